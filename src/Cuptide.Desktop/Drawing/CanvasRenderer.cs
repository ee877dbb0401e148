/*
 * Draws interface graphics in list order through a shared QuadBatch. Each graphic gets a texture
 * made for its size at rest, a Placement that takes those pixels to the viewport, and a
 * premultiplied tint; the closing Flush sends the queued quads to OpenGL. The batch's Viewport and
 * Zoom must be set first. FindCover tells the caller which items an opaque image hides.
 */
using System.Drawing;
using Cuptide.Desktop.Lettering;
using Cuptide.Engine;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Rendering;

namespace Cuptide.Desktop.Drawing;

/// <summary>Turns the interface's images and labels into quads.</summary>
internal sealed class CanvasRenderer(QuadBatch batch, TextureStore textures)
{
    /// <summary>
    /// Even white at this alpha adds only 255 / 512, under half a step of an 8-bit channel.
    /// </summary>
    private const float Invisible = 1f / 512;
    private static readonly RectangleF Whole = new(0, 0, 1, 1);

    /// <summary>Viewport pixels for each of the screen's.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>The frontmost item that hides everything behind it, if there is one.</summary>
    public int? FindCover(ReadOnlySpan<CanvasDrawList.Item> items)
    {
        for (int index = items.Length - 1; index >= 0; index--)
        {
            // The texture test comes last because it may have to rasterise. A null texture here
            // means plain colour, which the tint has already shown to be opaque.
            if (items[index] is { Alpha: >= 1, Graphic: Image { Tint.A: >= 1, FillAmount: >= 1 } image }
                && Place(image).Covers(batch.Viewport)
                && TextureOf(image) is null or { IsOpaque: true })
            {
                return index;
            }
        }

        return null;
    }

    public void Draw(ReadOnlySpan<CanvasDrawList.Item> items)
    {
        foreach (var (graphic, alpha) in items)
        {
            if (graphic is Image image && image.Tint.A * alpha > Invisible && image.FillAmount > 0)
            {
                Add(image, Premultiplied(image.Tint, alpha));
            }
            else if (graphic is Label label && alpha > Invisible)
            {
                Add(label, Premultiplied(Colour.White, alpha));
            }
        }

        batch.Flush();
    }

    public void DrawFullScreen(Picture picture)
    {
        var texture = textures.Of(picture, batch.Viewport);
        var place = Placement.AtRest(batch.Viewport, batch.Viewport with { X = 0 });
        var fill = new Fill(texture, Blends: !texture.IsOpaque, IsPixelExact: true);
        batch.Add(fill, place.ToViewport, new RectangleF(default, new SizeF(place.Size)), Whole, Vector4.One);
        batch.Flush();
    }

    /// <summary>What the graphic shows as it stands, rasterised now if need be. It may be hidden.</summary>
    public Texture? TextureOf(Graphic graphic)
    {
        // A sliced picture is rasterised at one scale both ways and stretched later: 100x50 with
        // side borders of 25, in a 300x100 rectangle, has scale min(100 / 50, 300 / 50) = 2, so at
        // density 1 its texture is 200x100 and NineSlice widens the middle.
        var (size, density) = (graphic.Object.Rect.Size, DensityOf(graphic));
        return graphic switch
        {
            _ when size.X <= 0 || size.Y <= 0 => null,
            Image { Picture: { Slice: null } picture } => textures.Of(picture, size * density),
            Image { Picture: { } picture } =>
                textures.Of(picture, picture.Size * NineSlice.Scale(picture, size) * density),
            Label { Text.Length: > 0 } label => textures.Of(BlockOf(label, density)),
            _ => null,
        };
    }

    /// <summary>
    /// Colour is multiplied by alpha to suit the batch's One, OneMinusSrcAlpha blending: white at
    /// 0.5 becomes 0.5 in all four parts.
    /// </summary>
    private static Vector4 Premultiplied(Colour colour, float alpha) =>
        (colour with { A = 1 }).ToVector() * MathF.Min(colour.A * alpha, 1);

    private static TextBlock BlockOf(Label label, float density) => new(
        label.Text, label.Style, label.Language ?? Runtime.Screen.TextLanguage, label.Object.Rect.Size, density);

    /// <summary>
    /// Only the root's scale counts. Scales further down go into the matrix alone, so animating
    /// them needs no new texture.
    /// </summary>
    private float DensityOf(Graphic graphic)
    {
        var canvas = graphic.Transform;
        while (canvas.Parent is Rect parent)
        {
            canvas = parent;
        }

        return canvas.LocalScale.X * textures.Zoom;
    }

    private Placement Place(Graphic graphic) => Placement.Of(graphic.Object.Rect, Zoom, DensityOf(graphic));

    private void Add(Image image, Vector4 tint)
    {
        var (place, texture) = (Place(image), TextureOf(image));
        var fill = new Fill(texture, Blends: tint.W < 1 || texture is { IsOpaque: false }, place.IsAtRest);
        float amount = MathF.Min(image.FillAmount, 1);
        if (texture is null || image.Picture is not { Slice: not null } picture)
        {
            // The area and its part of the texture shrink alike, so the picture is cut off, not
            // squeezed: 0.25 of 200 pixels shows the left quarter in 50.
            var area = new RectangleF(0, 0, place.Size.X * amount, place.Size.Y);
            batch.Add(fill, place.ToViewport, area, Whole with { Width = amount }, tint);
            return;
        }

        var slices = new NineSlice(picture, texture.Size, place.Size, amount);
        for (int index = 0; index < NineSlice.Count; index++)
        {
            var (part, uv) = slices[index];
            // A partial fill can leave the right end between pixels, which needs filtering: with
            // ends of 10 and a width of 101, half full stops at 20 + (101 - 20) / 2 = 60.5.
            batch.Add(fill with { IsPixelExact = place.IsAtRest && amount == 1 }, place.ToViewport, part, uv, tint);
        }
    }

    private void Add(Label label, Vector4 tint)
    {
        if (TextureOf(label) is { } texture)
        {
            var place = Place(label);
            // Centred text is rounded to whole pixels to stay sharp: 41 in 100 starts at 30, not
            // 29.5.
            var corner = Vector2.Round((place.Size - texture.Size) / 2);
            float left = label.Style.IsLeftAligned ? 0 : corner.X;
            var area = new RectangleF(left, corner.Y, texture.Size.X, texture.Size.Y);
            batch.Add(new Fill(texture, Blends: true, place.IsAtRest), place.ToViewport, area, Whole, tint);
        }
    }
}
