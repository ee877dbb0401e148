/*
 * Keeps the sound names in one place, so that callers and list entries agree. The player compares
 * them exactly, case included. After a change on one side only, an effect is logged as missing and
 * playMusic leaves the current music running.
 */
namespace Cuptide.Audio;

/// <summary>The names that the game plays. The sound list must hold an entry for each.</summary>
public static class Sounds
{
    /// <summary>
    /// Started as music by the player's OnStart.
    /// </summary>
    public const string BGM = "BGM";
    public const string BallDrop = "BallDrop";
    public const string BoxComplete = "BoxComplete";
    public const string BoxDrop = "BoxDrop";
    public const string BoxFlying = "BoxFlying";
    public const string BoxLock = "BoxLock";
    /// <summary>
    /// Played by both ToggleSound and ToggleMusic.
    /// </summary>
    public const string Button = "Button";
    public const string ClosePop = "ClosePop";
    public const string FlyingMoney = "FlyingMoney";
    public const string GetCoins = "GetCoins";
    public const string GetReward = "GetReward";
    public const string Good = "Good";
    public const string Great = "Great";
    public const string Lose = "Lose";
    public const string MoneyInBar = "MoneyInBar";
    public const string OpenPop = "OpenPop";
    public const string OutSpace = "OutSpace";
    public const string Perfect = "Perfect";
    public const string Victory = "Victory";
}
