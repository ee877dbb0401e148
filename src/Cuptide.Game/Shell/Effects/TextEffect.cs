/*
 * Answers each OnCloseBox event by showing one random picture with its sound, popping it in, and
 * hiding it after a delay. It listens only while enabled.
 */
using Cuptide.Audio;
using Observer;

namespace Cuptide.Shell;

/// <summary>The praise that pops up each time a tray closes.</summary>
public sealed class TextEffect : Component
{
    private const float PopSeconds = 0.5f;
    private const float ShownSeconds = 0.75f;

    /// <summary>The sound of each picture; the first is silent.</summary>
    private static readonly string?[] Praise = [null, Sounds.Good, Sounds.Great, Sounds.Perfect];

    public required SceneObject[] allImage;
    public required Transform effectHolder;

    private Routine? coroutine;

    public void PlayEffect(object? obj)
    {
        HideAll();
        // The pick is used directly as an index, so allImage needs at least one entry. Pictures
        // beyond the list of sounds show silently, like the first.
        int chosen = Runtime.EffectRandom.Range(0, allImage.Length);
        if (Praise.ElementAtOrDefault(chosen) is { } sound)
        {
            GlobalAudioPlayer.PlaySFX(sound);
        }

        allImage[chosen].SetActive(true);
        effectHolder.KillTweens();
        effectHolder.LocalScale = Vector3.Zero;
        effectHolder.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        // Without this, the timer of an earlier tray would hide the new picture early: with trays
        // 0.5 seconds apart, after only 0.25 seconds.
        coroutine?.Stop();
        coroutine = Runtime.Routines.Run(_DelayEffect());
    }

    protected override void OnEnable() => EventDispatcher.Instance.RegisterListener(EventID.OnCloseBox, PlayEffect);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventID.OnCloseBox, PlayEffect);

    private IEnumerator<Wait> _DelayEffect()
    {
        yield return new Wait(ShownSeconds);
        HideAll();
    }

    private void HideAll() => Array.ForEach(allImage, image => image.SetActive(false));
}
