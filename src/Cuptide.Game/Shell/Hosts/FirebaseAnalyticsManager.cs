using Cuptide.Services.Analytics;

namespace Cuptide.Shell;

/// <summary>Starts the analytics service. The game goes on whether that works or not.</summary>
public sealed class FirebaseAnalyticsManager : Component
{
    protected override void OnStart() => Service.Analytics.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
        {
            Log.Info("FIREBASE INIT");
            Service.Analytics.GetDefaultApp();
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    });
}
