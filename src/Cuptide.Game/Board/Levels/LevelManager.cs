namespace Cuptide.Board;

/// <summary>Turns a level into trays and cups, and keeps the player's place in the list of levels.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    private const string LevelKey = "currentLevelCount";

    public CoffeeWaitingQueue coffeeWaitingQueue = null!;

    /// <summary>Spawn <see cref="testLevel"/> whatever the stored index is.</summary>
    public bool isTest;

    /// <summary>Draw <see cref="testLevel"/> as wire boxes in the scene view.</summary>
    public bool debugLevel;
    public LevelData? testLevel;
    public LevelData[] allLevels = [];
    public LevelData currentLevelData = null!;

    /// <summary>Bottom layer first.</summary>
    public List<SpawnedLayerTray> spawnedLayerTrays = [];

    /// <summary>The height between two layers.</summary>
    public float offsetLayer = TrayGeometry.LayerHeight;

    /// <summary>The stored index of the current level, counted from 0.</summary>
    public int currentLevelCount
    {
        get => Runtime.Preferences.GetInt(LevelKey, 0);
        set => Runtime.Preferences.SetInt(LevelKey, value);
    }

    public void SpawnLevel()
    {
        spawnedLayerTrays = [];
        currentLevelData = isTest ? testLevel! : allLevels[currentLevelCount];
        foreach (var (index, layer) in currentLevelData.layers.Index())
        {
            spawnedLayerTrays.Add(new SpawnedLayerTray
            {
                spawnedTrays = layer.trays.ConvertAll(record => SpawnTray(record, offsetLayer * index)),
            });
        }

        coffeeWaitingQueue.LoadLevelData(currentLevelData);
        coffeeWaitingQueue.GeneratePathPoints();
    }

    /// <summary>After the last level, play goes on somewhere in the second half of the list.</summary>
    public void NextLevel()
    {
        int count = allLevels.Length;
        int next = currentLevelCount + 1;
        currentLevelCount = next < count ? next : Runtime.Random.Range((count - 1) / 2, count);
        Log.Info($"CURREN LEVEL :{currentLevelCount}");
        RestartLevel();
        LogLevel();
    }

    public void RestartLevel()
    {
        ClearTray();
        coffeeWaitingQueue.ClearCup();
        SpawnLevel();
    }

    public void ClearTray()
    {
        GetAllTrays().ForEach(tray => tray.Object.Destroy());
        spawnedLayerTrays.Clear();
    }

    /// <summary>A new list of the level's trays, lowest layer first, those that have flown off included.</summary>
    public List<Tray> GetAllTrays() => [.. spawnedLayerTrays.SelectMany(layer => layer.spawnedTrays)];

    public Colour GetColorFromTrayColorEnum(ECoffeeColor trayColor) => LayerPreview.ColourOf(trayColor);

    protected override void OnStart()
    {
        BringIndexIntoRange();
        SpawnLevel();
        if (currentLevelCount == 0)
        {
            TutorialManager.i.StartTutorial();
        }

        LogLevel();
    }

    protected override void OnDrawSceneView(SceneView view)
    {
        if (debugLevel && testLevel is not null)
        {
            foreach (var (index, layer) in testLevel.layers.Index())
            {
                LayerPreview.Draw(view, layer, offsetLayer * index, GetColorFromTrayColorEnum);
            }
        }
    }

    private static Tray SpawnTray(LayerData.TrayData record, float height)
    {
        var tray = TrayData.i!.GetTrayPrefab(record.size)
            .Instantiate(record.WorldPosition(height), record.WorldRotation())
            .Get<Tray>()!;
        tray.typeOfCoffee = record.trayColor;
        tray.WearOwnColour();
        return tray;
    }

    // The list may have become shorter since the index was stored.
    private void BringIndexIntoRange()
    {
        int inRange = Math.Clamp(currentLevelCount, 0, allLevels.Length - 1);
        if (inRange != currentLevelCount)
        {
            Log.Warning($"There is no level {currentLevelCount}; going on from level {inRange}.");
            currentLevelCount = inRange;
        }
    }

    private void LogLevel() => Log.Info(
        $"LOADING LEVEL: {currentLevelCount} | Difficulty: {currentLevelData.difficulty} " +
        $"| Total slots: {currentLevelData.GetTotalSlots()}");
}
