/*
 * Plays the first level in the real program, on a virtual screen, and then starts the program
 * again to see that its progress was saved. Rehearse first plays the same level without a window
 * and returns click points in window pixels, together with the coins that the win should leave.
 * The real run waits for a log line or a picture before most clicks, as it shares no state with
 * the test. The two real games run one after the other on one screen, and the second must find
 * what the first stored.
 */
using System.Drawing;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Storage;

namespace Cuptide.Tests.Desktop;

public sealed class PlayThroughTests
{
    private const int FramesUntilPressesCount = 30;

    [Fact]
    public void A_new_player_wins_the_first_level_with_instant_clicks_and_comes_back_to_the_second_with_the_coins()
    {
        var script = Rehearse();
        using var screen = new VirtualScreen();
        using (var game = new RealGame(screen))
        {
            game.Process.WaitForLine("LOADING LEVEL: 0");
            ClickGreenButton(game, script.Accept);
            ClickGreenButton(game, script.Play);
            game.WaitForPicture(ShowsTable, "the table");
            script.Trays.ForEach(tray => game.Click(tray.X, tray.Y));
            game.WaitForPicture(pixels => IsGreen(pixels, script.Claim), "the victory popup");
            // The button already shows its green face before a press on it counts, so the picture
            // alone is not enough to go by.
            game.WaitForFrames(FramesUntilPressesCount);
            game.Click(script.Claim.X, script.Claim.Y);
            game.Process.WaitForLine("LOADING LEVEL: 1");
            Assert.Equal(0, game.Close());
        }

        using var again = new RealGame(screen);
        // The space after the number keeps a level such as 10 from passing as level 1.
        Assert.StartsWith("LOADING LEVEL: 1 ", again.Process.WaitForLine("LOADING LEVEL"));
        again.WaitForPicture(pixels => IsGreen(pixels, script.Play), "the menu, with no consent popup over it");
        Assert.Equal(0, again.Close());
        var saved = JsonField.Load(Path.Combine(again.DataFolder, DataFolder.FileName));
        Assert.Equal(script.Coins, saved[StoredKeys.Coins].AsInt());
    }

    /// <summary>Plays the same game without a window, to learn where things are on the screen.</summary>
    private static (Point Accept, Point Play, List<Point> Trays, Point Claim, int Coins) Rehearse()
    {
        using var game = TestGame.Loading(Setup.Stored(new Preferences()));
        game.WaitForGameScene();
        // A tuple is evaluated from left to right, so consent is given before the start button is
        // pressed.
        var (accept, play) = (Press(TestGame.Ads.Consent.Confirm), Press(Table.Screens.mainMenu.startGameBtn));
        // Tray positions have to be read before PlayOut, which sends the trays off.
        var trays = Table.Trays.ConvertAll(tray => InWindow(Aim.At(tray)!.Value));
        game.PlayOut(Strategy.Careful);
        // The claim button is pressed before Table.Coins is read, so the count is the one after
        // the claim.
        return (accept, play, trays, Press(Table.Screens.victory.continueBtn), Table.Coins);

        // Near its right end, where a button shows its plain face.
        Point Press(Button button)
        {
            game.Wait(1);
            // The offset is from the centre: on a button 200 wide the point lies 86 to its right,
            // 14 short of the edge. It is worked out before the click, which may move or hide the
            // button.
            var face = Vector2.Transform(button.Object.Rect.Size * new Vector2(0.43f, 0), button.Transform.WorldMatrix);
            game.Click(button);
            return InWindow(face);
        }
    }

    /// <summary>
    /// The engine's y grows upwards and the window's grows downwards, so y = 0 becomes Height.
    /// </summary>
    private static Point InWindow(Vector2 point) => new((int)point.X, RealGame.Height - (int)point.Y);

    private static bool IsGreen(Color[,] pixels, Point at) => pixels[at.X, at.Y] is { G: > 160, R: < 140, B: < 110 };

    // Two bare spots of its cream top, where the menu shows its wall and its logo.
    private static bool ShowsTable(Color[,] pixels) =>
        new[] { pixels[100, 410], pixels[140, 220] }.All(spot => spot is { R: > 235, G: > 210, B: > 175 });

    private static void ClickGreenButton(RealGame game, Point at)
    {
        game.WaitForPicture(pixels => IsGreen(pixels, at), $"a green button at {at}");
        game.Click(at.X, at.Y);
    }
}
