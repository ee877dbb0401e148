using Cuptide.Board;
using Cuptide.Engine.Physics;

namespace Cuptide.Authoring;

/// <summary>A takeaway cup carrier, in each of its sizes.</summary>
internal static class TrayTemplate
{
    /// <summary>How far below the tray's middle a cup stands in its well.</summary>
    private const float CupDepth = 0.05f;
    private static readonly Material Wells =
        new Material("Wells", Shading.Wells).Set(Material.Pattern, new Vector4(0.345f, 0.26f, 0.3f, 0));

    private static readonly Material Unpainted = Paint(Colour.White);
    private static readonly Dictionary<TrayType, Template> Templates =
        Enum.GetValues<TrayType>().ToDictionary(size => size, Create);

    public static Template Of(TrayType size) => Templates[size];

    public static Material Paint(Colour colour) => new Material("Tray").Set(Material.Paint, colour);

    private static Template Create(TrayType size)
    {
        var extent = size.Extent();
        var (top, carrier, fullLid) = (TrayMeshes.Top(size), TrayMeshes.Carrier(size), TrayMeshes.Lid(extent.Z));
        var confetti = Bursts.Confetti(extent);
        return new Template($"Tray{size}", tray =>
        {
            var body = tray.AddChild("Body", TrayGeometry.BodyRest);
            body.Add(new MeshRenderer(top, Unpainted) { Relief = Wells });
            body.Add(new MeshRenderer(carrier, Unpainted));
            body.Add(new ShadowCaster(new Vector2(extent.X, extent.Z)));

            // The lid's object stays active while it is not drawn, or it would miss the tray's colour.
            var lid = body.AddChild("Lid", new Vector3(0, TrayMeshes.Deck, -extent.Z / 2))
                .Add(new MeshRenderer(TrayLid.Flap, Unpainted) { Enabled = false });
            tray.Add(new TrayLid(lid, fullLid, extent.Z).Animator);

            // The places lie inside the tray's own collider, which a ray ignores, so they serve as ray origins too.
            var places = AddPlaces(tray, size);
            tray.Add(new Tray
            {
                size = size,
                slotTransformsParent = places,
                rayParent = places,
                completeEffect = tray.Add(new ParticleEffect(confetti)),
                trayCollider = tray.Add(new BoxCollider { Size = extent }),
            });
        });
    }

    // The far row fills first, so that no cup ever stands in front of an empty well.
    private static Transform AddPlaces(SceneObject tray, TrayType size)
    {
        var places = tray.AddChild("Places");
        var first = (new Vector3(TrayGeometry.Cell) - size.Extent()) / 2;
        for (int index = 0; index < (int)size; index++)
        {
            var (row, column) = Math.DivRem(index, TrayGeometry.Columns);
            var place = first + (new Vector3(column, 0, row) * TrayGeometry.Cell);
            places.AddChild("Place", place with { Y = -CupDepth });
        }

        return places.Transform;
    }
}
