namespace Cuptide.Tools.Sounds;

/// <summary>Plays one note for so many seconds.</summary>
internal delegate Signal Instrument(double hertz, double seconds);

internal static class Instruments
{
    /// <summary>Overtones above this are left out: they turn shrill when a sound is heard a thousand times.</summary>
    private const double HighestOvertone = 7500;

    private const double DamperSeconds = 0.12;

    public static Signal Marimba(double hertz, double seconds) => Struck(
        hertz, seconds, attack: 0.002, [new(1, 1, 5), new(2, 0.08, 9), new(4, 0.3, 18), new(9.9, 0.05, 45)]);

    public static Signal Bell(double hertz, double seconds) => Struck(
        hertz, seconds, attack: 0.002, [new(1, 1, 5), new(2.003, 0.28, 8), new(3.01, 0.1, 13), new(4.2, 0.05, 24)]);

    /// <summary>A knock on a block of wood, whose overtones are out of tune with each other.</summary>
    public static Signal Wood(double hertz, double seconds) => Struck(
        hertz, seconds, attack: 0.0015, [new(1, 1, 6), new(2.4, 0.55, 11), new(3.9, 0.3, 16), new(6.3, 0.1, 24)]);

    /// <summary>Strong in overtones, so that the line is still there on speakers too small for its root.</summary>
    public static Signal Bass(double hertz, double seconds) => Struck(
        hertz, seconds + DamperSeconds, attack: 0.01,
        [new(1, 1, 1.2), new(2, 0.6, 2), new(3, 0.28, 3), new(4, 0.1, 5)]);

    public static Signal Vibraphone(double hertz, double seconds)
    {
        const double RingOn = 0.3;
        const double TremoloHertz = 4.5;
        return Signal.Of(seconds + RingOn, t =>
        {
            double bar = Sine(hertz, t) * Math.Exp(-1.5 * t)
                + 0.12 * Sine(2 * hertz, t) * Math.Exp(-3 * t)
                + 0.14 * Sine(4 * hertz, t) * Math.Exp(-9 * t);
            return bar * (1 + 0.16 * Sine(TremoloHertz, t));
        }).Faded(attack: 0.004, release: RingOn);
    }

    /// <summary>A sine bent by another of the same pitch, less and less, so the note mellows as it dies.</summary>
    public static Signal ElectricPiano(double hertz, double seconds) =>
        Signal.Of(seconds + DamperSeconds, t =>
        {
            double bend = (0.4 + 1.1 * Math.Exp(-3.5 * t)) * Sine(hertz, t);
            return Math.Sin(Math.Tau * hertz * t + bend) * Math.Exp(-1.1 * t);
        }).Faded(attack: 0.006, release: DamperSeconds);

    /// <summary>A bubble that slides from one note to another and settles there.</summary>
    public static Signal Pop(string from, string to, double seconds)
    {
        double start = Pitch.Of(from), end = Pitch.Of(to), turns = 0;
        return Signal.Of(seconds, t =>
        {
            turns += double.Lerp(end, start, Math.Exp(-9 * t / seconds)) / Signal.SampleRate;
            return (Sine(1, turns) + 0.12 * Sine(2, turns)) * Math.Exp(-4.5 * t / seconds);
        }).Faded(attack: 0.003, release: seconds / 3);
    }

    /// <summary>A sliding band of noise: a drum brush when short, a gust when long.</summary>
    public static Signal Brush(double fromHertz, double toHertz, double attack, double release, int seed = 0)
    {
        const double Damping = 0.7;
        var random = new Random(seed);
        double seconds = attack + release, low = 0, band = 0;
        var noise = Signal.Of(seconds, t =>
        {
            double hertz = fromHertz * Math.Pow(toHertz / fromHertz, t / seconds);
            double step = 2 * double.SinPi(hertz / Signal.SampleRate);
            low += step * band;
            band += step * (random.NextDouble() * 2 - 1 - low - Damping * band);
            return band * Math.Exp(-2 * Math.Max(0, t - attack) / release);
        }).LowPassed(toHertz).LowPassed(HighestOvertone).Faded(attack, release);
        return noise * (1 / noise.Peak);
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another, <paramref name="gap"/> seconds apart.</summary>
    public static Signal Play(Instrument instrument, string notes, double seconds, double gap = 0) =>
        Signal.Mix(notes.Split(' ').Select((note, i) => (i * gap, instrument(Pitch.Of(note), seconds))));

    private static Signal Struck(double hertz, double seconds, double attack, Overtone[] overtones)
    {
        var heard = overtones.Where(tone => hertz * tone.Ratio <= HighestOvertone).ToList();
        double Wave(double t) =>
            heard.Sum(tone => tone.Level * Sine(hertz * tone.Ratio, t) * Math.Exp(-tone.Decay * t / seconds));

        return Signal.Of(seconds, Wave).Faded(attack, release: Math.Min(DamperSeconds, seconds / 3));
    }

    private static double Sine(double hertz, double seconds) => Math.Sin(Math.Tau * hertz * seconds);

    /// <summary>A multiple of the note's pitch, which falls by a factor of e^Decay over the note's length.</summary>
    private sealed record Overtone(double Ratio, double Level, double Decay);
}
