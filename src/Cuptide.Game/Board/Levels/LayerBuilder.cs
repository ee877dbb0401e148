namespace Cuptide.Board;

/// <summary>A designer's aid: previews one layer in the scene view, always at height 0.</summary>
public sealed class LayerBuilder : Component
{
    public bool debugLayer;
    public LayerData? layerData;
    public float offsetLayer;

    public Colour GetColorFromTrayColorEnum(ECoffeeColor trayColor) => LayerPreview.ColourOf(trayColor);

    protected override void OnDrawSceneView(SceneView view)
    {
        if (debugLayer && layerData is not null)
        {
            LayerPreview.Draw(view, layerData, height: 0, GetColorFromTrayColorEnum);
        }
    }
}
