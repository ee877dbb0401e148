namespace Cuptide.Board;

/// <summary>The model variant that every cup of a level shows.</summary>
public enum LevelTheme
{
    BasketBall = 0,
    PickleBall = 1,
    SoccerBall = 2,
    TennisBall = 3,
    VolleyBall = 4,
}
