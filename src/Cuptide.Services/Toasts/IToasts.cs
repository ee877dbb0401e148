namespace Cuptide.Services.Toasts;

public enum ToastColour
{
    Green,
}

public enum ToastPosition
{
    MiddleCentre,
}

public interface IToasts
{
    /// <summary>Shows a short text, in place of the one that is showing.</summary>
    void Show(string text, float seconds, ToastColour colour, ToastPosition position);
}
