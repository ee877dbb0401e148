using Cuptide.Engine.Audio;
using Cuptide.Engine.Input;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Physics;
using Cuptide.Engine.Rendering;
using Cuptide.Engine.Routines;
using Cuptide.Engine.Scenes;
using Cuptide.Engine.Storage;
using Cuptide.Engine.Tweening;

namespace Cuptide.Engine;

/// <summary>The one run that a process holds at a time: its subsystems, and the frame that drives them.</summary>
public static class Runtime
{
    private static readonly Queue<Action> Posted = [];
    private static bool isRunning;

    public static bool IsPaused { get; private set; }

    /// <summary>The most frames a second that the host should run.</summary>
    public static int TargetFrameRate { get; set; }

    public static Screen Screen { get; private set; } = null!;

    public static IDevice Device { get; private set; } = null!;

    public static ISoundOutput SoundOutput { get; private set; } = null!;

    public static Preferences Preferences { get; private set; } = null!;

    public static ResourceLibrary Resources { get; private set; } = null!;

    /// <summary>The numbers that decide the game.</summary>
    public static RandomSource Random { get; private set; } = null!;

    /// <summary>The numbers for what is only seen or heard, kept apart so that it cannot change a deal.</summary>
    public static RandomSource EffectRandom { get; private set; } = null!;

    public static Clock Clock { get; private set; } = null!;

    public static World World { get; private set; } = null!;

    public static SceneLoader Scenes { get; private set; } = null!;

    public static Tweener Tweens { get; private set; } = null!;

    public static Scheduler Routines { get; private set; } = null!;

    public static Raycaster Rays { get; private set; } = null!;

    public static InputState Input { get; private set; } = null!;

    public static PointerRouter Pointers { get; private set; } = null!;

    /// <summary>The designer's overlay; absent in ordinary play.</summary>
    public static SceneView? SceneView { get; private set; }

    public static void Start(Host host)
    {
        if (isRunning)
        {
            throw new InvalidOperationException("A run is already under way.");
        }

        Screen = host.Screen;
        Device = host.Device;
        SoundOutput = host.SoundOutput;
        Preferences = host.Preferences;
        Resources = new ResourceLibrary(host.ContentFolder);
        Random = new RandomSource(host.Seed);
        EffectRandom = new RandomSource(~host.Seed);
        Clock = new Clock();
        World = new World();
        Scenes = new SceneLoader();
        Tweens = new Tweener();
        Routines = new Scheduler();
        Rays = new Raycaster();
        Pointers = new PointerRouter();
        Input = new InputState(Pointers);
        SceneView = host.ShowsSceneView ? new SceneView() : null;
        TargetFrameRate = Clock.UsualFrameRate;
        IsPaused = false;
        isRunning = true;
    }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>. The host draws afterwards.</summary>
    public static void Step(float seconds)
    {
        if (IsPaused)
        {
            return;
        }

        Clock.Advance(seconds);
        SceneView?.Clear();
        Scenes.Step();
        RunPosted();
        Input.BeginFrame();
        World.RunStartSteps();
        while (Clock.TakeFixedStep())
        {
            World.RunFixedSteps();
            Tweens.StepFixed();
        }

        World.RunFrameSteps();
        Routines.Step();
        Tweens.StepFrame();
        World.FinishDestructions();
        SceneView?.DrawPreviews();
        Preferences.Flush();
    }

    /// <summary>The window was minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            World.RunPauseSteps(paused);
        }
    }

    /// <summary>Calls <paramref name="action"/> as the next frame begins, the way a service answers.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Ends the run. Every object and asset is destroyed, so statics that name one find it absent.</summary>
    public static void Stop()
    {
        if (!isRunning)
        {
            return;
        }

        isRunning = false;
        World.DestroyAll();
        Resources.Unload();
        Posted.Clear();
        Preferences.FlushAtEnd();
    }

    private static void RunPosted()
    {
        for (int due = Posted.Count; due > 0; due--)
        {
            Posted.Dequeue()();
        }
    }
}
