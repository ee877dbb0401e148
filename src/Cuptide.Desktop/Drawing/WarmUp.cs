using System.Diagnostics;
using System.Drawing;
using Cuptide.Engine;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Scenes;

namespace Cuptide.Desktop.Drawing;

/// <summary>Rasterises ahead, a little in each frame, so that nothing hitches when it is first shown.</summary>
internal sealed class WarmUp(QuadBatch batch, CanvasRenderer canvas, TextureStore textures)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(5);

    // Software OpenGL compiles a shader anew for each side of a texture that is, or is not, a power of two.
    public static readonly Size[] KindsOfSize = [new(3, 3), new(3, 4), new(4, 3), new(4, 4)];

    private readonly Queue<Action> jobs = [];
    private (SceneObject? Waiting, float Zoom) preparedFor;

    public bool IsDone => jobs.Count == 0;

    public void Step()
    {
        // A scene is gone over while it waits, and again once it has woken and so has its real texts and scale.
        var now = (Runtime.Scenes.Waiting, textures.Zoom);
        if (now != preparedFor)
        {
            preparedFor = now;
            Plan();
        }

        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && jobs.TryDequeue(out var job))
        {
            job();
        }
    }

    private void Plan()
    {
        jobs.Clear();
        jobs.Enqueue(() => batch.Rehearse(null, blends: true, isPixelExact: true));
        foreach (var size in KindsOfSize)
        {
            jobs.Enqueue(() => batch.Rehearse(size, blends: true, isPixelExact: true));
            jobs.Enqueue(() => batch.Rehearse(size, blends: true, isPixelExact: false));
        }

        var graphics = Runtime.World.Roots.SelectMany(root => root.Object.FindAll<Graphic>(includeHidden: true));
        foreach (var graphic in graphics)
        {
            jobs.Enqueue(() => _ = graphic.IsDestroyed ? null : canvas.TextureOf(graphic));
        }

        // The size that the others will be shown at is not known yet, but parsing them is most of the work.
        foreach (var picture in Runtime.Resources.Pictures)
        {
            jobs.Enqueue(() => textures.Parse(picture));
        }
    }
}
