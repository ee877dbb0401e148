/*
 * Checks the sound files together with sounds.json, which sets their volumes and limits. One test
 * judges each sound by itself: its entry, its volume, and the loudness, length and ends of its
 * clips. The other builds crowded moments from lists of cues, adds up the overlapping samples in
 * PeakOf and requires that the sum, with the music's peak on top, stays within 1.
 */
using Cuptide.Audio;
using Cuptide.Engine.Storage;
using Cuptide.Tools;
using static Cuptide.Audio.Sounds;

namespace Cuptide.Tests.Content;

public sealed class ShippedSoundsTests
{
    /// <summary>
    /// Taken by reflection from the constants of Sounds, so that a new sound is checked without
    /// being listed here.
    /// </summary>
    private static readonly string[] Names =
        Array.ConvertAll(typeof(Sounds).GetFields(), name => (string)name.GetRawConstantValue()!);

    private static readonly string Folder = Path.Combine(Repository.Content, "sounds");

    private readonly JsonField list = JsonField.Load(Path.Combine(Folder, "sounds.json"));

    [Fact]
    public void Every_sound_is_audible_and_unclipped_and_the_music_loops_without_a_seam()
    {
        var faults = Names.SelectMany(name => FaultsOf(name).Select(fault => $"{name}: {fault}")).ToList();
        FaultList.AssertEmpty(faults);
    }

    [Fact]
    public void The_busiest_moments_do_not_clip_over_the_loudest_music()
    {
        Dictionary<string, Cue[]> moments = new()
        {
            ["a booster fills three trays at once"] =
                [new(BallDrop, Times: 48), new(BoxComplete, Times: 3), new(Good), new(Great), new(Perfect)],
            ["three trays fill in a row"] =
            [
                new(BallDrop, Times: 30, Gap: 0.067), new(BoxComplete, Times: 3, Gap: 0.268), new(Good),
                new(Great, At: 0.268), new(Perfect, At: 0.536), new(BoxFlying, At: 0.4), new(BoxDrop, At: 0.6),
            ],
            ["the reward is claimed during the fanfare"] =
            [
                new(Victory), new(GetCoins, At: 1), new(FlyingMoney, At: 1),
                new(MoneyInBar, At: 1.5, Times: 10, Gap: 0.05),
            ],
        };
        // The music counts at its peak for the whole moment, which is the worst case, so it does
        // not matter when the moment falls. The entry's own volume is left out because the other
        // test holds it at 1.
        float music = Read(EntriesOf(BGM)[0]["clip"].Items()[0]).Peak * list["MusicVolume"].AsFloat();

        // The mixer only adds, with no limiter after it.
        Assert.All(moments, moment => Assert.InRange(music + PeakOf(moment.Value), 0, 1));
    }

    private static WavClip Read(JsonField clip) => WavClip.Read(Path.Combine(Folder, clip.AsText()));

    /// <summary>
    /// The first arm that matches wins, so a clip reports one fault at most. A silent piece of
    /// music, for instance, is called silent even if it is also too short.
    /// </summary>
    private static string? FaultOf(WavClip clip, bool isMusic) => clip switch
    {
        { Peak: < 0.05f } => "is silent",
        { Peak: > 0.99f } => "is clipped",
        { Seconds: < 30 } when isMusic => "is shorter than 30 s",
        _ when isMusic && clip.Channels.Any(HasSeam) => "clicks where it repeats",
        _ when !isMusic && clip.Channels.Any(HasEdge) => "clicks at its start or end",
        _ => null,
    };

    private static bool HasEdge(float[] samples) => Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) > 0.01f;

    /// <summary>Whether the wave bends much more sharply at the join than anywhere close by.</summary>
    private static bool HasSeam(float[] samples)
    {
        const int Reach = 200;
        // The end is put before the start, as a loop plays them. The join then lies between places
        // 199 and 200, and the bends centred on those two are the ones that span it.
        float[] joined = [.. samples[^Reach..], .. samples[..Reach]];
        // A bend is the second difference of three neighbouring samples: 0.1, 0.2, 0.3 gives 0,
        // while 0.1, 0.2, 0.8 gives 0.5.
        var bends = Enumerable.Range(1, joined.Length - 2).ToLookup(
            i => i is Reach - 1 or Reach,
            i => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]));
        // The neighbouring bends set the scale, so that music that is sharp throughout is not
        // taken for a click. A join in complete silence passes, as 0 is not more than 0.
        return bends[true].Max() > 2 * bends[false].Max();
    }

    private List<JsonField> EntriesOf(string name) =>
        list["entries"].Items().FindAll(entry => entry["name"].AsText() == name);

    private List<string> FaultsOf(string name)
    {
        if (EntriesOf(name) is not [var entry] || entry["clip"].Items() is not [_, ..] clips)
        {
            return ["needs exactly one entry, with at least one clip"];
        }

        var faults = new List<string>();
        float volume = entry["volume"].AsFloat();
        // The music switch ignores the entry's volume, so any other would jump when the music comes back on.
        if (name == BGM ? volume != 1 : volume <= 0)
        {
            faults.Add($"cannot have the volume {volume}");
        }

        foreach (var clip in clips)
        {
            // An unreadable clip becomes one more fault, so that the clips after it are still
            // checked.
            try
            {
                if (FaultOf(Read(clip), name == BGM) is { } fault)
                {
                    faults.Add($"{clip.AsText()} {fault}");
                }
            }
            catch (IOException error)
            {
                faults.Add($"{clip.AsText()} cannot be read. {error.Message}");
            }
        }

        return faults;
    }

    private float PeakOf(Cue[] cues)
    {
        var mix = new Dictionary<int, float>();
        foreach (var cue in cues)
        {
            var entry = EntriesOf(cue.Name)[0];
            var clips = entry["clip"].Items().ConvertAll(Read);
            float gain = entry["volume"].AsFloat() * list["SFXVolume"].AsFloat();
            double nextAllowed = 0;
            for (int play = 0; play < cue.Times; play++)
            {
                double time = cue.At + play * cue.Gap;
                // Plays that come sooner than the entry's minimum interval make no sound. With a
                // Gap of 0 and any interval above 0, only the first of 48 plays is mixed.
                if (time < nextAllowed)
                {
                    continue;
                }

                nextAllowed = time + entry["MinTimeBetweenCall"].AsFloat();
                // Clips take turns by the number of the attempt, so skipped plays move the turn on
                // as well.
                var clip = clips[play % clips.Count];
                foreach (var (i, sample) in clip.Channels[0].Index())
                {
                    // Places are sample numbers: at 1000 samples a second, a play at 0.5 s starts
                    // at place 500. Clips line up only if they share one sample rate.
                    int place = (int)(time * clip.SampleRate) + i;
                    mix[place] = mix.GetValueOrDefault(place) + sample * gain;
                }
            }
        }

        return mix.Values.Max(Math.Abs);
    }

    /// <summary>
    /// The sound is tried Times times, first at At and then every Gap seconds. Three plays with a
    /// Gap of 0.268 fall at 0, 0.268 and 0.536.
    /// </summary>
    private sealed record Cue(string Name, double At = 0, int Times = 1, double Gap = 0);
}
