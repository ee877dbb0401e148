/*
 * Writes a 44-byte RIFF header followed by the samples, interleaved frame by frame, in the
 * little-endian order that BinaryWriter uses.
 */
namespace Cuptide.Tools.Sounds;

internal static class WavFile
{
    private const short PcmFormat = 1;
    private const int FormatBytes = 16;
    /// <summary>
    /// What follows the size field before the samples: 4 bytes of "WAVE", 8 + 16 for the format
    /// chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    /// <summary>Writes channels of equal length as 16-bit PCM.</summary>
    public static void Write(string file, params Signal[] channels)
    {
        int frames = channels[0].Samples.Length;
        int frameBytes = channels.Length * sizeof(short);
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + frames * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PcmFormat);
        writer.Write((short)channels.Length);
        writer.Write(Signal.SampleRate);
        writer.Write(Signal.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(frames * frameBytes);
        for (int frame = 0; frame < frames; frame++)
        {
            foreach (var channel in channels)
            {
                // Samples must stay within -1 to 1. At 1 this gives 32767; a sample of 1.1 would
                // throw instead of wrapping round to a loud click.
                writer.Write(checked((short)Math.Round(channel.Samples[frame] * short.MaxValue)));
            }
        }
    }
}
