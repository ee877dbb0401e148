/*
 * Composes a frame from a baked picture of the scenery, the actors drawn over it as meshes, and
 * optional overlay lines. Prepare spreads the costly work over loading frames: it first rehearses
 * the shaders, then bakes the scenery, and later bakes again if the camera's view or the zoom has
 * changed. Draw lays down the baked picture and flushes the actors on top. Both paths share one
 * MeshBatch, so whatever is gathered must be flushed before the other path gathers.
 */
using System.Drawing;
using Cuptide.Desktop.Drawing;
using Cuptide.Engine;
using Cuptide.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Cuptide.Desktop.Drawing.Texture;

namespace Cuptide.Desktop.Stage;

/// <summary>Draws the 3D scene: the scenery as one ready-made picture, and over it whatever can change.</summary>
internal sealed class StageRenderer
{
    private const float LineWidth = 1.5f;

    private readonly GL gl;
    private readonly QuadBatch quads;
    private readonly TextureStore textures;
    private readonly MeshBatch meshes;
    private readonly SceneGatherer gatherer;
    private readonly ShadowMap shadows;
    /// <summary>
    /// Each pairing of a shading with a kind of picture size, taken out one at a time and not put
    /// back.
    /// </summary>
    private readonly Queue<(Shading Shading, Size Picture)> unrehearsed = new(
        from shading in Enum.GetValues<Shading>()
        from size in WarmUp.KindsOfSize
        select (shading, size));

    /// <summary>
    /// What the scenery was last baked for; Bake returns early while this still matches.
    /// </summary>
    private (Viewpoint View, float Zoom) bakedFor;
    private Camera? rehearsedCamera;
    private Texture? scenery;

    public StageRenderer(GL gl, QuadBatch quads, TextureStore textures)
    {
        (this.gl, this.quads, this.textures) = (gl, quads, textures);
        meshes = new MeshBatch(gl);
        gatherer = new SceneGatherer(meshes, textures);
        shadows = new ShadowMap(gl);
    }

    /// <summary>
    /// Turns true with the first bake and stays so, since later bakes replace the picture at once.
    /// </summary>
    public bool IsPrepared => scenery is not null;

    /// <summary>
    /// Does ahead of time what would make a frame hitch, a piece in each frame while the scene is loading. It
    /// scribbles in the frame, so call it before that is cleared.
    /// </summary>
    public void Prepare(Size viewport)
    {
        if (Camera.Main is { } camera)
        {
            Bake(camera, viewport);
            if (camera != rehearsedCamera)
            {
                // One draw for each new main camera gathers its actors, so that their textures are
                // asked for before the frame that shows them.
                rehearsedCamera = camera;
                Draw(camera);
            }
        }
        else if (!IsPrepared && Runtime.Scenes.Waiting is { } scene && scene.Find<Camera>() is { } waiting)
        {
            // One pairing a call; only when the queue is empty does the bake follow, which sets
            // IsPrepared and ends this branch.
            if (unrehearsed.TryDequeue(out var next))
            {
                Rehearse(next.Shading, next.Picture, waiting, scene.Find<ShadowRoom>());
            }
            else
            {
                Bake(waiting, viewport);
            }
        }
    }

    public void Draw(Camera camera)
    {
        // Rounded to whole pixels because the scenery is drawn pixel for pixel: 0.01 of a viewport
        // 1920 high is 19.2, so 19.
        var shift = Vector2.Round(Runtime.Screen.Nudge * quads.Viewport.Y);
        // Sampling moves against the shift, so the picture itself moves with it.
        var uv = new RectangleF(new PointF(-shift / quads.Viewport), new SizeF(1, 1));
        var area = new RectangleF(default, new SizeF(quads.Viewport));
        quads.Add(new Fill(scenery, Blends: false, IsPixelExact: true), Matrix3x2.Identity, area, uv, Vector4.One);
        // Flushed before the meshes, or the scenery would cover the actors.
        quads.Flush();

        // The same shift goes into the projection, which keeps actors in register with the
        // scenery.
        var view = Viewpoint.Of(camera, quads.Viewport, shift);
        gatherer.AddActors(view);
        Flush(view, Runtime.World.Live<ShadowRoom>() is [var room, ..] ? room : null);
        if (Runtime.SceneView is { } overlay)
        {
            DrawLines(overlay, view);
        }
    }

    // Software OpenGL compiles a program only when it first draws with it.
    private void Rehearse(Shading shading, Size pictureSize, Camera camera, ShadowRoom? room)
    {
        using var blank = Texture.NewBitmap(pictureSize.Width, pictureSize.Height);
        using var picture = new Texture(gl, blank);
        meshes.Add(Mesh.Card, 0, new Material("Rehearsal", shading), Matrix4x4.Identity, picture);
        // Flushing here, and not later, matters because the texture is disposed when the method
        // ends.
        Flush(Viewpoint.Of(camera, quads.Viewport), room);
    }

    private void Bake(Camera camera, Size size)
    {
        // Taken without the nudge, so a shaking screen does not cause a new bake.
        var wanted = (Viewpoint.Of(camera, quads.Viewport), textures.Zoom);
        if (wanted == bakedFor)
        {
            return;
        }

        bakedFor = wanted;
        using var offscreen = new Offscreen(gl, size);
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gatherer.AddScenery();
        // Without a room the shadow map is neither repainted nor bound, so moving casters leave no
        // mark in the lasting picture.
        Flush(bakedFor.View, room: null);
        using var pixels = offscreen.ReadBottomUp();
        scenery?.Dispose();
        scenery = new Texture(gl, pixels);
    }

    private void Flush(in Viewpoint view, ShadowRoom? room)
    {
        if (room is not null)
        {
            // Must come before the meshes are flushed, since their shaders read the shadow texture
            // bound here.
            shadows.Bind(room, Runtime.World.Live<ShadowCaster>());
        }

        meshes.Flush(view, room);
    }

    private void DrawLines(SceneView overlay, in Viewpoint view)
    {
        foreach (var (from, to, colour) in overlay.Lines)
        {
            var start = view.ToViewport(from);
            var run = view.ToViewport(to) - start;
            // The strip lies along the x axis from zero, so it is turned first and then moved to
            // its start. A line from (100, 100) to (100, 300) becomes a strip 200 long, turned by
            // 90 degrees.
            var place = Matrix3x2.CreateRotation(MathF.Atan2(run.Y, run.X)) * Matrix3x2.CreateTranslation(start);
            var strip = new RectangleF(0, -LineWidth / 2, run.Length(), LineWidth);
            quads.Add(fill: default, place, strip, uv: default, colour.ToVector());
        }

        quads.Flush();
    }
}
