/*
 * Turns the bars and rhythm lines of Score into two channels that repeat without a seam. Each line
 * is split into timed notes, played by its instrument and mixed; the five resulting parts are then
 * balanced differently for left and right. Each channel gets its own echoes and is folded to the
 * exact length of the score, so tails of the last bar sound over the first.
 */
using static Cuptide.Tools.Sounds.Instruments;

namespace Cuptide.Tools.Sounds;

/// <summary>Performs the <see cref="Score"/> as a stereo loop.</summary>
internal static class Music
{
    /// <summary>The music switch ignores an entry's volume, so the room left for the effects is in the file.</summary>
    private const double Peak = 0.36;

    private const double Reverberation = 0.35;
    private const double RumbleHertz = 30;
    private const double StrumSeconds = 0.011;
    private const int EighthsPerBar = 8;

    /// <summary>The left channel and the right.</summary>
    public static Signal[] Render()
    {
        // All the parts draw from this one generator, and Mix plays a whole part before returning.
        // A fixed seed makes each run repeatable, but reordering the Perform calls or adding a
        // note changes every later touch and brush.
        var random = new Random(1);
        Signal Perform(Func<int, string> lineOfBar, Func<Note, Signal> play) => Signal.Mix(
            Enumerable.Range(0, Score.Bars.Length)
                .SelectMany(bar => Notes(bar, lineOfBar(bar)))
                .Select(note => (note.Start, play(note) * Touch(note, random))));

        var tune = Perform(bar => Score.Bars[bar].Tune, note => Play(Vibraphone, note.Name, note.Seconds));
        var bass = Perform(bar => Score.Bars[bar].Bass, note => Play(Bass, note.Name, note.Seconds));
        // The rhythm line only says when to strike and how long to hold; the notes come from the
        // bar's chord, each starting 0.011 seconds after the last.
        var chords = Perform(
            bar => Score.ChordRhythms[bar % Score.ChordRhythms.Length],
            note => Play(ElectricPiano, Score.Bars[note.Bar].Chord, note.Seconds, StrumSeconds));
        var brushes = Perform(_ => Score.Brushes, _ => Brush(2600, 1800, 0.008, 0.24, random.Next()));
        var shaker = Perform(_ => Score.Shaker, _ => Brush(5000, 5500, 0.012, 0.06, random.Next()));

        Signal[] channels =
        [
            Channel(bass * 0.5, tune * 0.62 + chords * 0.25 + brushes * 0.2 + shaker * 0.05, seat: 0),
            Channel(bass * 0.5, tune * 0.74 + chords * 0.18 + brushes * 0.14 + shaker * 0.1, seat: 1),
        ];
        // One gain serves both channels, taken from the louder, so the balance between left and
        // right survives.
        double gain = Peak / channels.Max(channel => channel.Peak);
        return [.. channels.Select(channel => channel * gain)];
    }

    // The bass stays out of the room, where it would boom.
    private static Signal Channel(Signal bass, Signal others, int seat) =>
        (bass + others + Room.Echoes(others, seat) * Reverberation)
            .HighPassed(RumbleHertz)
            .Looped(TimeOf(Score.Bars.Length, eighth: 0));

    /// <summary>A player leans on the beat, and never strikes twice alike.</summary>
    private static double Touch(Note note, Random random) => (note.OnBeat ? 1 : 0.8) - 0.12 * random.NextDouble();

    private static IEnumerable<Note> Notes(int bar, string line)
    {
        string[] eighths = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (eighths.Length != EighthsPerBar)
        {
            throw new FormatException($"\"{line}\" in bar {bar + 1} does not have {EighthsPerBar} eighths.");
        }

        for (int i = 0; i < eighths.Length; i++)
        {
            if (eighths[i] is not ("-" or "."))
            {
                // Counts the holds after the note: in "E5 - - G5 - E5 D5 C5" the first E5 ends at
                // eighth 3. The search stops at the bar line, so a note can't be held into the
                // next bar.
                int end = i + 1 + eighths.Skip(i + 1).TakeWhile(eighth => eighth == "-").Count();
                double start = TimeOf(bar, i);
                yield return new Note(eighths[i], bar, start, TimeOf(bar, end) - start, OnBeat: i % 2 == 0);
            }
        }
    }

    /// <summary>
    /// Pairs of eighths make beats, and the second of a pair comes late by the swing. Bar 1, eighth
    /// 1 is eighth 9 overall: beat 4 and one late, so 4.6 beats, or about 3.14 seconds at 88 beats
    /// a minute. Eighth 8 is valid and means the start of the next bar.
    /// </summary>
    private static double TimeOf(int bar, int eighth)
    {
        var (beat, late) = Math.DivRem(bar * EighthsPerBar + eighth, 2);
        return (beat + late * Score.Swing) * 60 / Score.BeatsPerMinute;
    }

    private sealed record Note(string Name, int Bar, double Start, double Seconds, bool OnBeat);
}
