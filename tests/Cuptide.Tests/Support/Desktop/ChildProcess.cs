using System.Collections.Concurrent;
using System.Diagnostics;

namespace Cuptide.Tests.Support;

/// <summary>A program that a test started, with the lines that it has written so far. Disposing ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    // Only there so that a hang fails instead of blocking for ever; no test depends on speed.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(25);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    public ChildProcess(
        string program, IEnumerable<string> arguments, params IEnumerable<(string Name, string Value)> environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };

        // It inherits only what finds programs and the runtime, so that the desktop around the test has no say.
        start.Environment.Keys.Where(name => name is not ("PATH" or "LD_LIBRARY_PATH") && !name.StartsWith("DOTNET_"))
            .ToList().ForEach(name => start.Environment.Remove(name));
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => output;

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Polls until the condition holds, and fails with the output if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.HasExited)
            {
                process.WaitForExit();
                Assert.True(condition(), Report($"Ended with code {process.ExitCode} before {what}"));
                return;
            }

            Assert.True(waited.Elapsed < Patience, Report($"Gave up waiting for {what}"));
            Thread.Sleep(PollInterval);
        }
    }

    /// <summary>Waits until this many lines of the output contain the text, and gives the last.</summary>
    public string WaitForLine(string text, int count = 1)
    {
        var matches = output.Where(line => line.Contains(text));
        WaitUntil(() => matches.Count() >= count, $"line {count} with \"{text}\"");
        return matches.ElementAt(count - 1);
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        WaitUntil(() => process.HasExited, "the end");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as the system does at logout.</summary>
    public void Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }

    private string Report(string fault) =>
        string.Join('\n', [$"{process.StartInfo.FileName}: {fault}.", .. output, .. errors]);
}
