namespace Cuptide.Board;

/// <summary>Shown and logged; it changes no rule.</summary>
public enum LevelDifficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
