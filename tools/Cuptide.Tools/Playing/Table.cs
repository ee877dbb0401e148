using Cuptide.Board;
using Cuptide.Boosters;
using Cuptide.Engine;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Scenes;
using Cuptide.Services;
using Cuptide.Services.Ads;
using Cuptide.Services.Calendar;
using Cuptide.Services.Localization;
using Cuptide.Shell;

namespace Cuptide.Tools.Playing;

/// <summary>What an automatic player can see of the running game.</summary>
public static class Table
{
    public static UIManager Screens => UIManager.i;

    public static CoffeeWaitingQueue Queue => LevelManager.i.coffeeWaitingQueue;

    public static TrayHolder Bar => GameManager.i.trayHolder;

    public static List<Tray> Trays => LevelManager.i.GetAllTrays();

    /// <summary>The trays that a tap would send, highest first.</summary>
    public static IEnumerable<Tray> FreeTrays =>
        Enumerable.Reverse(Trays).Where(tray => tray is { readyToTake: true, blocked: false });

    public static CoffeeInfo? Head => Queue.coffeeInfos.FirstOrDefault();

    public static int Coins => CurrenciesManager.i.GetValue(TypeCurrency.Coin);

    public static DailyCalendar Calendar => (DailyCalendar)Service.Calendar;

    /// <summary>The advertisement or consent card that is showing.</summary>
    public static FullScreenCard? Card => Runtime.World.Live<FullScreenCard>().SingleOrDefault();

    public static bool IsLevelOver => Screens.victory.IsLive || Screens.lose.IsLive || Screens.reviveUI.IsLive;

    /// <summary>Whether the menu, a popup or a card is waiting for an answer.</summary>
    public static bool IsBoardCovered => IsLevelOver || Card is not null
        || Screens.mainMenu.IsLive || Screens.setting.IsLive || Screens.boosterUI.IsLive;

    public static bool IsAnythingMoving => Runtime.Tweens.IsMoving(Queue.movingPath)
        || Trays.Exists(tray => IsMoving(tray) || tray.traySlots.Values.Any(cup => cup is { isInTray: false }))
        || Queue.coffeeInfos.Exists(IsMoving);

    public static int ObjectCount => Runtime.World.Roots.Sum(CountFrom);

    public static Button BoosterButton(TypeBooster type) =>
        Runtime.World.Live<BoosterBtn>().Single(button => button.typeBooster == type).boosterBtn;

    /// <summary>The main menu's button that bears this text.</summary>
    public static Button MenuButton(WordIDs caption) => Screens.mainMenu.Object.FindAll<Button>()
        .Single(button => button.Object.Find<Label>()?.Text == Service.Localization.Text(caption));

    private static bool IsMoving(Component thing) => Runtime.Tweens.IsMoving(thing.Transform);

    private static int CountFrom(Transform node) => 1 + node.Children.Sum(CountFrom);
}
