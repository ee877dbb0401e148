/*
 * Checks the singleton base classes, the event dispatcher and the teardown of a behaviour against
 * a bare engine run with no game in it. xUnit makes a new instance of the class for each test, so
 * the run opened in the field belongs to one test and is closed by Dispose. Adding and destroying
 * objects takes full effect in the next step, which is why the tests call Step before they look at
 * the outcome.
 */
using Cuptide.Foundation;
using Observer;
using Vornet;

namespace Cuptide.Tests.Game.Foundation;

public sealed class FoundationTests : IDisposable
{
    private const EventID Event = EventID.OnChangeMoney;

    private readonly TestRun run = TestRun.Empty();

    /// <summary>
    /// Instance is read at each use, so a post made after the dispatcher's object is destroyed goes
    /// to whatever dispatcher exists then.
    /// </summary>
    private static EventDispatcher Bus => EventDispatcher.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_first_manager_stays_a_second_is_destroyed_and_a_lost_one_is_made_anew()
    {
        var (first, second) = (new SceneObject("one").Add(new Manager()), new SceneObject("two").Add(new Manager()));
        run.Step();
        Assert.Same(first, Manager.i);
        Assert.False(second.IsPresent());

        first.Object.Destroy();
        run.Step();
        Assert.False(Manager.isInstanceAlive);
        // Reading i is what makes the new manager, so the check that none is alive has to come
        // before this line.
        Assert.Equal(nameof(Manager), Manager.i.Object.Name);
    }

    [Theory]
    [InlineData(true, "first")]
    [InlineData(false, "second")]
    public void Only_a_manager_that_is_kept_alive_survives_a_scene_change(bool keepAlive, string survivor)
    {
        Runtime.Scenes.Open(
            new Template("one", scene =>
            {
                scene.AddChild("first").Add(new Manager { keepAlive = keepAlive });
                scene.AddChild("plain").Add(new Light());
            }),
            new Template("two", scene => scene.AddChild("second").Add(new Manager())));

        // Index 1 is the template "two". With keepAlive its manager meets the surviving "first"
        // and gives way; without it "first" goes with its scene and "second" remains.
        Runtime.Scenes.LoadInBackground(1);
        run.Step();

        Assert.Equal(survivor, Assert.Single(Runtime.World.FindAll<Manager>()).Object.Name);
        Assert.False(Light.Exists());
    }

    [Fact]
    public void The_lighter_singletons_report_what_is_missing_or_doubled_and_touch_nothing()
    {
        Assert.Null(Light.Instance);
        Assert.Null(Missing.i);
        Assert.Null(Missing.i);
        var (first, second) = (new SceneObject("one").Add(new Light()), new SceneObject("two").Add(new Light()));
        run.Step();

        Assert.True(Light.Instance == first && second.IsPresent());
        string light = typeof(Light).FullName!;
        string noAsset = "error: SingletonScriptableObject: No instance of Missing found in Resources.";
        Assert.Equal(
            [
                $"warning: [SingletonComponent] Returning null instance for component of type {light}.",
                noAsset, noAsset, $"warning: [SingletonComponent] Instance already set for type {light}",
            ],
            run.Lines);
    }

    [Fact]
    public void A_post_calls_the_listeners_it_began_with_in_order_and_a_removal_takes_the_latest()
    {
        string heard = "";
        void A(object? payload) => heard += $"a{payload} ";
        void Late(object? payload) => heard += $"late{payload} ";
        // Changes the listeners while a post is running. Post 1 still runs through A, Once, A;
        // what is left is one A and then Late, so post 2 adds "a2 late2". Removal has to match by
        // equality, since each use of a local function as an argument makes a new delegate.
        void Once(object? payload)
        {
            heard += $"once{payload} ";
            Bus.RemoveListener(Event, Once);
            Bus.RemoveListener(Event, A);
            Bus.RegisterListener(Event, Late);
        }

        Array.ForEach<Action<object?>>([A, Once, A], listener => Bus.RegisterListener(Event, listener));
        Bus.PostEvent(Event, 1);
        Bus.PostEvent(Event, 2);
        Bus.Object.Destroy();
        run.Step();
        Bus.PostEvent(Event, 3);

        Assert.Equal("a1 once1 a1 a2 late2 ", heard);
    }

    [Fact]
    public void A_destroyed_behaviour_empties_its_lists_and_maps_and_keeps_only_its_primitives()
    {
        var holder = new SceneObject("holder").Add(new Holder());
        // The references are taken first because the fields are null after the destruction.
        var (list, array, map, queue, boxed) = (holder.List, holder.Array, holder.Map, holder.Queue, holder.Boxed);

        holder.Object.Destroy();
        run.Step();

        // The declared type of the field decides: the list behind IList is emptied, while the same
        // kind of list behind object, like the queue, is only let go.
        Assert.Equal((0, 0, 0, 1, 1), (list.Count, array[0], map.Count, queue.Count, ((List<int>)boxed).Count));
        Assert.All(new[] { holder.List, holder.Array, holder.Map, holder.Queue, holder.Boxed }, Assert.Null);
        // Point began as One and falls back to zero like other structs, while the plain number
        // keeps its 7.
        Assert.Equal((7, Vector3.Zero), (holder.Number, holder.Point));
    }

    private sealed class Manager : Singleton<Manager>;

    private sealed class Light : SingletonComponent<Light>;

    private sealed class Missing : SingletonScriptableObject<Missing>;

    private sealed class Holder : BaseBehaviour
    {
        public IList<int> List = [1];
        public int[] Array = [1];
        public Dictionary<int, int> Map = new() { [1] = 1 };
        public Queue<int> Queue = new([1]);
        public object Boxed = new List<int> { 1 };
        public int Number = 7;
        public Vector3 Point = Vector3.One;
    }
}
