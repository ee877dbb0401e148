namespace Cuptide.Tools.Sounds;

/// <summary>Note names such as "A4". Everything is in C major, so there are no sharps or flats.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";
    private const double HertzOfA4 = 440;

    public static double Of(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave])
        {
            throw new FormatException($"\"{note}\" is not a note.");
        }

        int aboveA4 = Semitones.IndexOf(letter) - Semitones.IndexOf('A') + Semitones.Length * (octave - '4');
        return HertzOfA4 * Math.Pow(2, (double)aboveA4 / Semitones.Length);
    }
}
