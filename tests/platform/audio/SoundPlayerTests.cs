/*
 * Plays sounds through a mixer that the tests drain themselves, and judges them by the samples
 * that come out. The constructor puts a fresh mixer in Speakers and registers the sounds and the
 * scene the tests share. Listen steps the game frame by frame, mixes as much sound as a frame
 * lasts and returns the peak of that stretch. Its samples pile up in heard, where AssertNoClick
 * looks for jumps over the whole test.
 */
namespace LittleLadle.Tests;

public class SoundPlayerTests : HostTest
{
    const int SamplesInFrame = SoundClip.SampleRate / 60;
    const float ToneLevel = 0.3f;

    /// <summary>The largest step between two samples of a test tone, with room for a fade.</summary>
    const float SmoothStep = 0.006f;

    readonly List<float> heard = [];

    public SoundPlayerTests()
    {
        Speakers.Mixer = new();
        // Both sounds are registered alike, yet the tests expect ding to sound once and humLoop to
        // go round. The loop's 0.1 seconds hold ten whole periods of the 100 hertz tone, so its
        // end meets its start without a jump.
        SoundGroupPlayer.Add("ding", Tone(0.5f));
        SoundGroupPlayer.Add("humLoop", Tone(0.1f));
        SceneCatalog.Add("Next", () => { });
    }

