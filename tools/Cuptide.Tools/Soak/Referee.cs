/*
 * Checks the running game against rules worked out independently of the game's own answers where
 * those are under test. CheckFrame runs after each frame: it checks the board and popups, takes a
 * Moment, compares it with the one kept from the frame before, adds to the tally and keeps the new
 * one. CheckRest needs no history, but the caller must first let movement and the double-click
 * time pass. A Referee can be built only once a level is loaded, because its first Moment is read
 * then.
 */
using Cuptide.Board;
using Cuptide.Engine.Scenes;
using Cuptide.Tools.Playing;

namespace Cuptide.Tools.Soak;

/// <summary>What must hold after every frame, and whenever the board has come to rest. A breach throws.</summary>
public sealed class Referee(IDictionary<string, long> tally)
{
    private const float Tolerance = 1e-3f;

    // Stated here and not taken from the screens, which are what is being checked.
    private const int FreeCoins = 10;
    private const int VideoFactor = 5;

    private Moment before = Moment.Now;

    public static void CheckRest()
    {
        Require(Table.Head is null or { readyToTake: true }, "the head cup never arrived");
        Require(
            Table.Head is not { } head || Table.Bar.FindTrayWithColor(head.coffeeColor.eCofeeColor) is null,
            "the queue stands still although a tray can take its head");
        // An open board needs both an empty slot and a free tray that a tap would really reach; a
        // tray that is free but hidden from the camera does not count.
        Require(
            Table.IsBoardCovered
                || (Table.Bar.CountNullSlot() > 0 && Table.FreeTrays.Any(tray => Aim.At(tray) is not null)),
            "there is no move to make and no popup to answer");
        foreach (var (slot, tray) in Table.Bar.barSlots)
        {
            Require(tray is null || SitsOn(tray.Transform, slot.posHolder), "a tray rests beside its slot");
        }
    }

    public void CheckFrame()
    {
        CheckBoard();
        var screens = Table.Screens;
        Component[] popups = [screens.victory, screens.lose, screens.reviveUI, screens.boosterUI, screens.setting];
        Require(popups.Count(popup => popup.IsLive) <= 1, "two popups are open at once");
        // The menu shows exactly when the status is None. The second rule runs one way only:
        // Paused requires the settings screen, but that screen may be open under another status.
        Require(
            (GameManager.i.gameStatus == GameStatus.None) == screens.mainMenu.IsLive
            && (GameManager.i.gameStatus != GameStatus.Paused || screens.setting.IsLive),
            "the status does not fit the screen");

        var now = Moment.Now;
        CheckEnding(now);
        CheckCoins(now);
        Count("frames", true);
        // Counts the change and not the state, so a victory screen that stays up for 200 frames is
        // one win.
        Count("wins", now.IsWon && !before.IsWon);
        Count("losses", now.IsLost && !before.IsLost);
        Count("revive_offers", now.OffersRevive && !before.OffersRevive);
        Count("booster_offers", now.OffersBooster && !before.OffersBooster);
        Count("cards", now.ShowsCard && !before.ShowsCard);
        Count("rebuilds", now.FirstTray != before.FirstTray);
        Count("purchases", now.Coins < before.Coins);
        // Must stay last: the checks and counts above need the previous frame's values to see a
        // change.
        before = now;
    }

    private static void CheckBoard()
    {
        // For each colour, the cups in the queue less the empty places in trays. With 4 cups
        // waiting and trays that lack 3 and 1, it ends at 0. The enum's values serve as indexes,
        // so they must run from 0 without gaps.
        int[] surplus = new int[Enum.GetValues<ECoffeeColor>().Length];
        Table.Queue.coffeeInfos.ForEach(cup => surplus[(int)cup.coffeeColor.eCofeeColor]++);
        foreach (var tray in Table.Trays)
        {
            foreach (var (place, cup) in tray.traySlots)
            {
                // A place counts as filled as soon as a cup is assigned to it, even while that cup
                // is still flying. Only a cup marked as in the tray must already sit exactly on
                // its place.
                surplus[(int)tray.typeOfCoffee] -= cup is null ? 1 : 0;
                Require(cup is null || cup.coffeeColor.eCofeeColor == tray.typeOfCoffee, "a cup is in the wrong tray");
                Require(cup is not { isInTray: true } || SitsOn(cup.Transform, place), "a cup landed beside its place");
            }
        }

        Require(surplus.All(cups => cups == 0), "the cups no longer match the trays' free places");
    }

