namespace Cuptide.Authoring;

/// <summary>A cream panel with a title ribbon over a dimmed screen. It starts hidden.</summary>
/// <param name="Root">Blocks taps from its first frame; only the panel pops in.</param>
internal sealed record Popup(SceneObject Root, SceneObject Panel, Label Title)
{
    /// <summary>The width that a panel's contents keep to.</summary>
    public const float InnerWidth = 770;

    private const float Width = 920;
    private static readonly Colour Dim = new(0.13f, 0.07f, 0.04f, 0.68f);

    public static Popup On(SceneObject canvas, string name, Words title, float height)
    {
        var root = canvas.Layer(name).Blocking(Dim).Hidden();
        var panel = root.Picture("kit/panel", Width, height);
        panel.Add(Kit.PoppingIn());
        var ribbon = panel.Picture("kit/ribbon", 780, 170).At(0, -20, Layout.Top);
        return new Popup(root, panel, ribbon.Text(title, Lettering.Outlined(62), 540, 96).At(0, 20));
    }

    /// <summary>For one that the board opens: a press that comes before it can be seen was aimed elsewhere.</summary>
    public Popup Guarded()
    {
        var guard = Root.Layer("Guard").Blocking(Colour.Clear);
        guard.Add(new PressGuard(guard.Get<Image>()!));
        return this;
    }

    public Button CloseButton() => Panel.IconButton(Face.Red, "close").At(-24, -24, Layout.TopRight);

    /// <summary>Wrapped text, its middle <paramref name="depth"/> below the panel's top.</summary>
    public Label Paragraph(Words words, float depth, float height = 170) =>
        Panel.Text(words, Lettering.Paragraph(44), InnerWidth, height).At(0, -depth, Layout.Top);
}
