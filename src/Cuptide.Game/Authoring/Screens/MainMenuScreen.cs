/*
 * Builds the main menu: the backdrop, the logo, a breathing play button and two side buttons for
 * the daily reward and free coins. The MainMenu component has to be made before the free button is
 * wired, since that click goes to it, while the daily click goes to the DailyReward passed in.
 * Build returns the menu together with the badge, which hangs on the daily button and so moves
 * with it.
 */
using Cuptide.Screens;
using Cuptide.Services.Localization;

namespace Cuptide.Authoring;

internal static class MainMenuScreen
{
    private const float SideButtonWidth = 420;
    private const float SideButtonsY = -715;

    public static (MainMenu Menu, SceneObject CalendarBadge) Build(SceneObject canvas, DailyReward dailyReward)
    {
        var screen = canvas.TallLayer("Main menu");
        screen.Backdrop("scenes/menu");
        screen.Picture("scenes/logo").At(0, 440).Add(Kit.PoppingIn());

        // The pulse has an object of its own, since a press kills the button's tweens.
        var pulse = screen.Box("Play").At(0, -490).Breathing(1.04f);
        var play = pulse.Picture(Face.Green, 660, 230);
        play.Icon("play", 120).At(110, Buttons.Lift, Layout.Left);
        play.Text(Caption.Play, Lettering.Outlined(92), 370, 120).At(40, 38);
        var menu = screen.Add(new MainMenu
        {
            txtLevel = play.Text("", Lettering.Outlined(44), 400, 64).At(40, -46),
            startGameBtn = play.AsButton(delay: 0.1f),
        });

        var daily = screen.TextButton(Face.Blue, WordIDs.Daily_text, SideButtonWidth, "calendar")
            .At(-230, SideButtonsY);
        daily.Clicked += dailyReward.ShowRewardPannel;
        var free = screen.TextButton(Face.Orange, WordIDs.FreeCoins_text, SideButtonWidth, "gift")
            .At(230, SideButtonsY);
        free.Clicked += menu.OnclickFreeAds;
        free.Object.Icon("video", 68).At(-18, -12, Layout.TopRight);
        // The labels are made inside TextButton, so they are looked up afterwards to replace their
        // style; wrapping lets a long translation run onto a second line.
        foreach (var label in new[] { daily, free }.Select(button => button.Object.Find<Label>()!))
        {
            label.Style = Lettering.Outlined(42) with { Wraps = true };
        }

        return (menu, daily.Object.Picture("kit/badge").At(-14, -14, Layout.TopRight));
    }
}
