/*
 * Checks the small animations by waiting to chosen moments and comparing scales, positions and
 * visible pictures. The praise and the pulse run inside a whole game at the menu, while the
 * entrance and the button are built on a bare canvas, so that nothing else moves them.
 */
using Cuptide.Engine.Interface;
using Cuptide.Foundation;
using Cuptide.Shell;
using Observer;

namespace Cuptide.Tests.Game.Shell;

public sealed class EffectTests
{
    [Fact]
    public void Praise_shows_one_picture_until_shortly_after_the_latest_close()
    {
        using var game = TestGame.AtMenu(new Setup());
        var pictures = Runtime.World.Find<TextEffect>()!.allImage;
        for (int close = 0; close < 8; close++)
        {
            // Cleared so that only the sound of this close can be found below.
            game.Sound.Voices.Clear();
            EventDispatcher.Instance.PostEvent(EventID.OnCloseBox);
            // The picture is still there after 0.7 seconds and gone after 0.8. If an earlier
            // close's timer kept running, it would hide the next picture 0.1 seconds into its
            // time.
            game.Wait(0.7f);
            Near.Equal(Vector3.One, pictures[0].Transform.Parent!.LocalScale);
            string shown = Assert.Single(pictures, picture => picture.IsActive).Name;
            // When no sound was played, the picture has to be praise/nice.
            Assert.Equal(shown, $"praise/{game.Sound.Voices.SingleOrDefault()?.Name ?? "nice"}");
        }

        game.Wait(0.1f);
        Assert.DoesNotContain(pictures, picture => picture.IsActive);
    }

    [Fact]
    public void The_play_button_pulses_as_widely_after_being_hidden_at_its_largest()
    {
        using var game = TestGame.AtMenu(new Setup());
        var (menu, pulse) = (Table.Screens.mainMenu, Table.Screens.mainMenu.startGameBtn.Transform.Parent!);
        game.WaitUntil(() => pulse.LocalScale.X > 1.039f, "the pulse is at its height");

        // Hidden at its height on purpose: a pulse that took the current scale as its base would
        // now climb to about 1.08 instead of 1.04.
        menu.Object.SetActive(false);
        menu.Object.SetActive(true);
        game.Wait(0.9f);
        Near.Equal(new Vector3(1.04f), pulse.LocalScale);
        game.Wait(0.9f);
        Near.Equal(Vector3.One, pulse.LocalScale);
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
        // Halfway from (400, 0) to (0, 100) is (200, 50), reached together with half the scale.
        // Dividing by 100 brings the positions to the size of the scales.
        Near.Equal(new Vector3(200, 50, 0) / 100, panel.Rect.LocalPosition / 100);
        Near.Equal(new Vector3(0.5f), panel.Rect.LocalScale);
    }

    [Fact]
    public void A_press_cuts_a_button_s_entrance_short_and_the_release_brings_it_to_full_size()
    {
        using var run = TestRun.Empty();
        // With an entrance of five seconds, the press and the release both fall well inside it.
        var button = Canvas.Create("canvas", null, Vector2.One).AddChild("button").Add(new BtnAnim { time = 5 });
        run.Wait(0.1f);

        button.OnPointerDown(default);
        run.Wait(1);
        Near.Equal(new Vector3(0.8f), button.Transform.LocalScale);

        button.OnPointerUp(default);
        run.Wait(0.1f);
        Near.Equal(Vector3.One, button.Transform.LocalScale);
    }
}
