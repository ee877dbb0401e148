/*
 * Plays the game through a pilot and prints times, memory use and growth as lines of name and
 * value. The constructor makes each step of the pilot a frame of the meter, so what the pilot does
 * can be recorded. Run is one long session in a fixed order: start-up, the first level, the
 * largest level, the popups and then many level changes. Each part leaves the game on the screen
 * where the next one begins, so they cannot be moved freely.
 */
using System.Diagnostics;
using Cuptide.Board;
using Cuptide.Boosters;
using Cuptide.Desktop.Sound;
using Cuptide.Desktop.Windowing;
using Cuptide.Engine;
using Cuptide.Services.Localization;
using Cuptide.Tools.Playing;

namespace Cuptide.Tools.Bench;

/// <summary>Measures the real window. Figures without a prefix are those of the largest level.</summary>
internal sealed class Benchmark
{
    private const float IdleSeconds = 3;
    private const int FullBoardFrames = 300;
    private const int Rebuilds = 200;
    private const double Megabyte = 1024 * 1024;

    private readonly GameWindow window;
    private readonly FrameMeter meter;
    private readonly Pilot pilot;

    public Benchmark(GameWindow window, Speakers? speakers)
    {
        this.window = window;
        meter = new FrameMeter(window);
        pilot = new Pilot(seconds =>
        {
            meter.RunFrame(seconds);
            speakers?.Tend();
        });
    }

