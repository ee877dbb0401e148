/*
 * Builds the out-of-space popup, in which the player can pay with coins or a video to go on.
 * Nothing here writes the cost into the price label: ReviveUI receives both, along with the
 * buttons.
 */
using Cuptide.Boosters;
using Cuptide.Services.Localization;

namespace Cuptide.Authoring;

internal static class RevivePopup
{
    public static ReviveUI Build(SceneObject canvas, int cost)
    {
        var popup = Popup.On(canvas, "Revive", WordIDs.UIOutofspace_title, height: 1000).Guarded();
        popup.Panel.Picture("scenes/out-of-space", 1.15f).At(0, -320, Layout.Top);
        popup.Paragraph(WordIDs.UIOutofspace_continue, depth: 630);
        var (coins, price, video) = popup.Panel.PayButtons();
        return popup.Root.Add(new ReviveUI
        {
            reviveCost = cost,
            closeBtn = popup.CloseButton(),
            moneyText = price,
            reviveWithMoneyBtn = coins,
            reviveWithAdsBtn = video,
        });
    }
}
