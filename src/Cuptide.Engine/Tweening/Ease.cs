/*
 * Maps a tween's progress to an eased share, which the back curves take outside 0 to 1.
 */
namespace Cuptide.Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
}

internal static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Ends on exactly 1 whatever the curve; InBack at 0.5 gives about -0.088.
    /// </summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - ((1 - t) * (1 - t) * (1 - t)),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
