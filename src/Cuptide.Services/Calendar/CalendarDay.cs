using Cuptide.Engine.Rendering;

namespace Cuptide.Services.Calendar;

/// <summary>One day's card.</summary>
/// <param name="Looks">The parts of the card that show in only one state.</param>
public sealed record CalendarDay(int Reward, Picture Picture, Button Button, (DayState, SceneObject)[] Looks);
