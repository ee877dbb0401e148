/*
 * Turns the rows of the booster catalogue into Booster objects and registers them as one
 * BoosterInfo under its resource path. A price or unlock level is read with a least value of 0.
 */
using Cuptide.Boosters;

namespace Cuptide.Authoring;

internal static class BoosterCatalogue
{
    public static void Register()
    {
        var rows = Runtime.Resources.Json("catalogues/boosters.json")["boosters"];
        var catalogue = new BoosterInfo
        {
            boosters = rows.Items().ConvertAll(row => new Booster
            {
                typeBooster = row["typeBooster"].AsEnum<TypeBooster>(),
                ic_booster = Runtime.Resources.Picture(row["ic_booster"].AsText()),
                price = row["price"].AsInt(least: 0),
                levelUnlock = row["levelUnlock"].AsInt(least: 0),
            }),
        };
        // Runs before the catalogue is registered, so a booster type without a row stops here with
        // a fault that names it.
        foreach (var type in Enum.GetValues<TypeBooster>())
        {
            _ = catalogue.GetInfoBooster(type) ?? throw rows.Fault($"has no row for {type}");
        }

        Runtime.Resources.Register(BoosterInfo.ResourcePath, catalogue);
    }
}
