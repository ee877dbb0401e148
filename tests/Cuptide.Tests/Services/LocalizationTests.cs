/*
 * Tests the language setting through the running game: by clicks on the dropdown, by stored
 * preferences and by a damaged copy of the content. Each test starts a game of its own and reads
 * the result from static state such as Table, Service and Runtime, so one game has to be disposed
 * before the next one starts.
 */
using Cuptide.Engine.Interface;
using Cuptide.Engine.Storage;
using Cuptide.Services;
using Cuptide.Services.Localization;
using Vornet.Quillery;

namespace Cuptide.Tests.Services;

public sealed class LocalizationTests
{
    /// <summary>
    /// Looked up at each use, so that after a second start it gives the dropdown of the current
    /// instance.
    /// </summary>
    private static Dropdown Dropdown => LangController.Instance!.dropdownLang;

    [Fact]
    public void A_chosen_language_shows_at_once_and_after_a_restart()
    {
        var preferences = new Preferences();
        // The block ends the first game before the second starts. Only the preferences pass
        // between them, so they must have carried the language.
        using (var first = TestGame.AtMenu(Setup.Stored(preferences)))
        {
            first.OpenSettings();
            first.Click(Dropdown.Opener);
            first.Click(Dropdown.Entries[2]);
            AssertSpanish();
            // Compared letter for letter with the last two log lines, so the spelling here has to
            // follow the log.
            Assert.Equal(["DROPDOW LANG :2", "Selected Dropdown Value: 2"], first.Lines[^2..]);
        }

        using var second = TestGame.AtMenu(Setup.Stored(preferences));
        second.OpenSettings();
        AssertSpanish();

        static void AssertSpanish()
        {
            Assert.Equal(("Nivel 0", "Español"), (Table.Screens.mainMenu.txtLevel.Text, Dropdown.Caption.Text));
            Assert.Equal("es", Runtime.Screen.TextLanguage);
            Assert.Equal("Ajustes", Table.Screens.setting.Object.Find<Label>()!.Text);
        }
    }

    [Theory]
    [InlineData(-1, Language.English)]
    [InlineData(3, Language.Turkish)]
    public void A_stored_choice_that_makes_no_sense_leaves_the_kept_language_or_English(int kept, Language expected)
    {
        var setup = new Setup();
        // If the languages are numbered from zero, their count is one past the last, so this
        // choice names none. Then the other key decides: 3 gives Turkish, while -1 is no language
        // either and gives English.
        setup.Preferences.SetInt(StoredKeys.Language, Enum.GetValues<Language>().Length);
        setup.Preferences.SetInt("language", kept);

        using var game = TestGame.AtMenu(setup);

        Assert.Equal((expected, (int)expected), (Service.Localization.Language, Dropdown.Value));
    }

    [Fact]
    public void A_missing_translation_falls_back_to_English_with_a_warning()
    {
        using var content = TempFolder.WithContent();
        // The key is renamed, not cut out, so the file stays valid JSON and lacks just this one
        // entry.
        content.Replace("text/fr.json", "\"Text_Level\"", "\"Text_Lvl\"");
        using var game = TestGame.Loading(Setup.WithContent(content));

        Service.Localization.Language = Language.French;

        Assert.Equal(
            ("Level", "Jouer"),
            (Service.Localization.Text(WordIDs.Text_Level), Service.Localization.Text(Caption.Play)));
        // Single also fails on a second line, so the start of the game must log nothing.
        Assert.Matches("warning: text/fr.json.*Text_Level", Assert.Single(game.Lines));
    }
}
