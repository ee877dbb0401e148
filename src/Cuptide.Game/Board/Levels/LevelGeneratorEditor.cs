namespace Cuptide.Board;

/// <summary>The place for an in-scene level tool. It does nothing: <c>./tool levels</c> makes the levels.</summary>
public sealed class LevelGeneratorEditor : Component;
