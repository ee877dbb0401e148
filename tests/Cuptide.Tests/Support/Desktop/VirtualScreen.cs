using System.Buffers.Binary;
using System.Drawing;

namespace Cuptide.Tests.Support;

/// <summary>
/// A private X display with a window manager. Windows have no frame and open in its upper-left corner, so a point of
/// the window is the same point of the screen: pixels, y down.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 800;
    public const int Height = 1000;

    private const string ManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
          <mouse>
            <context name="Client"><mousebind button="Left" action="Press"><action name="Focus"/></mousebind></context>
          </mouse>
          <theme><keepBorder>no</keepBorder><animateIconify>no</animateIconify></theme>
          <applications>
            <application class="*">
              <decor>no</decor><focus>yes</focus><position force="yes"><x>0</x><y>0</y></position>
            </application>
          </applications>
        </openbox_config>
        """;

    private readonly ChildProcess server;
    private readonly ChildProcess manager;

    public VirtualScreen()
    {
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder.Root, "-noreset"]);
        Environment =
        [
            ("DISPLAY", $":{server.WaitForLine("")}"), ("HOME", Folder.Root), ("LANG", "C.UTF-8"),
            ("SDL_AUDIO_DRIVER", "dummy"), ("DBUS_SESSION_BUS_ADDRESS", "disabled:"),
        ];

        string settings = Folder.Write("openbox.xml", ManagerSettings);
        manager = new ChildProcess(
            "openbox", ["--sm-disable", "--config-file", settings, "--startup", "echo ready"], Environment);
        manager.WaitForLine("ready");
    }

    /// <summary>For a program on this screen: a home of its own, no speakers and no desktop services.</summary>
    public (string Name, string Value)[] Environment { get; }

    /// <summary>A scratch folder that goes with the screen.</summary>
    public TempFolder Folder { get; } = new();

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Xdotool(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Environment);
        tool.WaitForExit();
        return string.Join('\n', tool.Output);
    }

    /// <summary>What the screen shows now, as [x, y].</summary>
    public Color[,] Grab()
    {
        // Xvfb keeps its pixels in an XWD file: a header of big-endian numbers, a colour map, then the rows.
        const int HeaderSize = 0, BytesPerRow = 12, MapEntries = 19, MapEntrySize = 12;
        byte[] dump = File.ReadAllBytes(Folder["Xvfb_screen0"]);
        int start = Header(HeaderSize) + (Header(MapEntries) * MapEntrySize);
        var pixels = new Color[Width, Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int at = start + (y * Header(BytesPerRow)) + (x * sizeof(int));
                pixels[x, y] = Color.FromArgb(dump[at + 2], dump[at + 1], dump[at]);
            }
        }

        return pixels;

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * sizeof(int)));
    }

    public void Dispose()
    {
        manager.Dispose();

        // Killed outright, it would leave its socket behind.
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        Folder.Dispose();
    }
}
