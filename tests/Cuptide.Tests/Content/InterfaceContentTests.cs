using Cuptide.Desktop.Drawing;
using Cuptide.Desktop.Lettering;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Storage;
using Cuptide.Services;
using Cuptide.Services.Localization;

namespace Cuptide.Tests.Content;

public sealed class InterfaceContentTests
{
    /// <summary>A label may shrink to fit, but not to less than this, in canvas units.</summary>
    private const float SmallestLetters = 24;

    [Fact]
    public void Every_text_is_there_in_every_language_with_glyphs_and_room_to_draw_it()
    {
        using var game = TestGame.AtMenu(new Setup());
        var fonts = new Fonts();
        List<string> faults = [.. game.Lines.Where(line => line.StartsWith("warning:"))];
        var labels = Runtime.World.Roots.SelectMany(root => root.Object.FindAll<Label>(includeHidden: true)).ToList();
        foreach (var language in Enum.GetValues<Language>())
        {
            string tag = language.Tag();
            faults.AddRange(Runtime.Resources.Json(TextFiles.FileOf(language)).Members()
                .Where(text => !TextFiles.Keys.Contains(text.Key) || !fonts.HasGlyphs(text.Value.AsText(), tag))
                .Select(text => $"{tag}: {text.Key} is not a known key, or lacks a glyph"));

            Service.Localization.Language = language;
            labels.ForEach(label => label.Object.Get<LocalizedLabel>()?.Refresh());
            faults.AddRange(labels
                .Where(label => label.Text.Length > 0)
                .Select(label => new TextBlock(label.Text, label.Style, tag, label.Object.Rect.Size, Density: 1))
                .Where(block => new TextLayout(block, fonts).Size < SmallestLetters)
                .Select(block => $"{tag}: too long for its place: {block}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_picture_that_the_game_asks_for_can_be_drawn()
    {
        using var game = TestGame.Playing(new Setup { LevelIndex = 0 });
        var rasteriser = new PictureRasteriser();

        Assert.All(Runtime.Resources.Pictures, picture =>
        {
            using var bitmap = rasteriser.Draw(picture, new System.Drawing.Size(32, 32));
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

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

        Runtime.Stop();
        Assert.StartsWith($"{content[file]}: {fault}", refusal.Message);
    }
}