    [Fact]
    public void Without_speakers_nothing_is_synthesised_but_unknown_names_are_noted()
    {
        Speakers.Mixer = null;
        using var rendered = new ManualResetEventSlim();
        var clip = new SoundClip("costly", () =>
        {
            rendered.Set();
            return [];
        });
        SoundGroupPlayer.Add("costly", clip);
        foreach (string name in new[] { "costly", "", "typo" })
            SoundGroupPlayer.Play(name);
        MusicPlayer.Play(clip);
        Wait(1);

        Assert.False(rendered.Wait(50));
        // The empty name counts as asking for no sound: it is in neither list, while the misspelt
        // one is in both.
        Assert.Equal(["costly", "typo"], SoundsPlayed);
        Assert.Equal(["typo"], SoundGroupPlayer.UnknownNames);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_group_is_made_ahead_of_its_first_play_only_for_speakers_and_without_sounding(bool hasSpeakers)
    {
        if (!hasSpeakers)
            Speakers.Mixer = null;
        using var rendered = new ManualResetEventSlim();
        SoundGroupPlayer.Add("ahead", new SoundClip("ahead", () =>
            {
                rendered.Set();
                return [];
            }));
        SoundGroupPlayer.Prepare("ahead");
        SoundGroupPlayer.Prepare("typo");

        Assert.Equal(
            hasSpeakers,
            rendered.Wait(hasSpeakers ? TimeSpan.FromSeconds(10) : TimeSpan.FromMilliseconds(50))
        );
        Assert.Empty(SoundsPlayed);
        Assert.Empty(SoundGroupPlayer.UnknownNames);
    }

    [Fact]
    public void A_clip_that_is_slow_to_make_holds_up_neither_the_frame_nor_other_sounds()
    {
        using var gate = new ManualResetEventSlim();
        var slow = new SoundClip("slow", () => gate.Wait(TimeSpan.FromMinutes(1)) ? Tone(0.5f).Samples : []);
        SoundGroupPlayer.Add("slow", slow);
        SoundGroupPlayer.Play("slow");
        SoundGroupPlayer.Play("ding");
        // These 0.6 seconds outlast ding's 0.5, so the tone heard after the gate opens can come
        // from slow alone.
        Assert.Equal(ToneLevel, Listen(0.6f), 0.01f);

        gate.Set();
        _ = slow.Samples;
        Assert.Equal(ToneLevel, Listen(0.1f), 0.01f);
    }

    [Fact]
    public void A_group_honours_volume_pitch_and_delay_and_can_be_stopped_while_it_waits_without_allocating()
    {
        SoundGroupPlayer.Play("ding", volume: 0.5f, pitch: 2, delay: 0.5f);
        // Pitch 2 halves the 0.5 seconds of ding, so it sounds from 0.5 to 0.75: silence up to
        // 0.45, half the level up to 0.8, silence again up to 1.
        Assert.Equal(0, Listen(0.45f));
        Assert.Equal(ToneLevel / 2, Listen(0.35f), 0.01f);
        Assert.Equal(0, Listen(0.2f));

        SoundGroupPlayer.Play("ding", delay: 0.1f);
        Assert.Equal(0, Allocations.Of(() => SoundGroupPlayer.Stop("ding")));
        Assert.Equal(0, Listen(0.5f));
    }

    [Fact]
    public void A_sound_asked_for_again_at_once_is_let_pass_without_allocating()
    {
        // Makes room for the names up front, so that a growing list is not counted as an
        // allocation of Play.
        SoundsPlayed.Capacity = 8;
        SoundGroupPlayer.Play("ding");

        Assert.Equal(0, Allocations.Of(() => SoundGroupPlayer.Play("ding")));
        // Two tones in step would add up to about twice this level, so the peak shows that the
        // second request was dropped.
        Assert.Equal(ToneLevel, Listen(0.2f), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loop_sounds_once_over_until_it_is_stopped_or_its_scene_ends(bool bySceneEnd)
    {
        SoundGroupPlayer.Play("humLoop");
        Listen(0.1f);
        SoundGroupPlayer.Play("humLoop");
        // About ten more rounds of the 0.1 second loop pass. What is heard next shows that it goes
        // on by itself, and its level that the second Play added no second voice.
        Listen(1.02f);
        Assert.Equal(ToneLevel, Listen(0.1f), 0.01f);

        if (bySceneEnd)
            SceneDirector.Load("Next");
        else
            SoundGroupPlayer.Stop("humLoop");
        Listen(0.1f);
        Assert.Equal(0, Listen(0.1f));
        Assert.Empty(LoopsSounding);
        AssertNoClick();
    }

    [Fact]
    public void A_heap_of_loud_sounds_never_clips()
    {
        for (int i = 0; i < 30; i++)
        {
            // A name of its own for each, since one asked for again at once is let pass. Thirty
            // tones of 0.3 in step would add up to 9.
            SoundGroupPlayer.Add($"loud{i}", Tone(0.5f));
            SoundGroupPlayer.Play($"loud{i}");
        }
        Assert.InRange(Listen(0.5f), 0.6f, Mixer.Ceiling + 1e-6f);
    }

    [Fact]
    public void Music_plays_across_scenes_and_is_silenced_without_a_click_by_pause_mute_and_minimising()
    {
        MusicPlayer.Play(Tone(0.1f));
        SceneDirector.Load("Next");
        Action<bool>[] silencers =
        [
            silent => (silent ? MusicPlayer.Pause : (Action)MusicPlayer.Resume)(),
            silent => MusicPlayer.MusicOn = !silent,
            Host.SetInBackground,
        ];
        foreach (var silence in silencers)
        {
            Assert.Equal(ToneLevel, Listen(0.31f), 0.01f);
            silence(true);
            Listen(0.05f);
            Assert.Equal(0, Listen(0.1f));
            silence(false);
        }
        MusicPlayer.Play(Tone(0.1f), crossfade: 1, volume: 0.5f);
        Listen(1.1f);
        Assert.Equal(ToneLevel / 2, Listen(0.1f), 0.01f);
        AssertNoClick();
    }

    [Fact]
    public void The_tune_that_already_plays_is_not_started_again()
    {
        // A second of silence comes before the tone: started anew after 0.9 seconds, the tune
        // would still be silent in the 0.3 seconds heard next.
        var tune = new SoundClip("late", () => [.. new float[SoundClip.SampleRate], .. Tone(1).Samples]);
        _ = tune.Samples;
        MusicPlayer.Play(tune);
        Assert.Equal(0, Listen(0.9f));
        MusicPlayer.Play(tune);
        Assert.Equal(ToneLevel, Listen(0.3f), 0.01f);
    }

    [Fact]
    public void The_microphone_goes_round_its_clip_and_a_source_plays_it_back()
    {
        Assert.Null(Microphone.Start("none", 1));
        var microphones = new ScriptedMicrophones();
        Microphone.Hardware = microphones;
        var source = Thing().Add<SoundSource>();
        source.Clip = Microphone.Start(Microphone.Devices[0], seconds: 1);
        // The first call fills the one-second clip, and the ten louder samples go round to its
        // start. Hence position 10, with the newest sample at 9 and the oldest at 10.
        microphones.Hear(0.1f, SoundClip.SampleRate);
        microphones.Hear(0.2f, 10);
        Frames();
        Assert.Equal(10, Microphone.Position);
        Microphone.End();

        float[] around = new float[2];
        source.Clip!.Read(around, 9);
        Assert.Equal([0.2f, 0.1f], around);
        source.Play();
        Assert.Equal(0.1f, Listen(1.1f), 0.01f);
        Assert.False(source.IsPlaying || microphones.IsOpen);
    }

    [Fact]
    public void A_clip_held_in_16_bits_plays_as_it_was_made_to_within_a_step_of_its_peak()
    {
        var cases = new (string What, float[] Made)[]
        {
            ("a quiet tone", [.. Enumerable.Range(0, 5000).Select(i => 0.01f * float.SinPi(i / 40f))]),
            ("a loud click", [0, 0.9f, -0.9f, 0.45f, 0]),
            ("silence", new float[100]),
        };
        Assert.All(cases, clip =>
        {
            // One step is the peak divided by 32767, about 0.0000275 for the click's 0.9. For
            // silence it comes to zero, so those samples must match exactly.
            float step = MathF.Max(new Wave(clip.Made).Peak, float.Epsilon) / short.MaxValue;
            var compact = SoundClip.Compact(clip.What, () => new Wave([.. clip.Made]));
            float[] heard = new float[clip.Made.Length];
            var mixer = new Mixer();
            mixer.Start(new Voice(compact, SoundBus.Effects));
            mixer.Mix(heard);

            Assert.All(compact.Samples.Zip(clip.Made), pair => Assert.Equal(pair.Second, pair.First, step * 0.51f));
            Assert.Equal(Played(clip.Made), heard, (a, b) => MathF.Abs(a - b) <= step);
        });

        // Sends the same samples through a plain clip and a fresh mixer, so that whatever mixing
        // does to a sound is on both sides of the comparison.
        static float[] Played(float[] made)
        {
            float[] heard = new float[made.Length];
            var mixer = new Mixer();
            mixer.Start(new Voice(new SoundClip("plain", () => made), SoundBus.Effects));
            mixer.Mix(heard);
            return heard;
        }
    }

    /// <summary>
    /// A sine of 100 hertz that peaks at ToneLevel. Reading Samples makes the clip here and now, so
    /// that it can sound from the first frame of a test.
    /// </summary>
    static SoundClip Tone(float seconds)
    {
        var times = Enumerable.Range(0, (int)(seconds * SoundClip.SampleRate));
        var clip = new SoundClip("tone", () =>
            [.. times.Select(i => ToneLevel * float.SinPi(200f * i / SoundClip.SampleRate))]
        );
        _ = clip.Samples;
        return clip;
    }

    /// <summary>Plays on as the audio device would, and returns the peak of what came out.</summary>
    float Listen(float seconds)
    {
        int start = heard.Count;
        float[] buffer = new float[SamplesInFrame];
        // A begun frame counts as a whole one: at 60 frames a second, 0.31 seconds are 18.6
        // frames, so 19 are mixed. Zero seconds would leave Max without samples and throw.
        for (int frame = 0; frame < seconds / FrameTime; frame++)
        {
            Frames();
            Speakers.Mixer!.Mix(buffer);
            heard.AddRange(buffer);
        }
        return heard.Skip(start).Max(MathF.Abs);
    }

    void AssertNoClick() => Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, SmoothStep);
}
