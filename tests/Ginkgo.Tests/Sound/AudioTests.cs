/*
 * Drives Audio against a recording output, with both on one Scheduler that the tests advance by
 * hand, so voice lifetimes and recorded start times share a clock and no device or real waiting is
 * involved. Cues and tracks must be defined before they are played. Play answers whether a start
 * was admitted, and the recorder shows what then reached the output. One test swaps in an output
 * whose every call throws, and the last one reads lengths straight from WAV files without a mixer.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Sound;

/// <summary>The mixer in front of the sound output: voice limits, mute, volumes and music.</summary>
public class AudioTests
{
    /// <summary>
    /// The same clock goes to the mixer and the recorder, which lets a test compare each effect's
    /// At with the length given to Define.
    /// </summary>
    private static (Scheduler Clock, Audio Audio, RecordingAudioOutput Out) Mixer()
    {
        var clock = new Scheduler();
        var audio = new Audio(clock);
        var rec = new RecordingAudioOutput(clock);
        audio.Output = rec;
        return (clock, audio, rec);
    }

    // Fifty starts of one cue within a second: at no moment do more than its voices sound, yet the cue
    // keeps sounding through the burst as voices free up.
    [Theory]
    [InlineData(3, 0.3)]
    [InlineData(1, 0.14)]
    [InlineData(2, 1.5)]
    public void A_burst_of_fifty_in_one_second_never_sounds_more_than_the_cue_s_voices(int voices, double seconds)
    {
        var (clock, audio, rec) = Mixer();
        audio.Define("击中", "none.wav", voices, seconds: seconds);
        for (int k = 0; k < 50; k++)
        {
            audio.Play("击中");
            clock.Advance(0.02);
        }
        var starts = rec.Effects.Select(e => e.At).ToList();
        // Looks back from each start over the half-open window (t - seconds, t]. A start exactly
        // one length earlier has ended and must not count, and the 1e-9 keeps rounding in the
        // summed 0.02 steps from counting it.
        foreach (var t in starts)
            Assert.True(starts.Count(s => s <= t + 1e-9 && s > t - seconds + 1e-9) <= voices,
                $"more than {voices} voices at {t:F2} s: {string.Join(", ", starts)}");
        // Each voice can start again once per length. Three voices of 0.3 s give 3 * ceil(3.33) =
        // 12 starts, and one of 0.14 s gives ceil(7.14) = 8. The lower bound allows one round
        // fewer, since a start may slip to the next 0.02 step.
        int expected = voices * (int)Math.Ceiling(1.0 / seconds);
        Assert.InRange(starts.Count, Math.Min(expected, 50) - voices, Math.Min(expected, 50));
    }

    [Fact]
    public void Different_cues_mix_at_the_same_moment_and_a_voice_is_free_again_once_its_sound_ended()
    {
        var (clock, audio, rec) = Mixer();
        audio.Define("击中", "none.wav", 1, seconds: 0.2);
        audio.Define("金币", "none.wav", 1, seconds: 0.2);
        Assert.True(audio.Play("击中"));
        Assert.True(audio.Play("金币"));
        // The only voice of this cue is still sounding, so the start is refused. The other cue got
        // through because voices are counted per cue.
        Assert.False(audio.Play("击中"));
        // Exactly the length of the sound: a voice is free at its end moment, not just after it.
        clock.Advance(0.2);
        Assert.True(audio.Play("击中"));
        Assert.Equal(new[] { "击中", "金币", "击中" }, rec.Effects.Select(e => e.Name));
    }

    [Fact]
    public void Muted_or_silent_effects_reach_nothing_and_the_music_goes_to_zero_but_is_kept()
    {
        var (_, audio, rec) = Mixer();
        audio.Define("点击", "none.wav", seconds: 0.05);
        audio.DefineMusic("村庄", "none.ogg");
        audio.PlayMusic("村庄");
        audio.MusicVolume = 0.5f;
        Assert.Equal(("村庄", 0.5f), (rec.Music, rec.MusicVolume));

        audio.Muted = true;
        Assert.False(audio.Play("点击"));
        // Muting sends volume 0 but leaves the track in place, so unmuting only has to send the
        // kept 0.5 again.
        Assert.Equal(("村庄", 0f), (rec.Music, rec.MusicVolume));
        audio.Muted = false;
        Assert.Equal(0.5f, rec.MusicVolume);

        audio.EffectsVolume = 0;
        Assert.False(audio.Play("点击"));
        audio.EffectsVolume = 0.5f;
        Assert.True(audio.Play("点击"));
        // Single also proves that the two refused plays above never reached the output.
        Assert.Equal(0.5f, rec.Effects.Single().Volume);
    }

    [Fact]
    public void An_output_that_throws_is_logged_and_the_game_goes_on()
    {
        var clock = new Scheduler();
        var lines = new List<string>();
        // Initialisers run in order, so Log is in place before the broken output is attached and
        // asked for anything.
        var audio = new Audio(clock) { Log = lines.Add, Output = new Broken() };
        audio.Define("点击", "none.wav", seconds: 0.05);
        audio.DefineMusic("村庄", "none.ogg");
        audio.PlayMusic("村庄");
        // True means the mixer admitted the cue. The exception from the output is caught behind it
        // and does not change the answer.
        Assert.True(audio.Play("点击"));
        Assert.NotEmpty(lines);
    }

    [Fact]
    public void A_cue_s_length_is_read_from_its_wav_header()
    {
        using var dir = new Engine.TempDir();
        var file = Path.Combine(dir.Path, "a.wav");
        // 11025 frames of 16-bit mono at 22050 Hz: half a second
        using (var w = new BinaryWriter(File.Create(file)))
        {
            // Two bytes a frame give 22050 data bytes, and at the 44100 bytes a second written in
            // the header that is 0.5 s.
            int data = 11025 * 2;
            w.Write("RIFF"u8); w.Write(36 + data); w.Write("WAVE"u8);
            // BinaryWriter writes as many bytes as the argument's type has, so the short casts are
            // what keep the 16-bit header fields 16 bits wide.
            w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(22050); w.Write(44100);
            w.Write((short)2); w.Write((short)16);
            w.Write("data"u8); w.Write(data); w.Write(new byte[data]);
        }
        Assert.Equal(0.5, WavInfo.TryReadSeconds(file)!.Value, 6);
        // Text that is no WAV and a file that is not there both give null rather than an
        // exception.
        Assert.Null(WavInfo.TryReadSeconds(dir.Write("b.wav", "not a wave file at all")));
        Assert.Null(WavInfo.TryReadSeconds(Path.Combine(dir.Path, "missing.wav")));
    }

    /// <summary>
    /// Every member throws, so whichever call the mixer makes first meets the failure.
    /// </summary>
    private sealed class Broken : IAudioOutput
    {
        public void LoadEffect(string cue, string file) => throw new InvalidOperationException("no device");
        public void LoadMusic(string track, string file) => throw new InvalidOperationException("no device");
        public void PlayEffect(string cue, float volume) => throw new InvalidOperationException("no device");
        public void PlayMusic(string? track, float volume) => throw new InvalidOperationException("no device");
        public void SetPaused(bool paused) => throw new InvalidOperationException("no device");
    }
}
