using Cuptide.Shell;

namespace Cuptide.Board;

/// <summary>On the first level, points a hand at the tray to tap next. It never blocks a tap.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public CoffeeWaitingQueue coffeeWaitingQueue = null!;
    public Template handPrefab = null!;
    public static bool isTutorial;

    /// <summary>The level's trays as the tutorial began. A restart destroys them, which ends it.</summary>
    public List<Tray> trays = [];
    public SceneObject? handPointing;
    public Tray? targetTray;
    public ECoffeeColor targetColor;

    public void StartTutorial()
    {
        isTutorial = true;
        trays = LevelManager.i.GetAllTrays();
    }

    public void ProcessTutorial()
    {
        FindTarget();
        if (!targetTray.IsPresent() || !targetTray.readyToTake)
        {
            handPointing?.SetActive(false);
            isTutorial = false;
            return;
        }

        handPointing ??= handPrefab.Instantiate(UIManager.i.inGame);
        handPointing.SetActive(true);
        LockTargetForHand(targetTray.Transform);
    }

    public void LockTargetForHand(Transform target) =>
        handPointing?.Transform.LocalPosition = UIManager.i.CanvasPositionOf(target.Position, GameManager.i.mainCamera);

    protected override void OnFrame()
    {
        if (isTutorial)
        {
            ProcessTutorial();
        }
    }

    // The switch is static and would outlive its run, so the manager that turned it on turns it off.
    protected override void OnDestroy()
    {
        bool hasBegunTutorial = trays.Count > 0;
        if (hasBegunTutorial)
        {
            isTutorial = false;
        }
    }

    /// <summary>The waiting tray of the first cup that has one. An empty queue leaves the target as it was.</summary>
    private void FindTarget()
    {
        foreach (var cup in coffeeWaitingQueue.coffeeInfos)
        {
            targetColor = cup.coffeeColor.eCofeeColor;
            targetTray = trays.Find(tray => tray.readyToTake && tray.typeOfCoffee == targetColor);
            if (targetTray.IsPresent())
            {
                return;
            }
        }
    }
}
