/*
 * Describes the particle bursts of the stage. Puff is made once and shared, while Confetti makes a
 * new burst for each call because its source depends on the tray, though its mesh and materials
 * are shared too. Cloud has to stay above Puff, whose initialiser reads it.
 */
namespace Cuptide.Authoring;

/// <summary>The stage's particle effects.</summary>
internal static class Bursts
{
    private static readonly Mesh Cloud = new MeshBuilder()
        .Solid(Outline.Circle(0.5f, 10), new(-0.32f, 0.42f), new(-0.1f, 0.26f), new(0, 0), new(-0.12f, -0.28f))
        .Build();

    private static readonly Outline Slip = Outline.Rectangle(0.36f, 0.6f);
    /// <summary>
    /// Paper has an underside as well, so that a slip does not vanish when it spins over.
    /// </summary>
    private static readonly Mesh Paper = new MeshBuilder().Face(Slip, default).Underside(Slip, default).Build();

    private static readonly Material[] PaperColours =
        Array.ConvertAll(["#FFE135", "#FF5A6E", "#2FA8FF", "#FFFFFF", "#3DDC97", "#FF9CCB", "#9B6BFF"], Painted);

    /// <summary>Blown out from under a tray as it lands.</summary>
    public static ParticleBurst Puff { get; } = new(Cloud, [Painted("#FFFFFF")], Count: 24, Seconds: 0.45f)
    {
        Source = new Vector2(1.15f, 2.2f),
        Reach = new Vector2(1.3f, 0.5f),
    };

    /// <summary>
    /// Only the width and depth of the tray count: an extent of 4 by 6 gives a source of 1 by 1.5.
    /// </summary>
    public static ParticleBurst Confetti(Vector3 trayExtent) => new(Paper, PaperColours, Count: 56, Seconds: 1.1f)
    {
        Source = new Vector2(trayExtent.X, trayExtent.Z) / 4,
        Reach = new Vector2(4.5f, 10),
        Gravity = 9,
        Spin = 11,
    };

    private static Material Painted(string colour) =>
        new Material("Particle").Set(Material.Paint, Colour.Parse(colour));
}
