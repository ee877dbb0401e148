using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cuptide.Desktop.Drawing;

/// <summary>How quads are filled. Neighbours that agree on it are drawn in one call.</summary>
/// <param name="Texture">None is plain colour.</param>
/// <param name="Blends">False for what is opaque, which is cheaper to draw.</param>
/// <param name="IsPixelExact">Texels lie on pixels, so the cheaper unfiltered lookup gives the same picture.</param>
internal readonly record struct Fill(Texture? Texture, bool Blends, bool IsPixelExact);

/// <summary>Flat quads, gathered in viewport pixels (y up) and drawn in that order.</summary>
internal sealed unsafe class QuadBatch
{
    private const string VertexShader = """
        layout(location = 0) in vec4 placeAndUv;
        layout(location = 1) in vec4 colour;
        out vec2 uv;
        flat out vec4 tint;
        void main() { gl_Position = vec4(placeAndUv.xy, 0, 1); uv = placeAndUv.zw; tint = colour; }
        """;

    private const string TexturedShader = """
        uniform sampler2D picture;
        in vec2 uv;
        flat in vec4 tint;
        out vec4 result;
        void main() { result = texture(picture, uv) * tint; }
        """;

    private const string PlainShader = """
        flat in vec4 tint;
        out vec4 result;
        void main() { result = tint; }
        """;

    private readonly GL gl;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram plain;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly uint unfiltered;
    private readonly List<Corner> corners = [];
    private readonly List<(Fill Fill, int Start)> runs = [];

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        textured = new ShaderProgram(gl, VertexShader, TexturedShader);
        plain = new ShaderProgram(gl, VertexShader, PlainShader);
        vertexArray = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint index = 0; index < 2; index++)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(
                index, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)(index * sizeof(Vector4)));
        }

        unfiltered = gl.GenSampler();
        gl.SamplerParameter(unfiltered, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(unfiltered, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>The viewport's size in pixels.</summary>
    public Vector2 Viewport { get; set; }

    /// <param name="area">What <paramref name="toViewport"/> takes to the viewport.</param>
    /// <param name="uv">The part of the texture; its top goes to the area's.</param>
    /// <param name="tint">Premultiplied.</param>
    public void Add(Fill fill, Matrix3x2 toViewport, RectangleF area, RectangleF uv, Vector4 tint)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (runs.Count == 0 || runs[^1].Fill != fill)
        {
            runs.Add((fill, corners.Count));
        }

        var (a, b) = (At(area.Left, area.Top, uv.Left, uv.Top), At(area.Right, area.Top, uv.Right, uv.Top));
        var (c, d) = (At(area.Left, area.Bottom, uv.Left, uv.Bottom), At(area.Right, area.Bottom, uv.Right, uv.Bottom));
        corners.AddRange(a, b, c, c, b, d);

        Corner At(float x, float y, float u, float v) => new(
            (Vector2.Transform(new Vector2(x, y), toViewport) / Viewport * 2) - Vector2.One, new Vector2(u, v), tint);
    }

    /// <summary>Draws over whatever is there, and leaves depth testing, culling and blending off.</summary>
    public void Flush()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        for (int index = 0; index < runs.Count; index++)
        {
            var (fill, start) = runs[index];
            Apply(fill);
            int end = index + 1 < runs.Count ? runs[index + 1].Start : corners.Count;
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
        }

        Apply(default);
        corners.Clear();
        runs.Clear();
    }

    /// <summary>Uses a kind of fill and shows nothing, so that the driver compiles it now.</summary>
    /// <param name="textureSize">None is plain colour.</param>
    public void Rehearse(Size? textureSize, bool blends, bool isPixelExact)
    {
        using var pixels = textureSize is { } size ? Texture.NewBitmap(size.Width, size.Height) : null;
        using var texture = pixels is null ? null : new Texture(gl, pixels);
        var outOfSight = new RectangleF(-2, -2, 1, 1);
        Add(new Fill(texture, blends, isPixelExact), Matrix3x2.Identity, outOfSight, default, default);
        Flush();
    }

    private void Apply(Fill fill)
    {
        (fill.Texture is null ? plain : textured).Use();
        fill.Texture?.Bind();
        gl.BindSampler(0, fill.IsPixelExact ? unfiltered : 0);
        if (fill.Blends)
        {
            gl.Enable(EnableCap.Blend);
        }
        else
        {
            gl.Disable(EnableCap.Blend);
        }
    }

    private readonly record struct Corner(Vector2 Place, Vector2 Uv, Vector4 Tint);
}
