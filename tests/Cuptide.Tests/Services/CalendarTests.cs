/*
 * Checks the daily reward from the calendar popup down to the stored record. The device's clock is
 * moved by hand to reach other days, and a data folder is closed and opened again to stand for a
 * new start. A claim must pay once a day, whichever button is used, however often it is clicked
 * and whatever the clock does afterwards.
 */
using Cuptide.Engine.Storage;
using Cuptide.Services.Calendar;
using Cuptide.Services.Localization;

namespace Cuptide.Tests.Services;

public sealed class CalendarTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Each_day_pays_once_and_more_than_the_last_and_the_eighth_starts_over()
    {
        using var game = Opened(new Setup { Coins = 0 });
        List<int> paid = [];
        for (int day = 0; day < 8; day++)
        {
            int before = Table.Coins;
            // Clicking the next day's button must not pay; the badge stays on, and the day due
            // remains the one shown as ready.
            game.Click(Table.Calendar.Days[(day + 1) % 7].Button);
            Assert.True(Table.Calendar.Badge.IsActive);
            var looks = Table.Calendar.Days[day % 7].Looks;
            Assert.Equal([DayState.Ready], looks.Where(look => look.Item2.IsActive).Select(look => look.Item1));
            // Even rounds use the claim button and odd rounds the day's own, both with a burst of
            // clicks.
            game.Hammer(day % 2 == 0 ? Table.Calendar.ClaimButton : Table.Calendar.Days[day % 7].Button);
            paid.Add(Table.Coins - before);
            // What is left of the day at 09:30; moving the clock by whole days keeps it the same.
            Assert.Equal(("14:30:00", false), (Table.Calendar.TimeLeft.Text, Table.Calendar.Badge.IsActive));
            Assert.Equal($"Congratulations, Reward {paid[^1]} coins", TestGame.Toast);
            Assert.False(Table.Calendar.ClaimButton.IsLive);
            // Lets the toast run out before the next round.
            game.Wait(2.1f);
            game.Device.Now += Day;
        }

        Assert.Equal([50, 75, 100, 150, 200, 300, 500, 50], paid);
        game.Click(Table.Calendar.CloseButton);
        Assert.False(Table.Calendar.Popup.IsActive);
    }

    [Fact]
    public void A_claim_is_saved_with_its_coins_and_neither_a_new_start_nor_a_clock_turned_back_gives_another()
    {
        using var folder = new TempFolder();
        using (var data = new DataFolder(folder.Root))
        {
            using var first = Opened(Setup.Stored(new Preferences(data)));
            first.Click(Table.Calendar.ClaimButton);
            var saved = JsonField.Load(folder[DataFolder.FileName]);
            // 300 coins at the start and 50 for the first day, read from the file while the game
            // is still open.
            Assert.Equal((350, 1), (saved[StoredKeys.Coins].AsInt(), saved["dailyRewardDay"].AsInt()));
        }

        using var reopened = new DataFolder(folder.Root);
        using var game = Opened(Setup.Stored(new Preferences(reopened)));
        // The shifts add up: the same day, three days back, then forward to the day of the claim
        // again.
        foreach (int daysLater in new[] { 0, -3, 3 })
        {
            game.Device.Now += daysLater * Day;
            game.Click(Table.Calendar.Days[1].Button);
        }

        Assert.Equal(350, Table.Coins);
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(8, int.MaxValue)]
    public void Stored_values_that_make_no_sense_give_a_new_calendar(int day, int date)
    {
        using var run = TestRun.Empty();
        Runtime.Preferences.SetInt("dailyRewardDay", day);
        Runtime.Preferences.SetInt("dailyRewardDate", date);

        // The values are stored before the record is made, and day 1 is then ready to claim.
        Assert.Equal(DayState.Ready, new ClaimRecord().StateOf(1));
    }

    private static TestGame Opened(Setup setup)
    {
        var game = TestGame.AtMenu(setup);
        game.Click(Table.MenuButton(WordIDs.Daily_text));
        return game;
    }
}
