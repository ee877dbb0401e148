/*
 * Runs the daily reward popup on top of a ClaimRecord, which decides which day is ready. Clicks on
 * a day's card and on the claim button meet in Claim, which records the day and then passes the
 * reward to the listeners. Claim redraws nothing itself: OnFrame refreshes the popup in each frame
 * while it is open, and the new state and countdown come from there.
 */
namespace Cuptide.Services.Calendar;

/// <summary>The seven-day calendar. It sits on an object that is always active, so its badge is always right.</summary>
public sealed class DailyCalendar : Component, ICalendar
{
    private readonly ClaimRecord record = new();
    private ClaimListener? listeners;

    public required SceneObject Popup { get; init; }

    public required IReadOnlyList<CalendarDay> Days { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Shown while a day is ready.</summary>
    public required Button ClaimButton { get; init; }

    /// <summary>Shown while none is.</summary>
    public required SceneObject WaitNotice { get; init; }

    public required Label TimeLeft { get; init; }

    /// <summary>The mark on the menu's calendar button that says a day is ready.</summary>
    public required SceneObject Badge { get; init; }

    public void AddClaimListener(ClaimListener listener) => listeners += listener;

    public void Show()
    {
        Refresh();
        Popup.SetActive(true);
    }

    protected override void OnCreate()
    {
        CloseButton.Clicked += () => Popup.SetActive(false);
        // NextDay is read at the click and not here, because it moves on with each claim.
        ClaimButton.Clicked += () => Claim(record.NextDay);
        foreach (var (index, day) in Days.Index())
        {
            day.Button.Clicked += () => Claim(index + 1);
        }
    }

    protected override void OnFrame()
    {
        Badge.SetActive(record.CanClaim);
        if (Popup.IsActive)
        {
            Refresh();
        }
    }

    private void Claim(int dayNumber)
    {
        // Clicks on claimed or waiting cards end here. So does a second click on the same day,
        // since the first one has already recorded today's date.
        if (record.StateOf(dayNumber) == DayState.Ready)
        {
            record.Claim();
            listeners?.Invoke(dayNumber, Days[dayNumber - 1].Reward, Days[dayNumber - 1].Picture);
        }
    }

    private void Refresh()
    {
        for (int index = 0; index < Days.Count; index++)
        {
            foreach (var (state, look) in Days[index].Looks)
            {
                look.SetActive(state == record.StateOf(index + 1));
            }
        }

        ClaimButton.Object.SetActive(record.CanClaim);
        WaitNotice.SetActive(!record.CanClaim);
        if (WaitNotice.IsActive)
        {
            var left = record.TimeLeft;
            // The Hours part alone would drop whole days. If the last claim is dated a day ahead
            // of the clock, 30 hours left must read 30:00:00 and not 06:00:00.
            TimeLeft.Text = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        }
    }
}
