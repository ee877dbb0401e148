namespace Cuptide.Tools.Sounds;

/// <summary>One channel of sound. Every operation gives a new signal.</summary>
internal sealed class Signal(double[] samples)
{
    public const int SampleRate = 44100;

    public double[] Samples { get; } = samples;

    public double Peak => Samples.Max(Math.Abs);

    public static Signal operator *(Signal signal, double gain) => new([.. signal.Samples.Select(s => s * gain)]);

    public static Signal operator +(Signal first, Signal second) => Mix([(0, first), (0, second)]);

    public static int SampleCount(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Samples a function of the time in seconds, once for each instant and in order.</summary>
    public static Signal Of(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, SampleCount(seconds)).Select(i => wave((double)i / SampleRate))]);

    public static Signal Mix(IEnumerable<(double Seconds, Signal Sound)> parts)
    {
        var placed = parts.Select(part => (Start: SampleCount(part.Seconds), part.Sound.Samples)).ToList();
        var sum = new double[placed.Max(part => part.Start + part.Samples.Length)];
        foreach (var (start, part) in placed)
        {
            for (int i = 0; i < part.Length; i++)
            {
                sum[start + i] += part[i];
            }
        }

        return new Signal(sum);
    }

    public Signal After(double seconds) => Mix([(seconds, this)]);

    /// <summary>Rises from silence and falls back to it, since an edge at either end is heard as a click.</summary>
    public Signal Faded(double attack, double release)
    {
        static double Ramp(int sample, double seconds) =>
            0.5 - 0.5 * double.CosPi(Math.Min(1, sample / (seconds * SampleRate)));

        return new([.. Samples.Select((s, i) => s * Ramp(i, attack) * Ramp(Samples.Length - 1 - i, release))]);
    }

    /// <summary>Drops the end that stays below the given share of the peak.</summary>
    public Signal Trimmed(double share)
    {
        double floor = Peak * share;
        return new Signal(Samples[..(Array.FindLastIndex(Samples, s => Math.Abs(s) >= floor) + 1)]);
    }

    /// <summary>Lays whatever rings on past the end over the beginning, so the signal repeats without a seam.</summary>
    public Signal Looped(double seconds)
    {
        var loop = new double[SampleCount(seconds)];
        for (int i = 0; i < Samples.Length; i++)
        {
            loop[i % loop.Length] += Samples[i];
        }

        return new Signal(loop);
    }

    public Signal LowPassed(double hertz)
    {
        double share = 1 - Math.Exp(-Math.Tau * hertz / SampleRate);
        double level = 0;
        return new([.. Samples.Select(s => level += (s - level) * share)]);
    }

    public Signal HighPassed(double hertz) => this + LowPassed(hertz) * -1;
}
