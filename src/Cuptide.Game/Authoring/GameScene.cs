using Cuptide.Board;
using Cuptide.Boosters;
using Cuptide.Shell;

namespace Cuptide.Authoring;

/// <summary>The scene in which all play happens.</summary>
internal static class GameScene
{
    /// <summary>
    /// Reads the scene's data files now, so that a fault in one stops the game before it shows. The template holds
    /// the components that were read, so it can be built only once.
    /// </summary>
    public static Template Read(GameOptions options)
    {
        var audio = SoundList.ReadPlayer();
        var coins = CoinCatalogue.Read();
        var levels = new LevelManager
        {
            allLevels = LevelFiles.LoadAll(Runtime.Resources.PathOf("levels")),
            testLevel = options.TestLevelFile is { } level ? LevelFiles.LoadLevel(level) : null,
            isTest = options.TestLevelFile is not null,
            debugLevel = Runtime.SceneView is not null,
        };
        var preview = new LayerBuilder
        {
            layerData = options.PreviewLayerFile is { } layer ? LevelFiles.LoadLayer(layer) : null,
            debugLayer = options.PreviewLayerFile is not null,
        };

        return new Template("Game scene", scene =>
        {
            // Start steps run in this order: the hosts before the game manager, the level before what shows it.
            scene.Place(new AdManager());
            scene.Place(new FirebaseAnalyticsManager());
            scene.Place(new NotificationManager());
            scene.Place(audio);
            scene.Place(preview);
            AddBoard(scene, levels);
            GameInterface.Build(scene, coins);
        });
    }

    /// <summary>Puts a manager on an object of its own, named after it.</summary>
    public static T Place<T>(this SceneObject scene, T manager)
        where T : Component => scene.AddChild(typeof(T).Name).Add(manager);

    private static void AddBoard(SceneObject scene, LevelManager levels)
    {
        var (camera, queue, bar) = StageSet.Build(scene);
        scene.Place(levels).coffeeWaitingQueue = queue;
        scene.Place(new GameManager
        {
            mainCamera = camera,
            trayHolder = bar,
            inputManager = scene.Place(new InputManager { trayHolder = bar }),
        });
        scene.Place(new BoosterManager { coffeeWaitingQueue = queue, trayHolder = bar });
        scene.Place(new TutorialManager { coffeeWaitingQueue = queue, handPrefab = InGameLayer.Hand() });
    }
}
