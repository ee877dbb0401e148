/*
 * Runs the renderers in a fixed order: settle zoom and viewport, clear, draw the 3D scene, put the
 * interface over it, then take a warm-up step and end the frame for the textures. They share one
 * QuadBatch and one TextureStore, so Begin must set the batch's viewport before anything is drawn.
 */
using System.Diagnostics;
using Cuptide.Desktop.Stage;
using Cuptide.Desktop.Windowing;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Cuptide.Desktop.Drawing;

/// <summary>One whole frame: the 3D scene, and the interface over it.</summary>
internal sealed class FrameRenderer
{
    private static readonly TimeSpan ResizeSettles = TimeSpan.FromSeconds(0.2);

    private readonly GL gl;
    private readonly CanvasDrawList drawList = new();
    private readonly QuadBatch batch;
    private readonly CanvasRenderer canvas;
    private readonly StageRenderer stage;
    private readonly WarmUp warmUp;
    private long resizedAt;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        Textures = new TextureStore(gl);
        batch = new QuadBatch(gl);
        canvas = new CanvasRenderer(batch, Textures);
        stage = new StageRenderer(gl, batch, Textures);
        warmUp = new WarmUp(batch, canvas, Textures);
    }

    public TextureStore Textures { get; }

    public bool IsPrepared => warmUp.IsDone && stage.IsPrepared;

    public void Draw(Letterbox letterbox)
    {
        Begin(letterbox);
        stage.Prepare(letterbox.Viewport.Size);
        Clear();
        var items = drawList.Collect();
        int? cover = canvas.FindCover(items);
        if (cover is null && Camera.Main is { } camera)
        {
            stage.Draw(camera);
        }

        // Starting at the cover leaves out the items it hides, just as the scene was left out
        // above. Without a cover, 0 takes in the whole list.
        canvas.Draw(items[(cover ?? 0)..]);
        warmUp.Step();
        Textures.EndFrame();
    }

    public void DrawEmpty(Letterbox letterbox, Picture picture)
    {
        Begin(letterbox);
        Clear();
        canvas.DrawFullScreen(picture);
    }

    private void Begin(Letterbox letterbox)
    {
        // Each change restarts the clock, and textures keep their former zoom until the new one
        // has held for 0.2 seconds. Until then they are drawn stretched, so dragging the window's
        // edge does not rasterise everything anew in each frame.
        if (letterbox.Zoom != canvas.Zoom)
        {
            canvas.Zoom = letterbox.Zoom;
            resizedAt = Stopwatch.GetTimestamp();
        }
        else if (Textures.Zoom != canvas.Zoom && Stopwatch.GetElapsedTime(resizedAt) > ResizeSettles)
        {
            Textures.Zoom = canvas.Zoom;
        }

        var viewport = letterbox.Viewport;
        batch.Viewport = new Vector2(viewport.Width, viewport.Height);
        gl.Viewport(viewport);
    }

    private void Clear()
    {
        gl.ClearColor(0, 0, 0, 1);
        // Clearing leaves depth untouched while depth writes are off, so they are turned on first.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
