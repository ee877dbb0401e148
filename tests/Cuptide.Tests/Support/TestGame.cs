/*
 * Starts the whole game on the host of the test run, and offers the moves of a player and views of
 * what is on the table. Loading starts the game, AtMenu goes on from there to the menu, and
 * Playing from there to a board at rest. The static members read the game's global state, so they
 * speak of the game that is running now. Most moves expect a certain screen to be open and fail if
 * it is not.
 */
using Cuptide.Boosters;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Rendering;
using Cuptide.Services;
using Cuptide.Services.Ads;
using Cuptide.Services.Toasts;
using Cuptide.Tools.Levels;

namespace Cuptide.Tests.Support;

/// <summary>The real game, played through taps.</summary>
public sealed class TestGame : TestRun
{
    private TestGame() { }

    public static SampleAds Ads => (SampleAds)Service.Ads;

    public static IEnumerable<string> Notifications =>
        Table.Screens.notificationPool.Where(message => message.IsActive).Select(message => message.Get<Label>()!.Text);

    /// <summary>The text of the toast, while one can be seen.</summary>
    public static string? Toast =>
        Service.Toasts is ToastPanel { IsLive: true, Fade.Alpha: > 0 } toast ? toast.Text.Text : null;

    public static string CoinCounter => CurrenciesManager.i.currencies[0].currencyText.Text;

    public static IEnumerable<ECoffeeColor> QueueColours =>
        Table.Queue.coffeeInfos.Select(cup => cup.coffeeColor.eCofeeColor);

    public static TestGame Loading(Setup setup)
    {
        // Stored before the start, so that the game finds them. Null leaves the key as the
        // preferences have it, which lets a second game carry on from what the first one saved.
        Store(StoredKeys.Level, setup.LevelIndex);
        Store(StoredKeys.Coins, setup.Coins);
        // Deleted when this method returns, so the level file exists only while the game starts.
        using var folder = new TempFolder();
        var game = new TestGame();
        CuptideGame.Start(setup.ChangeHost(game.Host(setup.Screen, setup.Preferences)), new GameOptions
        {
            TestLevelFile = setup.Level is null ? null : folder.Write("level.json", LevelWriter.ToJson(setup.Level)),
            PreviewLayerFile = setup.PreviewLayerFile,
        });
        Service.Settings = Service.Settings with { ShowsAds = setup.ShowsAds };
        return game;

        void Store(string key, int? value)
        {
            if (value is not null)
            {
                setup.Preferences.SetInt(key, value.Value);
            }
        }
    }

    /// <summary>With the consent popup answered.</summary>
    public static TestGame AtMenu(Setup setup)
    {
        var game = Loading(setup);
        game.WaitForGameScene();
        game.DismissCard();
        return game;
    }

    /// <summary>With the cups at rest on the belt.</summary>
    public static TestGame Playing(Setup setup)
    {
        var game = AtMenu(setup);
        game.LeaveMenu();
        game.WaitForStillness();
        return game;
    }

    /// <param name="layers">Bottom layer first.</param>
    public static TestGame Playing(params LayerData[] layers) => Playing(new Setup { Level = Tiny.Level(layers) });

    /// <summary>
    /// A covered or used tray does not count unless it is ready to take. If no tray fits, First
    /// throws and the test fails.
    /// </summary>
    public static Tray TrayOf(ECoffeeColor colour) =>
        Table.Trays.First(tray => tray.typeOfCoffee == colour && tray.readyToTake);

    /// <summary>
    /// Same compares references, so a cup with an equal copy of the material would fail.
    /// </summary>
    public static void AssertCupsWearTheirColours() => Assert.All(
        Table.Queue.coffeeInfos,
        cup => Assert.Same(cup.coffeeColor.material, cup.Object.Find<MeshRenderer>()!.SharedMaterials[0]));

    /// <summary>
    /// Each tray is looked up only after the tap before it, so the same colour given twice finds a
    /// second tray once the first is no longer ready.
    /// </summary>
    public void Send(params ECoffeeColor[] colours) => Array.ForEach(colours, colour => Tap(TrayOf(colour)));

    public void Buy(TypeBooster type)
    {
        Click(Table.BoosterButton(type));
        Click(Table.Screens.boosterUI.useWithMoneyBtn);
    }

    public void OpenSettings() => Click(Table.Screens.topUI.setting);

    /// <summary>
    /// Only for a game in which going home brings up the interstitial, because the check fails
    /// without it.
    /// </summary>
    public void GoHome()
    {
        OpenSettings();
        Click(Table.Screens.setting.homeBtn);
        Assert.Same(Ads.Interstitial, Table.Card);
        DismissCard();
    }

    public void OpenSlot()
    {
        // Takes the first slot that is still locked, and throws if all are open or the slot cannot
        // be aimed at.
        Tap(Aim.At(Table.Bar.slotTransforms.First(slot => !slot.isUnlocked))!.Value);
        WatchVideo();
    }

    public void WatchVideo()
    {
        // The rewarded ad must already be the open card; this does not wait for it.
        Assert.Same(Ads.Rewarded, Table.Card);
        DismissCard();
    }

    /// <summary>Three clicks at one spot, all queued before the next frame.</summary>
    public void Hammer(Button button)
    {
        WaitUntil(() => Aim.At(button) is not null, "the button is in reach");
        for (int click = 0; click < 3; click++)
        {
            QueueTap(Aim.At(button)!.Value);
        }

        // Runs the frames that receive the queued taps. Without it the caller would look at the
        // game before it had seen them.
        Wait(0.1f);
    }
}
