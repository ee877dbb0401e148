/*
 * Runs one popup in two modes, chosen by whether GameManager has a status other than None.
 * OnEnable picks the visible buttons and redraws the switches at each showing, while OnStart wires
 * the clicks once. Clicks go through three helpers: Leave hides the popup, Flip changes a switch
 * and keeps it open, and Visit opens a page and keeps it open.
 */
using Cuptide.Audio;
using Cuptide.Board;
using Cuptide.Services.Device;

namespace Cuptide.Screens;

/// <summary>The settings popup. Over a level it offers home and continue; over the menu, three outside pages.</summary>
public sealed class Setting : Component
{
    public required Button closeBtn;

    // The first child of each switch is its on-marker.
    public required Button sfxBtn;
    public required Button musicBtn;
    public required Button vibratonBtn;
    public required Button homeBtn;
    public required Button continueBtn;
    public required Button rateBtn;
    public required Button termBtn;
    public required Button policyBtn;

    /// <summary>
    /// The player must exist before the popup is first enabled, since OnEnable already reads both
    /// sound switches through it.
    /// </summary>
    private static AudioPlayer Audio => GlobalAudioPlayer.audioPlayer!;

    private static bool IsOverLevel => GameManager.i.gameStatus != GameStatus.None;

    protected override void OnEnable()
    {
        homeBtn.Object.SetActive(IsOverLevel);
        rateBtn.Object.SetActive(!IsOverLevel);
        continueBtn.Object.SetActive(IsOverLevel);
        termBtn.Object.SetActive(!IsOverLevel);
        policyBtn.Object.SetActive(!IsOverLevel);
        ShowSwitches();
    }

    protected override void OnStart()
    {
        closeBtn.Clicked += () => Leave(() =>
        {
            // The close button serves both modes, and TopUI pauses only over a level, so only then
            // is there play to continue. The continue button needs no such test because OnEnable
            // hides it over the menu.
            if (IsOverLevel)
            {
                GameManager.i.ContinuePlay();
            }
        });
        sfxBtn.Clicked += () => Flip(Audio.ToggleSound);
        musicBtn.Clicked += () => Flip(Audio.ToggleMusic);
        vibratonBtn.Clicked += () => Flip(() => GameManager.vibration = !GameManager.vibration);
        homeBtn.Clicked += () => Leave(() =>
        {
            Service.Ads.ShowInterstitial();
            GameManager.i.BackToHome();
        });
        continueBtn.Clicked += () => Leave(GameManager.i.ContinuePlay);
        termBtn.Clicked += () => Visit(Service.Settings.PublisherPage);
        policyBtn.Clicked += () => Visit(Service.Settings.PrivacyPage);
        rateBtn.Clicked += () => Visit(Service.Settings.StorePage);
    }

    private static void Visit(string address)
    {
        GlobalAudioPlayer.PlaySFX(Sounds.ClosePop);
        OutsidePage.Open(address);
    }

    private static void Mark(Button toggle, bool isOn) => toggle.Transform.Children[0].Object.SetActive(isOn);

    private void Leave(Action beforeHiding)
    {
        GlobalAudioPlayer.PlaySFX(Sounds.ClosePop);
        beforeHiding();
        Object.SetActive(false);
    }

    /// <summary>
    /// The markers are redrawn from the stored state after the toggle, not inverted themselves, so
    /// they cannot drift from it.
    /// </summary>
    private void Flip(Action toggle)
    {
        toggle();
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        Mark(sfxBtn, Audio.IsSoundOn());
        Mark(musicBtn, Audio.IsMusicOn());
        Mark(vibratonBtn, GameManager.vibration);
    }
}
