/*
 * Describes the loading scene as a template whose lambda lays the logo and progress bar over a
 * backdrop, then gives the bar's fill and the percentage label to the Loading component.
 */
using Cuptide.Shell;

namespace Cuptide.Authoring;

internal static class LoadingScene
{
    public static Template Template { get; } = new("Loading scene", scene =>
    {
        var canvas = Kit.MainCanvas(scene);
        canvas.Backdrop("scenes/loading");
        canvas.Picture("scenes/logo").At(0, 260).Breathing(1.03f);
        var track = canvas.Picture("kit/bar-track", 760, 72).At(0, -220);
        var fill = track.Picture("kit/bar-fill", 740, 52).Get<Image>()!;
        // Empties the bar to agree with the "0%" below.
        fill.FillAmount = 0;
        canvas.Add(new Loading
        {
            fillBar = fill,
            percentText = canvas.Text("0%", Lettering.Outlined(64), 400, 100).At(0, -330),
        });
    });
}