    public void Run()
    {
        pilot.Step();
        Print("first_loading_frame_ms", Age());
        pilot.WaitUntil(() => Runtime.Scenes.Waiting is not null && window.IsPrepared, "the game scene is ready");
        Print("game_scene_ready_ms", Age());
        pilot.WaitForGameScene();
        pilot.Wait(1);
        pilot.LeaveMenu();
        PlayLevel("first_level_");
        pilot.Click(Table.Screens.victory.continueBtn);

        var levels = LevelManager.i.allLevels;
        // MaxBy gives the first of several equally large levels. ChangeLevel needs its index, not
        // the level.
        int largest = Array.IndexOf(levels, levels.MaxBy(level => level.GetTotalSlots()));
        Print("largest_level", largest);
        Print("level_change_ms", ChangeLevel(largest));
        PlayLevel("");
        pilot.Click(Table.Screens.victory.continueBtn);
        pilot.DismissCard();
        OpenPopups();
        MeasureGrowth();
        // Read last, because it is the peak of the whole process up to this moment.
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    /// <summary>
    /// Picks an existing value and never averages: for 4 values, 50 percent gives index 3 * 50 /
    /// 100 = 1, the lower of the middle two. An empty input throws.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    private static double Median(IEnumerable<FrameCost> frames, Func<FrameCost, double> part) =>
        Percentile(frames.Select(part), 50);

    /// <summary>
    /// Divides one median by another, so a single slow frame hardly counts. A whole frame of 3 ms
    /// against an empty one of 1.5 ms gives 2.
    /// </summary>
    private static double Ratio(IEnumerable<FrameCost> frames, Func<FrameCost, double> part) =>
        Median(frames, part) / Median(frames, frame => frame.Empty);

    /// <summary>
    /// Counts from the start of the process, so it includes loading the runtime, opening the window
    /// and starting the game.
    /// </summary>
    private static double Age() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private void PlayLevel(string prefix)
    {
        pilot.WaitForStillness();
        pilot.Wait(IdleSeconds);
        // The maximum, not the median, so that even one frame that allocates while nothing happens
        // shows up.
        Print($"{prefix}idle_bytes", meter.Record(() => pilot.Wait(IdleSeconds)).Max(frame => frame.Bytes));

        var frames = meter.Record(() => pilot.PlayOut(Strategy.Careful));
        Print($"{prefix}empty_frame_ms", Median(frames, frame => frame.Empty));
        Print($"{prefix}frame_ms", Median(frames, frame => frame.Whole));
        Print($"{prefix}frame_p99_ms", Percentile(frames.Select(frame => frame.Whole), 99));
        Print($"{prefix}frame_ratio", Ratio(frames, frame => frame.Whole));
        // Take gives the first frames of the level, before many trays have gone, and simply fewer
        // if the level ends sooner.
        Print($"{prefix}full_board_frame_ratio", Ratio(frames.Take(FullBoardFrames), frame => frame.Whole));
        // Measured against the empty frame as well, not against the whole frame, so it can be more
        // than 1.
        Print($"{prefix}simulation_share", Ratio(frames, frame => frame.Simulation));
    }

    /// <summary>The worst frame while each popup that has not been seen yet opens over the board.</summary>
    private void OpenPopups()
    {
        // The order of the visits matters. The lose popup has nothing to open it, because closing
        // the revive popup just before must bring it up. The calendar is opened by a menu button,
        // so closing the lose popup must have led to the menu.
        var screens = Table.Screens;
        pilot.WaitForStillness();
        (Action Open, Engine.Interface.Button Close)[] visits =
        [
            (() => pilot.Click(screens.topUI.setting), screens.setting.closeBtn),
            (() => pilot.Click(Table.BoosterButton(TypeBooster.SortCoffee)), screens.boosterUI.closeBtn),
            (() => screens.reviveUI.Object.SetActive(true), screens.reviveUI.closeBtn),
            (() => { }, screens.lose.closeBtn),
            (() => pilot.Click(Table.MenuButton(WordIDs.Daily_text)), Table.Calendar.CloseButton),
        ];
        var frames = new List<FrameCost>();
        foreach (var (open, close) in visits)
        {
            // Records the opening move and the half second after it; the click that closes the
            // popup stays out of the figures.
            frames.AddRange(meter.Record(() =>
            {
                open();
                pilot.Wait(0.5f);
            }));
            pilot.Click(close);
        }

        Print("popup_frame_ms", Median(frames, frame => frame.Whole));
        Print("popup_worst_frame_ms", frames.Max(frame => frame.Whole));
        // The last popup was opened from the menu, so this returns to the board for the level
        // changes that follow.
        pilot.LeaveMenu();
    }

    /// <summary>The first round fills the caches; what the second adds to them is a leak.</summary>
    private void MeasureGrowth()
    {
        // The tuple is evaluated from left to right, so the round that fills the caches does run
        // first.
        var (first, second) = (RebuildRound(), RebuildRound());
        foreach (var (name, value) in second)
        {
            Print($"{name}_growth_in_{Rebuilds}_rebuilds", value - first[name]);
        }
    }

    private Dictionary<string, double> RebuildRound()
    {
        for (int rebuild = 0; rebuild < Rebuilds; rebuild++)
        {
            // The remainder wraps round the levels: with 60 of them, rebuild 60 loads level 0
            // again. Both rounds take the same path and end on the same level, so their counts can
            // be compared.
            ChangeLevel(rebuild % LevelManager.i.allLevels.Length);
            pilot.Wait(3 * Pilot.UsualFrame);
        }

        // Counting while things still move would include passing tweens and objects.
        pilot.WaitForStillness();
        // The entries are evaluated in order, so resident_mb is read after the full collection
        // that heap_mb forces.
        return new()
        {
            ["object"] = Table.ObjectCount,
            ["tween"] = Runtime.Tweens.Count,
            ["texture"] = window.TextureCount,
            ["heap_mb"] = GC.GetTotalMemory(forceFullCollection: true) / Megabyte,
            ["resident_mb"] = Environment.WorkingSet / Megabyte,
        };
    }

    /// <returns>The milliseconds until the new level is on the screen.</returns>
    private double ChangeLevel(int index)
    {
        long start = Stopwatch.GetTimestamp();
        // Set before the restart, which takes the level to build from here.
        LevelManager.i.currentLevelCount = index;
        LevelManager.i.RestartLevel();
        // The step runs a frame with the new level, so the time includes showing it, not only
        // building it.
        pilot.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
