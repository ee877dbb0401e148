/*
 * Checks that damaged content stops the game from loading. Each case alters one file in a
 * temporary copy of the content, loads the game from that copy and expects a ContentException. The
 * message has to lead with the damaged file's path and then the fault.
 */
using Cuptide.Engine.Storage;

namespace Cuptide.Tests.Content;

public sealed class BrokenContentTests
{
    /// <summary>
    /// Each row gives the file, the text to find, its replacement and the fault. The fault is
    /// compared only as the start of the message, so it may stop short of the full wording.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "true", "\"yes\"", "advertisements must be true or false")]
    [InlineData("catalogues/boosters.json", "\"ClearTray\"", "\"SortCoffee\"", "boosters has no row for ClearTray")]
    [InlineData("catalogues/cups.json", "{ \"name\": \"red\", \"colour\": \"#D61F33\" },", "", "colours must have one")]
    [InlineData("catalogues/cups.json", "\"red\"", "\"pink\"", "colours[1].name must be \"red\"")]
    [InlineData("catalogues/trays.json", "#D61F33", "#D61", "colours[1].colour must be a colour")]
    [InlineData("catalogues/trays.json", "\"_2x5\", ", "", "sizes lacks _2x5")]
    [InlineData("catalogues/coins.json", "50, 75, ", "", "dailyRewards must list 7 days")]
    [InlineData("text/en.json", "\"Play\":", "\"Start\":", "Play is missing")]
    [InlineData("levels/042.json", "\"theme\"", "\"them\"", "theme is missing")]
    [InlineData("sounds/button.wav", "WAVE", "JUNK", "not a whole WAV file")]
    [InlineData("art/scenes/logo.svg", "<svg", "<", "not valid SVG")]
    public void A_broken_content_file_stops_the_start_with_its_name_and_fault(
        string file, string old, string replacement, string fault)
    {
        using var content = TempFolder.WithContent();
        content.Replace(file, old, replacement);

        var refusal = Assert.Throws<ContentException>(() => TestGame.Loading(Setup.WithContent(content)));

        // Loading threw before it returned a game to dispose of, so the runtime is stopped by
        // hand.
        Runtime.Stop();
        Assert.StartsWith($"{content[file]}: {fault}", refusal.Message);
    }
}
