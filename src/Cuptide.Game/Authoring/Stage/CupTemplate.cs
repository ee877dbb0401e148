using Cuptide.Board;

namespace Cuptide.Authoring;

internal static class CupTemplate
{
    public static readonly Template Cup = new("Cup", cup =>
    {
        cup.Add(new CoffeeInfo());
        var model = cup.AddChild("Model");
        model.Add(new MeshRenderer(new Mesh([], []), Paint(Colour.White)));
        foreach (var theme in Enum.GetValues<LevelTheme>())
        {
            model.AddChild(theme.ToString()).SetActive(false);
        }
    });

    public static Material Paint(Colour colour) => new Material("CupColor").Set("_Color", colour);
}
