namespace Cuptide.Shell;

/// <summary>Pulses an element between its scale and a target for as long as it is shown.</summary>
public sealed class ScaleUILoop : Component
{
    public Vector3 targetScale;

    /// <summary>The seconds that one way of the pulse takes.</summary>
    public float timeScale = 1;
    public Ease ease = Ease.Linear;
    public float delayLoop;

    protected override void OnEnable() => Transform.ScaleTo(targetScale, timeScale).Eased(ease).Yoyo().After(delayLoop);

    protected override void OnDisable() => Transform.KillTweens();
}
