/*
 * Keeps the level label current by rebuilding it each frame from LevelManager, and opens the
 * settings popup on a click.
 */
using Cuptide.Audio;
using Cuptide.Board;
using Cuptide.Services.Localization;
using Cuptide.Shell;

namespace Cuptide.Screens;

/// <summary>The top bar: the level in the colour of its difficulty, and the way to the settings.</summary>
public sealed class TopUI : Component
{
    public required Label levelTxt;
    public required Button setting;
    public required SceneObject level;

    protected override void OnStart() => setting.Clicked += () =>
    {
        GlobalAudioPlayer.PlaySFX(Sounds.OpenPop);
        UIManager.i.setting.Object.SetActive(true);
        // Over the menu nothing is being played, so nothing is paused. Setting makes the same test
        // before it continues play on closing.
        if (GameManager.i.gameStatus != GameStatus.None)
        {
            GameManager.i.PauseGame();
        }
    };

    protected override void OnFrame()
    {
        string? colour = LevelManager.i.currentLevelData.difficulty switch
        {
            LevelDifficulty.Hard => "red",
            LevelDifficulty.Medium => "orange",
            LevelDifficulty.Easy => "white",
            _ => null,
        };
        // A difficulty outside the three named ones leaves the label's previous text standing.
        // Level 12 on Hard gives the localized word and 12 inside a red colour tag.
        if (colour is not null)
        {
            string word = Service.Localization.Text(WordIDs.Text_Level);
            levelTxt.Text = $"<color={colour}>{word} {LevelManager.i.currentLevelCount}</color>";
        }
    }
}
