/*
 * Wires the lost-level popup's two buttons once, at start. One shows an interstitial and has
 * LevelManager restart the level; the other has GameManager go back home. Both handlers also
 * deactivate the popup's own object.
 */
using Cuptide.Audio;
using Cuptide.Board;

namespace Cuptide.Screens;

/// <summary>The popup of a lost level: try it again, or go home.</summary>
public sealed class Lose : Component
{
    public required Button tryAgainBtn;
    public required Button closeBtn;

    protected override void OnStart()
    {
        tryAgainBtn.Clicked += () =>
        {
            Service.Ads.ShowInterstitial();
            GlobalAudioPlayer.PlaySFX(Sounds.Button);
            Object.SetActive(false);
            LevelManager.i.RestartLevel();
        };
        closeBtn.Clicked += () =>
        {
            GlobalAudioPlayer.PlaySFX(Sounds.ClosePop);
            GameManager.i.BackToHome();
            Object.SetActive(false);
        };
    }
}
