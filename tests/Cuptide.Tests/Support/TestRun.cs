using Cuptide.Engine.Storage;

namespace Cuptide.Tests.Support;

/// <summary>A run without a window, on a manual clock and a fixed seed, whose log and sounds are kept.</summary>
public class TestRun : Pilot, IDisposable
{
    protected TestRun()
        : base(Runtime.Step)
    {
        // A test that failed while its run was starting must not take the next one with it.
        Runtime.Stop();
        Log.Listener = Lines.Add;
    }

    public List<string> Lines { get; } = [];

    public SoundRecorder Sound { get; } = new();

    public StagedDevice Device { get; } = new();

    /// <summary>The engine alone, with an empty scene.</summary>
    public static TestRun Empty()
    {
        var run = new TestRun();
        run.Restart(new Preferences());
        return run;
    }

    /// <summary>Begins again with an empty scene, on these preferences.</summary>
    public void Restart(Preferences preferences)
    {
        Runtime.Stop();
        Runtime.Start(Host(screen: null, preferences));
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Listener = null;
        GC.SuppressFinalize(this);
    }

    protected Host Host(Screen? screen, Preferences preferences) => new()
    {
        Screen = screen ?? new Screen(540, 960),
        Device = Device,
        Seed = 1,
        SoundOutput = Sound,
        Preferences = preferences,
    };
}
