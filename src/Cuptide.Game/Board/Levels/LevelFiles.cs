using Cuptide.Engine.Storage;

namespace Cuptide.Board;

/// <summary>Reads levels and layers. A fault is a <see cref="ContentException"/> naming the file and field.</summary>
public static class LevelFiles
{
    /// <summary>
    /// The levels of a folder, from 000.json on. A gap is a fault, since it would shift every player's progress.
    /// A file that is not named by a number is no level.
    /// </summary>
    public static LevelData[] LoadAll(string folder)
    {
        string[] files = ContentException.Guard(folder, () => Directory.GetFiles(folder, "*.json"));
        int count = files.Count(file =>
            int.TryParse(Path.GetFileNameWithoutExtension(file), out int index) && file == FileOf(folder, index));
        return count == 0
            ? throw new ContentException(folder, "holds no level")
            : [.. Enumerable.Range(0, count).Select(index => LoadLevel(FileOf(folder, index)))];
    }

    public static string FileOf(string folder, int index) => Path.Combine(folder, $"{index:D3}.json");

    public static LevelData LoadLevel(string file)
    {
        var root = JsonField.Load(file);
        var level = new LevelData
        {
            reward = root["reward"].AsInt(least: 0),
            theme = root["theme"].AsEnum<LevelTheme>(),
            difficulty = root["difficulty"].AsEnum<LevelDifficulty>(),
            layers = root["layers"].Items().ConvertAll(entry => entry.IsText ? FollowPath(entry) : ReadLayer(entry)),
        };
        return level.GetTotalSlots() > 0
            ? level
            : throw root["layers"].Fault("holds no trays, so the level could never be won");
    }

    public static LayerData LoadLayer(string file) => ReadLayer(JsonField.Load(file));

    private static LayerData FollowPath(JsonField entry)
    {
        try
        {
            return LoadLayer(Path.Combine(Path.GetDirectoryName(entry.File) ?? "", entry.AsText()));
        }
        catch (ContentException error)
        {
            throw entry.Fault($"names {error.Message}");
        }
    }

    private static LayerData ReadLayer(JsonField layer) => new()
    {
        trays = layer["trays"].Items().ConvertAll(tray => new LayerData.TrayData
        {
            size = tray["size"].AsEnum<TrayType>(),
            trayColor = tray["trayColor"].AsEnum<ECoffeeColor>(),
            position = new Vector2(tray["position"]["x"].AsFloat(), tray["position"]["y"].AsFloat()),
            direction = tray["direction"].AsEnum<TrayDirection>(),
        }),
    };
}
