/*
 * Reads the coin amounts from JSON and faults unless there is one daily reward for each of
 * ClaimRecord.Days, because CalendarPopup makes a card per reward and lays out the card at index
 * Days - 1 differently.
 */
using Cuptide.Services.Calendar;

namespace Cuptide.Authoring;

/// <summary>The amounts of coins that belong to no level and no booster.</summary>
internal sealed record CoinCatalogue(int StartValue, int ReviveCost, IReadOnlyList<int> DailyRewards)
{
    public static CoinCatalogue Read()
    {
        var file = Runtime.Resources.Json("catalogues/coins.json");
        var rewards = file["dailyRewards"].Items().ConvertAll(reward => reward.AsInt(least: 0));
        return rewards.Count == ClaimRecord.Days
            ? new CoinCatalogue(file["startValue"].AsInt(), file["reviveCost"].AsInt(least: 0), rewards)
            : throw file["dailyRewards"].Fault($"must list {ClaimRecord.Days} days");
    }
}
