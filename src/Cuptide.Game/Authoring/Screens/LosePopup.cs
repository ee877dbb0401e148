/*
 * Builds the popup for a lost level: a guarded popup with a picture and a paragraph, whose
 * try-again and close buttons are handed to the Lose component on its root, which the caller
 * receives.
 */
using Cuptide.Screens;
using Cuptide.Services.Localization;

namespace Cuptide.Authoring;

internal static class LosePopup
{
    public static Lose Build(SceneObject canvas)
    {
        var popup = Popup.On(canvas, "Lose", WordIDs.UIGameOver_title, height: 1060).Guarded();
        popup.Panel.Picture("scenes/lose").At(0, -350, Layout.Top);
        popup.Paragraph(Caption.LoseText, depth: 690);
        return popup.Root.Add(new Lose
        {
            tryAgainBtn = popup.Panel.TextButton(Face.Green, WordIDs.UIGameOver_tryagain, 640, "retry")
                .At(0, 170, Layout.Bottom),
            closeBtn = popup.CloseButton(),
        });
    }
}
