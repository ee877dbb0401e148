/*
 * Assembles the conveyor from meshes that follow BeltRoute, and returns the queue that runs on it.
 * Rungs turns the route's stations into cross-lines, from which both the frame and the band are
 * made, so a change of route moves them together. The renderer of the pad and band is shared by
 * the queue, which sets a speed on its material, and BeltScroll, which reads that speed and shifts
 * the stripes.
 */
using Cuptide.Board;
using static Cuptide.Authoring.Palette;
using static Cuptide.Authoring.StageLayout;

namespace Cuptide.Authoring;

/// <summary>The conveyor with its queue, the pad on which the head cup waits, and the count of cups.</summary>
internal static class BeltSet
{
    private const float BandHalfWidth = 0.72f;
    private const float FrameHalfWidth = 1.04f;
    private const float PadRadius = 1.2f;
    private const float StripeLength = 1.26f;
    private const float Height = BeltRoute.Height;

    // Seen from the front a cup leans away, so the belt lies a little behind the cups to look as if they were centred.
    private static readonly Vector3 Setback = new(0, 0, -0.25f);
    /// <summary>
    /// Pad and Plaque are read while the meshes below are built, so they and Setback must be set
    /// before Frame and PadAndBand.
    /// </summary>
    private static readonly Vector3 Pad = BeltRoute.Head + Setback;
    private static readonly Vector3 Plaque = Pad + new Vector3(-4.1f, 0, 0);
    private static readonly Material Band = new Material("Band", Shading.Stripes).Set(Material.Paint, Rubber);
    private static readonly Mesh Frame = BuildFrame();
    private static readonly Mesh PadAndBand = BuildPadAndBand();

    public static CoffeeWaitingQueue Build(SceneObject belt, TrayHolder bar)
    {
        belt.AddScenery("Frame", Frame);
        belt.AddChild("Pointer", BeltRoute.Head + new Vector3(0, 1.2f, -1.75f), Placing.FacingCamera)
            .ShowPicture("stage/next", 1.3f);
        belt.AddChild("Cup", Plaque + new Vector3(-1.4f, 0.8f, 0.2f), Placing.FacingCamera)
            .ShowPicture("stage/count", 1.15f, isScenery: true);
        // The materials go by mesh part: the pad is the first, coated, and the band the second.
        // This order must agree with NextPart in BuildPadAndBand and with
        // CoffeeWaitingQueue.BandMaterial.
        var conveyor = belt.Add(new MeshRenderer(PadAndBand, Placing.Coated, Band));
        belt.Add(new BeltScroll(conveyor));
        // The queue takes the bar's TrayHolder, so the bar has to be built first.
        return belt.Add(new CoffeeWaitingQueue
        {
            conveyder = conveyor,
            coffeePrefab = CupTemplate.Create(),
            coffeeHolder = belt.AddChild("Cups").Transform,
            waitingPath = belt.Add(new WaypointPath { Waypoints = BeltRoute.Waypoints }),
            movingPath = belt.AddChild("Marker").Transform,
            trayHolder = bar,
            coffeeWaitingCount = belt.AddChild("Count", Plaque + new Vector3(0.6f, 0.8f, 0.3f), Placing.FacingCamera)
                .Add(new WorldLabel(Lettering.Outlined(52), new Vector2(112, 70))),
        });
    }

    /// <summary>
    /// Gives the two edges of the belt at each station, raised by lift from the route's height. U
    /// grows by 1 for each StripeLength, which equals the distance between cups, so the pattern
    /// repeats once a cup: at -2.52 it is -2.
    /// </summary>
    private static IEnumerable<(Vector3 Left, Vector3 Right, float U)> Rungs(float halfWidth, float lift) =>
        BeltRoute.Stations.Select(distance =>
        {
            var (point, right) = BeltRoute.At(distance);
            point += Setback + (Vector3.UnitY * lift);
            return (point - (right * halfWidth), point + (right * halfWidth), distance / StripeLength);
        });

    /// <summary>
    /// The band's lift of -0.09 has to stay above the frame's ink ribbon at -0.1 + Film, or the
    /// frame would cover it. That ribbon is wider by one line on each side and shows as the band's
    /// outline.
    /// </summary>
    private static Mesh BuildPadAndBand()
    {
        var pad = Outline.Circle(PadRadius, 24);
        return new MeshBuilder()
            .At(Pad.X, Height, Pad.Z)
            .Solid(pad, new Ring(-0.1f, -Film, Gold), new Ring(0, -0.08f, Gold))
            .Face(pad, new Ring(-0.26f, 0, Colour.White))
            .Face(pad, new Ring(-0.36f, Film, Ink))
            .NextPart()
            .Ribbon(Rungs(BandHalfWidth, -0.09f), default)
            .Build();
    }

    private static Mesh BuildFrame()
    {
        const float Rail = -0.1f;
        const float Bottom = -0.75f;
        var rungs = Rungs(FrameHalfWidth, 0).ToArray();
        // The right ends in order and then the left ends in reverse run once round the belt;
        // without the reversal the outline would cross itself. Only x and z are kept.
        var edge = new Outline(rungs.Select(rung => rung.Right).Concat(rungs.Reverse().Select(rung => rung.Left))
            .Select(point => new Vector2(point.X, point.Z)));
        var plaque = Outline.Rounded(4.7f, 2, 0.8f);
        var (pad, mesh) = (Outline.Circle(PadRadius), new MeshBuilder());
        // The ribbons come before the first At because their rungs already hold the place and
        // height of the route. The edge has lost its height, so its walls need At to bring them
        // back level with the ribbons. Shadows go into the second part, after NextPart.
        mesh.Ribbon(Rungs(FrameHalfWidth, Rail), Cream)
            .Ribbon(Rungs(BandHalfWidth + MeshBuilder.Line, Rail + Film), Ink)
            .Ribbon(Rungs(FrameHalfWidth + MeshBuilder.Line, Bottom), Ink)
            .At(0, Height, 0)
            .Wall(edge, new Ring(0, Rail, DeepMint), new Ring(0, Bottom, DeepMint))
            .Wall(edge, new Ring(MeshBuilder.Line, Bottom, Ink), new Ring(MeshBuilder.Line, Rail, Ink))
            .At(Pad.X, Height, Pad.Z)
            .Slab(pad, 0.06f, Bottom, Gold, Gold, Ink)
            .At(Plaque.X, Height, Plaque.Z)
            .Slab(plaque, 0.1f, Bottom, DarkWood, DarkWood, Ink)
            .Face(plaque, new Ring(-0.26f, 0.1f + Film, Ink.Towards(DarkWood, 0.3f)))
            .NextPart()
            .At(Plaque.X + 0.15f, Height, Plaque.Z + 0.15f).Blur(plaque, Bottom - 0.1f, Shade, 0.4f)
            .At(Pad.X, Height, Pad.Z).Blur(pad, Bottom - 0.1f, Glow, 1.1f)
            .At(0.1f, Height, 0.1f)
            .Wall(edge, new Ring(-0.1f, Bottom - 0.1f, Shade), new Ring(0.45f, Bottom - 0.1f));
        return mesh.Build();
    }
}
