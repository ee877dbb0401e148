/*
 * Restarts a three-second count at each enabling and feeds it to Show, which updates the digits
 * and bar and swaps the waiting object for the finished one at zero.
 */
using System.Globalization;
using Cuptide.Engine.Tweening;

namespace Cuptide.Services.Ads;

/// <summary>Keeps a card's way out hidden for some seconds each time the card shows.</summary>
public sealed class Countdown : Component
{
    public const float Seconds = 3;

    public required SceneObject WhileWaiting { get; init; }

    public required SceneObject WhenOver { get; init; }

    public required Label Digits { get; init; }

    public required Image Progress { get; init; }

    protected override void OnEnable()
    {
        Show(Seconds);
        // Real time is needed because FullScreenCard holds the game clock while it shows.
        Tween.Value(Seconds, 0, Seconds, Show, this).Eased(Ease.Linear).On(Beat.RealTime);
    }

    private void Show(float secondsLeft)
    {
        // Rounding up keeps 0 for the very end: 2.1 seconds left reads 3.
        Digits.Text = MathF.Ceiling(secondsLeft).ToString(CultureInfo.InvariantCulture);
        Progress.FillAmount = 1 - (secondsLeft / Seconds);
        WhileWaiting.SetActive(secondsLeft > 0);
        WhenOver.SetActive(secondsLeft <= 0);
    }
}
