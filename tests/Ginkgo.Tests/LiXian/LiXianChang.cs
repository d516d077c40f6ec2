using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Engine;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.LiXian;

/// <summary>
/// A slot saved by a real game, and games that start again on it some time later: the data folder
/// holds the record and its away mark as a player's quit left them; a later game's wall clock starts
/// where the test puts it.
/// </summary>
internal sealed class LiXianChang : IDisposable
{
    public readonly TempDir Dir = new();

    /// <summary>
    /// Plays a character of <paramref name="zhiYe"/> for a while in <paramref name="quYu"/> (the town
    /// when null) and quits, so the slot holds its record and mark.
    /// </summary>
    public LiXianChang(string zhiYe = "战士", string? quYu = "村外", int dengJi = 8, Action<ShuXing>? zhunBei = null,
        double wan = 30)
    {
        var g = new YouXi(dataDir: Dir.Path, seed: 7);
        g.ChuangJian(0, zhiYe: zhiYe, dengJi: dengJi);
        g.JinRuZai(0, 2);
        zhunBei?.Invoke(g.ShuJu);
        if (quYu != null) WeiZhiBiao.AnMingZi(quYu).JinRu();
        g.Host.Advance(wan);
        g.Host.Quit();
        g.Dispose();
        BiaoJi = LiXianBiaoJi.Du(MuLu) ?? throw new InvalidOperationException("退出后没有离开标记");
    }

    public LiXianBiaoJi BiaoJi { get; }
    public string MuLu => Path.Combine(Dir.Path, "Saves", "0");
    public byte[] JiLu => File.ReadAllBytes(Path.Combine(MuLu, CunDangCangKu.WenJianMing));

    /// <summary>A copy of the data folder as it stands now, with the away mark left out when asked.</summary>
    public TempDir FuZhi(bool daiBiaoJi = false)
    {
        var copy = new TempDir();
        foreach (var f in Directory.GetFiles(Dir.Path, "*", SearchOption.AllDirectories))
        {
            if (!daiBiaoJi && Path.GetFileName(f) == LiXianBiaoJi.WenJianMing) continue;
            var to = Path.Combine(copy.Path, Path.GetRelativePath(Dir.Path, f));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(f, to);
        }
        return copy;
    }

    /// <summary>
    /// A new game on <paramref name="dataDir"/> (a copy of this folder by default, so the saved slot stays
    /// as the quit left it for the games after) whose wall clock reads the save's
    /// time plus <paramref name="liKai"/> when the slot is entered (one second after it starts).
    /// </summary>
    public YouXi KaiShi(TimeSpan liKai, string? dataDir = null, ulong seed = 99)
    {
        var start = DateTime.SpecifyKind(BiaoJi.ShiJian + liKai - TimeSpan.FromSeconds(1), DateTimeKind.Unspecified);
        string dir = dataDir ?? Kao();
        var g = new YouXi(dataDir: dir, localStart: start, seed: seed);
        g.Host.Advance(1);
        return g;
    }

    /// <summary>Plays the away hours the question offers to their end; returns the record the slot then holds.</summary>
    public static byte[] BuShangDaoDi(YouXi g)
    {
        g.Host.Click(JieDianLuJing.LiXianBuShang);
        for (int i = 0; i < 100_000 && LiXianKongZhiQi.ShiLi.ZhengZaiBu; i++) g.Host.Advance(1 / 60.0);
        Assert.False(LiXianKongZhiQi.ShiLi.ZhengZaiBu);
        return g.WenJian(0);
    }

    /// <summary>
    /// The same time played by plain headless play: the slot entered with no question, the character
    /// back in its area, the clock advanced by <paramref name="miao"/>, the record as a save would write it.
    /// </summary>
    public byte[] ChunBoFang(long miao)
    {
        using var dir = FuZhi();
        var jiLu = JiLu;
        using var g = new YouXi(dataDir: dir.Path, seed: 12345);
        g.Host.Advance(1);
        g.Scene.Random.Reseed(LiXianKongZhiQi.ZhongZi(jiLu, miao));
        YouXi.XuanZeJinRu(g.Host, 0);
        Assert.False(g.Host.IsShown(JieDianLuJing.LiXianXunWen));
        LiXianKongZhiQi.HuiDaoQuYu(g.CeShi.cundang[0]);
        g.Host.Advance(miao);
        g.Zong.CunDangShuJu.ShuJuZhuanHuan(g.ShuJu);
        return CunDangWenJian.XieChu(g.Zong.CunDangShuJu);
    }

    private readonly List<TempDir> _fuBen = new();

    // A copy that goes with the fixture.
    private string Kao()
    {
        var d = FuZhi(daiBiaoJi: true);
        _fuBen.Add(d);
        return d.Path;
    }

    public void Dispose()
    {
        foreach (var d in _fuBen) d.Dispose();
        Dir.Dispose();
    }
}
