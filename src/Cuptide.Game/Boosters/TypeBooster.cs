/*
 * Selects a booster's catalogue row, popup texts and effect in BoosterManager.
 */
namespace Cuptide.Boosters;

public enum TypeBooster
{
    SortCoffee = 0,
    ShuffleTray = 1,
    ClearTray = 2,
    MegaClearTray = 3,
}
