using System.Drawing;
using Cuptide.Desktop.Lettering;
using Cuptide.Engine;
using Cuptide.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Cuptide.Desktop.Drawing;

/// <summary>Pictures and texts as textures, each rasterised once. Ask again in every frame: unused ones go.</summary>
internal sealed class TextureStore
{
    // Budgets, in areas of the viewport.
    private const int ScreensOfPictures = 16;
    private const int ScreensOfText = 3;

    private readonly PictureRasteriser rasteriser = new();
    private readonly TextureCache<(Picture Picture, Size Size)> pictures;
    private readonly TextureCache<TextBlock> texts;

    public TextureStore(GL gl)
    {
        var fonts = new Fonts();
        pictures = new(gl, key => rasteriser.Draw(key.Picture, key.Size));
        texts = new(gl, block => TextRasteriser.Draw(block, fonts));
    }

    /// <summary>Real pixels for each of the screen's, to rasterise for. It waits for a resize to settle.</summary>
    public float Zoom
    {
        get;
        set
        {
            field = value;
            pictures.Clear();
            texts.Clear();
        }
    } = 1;

    public int Count => pictures.Count + texts.Count;

    public Texture Of(Picture picture, Vector2 pixelSize) => pictures.Get((picture, Size.Round(new SizeF(pixelSize))));

    /// <summary>The text lies in the middle of the texture, or for flush-left text against its left edge.</summary>
    public Texture Of(TextBlock text) => texts.Get(text);

    public void Parse(Picture picture) => rasteriser.Parse(picture);

    public void EndFrame()
    {
        float screenful = Runtime.Screen.Width * Runtime.Screen.Height * Zoom * Zoom;
        pictures.EndFrame(ScreensOfPictures * screenful);
        texts.EndFrame(ScreensOfText * screenful);
    }
}
