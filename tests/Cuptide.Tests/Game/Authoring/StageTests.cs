/*
 * Checks the look and layout of a started level against the live scene: tray places, lids, cup
 * pictures and the queue's path. Each test deals a small level through TestGame, which is disposed
 * at its end, and then reads the scene objects through Table. Frames pass only when a test asks
 * for them, so a change to the scene is followed by a step or a wait before its effect is
 * asserted.
 */
using Cuptide.Engine.Physics;
using Cuptide.Engine.Rendering;
using static Cuptide.Tests.Support.Tiny;

namespace Cuptide.Tests.Game.Authoring;

public sealed class StageTests
{
    [Fact]
    public void Every_tray_size_has_a_place_for_each_cup_and_is_blocked_over_each_place_but_not_by_itself()
    {
        // One tray of each size is dealt. The enum's number is the tray's cup capacity, which is
        // why it serves both as the argument here and as the expected count of places below.
        using var game = TestGame.Playing(Layer([.. Enum.GetValues<TrayType>().Select(size => Red((int)size))]));
        var cover = new SceneObject("Cover");
        cover.Add(new BoxCollider { Size = new Vector3(0.5f) });
        Assert.All(Table.Trays, tray =>
        {
            Assert.False(tray.blocked);
            var places = tray.slotTransformsParent.Children;
            Assert.Equal((int)tray.size, places.DistinctBy(place => place.Position).Count());
            foreach (var place in places)
            {
                // The cover hangs one layer offset above the place, where a tray of the next layer
                // would be. The step lets the trays look again at what lies over them.
                cover.Transform.Position = place.Position + (Vector3.UnitY * LevelManager.i.offsetLayer);
                game.Step();
                Assert.Same(tray, Assert.Single(Table.Trays, other => other.blocked));
            }
        });
    }

    [Fact]
    public void A_lid_is_unseen_on_the_board_opens_in_the_bar_and_shuts_over_the_whole_tray_in_its_colour()
    {
        using var game = TestGame.Playing(Layer(Red(16), Blue(4)));
        var tray = TestGame.TrayOf(ECoffeeColor.red);
        var lid = tray.Transform.Children[0].Child("Lid")!.Object.Get<MeshRenderer>()!;
        Assert.False(lid.IsLive);

        game.Send(ECoffeeColor.red, ECoffeeColor.blue);
        game.WaitUntil(() => tray.isInBar, "the tray lands");
        Assert.True(lid.IsLive);
        game.WaitUntil(() => tray.completeEffect.PlayedAt is not null, "the tray is full");
        // The effect starts before the lid has finished closing, so its bounds are read a little
        // later.
        game.Wait(0.4f);

        var toWorld = lid.Transform.WorldMatrix;
        var points = lid.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, toWorld));
        var (least, most) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        Assert.True(lid.IsLive);
        Assert.Same(TrayData.i!.GetColor(ECoffeeColor.red).material, lid.SharedMaterials[0]);
        Assert.All(tray.traySlots.Values, cup =>
        {
            var shape = cup!.Object.Find<MeshRenderer>()!.Mesh.Vertices.ToArray();
            var top = cup.Transform.Position + (Vector3.UnitY * shape.Max(vertex => vertex.Position.Y));
            // Clamping leaves a point unchanged only when it is inside the box, so this holds just
            // if the lid's bounds enclose the top of the cup.
            Assert.Equal(top, Vector3.Clamp(top, least, most));
        });
    }

    [Fact]
    public void A_cup_shows_one_theme_and_either_way_of_recolouring_changes_the_same_material()
    {
        var level = Level(Layer(Red(4)));
        level.theme = LevelTheme.TennisBall;
        using var game = TestGame.Playing(new Setup { Level = level });
        var cup = Table.Queue.coffeeInfos[0];
        var shown = Assert.Single(cup.Object.FindAll<MeshRenderer>());
        Assert.EndsWith("tennisball.svg", shown.Picture!.File);

        // The two calls use different colours on purpose: if they wrote to different materials,
        // the first slot would still be blue.
        cup.RecolourFirstMaterial(ECoffeeColor.blue);
        cup.Recolour(ECoffeeColor.green);
        Assert.Same(CofeeMaterialsData.i!.GetColor(ECoffeeColor.green).material, shown.SharedMaterials[0]);
    }

    [Fact]
    public void The_queue_runs_evenly_up_to_its_pointer()
    {
        using var game = TestGame.Playing(Layer(Red(4)));

        // The first point is left out because it coincides with the second and would give a gap of
        // zero.
        var rests = Table.Queue.pathPoints[1..];

        Assert.All(rests.Zip(rests[1..], Vector3.Distance), gap => Assert.InRange(gap, 1.2f, 1.3f));
        Assert.Equal(Table.Queue.Transform.Child("Pointer")!.Position.X, rests[^1].X, tolerance: 0.05f);
    }
}
