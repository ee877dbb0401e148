/*
 * Follows trays from the board to the bar and off the screen: covering, tapping, flight, filling,
 * closing and the freeing of slots. Table.Trays lists the lowest layer first, so the trays of the
 * top layer are at its end. Most tests stop the game partway through a movement and change the bar
 * or the tray there, then let it finish and compare final positions, sounds and slot states.
 * Brightness reads the dimming from the material a tray wears.
 */
using Cuptide.Engine.Rendering;
using static Cuptide.Board.ECoffeeColor;
using static Cuptide.Tests.Support.Tiny;

namespace Cuptide.Tests.Game.Board;

public sealed class TrayAndBarTests
{
    [Fact]
    public void A_covered_tray_is_dimmed_and_only_shakes_until_its_cover_leaves()
    {
        using var game = TestGame.Playing(Layer(Red(12), Red(4)), Layer(Blue(4)));
        var (covered, beside) = (Table.Trays[0], Table.Trays[1]);
        var body = covered.Transform.Children[0];
        // A covered tray has a brightness of 132/255, about 0.52, and an uncovered one has 1.
        Assert.Equal((132 / 255f, 1), (Brightness(covered), Brightness(beside)));

        game.Tap(covered);
        game.Wait(0.1f);
        // The shake is sampled while under way and again after it has ended, since a body left off
        // its rest position would show only in the second check.
        Assert.NotEqual(TrayGeometry.BodyRest, body.LocalPosition);
        game.Wait(1);
        Near.Equal(TrayGeometry.BodyRest, body.LocalPosition);
        Assert.Equal((true, 1), (covered.readyToTake, game.Sound.Count("box-lock")));

        game.Send(blue);
        game.Step();
        Assert.Equal((false, 1), (covered.blocked, Brightness(covered)));
    }

    [Fact]
    public void Trays_of_a_rebuilt_level_are_never_dimmed_by_those_of_the_old_one()
    {
        using var game = TestGame.Playing(Layer(Red(4)), Layer(Blue(4)));
        // The new tray goes below where the old blue one lay, so an old collider that still
        // counted would block it within the one step.
        LevelManager.i.testLevel = Level(Layer(Green(4)));

        LevelManager.i.RestartLevel();
        game.Step();

        Assert.False(Table.Trays[0].blocked);
    }

    [Fact]
    public void Slots_open_one_at_a_time_with_the_row_kept_centred_and_a_restart_locks_them_again()
    {
        using var game = TestGame.Playing(Layer(Red(4)));
        List<(int Open, int Shown, float Shift)> states = [State()];
        for (int opening = 0; opening < 3; opening++)
        {
            Assert.Single(Table.Bar.slotTransforms, slot => slot.adsGO.IsActiveInHierarchy);
            game.OpenSlot();
            states.Add(State());
        }

        game.GoHome();

        // The row has seven slots, and its shift is 1.6 for each one hidden: 3.2 with five shown,
        // 0 with all seven. The third opening reveals no further slot, as none is left. The last
        // state is read after going home.
        Assert.Equal([(4, 5, 3.2f), (5, 6, 1.6f), (6, 7, 0), (7, 7, 0), (4, 5, 3.2f)], [.. states, State()]);

        static (int, int, float) State() => (
            Table.Bar.CountNullSlot(),
            Table.Bar.slotTransforms.Count(slot => slot.Object.IsActive),
            Table.Bar.slotTransforms[0].Transform.Parent!.LocalPosition.X);
    }

    [Fact]
    public void Trays_and_cups_land_once_and_exactly_in_place_however_the_bar_slides_under_them()
    {
        using var game = TestGame.Playing(Layer(Red(4), Blue(4)), Layer(Red(4)));
        var tray = Table.Trays[2];
        // The tray starts turned, so landing has to undo the rotation as well as move it.
        tray.Transform.Rotation = new LayerData.TrayData { direction = TrayDirection.Horizontal }.WorldRotation();
        game.Tap(tray);
        for (int slide = 0; slide < 2; slide++)
        {
            game.Wait(0.2f);
            // Each opening slides the bar while the tray is in flight, so a target fixed at the
            // tap would be wrong by the time it lands.
            Table.Bar.UnlockNextSlot();
        }

        game.WaitUntil(() => tray.isInBar, "the tray lands");
        Near.Equal(Table.Bar.slotTransforms[0].posHolder.Position, tray.Transform.Position);
        Near.Equal(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, tray.Transform.Rotation));

        // The cups are in the air while the bar slides back and the tray is swollen.
        tray.Transform.LocalScale = new Vector3(1.1f);
        game.Wait(0.3f);
        Table.Bar.ResetStatusSlot();
        game.WaitForStillness();

        Assert.NotNull(Table.Bar.slotTransforms[0].boxInEff.PlayedAt);
        // One landing gives one drop sound, even though the bar moved twice; the reward sound
        // matches the two openings.
        Assert.Equal((1, 2), (game.Sound.Count("box-drop"), game.Sound.Count("get-reward")));
        Assert.All(tray.traySlots, place =>
        {
            Near.Equal(place.Key.Position, place.Value!.Transform.Position);
            // World scale is compared, so a cup that took on the tray's swelling of 1.1 would
            // fail.
            Near.Equal(Vector3.One, place.Value.Transform.Scale);
        });
    }

    [Fact]
    public void A_closing_tray_frees_its_slot_at_once_and_the_win_waits_for_the_last_to_fly_off()
    {
        using var game = TestGame.Playing(Layer(Blue(4)), Layer(Red(4)));
        var (first, second) = (Table.Trays[1], Table.Trays[0]);
        game.Tap(first);
        game.WaitUntil(() => game.Sound.Count("box-complete") == 1, "the first tray is full");

        game.Tap(second);
        // The first tray is full but has not yet flown off, and the second already gets the same
        // slot.
        Assert.Same(second, Table.Bar.barSlots[Table.Bar.slotTransforms[0]]);

        game.WaitUntil(() => !first.Object.IsActive, "the first tray is gone");
        // The second tray still has to fill and leave, so the first one's departure must not end
        // the level.
        Assert.False(Table.IsLevelOver);
        game.WaitUntil(() => !second.Object.IsActive, "the second tray is gone");
        Assert.All(["ball-drop", "box-flying"], sound => Assert.NotEqual(0, game.Sound.Count(sound)));
        Assert.True(Table.Screens.victory.IsLive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sending_a_tray_nudges_the_view_only_with_vibration_on(bool vibration)
    {
        using var game = TestGame.Playing(Layer(Red(4)));
        GameManager.vibration = vibration;

        game.Send(red);
        game.Step();
        // The nudge is read one frame after the tap, before it dies away; half a second later it
        // must be back to exactly zero.
        Assert.Equal(vibration, Runtime.Screen.Nudge != Vector2.Zero);

        game.Wait(0.5f);
        Assert.Equal(Vector2.Zero, Runtime.Screen.Nudge);
    }

    /// <summary>
    /// The part that is left unpainted is passed over, since it says nothing about dimming. A
    /// material without a bright colour counts as fully bright, 1.
    /// </summary>
    private static float Brightness(Tray tray) => tray.Object.FindAll<MeshRenderer>()
        .First(part => part.Object.Name != TrayPaint.UnpaintedPart)
        .SharedMaterials[0].Get(Material.BrightColour, Vector4.One).X;
}
