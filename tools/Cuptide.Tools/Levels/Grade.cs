using Cuptide.Board;

namespace Cuptide.Tools.Levels;

/// <summary>What a difficulty means: how often the careless player loses, and what a win pays.</summary>
/// <param name="Allowed">The loss rates that a shipped level may have.</param>
/// <param name="Aim">Where new levels are put, far enough inside that other deals cannot move them out.</param>
public sealed record Grade(Grade.Band Allowed, Grade.Band Aim, int FirstReward, int RewardStep)
{
    private const int Deals = 1000;
    private const int Seed = 1;

    private static readonly Grade Easy = new(new(0, 0.10), new(0, 0.05), FirstReward: 20, RewardStep: 5);
    private static readonly Grade Medium = new(new(0.15, 0.50), new(0.23, 0.42), FirstReward: 40, RewardStep: 10);
    private static readonly Grade Hard = new(new(0.55, 0.90), new(0.63, 0.83), FirstReward: 80, RewardStep: 20);

    public static Grade Of(LevelDifficulty difficulty) => difficulty switch
    {
        LevelDifficulty.Easy => Easy,
        LevelDifficulty.Medium => Medium,
        _ => Hard,
    };

    /// <summary>The loss rate that a level is judged by.</summary>
    public static double Measure(LevelData level) => CarelessPlayer.LossRate(level, Deals, Seed);

    public readonly record struct Band(double Least, double Most)
    {
        public bool Holds(double rate, double slack = 0) => rate >= Least - slack && rate <= Most + slack;

        public override string ToString() => $"{Least * 100:0}% to {Most * 100:0}%";
    }
}
