using System.Diagnostics;
using Cuptide.Engine;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Scenes;

namespace Cuptide.Desktop.Drawing;

/// <summary>Rasterises ahead, a little in each frame, so that nothing hitches when it is first shown.</summary>
internal sealed class WarmUp(CanvasRenderer canvas, TextureStore textures)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(5);

    private readonly Queue<Action> jobs = [];
    private (SceneObject? Waiting, float Zoom) preparedFor;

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
