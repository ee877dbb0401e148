/*
 * Sets the camera's field of view once on creation, from the screen's aspect; without a camera it
 * does nothing.
 */
namespace Cuptide.Shell;

/// <summary>Widens the view on 20:9 screens, once, so that the board still fits across.</summary>
public sealed class MultipleResolutionCamera : BaseBehaviour
{
    public const float UsualFieldOfView = 55;
    private const float NarrowFrom = 0.45f;
    private const float NarrowBelow = 0.46f;
    private const float NarrowFieldOfView = 60;

    private Camera? m_Camera;

    public MultipleResolutionCamera(Camera? camera) => m_Camera = camera;

    protected override void OnValidate() => m_Camera = m_Camera.IsPresent() ? m_Camera : Object.Get<Camera>();

    /// <summary>
    /// Aspect is width over height: 1080 by 2400 gives 0.45 and the wide view, 1080 by 1920 gives
    /// 0.5625 and the usual one.
    /// </summary>
    protected override void OnCreate() => m_Camera?.FieldOfView =
        m_Camera.Aspect is >= NarrowFrom and < NarrowBelow ? NarrowFieldOfView : UsualFieldOfView;
}
