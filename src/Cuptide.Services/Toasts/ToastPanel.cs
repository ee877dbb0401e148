/*
 * Shows a toast by rewriting a single panel, which fades out and is then deactivated until the
 * next call.
 */
using Cuptide.Engine.Rendering;
using Cuptide.Engine.Tweening;

namespace Cuptide.Services.Toasts;

/// <summary>The one toast, on a hidden object of the interface.</summary>
public sealed class ToastPanel : Component, IToasts
{
    private const float FadeSeconds = 0.2f;

    public required Label Text { get; init; }

    public required Image Background { get; init; }

    public required FadeGroup Fade { get; init; }

    public required IReadOnlyDictionary<ToastColour, Colour> Colours { get; init; }

    /// <summary>Anchored positions on the canvas.</summary>
    public required IReadOnlyDictionary<ToastPosition, Vector2> Positions { get; init; }

    public void Show(string text, float seconds, ToastColour colour, ToastPosition position)
    {
        Text.Text = text;
        Background.Tint = Colours[colour];
        Object.Rect.AnchoredPosition = Positions[position];
        Object.SetActive(true);
        // The previous toast's fade must not run on, or it would dim this one and hide it early.
        Fade.KillTweens();
        Fade.Alpha = 1;
        // The fade is counted within the requested time: a toast of 2 seconds waits 1.8 and fades
        // for 0.2.
        Fade.FadeTo(0, FadeSeconds).After(seconds - FadeSeconds).OnComplete(() => Object.SetActive(false));
    }
}
