/*
 * Checks which addresses OutsidePage.Open passes on to the device and which calls log a line, on
 * an empty engine run with a staged device.
 */
using Cuptide.Services.Device;

namespace Cuptide.Tests.Services;

public sealed class OutsidePageTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true, 1, 0)]
    [InlineData("https://example.org/", false, 1, 1)]
    [InlineData("file:///etc/passwd", true, 0, 1)]
    [InlineData("/bin/sh", true, 0, 1)]
    [InlineData("", true, 0, 1)]
    public void Only_web_pages_are_opened_and_a_failure_is_a_warning(
        string address, bool hasBrowser, int opened, int warnings)
    {
        using var run = TestRun.Empty();
        run.Device.HasBrowser = hasBrowser;

        OutsidePage.Open(address);

        // Without a browser a web address counts on both sides: it reaches the device and still
        // logs a warning.
        Assert.Equal((opened, warnings), (run.Device.Opened.Count, run.Lines.Count));
    }
}
