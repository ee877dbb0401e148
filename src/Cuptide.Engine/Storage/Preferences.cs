using System.Globalization;

namespace Cuptide.Engine.Storage;

/// <summary>Integers and floats by key. What changed within one frame is saved in one write.</summary>
/// <param name="folder">Where they are kept; with none they last as long as this object.</param>
public sealed class Preferences(DataFolder? folder = null)
{
    // Values stay as their JSON text: floats come back exactly, and a value we cannot use is not lost.
    private readonly Dictionary<string, string> values = folder?.Read() ?? [];
    private readonly HashSet<string> warnedOf = [];
    private bool hasChanged;
    private bool hasFailed;

    public int GetInt(string key, int fallback) => Get(key, fallback, NumberStyles.Integer);

    /// <summary>A choice among <paramref name="count"/> things; any other number counts as a bad value.</summary>
    public int GetIndex(string key, int count, int fallback = 0) =>
        GetInt(key, fallback) is var index && index >= 0 && index < count ? index : Unusable(key, fallback);

    public float GetFloat(string key, float fallback) => Get(key, fallback, NumberStyles.Float);

    public void SetInt(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), "JSON holds finite numbers only.");
        }

        Set(key, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Saves now, if anything changed. The engine does so at the end of every frame.</summary>
    public void Flush()
    {
        if (hasChanged)
        {
            hasChanged = false;
            hasFailed = folder?.Write(values) == false;
        }
    }

    /// <summary>The run's last save, which also gives a write that failed one more try.</summary>
    internal void FlushAtEnd()
    {
        hasChanged |= hasFailed;
        Flush();
    }

    private T Get<T>(string key, T fallback, NumberStyles style)
        where T : struct, INumber<T>
    {
        if (!values.TryGetValue(key, out string? text))
        {
            return fallback;
        }

        return T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : Unusable(key, fallback);
    }

    private T Unusable<T>(string key, T fallback)
    {
        if (warnedOf.Add(key))
        {
            Log.Warning($"{DataFolder.FileName}: \"{key}\" holds a value that makes no sense; its default is used.");
        }

        return fallback;
    }

    private void Set(string key, string text)
    {
        hasChanged |= values.GetValueOrDefault(key) != text;
        values[key] = text;
    }
}
