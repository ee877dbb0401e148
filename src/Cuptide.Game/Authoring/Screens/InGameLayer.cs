using Cuptide.Boosters;
using Cuptide.Shell;

namespace Cuptide.Authoring;

/// <summary>What lies over the stage during play: the booster buttons, the praise and the tutorial hand.</summary>
internal static class InGameLayer
{
    private const float BoosterWidth = 200;
    private const float BoosterHeight = 180;
    private const float BoosterStep = 232;
    private const float BoosterRowHeight = Kit.BannerHeight + 108;

    // From the hand picture's fingertip to its middle.
    private static readonly Vector2 HandFromTip = new(50, -100);
    private static readonly string[] PraisePictures = ["nice", "good", "great", "perfect"];

    public static SceneObject Build(SceneObject canvas)
    {
        var layer = canvas.Layer("In game");
        var types = Enum.GetValues<TypeBooster>();
        foreach (var (index, type) in types.Index())
        {
            BoosterButton(layer, type)
                .At(Layout.InRow(index, types.Length, BoosterStep), BoosterRowHeight, Layout.Bottom);
        }

        // Over the café wall, where it hides no tray that the player is reaching for.
        var praise = layer.Box("Praise").At(0, -225, Layout.Top);
        praise.Add(new TextEffect
        {
            effectHolder = praise.Transform,
            allImage = [.. PraisePictures.Select(name => praise.Picture($"praise/{name}", 0.75f).Hidden())],
        });
        return layer;
    }

    /// <summary>Its origin is the fingertip, so it pulses about the spot that it points at.</summary>
    public static Template Hand() => new("Hand", hand =>
    {
        hand.Picture("scenes/hand").At(HandFromTip.X, HandFromTip.Y);
        hand.Breathing(0.8f, seconds: 0.45f);
    });

    private static BoosterBtn BoosterButton(SceneObject layer, TypeBooster type)
    {
        var node = layer.Box($"{type} button", BoosterWidth, BoosterHeight).Blocking(Colour.Clear);
        var open = node.Picture(Face.Cream, BoosterWidth, BoosterHeight);
        var locked = node.Picture(Face.Grey, BoosterWidth, BoosterHeight);
        locked.Icon("lock", 84).At(0, 30);
        node.AsButton();
        return node.Add(new BoosterBtn
        {
            typeBooster = type,
            unlocked = open,
            ic_booster = open.Box("Icon").At(0, Buttons.Lift).Add(new Image { Magnification = 0.86f }),
            locked = locked,
            levelText = locked.Text("", Lettering.Outlined(34), 176, 52).At(0, -38),
        });
    }
}
