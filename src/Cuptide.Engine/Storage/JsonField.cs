/*
 * Wraps a parsed JSON element together with its file and its path from the root. Load makes the
 * root with an empty path, and the indexer, Optional, Items and Members hand out children whose
 * paths grow by a name or an index. The As methods check the kind before converting, and a
 * mismatch throws the ContentException that Fault builds from that path.
 */
using System.Text.Json;

namespace Cuptide.Engine.Storage;

/// <summary>A value in a content file that knows where it stands, so a fault names the file and the field.</summary>
public readonly struct JsonField
{
    private readonly JsonElement element;
    private readonly string path;

    private JsonField(string file, string path, JsonElement element)
    {
        File = file;
        this.path = path;
        this.element = element;
    }

    public string File { get; }

    public bool IsText => element.ValueKind == JsonValueKind.String;

    /// <summary>The value as it is written in the file.</summary>
    internal string Json => element.GetRawText();

    /// <summary>
    /// A missing field has no element, so a child with a default one is made only to carry the path
    /// into the fault.
    /// </summary>
    public JsonField this[string name] => Optional(name) ?? throw Child(name, default).Fault("is missing");

    public static JsonField Load(string file)
    {
        string text = ContentException.Guard(file, () => System.IO.File.ReadAllText(file));
        try
        {
            return new JsonField(file, "", JsonText.Parse(text));
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"not valid JSON (line {error.LineNumber + 1 ?? 1})");
        }
    }

    /// <summary>
    /// Null means only that the name is absent: a field written as null comes back with kind Null,
    /// and a value that is not an object throws.
    /// </summary>
    public JsonField? Optional(string name) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var value) ? Child(name, value) : null;

    public List<JsonField> Items()
    {
        var items = new List<JsonField>();
        foreach (var item in Expect(JsonValueKind.Array, "a list").EnumerateArray())
        {
            // The count before adding is the item's index, so the third item of "cups" gets the
            // path "cups[2]".
            items.Add(new JsonField(File, $"{path}[{items.Count}]", item));
        }

        return items;
    }

    public Dictionary<string, JsonField> Members()
    {
        var members = new Dictionary<string, JsonField>();
        foreach (var member in Expect(JsonValueKind.Object, "an object").EnumerateObject())
        {
            // Assigning instead of adding lets the last of two equal names win.
            members[member.Name] = Child(member.Name, member.Value);
        }

        return members;
    }

    public string AsText() => Expect(JsonValueKind.String, "a text").GetString()!;

    public bool AsBool() => element.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? element.GetBoolean()
        : throw Fault("must be true or false");

    public int AsInt(int least = int.MinValue)
    {
        // Fails for 1.5 and also for 3000000000, which does not fit an int.
        if (!Expect(JsonValueKind.Number, "a whole number").TryGetInt32(out int value))
        {
            throw Fault("must be a whole number");
        }

        return value >= least ? value : throw Fault($"must be at least {least}");
    }

    /// <summary>
    /// A number such as 1e39 can parse to infinity, hence the finite check.
    /// </summary>
    public float AsFloat() =>
        Expect(JsonValueKind.Number, "a number").TryGetSingle(out float value) && float.IsFinite(value)
            ? value
            : throw Fault("is too large");

    public T AsEnum<T>()
        where T : struct, Enum
    {
        string name = AsText();
        string[] names = Enum.GetNames<T>();
        // Names must match exactly, case included. Enum.Parse alone would also accept a number in
        // quotes, such as "1".
        return names.Contains(name)
            ? Enum.Parse<T>(name)
            : throw Fault($"is \"{name}\", not one of {string.Join(", ", names)}");
    }

    /// <summary>The error to throw for this field; <paramref name="fault"/> follows the field's name.</summary>
    public ContentException Fault(string fault) => new(File, $"{(path.Length == 0 ? "the file" : path)} {fault}");

    private JsonField Child(string name, JsonElement value) =>
        new(File, path.Length == 0 ? name : $"{path}.{name}", value);

    private JsonElement Expect(JsonValueKind kind, string what) =>
        element.ValueKind == kind ? element : throw Fault($"must be {what}");
}
