namespace Cuptide.Foundation;

public enum EventID
{
    OnChangeMoney = 0,

    /// <summary>Asks the queue whether its head cup can leave now.</summary>
    OnCallCheckTakeCoffee = 1,

    /// <summary>A full tray closes; the payload is that tray.</summary>
    OnCloseBox = 2,
}
