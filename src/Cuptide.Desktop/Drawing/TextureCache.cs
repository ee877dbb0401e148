using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cuptide.Desktop.Drawing;

/// <summary>Textures by what they show. Beyond a budget, those unused for the longest are dropped.</summary>
internal sealed class TextureCache<TKey>(GL gl, Func<TKey, SKBitmap> rasterise)
    where TKey : notnull
{
    // A tiny texture still costs the driver its bookkeeping.
    private const float LeastCost = 4096;

    private readonly Dictionary<TKey, (Texture Texture, long LastUsed)> entries = [];
    private long frame;
    private double pixels;

    public int Count => entries.Count;

    /// <summary>The texture lasts at least until the end of the frame.</summary>
    public Texture Get(TKey key)
    {
        if (!entries.ContainsKey(key))
        {
            using var bitmap = rasterise(key);
            var texture = new Texture(gl, bitmap);
            entries[key] = (texture, frame);
            pixels += Cost(texture);
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        entry.LastUsed = frame;
        return entry.Texture;
    }

    /// <summary>What this frame used is kept whatever the budget, or it would be drawn anew in every frame.</summary>
    public void EndFrame(float budgetInPixels)
    {
        while (pixels > budgetInPixels && entries.MinBy(entry => entry.Value.LastUsed) is var (key, oldest)
            && oldest.LastUsed < frame)
        {
            Drop(key);
        }

        frame++;
    }

    public void Clear() => entries.Keys.ToList().ForEach(Drop);

    private static float Cost(Texture texture) => MathF.Max(texture.Size.X * texture.Size.Y, LeastCost);

    private void Drop(TKey key)
    {
        entries.Remove(key, out var entry);
        pixels -= Cost(entry.Texture);
        entry.Texture.Dispose();
    }
}
