namespace Cuptide.Shell;

/// <summary>Pops a button in when it is shown, and squashes it while it is pressed.</summary>
public class BtnAnim : Component, IPointerHandler
{
    private const float PressedShare = 0.8f;
    private const float PressSeconds = 0.1f;

    public Vector3 targetScaleValue = Vector3.One;
    public Transform? StartPos;

    /// <summary>Whether it slides in from <see cref="StartPos"/> to <see cref="EndPos"/> (anchored).</summary>
    public bool isSetPos;
    public Vector2 EndPos;
    public float time = 0.5f;

    /// <summary>Whether the entrance plays on while the game clock is held.</summary>
    public bool setUpdate;
    public float delay;
    public Vector3 originScale;
    public Rect rect = null!;

    // Game time, except on a card that has stopped it, whose buttons would otherwise freeze.
    private static Beat PressBeat => Runtime.Clock.IsHeld ? Beat.RealTime : Beat.Frame;

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        rect.KillTweens();
        rect.ScaleTo(targetScaleValue * PressedShare, PressSeconds).Eased(Ease.OutBack).On(PressBeat);
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        rect.KillTweens();
        rect.ScaleTo(targetScaleValue, PressSeconds).On(PressBeat);
    }

    protected override void OnStart()
    {
        rect = Object.Rect;
        originScale = rect.LocalScale;
    }

    protected override void OnEnable()
    {
        rect ??= Object.Rect;
        rect.LocalScale = Vector3.Zero;
        var beat = setUpdate ? Beat.RealTime : Beat.Frame;
        if (isSetPos && StartPos.IsPresent())
        {
            rect.Position = StartPos.Position;
            rect.SlideTo(EndPos, time).On(beat);
        }

        rect.ScaleTo(targetScaleValue, time).After(delay).On(beat);
    }

    protected override void OnDisable()
    {
        rect.KillTweens();
        rect.LocalScale = originScale;
    }
}
