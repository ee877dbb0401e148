namespace Cuptide.Services.Analytics;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The handle that an analytics service files its reports under.</summary>
public sealed record AnalyticsApp(string Name);

public interface IAnalytics
{
    /// <summary>Checks and repairs what the service needs, and answers later on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    /// <summary>The default application, made on the first request.</summary>
    AnalyticsApp GetDefaultApp();
}
