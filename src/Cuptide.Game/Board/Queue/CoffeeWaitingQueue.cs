using System.Globalization;
using Cuptide.Engine.Input;
using Observer;

namespace Cuptide.Board;

/// <summary>The cups on the conveyor. The head leaves when a bar tray can take it, and the others move up.</summary>
public sealed class CoffeeWaitingQueue : Component
{
    /// <summary>Which of the belt's materials is its moving band.</summary>
    public const int BandMaterial = 1;

    /// <summary>The property of the band's material that makes it appear to run.</summary>
    public const string BeltSpeed = "_Speed";

    private const float SamplingSeconds = 2;
    private static readonly Vector4 Running = new(0, 0.05f, 0, 0);

    public required MeshRenderer conveyder;
    public required Template coffeePrefab;
    public required Transform coffeeHolder;
    public required WaypointPath waitingPath;

    /// <summary>A marker that runs along the path once, to find the resting points.</summary>
    public required Transform movingPath;

    /// <summary>The cups not yet handed to a tray; the head is first.</summary>
    public List<CoffeeInfo> coffeeInfos = [];

    /// <summary>The resting points; the head rests on the last. Empty until the path has been sampled.</summary>
    public Vector3[] pathPoints = [];

    /// <summary>The least distance between two resting points.</summary>
    public float coffeeSpacing = 1;
    public required TrayHolder trayHolder;
    public required WorldLabel coffeeWaitingCount;

    private bool isSampling;

    /// <summary>Appends one cup for every tray place: the top layer's first, each layer's shuffled.</summary>
    public void LoadLevelData(LevelData level)
    {
        foreach (var layer in Enumerable.Reverse(level.layers))
        {
            var colours = layer.trays.SelectMany(tray => Enumerable.Repeat(tray.trayColor, (int)tray.size)).ToList();
            Shuffle(colours);
            colours.ForEach(colour => MakeCup(colour, level.theme));
        }
    }

    /// <summary>Sends the cups to their places, after sampling the path if that has not been done yet.</summary>
    public void GeneratePathPoints()
    {
        if (pathPoints.Length > 0)
        {
            AssignItemsToPathPoints();
        }
        else if (!isSampling)
        {
            SamplePath();
        }
    }

    public void SpawnCup(LevelData level)
    {
        LoadLevelData(level);
        GeneratePathPoints();
    }

    public void AddCoffee(CoffeeInfo coffeeInfo) => coffeeInfos.Add(coffeeInfo);

    /// <summary>Destroys the waiting cups, and empties the bar too.</summary>
    public void ClearCup()
    {
        coffeeInfos.ForEach(cup => cup.Object.Destroy());
        coffeeInfos.Clear();
        trayHolder.ClearTray();
    }

    /// <summary>Moves every cup up to its place.</summary>
    public void MoveCoffee()
    {
        if (coffeeInfos.Count > 0)
        {
            SetBeltSpeed(Running);
        }

        for (int index = 0; index < coffeeInfos.Count; index++)
        {
            MoveCoffee(index, GetSubPathForCoffee(index));
        }
    }

    public void MoveCoffee(int index, Vector3[] subPath) =>
        coffeeInfos[index].MoveAlongPath(subPath, index == 0 ? HeadArrived : null);

    /// <summary>The resting points up to the one of the cup at that place in the queue.</summary>
    public Vector3[] GetSubPathForCoffee(int targetIndex) => pathPoints[..Math.Max(0, pathPoints.Length - targetIndex)];

    public void AssignItemsToPathPoints()
    {
        int placed = Math.Min(coffeeInfos.Count, pathPoints.Length);
        for (int index = 0; index < placed; index++)
        {
            if (coffeeInfos[index].IsPresent())
            {
                MoveCoffee(index, GetSubPathForCoffee(index));
            }
        }
    }

    public void CheckCanTakeCoffee(object? obj)
    {
        if (trayHolder.barSlots.Values.Any(Presence.IsPresent) && coffeeInfos is [{ readyToTake: true }, ..])
        {
            TakeCoffee();
        }
    }

    /// <summary>The head waits for the first tray of its colour, even when a later one could take it now.</summary>
    public void TakeCoffee()
    {
        if (coffeeInfos is not [var head, ..])
        {
            return;
        }

        var tray = trayHolder.FindTrayWithColor(head.coffeeColor.eCofeeColor);
        if (tray is null)
        {
            GameManager.i.CheckLoseCondition();
        }
        else if (tray.isInBar && !tray.isUsingBooster && tray.CheckAvailableSlot(head))
        {
            coffeeInfos.RemoveAt(0);
            MoveCoffee();
        }
    }

    public void Shuffle<T>(List<T> list) => Runtime.Random.Shuffle(list);

    protected override void OnEnable() =>
        EventDispatcher.Instance.RegisterListener(EventID.OnCallCheckTakeCoffee, CheckCanTakeCoffee);

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventID.OnCallCheckTakeCoffee, CheckCanTakeCoffee);

    protected override void OnFrame()
    {
        if (Runtime.Input.KeyWentDown(Key.Space))
        {
            CheckCanTakeCoffee(null);
        }

        coffeeWaitingCount.Text = coffeeInfos.Count.ToString(CultureInfo.InvariantCulture);
    }

    private void MakeCup(ECoffeeColor colour, LevelTheme theme)
    {
        var cup = coffeePrefab.Instantiate(coffeeHolder).Get<CoffeeInfo>()!;
        cup.Transform.Position = waitingPath.Waypoints[0];
        cup.Transform.LocalRotation = Quaternion.Identity;
        cup.Transform.Children[0].Children[(int)theme].Object.SetActive(true);
        AddCoffee(cup);
        cup.Recolour(colour);
    }

    // Each sample is stored only when the next is found, so the first waypoint is stored twice and the last never.
    private void SamplePath()
    {
        isSampling = true;
        movingPath.Position = waitingPath.Waypoints[0];
        var last = movingPath.Position;
        List<Vector3> samples = [last];
        movingPath.FollowPath([.. waitingPath.Waypoints], SamplingSeconds)
            .Eased(Ease.Linear)
            .On(Beat.FixedStep)
            .OnStep(() =>
            {
                if (Vector3.Distance(movingPath.Position, last) >= coffeeSpacing)
                {
                    samples.Add(last);
                    last = movingPath.Position;
                }
            })
            .OnComplete(() =>
            {
                isSampling = false;
                pathPoints = [.. samples];
                AssignItemsToPathPoints();
            });
    }

    private void HeadArrived()
    {
        this.PostEvent(EventID.OnCallCheckTakeCoffee);
        SetBeltSpeed(Vector4.Zero);
    }

    private void SetBeltSpeed(Vector4 speed) => conveyder.GetMaterials()[BandMaterial].Set(BeltSpeed, speed);
}
