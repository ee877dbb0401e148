using Cuptide.Engine.Physics;

namespace Cuptide.Board;

/// <summary>One place in the bar.</summary>
public sealed class Slot : Component
{
    public bool isUnlocked = true;

    /// <summary>The advertisement marker of a locked slot.</summary>
    public required SceneObject adsGO;

    /// <summary>Where a tray lands; it becomes the tray's parent.</summary>
    public required Transform posHolder;

    private readonly BoxCollider collider;

    public required ParticleEffect boxInEff;

    /// <param name="collider">The tap target of a locked slot, on the slot's own object.</param>
    public Slot(BoxCollider collider) => this.collider = collider;

    public void ToggleAds(bool isUnlocked)
    {
        this.isUnlocked = isUnlocked;
        adsGO.SetActive(!isUnlocked);
        collider.Enabled = !isUnlocked;
    }

    /// <summary>Does nothing: a tap on a locked slot comes through <see cref="InputManager"/>.</summary>
    public void onClickAdSlot() { }
}
