/*
 * Checks the texts and pictures of the content in a running game. The text test switches through
 * the languages, brings the labels up to date and lays each text out in its own rectangle,
 * gathering all faults before it fails. The picture test draws every picture that the resources
 * list and looks for a visible pixel.
 */
using Cuptide.Boosters;
using Cuptide.Desktop.Drawing;
using Cuptide.Desktop.Lettering;
using Cuptide.Engine.Interface;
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
        // Warnings count as faults, because TextFiles only warns when English stands in for a
        // missing text.
        List<string> faults = [.. game.Lines.Where(line => line.StartsWith("warning:"))];
        var labels = Runtime.World.Roots.SelectMany(root => root.Object.FindAll<Label>(includeHidden: true)).ToList();
        foreach (var language in Enum.GetValues<Language>())
        {
            string tag = language.Tag();
            faults.AddRange(Runtime.Resources.Json(TextFiles.FileOf(language)).Members()
                .Where(text => !TextFiles.Keys.Contains(text.Key) || !fonts.HasGlyphs(text.Value.AsText(), tag))
                .Select(text => $"{tag}: {text.Key} is not a known key, or lacks a glyph"));

            Service.Localization.Language = language;
            // Hidden labels do not hear the change, since LocalizedLabel unsubscribes in
            // OnDisable, so each one is refreshed directly.
            labels.ForEach(label => label.Object.Get<LocalizedLabel>()?.Refresh());

            // These write their texts only as they open, or in a frame.
            foreach (var screen in new[] { Table.Screens.mainMenu.Object, Table.Screens.victory.Object })
            {
                screen.SetActive(false);
                screen.SetActive(true);
            }

            game.Step();
            // The booster screen is opened for each booster in turn, and the labels are measured
            // again each time, so that every booster's texts are tried in the same places.
            foreach (var booster in BoosterInfo.i!.boosters)
            {
                Table.Screens.boosterUI.OpenUI(booster);
                // The layout's Size is that of the letters once the text has been fitted to its
                // rectangle, so a text that is too long shows up as letters below 24.
                faults.AddRange(labels
                    .Where(label => label.Text.Length > 0)
                    .Select(label => new TextBlock(label.Text, label.Style, tag, label.Object.Rect.Size, Density: 1))
                    .Where(block => new TextLayout(block, fonts).Size < SmallestLetters)
                    .Select(block => $"{tag}: too long for its place: {block}"));
            }
        }

        // A label that does not change with the booster reports the same fault on each pass, so
        // repeats are dropped.
        FaultList.AssertEmpty([.. faults.Distinct()]);
    }

    [Fact]
    public void Every_picture_that_the_game_asks_for_can_be_drawn()
    {
        using var game = TestGame.Playing(new Setup { LevelIndex = 0 });
        var rasteriser = new PictureRasteriser();

        Assert.All(Runtime.Resources.Pictures, picture =>
        {
            using var bitmap = rasteriser.Draw(picture, new System.Drawing.Size(32, 32));
            // One pixel that is not fully transparent is enough: this finds pictures that draw
            // nothing, not ones that look wrong.
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }
}
