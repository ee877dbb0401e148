using System.Text.Json;

namespace Cuptide.Engine.Storage;

internal static class JsonText
{
    /// <summary>Parses a document so that reading it afterwards cannot fail.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonElement Parse(string text)
    {
        var root = JsonElement.Parse(text);
        try
        {
            // The parser lets half a surrogate pair through, and only unescaping the string finds it.
            using var writer = new Utf8JsonWriter(Stream.Null);
            root.WriteTo(writer);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }

        return root;
    }
}
