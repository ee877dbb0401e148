using Cuptide.Audio;
using Cuptide.Services.Ads;
using Cuptide.Shell;

namespace Cuptide.Board;

/// <summary>The game's status, and the checks that end a level.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const string VibrationKey = "vibration";
    private const int FrameRate = 60;

    public GameStatus gameStatus;
    public Camera mainCamera = null!;
    public TrayHolder trayHolder = null!;
    public InputManager inputManager = null!;

    public static bool vibration
    {
        get => Runtime.Preferences.GetInt(VibrationKey, 1) == 1;
        set => Runtime.Preferences.SetInt(VibrationKey, value ? 1 : 0);
    }

    public void StartGame() => gameStatus = GameStatus.Playing;

    public void ContinuePlay() => gameStatus = GameStatus.Playing;

    public void PauseGame() => gameStatus = GameStatus.Paused;

    /// <summary>Rebuilds the current level behind the main menu.</summary>
    public void BackToHome()
    {
        gameStatus = GameStatus.None;
        LevelManager.i.RestartLevel();
        UIManager.i.mainMenu.Object.SetActive(true);
    }

    public void CallEnding(bool isWin)
    {
        if (isWin)
        {
            Interrupt(Sounds.Victory, UIManager.i.victory);
        }
        else
        {
            Interrupt(Sounds.Lose, UIManager.i.lose);
        }
    }

    public void CheckWinCondition()
    {
        if (!LevelManager.i.GetAllTrays().Exists(tray => tray.Object.IsActive))
        {
            CallEnding(isWin: true);
        }
    }

    /// <summary>Called when the head cup has no tray. It is the end only if no slot is free or about to be.</summary>
    public void CheckLoseCondition()
    {
        var bar = LevelManager.i.coffeeWaitingQueue.trayHolder;
        if (UIManager.i.lose.Object.IsActive || bar.CountNullSlot() > 0 || bar.IsATrayFull())
        {
            return;
        }

        if (Array.TrueForAll(trayHolder.slotTransforms, slot => slot.isUnlocked))
        {
            CallEnding(isWin: false);
        }
        else
        {
            Interrupt(Sounds.OutSpace, UIManager.i.reviveUI);
        }
    }

    protected override void OnStart()
    {
        Service.Vibration.Initialize();
        Runtime.TargetFrameRate = FrameRate;
        if (AdManager.instance.IsPresent())
        {
            Service.Ads.ShowBanner(BannerPosition.Bottom, BannerType.Standard);
        }
    }

    // The board runs on behind popups. One left open could sell a booster for a board that is over.
    private void Interrupt(string sound, Component screen)
    {
        GlobalAudioPlayer.PlaySFX(sound);
        UIManager.i.boosterUI.Object.SetActive(false);
        UIManager.i.setting.Object.SetActive(false);
        if (gameStatus == GameStatus.Paused)
        {
            ContinuePlay();
        }

        screen.Object.SetActive(true);
    }
}
