using Cuptide.Engine.Tweening;

namespace Cuptide.Services.Device;

/// <summary>A window cannot vibrate, so the view dips for a moment instead.</summary>
public sealed class ViewNudge : IVibration
{
    private const float Seconds = 0.12f;
    private const float ShareOfHeight = 0.003f;

    public void Initialize() => Dip(0);

    // On real time, so that a card that stops the clock does not leave the view askew.
    public void Pop() => Tween.Value(0, 1, Seconds, t => Dip(4 * t * (1 - t))).On(Beat.RealTime);

    private static void Dip(float depth) => Runtime.Screen.Nudge = new Vector2(0, -depth * ShareOfHeight);
}
