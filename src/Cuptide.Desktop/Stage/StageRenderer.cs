using System.Drawing;
using Cuptide.Desktop.Drawing;
using Cuptide.Desktop.Lettering;
using Cuptide.Engine;
using Cuptide.Engine.Rendering;
using Cuptide.Engine.Scenes;
using Silk.NET.OpenGL;
using Texture = Cuptide.Desktop.Drawing.Texture;

namespace Cuptide.Desktop.Stage;

/// <summary>Draws the 3D scene: the scenery as one ready-made picture, and over it whatever can change.</summary>
internal sealed class StageRenderer(GL gl, QuadBatch quads, TextureStore textures)
{
    /// <summary>The height of screen on which a picture has its native size.</summary>
    private const float NativeHeight = 1920;

    // A label never lies on whole pixels, and stays sharp only with texels to spare.
    private const float LabelOversampling = 1.75f;
    private const float LineWidth = 1.5f;
    private static readonly Material Lettering = new("Lettering", Shading.Picture);

    private readonly MeshBatch meshes = new(gl);
    private readonly ShadowMap shadows = new(gl);
    private readonly Queue<Shading> untried = new(Enum.GetValues<Shading>());
    private (Viewpoint View, float Zoom) bakedFor;
    private Texture? scenery;

    private float Density => Runtime.Screen.Height * textures.Zoom / NativeHeight;

    /// <summary>
    /// Does ahead of time what would make a frame hitch, for the scene that is loading or else the one that is there.
    /// It scribbles in the frame, so call it before that is cleared.
    /// </summary>
    public void Prepare(Rectangle viewport)
    {
        if (Runtime.Scenes.Waiting is not { } waiting)
        {
            Bake(Camera.Main, viewport);
        }
        else if (untried.TryDequeue(out var shading))
        {
            Rehearse(shading, waiting);
        }
        else if (scenery is null)
        {
            Bake(waiting.Find<Camera>(), viewport);
        }
    }

    public void Draw(Camera camera)
    {
        var shift = Vector2.Round(Runtime.Screen.Nudge * quads.Viewport.Y);
        var view = Viewpoint.Of(camera, quads.Viewport, shift);
        var uv = new RectangleF(new PointF(-shift / quads.Viewport), new SizeF(1, 1));
        var area = new RectangleF(default, new SizeF(quads.Viewport));
        quads.Add(new Fill(scenery, Blends: false, IsPixelExact: true), Matrix3x2.Identity, area, uv, Vector4.One);
        quads.Flush();

        AddRenderers(view);
        AddParticles();
        AddLabels();
        var room = Runtime.World.Live<ShadowRoom>() is [var first, ..] ? first : null;
        Flush(view, room);
        if (Runtime.SceneView is { } overlay)
        {
            DrawLines(overlay, view);
        }
    }

    // Software OpenGL compiles a program only when it first draws with it.
    private void Rehearse(Shading shading, SceneObject scene)
    {
        if (scene.Find<Camera>() is { } camera)
        {
            using var blank = Texture.NewBitmap(3, 3);
            using var picture = new Texture(gl, blank);
            meshes.Add(Mesh.Card, 0, new Material("Rehearsal", shading), Matrix4x4.Identity, picture);
            Flush(Viewpoint.Of(camera, quads.Viewport), scene.Find<ShadowRoom>());
        }
    }

    private void Bake(Camera? camera, Rectangle viewport)
    {
        if (camera is null || (Viewpoint.Of(camera, quads.Viewport), textures.Zoom) is var wanted && wanted == bakedFor)
        {
            return;
        }

        bakedFor = wanted;
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        var renderers = Runtime.World.Roots.SelectMany(root => root.Object.FindAll<MeshRenderer>());
        foreach (var renderer in renderers.Where(renderer => renderer.IsScenery))
        {
            Add(renderer);
        }

        Flush(bakedFor.View, room: null);
        using var pixels = Screenshot.ReadBottomUp(gl, viewport);
        scenery?.Dispose();
        scenery = new Texture(gl, pixels);
    }

    private void Flush(in Viewpoint view, ShadowRoom? room)
    {
        if (room is not null)
        {
            shadows.Bind(room, Runtime.World.Live<ShadowCaster>());
        }

        meshes.Flush(view, room);
    }

    private void AddRenderers(in Viewpoint view)
    {
        var renderers = Runtime.World.Live<MeshRenderer>();
        for (int index = 0; index < renderers.Count; index++)
        {
            var renderer = renderers[index];
            var scale = renderer.Transform.Scale;
            float radius = renderer.Mesh.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            if (!renderer.IsScenery && view.Sees(renderer.Transform.Position, radius))
            {
                Add(renderer);
            }
        }
    }

    private void Add(MeshRenderer renderer)
    {
        var texture = renderer.Picture is { } picture ? textures.Of(picture, picture.Size * Density) : null;
        for (int part = 0; part < renderer.Mesh.Parts.Count; part++)
        {
            meshes.Add(renderer.Mesh, part, renderer.SharedMaterials[part], renderer.Transform.WorldMatrix, texture);
        }
    }

    private void AddParticles()
    {
        var effects = Runtime.World.Live<ParticleEffect>();
        for (int index = 0; index < effects.Count; index++)
        {
            if (effects[index] is { Age: { } age, Burst: var burst, Origin: var origin })
            {
                for (int particle = 0; particle < burst.Count; particle++)
                {
                    var toWorld = burst.Pose(particle, age) * Matrix4x4.CreateTranslation(origin);
                    meshes.Add(burst.Shape, 0, burst.Materials[particle % burst.Materials.Count], toWorld);
                }
            }
        }
    }

    private void AddLabels()
    {
        var labels = Runtime.World.Live<WorldLabel>();
        float density = Density * LabelOversampling;
        for (int index = 0; index < labels.Count; index++)
        {
            if (labels[index] is { Text.Length: > 0 } label)
            {
                var text = textures.Of(
                    new TextBlock(label.Text, label.Style, Runtime.Screen.TextLanguage, label.Room, density));
                var size = Matrix4x4.CreateScale(new Vector3(text.Size / density / WorldLabel.StyleUnits, 1));
                meshes.Add(Mesh.Card, 0, Lettering, size * label.Transform.WorldMatrix, text);
            }
        }
    }

    private void DrawLines(SceneView overlay, in Viewpoint view)
    {
        foreach (var (from, to, colour) in overlay.Lines)
        {
            var start = view.ToViewport(from);
            var run = view.ToViewport(to) - start;
            var place = Matrix3x2.CreateRotation(MathF.Atan2(run.Y, run.X)) * Matrix3x2.CreateTranslation(start);
            quads.Add(default, place, new RectangleF(0, -LineWidth / 2, run.Length(), LineWidth), default, colour.ToVector());
        }

        quads.Flush();
    }
}
