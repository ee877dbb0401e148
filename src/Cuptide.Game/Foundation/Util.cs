using System.Globalization;
using Cuptide.Engine.Input;

namespace Cuptide.Foundation;

/// <summary>Odds and ends: numbers as text and questions to the device here, times in the other half.</summary>
public sealed partial class Util : Component
{
    private const int Thousand = 1000;

    private static readonly string[] format =
        ["K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(letter => $"a{(char)letter}")];

    public static SceneObject? objClick;
    public static int IndexOrderHarbor;
    public static bool isShowTutorial;

    /// <summary>A short text such as 1.5K. The suffix is chosen before rounding, so 999,500 gives 1000K.</summary>
    public static string Convert(double input)
    {
        if (input < Thousand)
        {
            // Adding zero turns the negative zero that -0.4 rounds to into a plain one.
            return Text(Math.Round(input) + 0.0);
        }

        double scaled = input;
        for (int power = 1; power <= format.Length; power++)
        {
            scaled = input / Math.Pow(Thousand, power);
            if (scaled < Thousand)
            {
                return Text(scaled < 100 ? Math.Round(scaled * 10) / 10 : Math.Round(scaled)) + format[power - 1];
            }
        }

        return Text(scaled);

        static string Text(double number) => number.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>At least two digits.</summary>
    public static string Convert(int i) => i > 9 ? $"{i}" : $"0{i}";

    /// <summary>Groups every three digits: 1,234,567.</summary>
    public static string ConvertNumber(int number) =>
        number.ToString(number < Thousand ? "D" : "N0", CultureInfo.InvariantCulture);

    public static bool isVietnamese() => Runtime.Device.Language == "vi";

    /// <summary>Asks the mouse in the scene view and while no finger is down; otherwise the first finger.</summary>
    public static bool IsMouseOverUI() => Runtime.Input.IsOverInterface(
        Runtime.SceneView is null && Runtime.Input.TouchCount > 0 ? PointerKind.Touch : PointerKind.Mouse);

    public static bool IsConnectInternet() => Runtime.Device.IsOnline;
}
