/*
 * Builds the language button of a settings row and the hidden list that it opens. Build makes the
 * opener, a tap-catching list on the panel and a sheet sized to the number of languages, then has
 * Entry place one button for each language and hands them all to a Dropdown. The entries follow
 * the order of the enum's values, while an entry's place in the grid and the dropdown's starting
 * Value both come from the language's number, so these numbers must run from 0 without gaps.
 */
using Cuptide.Services.Localization;

namespace Cuptide.Authoring;

/// <summary>A button in a settings row that opens the languages, each named in its own script.</summary>
internal static class LanguageDropdown
{
    private const int Columns = 2;
    private const float EntryWidth = 330;
    private const float EntryHeight = 112;
    private const float EntryStep = 122;
    private const float SheetMargin = 66;
    private const float SheetTop = -122;

    public static Dropdown Build(SceneObject row, SceneObject panel)
    {
        var opener = row.Picture(Face.Cream, EntryWidth, EntryHeight).At(-180, 0, Layout.Right);
        opener.Icon("arrow-down", 48).At(-46, Buttons.Lift, Layout.Right);

        // It reaches past every edge of the screen, so that a tap anywhere else only closes the list.
        var list = panel.Box("Languages", 10_000, 10_000).Blocking(Colour.Clear).Hidden();
        list.Add(new Button()).Clicked += () => list.SetActive(false);
        var languages = Enum.GetValues<Language>();
        // Rounded up, so that a last, half-filled row still counts: 7 languages in 2 columns give
        // (7 + 1) / 2 = 4 rows and a sheet 4 * 122 + 132 = 620 high.
        int rows = (languages.Length + Columns - 1) / Columns;
        float height = (rows * EntryStep) + (2 * SheetMargin);
        var sheet = list.Picture("kit/panel", 800, height).At(0, SheetTop - (height / 2));
        sheet.Add(Kit.PoppingIn());

        var dropdown = opener.Add(new Dropdown
        {
            Opener = opener.AsButton(),
            Caption = opener.Text("", Lettering.Plain(40), 230, 70).At(-24, Buttons.Lift),
            List = list,
            Entries = [.. languages.Select(language => Entry(sheet, language, rows))],
        });
        dropdown.Value = (int)Service.Localization.Language;
        return dropdown;
    }

    private static Button Entry(SceneObject sheet, Language language, int rows)
    {
        // The number fills the grid row by row: language 5 lands in row 2, column 1.
        var (row, column) = Math.DivRem((int)language, Columns);
        var entry = sheet.Picture(Face.Cream, EntryWidth, EntryHeight)
            .At(Layout.InRow(column, Columns, EntryWidth + 16), 4 - Layout.InRow(row, rows, EntryStep));
        var name = entry.Text(Service.Localization.NameOf(language), Lettering.Plain(42), 280, 70).At(0, Buttons.Lift);
        name.Language = language.Tag();
        return entry.AsButton();
    }
}
