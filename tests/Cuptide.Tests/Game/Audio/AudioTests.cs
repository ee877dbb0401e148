/*
 * Checks the static sound functions of GlobalAudioPlayer against an AudioPlayer placed in the
 * scene. The run's sound recorder lists a voice for each clip begun, in order, with its gain and
 * whether it has stopped. The constructor lets a second pass, after which the background music is
 * voice 0, and the tests count and compare from there. Waits are measured against clips that last
 * one second.
 */
using Cuptide.Audio;
using Cuptide.Engine.Audio;
using static Cuptide.Audio.GlobalAudioPlayer;

namespace Cuptide.Tests.Game.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly TestRun run = TestRun.Empty();
    private readonly AudioPlayer player;

    public AudioTests()
    {
        player = new SceneObject("player").Add(new AudioPlayer
        {
            AudioList =
            [
                new() { name = "BGM", clip = Clips("bgm") },
                new() { name = "Button", clip = Clips("button") },
                new() { name = "drop", clip = Clips("drop"), volume = 0.5f, MinTimeBetweenCall = 0.5f },
                new() { name = "pair", clip = Clips("intro", "body"), loop = true },
            ],
        });
        run.Wait(1);
    }

    /// <summary>
    /// Holds the first background music for good; music begun later is a new voice.
    /// </summary>
    private SoundRecorder.Voice Music => run.Sound.Voices[0];

    private SoundRecorder.Voice Latest => run.Sound.Voices[^1];

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_effect_keeps_its_interval_and_a_source_is_made_only_while_all_others_sound()
    {
        // The calls come at 0, 0.3, 0.6, 2.6 and 3.2 seconds. The one at 0.3 falls within the
        // interval of 0.5 and is dropped, which leaves four.
        foreach (float pause in new[] { 0.3f, 0.3f, 2, 0.6f, 0 })
        {
            PlaySFX("drop");
            run.Wait(pause);
        }

        // The gain is the item's 0.5 times the default effect volume of 0.9.
        Assert.Equal((4, 0.45f), (run.Sound.Count("drop"), Latest.Gain));
        // No more than two of the four sound at once, so the later ones reuse the two sources.
        Assert.Equal(2, player.Transform.Children.Count);
    }

    [Fact]
    public void An_unknown_effect_is_logged_and_neither_an_empty_name_nor_a_missing_player_does_anything()
    {
        PlaySFX("nothing");
        PlaySFX("");
        PlayMusic("nothing");
        Assert.False(Music.IsStopped);
        player.Object.Destroy();
        // Destruction takes effect at the end of the frame, so the player is gone after this step.
        run.Step();
        PlaySFX("drop");

        Assert.Equal(["no sfx found with name: nothing"], run.Lines);
        Assert.Single(run.Sound.Voices);
    }

    [Fact]
    public void The_switches_store_silence_or_the_default_and_reach_the_playing_music()
    {
        player.ToggleSound();
        Assert.Equal((false, 0f), (player.IsSoundOn(), Latest.Gain));
        player.ToggleSound();
        Assert.Equal((true, 0.9f), (player.IsSoundOn(), Latest.Gain));

        player.ToggleMusic();
        // A volume set while music is off must not bring it back, and switching on gives the
        // default 0.7 rather than this 0.3.
        ChangeVolumeMusic(0.3f);
        Assert.Equal((false, 0f), (player.IsMusicOn(), Music.Gain));
        player.ToggleMusic();
        Assert.Equal((true, 0.7f), (player.IsMusicOn(), Music.Gain));

        Runtime.SetPaused(true);
        Assert.True(Music.IsPaused);
    }

    [Fact]
    public void An_intro_hands_over_to_its_loop_unless_other_music_has_begun()
    {
        PlayeMusicFromIntro("pair");
        run.Wait(1.1f);
        // The unknown name starts the intro again, which is the fourth voice below. BGM then
        // follows at once, so the body must not begin when that intro's second is over.
        PlayeMusicFromIntro("unknown");
        PlayMusic("BGM");
        run.Wait(1.1f);

        Assert.Equal(["bgm", "intro", "body", "intro", "bgm"], run.Sound.Voices.Select(voice => voice.Name));
        Assert.Single(run.Sound.Voices, voice => !voice.IsStopped);
    }

    [Fact]
    public void The_other_ways_to_play_choose_their_clips_and_a_timed_loop_ends()
    {
        // The index 9 is past the two clips, and the last one, "body", is played.
        PlayGrowUpSFX("pair", 9);
        PlayMultipleSFX("pair");
        PlaySFXWithAudioItem(new AudioItem { clip = Clips("own") });
        PlaySFXAtPosition("drop", Vector3.One);
        Assert.Equal(["bgm", "body", "intro", "body", "own", "drop"], run.Sound.Voices.Select(voice => voice.Name));

        // The clip lasts 1 second, so sounding at 2.9 shows that it repeats, and silence at 3.1
        // that the time ended it.
        PlayLoopSFX("pair", time: 3, parent: null);
        run.Wait(2.9f);
        Assert.True(Latest is { Loops: true, IsStopped: false });
        run.Wait(0.2f);
        Assert.True(Latest.IsStopped);
    }

    private static SoundClip[] Clips(params string[] names) =>
        [.. names.Select(name => new SoundClip(name, Length: 1))];
}
