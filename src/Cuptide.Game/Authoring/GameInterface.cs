/*
 * Builds the game scene's two canvases and hands the finished screens to the managers and services
 * that use them. Call order matters twice over: it sets what lies in front, and some steps need
 * the results of earlier ones, as the calendar needs the badge that the main menu returns.
 */
using Cuptide.Boosters;
using Cuptide.Screens;
using Cuptide.Shell;

namespace Cuptide.Authoring;

/// <summary>The game scene's screens, stacked from the back to the front.</summary>
internal static class GameInterface
{
    public static void Build(SceneObject scene, CoinCatalogue coins)
    {
        var canvas = Kit.MainCanvas(scene);
        var inGame = InGameLayer.Build(canvas);
        var (menu, calendarBadge) = MainMenuScreen.Build(canvas, scene.Place(new DailyReward()));
        // Moves the safe area after the menu, so the top bar lies over the menu but behind the
        // popups built below.
        var (topBar, coin) = TopBar.Build(canvas.SafeAreaInFront(), coins.StartValue);
        Service.Calendar = scene.Place(CalendarPopup.Build(canvas, coins.DailyRewards, calendarBadge));
        var (settings, languageChoice) = SettingsPopup.Build(canvas);

        scene.Place(languageChoice);
        scene.Place(new CurrenciesManager { currencies = [coin] });
        // Initializer members run as written, so the booster, victory, revive and lose popups
        // stack in that order.
        scene.Place(new UIManager
        {
            mainCanvas = canvas.Rect,
            inGame = inGame.Transform,
            mainMenu = menu,
            topUI = topBar,
            setting = settings,
            boosterUI = BoosterPopup.Build(canvas),
            victory = VictoryPopup.Build(canvas),
            reviveUI = RevivePopup.Build(canvas, coins.ReviveCost),
            lose = LosePopup.Build(canvas),
            NotificationTemplate = Messages.Notification(),
        });

        // Flying coins and notifications join the main canvas as they are needed, so these need one above it.
        var overlay = Kit.Canvas(scene, "Overlay canvas", order: 1);
        Service.Toasts = Messages.Toast(overlay);
        Service.Ads = AdCards.Build(overlay);
    }
}
