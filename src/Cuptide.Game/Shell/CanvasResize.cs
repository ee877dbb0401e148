/*
 * Runs once on creation: it measures the screen, finds the canvas parts, sets the scaler's match
 * and then anchors the safe-area child. That child must be named as SafeAreaName says and sit
 * under the canvas.
 */
namespace Cuptide.Shell;

/// <summary>Fits a canvas to the screen's shape and safe area, once.</summary>
public sealed class CanvasResize : Component
{
    public const string SafeAreaName = "SafeArea";

    /// <summary>
    /// Height over width: 1920 by 1080 gives 1.78 and matches the width, 2048 by 1536 gives 1.33
    /// and matches the height. Exactly 1.5 counts as square.
    /// </summary>
    private const float TallestSquareScreen = 1.5f;
    private const float BottomStripShift = 25;

    private Canvas m_canvas = null!;
    private CanvasScaler m_scaler = null!;
    private Rect m_rectTransform = null!;
    private Rect m_safeAreaTransform = null!;
    private float m_aspectRatio;

    /// <summary>A tall screen scales the canvas by its width, a squarer one by its height.</summary>
    public static float MatchFor(float heightOverWidth) => heightOverWidth > TallestSquareScreen ? 0 : 1;

    protected override void OnCreate() => Initialize();

    private void Initialize()
    {
        m_aspectRatio = (float)Runtime.Screen.Height / Runtime.Screen.Width;
        m_canvas = Object.Get<Canvas>()!;
        m_scaler = Object.Get<CanvasScaler>()!;
        m_rectTransform = Object.Rect;
        m_safeAreaTransform = m_rectTransform.Child(SafeAreaName)!.Object.Rect;
        ScaleCanvas();
        ApplySafeArea();
    }

    private void ScaleCanvas() => m_scaler.Match = MatchFor(m_aspectRatio);

    private void ApplySafeArea()
    {
        var safe = Runtime.Screen.SafeArea;
        // The extra shift applies only where the bottom is inset: 0 stays 0, but 60 becomes 85.
        // The upper corner is built on this one, so the whole area moves up and keeps its height.
        var corner = new Vector2(safe.X, safe.Y > 0 ? safe.Y + BottomStripShift : safe.Y);
        m_safeAreaTransform.AnchorMin = corner / m_canvas.PixelSize;
        m_safeAreaTransform.AnchorMax = (corner + new Vector2(safe.Width, safe.Height)) / m_canvas.PixelSize;
    }
}
