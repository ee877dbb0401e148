namespace Cuptide.Board;

/// <summary>Marks the place of an in-scene level tool. Levels are made by <c>./tool levels</c>, so it does nothing.</summary>
public sealed class LevelGeneratorEditor : Component;
