using System.Diagnostics.CodeAnalysis;

namespace Cuptide.Engine.Scenes;

public static class Presence
{
    /// <summary>The one test of presence: <c>?.</c>, <c>??</c> and <c>is null</c> cannot see destruction.</summary>
    public static bool IsPresent([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
