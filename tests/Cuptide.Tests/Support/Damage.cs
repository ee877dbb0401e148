/*
 * Makes damaged variants of a text, as bytes, one at a time while the caller enumerates them. The
 * fixed seed repeats them in the same order on each run.
 */
using System.Text;

namespace Cuptide.Tests.Support;

public static class Damage
{
    private const int Mutations = 600;
    private static readonly string[] Splices =
        ["null", "1e999", "-", "\"", "{", "[]", "\\ud800", "\\u0000", "0.5", "99999999999"];

    /// <summary>The text cut off at every length, then changed at random places, from a fixed seed.</summary>
    public static IEnumerable<byte[]> VariantsOf(string text)
    {
        byte[] whole = Encoding.UTF8.GetBytes(text);
        // Cuts between bytes, so a character of several bytes can be split. The whole text is not
        // among the cuts.
        for (int length = 0; length < whole.Length; length++)
        {
            yield return whole[..length];
        }

        var random = new Random(1);
        for (int mutation = 0; mutation < Mutations; mutation++)
        {
            int at = random.Next(whole.Length);
            byte[] splice = mutation % 2 == 0
                ? [(byte)random.Next(256)]
                : Encoding.UTF8.GetBytes(Splices[random.Next(Splices.Length)]);
            // The splice replaces 0 to 3 bytes. Min keeps the range inside the text: of 10 bytes,
            // with at 9 and a draw of 3, 12 becomes 10 and nothing follows.
            yield return [.. whole[..at], .. splice, .. whole[Math.Min(whole.Length, at + random.Next(4))..]];
        }
    }
}
