/*
 * Drives the real game through a fixed sequence of screens and saves a numberless, named PNG at
 * each. The visits depend on each other: each begins on the screen where the one before it ended,
 * so they can't be reordered freely. The pilot does the clicking and waiting and is given RunFrame
 * as its way to advance the game, while Stop waits for a screen to settle and then takes the
 * picture.
 */
using Cuptide.Board;
using Cuptide.Boosters;
using Cuptide.Desktop.Windowing;
using Cuptide.Engine;
using Cuptide.Services.Localization;
using Cuptide.Tools.Playing;
using Vornet.Quillery;

namespace Cuptide.Tools.Tour;

/// <summary>The tour's way through the game, with a picture at every stop.</summary>
internal sealed class Itinerary
{
    /// <summary>
    /// A fixed step, so game time does not depend on how fast the machine draws.
    /// </summary>
    private const float FrameSeconds = 1f / 30;
    private const float EntranceSeconds = 0.7f;
    private const int LevelsPlayed = 3;

    /// <summary>A hard level with every booster open, on which the bar is easy to fill.</summary>
    private const int ShowcaseLevel = 99;

    private readonly GameWindow window;
    private readonly string folder;
    private readonly Pilot pilot;

    public Itinerary(GameWindow window, string folder)
    {
        (this.window, this.folder) = (window, folder);
        pilot = new Pilot(RunFrame) { FrameLength = () => FrameSeconds };
    }

    public void Follow()
    {
        Stop("loading", after: 2);
        pilot.WaitForGameScene();
        Stop("consent");
        pilot.DismissCard();
        VisitMenu();
        VisitSettings();
        pilot.LeaveMenu();
        PlayFirstLevels();
        VisitBoosters();
        RunOutOfSpace();
    }

    private void VisitMenu()
    {
        Stop("menu");
        pilot.Click(Table.MenuButton(WordIDs.Daily_text));
        Stop("calendar");
        pilot.Click(Table.Calendar.ClaimButton);
        Stop("calendar-claimed");
        pilot.Click(Table.Calendar.CloseButton);
        pilot.Click(Table.MenuButton(WordIDs.FreeCoins_text));
        Stop("rewarded-countdown", after: 1.5f);
        Stop("rewarded", after: 2);
        pilot.DismissCard();
        Stop("free-coins");
        // Pausing and resuming at once imitates leaving the app and coming back, which leads to
        // the app-open picture and the card dismissed after it.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Stop("app-open", after: 2);
        pilot.DismissCard();
    }

    private void VisitSettings()
    {
        var dropdown = LangController.Instance!.dropdownLang;
        pilot.Click(Table.Screens.topUI.setting);
        Stop("settings-over-menu", after: 1.5f);
        pilot.Click(dropdown.Opener);
        Stop("languages");
        // Picks the entry that is already selected, which closes the list and keeps the tour in
        // the language it was started with.
        pilot.Click(dropdown.Entries[dropdown.Value]);
        pilot.Click(Table.Screens.setting.closeBtn);
    }

    private void PlayFirstLevels()
    {
        pilot.WaitForStillness();
        pilot.Click(Table.BoosterButton(TypeBooster.MegaClearTray));
        // The shorter wait takes this picture soon after the click; the tutorial stop then follows
        // a second later.
        Stop("locked-booster", after: 0.3f);
        Stop("tutorial", after: 1);
        for (int level = 0; level < LevelsPlayed; level++)
        {
            pilot.PlayOut(Strategy.Careful);
            Stop("victory");
            pilot.Click(Table.Screens.victory.continueBtn);
        }

        Stop("interstitial");
        pilot.DismissCard();
    }

    private void VisitBoosters()
    {
        // The level number has to be set before the restart for the restart to load the showcase
        // level.
        LevelManager.i.currentLevelCount = ShowcaseLevel;
        LevelManager.i.RestartLevel();
        pilot.WaitForStillness();
        Stop("board");
        // Careful moves go on until some tray matches HasClosed. The short stop after it catches
        // the board in motion, before the wait for stillness.
        pilot.WaitUntil(() => Table.Trays.Exists(HasClosed), "a tray closes", () => pilot.Move(Strategy.Careful));
        Stop("play", after: 0.35f);
        pilot.WaitForStillness();
        foreach (var type in Enum.GetValues<TypeBooster>())
        {
            // Each booster gets a freshly restarted level, so nothing done for the one before it
            // shows in its picture.
            LevelManager.i.RestartLevel();
            pilot.Click(Table.BoosterButton(type));
            Stop($"booster-{type}".ToLowerInvariant());
            pilot.Click(Table.Screens.boosterUI.closeBtn);
        }

        pilot.Click(Table.Screens.topUI.setting);
        Stop("settings-over-level");
        pilot.Click(Table.Screens.setting.continueBtn);
    }

    private void RunOutOfSpace()
    {
        // Contrary play is used to lose: the first loss is revived to reach the extra slot, and
        // the second is declined to reach the lose screen.
        pilot.PlayOut(Strategy.Contrary);
        Stop("revive");
        pilot.Click(Table.Screens.reviveUI.reviveWithAdsBtn);
        pilot.DismissCard();
        // Aims at the last slot but one. There must be a point to tap, since a null from Aim.At
        // would throw here.
        pilot.Tap(Aim.At(Table.Bar.slotTransforms[^2])!.Value);
        pilot.DismissCard();
        pilot.WaitForStillness();
        Stop("seven-slots");
        pilot.PlayOut(Strategy.Contrary);
        pilot.Click(Table.Screens.reviveUI.closeBtn);
        Stop("lose");
    }

    /// <summary>
    /// A tray counts as closed when it is still marked as in the bar but its transform no longer
    /// hangs from a parent.
    /// </summary>
    private static bool HasClosed(Tray tray) => tray.isInBar && tray.Transform.Parent is null;

    /// <summary>
    /// The name becomes the file name, so two stops with the same name would leave only the later
    /// picture.
    /// </summary>
    private void Stop(string name, float after = EntranceSeconds)
    {
        pilot.Wait(after);
        window.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
    }

    /// <summary>
    /// One frame: input first, then the game's step, then drawing. Closing the window throws, which
    /// ends the tour from however deep in the pilot's waiting it happens.
    /// </summary>
    private void RunFrame(float seconds)
    {
        window.PumpEvents();
        if (window.IsClosed)
        {
            throw new OperationCanceledException("The window was closed.");
        }

        Runtime.Step(seconds);
        window.Draw();
        window.Present();
    }
}
