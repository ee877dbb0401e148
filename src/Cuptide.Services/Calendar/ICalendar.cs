/*
 * Lets callers open the daily calendar and hear of each reward as it is claimed.
 */
using Cuptide.Engine.Rendering;

namespace Cuptide.Services.Calendar;

/// <param name="dayNumber">Counted from 1.</param>
public delegate void ClaimListener(int dayNumber, int rewardValue, Picture rewardPicture);

public interface ICalendar
{
    void AddClaimListener(ClaimListener listener);

    void Show();
}
