using System.Text;

namespace Cuptide.Desktop.Lettering;

/// <summary>Where a line may end: at spaces, and between the characters of scripts that have none.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        ".,!?:;)]}%…‥»”’、。，．！？：；）］｝」』】〉》〕・ー～々"
        + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ";
    private const string NeverLast = "([{«“‘（［｛「『【〈《〔¿¡";

    /// <param name="before">The last character that is not a space.</param>
    /// <param name="isSpaced">Whether a space stands between the two.</param>
    public static bool IsAllowed(Rune before, bool isSpaced, Rune after) =>
        !IsIn(NeverLast, before) && !IsIn(NeverFirst, after)
        && (isSpaced || IsUnspaced(before) || IsUnspaced(after) || (before.Value == '-' && Rune.IsLetter(after)));

    private static bool IsIn(string set, Rune letter) => letter.IsBmp && set.Contains((char)letter.Value);

    // Kana, ideographs and their punctuation. Korean has spaces, and reads best with its words kept whole.
    private static bool IsUnspaced(Rune letter) => letter.Value
        is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF)
        or (>= 0x20000 and <= 0x3FFFF);
}