    // Worked out here and not asked of the bar, whose answers are what is being checked.
    private static bool IsStuck() => Table.Head is { } head && Table.Bar.barSlots.All(slot => !slot.Key.isUnlocked
        || (slot.Value is { isUsingBooster: false } tray
            && tray.typeOfCoffee != head.coffeeColor.eCofeeColor && tray.traySlots.ContainsValue(null)));

    /// <summary>
    /// Position is measured relative to the place, so a thing that sits right has an offset near
    /// zero and a scale near one, wherever the place itself is.
    /// </summary>
    private static bool SitsOn(Transform thing, Transform place) => thing.Parent == place
        && thing.LocalPosition.Length() < Tolerance && Vector3.Distance(thing.LocalScale, Vector3.One) < Tolerance;

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    private void CheckEnding(Moment now)
    {
        bool canRevive = Table.Bar.slotTransforms.Any(slot => !slot.isUnlocked);
        // IsStuck needs a cup at the head and, in every unlocked slot, an unfilled tray of another
        // colour that no booster is using. One empty unlocked slot is enough to make it false.
        Require(!now.OffersRevive || (IsStuck() && canRevive), "a revive is offered with no need or no slot to give");
        Require(!now.IsLost || IsStuck(), "the level is lost although the bar is not stuck");
        // A loss may appear only if it was already showing, if a revive was on offer in the frame
        // before, or if no locked slot is left to give.
        Require(
            !now.IsLost || before.IsLost || before.OffersRevive || !canRevive,
            "the level is lost with no revive offered");
        // Trays that have gone stay in the list as inactive objects, so the test is for activity
        // and not for an empty list.
        Require(
            !now.IsWon || (Table.Head is null && Table.Trays.TrueForAll(tray => !tray.Object.IsActive)),
            "the level is won with cups or trays left");
    }

    /// <summary>Coins change only by the amount of the screen that was showing, and a claim always pays.</summary>
    private void CheckCoins(Moment now)
    {
        int change = now.Coins - before.Coins;
        // The arm for leaving a victory comes before the one that accepts no change, or an unpaid
        // claim would pass. It uses the earlier reward because the level may have changed since: a
        // reward of 20 must bring 20 or 100 coins, along with a new first tray. The later arms
        // allow a change only with its matching screen, and a revive or booster must close its
        // offer in the same frame that it is paid for.
        bool isInOrder = before switch
        {
            { IsWon: true } when !now.IsWon =>
                now.FirstTray != before.FirstTray && (change == before.Reward || change == VideoFactor * before.Reward),
            _ when change == 0 => true,
            { OffersRevive: true } => !now.OffersRevive && -change == Table.Screens.reviveUI.reviveCost,
            { OffersBooster: true } => !now.OffersBooster && $"{-change}" == Table.Screens.boosterUI.moneyText.Text,
            _ when Table.Calendar.Popup.IsActive => Table.Calendar.Days.Any(day => day.Reward == change),
            _ => before.ShowsCard && Table.Screens.mainMenu.IsLive && change == FreeCoins,
        };
        if (!isInOrder || now.Coins < 0)
        {
            throw new InvalidOperationException($"the coins went from {before.Coins} to {now.Coins}");
        }
    }

    /// <summary>
    /// Adds zero when nothing happened, so the entry exists from the first frame and an event that
    /// never occurs shows up as 0 instead of being absent.
    /// </summary>
    private void Count(string what, bool happened) =>
        tally[what] = (tally.TryGetValue(what, out long count) ? count : 0) + (happened ? 1 : 0);

    private readonly record struct Moment(
        int Coins, int Reward, Tray FirstTray,
        bool IsWon, bool IsLost, bool OffersRevive, bool OffersBooster, bool ShowsCard)
    {
        /// <summary>
        /// Reads the live game anew at each call. It throws if the level has no trays.
        /// </summary>
        public static Moment Now => new(
            Table.Coins,
            LevelManager.i.currentLevelData.reward,
            Table.Trays[0],
            Table.Screens.victory.IsLive,
            Table.Screens.lose.IsLive,
            Table.Screens.reviveUI.IsLive,
            Table.Screens.boosterUI.IsLive,
            Table.Card is not null);
    }
}
