/*
 * Cuts markup at its colour tags into runs, worked out lazily as the caller enumerates them. A
 * colour that cannot be parsed falls back to the plain one.
 */
using System.Text.RegularExpressions;
using Cuptide.Engine.Rendering;

namespace Cuptide.Engine.Interface;

/// <summary>The one markup that labels know: <c>&lt;color=red&gt;text&lt;/color&gt;</c>.</summary>
public static partial class RichText
{
    public static IEnumerable<(string Text, Colour Colour)> Runs(string markup, Colour plain)
    {
        int done = 0;
        foreach (Match tag in ColourTag().Matches(markup))
        {
            // Empty when the tag opens the text or directly follows another.
            yield return (markup[done..tag.Index], plain);
            yield return (tag.Groups[2].Value, Colour.TryParse(tag.Groups[1].Value, out var colour) ? colour : plain);
            done = tag.Index + tag.Length;
        }

        yield return (markup[done..], plain);
    }

    [GeneratedRegex("<color=([^>]+)>(.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex ColourTag();
}
