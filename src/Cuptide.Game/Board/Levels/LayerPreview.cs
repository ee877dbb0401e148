/*
 * Outlines trays with the same TrayGeometry position and turn that LevelManager spawns them with,
 * at a height and in colours that the caller supplies.
 */
namespace Cuptide.Board;

/// <summary>Draws a layer's trays as coloured wire boxes in the scene view.</summary>
internal static class LayerPreview
{
    public static void Draw(SceneView view, LayerData layer, float height, Func<ECoffeeColor, Colour> colourOf)
    {
        foreach (var tray in layer.trays)
        {
            // The extent is that of the unturned tray: a _2x3 is 2.4 by 1.2 by 3.6, and a
            // horizontal turn lays the 3.6 along x.
            view.DrawWireBox(
                tray.WorldPosition(height), tray.WorldRotation(), tray.size.Extent(), colourOf(tray.trayColor));
        }
    }

    public static Colour ColourOf(ECoffeeColor trayColor) => trayColor switch
    {
        ECoffeeColor.yellow => new Colour(1, 235 / 255f, 4 / 255f),
        ECoffeeColor.red => new Colour(1, 0, 0),
        ECoffeeColor.pink => new Colour(1, 0.75f, 0.8f),
        ECoffeeColor.purple => new Colour(0.5f, 0, 0.5f),
        ECoffeeColor.blue => new Colour(0, 0, 1),
        ECoffeeColor.green => new Colour(0, 1, 0),
        ECoffeeColor.orange => new Colour(1, 0.647f, 0),
        _ => Colour.White,
    };
}
