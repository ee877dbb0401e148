using Cuptide.Boosters;
using Cuptide.Screens;

namespace Cuptide.Shell;

/// <summary>Where the screens are found. It opens nothing itself: callers show a screen, and it hides itself.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    private Template notificationPrefab = null!;

    public Rect mainCanvas = null!;
    public BoosterUI boosterUI = null!;
    public TopUI topUI = null!;
    public MainMenu mainMenu = null!;

    /// <summary>The in-game layer. Its children's local positions are canvas positions.</summary>
    public Transform inGame = null!;
    public Setting setting = null!;
    public Victory victory = null!;
    public Lose lose = null!;
    public ReviveUI reviveUI = null!;
    public List<SceneObject> notificationPool = [];

    public Template NotificationTemplate { init => notificationPrefab = value; }

    /// <summary>Shows a floating message.</summary>
    public void Notification(string text)
    {
        var message = notificationPool.Find(pooled => !pooled.IsActiveInHierarchy);
        if (message is null)
        {
            message = notificationPrefab.Instantiate(mainCanvas);
            notificationPool.Add(message);
        }

        message.Get<Label>()!.Text = text;
        message.SetActive(true);
    }

    /// <summary>Where a point of the 3D scene appears on the main canvas, measured from its centre.</summary>
    public Vector3 CanvasPositionOf(Vector3 worldPoint, Camera camera) =>
        new((camera.WorldToViewport(worldPoint) - new Vector2(0.5f)) * mainCanvas.Size, 0);
}
