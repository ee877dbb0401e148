using Cuptide.Services.Localization;
using Cuptide.Shell;

namespace Cuptide.Authoring;

/// <summary>The kit's buttons.</summary>
internal static class Buttons
{
    public const float Height = 150;

    /// <summary>A face has a lip at the bottom, so its middle is this far above the button's.</summary>
    public const float Lift = 7;

    private const float SquareSide = 120;
    private const float Margin = 30;
    private const float IconGap = 10;
    private const float IconShare = 0.56f;
    private const float TextShare = 0.37f;

    /// <summary>Makes a picture into a button that pops in, and squashes when pressed.</summary>
    public static Button AsButton(this SceneObject node, float delay = 0)
    {
        node.Get<Image>()?.TakesTaps = true;
        node.Add(new BtnAnim { time = 0.2f, delay = delay, setUpdate = true });
        return node.Add(new Button());
    }

    public static Button IconButton(this SceneObject parent, string face, string icon)
    {
        var node = parent.Picture(face, SquareSide, SquareSide);
        node.Icon(icon, SquareSide * 0.6f).At(0, Lift);
        return node.AsButton();
    }

    public static Button TextButton(
        this SceneObject parent, string face, Words words, float width, string? icon = null, float height = Height)
    {
        var node = parent.Picture(face, width, height);
        float iconSize = height * IconShare;
        float iconRoom = icon is null ? 0 : iconSize + IconGap;
        if (icon is not null)
        {
            node.Icon(icon, iconSize).At(Margin + (iconSize / 2), Lift, Layout.Left);
        }

        // On a wide button the words stay in the middle; on a narrow one they take what the icon leaves.
        float shift = width < 4 * height ? iconRoom / 2 : 0;
        float textWidth = width - (2 * (Margin + iconRoom - shift));
        node.Text(words, Lettering.Outlined(height * TextShare), textWidth, height * 0.62f).At(shift, Lift);
        return node.AsButton();
    }

    /// <summary>Side by side at the foot of a panel: pay with coins, or watch a video.</summary>
    public static (Button Coins, Label Price, Button Video) PayButtons(this SceneObject panel)
    {
        var coins = panel.TextButton(Face.Orange, "", 370, "coin").At(-200, 170, Layout.Bottom);
        var video = panel.TextButton(Face.Green, Caption.Free, 370, "video").At(200, 170, Layout.Bottom);
        return (coins, coins.Object.Find<Label>()!, video);
    }
}
