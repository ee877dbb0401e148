namespace Cuptide.Engine.Routines;

/// <summary>What a routine yields: seconds of game time. No seconds means the next frame.</summary>
public readonly record struct Wait(float Seconds);
