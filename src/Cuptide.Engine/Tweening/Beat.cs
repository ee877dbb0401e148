namespace Cuptide.Engine.Tweening;

/// <summary>What drives a tween.</summary>
public enum Beat
{
    /// <summary>Each frame, on game time.</summary>
    Frame,

    /// <summary>Each fixed step, so that it passes through the same points at any frame rate.</summary>
    FixedStep,

    /// <summary>Each frame after the other tweens, also while the game clock is held.</summary>
    RealTime,
}
