using Cuptide.Authoring;
using Cuptide.Services.Analytics;
using Cuptide.Services.Device;
using Cuptide.Services.Localization;
using Cuptide.Services.Push;

namespace Cuptide;

/// <summary>Starts the game on a host, which then calls <see cref="Runtime.Step"/> for every frame.</summary>
public static class CuptideGame
{
    /// <exception cref="Engine.Storage.ContentException">A content file cannot be used.</exception>
    public static void Start(Host host, GameOptions options)
    {
        Runtime.Start(host);

        // The services that have something to show are set by the game scene, which builds their screens.
        Service.Settings = DeploymentSettings.Read(Runtime.Resources.Json("settings.json"));
        Service.Localization = new TextFiles();
        Service.Analytics = new LocalAnalytics();
        Service.Push = new LocalPush();
        Service.Permissions = new LocalPermissions();
        Service.Vibration = new ViewNudge();

        BoardCatalogues.Register();
        BoosterCatalogue.Register();
        Runtime.Scenes.Open(LoadingScene.Template, GameScene.Read(options));
    }
}
