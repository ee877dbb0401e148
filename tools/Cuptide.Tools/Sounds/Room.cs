namespace Cuptide.Tools.Sounds;

/// <summary>The reverberation of a small, soft-furnished room.</summary>
internal static class Room
{
    private const double SecondsToSilence = 1.1;
    private const double WallBrightness = 0.55;
    private const double Diffusion = 0.6;

    // In samples, and all prime, so that the echoes do not line up into a pitch.
    private static readonly int[] EchoDelays = [1009, 1153, 1297, 1439, 1571, 1709, 1861, 1993];
    private static readonly int[] DiffuserDelays = [173, 311, 503];

    /// <summary>The echoes alone. Two seats hear different ones, which gives a stereo pair its width.</summary>
    public static Signal Echoes(Signal sound, int seat = 0)
    {
        const int SamplesBetweenSeats = 30;
        double[] input = [.. sound.Samples, .. new double[Signal.SampleCount(SecondsToSilence)]];
        var echoes = Signal.Mix(EchoDelays.Select(delay => (0.0, Echo(input, delay + seat * SamplesBetweenSeats))));
        return DiffuserDelays.Aggregate(echoes * (1.0 / EchoDelays.Length), Diffuse);
    }

    private static Signal Echo(double[] input, int delay)
    {
        const double Silence = 0.001;
        double feedback = Math.Pow(Silence, delay / (SecondsToSilence * Signal.SampleRate));
        var output = new double[input.Length];
        for (int i = delay; i < input.Length; i++)
        {
            double returning = input[i - delay] + feedback * output[i - delay];
            output[i] = double.Lerp(output[i - 1], returning, WallBrightness);
        }

        return new Signal(output);
    }

    private static Signal Diffuse(Signal sound, int delay)
    {
        double[] input = sound.Samples;
        var output = new double[input.Length];
        for (int i = 0; i < input.Length; i++)
        {
            double returning = i < delay ? 0 : input[i - delay] + Diffusion * output[i - delay];
            output[i] = returning - Diffusion * input[i];
        }

        return new Signal(output);
    }
}
