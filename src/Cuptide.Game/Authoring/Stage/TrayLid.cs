using Cuptide.Board;

namespace Cuptide.Authoring;

/// <summary>
/// A lid that is hinged at a tray's far end. It is tucked away on the board and stands up as a short flap in the bar,
/// where one of full length would hide the board; it unfolds as it comes down.
/// </summary>
internal sealed class TrayLid(MeshRenderer renderer, Mesh fullLid, float length)
{
    private const float FlapLength = 1.4f;
    private const float FlapNarrowing = 0.86f;
    private const float FlapThickness = 0.2f;
    private const float OpenAngle = -2.05f;
    private const float OpeningDelay = 0.3f;
    private const float OpeningSeconds = 0.35f;
    private const float ClosingSeconds = 0.3f;

    public static Mesh Flap { get; } = TrayMeshes.Lid(FlapLength);

    private Transform Hinge => renderer.Transform;

    public Animator Animator => new() { Triggers = { [Tray.OpenTrigger] = Open, [Tray.CloseTrigger] = Close } };

    private void Open() => Tween.Value(0, 1, OpeningSeconds, Rise, Hinge).After(OpeningDelay).Eased(Ease.OutBack);

    private void Close()
    {
        Hinge.KillTweens();
        Tween.Value(0, 1, ClosingSeconds, Fold, Hinge).Eased(Ease.InOutSine);
    }

    private void Rise(float share)
    {
        renderer.Enabled = true;
        Hinge.LocalRotation = Placing.Pitched(OpenAngle * (0.5f + (share / 2)));
        Hinge.LocalScale = new Vector3(FlapNarrowing, FlapThickness, MathF.Max(share, 0.01f));
    }

    private void Fold(float share)
    {
        (renderer.Enabled, renderer.Mesh) = (true, fullLid);
        Hinge.LocalRotation = Placing.Pitched(OpenAngle * (1 - share));
        var asFlap = new Vector3(FlapNarrowing, FlapThickness, FlapLength / length);
        Hinge.LocalScale = Vector3.Lerp(asFlap, Vector3.One, share);
    }
}
