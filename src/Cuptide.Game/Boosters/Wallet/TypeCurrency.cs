namespace Cuptide.Boosters;

/// <summary>A member's name is part of the key that its balance is stored under.</summary>
public enum TypeCurrency
{
    Coin = 0,
}
