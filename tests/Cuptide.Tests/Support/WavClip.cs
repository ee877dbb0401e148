/*
 * Reads a WAV file into samples that a test can measure. Read fetches the format and the sound
 * through Chunk, checks that it can handle them, and deals the interleaved samples out to their
 * channels. Each search begins again at the first chunk, so the order of the chunks does not
 * matter.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Cuptide.Tests.Support;

/// <summary>A 16-bit PCM WAV file, as channels of samples from -1 to 1.</summary>
internal sealed record WavClip(int SampleRate, float[][] Channels)
{
    public double Seconds => (double)Channels[0].Length / SampleRate;

    /// <summary>
    /// Max throws on an empty channel, but Read refuses a file with less than one sample for each
    /// channel.
    /// </summary>
    public float Peak => Channels.Max(channel => channel.Max(Math.Abs));

    /// <exception cref="IOException">The file is missing, cut short or in another format.</exception>
    public static WavClip Read(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        byte[] format = Chunk(reader, "fmt ");
        short[] samples = MemoryMarshal.Cast<byte, short>(Chunk(reader, "data")).ToArray();
        // Seen as 16-bit numbers: 1 for PCM, the channel count, two halves each of sample rate and
        // byte rate, the block size, then the bits per sample.
        if (MemoryMarshal.Cast<byte, short>(format) is not [1, > 0 and var count, _, _, _, _, _, 16, ..]
            || samples.Length < count)
        {
            throw new IOException("It holds no 16-bit PCM sound.");
        }

        // In stereo, sample 5 goes to channel 5 % 2 = 1. Dividing by 32768 turns -32768 into -1
        // and keeps 32767 just below 1.
        float[] Channel(int channel) => [.. samples.Where((_, i) => i % count == channel).Select(s => s / 32768f)];
        return new WavClip(BitConverter.ToInt32(format, 4), [.. Enumerable.Range(0, count).Select(Channel)]);
    }

    private static byte[] Chunk(BinaryReader reader, string wanted)
    {
        // Skips the RIFF tag, the size and the WAVE tag, of 4 bytes each.
        const int FirstChunk = 12;
        reader.BaseStream.Position = FirstChunk;
        while (true)
        {
            string name = Encoding.ASCII.GetString(reader.ReadBytes(4));
            // Past the last chunk this throws EndOfStreamException, which is an IOException too.
            long size = reader.ReadUInt32();
            if (size > reader.BaseStream.Length - reader.BaseStream.Position)
            {
                throw new IOException("It is cut short, or not a WAV file.");
            }

            if (name == wanted)
            {
                return reader.ReadBytes((int)size);
            }

            // Chunks are padded to an even length, so a size of 5 moves on by 6.
            reader.BaseStream.Position += size + size % 2;
        }
    }
}
