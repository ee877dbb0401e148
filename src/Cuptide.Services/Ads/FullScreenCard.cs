namespace Cuptide.Services.Ads;

/// <summary>A card over everything else. While it shows, the game has no input and its clock stands still.</summary>
public sealed class FullScreenCard : Component
{
    private Action<bool>? onClosed;

    /// <summary>Closes the card with the answer true.</summary>
    public required Button Confirm { get; init; }

    /// <summary>Closes the card with the answer false.</summary>
    public Button? Decline { get; init; }

    public void Show(Action<bool> whenClosed)
    {
        onClosed = whenClosed;
        Object.SetActive(true);
    }

    protected override void OnCreate()
    {
        Confirm.Clicked += () => Close(true);
        Decline?.Clicked += () => Close(false);
    }

    protected override void OnEnable()
    {
        Runtime.Clock.Hold();
        Runtime.Input.KeysAreBlocked = true;
    }

    protected override void OnDisable()
    {
        Runtime.Clock.Release();
        Runtime.Input.KeysAreBlocked = false;
    }

    private void Close(bool answer)
    {
        (var callback, onClosed) = (onClosed, null);
        Object.SetActive(false);
        callback?.Invoke(answer);
    }
}
