namespace Cuptide.Engine.Scenes;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public bool AllowActivation { get; set; } = true;

    /// <summary>True once the scene has taken over; one that is held back is not done.</summary>
    public bool IsDone { get; internal set; }

    internal int BuildIndex { get; }
}
