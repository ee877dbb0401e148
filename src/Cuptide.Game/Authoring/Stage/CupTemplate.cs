using Cuptide.Board;

namespace Cuptide.Authoring;

/// <summary>A takeaway cup, standing on its origin. Each theme is the one shape in a skin of its own.</summary>
internal static class CupTemplate
{
    private const int Sides = 12;
    private const float LidRadius = 0.58f;
    private const float Brim = 1.32f;
    private const float Height = 1.55f;

    // A skin shows the lid from above, in a square of this side, and under it the body from the side.
    private const float SkinWidth = 1.2f;
    private const float LidShareOfSkin = 2f / 3;

    private static readonly Material Unpainted = Paint(Colour.White);
    private static readonly Mesh Shape = BuildShape();

    public static Template Create()
    {
        var skins = Array.ConvertAll(Enum.GetNames<LevelTheme>(), theme =>
            (Name: theme, Picture: Runtime.Resources.Picture($"stage/cups/{theme.ToLowerInvariant()}")));
        return new Template("Cup", cup =>
        {
            cup.Add(new CoffeeInfo());
            var themes = cup.AddChild("Themes");
            foreach (var (name, picture) in skins)
            {
                var variant = themes.AddChild(name);
                variant.SetActive(false);
                variant.Add(new MeshRenderer(Shape, Unpainted) { Picture = picture });
            }
        });
    }

    public static Material Paint(Colour colour) =>
        new Material($"Cup{CoffeeInfo.ColourMaterialMark}", Shading.Skinned).Set(Material.Paint, colour);

    private static Mesh BuildShape()
    {
        var round = Outline.Circle(LidRadius, Sides);
        Ring[] body = [new(-0.11f, Brim), new(-0.21f, 0)];
        return new MeshBuilder()
            .Mapped(OnLid).Solid(round, new Ring(-0.2f, Height), new Ring(0, Brim))
            .Mapped(OnBody).Wall(round, body)
            .Mapped(_ => Vector2.Zero).Contour(round, Palette.Ink, body)
            .Build();
    }

    // A cup travels along its z, so its x is the side that the player sees.
    private static Vector2 OnLid(Vector3 place) =>
        new(0.5f - (place.Z / SkinWidth), (0.5f + (place.X / SkinWidth)) * LidShareOfSkin);

    private static Vector2 OnBody(Vector3 place) =>
        new(0.5f - (place.Z / SkinWidth), float.Lerp(1, LidShareOfSkin, place.Y / Brim));
}
