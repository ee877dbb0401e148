/*
 * Checks that a change to the coins stops at the limits of int instead of wrapping round, and that
 * a currency the manager does not know leaves the stored balance alone.
 */
using Cuptide.Boosters;

namespace Cuptide.Tests.Game.Boosters;

public sealed class WalletTests
{
    [Theory]
    [InlineData(int.MaxValue - 1, 10, int.MaxValue)]
    [InlineData(int.MinValue + 1, -10, int.MinValue)]
    [InlineData(500, -600, -100)]
    public void The_balance_stops_at_its_limits_and_may_be_negative(int coins, int change, int expected)
    {
        using var game = TestGame.AtMenu(new Setup { Coins = coins });

        CurrenciesManager.i.UpdateValue(TypeCurrency.Coin, change);
        // Value 1 is no known currency, so this must only log a warning.
        CurrenciesManager.i.UpdateValue((TypeCurrency)1, 5);

        Assert.Equal(expected, Runtime.Preferences.GetInt(StoredKeys.Coins, 0));
        Assert.Equal("warning: Currency of type 1 not found.", game.Lines[^1]);
    }
}
