/*
 * Builds the bar at the top of the safe area, with the coin counter, the level and the settings
 * button at one depth. TopUI is a component on the bar, but the Currency is a plain object that is
 * not added to it, so Build returns both.
 */
using Cuptide.Boosters;
using Cuptide.Screens;

namespace Cuptide.Authoring;

internal static class TopBar
{
    private const float Depth = -84;
    private const float PillHeight = 96;
    private const float PillLift = 5;

    public static (TopUI Bar, Currency Coin) Build(SceneObject safeArea, int startingCoins)
    {
        var bar = safeArea.Layer("Top bar");
        var counter = bar.Picture("kit/pill-cream", 270, PillHeight).At(185, Depth, Layout.TopLeft);
        var coinIcon = counter.Icon("coin", 112).At(28, 2, Layout.Left);
        // The picture and the target are taken from the counter's own icon, so that they follow it
        // if the icon is changed or moved.
        var coin = new Currency
        {
            typeCurrency = TypeCurrency.Coin,
            startValue = startingCoins,
            currencyText = counter.Text("", Lettering.Plain(50), 160, 70).At(32, PillLift),
            icon = coinIcon.Get<Image>()!.Picture!,
            moneyTarget = coinIcon.Transform,
        };

        var level = bar.Picture("kit/pill-brown", 370, PillHeight).At(0, Depth, Layout.Top);
        var top = bar.Add(new TopUI
        {
            level = level,
            levelTxt = level.Text("", new TextStyle(48, Colour.White), 300, 66).At(0, PillLift),
            setting = bar.IconButton(Face.Blue, "gear").At(-90, Depth, Layout.TopRight),
        });
        return (top, coin);
    }
}
