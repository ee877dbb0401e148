namespace Cuptide.Services.Calendar;

public enum DayState
{
    Claimed,
    Ready,
    Waiting,
}

/// <summary>Which day of the calendar was claimed last, and when. One claim is allowed each local date.</summary>
public sealed class ClaimRecord
{
    public const int Days = 7;

    private const string DayKey = "dailyRewardDay";
    private const string DateKey = "dailyRewardDate";

    // A date ahead of the clock means that the clock was turned back, but nobody turns it back a century.
    private const int FarthestYearsAhead = 100;

    private int lastDay = Stored(DayKey, most: Days);
    private DateOnly lastDate = DateOnly.FromDayNumber(Stored(DateKey, Today.AddYears(FarthestYearsAhead).DayNumber));

    public bool CanClaim => Today > lastDate;

    /// <summary>The day that the next claim pays, from 1 to 7.</summary>
    public int NextDay => (lastDay % Days) + 1;

    public TimeSpan TimeLeft => lastDate.AddDays(1).ToDateTime(TimeOnly.MinValue) - Now;

    private static DateTime Now => Runtime.Device.Time.GetLocalNow().DateTime;

    private static DateOnly Today => DateOnly.FromDateTime(Now);

    /// <summary>A finished week stays on show until the next one can begin.</summary>
    public DayState StateOf(int day) => CanClaim
        ? day < NextDay ? DayState.Claimed : day == NextDay ? DayState.Ready : DayState.Waiting
        : day <= lastDay ? DayState.Claimed : DayState.Waiting;

    /// <summary>Records the claim of <see cref="NextDay"/>, to be saved with the frame's other changes.</summary>
    public void Claim()
    {
        (lastDay, lastDate) = (NextDay, Today);
        Runtime.Preferences.SetInt(DayKey, lastDay);
        Runtime.Preferences.SetInt(DateKey, lastDate.DayNumber);
    }

    private static int Stored(string key, int most) => Runtime.Preferences.GetIndex(key, most + 1);
}
