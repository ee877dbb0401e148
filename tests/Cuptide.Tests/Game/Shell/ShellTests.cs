/*
 * Checks what surrounds the board: the loading scene and its handover, the fit of canvas and
 * camera to the screen, and the pool of notifications. Most of it depends on exact moments or
 * screen sizes, so the expected numbers belong to the waits and sizes given beside them.
 */
using System.Drawing;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Rendering;
using Cuptide.Shell;

namespace Cuptide.Tests.Game.Shell;

public sealed class ShellTests
{
    [Fact]
    public void The_game_scene_is_ready_early_but_takes_over_with_its_music_only_when_the_bar_is_full()
    {
        using var game = TestGame.Loading(new Setup());
        var loading = Runtime.World.Find<Loading>()!;
        game.Step();
        game.Wait(2.5f);
        // Half of the five seconds fills three quarters of the bar, since it slows towards its
        // end. The game scene is already waiting by then.
        Assert.Equal("75%", loading.percentText.Text);
        Assert.Equal(0.75f, loading.fillBar.FillAmount, tolerance: 0.01f);
        Assert.NotNull(Runtime.Scenes.Waiting);

        game.Wait(2.5f);
        Assert.Equal((0, "100%"), (Runtime.Scenes.ActiveIndex, loading.percentText.Text));

        game.Step();
        Assert.False(loading.IsPresent());
        Assert.Equal(1, game.Sound.Count("bgm"));
    }

    [Fact]
    public void The_game_scene_refuses_to_be_built_a_second_time()
    {
        using var game = TestGame.AtMenu(new Setup());

        Runtime.Scenes.LoadInBackground(Runtime.Scenes.ActiveIndex);

        // The load itself is accepted; the refusal comes in the step that builds the scene.
        Assert.Contains("already belongs", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
    }

    /// <summary>
    /// A screen wider than 9:16 keeps the height of 1920, so 640 by 960 gives a width of 1280; the
    /// others keep 1080. The wider view of 60 sets in between the height ratios 2.17 and 2.22.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 55)]
    [InlineData(540, 1200, 1080, 60)]
    [InlineData(460, 1000, 1080, 55)]
    [InlineData(640, 960, 1280, 55)]
    public void Canvas_and_camera_follow_the_screen_shape(int width, int height, int canvasWidth, int fieldOfView)
    {
        using var game = TestGame.AtMenu(new Setup { Screen = new Screen(width, height) });

        // The game's own canvases are scaled as they are laid out; on this one only the component can do it.
        var bare = Canvas.Create("bare", null, new Vector2(1080, 1920));
        // Neither end of the scale, so the component has to change it for the width to come out
        // right.
        bare.Get<CanvasScaler>()!.Match = 0.5f;
        bare.AddChild(CanvasResize.SafeAreaName);
        bare.Add(new CanvasResize());

        Assert.All(Runtime.World.Live<Canvas>(), canvas => Assert.Equal(canvasWidth, canvas.Object.Rect.Size.X, 1));
        Assert.Equal(fieldOfView, Camera.Main!.FieldOfView);
    }

    [Fact]
    public void A_safe_area_with_a_strip_below_it_is_moved_up()
    {
        var screen = new Screen(1080, 2400) { SafeArea = new RectangleF(0, 48, 1080, 2352) };
        using var game = TestGame.AtMenu(new Setup { Screen = screen });

        var safeArea = Table.Screens.mainCanvas.Child("SafeArea")!.Object.Rect;

        // The area is shifted as a whole by 25 pixels: 48 becomes 73 and 2400 becomes 2425, so its
        // top passes the edge of the screen.
        Assert.Equal((73f / 2400, 2425f / 2400), (safeArea.AnchorMin.Y, safeArea.AnchorMax.Y));
    }

    [Fact]
    public void Notifications_rise_for_a_second_and_their_objects_are_used_again()
    {
        using var game = TestGame.AtMenu(new Setup());
        Table.Screens.Notification("one");
        game.Wait(0.5f);
        Table.Screens.Notification("two");
        game.Wait(0.5f);
        var first = Table.Screens.notificationPool[0];
        Assert.Equal((false, 150), (first.IsActive, first.Transform.LocalPosition.Y));

        Table.Screens.Notification("three");

        // The names come in the order of the pool: "three" took over the object of "one", whose
        // height and opacity had to be set back.
        Assert.Equal(["three", "two"], TestGame.Notifications);
        Assert.Equal((0, 1), (first.Transform.LocalPosition.Y, first.Get<FadeGroup>()!.Alpha));
    }
}
