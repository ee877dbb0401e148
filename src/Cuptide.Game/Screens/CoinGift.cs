using Cuptide.Boosters;
using Cuptide.Services.Toasts;

namespace Cuptide.Screens;

/// <summary>Coins that come from outside a level, confirmed by a toast.</summary>
internal static class CoinGift
{
    private const float ToastSeconds = 2;

    public static void Give(int coins, string confirmation)
    {
        CurrenciesManager.i.UpdateValue(TypeCurrency.Coin, coins);
        Service.Toasts.Show(confirmation, ToastSeconds, ToastColour.Green, ToastPosition.MiddleCentre);
    }
}
