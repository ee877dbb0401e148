namespace Cuptide.Shell;

/// <summary>A delayed entrance each time the element is shown: it grows from nothing, and may slide in.</summary>
public sealed class ScaleOnEnable : Component
{
    private const float NoSlideSeconds = 0.001f;

    public Vector3 targetScaleValue = Vector3.One;
    public Transform? StartPos;

    /// <summary>Whether it slides in from <see cref="StartPos"/> to <see cref="EndPos"/> (anchored).</summary>
    public bool isSetPos = true;
    public Vector2 EndPos;
    public float moveTime = 0.5f;
    public Ease easeMove = Ease.Linear;
    public float scaleTime = 0.5f;
    public Ease easeScale = Ease.Linear;

    /// <summary>Whether the entrance plays on while the game clock is held.</summary>
    public bool setUpdate;
    public Rect rect = null!;
    public float delay = 1;

    protected override void OnStart() => rect = Object.Rect;

    protected override void OnEnable()
    {
        rect ??= Object.Rect;
        rect.LocalScale = Vector3.Zero;
        var entrance = new Sequence(this).Wait(delay);
        if (isSetPos && StartPos.IsPresent())
        {
            entrance.Then(rect.MoveTo(StartPos.Position, 0).Eased(easeMove))
                .Then(rect.SlideTo(EndPos, moveTime).Eased(easeMove));
        }
        else
        {
            entrance.Wait(NoSlideSeconds);
        }

        entrance.With(rect.ScaleTo(targetScaleValue, scaleTime).Eased(easeScale))
            .Play().On(setUpdate ? Beat.RealTime : Beat.Frame);
    }
}
