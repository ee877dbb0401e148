using Cuptide.Shell;

namespace Cuptide.Boosters;

internal static class Purchase
{
    /// <summary>Whether the coins cover the price. When they do not, the player is told.</summary>
    public static bool CheckCanAfford(int price)
    {
        bool canAfford = CurrenciesManager.i.GetValue(TypeCurrency.Coin) >= price;
        if (!canAfford)
        {
            UIManager.i.Notification("Not enough money!!!");
        }

        return canAfford;
    }
}
