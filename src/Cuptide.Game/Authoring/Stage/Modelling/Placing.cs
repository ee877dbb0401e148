namespace Cuptide.Authoring;

/// <summary>Puts things on the stage.</summary>
internal static class Placing
{
    /// <summary>For meshes that carry all their colours themselves.</summary>
    public static readonly Material Coated = new("Coated");
    public static readonly Material Veil = new("Veil", Shading.Veil);
    public static readonly Quaternion FacingCamera = Pitched(-MathF.Atan(StageLayout.Gaze.Y / StageLayout.Gaze.Z));
    public static readonly Quaternion Lying = Pitched(-MathF.PI / 2);
    private static readonly Material Unlit = new("Picture", Shading.Picture);

    public static Quaternion Pitched(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);

    public static SceneObject AddChild(this SceneObject parent, string name, Vector3 place, Quaternion? turn = null)
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = place;
        child.Transform.LocalRotation = turn ?? Quaternion.Identity;
        return child;
    }

    /// <summary>Makes the object a card of that width that shows a picture.</summary>
    public static void ShowPicture(this SceneObject card, string name, float width, bool isScenery = false)
    {
        var picture = Runtime.Resources.Picture(name);
        card.Transform.LocalScale = new Vector3(width, width * picture.Size.Y / picture.Size.X, 1);
        card.Add(new MeshRenderer(Mesh.Card, Unlit) { Picture = picture, IsScenery = isScenery });
    }

    /// <param name="mesh">A solid part, and a veil for its shadows.</param>
    public static void AddScenery(this SceneObject parent, string name, Mesh mesh) =>
        parent.AddChild(name).Add(new MeshRenderer(mesh, Coated, Veil) { IsScenery = true });
}
