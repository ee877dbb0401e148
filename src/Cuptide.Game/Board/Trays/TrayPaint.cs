namespace Cuptide.Board;

/// <summary>A tray's colour and its dimming. Both go to the first material of each of its coloured parts.</summary>
public static class TrayPaint
{
    /// <summary>The name of a part that keeps its own material.</summary>
    public const string UnpaintedPart = "Khay";

    private const string UnpaintedPartInLowerCase = "khay";
    private static readonly Colour BlockedGrey = Colour.Parse("#848484");

    /// <summary>Puts on the catalogue's material for the tray's colour, which drops any dimming.</summary>
    public static void WearOwnColour(this Tray tray)
    {
        foreach (var part in ColouredParts(tray))
        {
            part.SetMaterials([TrayData.i!.GetColor(tray.typeOfCoffee).material, .. part.SharedMaterials[1..]]);
        }
    }

    public static void ShowWhetherBlocked(this Tray tray)
    {
        foreach (var part in ColouredParts(tray))
        {
            part.GetMaterials()[0].Set(Material.BrightColour, tray.blocked ? BlockedGrey : Colour.White);
        }
    }

    private static IEnumerable<MeshRenderer> ColouredParts(Tray tray) => tray.Object.FindAll<MeshRenderer>()
        .Where(part => part.Object.Name is not (UnpaintedPart or UnpaintedPartInLowerCase));
}
