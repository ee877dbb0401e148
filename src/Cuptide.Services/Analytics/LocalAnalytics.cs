namespace Cuptide.Services.Analytics;

/// <summary>Analytics that depend on nothing and send nothing.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    private AnalyticsApp? defaultApp;

    public void CheckDependencies(Action<DependencyStatus> onChecked) =>
        Runtime.Post(() => onChecked(DependencyStatus.Available));

    public AnalyticsApp GetDefaultApp() => defaultApp ??= new AnalyticsApp("Cuptide");
}
