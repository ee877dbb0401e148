/*
 * Builds the popup for a won level, with a glowing picture, a prize box and two buttons, one above
 * the other. The level and money texts start empty and are handed with the buttons to the Victory
 * component on the popup's root, which is returned.
 */
using Cuptide.Screens;
using Cuptide.Services.Localization;

namespace Cuptide.Authoring;

internal static class VictoryPopup
{
    private const float ButtonWidth = 640;

    public static Victory Build(SceneObject canvas)
    {
        var popup = Popup.On(canvas, "Victory", Caption.VictoryTitle, height: 1280).Guarded();
        var panel = popup.Panel;
        panel.Glow(640).At(0, -430, Layout.Top);
        panel.Picture("scenes/victory").At(0, -420, Layout.Top).Add(Kit.PoppingIn(delay: 0.1f));
        var prize = panel.Picture("kit/inset", 440, 140).At(0, -740, Layout.Top);
        prize.Icon("coin", 108).At(84, 0, Layout.Left);
        // The number is filled in from Victory.VideoFactor, so the label follows that value if it
        // changes.
        var fiveFold = Words.Filled(Caption.VictoryMultiply, Victory.VideoFactor);
        return popup.Root.Add(new Victory
        {
            levelText = panel.Text("", Lettering.Plain(52), 600, 76).At(0, -156, Layout.Top),
            moneyText = prize.Text("", Lettering.Outlined(76), 260, 110).At(54, 0),
            x5Btn = panel.TextButton(Face.Orange, fiveFold, ButtonWidth, "video").At(0, 345, Layout.Bottom),
            continueBtn = panel.TextButton(Face.Green, WordIDs.UISetting_continue, ButtonWidth, "play")
                .At(0, 170, Layout.Bottom),
        });
    }
}
