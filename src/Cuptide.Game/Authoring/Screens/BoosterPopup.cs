/*
 * Builds one popup that serves any booster: the title, picture, description and price start blank,
 * and BoosterUI on the popup's root receives them along with the buttons.
 */
using Cuptide.Boosters;

namespace Cuptide.Authoring;

internal static class BoosterPopup
{
    public static BoosterUI Build(SceneObject canvas)
    {
        var popup = Popup.On(canvas, "Booster", "", height: 1000);
        // Added before the icon at the same spot, so that the rays stay behind it.
        popup.Panel.Glow(520).At(0, -330, Layout.Top);
        var (coins, price, video) = popup.Panel.PayButtons();
        return popup.Root.Add(new BoosterUI
        {
            nameBoosterText = popup.Title,
            ic_booster = popup.Panel.Box("Icon").At(0, -330, Layout.Top).Add(new Image { Magnification = 2 }),
            contextText = popup.Paragraph("", depth: 630),
            useWithMoneyBtn = coins,
            moneyText = price,
            useWithAdsBtn = video,
            closeBtn = popup.CloseButton(),
        });
    }
}
