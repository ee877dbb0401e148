/*
 * Finds a booster's row by type: the first match, or null when there is none.
 */
namespace Cuptide.Boosters;

/// <summary>The booster catalogue.</summary>
public sealed class BoosterInfo : SingletonScriptableObject<BoosterInfo>
{
    public List<Booster> boosters = [];

    public Booster? GetInfoBooster(TypeBooster typeBooster) => boosters.Find(row => row.typeBooster == typeBooster);
}
