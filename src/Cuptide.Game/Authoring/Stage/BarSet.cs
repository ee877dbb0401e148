/*
 * Builds the slots of the bar and the TrayHolder that keeps them. Build spaces the slots along x,
 * and AddSlot gives each one a mat, a collider, a hidden offer, a landing point and a puff. The
 * mat and cover meshes are built once and shared by the slots.
 */
using Cuptide.Board;
using Cuptide.Engine.Physics;
using static Cuptide.Authoring.Palette;
using static Cuptide.Authoring.StageLayout;

namespace Cuptide.Authoring;

/// <summary>The row of slots on the counter.</summary>
internal static class BarSet
{
    private const int Slots = 7;
    private const float Spacing = 3.2f;
    private const float Width = 2.74f;
    private const float Length = 10;
    private const float CornerRadius = 0.65f;

    /// <summary>The nearest right corner, as high as a tray's cups: what a narrow screen loses first.</summary>
    public static readonly Vector3 Corner = new(Slots * Spacing / 2, TrayGeometry.Cell, Length / 2);

    /// <summary>
    /// Static fields are set in the order in which they are written, and both mesh builders read
    /// Plan, so it must stay above Mat and Cover.
    /// </summary>
    private static readonly Outline Plan = Outline.Rounded(Width, Length, CornerRadius, cornerSides: 5);
    private static readonly Mesh Mat = BuildMat();
    private static readonly Mesh Cover = BuildCover();

    public static TrayHolder Build(SceneObject bar)
    {
        var row = bar.AddChild("Slots");
        // The query is lazy: the slot objects are made when the spread below runs through it, and
        // running through it twice would make them twice.
        var slots = Enumerable.Range(0, Slots)
            .Select(index => AddSlot(row.AddChild("Slot", Vector3.UnitX * Layout.InRow(index, Slots, Spacing))));
        return bar.Add(new TrayHolder { slotTransforms = [.. slots], offset = Spacing });
    }

    private static Slot AddSlot(SceneObject slot)
    {
        slot.Add(new MeshRenderer(Mat, Placing.Coated));
        // As wide as the step, not the mat, so that neighbouring colliders meet; at the mat's 2.74
        // a strip of 0.46 between slots would belong to none.
        var size = new Vector3(Spacing, 1, Length);
        var target = new BoxCollider { Size = size, Centre = Vector3.UnitY * Top, Enabled = false };
        return slot.Add(new Slot(slot.Add(target))
        {
            adsGO = AddOffer(slot),
            posHolder = slot.AddChild("Landing").Transform,
            boxInEff = slot.AddChild("Puff", Vector3.UnitY * Top / 2).Add(new ParticleEffect(Bursts.Puff)),
        });
    }

    private static SceneObject AddOffer(SceneObject slot)
    {
        var offer = slot.AddChild("Offer");
        offer.SetActive(false);
        offer.Add(new MeshRenderer(Cover, Placing.Coated));
        offer.AddChild("Video", new Vector3(0, 0.15f, -0.3f), Placing.FacingCamera).ShowPicture("icons/video", 2.2f);
        offer.AddChild("Gain", new Vector3(0, 0.05f, 1.7f), Placing.FacingCamera)
            .Add(new WorldLabel(Lettering.Outlined(56), new Vector2(110, 80)) { Text = "+1" });
        return offer;
    }

    /// <summary>A shallow hollow in the counter: its far wall shows as a darker band.</summary>
    private static Mesh BuildMat()
    {
        // The light floor is shorter by Wall and moved nearer by half of it, so the near edges
        // still meet at 5 while the far one stops at -4.74, leaving a dark band of 0.26.
        const float Wall = 0.26f;
        return new MeshBuilder()
            .Patch(Plan, Top + Film, Wood.Towards(DarkWood, 0.5f), SoftInk)
            .At(0, 0, Wall / 2)
            .Face(Outline.Rounded(Width, Length - Wall, CornerRadius, cornerSides: 5), Top + (3 * Film), Biscuit)
            .Build();
    }

    private static Mesh BuildCover()
    {
        const int Dashes = 9;
        // The cover lies at 5 films and its dashes at 7, above the mat's 3, so that no two faces
        // share a height and flicker.
        var cover = new MeshBuilder().Patch(Plan, Top + (5 * Film), DarkWood.Towards(Ink, 0.25f), Ink);
        var dash = Outline.Rectangle(0.09f, 0.5f);
        for (int index = 0; index < Dashes; index++)
        {
            // A step of 0.98 leaves 0.48 between dashes 0.5 long.
            float z = Layout.InRow(index, Dashes, 0.98f);
            cover.At(-1.08f, Top, z).Face(dash, 7 * Film, PaleWood).At(1.08f, Top, z).Face(dash, 7 * Film, PaleWood);
        }

        // Two dashes close each end, turned to run along x and set 0.34 inside the edge.
        foreach (var (x, z) in new[] { (-0.5f, -4.66f), (0.5f, -4.66f), (-0.5f, 4.66f), (0.5f, 4.66f) })
        {
            cover.At(x, Top, z, degrees: 90).Face(dash, 7 * Film, PaleWood);
        }

        return cover.Build();
    }
}
