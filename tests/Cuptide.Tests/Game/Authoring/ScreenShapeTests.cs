/*
 * Checks the layout of menu and table on portrait screens of one height and many widths. For each
 * width it looks at the menu's buttons first, then leaves the menu, opens the locked slots,
 * examines the stage at rest and plays the level out to watch the tray leave. World points are
 * turned into screen points by Aim.OnScreen. A point counts as in view if clamping it to the
 * allowed area does not change it.
 */
using Cuptide.Shell;
using static Cuptide.Tests.Support.Tiny;

namespace Cuptide.Tests.Game.Authoring;

public sealed class ScreenShapeTests
{
    private const int Height = 960;

    private static readonly Vector3 HalfOfLongest = TrayType._2x8.Extent() / 2;

    /// <summary>From 21:9 to 4:3, and on both sides of each change in the field of view and the canvas match.</summary>
    public static TheoryData<int> Widths =>
        [411, 431, 432, 441, 443, 460, 480, 510, 540, 570, 595, 620, 639, 640, 680, 720];

    [Theory]
    [MemberData(nameof(Widths))]
    public void Buttons_board_bar_and_head_cup_are_in_plain_view_and_a_full_tray_flies_out_of_it(int width)
    {
        var setup = new Setup { Level = Level(Layer(Red(16))), Screen = new Screen(width, Height) };
        using var game = TestGame.AtMenu(setup);
        game.Wait(1);
        AssertButtonsAreClearOfTheBanner();

        game.LeaveMenu();
        // The bar is at its widest with all slots open, which is the hardest case for a narrow
        // screen.
        for (int locked = 0; locked < 3; locked++)
        {
            game.OpenSlot();
        }

        game.WaitForStillness();
        AssertStageIsInView();

        // The first of seven slots is the farthest from the edge that trays leave by.
        var tray = Table.Trays[0];
        game.PlayOut(Strategy.Careful);
        // Subtracting the half extent gives the tray's left side, so the whole tray is past the
        // right edge.
        Assert.True(Aim.OnScreen(tray.Transform.Position - HalfOfLongest).X > width);
        Assert.Equal(1.3, Runtime.Clock.Time - tray.completeEffect.PlayedAt!.Value, tolerance: 0.02);
    }

    private static void AssertButtonsAreClearOfTheBanner()
    {
        var banner = TestGame.Ads.Banners.Values.Single(shown => shown.IsActive);
        // The y axis points up, so the banner's highest corner is the lowest place a button may
        // reach.
        var lowest = new Vector2(0, Corners(banner).Max(corner => corner.Y));
        // Hidden buttons are included, so those of popups that are not open are held to the same
        // rule.
        var buttons = Table.Screens.mainCanvas.Object.FindAll<BtnAnim>(includeHidden: true);
        Assert.All(
            buttons.SelectMany(button => Corners(button.Object)),
            corner => Assert.Equal(corner, Vector2.Clamp(corner, lowest, Runtime.Screen.Size)));
    }

    private static void AssertStageIsInView()
    {
        var (slots, rests) = (Table.Bar.slotTransforms, Table.Queue.pathPoints);
        // The outer corners of the table, the far corners of the first and last slots, and the
        // last ten resting places in the queue.
        Vector3[] extremes =
        [
            new(-10.8f, 5.1f, 1.2f), new(10.8f, 5.1f, 1.2f), new(-10.8f, 5.1f, -18), new(10.8f, 5.1f, -18),
            slots[0].posHolder.Position + (HalfOfLongest with { X = -HalfOfLongest.X }),
            slots[^1].posHolder.Position + HalfOfLongest,
            .. rests[^10..],
        ];
        Assert.All(extremes.Select(Aim.OnScreen), point =>
        {
            Assert.Equal(point, Vector2.Clamp(point, default, Runtime.Screen.Size));
            // Being on the screen is not enough: no interface graphic may lie over the point.
            Assert.Null(Runtime.Pointers.GraphicAt(point));
        });
        // Even one unit to its right, the first point of the path is off the left edge.
        Assert.True(Aim.OnScreen(rests[0] + Vector3.UnitX).X < 0, "The cups pile up in view.");
    }

    /// <summary>
    /// Gives two opposite corners, lower left and upper right, which bound the whole rectangle as
    /// long as it is not rotated.
    /// </summary>
    private static Vector2[] Corners(SceneObject node) =>
        Array.ConvertAll([-0.5f, 0.5f], side => Vector2.Transform(node.Rect.Size * side, node.Transform.WorldMatrix));
}
