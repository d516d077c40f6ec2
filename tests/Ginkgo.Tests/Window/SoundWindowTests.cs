/*
 * Launches the built game against a throwaway folder and judges its sound by measuring the
 * recording it leaves. Each test goes through Run, which writes the sound config, the optional
 * settings and the step script, starts the program, and insists on exit code zero before handing
 * back the recording's path. Wave.Rms then turns the recording into one loudness figure, from a
 * chosen second onward, which the test holds against a threshold. The fullscreen test is the
 * exception: it starts the program itself without sound and compares picture sizes. Every test
 * skips itself where no display can be opened.
 */
using System.Buffers.Binary;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>
/// The real window with real sound output: OpenAL Soft (which MonoGame ships) writes its mixed output to
/// a WAV file instead of a device when its config (named by ALSOFT_CONF) chooses the wave backend. The
/// file then tells whether anything was heard.
/// </summary>
[Collection("Window")]
public sealed class SoundWindowTests : IDisposable
{
    /// <summary>
    /// An upper bound for the whole life of the process, start-up included; the runs here ask for
    /// at most 8 seconds of play.
    /// </summary>
    private static readonly TimeSpan Generous = TimeSpan.FromSeconds(90);
    /// <summary>
    /// xUnit builds a new instance for each test, so the GUID gives every test its own folder. Two
    /// Run calls within one test do share it.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "ginkgo-sound-" + Guid.NewGuid().ToString("N"));

    public SoundWindowTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // A file still held open must not turn a finished test into a failure, so an IOException
        // leaves the folder behind. Other exceptions still surface.
        try
        {
            Directory.Delete(_dir, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// With null no settings file is written, but one left by an earlier call in the same test
    /// stays in force. That is why the music test runs with null first and the muted settings
    /// second.
    /// </summary>
    private string Data(string? settings)
    {
        var data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        if (settings != null) File.WriteAllText(Path.Combine(data, "settings.json"), settings);
        return data;
    }

    /// <summary>Runs the game for <paramref name="seconds"/> with its sound written to a file; the file.</summary>
    private (DesktopProcess Game, string Wav) Run(string? settings, double seconds, string? steps = null, string drivers = "wave")
    {
        // The name is the same for every run of a test, so a caller that runs twice must delete
        // the first recording before it can trust File.Exists.
        var wav = Path.Combine(_dir, "out.wav");
        var conf = Path.Combine(_dir, "alsoft.conf");
        // The drivers entry names a single backend, so OpenAL Soft does not fall back to a real
        // device. An unknown name therefore leaves the game with no sound output at all.
        File.WriteAllText(conf, $"[general]\ndrivers={drivers}\n[wave]\nfile={wav}\n");
        // The invariant culture keeps a fraction readable on the command line: 2.5 would become
        // "2,5" under a locale with a decimal comma.
        var args = new List<string>
        {
            "--screenshot", Path.Combine(_dir, "shot.png"), "--after", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--seed", "7", "--size", "540x960", "--data-dir", Data(settings),
        };
        if (steps != null)
        {
            var file = Path.Combine(_dir, "steps.txt");
            File.WriteAllText(file, steps);
            args.AddRange(new[] { "--debug-steps", file });
        }
        var game = DesktopProcess.StartWith(new Dictionary<string, string> { ["ALSOFT_CONF"] = conf }, args.ToArray());
        var code = game.WaitForExit(Generous);
        // A null code means the wait ran out, which the message reports as a timeout rather than
        // as an exit code.
        Assert.True(code == 0, $"the game ended with {code?.ToString() ?? "a timeout"}\n{game.Describe()}");
        return (game, wav);
    }

    [SkippableFact]
    public void The_title_screen_plays_its_music_and_a_muted_game_writes_silence()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var (game, wav) = Run(null, 5);
        Assert.True(File.Exists(wav), "OpenAL wrote no file: " + game.Describe());
        // the music fades in over a second and a half; the second half of the run is past that
        double rms = Wave.Rms(wav, from: 2.5);
        Assert.True(rms > 0.003, $"RMS {rms:F5} after the fade-in: silence where the title music should play\n{game.Describe()}");

        // Without this the check below could be met by the first run's recording, and the loud
        // title music would be measured as the muted game.
        File.Delete(wav);
        (game, wav) = Run("{\"muted\": true}", 5);
        Assert.True(File.Exists(wav), "the sound device was not opened at all\n" + game.Describe());
        double muted = Wave.Rms(wav, from: 0);
        // On the scale where full amplitude is 1, 1e-4 is about 3 steps of a 16-bit sample, far
        // below the 0.003 asked of audible music.
        Assert.True(muted < 1e-4, $"RMS {muted:F5} while muted");
    }

    [SkippableFact]
    public void A_fight_sounds_its_blows_with_the_music_turned_down_to_nothing()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        const string steps = "enter 0 银杏客 战士 男 10\nwait 1\ncall YinXingCunDiTu CunWaiYeWaiGN\nwait 10\n";
        var (game, wav) = Run("{\"musicVolume\": 0}", 8, steps);
        // Music volume is zero, so whatever is measured must come from sound effects. The first
        // three seconds are left out, as the fight is only started by the steps.
        double rms = Wave.Rms(wav, from: 3);
        Assert.True(rms > 0.002, $"RMS {rms:F5}: a fight in 村外 was silent\n{game.Describe()}");
    }

