using Ginkgo.Desktop;
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>
/// Damaged pictures and sounds: each told by its own structure, named by --check-content as damaged
/// (not as missing), and in the window reported once and shown or played as a stand-in while the game
/// goes on.
/// </summary>
public sealed class DamagedMediaTests
{
    private static readonly string Root = ContentStore.FindRoot();

    // One of each kind the game ships: (file, the structure check of its kind)
    public static TheoryData<string> Media => new()
    {
        "图片/地图/标题.png",
        "图片/界面/银杏.png",
        "声音/效果/点击.wav",
        "声音/效果/升级.wav",
        "声音/音乐/标题.ogg",
    };

    private static string? Problem(string file, byte[] bytes) => Path.GetExtension(file) switch
    {
        ".png" => MediaCheck.PngProblem(bytes),
        ".wav" => MediaCheck.WavProblem(bytes),
        _ => MediaCheck.OggProblem(bytes),
    };

    [Theory]
    [MemberData(nameof(Media))]
    public void Every_kind_of_damage_is_told_and_the_shipped_file_passes(string file)
    {
        var whole = File.ReadAllBytes(Path.Combine(Root, file));
        Assert.Null(Problem(file, whole));
        foreach (var (damage, make) in BrokenInstallTests.Damages)
        {
            if (make(whole) is not { } bytes) continue;
            // A block of zeros in a WAV's samples is a moment of silence: the file is still one the game plays.
            if (file.EndsWith(".wav", StringComparison.Ordinal) && damage == "a block in the middle zeroed") continue;
            Assert.True(Problem(file, bytes) != null, $"{file} {damage} passed");
        }
        // One bit anywhere past the signature, as a failing disk leaves it.
        if (!file.EndsWith(".wav", StringComparison.Ordinal))
            for (int at = 8; at < whole.Length; at += whole.Length / 97 + 1)
            {
                var flipped = (byte[])whole.Clone();
                flipped[at] ^= 0x10;
                Assert.True(Problem(file, flipped) != null, $"{file} with byte {at} flipped passed");
            }
    }

    [Fact]
    public void A_wav_the_sound_output_cannot_play_is_told()
    {
        var whole = File.ReadAllBytes(Path.Combine(Root, "声音/效果/点击.wav"));
        foreach (var (at, value) in new[] { (20, 2), (22, 6), (24, 200), (34, 24) }) // ADPCM, six channels, 200 Hz, 24 bits
        {
            var bytes = (byte[])whole.Clone();
            System.Buffers.Binary.BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(at), (ushort)value);
            Assert.NotNull(MediaCheck.WavProblem(bytes));
        }
    }

    [Fact]
    public void Check_content_names_each_damaged_or_missing_file_and_fails()
    {
        using var program = new ProgramCopy();
        var damaged = new[] { "图片/地图/标题.png", "声音/效果/点击.wav", "声音/音乐/标题.ogg", "fonts/NotoSansSC-Bold.ttf" };
        foreach (var f in damaged)
            program.Content.Write(f, program.Content.Read(f)[..(program.Content.Read(f).Length / 2)]);
        // Broken where only its first bytes show it: the store used to take this for a missing picture.
        program.Content.Write("图片/界面/银杏.png", [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
        program.Content.Remove("声音/效果/升级.wav");

        var (code, output, err, _) = program.Run(["--check-content"], TimeSpan.FromSeconds(120));

        Assert.Equal(1, code);
        Assert.Contains("内容检查发现", output);
        var lines = err.Split('\n', StringSplitOptions.TrimEntries);
        foreach (var f in damaged.Append("图片/界面/银杏.png"))
            Assert.Contains(lines, l => l.StartsWith(f + ": ", StringComparison.Ordinal) && l.Contains("损坏"));
        Assert.Contains("声音/效果/升级.wav: 文件不存在", lines);
        Assert.DoesNotContain(lines, l => l.Contains("银杏.png") && l.Contains("不存在"));
    }

    [Fact]
    public void Check_content_passes_the_shipped_install_and_stops_at_once_on_a_missing_font_with_dialogs_allowed()
    {
        using var program = new ProgramCopy();
        var (code, output, err, _) = program.Run(["--check-content"], TimeSpan.FromSeconds(120));
        Assert.True(code == 0, err);
        Assert.StartsWith("内容检查通过", output);

        program.Content.Remove("fonts/NotoSansSC-Regular.ttf");
        // With the dialog allowed: a terminal command must not wait for a click (it hung here, the dialog open).
        (code, _, err, _) = program.Run(["--check-content"], TimeSpan.FromSeconds(30), dialog: true);
        Assert.Equal(1, code);
        Assert.Contains("缺少: fonts/NotoSansSC-Regular.ttf", err);
    }

    [SkippableFact]
    public void In_the_window_a_damaged_picture_and_sound_are_said_once_and_the_game_plays_on()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        using var program = new ProgramCopy();
        var damaged = new[] { "图片/地图/标题.png", "声音/效果/点击.wav", "声音/音乐/标题.ogg" };
        foreach (var f in damaged)
            program.Content.Write(f, program.Content.Read(f)[..(program.Content.Read(f).Length / 2)]);
        var conf = Path.Combine(program.DataDir + "-sound", "alsoft.conf");
        Directory.CreateDirectory(Path.GetDirectoryName(conf)!);
        File.WriteAllText(conf, $"[general]\ndrivers=wave\n[wave]\nfile={Path.Combine(Path.GetDirectoryName(conf)!, "out.wav")}\n");
        var shot = Path.Combine(program.DataDir + "-sound", "shot.png");

        // The title draws its backdrop and starts its music at once; every cue is loaded at start.
        var (code, _, err, _) = program.Run(["--data-dir", program.DataDir, "--size", "270x480", "--screenshot", shot, "--after", "4"],
            TimeSpan.FromSeconds(90), environment: new Dictionary<string, string> { ["ALSOFT_CONF"] = conf });

        Assert.True(code == 0, $"exit {code}: {err}");
        Assert.True(File.Exists(shot), err);
        var lines = err.Split('\n');
        Assert.Single(lines, l => l.Contains("图片已损坏") && l.Contains(Path.Combine("地图", "标题.png")));
        Assert.Single(lines, l => l.Contains("声音文件已损坏") && l.Contains("点击.wav"));
        Assert.Single(lines, l => l.Contains("声音文件已损坏") && l.Contains("标题.ogg"));
        Assert.DoesNotContain(lines, l => l.Contains("声音不可用"));
        Assert.DoesNotContain("Unhandled exception", err);
    }
}
