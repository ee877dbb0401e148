using System.Drawing;
using Cuptide.Board;
using Cuptide.Shell;

namespace Cuptide.Authoring;

/// <summary>Everything of the game scene that stands in 3D, and the parts of it that the managers need.</summary>
public sealed record StageSet(Camera Camera, CoffeeWaitingQueue Queue, TrayHolder Bar)
{
    private static readonly RectangleF ShadowArea = RectangleF.FromLTRB(-18, -19, 18, 14);
    private static readonly Material Shadows = new("Shadows", Shading.Shadows);

    // The table and the counter are scenery, so the shadows of moving things are laid over them.
    private static readonly Mesh ShadowCatcher = new MeshBuilder()
        .At(0, StageLayout.Top, StageLayout.BoardCentre.Z + 0.4f)
        .Face(Outline.Rectangle(23.6f, 20.6f), 8 * StageLayout.Film, default)
        .At(0, StageLayout.Top, StageLayout.BarCentre.Z)
        .Face(Outline.Rectangle(ShadowArea.Width, 11.4f), 8 * StageLayout.Film, default)
        .Build();

    public static StageSet Build(SceneObject scene)
    {
        var camera = AddCamera(scene.AddChild("Camera", StageLayout.Eye));
        CafeSet.Build(scene.AddChild("Café"));
        AddShadows(scene.AddChild("Shadows"));
        var bar = BarSet.Build(scene.AddChild("Bar", StageLayout.BarCentre));
        return new StageSet(camera, BeltSet.Build(scene.AddChild("Belt"), bar), bar);
    }

    private static Camera AddCamera(SceneObject eye)
    {
        eye.Transform.Face(StageLayout.Gaze);
        var camera = eye.Add(
            new Camera { FieldOfView = MultipleResolutionCamera.UsualFieldOfView, Background = Palette.Mint });
        eye.Add(new MultipleResolutionCamera(camera));

        // After the field of view is set, on which it depends.
        eye.Add(new CameraStepBack(camera, StageLayout.BarCentre + BarSet.Corner));
        return camera;
    }

    // Shadows fall on the table, and on the decks of the three layers that can have another above them.
    private static void AddShadows(SceneObject shadows)
    {
        const float Deck = StageLayout.Top + TrayMeshes.Deck;
        const float Rise = TrayGeometry.LayerHeight;
        var heights = new Vector4(StageLayout.Top, Deck, Deck + Rise, Deck + (2 * Rise));
        shadows.Add(new ShadowRoom { Area = ShadowArea, Heights = heights });
        shadows.Add(new MeshRenderer(ShadowCatcher, Shadows));
    }
}
