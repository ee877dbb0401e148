using System.Drawing;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Rendering;
using Cuptide.Foundation;
using Cuptide.Services;
using Cuptide.Services.Analytics;
using Cuptide.Services.Push;
using Cuptide.Shell;
using Observer;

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
        Assert.Equal("75%", loading.percentText.Text);
        Assert.NotNull(Runtime.Scenes.Waiting);

        game.Wait(2.5f);
        Assert.Equal((0, "100%"), (Runtime.Scenes.ActiveIndex, loading.percentText.Text));

        game.Step();
        Assert.False(loading.IsPresent());
        Assert.Equal(1, game.Sound.Count("bgm"));
    }

    [Theory]
    [InlineData(540, 960, 1080, 55)]
    [InlineData(540, 1200, 1080, 60)]
    [InlineData(460, 1000, 1080, 55)]
    [InlineData(640, 960, 1280, 55)]
    public void Canvas_and_camera_follow_the_screen_shape(int width, int height, int canvasWidth, int fieldOfView)
    {
        using var game = TestGame.AtMenu(new Setup { Screen = new Screen(width, height) });

        Assert.Equal(canvasWidth, Table.Screens.mainCanvas.Size.X, 1);
        Assert.Equal(fieldOfView, Camera.Main!.FieldOfView);
    }

    [Fact]
    public void A_safe_area_with_a_strip_below_it_is_moved_up()
    {
        var screen = new Screen(1080, 2400) { SafeArea = new RectangleF(0, 48, 1080, 2352) };
        using var game = TestGame.AtMenu(new Setup { Screen = screen });

        var safeArea = Table.Screens.mainCanvas.Child("SafeArea")!.Object.Rect;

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

        Assert.Equal(["three", "two"], TestGame.Notifications);
        Assert.Equal((0, 1), (first.Transform.LocalPosition.Y, first.Get<FadeGroup>()!.Alpha));
    }

    [Fact]
    public void Praise_shows_one_picture_until_shortly_after_the_latest_close()
    {
        using var game = TestGame.AtMenu(new Setup());
        var pictures = Runtime.World.Find<TextEffect>()!.allImage;
        for (int close = 0; close < 8; close++)
        {
            game.Sound.Voices.Clear();
            EventDispatcher.Instance.PostEvent(EventID.OnCloseBox);
            game.Wait(0.7f);
            string shown = Assert.Single(pictures, picture => picture.IsActive).Name;
            Assert.Equal(shown, $"praise/{game.Sound.Voices.SingleOrDefault()?.Name ?? "nice"}");
        }

        game.Wait(0.1f);
        Assert.DoesNotContain(pictures, picture => picture.IsActive);
    }

    [Fact]
    public void An_entrance_waits_then_jumps_to_its_start_and_slides_in_as_it_grows()
    {
        using var run = TestRun.Empty();
        var canvas = Canvas.Create("canvas", null, new Vector2(1080, 1920));
        var (start, panel) = (canvas.AddChild("start").Rect, canvas.AddChild("panel"));
        start.AnchoredPosition = new Vector2(400, 0);
        panel.Add(new ScaleOnEnable { StartPos = start, EndPos = new Vector2(0, 100) });

        run.Wait(0.9f);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (panel.Rect.LocalPosition, panel.Rect.LocalScale));

        run.Wait(0.35f);
        Near.Equal(new Vector3(200, 50, 0) / 100, panel.Rect.LocalPosition / 100);
        Near.Equal(new Vector3(0.5f), panel.Rect.LocalScale);
    }

    [Fact]
    public void A_press_cuts_a_button_s_entrance_short_and_the_release_brings_it_to_full_size()
    {
        using var run = TestRun.Empty();
        var button = Canvas.Create("canvas", null, Vector2.One).AddChild("button").Add(new BtnAnim { time = 5 });
        run.Wait(0.1f);

        button.OnPointerDown(default);
        run.Wait(1);
        Near.Equal(new Vector3(0.8f), button.Transform.LocalScale);

        button.OnPointerUp(default);
        run.Wait(0.1f);
        Near.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void The_hosts_start_their_services_and_the_permission_is_asked_for_only_once()
    {
        var setup = new Setup();
        using (var first = TestGame.AtMenu(setup))
        {
            Assert.Contains("RequestUserPermission : False", first.Lines);
            Assert.Contains("FIREBASE INIT", first.Lines);
            Assert.Equal(Service.Settings.PushApplicationId, ((LocalPush)Service.Push).ApplicationId);
        }

        using var second = TestGame.Loading(setup);
        Service.Analytics = new BrokenAnalytics();
        second.WaitForGameScene();
        Assert.Contains("RequestUserPermission : True", second.Lines);
        Assert.Contains("error: Could not resolve all Firebase dependencies: Unavailable", second.Lines);
    }

    private sealed class BrokenAnalytics : IAnalytics
    {
        public void CheckDependencies(Action<DependencyStatus> onChecked) => onChecked(DependencyStatus.Unavailable);

        public AnalyticsApp GetDefaultApp() => throw new InvalidOperationException();
    }
}
