using System.Drawing;
using System.Runtime.InteropServices;
using Cuptide.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Cuptide.Desktop.Drawing.Texture;

namespace Cuptide.Desktop.Stage;

/// <summary>
/// The shadows seen from above, one channel for each plane of the room. Being soft they need few texels, so they are
/// painted here, and only when a caster has moved; a surface then pays one lookup for them.
/// </summary>
internal sealed class ShadowMap(GL gl)
{
    private const float TexelsPerUnit = 4;
    private const int Planes = 4;
    private const float CornerRadius = 0.5f;
    private const float LeastBlur = 0.55f;
    private const float BlurPerHeight = 0.16f;
    private const float FadePerHeight = 0.11f;

    // A slab is thick, so even one that lies on a plane throws its shadow as if from this high.
    private const float Thickness = 0.8f;
    private static readonly Vector2 DriftPerHeight = new(0.28f, 0.3f);

    private List<Slab> painted = [];
    private List<Slab> current = [];
    private Texture? texture;

    public void Bind(ShadowRoom room, IReadOnlyList<ShadowCaster> casters)
    {
        current.Clear();
        for (int index = 0; index < casters.Count; index++)
        {
            var world = casters[index].Transform.WorldMatrix;
            var across = Vector2.Normalize(new Vector2(world.M11, world.M13));
            current.Add(new Slab(world.Translation, across, casters[index].Size / 2));
        }

        gl.ActiveTexture(TextureUnit.Texture0 + SurfaceShader.ShadowUnit);
        if (texture is null || !CollectionsMarshal.AsSpan(current).SequenceEqual(CollectionsMarshal.AsSpan(painted)))
        {
            (painted, current) = (current, painted);
            Repaint(room);
        }

        texture!.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private static void Paint(Span<byte> channel, Size size, Vector2 corner, Slab slab, float gap)
    {
        float blur = LeastBlur + (BlurPerHeight * gap);
        float strength = byte.MaxValue / (1 + (FadePerHeight * gap));
        var centre = new Vector2(slab.Place.X, slab.Place.Z) + (DriftPerHeight * (gap + Thickness)) - corner;
        var along = new Vector2(-slab.Across.Y, slab.Across.X);
        var reach = Vector2.Abs(slab.Across * slab.Half.X) + Vector2.Abs(along * slab.Half.Y) + new Vector2(blur / 2);

        // The outermost texels stay clear, since they are what lies beyond the room.
        var first = Vector2.Max((centre - reach) * TexelsPerUnit, Vector2.One);
        var last = Vector2.Min((centre + reach) * TexelsPerUnit, new Vector2(size.Width - 2, size.Height - 2));
        for (int y = (int)first.Y; y <= last.Y; y++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
            {
                var offset = (new Vector2(x + 0.5f, y + 0.5f) / TexelsPerUnit) - centre;
                var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, slab.Across), Vector2.Dot(offset, along)));
                float outside = Vector2.MaxNative(local - slab.Half + new Vector2(CornerRadius), default).Length();
                float cover = float.ClampNative(0.5f - ((outside - CornerRadius) / blur), 0, 1);
                ref byte texel = ref channel[((y * size.Width) + x) * Planes];
                texel = Math.Max(texel, (byte)(strength * cover * cover * (3 - (2 * cover))));
            }
        }
    }

    private void Repaint(ShadowRoom room)
    {
        var size = Size.Round(room.Area.Size * TexelsPerUnit);
        var corner = room.Area.Location.ToVector2();
        using var bitmap = Texture.NewBitmap(size.Width, size.Height);
        foreach (var slab in painted)
        {
            for (int plane = 0; plane < Planes; plane++)
            {
                // A shaken slab dips a little below the plane that it lies on.
                if (slab.Place.Y - room.Heights[plane] is > -Thickness / 2 and var gap)
                {
                    Paint(bitmap.GetPixelSpan()[plane..], size, corner, slab, MathF.Max(gap, 0));
                }
            }
        }

        texture?.Dispose();
        texture = new Texture(gl, bitmap);
    }

    /// <param name="Across">Its own x axis, in world x and z.</param>
    private readonly record struct Slab(Vector3 Place, Vector2 Across, Vector2 Half);
}
