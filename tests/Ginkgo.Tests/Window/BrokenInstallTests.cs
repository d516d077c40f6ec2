using Ginkgo.Desktop;
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Engine;
using Ginkgo.Tests.SaveFile;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>
/// A broken install is said at once and touches no save: the start's check of the definitions and of
/// the fonts, on a copy of the real content with one file removed or damaged, and the real program
/// started on such a copy beside a data folder holding played saves.
/// </summary>
public sealed class BrokenInstallTests : IDisposable
{
    private readonly LinkedContent _content = new();
    private readonly TempDir _data = new();

    public void Dispose()
    {
        _content.Dispose();
        _data.Dispose();
    }

    /// <summary>What a damage does to a file's bytes; null removes the file.</summary>
    public static readonly Dictionary<string, Func<byte[], byte[]?>> Damages = new()
    {
        ["removed"] = _ => null,
        ["cut in half"] = b => b[..(b.Length / 2)],
        ["empty"] = _ => [],
        ["a block in the middle zeroed"] = b =>
        {
            var c = (byte[])b.Clone();
            Array.Clear(c, c.Length / 2, Math.Min(64, c.Length - c.Length / 2));
            return c;
        },
    };

    private void Damage(string file, string damage)
    {
        if (Damages[damage](_content.Read(file)) is { } bytes) _content.Write(file, bytes);
        else _content.Remove(file);
    }

    // (file, damage, what the message must name)
    public static TheoryData<string, string, string> BrokenDefinitions => new()
    {
        // The item a played save wears: removed, the shop, the drops and the quest that name it are named.
        { "物品/10_武器/10020_铁剑.json", "removed", "物品 10020 不存在" },
        { "物品/10_武器/10020_铁剑.json", "cut in half", "物品/10_武器/10020_铁剑.json: 不是有效的数据" },
        { "技能/20002_重击剑术.json", "empty", "技能/20002_重击剑术.json: 不是有效的数据" },
        { "怪物/004_稻草人.json", "cut in half", "怪物/004_稻草人.json: 不是有效的数据" },
        { "召唤兽/kulou.json", "removed", "召唤兽/kulou.json: 文件不存在" },
        { "场景/怪物列表.json", "cut in half", "场景/怪物列表.json: 不是有效的数据" },
        { "场景/世界/比奇城.json", "cut in half", "场景/世界/比奇城.json: 不是有效的数据" },
        { "任务/新手任务.json", "cut in half", "任务/新手任务.json: 不是有效的数据" },
    };

    [Theory]
    [MemberData(nameof(BrokenDefinitions))]
    public void A_missing_or_damaged_definition_fails_the_start_check_naming_it(string file, string damage, string named)
    {
        Assert.True(File.Exists(Path.Combine(_content.Root, file)), file + " is part of the shipped content");
        Damage(file, damage);
        NeiRongJson.ZhuCe();

        var fault = Assert.Throws<ContentFault>(() => ContentCheck.CheckDefinitions(new ContentStore(_content.Root)));

        Assert.Contains(fault.Faults, f => f.Contains(named, StringComparison.Ordinal));
        // What the player reads, in the dialog and on stderr: the install is broken, where, and what to do.
        var said = ContentCheck.Describe(new AggregateException(fault));
        Assert.NotNull(said);
        Assert.StartsWith($"游戏内容已损坏 ({_content.Root})", said);
        Assert.EndsWith(ContentCheck.Remedy, said);
    }

    [Theory]
    [InlineData("物品/10_武器/10020_铁剑.json")]
    [InlineData("怪物/004_稻草人.json")]
    public void A_folder_that_does_not_load_is_one_fault_not_one_for_every_id_it_held(string file)
    {
        Damage(file, "cut in half");
        NeiRongJson.ZhuCe();

        var fault = Assert.Throws<ContentFault>(() => ContentCheck.CheckDefinitions(new ContentStore(_content.Root)));

        Assert.StartsWith(file + ": 不是有效的数据", Assert.Single(fault.Faults));
    }

    [Fact]
    public void The_shipped_content_passes_the_start_check()
    {
        NeiRongJson.ZhuCe();
        ContentCheck.CheckDefinitions(new ContentStore(_content.Root));
        Assert.Null(ContentCheck.Describe(new InvalidOperationException("not an install fault")));
    }

    /// <summary>
    /// The fault as measured: a warrior wearing 铁剑, its definition gone from the install. The title read
    /// the slot, found an unknown item, rewrote the save without it and kept a .damaged- copy. A catalogue
    /// that fails its check is not one to judge a save by: the slot is left as it is.
    /// </summary>
    [Fact]
    public void A_save_is_never_repaired_against_content_that_fails_its_check()
    {
        CunDangFanWei.FangRu(_data.Path, 0, CunDangWenJian.XieChu(CunDangFanWei.WanGuo()));
        CunDangFanWei.FangRu(_data.Path, 1, CunDangWenJian.XieChu(CunDangFanWei.WanGuo("法师")));
        var before = Slots();
        _content.Remove("物品/10_武器/10020_铁剑.json");

        using (var g = new Frame.YouXi(dataDir: _data.Path, contentRoot: _content.Root))
        {
            g.Host.Advance(1);
            Assert.Empty(g.CeShi.XiuZhengXiang[0]);
        }

        Assert.Equal(before, Slots());
    }

