namespace Cuptide.Foundation;

public sealed partial class Util
{
    private const string TimeOutKey = "timeout";
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const int Month = 30 * Day;
    private const int Noon = 12;

    /// <summary>Seconds into the local year, with every month counted as 30 days.</summary>
    public static int timeNow
    {
        get
        {
            var now = Runtime.Device.Time.GetLocalNow();
            return (now.Month * Month) + (now.Day * Day) + (int)now.TimeOfDay.TotalSeconds;
        }
    }

    public static int timeUntilTomorrow => Day - (int)Runtime.Device.Time.GetLocalNow().TimeOfDay.TotalSeconds;

    public static int timeOut
    {
        get => Runtime.Preferences.GetInt(TimeOutKey, 0);
        set => Runtime.Preferences.SetInt(TimeOutKey, value);
    }

    public static int timeOffline => timeOut <= 0 ? 0 : timeNow - timeOut;

    /// <summary>"1d 01h 01m 01s", without the parts that are zero.</summary>
    public static string ConvertTime(int timeConvert)
    {
        var (days, hours, minutes, seconds) = Split(timeConvert);
        return Part(days, $"{days}d ") + Part(hours, $"{Convert(hours)}h ")
            + Part(minutes, $"{Convert(minutes)}m ") + Part(seconds, $"{Convert(seconds)}s");
    }

    /// <summary>"01:02:05", rounded up, with the hours only when there are some.</summary>
    public static string ConvertTimeClock(float timeConvert)
    {
        int total = (int)MathF.Ceiling(timeConvert);
        var (_, _, minutes, seconds) = Split(total);
        return Part(total / Hour, $"{Convert(total / Hour)}:") + $"{Convert(minutes)}:{Convert(seconds)}";
    }

    /// <summary>"1 day 1 hours 1 min 1 sec ", without the parts that are zero.</summary>
    public static string ConvertTimeMinute(int time)
    {
        var (days, hours, minutes, seconds) = Split(time);
        return Part(days, $"{days} day ") + Part(hours, $"{hours} hours ")
            + Part(minutes, $"{minutes} min ") + Part(seconds, $"{seconds} sec ");
    }

    /// <summary>"1 day 1 hour of production": the days, and the largest of the smaller parts.</summary>
    public static string GetTextDesTime(int time)
    {
        var (days, hours, minutes, seconds) = Split(time);
        string largest = hours > 0 ? $"{hours} hour "
            : minutes > 0 ? $"{minutes} min "
            : Part(seconds, $"{seconds} sec ");
        return $"{Part(days, $"{days} day ")}{largest}of production";
    }

    public static string ConvertTime24H(int hour) => hour switch
    {
        < Noon => hour + (isVietnamese() ? " giờ Sáng" : " Am"),
        Noon => hour + (isVietnamese() ? " giờ Trưa" : " Pm"),
        _ => (hour - Noon) + (isVietnamese() ? " giờ Chiều" : " Pm"),
    };

    /// <summary>"01:01:01:01", from the largest part that is needed and never less than minutes.</summary>
    public static string ConvertTime2(int second)
    {
        var (days, hours, minutes, seconds) = Split(second);
        return second switch
        {
            < Hour => $"{minutes:D2}:{seconds:D2}",
            < Day => $"{hours:D2}:{minutes:D2}:{seconds:D2}",
            _ => $"{days:D2}:{hours:D2}:{minutes:D2}:{seconds:D2}",
        };
    }

    public static int GetTimeSeconds(int time) => time;

    private static (int Days, int Hours, int Minutes, int Seconds) Split(int total) =>
        (total / Day, total % Day / Hour, total % Hour / Minute, total % Minute);

    private static string Part(int amount, string text) => amount > 0 ? text : "";
}
