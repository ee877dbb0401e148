using Cuptide.Board;

namespace Cuptide.Tools.Levels;

/// <summary>
/// Grades a level on a model of the rules without time. The player waits until the queue stops, then sends any free
/// tray of the head cup's colour, or any free tray if there is none, and never uses a booster.
/// </summary>
public sealed class CarelessPlayer
{
    public const int OpenSlots = 4;
    private const int None = -1;

    private readonly Random random;
    private readonly LayerData.TrayData[] trays;
    private readonly int[][] beneath;
    private readonly int[] coversAtStart;
    private readonly ECoffeeColor[][] cupsTopLayerFirst;

    /// <summary>For each tray the number of waiting trays over it, or <see cref="None"/> once it is sent.</summary>
    private readonly int[] covers;
    private readonly (ECoffeeColor Colour, int Room)[] bar = new (ECoffeeColor, int)[OpenSlots];

    private CarelessPlayer(LevelData level, int seed)
    {
        var prints = Footprint.AllOf(level);
        random = new Random(seed);
        trays = [.. level.layers.SelectMany(layer => layer.trays)];
        beneath = [.. prints.Select(tray => Enumerable.Range(0, prints.Length)
            .Where(other => tray.Covers(prints[other])).ToArray())];
        coversAtStart = [.. prints.Select(tray => prints.Count(other => other.Covers(tray)))];
        covers = new int[trays.Length];
        cupsTopLayerFirst = [.. Enumerable.Reverse(level.layers).Select(layer =>
            layer.trays.SelectMany(tray => Enumerable.Repeat(tray.trayColor, (int)tray.size)).ToArray())];
    }

    /// <summary>The share of the deals that the player loses, from 0 to 1.</summary>
    public static double LossRate(LevelData level, int deals, int seed)
    {
        var player = new CarelessPlayer(level, seed);
        return Enumerable.Range(0, deals).Count(_ => !player.WinsDeal()) / (double)deals;
    }

    private bool WinsDeal()
    {
        coversAtStart.CopyTo(covers, 0);
        Array.Clear(bar);
        foreach (var cups in cupsTopLayerFirst)
        {
            random.Shuffle(cups);
            if (!Array.TrueForAll(cups, Serve))
            {
                return false;
            }
        }

        return true;
    }

    private bool Serve(ECoffeeColor head)
    {
        while (true)
        {
            int empty = None;
            for (int slot = 0; slot < bar.Length; slot++)
            {
                if (bar[slot].Room > 0 && bar[slot].Colour == head)
                {
                    bar[slot].Room--;
                    return true;
                }

                if (bar[slot].Room == 0 && empty == None)
                {
                    empty = slot;
                }
            }

            if (empty == None)
            {
                return false;
            }

            int matching = AnyFreeTray(head);
            Send(matching == None ? AnyFreeTray(colour: null) : matching, empty);
        }
    }

    private int AnyFreeTray(ECoffeeColor? colour)
    {
        Span<int> free = stackalloc int[trays.Length];
        int count = 0;
        for (int tray = 0; tray < trays.Length; tray++)
        {
            if (covers[tray] == 0 && (colour is null || trays[tray].trayColor == colour))
            {
                free[count++] = tray;
            }
        }

        return count == 0 ? None : free[random.Next(count)];
    }

    private void Send(int tray, int slot)
    {
        bar[slot] = (trays[tray].trayColor, (int)trays[tray].size);
        covers[tray] = None;
        foreach (int lower in beneath[tray])
        {
            covers[lower]--;
        }
    }
}
