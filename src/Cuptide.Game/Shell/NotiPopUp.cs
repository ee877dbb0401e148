namespace Cuptide.Shell;

/// <summary>A floating message: it rises, fades and hides itself, which returns it to the pool.</summary>
public sealed class NotiPopUp : Component
{
    private const float Rise = 150;
    private const float RiseSeconds = 1;
    private const float FadeDelay = 0.5f;
    private const float FadeSeconds = 0.5f;

    public FadeGroup? group;

    protected override void OnEnable()
    {
        group = group.IsPresent() ? group : Object.Get<FadeGroup>()!;
        Transform.LocalPosition = Vector3.Zero;
        Transform.MoveLocalYTo(Rise, RiseSeconds);
        group.FadeTo(0, FadeSeconds).After(FadeDelay).OnComplete(() => Object.SetActive(false));
        group.Alpha = 1;
    }
}
