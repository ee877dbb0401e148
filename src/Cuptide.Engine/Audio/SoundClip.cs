/*
 * Finds a WAV file's playing time without decoding it, by walking its chunks until the sample data
 * and dividing that chunk's size by the byte rate. The format chunk must therefore come before the
 * data.
 */
using System.Text;
using Cuptide.Engine.Storage;

namespace Cuptide.Engine.Audio;

/// <summary>A WAV file. The engine knows only its length in seconds; the host decodes it.</summary>
public sealed record SoundClip(string File, float Length)
{
    /// <summary>
    /// Skips the format tag, the channel count and the sample rate: 2 + 2 + 4 bytes.
    /// </summary>
    private const int ByteRateOffset = 8;

    internal static SoundClip Load(string file) => ContentException.Guard(file, () =>
    {
        using var wav = new BinaryReader(System.IO.File.OpenRead(file));
        return new SoundClip(file, ReadLength(wav) ?? throw new ContentException(file, "not a whole WAV file"));
    });

    private static float? ReadLength(BinaryReader wav)
    {
        var stream = wav.BaseStream;
        if (ReadTag(wav) != "RIFF" || wav.ReadUInt32() == 0 || ReadTag(wav) != "WAVE")
        {
            return null;
        }

        uint bytesPerSecond = 0;
        while (stream.Position < stream.Length)
        {
            // Read from left to right, so the start is the position just after the chunk's 8-byte
            // header.
            var (tag, size, start) = (ReadTag(wav), wav.ReadUInt32(), stream.Position);
            if (tag == "data")
            {
                // 176400 bytes at 88200 a second last 2 seconds. A chunk that runs past the file's
                // end gives null.
                return bytesPerSecond > 0 && start + size <= stream.Length ? (float)size / bytesPerSecond : null;
            }

            if (tag == "fmt ")
            {
                stream.Position += ByteRateOffset;
                bytesPerSecond = wav.ReadUInt32();
            }

            // Chunks are padded to an even size.
            stream.Position = start + size + (size % 2);
        }

        return null;
    }

    private static string ReadTag(BinaryReader wav) => Encoding.ASCII.GetString(wav.ReadBytes(4));
}
