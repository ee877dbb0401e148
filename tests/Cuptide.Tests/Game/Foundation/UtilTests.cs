/*
 * Pins the exact texts and numbers that Util gives for amounts, durations and the clock. The
 * formatting tests need only their inputs, while the clock test opens an engine run because those
 * helpers read the device's time and language.
 */
using Cuptide.Foundation;

namespace Cuptide.Tests.Game.Foundation;

public sealed class UtilTests
{
    /// <summary>
    /// One of each unit, 90061 seconds, so a unit that is dropped or misplaced shows in the text.
    /// </summary>
    private const int DayHourMinuteSecond = 86400 + 3600 + 60 + 1;

    /// <summary>
    /// The unit is chosen before rounding, so 999500 gives 1000K, not 1M. Below 100 of a unit one
    /// decimal is kept: 1250 is 1.25K and goes to the even 1.2K. From aa at 1e15 each letter is a
    /// factor of 1000, so 5e90 lies 25 steps on, at az.
    /// </summary>
    [Theory]
    [InlineData(-1500, "-1500")]
    [InlineData(-0.4, "0")]
    [InlineData(2.5, "2")]
    [InlineData(999.5, "1000")]
    [InlineData(1050, "1K")]
    [InlineData(1150, "1.2K")]
    [InlineData(1250, "1.2K")]
    [InlineData(99950, "100K")]
    [InlineData(123456, "123K")]
    [InlineData(999500, "1000K")]
    [InlineData(int.MaxValue, "2.1B")]
    [InlineData(2e15, "2aa")]
    [InlineData(5e90, "5az")]
    public void Numbers_are_shortened_with_halves_to_even(double number, string expected) =>
        Assert.Equal(expected, Util.Convert(number));

    [Fact]
    public void Times_and_grouped_numbers_leave_out_what_is_zero()
    {
        (string Expected, string Actual)[] texts =
        [
            ("1d 01h 01m 01s", Util.ConvertTime(DayHourMinuteSecond)), ("01m ", Util.ConvertTime(60)),
            ("01:00", Util.ConvertTimeClock(59.2f)), ("25:00:00", Util.ConvertTimeClock(25 * 3600)),
            ("1 hours 2 min 5 sec ", Util.ConvertTimeMinute(3725)), ("1 day ", Util.ConvertTimeMinute(86400)),
            ("1 day 1 hour of production", Util.GetTextDesTime(DayHourMinuteSecond)),
            ("1 min of production", Util.GetTextDesTime(61)), ("of production", Util.GetTextDesTime(0)),
            ("00:59", Util.ConvertTime2(59)), ("01:02:05", Util.ConvertTime2(3725)),
            ("01:01:01:01", Util.ConvertTime2(DayHourMinuteSecond)),
            ("999", Util.ConvertNumber(999)), ("1,005", Util.ConvertNumber(1005)),
            ("1,234,567", Util.ConvertNumber(1234567)),
        ];
        Assert.All(texts, text => Assert.Equal(text.Expected, text.Actual));
    }

    [Fact]
    public void The_clock_helpers_follow_the_device_and_count_every_month_as_thirty_days()
    {
        using var run = TestRun.Empty();
        run.Device.Now = new DateTimeOffset(2030, 2, 28, 23, 59, 0, TimeSpan.Zero);
        Assert.Equal((0, 60), (Util.timeOffline, Util.timeUntilTomorrow));

        Util.timeOut = Util.timeNow;
        run.Device.Now += TimeSpan.FromMinutes(1);
        // With months of thirty days 28 February is day 88 and 1 March day 91. Three days less
        // 23:59 leaves two days and one minute.
        Assert.Equal((2 * 86400) + 60, Util.timeOffline);

        Assert.Equal(["9 Am", "12 Pm", "3 Pm"], new[] { 9, 12, 15 }.Select(Util.ConvertTime24H));
        run.Device.Language = "vi";
        Assert.Equal("3 giờ Chiều", Util.ConvertTime24H(15));
    }
}
