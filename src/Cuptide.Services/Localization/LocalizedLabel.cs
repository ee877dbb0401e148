namespace Cuptide.Services.Localization;

/// <summary>Keeps the label on its object in the current language.</summary>
public sealed class LocalizedLabel(Label label, Func<string> text) : Component
{
    private readonly ILocalization localization = Service.Localization;

    public void Refresh() => label.Text = text();

    protected override void OnEnable()
    {
        localization.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => localization.LanguageChanged -= Refresh;
}