    [SkippableFact]
    public void Without_any_sound_output_the_game_starts_plays_and_says_so_in_one_line()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var (game, _) = Run(null, 3, "enter 0 银杏客 战士 男 10\nwait 1\ncall YinXingCunDiTu CunWaiYeWaiGN\n", drivers: "no-such-backend");
        Assert.True(game.HasLine("Ginkgo: quit"), game.Describe());
        Assert.True(File.Exists(Path.Combine(_dir, "shot.png")), game.Describe());
        // Single fails on two matches as well as on none, so the message must not repeat for each
        // sound that cannot be played.
        Assert.Single(game.Errors.Split('\n'), l => l.Contains("声音不可用"));
    }

    [SkippableFact]
    public void A_game_left_fullscreen_opens_fullscreen_at_the_display_s_size()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var data = Data("{\"fullscreen\": true}");
        var shot = Path.Combine(_dir, "full.png");
        using var game = DesktopProcess.Start("--screenshot", shot, "--after", "3", "--data-dir", data, "--no-sound");
        Assert.True(game.WaitForExit(Generous) == 0, game.Describe());
        // Single throws unless exactly one such line was printed. The rest of it has the form
        // 1920x1080, which the split turns into 1920 and 1080.
        var line = game.Output.Split('\n').Single(l => l.StartsWith("Ginkgo: fullscreen on "));
        var size = line["Ginkgo: fullscreen on ".Length..].Split('x').Select(int.Parse).ToArray();
        var png = PngImage.Load(shot);
        Assert.Equal((size[0], size[1]), (png.Width, png.Height));
        // 540 by 960 is the ordinary default window, so a picture of that size would mean the
        // fullscreen setting had no effect.
        Assert.NotEqual((540, 960), (png.Width, png.Height));
    }

    /// <summary>Reads the wave writer's file: 16-bit or 32-bit float PCM, any channels.</summary>
    private static class Wave
    {
        /// <summary>
        /// Gives the root mean square over the samples of all channels, starting `from` seconds in,
        /// with full amplitude as 1. The chunks are walked in file order, and fmt has to come
        /// before data because the sample size and rate are taken from it.
        /// </summary>
        public static double Rms(string file, double from)
        {
            var b = File.ReadAllBytes(file);
            // The walk starts at 12, past the "RIFF" tag, the file size and the "WAVE" tag.
            int pos = 12, channels = 0, rate = 0, bits = 0, format = 0;
            while (pos + 8 <= b.Length)
            {
                var id = System.Text.Encoding.ASCII.GetString(b, pos, 4);
                int size = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(pos + 4));
                if (id == "fmt ")
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(pos + 8));
                    channels = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(pos + 10));
                    rate = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(pos + 12));
                    bits = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(pos + 22));
                    // 0xFFFE marks the extensible layout, where the real format code is the first
                    // two bytes of the sub-format, 24 bytes into the chunk body and so 32 from its
                    // header.
                    if (format == 0xFFFE) format = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(pos + 32));
                }
                else if (id == "data")
                {
                    int start = pos + 8;
                    // a file whose writer was not closed has no final size: the data run to the end
                    int end = size <= 0 || start + (long)size > b.Length ? b.Length : start + size;
                    int step = bits / 8;
                    // The cast cuts to whole frames before multiplying, so reading never starts in
                    // the middle of a sample or on the wrong channel. For 44100 Hz, stereo, 16-bit
                    // and from 2.5: 110250 frames × 2 × 2 = 441000 bytes past the start.
                    long first = start + (long)(from * rate) * channels * step;
                    double sum = 0;
                    long n = 0;
                    // A last sample cut short by the end of the data is left out.
                    for (long p = first; p + step <= end; p += step, n++)
                    {
                        double v = format == 3 && bits == 32 ? BitConverter.ToSingle(b, (int)p)
                            : bits == 16 ? BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan((int)p)) / 32768.0
                            : throw new InvalidOperationException($"format {format}, {bits} bits");
                        sum += v * v;
                    }
                    // A recording that ends before `from` has no samples and counts as silence,
                    // which fails the loudness checks instead of dividing by zero.
                    return n == 0 ? 0 : Math.Sqrt(sum / n);
                }
                // RIFF chunks are padded to an even length that the size does not include: a size
                // of 5 moves on by 8 + 5 + 1 = 14.
                pos += 8 + size + (size & 1);
            }
            throw new InvalidOperationException("no data chunk in " + file);
        }
    }
}
