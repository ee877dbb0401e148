/*
 * Plays a game with random input and reports the first thing that breaks. Play builds a RandomGame
 * from a seed, and Run starts the game at a random point of progress and performs a fixed number
 * of actions through the Pilot. Once the game scene is up, the Referee checks each frame that the
 * Pilot runs, and Rest adds the checks for a still board. Every choice draws from the same dice,
 * so adding, removing or reordering a draw changes what an existing seed plays.
 */
using Cuptide.Boosters;
using Cuptide.Engine;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Storage;
using Cuptide.Services;
using Cuptide.Tools.Levels;
using Cuptide.Tools.Playing;

namespace Cuptide.Tools.Soak;

/// <summary>One run in the hands of a player who does anything at any moment, all drawn from one seed.</summary>
public sealed class RandomGame
{
    private const int Actions = 400;
    private const int MostCoins = 4000;
    private const double ShareWithoutAds = 0.1;

    private static readonly (int Width, int Height)[] Screens =
        [(411, 960), (540, 1200), (540, 960), (639, 960), (720, 960)];

    private readonly Random dice;
    private readonly StagedDevice device = new();
    private readonly Pilot pilot;

    /// <summary>How often this player stops to make a good move. Some games must be won, and some lost.</summary>
    private readonly double care;
    /// <summary>
    /// Null until the game scene is up, so the frames spent loading go unchecked.
    /// </summary>
    private Referee? referee;

    private RandomGame(int seed)
    {
        dice = new Random(seed);
        care = dice.NextDouble();
        pilot = new Pilot(seconds =>
        {
            Runtime.Step(seconds);
            referee?.CheckFrame();
        });
    }

    /// <param name="tally">Counts what happened, to show that the games reach every corner.</param>
    /// <returns>What went wrong, with the seed that repeats it; none for a sound game.</returns>
    public static string? Play(int seed, IDictionary<string, long> tally)
    {
        var listener = Log.Listener;
        Log.Listener = _ => { };
        try
        {
            new RandomGame(seed).Run(seed, tally);
            return null;
        }
        catch (Exception failure)
        {
            // A broken rule, a wait that timed out and a crash in the game all end up here, as
            // text with the stack trace.
            return $"Seed {seed} failed; ./tool soak --seed {seed} --games 1 repeats it.\n{failure}";
        }
        finally
        {
            Runtime.Stop();
            Log.Listener = listener;
        }
    }

    private void Run(int seed, IDictionary<string, long> tally)
    {
        var preferences = new Preferences();
        // The smaller of two even draws favours early levels: about three games in four start in
        // the first half of the list.
        int earlierOfTwoLevels = Math.Min(dice.Next(LevelRules.LevelCount), dice.Next(LevelRules.LevelCount));
        preferences.SetInt(StoredKeys.Level, earlierOfTwoLevels);
        preferences.SetInt(StoredKeys.Coins, dice.Next(MostCoins));
        var (width, height) = Pick(Screens);
        var screen = new Screen(width, height);
        var host = new Host { Screen = screen, Device = device, Seed = seed, Preferences = preferences };
        CuptideGame.Start(host, new GameOptions());
        Service.Settings = Service.Settings with { ShowsAds = dice.NextDouble() > ShareWithoutAds };

        // Loading uses a fixed frame length and so takes nothing from the dice, however many
        // frames it needs.
        pilot.FrameLength = () => Clock.LongestFrame;
        pilot.WaitForGameScene();
        pilot.FrameLength = UnevenFrame;
        // The Referee takes its first snapshot when constructed, which needs a level with trays,
        // so this must follow the wait above.
        referee = new Referee(tally);
        for (int action = 0; action < Actions; action++)
        {
            Act();
            // A third of the time no frame passes between two actions, so the next one acts on the
            // very next frame.
            pilot.Wait(dice.Next(3) == 0 ? 0 : dice.NextSingle() * 0.6f);
        }

        Rest();
    }

    /// <summary>
    /// One frame in 20 lasts up to 0.3 seconds, three in 20 less than 0.01, and the rest 0.01 to
    /// 0.05.
    /// </summary>
    private float UnevenFrame() => dice.Next(20) switch
    {
        0 => dice.NextSingle() * 0.3f,
        < 4 => dice.NextSingle() * 0.01f,
        _ => 0.01f + (dice.NextSingle() * 0.04f),
    };

    private void Act()
    {
        // The arms are tried in order, and the two guarded by other draws come before the
        // remaining ranges. A roll of 30 presses a booster only if the board is uncovered, or one
        // chance in five lets it through, and the draw against care fails as well.
        Action action = dice.Next(100) switch
        {
            < 1 => pilot.PressSpace,
            < 2 => Minimise,
            < 8 => Rest,
            _ when Table.IsBoardCovered && dice.Next(5) > 0 => PressAnyButton,
            _ when dice.NextDouble() < care => () => TapIfInReach(Strategy.Careful() is { } tray ? Aim.At(tray) : null),
            < 25 => () => pilot.Tap(new Vector2(dice.NextSingle(), dice.NextSingle()) * Runtime.Screen.Size),
            < 40 => () => TapIfInReach(Aim.At(Table.BoosterButton(Pick(Enum.GetValues<TypeBooster>())))),
            < 44 => () => TapIfInReach(Aim.At(Table.Screens.topUI.setting)),
            < 60 => () => TapIfInReach(Aim.At(Pick(Table.Bar.slotTransforms))),
            _ => () => TapIfInReach(Aim.At(Pick(Table.Trays))),
        };
        action();
    }

    private void PressAnyButton()
    {
        Vector2?[] inReach = [.. Runtime.World.Live<Button>().Select(Aim.At).Where(point => point is not null)];
        TapIfInReach(inReach.Length > 0 ? Pick(inReach) : null);
    }

    /// <summary>
    /// Without a point a plain frame still runs, so time moves on. One time in six the same point
    /// is tapped in three successive frames; it is not aimed again, so later taps land on whatever
    /// has appeared there.
    /// </summary>
    private void TapIfInReach(Vector2? point)
    {
        if (point is null)
        {
            pilot.Step();
            return;
        }

        for (int clicks = dice.Next(6) == 0 ? 3 : 1; clicks > 0; clicks--)
        {
            pilot.Tap(point.Value);
        }
    }

    private void Minimise()
    {
        Runtime.SetPaused(true);
        pilot.Step();
        // The date moves while the game is paused, by 12 hours back to 35 hours on, so the game
        // can resume on another day, even an earlier one.
        device.Now += TimeSpan.FromHours(dice.Next(-12, 36));
        Runtime.SetPaused(false);
    }

    private void Rest()
    {
        pilot.DismissCard();
        pilot.WaitForStillness();
        // Aim refuses points where a tap would count as an echo of an earlier one. Without this
        // wait, CheckRest could find no tray in reach merely because of a recent tap.
        pilot.Wait(PointerRouter.DoubleClickSeconds);
        Referee.CheckRest();
    }

    /// <summary>
    /// Throws on an empty list, so callers must make sure that there is something to choose.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
