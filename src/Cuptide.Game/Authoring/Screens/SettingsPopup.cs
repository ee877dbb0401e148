/*
 * Builds the settings popup from rows that step down from the panel's top and buttons placed up
 * from its bottom. Rows 0 to 2 carry switches and go with the buttons into the Setting component,
 * while row 3 carries the language dropdown, held by a LangController that is returned beside it.
 * The continue and rate buttons share one place, and the home button shares another with the terms
 * and policy pair, so the two sets are not meant to show together.
 */
using Cuptide.Screens;
using Cuptide.Services.Localization;
using Vornet.Quillery;

namespace Cuptide.Authoring;

internal static class SettingsPopup
{
    private const float FirstRowDepth = 200;
    private const float RowStep = 152;
    private const float SmallButtonHeight = 120;
    private static readonly Colour Faint = Colour.Parse("#9A6540");

    private static string Version => typeof(SettingsPopup).Assembly.GetName().Version!.ToString(3);

    public static (Setting Popup, LangController LanguageChoice) Build(SceneObject canvas)
    {
        var popup = Popup.On(canvas, "Settings", WordIDs.UISetting_title, height: 1200);
        var panel = popup.Panel;
        // Given as a function, not a finished string, so that the word is looked up in the current
        // language each time the text is asked for.
        var version = new Words(() => $"{Service.Localization.Text(WordIDs.UISetting_version)} {Version}");
        panel.Text(version, new TextStyle(30, Faint), 600, 44).At(0, 92, Layout.Bottom);

        var setting = popup.Root.Add(new Setting
        {
            closeBtn = popup.CloseButton(),
            sfxBtn = Switch(Row(panel, 0, "sound", Caption.Sound)),
            musicBtn = Switch(Row(panel, 1, "music", Caption.Music)),
            vibratonBtn = Switch(Row(panel, 2, "vibration", Caption.Vibration)),
            continueBtn = WideButton(panel, Face.Green, WordIDs.UISetting_continue, "play"),
            homeBtn = SmallButton(panel, WordIDs.UISetting_home, x: 0, width: 500, "home"),
            rateBtn = WideButton(panel, Face.Orange, Caption.Rate, "star"),
            termBtn = SmallButton(panel, WordIDs.UISetting_term, x: -197, width: 376),
            policyBtn = SmallButton(panel, WordIDs.UISetting_policy, x: 197, width: 376),
        });

        var choice = new LangController
        {
            dropdownLang = LanguageDropdown.Build(Row(panel, 3, "globe", WordIDs.UISetting_language), panel),
        };
        // Subscribed only after the dropdown has its starting value, so that setting it up does
        // not count as a choice by the player.
        choice.dropdownLang.ValueChanged += _ => choice.GetDropDowValue();
        return (setting, choice);
    }

    private static SceneObject Row(SceneObject panel, int index, string icon, Words name)
    {
        // Row 3 lies 200 + 3 * 152 = 656 below the top; at a height of 136 the rows stay 16 apart.
        var row = panel.Picture("kit/inset", Popup.InnerWidth, 136)
            .At(0, -FirstRowDepth - (index * RowStep), Layout.Top);
        row.Icon(icon, 88).At(72, 0, Layout.Left);
        row.Text(name, Lettering.Plain(46) with { IsLeftAligned = true }, 280, 80).At(275, 0, Layout.Left);
        return row;
    }

    private static Button Switch(SceneObject row)
    {
        // The on picture is a child lying over the off one, so showing or hiding it is enough to
        // turn the look, and the button on the parent works in both states.
        var toggle = row.Picture("kit/switch-off").At(-115, 0, Layout.Right);
        toggle.Picture("kit/switch-on");
        return toggle.AsButton();
    }

    private static Button WideButton(SceneObject panel, string face, Words words, string icon) =>
        panel.TextButton(face, words, Popup.InnerWidth, icon).At(0, 360, Layout.Bottom);

    /// <summary>
    /// The pair at -197 and 197, each 376 wide, leaves a gap of 18 between them.
    /// </summary>
    private static Button SmallButton(SceneObject panel, Words words, float x, float width, string? icon = null) =>
        panel.TextButton(Face.Blue, words, width, icon, SmallButtonHeight).At(x, 200, Layout.Bottom);
}
