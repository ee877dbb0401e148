using Cuptide.Services.Localization;
using Cuptide.Shell;

namespace Vornet.Quillery;

/// <summary>The choice of language. The dropdown's entries are in the order of <see cref="Language"/>.</summary>
public sealed class LangController : SingletonComponent<LangController>
{
    private const string ChoiceKey = "SelectedDropdownValue_cuptide";

    public required Dropdown dropdownLang;

    /// <summary>Stores the choice.</summary>
    public void DropdownValueChanged(Dropdown change)
    {
        Runtime.Preferences.SetInt(ChoiceKey, change.Value);
        Runtime.Preferences.Flush();
        Log.Info($"Selected Dropdown Value: {change.Value}");
    }

    /// <summary>Applies the choice.</summary>
    public void GetDropDowValue()
    {
        Log.Info($"DROPDOW LANG :{dropdownLang.Value}");
        if (Enum.IsDefined((Language)dropdownLang.Value))
        {
            Service.Localization.Language = (Language)dropdownLang.Value;
            RefreshText();
        }
    }

    public void RefreshText() => UIManager.i.mainMenu.RefreshText();

    protected override void OnStart()
    {
        dropdownLang.ValueChanged += _ => DropdownValueChanged(dropdownLang);

        // It starts on the service's language, and stays there if the stored choice is lost.
        dropdownLang.Value = Runtime.Preferences.GetIndex(ChoiceKey, dropdownLang.Entries.Count, dropdownLang.Value);
    }
}
