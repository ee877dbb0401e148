/*
 * Turns two JSON catalogues into the resources that hold cup colours, tray colours and tray sizes.
 * Register reads both files, then builds and registers the cups before the trays. Colours and
 * Sizes check each list against its enum and throw a fault on the field concerned, so an
 * incomplete list is not registered.
 */
using Cuptide.Board;
using Cuptide.Engine.Storage;

namespace Cuptide.Authoring;

/// <summary>Reads the colours of cups and trays, and the tray sizes on offer.</summary>
public static class BoardCatalogues
{
    public const string TrayFile = "catalogues/trays.json";
    private const string CupFile = "catalogues/cups.json";

    /// <exception cref="ContentException">A catalogue is missing, malformed or incomplete.</exception>
    public static void Register()
    {
        var (cups, trays) = (Runtime.Resources.Json(CupFile), Runtime.Resources.Json(TrayFile));
        Runtime.Resources.Register(CofeeMaterialsData.ResourcePath, new CofeeMaterialsData
        {
            cofeeColors = Colours(cups["colours"], CupTemplate.Paint),
        });
        Runtime.Resources.Register(TrayData.ResourcePath, new TrayData
        {
            trayInfos = Sizes(trays["sizes"]),
            trayColors = Colours(trays["colours"], TrayTemplate.Paint),
        });
    }

    private static CoffeeColor[] Colours(JsonField list, Func<Colour, Material> paint)
    {
        // Enum values come sorted by their number, which is the order the rows must follow. The
        // counts are compared first because Zip would silently stop at the shorter list.
        var (rows, names) = (list.Items(), Enum.GetValues<ECoffeeColor>());
        return rows.Count == names.Length
            ? [.. rows.Zip(names, (row, name) => Row(row, name, paint))]
            : throw list.Fault($"must have one row each for {string.Join(", ", names)}");
    }

    private static CoffeeColor Row(JsonField row, ECoffeeColor name, Func<Colour, Material> paint)
    {
        if (row["name"].AsEnum<ECoffeeColor>() != name)
        {
            throw row["name"].Fault($"must be \"{name}\": the rows are looked up by their order");
        }

        return Colour.TryParse(row["colour"].AsText(), out var colour)
            ? new CoffeeColor { eCofeeColor = name, material = paint(colour) }
            : throw row["colour"].Fault("must be a colour such as \"#FFE135\"");
    }

    private static TrayInfo[] Sizes(JsonField list)
    {
        // Sizes may come in a different order than the enum, and the result keeps the order of the
        // list. Only a size that is absent is a fault, and the message names each one.
        var sizes = list.Items().ConvertAll(item => item.AsEnum<TrayType>());
        return Enum.GetValues<TrayType>().Except(sizes).ToList() is [_, ..] missing
            ? throw list.Fault($"lacks {string.Join(", ", missing)}")
            : [.. sizes.Select(size => new TrayInfo { trayType = size, trayPrefab = TrayTemplate.Of(size) })];
    }
}
