namespace Cuptide.Authoring;

/// <summary>Has a clear pane take every press for a moment each time that it is shown.</summary>
internal sealed class PressGuard(Graphic pane) : Component
{
    private const float Seconds = 0.4f;

    // Game time, which stands still while a card hides the pane.
    private double shownAt;

    protected override void OnEnable() => (shownAt, pane.TakesTaps) = (Runtime.Clock.Time, true);

    protected override void OnFrame() => pane.TakesTaps = Runtime.Clock.Time - shownAt < Seconds;
}
