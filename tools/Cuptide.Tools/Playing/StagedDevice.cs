using Cuptide.Engine;

namespace Cuptide.Tools.Playing;

/// <summary>A machine whose date is set by hand, and which only notes the pages that it is asked to open.</summary>
public sealed class StagedDevice : TimeProvider, IDevice
{
    public DateTimeOffset Now { get; set; } = new(2030, 3, 14, 9, 30, 0, TimeSpan.Zero);

    public string Language { get; set; } = "en";

    public bool IsOnline => false;

    public bool HasBrowser { get; set; } = true;

    public List<Uri> Opened { get; } = [];

    public TimeProvider Time => this;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return HasBrowser;
    }
}
