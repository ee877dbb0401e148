using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cuptide.Desktop.Drawing;

/// <summary>Pixels in OpenGL: premultiplied, smoothly filtered, with the top row at v = 0.</summary>
internal sealed class Texture : IDisposable
{
    /// <summary>What every OpenGL 3.3 driver in use can hold. Anything larger is drawn stretched.</summary>
    public const int LongestSide = 8192;

    private const uint OpaqueBlack = 0xFF000000;

    private readonly GL gl;
    private readonly uint handle;

    /// <param name="pixels">Made by <see cref="NewBitmap"/>. They are copied.</param>
    public unsafe Texture(GL gl, SKBitmap pixels)
    {
        this.gl = gl;
        Size = new Vector2(pixels.Width, pixels.Height);
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ContainsAnyInRange(0u, OpaqueBlack - 1);
        handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, level: 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height,
            border: 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public Vector2 Size { get; }

    public bool IsOpaque { get; }

    /// <summary>A transparent bitmap in the layout that a texture takes.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(
            Math.Clamp(width, 1, LongestSide), Math.Clamp(height, 1, LongestSide),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Dispose() => gl.DeleteTexture(handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
