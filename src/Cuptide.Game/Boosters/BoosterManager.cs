using Cuptide.Board;
using Cuptide.Shell;
using Observer;

namespace Cuptide.Boosters;

/// <summary>
/// What the boosters do to the board. Each keeps the colour balance: for every colour, the queue holds as many cups
/// as the trays have free places.
/// </summary>
public sealed class BoosterManager : Singleton<BoosterManager>
{
    private const int TraysCountedBySort = 4;
    private const int TraysInMegaClear = 3;

    public CoffeeWaitingQueue coffeeWaitingQueue = null!;
    public TrayHolder trayHolder = null!;
    public bool canUseBooster;

    /// <summary>The queue's colours from the head, as the last sort chose them.</summary>
    public List<ECoffeeColor>? trueColors;

    /// <summary>Whether the booster can act now. When it cannot, the player is told.</summary>
    public bool CheckCanUseBooster(TypeBooster typeBooster)
    {
        var trays = LevelManager.i.GetAllTrays();
        int clearable = Math.Min(trayHolder.CountNullSlot(), trays.Count(tray => tray.readyToTake));
        canUseBooster = typeBooster switch
        {
            TypeBooster.SortCoffee => true,
            TypeBooster.ShuffleTray => trays.Count(tray => tray.canShuffle) > 1,
            TypeBooster.ClearTray => clearable > 0,
            TypeBooster.MegaClearTray => clearable >= TraysInMegaClear,
            _ => false,
        };
        if (!canUseBooster)
        {
            UIManager.i.Notification("Can't use booster");
        }

        return canUseBooster;
    }

    public void UseBooster(TypeBooster typeBooster)
    {
        switch (typeBooster)
        {
            case TypeBooster.SortCoffee:
                SortCoffee();
                break;
            case TypeBooster.ShuffleTray:
                ShuffleTray();
                break;
            case TypeBooster.ClearTray:
                ClearTray();
                break;
            case TypeBooster.MegaClearTray:
                MegaClearTray();
                break;
        }
    }

    /// <summary>Lines up the top trays' colours at the head, for as many cups as the first four can take.</summary>
    public void SortCoffee()
    {
        var trays = LevelManager.i.GetAllTrays();
        int sorted = trays.Take(TraysCountedBySort).Sum(tray => tray.CountAvailableSlot());
        var colours = ColoursOfFreePlaces(trays);
        colours.Reverse();
        var rest = colours[sorted..];
        Shuffle(rest);
        trueColors = [.. colours[..sorted], .. rest];
        RecolourQueue(trueColors, (cup, colour) => cup.Recolour(colour));
        this.PostEvent(EventID.OnCallCheckTakeCoffee);
    }

    /// <summary>Deals the waiting trays' colours out again among them, and the queue's at random.</summary>
    public void ShuffleTray()
    {
        var trays = LevelManager.i.GetAllTrays().FindAll(tray => tray.canShuffle);
        var colours = trays.ConvertAll(tray => tray.typeOfCoffee);
        Shuffle(colours);
        foreach (var (tray, colour) in trays.Zip(colours))
        {
            tray.readyToTake |= !tray.isInBar;
            tray.typeOfCoffee = colour;
            tray.WearOwnColour();
            tray.ShowWhetherBlocked();
        }

        GetNewColor();
        this.PostEvent(EventID.OnCallCheckTakeCoffee);
    }

    public void GetNewColor()
    {
        var colours = ColoursOfFreePlaces(LevelManager.i.GetAllTrays());
        Shuffle(colours);
        RecolourQueue(colours, (cup, colour) => cup.RecolourFirstMaterial(colour));
    }

    /// <summary>Sends the largest waiting tray of the highest layer to the bar, and fills it from anywhere.</summary>
    public void ClearTray()
    {
        // Of equally large trays, the last spawned is taken.
        var target = LevelManager.i.spawnedLayerTrays
            .Select(layer => layer.spawnedTrays.Where(tray => tray.readyToTake).Reverse().MaxBy(tray => tray.size))
            .LastOrDefault(tray => tray is not null);
        if (target is not null && trayHolder.CheckAvailableSlot(target))
        {
            target.isUsingBooster = true;
            Runtime.Routines.Run(_DelayTakeCoffee(target));
        }
    }

    public IEnumerator<Wait> _DelayTakeCoffee(Tray targetTray)
    {
        yield return new Wait(TrayHolder.JumpSeconds);

        // Ask the bar: after a restart in this very frame the tray is still present, but the cups are the new level's.
        if (!trayHolder.barSlots.ContainsValue(targetTray))
        {
            yield break;
        }

        var queue = coffeeWaitingQueue.coffeeInfos;
        var matching = queue.FindAll(cup => cup.coffeeColor.eCofeeColor == targetTray.typeOfCoffee);
        foreach (var cup in matching.Take((int)targetTray.size))
        {
            queue.Remove(cup);
            targetTray.CheckAvailableSlot(cup);
        }

        coffeeWaitingQueue.MoveCoffee();
    }

    public void MegaClearTray()
    {
        for (int cleared = 0; cleared < TraysInMegaClear; cleared++)
        {
            ClearTray();
        }
    }

    public void Shuffle<T>(List<T> list) => Runtime.Random.Shuffle(list);

    private static List<ECoffeeColor> ColoursOfFreePlaces(List<Tray> trays) =>
        [.. trays.SelectMany(tray => Enumerable.Repeat(tray.typeOfCoffee, tray.CountAvailableSlot()))];

    private void RecolourQueue(List<ECoffeeColor> colours, Action<CoffeeInfo, ECoffeeColor> recolour)
    {
        foreach (var (cup, colour) in coffeeWaitingQueue.coffeeInfos.Zip(colours))
        {
            if (!cup.isInTray)
            {
                recolour(cup, colour);
            }
        }
    }
}
