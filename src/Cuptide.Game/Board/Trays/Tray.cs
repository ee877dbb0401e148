using Cuptide.Audio;
using Cuptide.Engine.Physics;
using Observer;

namespace Cuptide.Board;

/// <summary>A tray: it waits on the board, is filled in the bar, then closes and flies off.</summary>
public sealed class Tray : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    private const float RayLength = 5;
    private const float CupJumpHeight = 5;
    private const float CupJumpSeconds = 0.5f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;
    private const float RiseHeight = 2;
    private const float RiseDepth = 8;
    private const float RiseSeconds = 0.3f;
    private const float FlightDistance = 20;
    private const float FlightSeconds = 1;

    /// <summary>How far past the edge of the view a flight ends at least, so that its last frame is outside.</summary>
    private const float FlightClearance = 4;
    private const float FlightSoundDelay = 0.75f;

    /// <summary>It has landed in its bar slot. Never cleared.</summary>
    public bool isInBar;

    /// <summary>It waits on the board.</summary>
    public bool readyToTake = true;
    public bool canShuffle = true;

    /// <summary>Something stands above it.</summary>
    public bool blocked;

    /// <summary>The clear booster fills it, so the queue must not.</summary>
    public bool isUsingBooster;
    public Animator animator = null!;
    public TrayType size;
    public ECoffeeColor typeOfCoffee;

    /// <summary>Each child is one cup place.</summary>
    public required Transform slotTransformsParent;

    /// <summary>Each child is the origin of one upward ray.</summary>
    public required Transform rayParent;
    public required ParticleEffect completeEffect;

    /// <summary>A place holds its cup from the moment the cup sets off.</summary>
    public Dictionary<Transform, CoffeeInfo?> traySlots = [];
    public required BoxCollider trayCollider;

    public bool IsFull() => CountAvailableSlot() == 0;

    public int CountAvailableSlot() => traySlots.Values.Count(cup => !cup.IsPresent());

    /// <summary>Sends the cup to the first empty place, if there is one. The colour is the caller's business.</summary>
    public bool CheckAvailableSlot(CoffeeInfo coffeeInfo)
    {
        foreach (var (index, place) in slotTransformsParent.Children.Index())
        {
            if (!traySlots[place].IsPresent())
            {
                AddCoffee(coffeeInfo, index);
                return true;
            }
        }

        return false;
    }

    public void AddCoffee(CoffeeInfo coffeeInfo, int index)
    {
        var place = slotTransformsParent.Children[index];
        var cup = coffeeInfo.Transform;
        var properScale = cup.Scale;
        traySlots[place] = coffeeInfo;
        cup.SetParent(place);
        cup.KillTweens();

        // The bar may slide and the tray pulse while the cup is in the air, so aim at the place, not at where it was.
        cup.JumpTo(place, CupJumpHeight, CupJumpSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            cup.LocalScale = properScale;
            Land(coffeeInfo);
        });
    }

    public void CheckRays()
    {
        bool isCovered = false;
        var origins = rayParent.Children;
        for (int index = 0; index < origins.Count && !isCovered; index++)
        {
            var ray = new Ray(origins[index].Position, Vector3.UnitY);
            isCovered = Runtime.Rays.Cast(ray, RayLength) is not null;
            Runtime.SceneView?.DrawRay(ray, RayLength, isCovered ? Colour.Red : Colour.Green);
        }

        if (isCovered != blocked)
        {
            blocked = isCovered;
            this.ShowWhetherBlocked();
        }
    }

    public void CloseTrayAndMove()
    {
        this.PostEvent(EventID.OnCloseBox, this);
        Transform.SetParent(null);
        animator.SetTrigger(CloseTrigger);
        Transform.MoveTo(new Vector3(Transform.Position.X, RiseHeight, RiseDepth), RiseSeconds)
            .Eased(Ease.Linear)
            .OnComplete(FlyOff);
    }

    public static IEnumerator<Wait> _DelaySound()
    {
        yield return new Wait(FlightSoundDelay);
        GlobalAudioPlayer.PlaySFX(Sounds.BoxFlying);
    }

    protected override void OnCreate()
    {
        traySlots = slotTransformsParent.Children.ToDictionary(place => place, CoffeeInfo? (_) => null);
        animator = Object.Find<Animator>()!;
    }

    protected override void OnFrame()
    {
        if (readyToTake)
        {
            CheckRays();
        }
    }

    private void Land(CoffeeInfo cup)
    {
        Transform.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear)
            .OnComplete(() => Transform.ScaleTo(1, PulseSeconds).Eased(Ease.Linear));
        GlobalAudioPlayer.PlaySFX(Sounds.BallDrop);
        cup.isInTray = true;
        if (traySlots.Values.All(placed => placed.IsPresent() && placed.isInTray))
        {
            GlobalAudioPlayer.PlaySFX(Sounds.BoxComplete);
            completeEffect.Play();
            CloseTrayAndMove();
        }
    }

    private void FlyOff()
    {
        Runtime.Routines.Run(_DelaySound());
        var farEnd = Transform.Position - (Vector3.UnitZ * size.Extent().Z / 2);
        float outOfSight = GameManager.i.mainCamera.HalfWidthAt(farEnd) + FlightClearance;
        Transform.MoveXTo(MathF.Max(Transform.Position.X + FlightDistance, outOfSight), FlightSeconds)
            .Eased(Ease.InBack)
            .OnComplete(() =>
            {
                Object.SetActive(false);
                GameManager.i.CheckWinCondition();
            });
    }
}
