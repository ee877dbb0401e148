/*
 * Checks the life of scene objects: when components are told of each step, when destruction takes
 * effect and what a change of parent keeps. Witness components write every call they get into the
 * list that the test shares with them, and Saw compares that list with the expected order and
 * empties it. A test alternates between acting or stepping a frame and calling Saw.
 */
namespace Cuptide.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly TestRun run = TestRun.Empty();
    private readonly List<string> steps = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Creation_runs_inside_the_call_that_shows_an_object_and_all_starts_come_before_any_frame_step()
    {
        new SceneObject("a").Add(new Witness(steps));
        var popup = new Template("b", copy =>
        {
            copy.Add(new Witness(steps));
            // An object that is switched off while it is being built gets neither its create nor
            // its enable call, so "b" is silent until it is shown.
            copy.SetActive(false);
        }).Instantiate();
        Saw("a create", "a enable");

        run.Step();
        Saw("a start", "a fixed", "a frame");

        popup.SetActive(true);
        // Showing what is already shown must add no second enable.
        popup.SetActive(true);
        Saw("b create", "b enable");

        run.Step();
        // The start of "b" comes even before the fixed step of the older "a", and each kind of
        // step reaches both objects before the next kind begins.
        Saw("b start", "a fixed", "b fixed", "a frame", "b frame");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_takes_the_children_and_happens_once()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child").Add(new Witness(steps));
        // Drops the notes of the child's creation.
        steps.Clear();

        parent.Destroy();
        parent.Destroy();
        child.Object.Destroy();
        Assert.True(child.IsPresent());

        run.Step();
        Saw("child disable", "child destroy");
        Assert.False(child.IsPresent());
        // The name can still be read after destruction.
        Assert.Equal("child", child.Object.Name);
        Assert.Empty(Runtime.World.Roots);
    }

    [Fact]
    public void A_new_parent_leaves_world_position_rotation_and_scale_alone()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.LocalScale) = (new Vector3(1, 2, 3), new Vector3(2));
        parent.Rotation = Quaternion.CreateFromYawPitchRoll(1, 0.3f, 0);
        var child = new SceneObject("child").Transform;
        (child.Position, child.Rotation) = (new Vector3(5, 0, -1), Quaternion.CreateFromYawPitchRoll(0, 0, 0.5f));
        // Taken before the change, since SetParent has to alter the local values to keep the world
        // ones.
        var before = child.WorldMatrix;

        child.SetParent(parent);

        // A corner point such as (1, 1, 1) is moved by position, rotation and scale alike, so one
        // comparison covers all three.
        Near.Equal(Vector3.Transform(Vector3.One, before), Vector3.Transform(Vector3.One, child.WorldMatrix));
    }

    private void Saw(params string[] expected)
    {
        Assert.Equal(expected, steps);
        steps.Clear();
        // Makes every later frame last one fixed step, so that each run.Step after a Saw brings
        // one "fixed" note for each live component.
        run.FrameLength = () => (float)Clock.FixedStep;
    }

    private sealed class Witness(List<string> steps) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string step) => steps.Add($"{Object.Name} {step}");
    }
}