    // The real program, started as a player starts it: (file, damage, a word of what stderr must say)
    public static TheoryData<string, string, string> BrokenStarts => new()
    {
        { "物品/10_武器/10020_铁剑.json", "removed", "物品 10020 不存在" },
        { "物品/10_武器/10020_铁剑.json", "cut in half", "物品/10_武器/10020_铁剑.json: 不是有效的数据" },
        { "fonts/NotoSansSC-Regular.ttf", "cut in half", "字体文件已损坏" },
    };

    [SkippableTheory]
    [MemberData(nameof(BrokenStarts))]
    public void The_game_on_a_broken_install_says_what_and_exits_1_with_every_slot_untouched(string file, string damage, string said)
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        using var program = new ProgramCopy();
        CunDangFanWei.FangRu(program.DataDir, 0, CunDangWenJian.XieChu(CunDangFanWei.WanGuo()));
        CunDangFanWei.FangRu(program.DataDir, 1, CunDangWenJian.XieChu(CunDangFanWei.WanGuo("法师")));
        var before = Slots(program.DataDir);
        if (Damages[damage](program.Content.Read(file)) is { } bytes) program.Content.Write(file, bytes);
        else program.Content.Remove(file);

        var (code, _, err, took) = program.Run(["--data-dir", program.DataDir, "--size", "270x480"], TimeSpan.FromSeconds(60));

        Assert.True(code == 1, $"exit {code}: {err}");
        Assert.Contains("游戏内容已损坏", err);
        Assert.Contains(said, err);
        Assert.DoesNotContain("Unhandled exception", err);
        Assert.Equal(before, Slots(program.DataDir));
        Assert.True(took < TimeSpan.FromSeconds(20), $"took {took.TotalSeconds:0.0} s");
    }

    /// <summary>
    /// The rasteriser reads a font through raw pointers at the offsets the file gives: a damaged one ended
    /// the process in native code (exit 134). It is refused as an exception that names the file.
    /// </summary>
    public static TheoryData<string, string> BrokenFonts => new()
    {
        { "NotoSansSC-Regular.ttf", "cut in half" },
        { "NotoSansSC-Bold.ttf", "cut in half" },
        { "NotoSansSC-Regular.ttf", "empty" },
        { "NotoSansSC-Bold.ttf", "a block in the middle zeroed" },
    };

    [Theory]
    [MemberData(nameof(BrokenFonts))]
    public void A_damaged_font_is_refused_before_the_rasteriser_sees_it(string font, string damage)
    {
        Damage("fonts/" + font, damage);

        var e = Assert.Throws<ContentException>(() => FontCheck.Read(Path.Combine(_content.Root, "fonts", font)));

        Assert.EndsWith(font, e.File);
        Assert.Contains("字体文件已损坏", e.Message);
        Assert.Contains(font, ContentCheck.Describe(new AggregateException(e)));
    }

    // Damage the rasteriser would follow into memory it does not own, each in a table of a real font.
    public static TheoryData<string, int, int> FontTableDamages => new()
    {
        // table, offset in the table, value written there (big-endian 16 bits)
        { "hhea", 34, 0xFFFF },  // more horizontal metrics than glyphs
        { "maxp", 4, 0xFFFF },   // more glyphs than loca has offsets
        { "head", 50, 7 },       // a loca format that does not exist
        { "cmap", 2, 0x7FFF },   // thousands of character maps in a few bytes
    };

    [Theory]
    [MemberData(nameof(FontTableDamages))]
    public void A_font_whose_tables_disagree_is_refused_even_with_its_checksums_mended(string table, int at, int value)
    {
        var font = _content.Read("fonts/NotoSansSC-Regular.ttf");
        Assert.Null(FontCheck.Problem(font));
        var (offset, length, entry) = FindTable(font, table);
        font[offset + at] = (byte)(value >> 8);
        font[offset + at + 1] = (byte)value;
        // A damage that came with a recomputed checksum: only the tables' own consistency can catch it.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(entry + 4), TableSum(font.AsSpan(offset, length), table == "head"));

        Assert.NotNull(FontCheck.Problem(font));
    }

    private static (int Offset, int Length, int Entry) FindTable(byte[] font, string tag)
    {
        int count = System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int i = 0; i < count; i++)
        {
            int entry = 12 + 16 * i;
            if (System.Text.Encoding.ASCII.GetString(font, entry, 4) == tag)
                return ((int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(entry + 8)),
                    (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(entry + 12)), entry);
        }
        throw new InvalidOperationException("no table " + tag);
    }

    private static uint TableSum(ReadOnlySpan<byte> data, bool head)
    {
        uint sum = 0;
        Span<byte> w = stackalloc byte[4];
        for (int i = 0; i < data.Length; i += 4)
        {
            w.Clear();
            data.Slice(i, Math.Min(4, data.Length - i)).CopyTo(w);
            if (!(head && i == 8)) sum += System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(w);
        }
        return sum;
    }

    private Dictionary<string, string> Slots(string? dataDir = null)
    {
        var saves = Path.Combine(dataDir ?? _data.Path, "Saves");
        return Directory.GetFiles(saves, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(saves, f), f => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f))));
    }
}
