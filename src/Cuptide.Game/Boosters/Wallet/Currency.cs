namespace Cuptide.Boosters;

/// <summary>One stored balance and its counter.</summary>
public sealed class Currency
{
    public TypeCurrency typeCurrency;

    /// <summary>The balance while none is stored.</summary>
    public int startValue;
    public required Label currencyText;

    /// <summary>The picture of a flying coin.</summary>
    public required Picture icon;

    /// <summary>Where flying coins land. Its parent is the group that pulses.</summary>
    public required Transform moneyTarget;

    private int _currentValue;

    public int currentValue
    {
        get => _currentValue;
        set
        {
            _currentValue = value;
            Runtime.Preferences.SetInt(Key, value);
        }
    }

    private string Key => $"currentValue{typeCurrency}";

    public void Initialize()
    {
        _currentValue = Runtime.Preferences.GetInt(Key, startValue);
        SetText();
    }

    public void SetText() => currencyText.Text = Util.Convert((double)currentValue);

    /// <summary>Adds to the balance, which stops at the limits of an int and may be negative.</summary>
    public void UpdateValueCurrency(int value) => currentValue = int.CreateSaturating((long)currentValue + value);
}
