using Ginkgo.Engine;
using Ginkgo.Game;

namespace Ginkgo.Tests.Frame;

/// <summary>
/// One game on the headless host, with the few steps a frame test needs: put a character into a slot
/// as the title screen would, enter it, and read a slot file once every pending save has landed.
/// </summary>
internal sealed class YouXi : IDisposable
{
    public YouXi(string? dataDir = null, DateTime? localStart = null, ulong seed = 1, string? contentRoot = null)
    {
        Host = new HeadlessHost(YouXiChangJing.GouJian, seed: seed, dataDir: dataDir, contentRoot: contentRoot ?? ContentRoot(), localStart: localStart);
    }

    public HeadlessHost Host { get; }
    public Scene Scene => Host.Scene;
    public ZongKongZhiQi Zong => ZongKongZhiQi.ShiLi;
    public CeShi CeShi => CeShi.ShiLi;
    public ShuXing ShuJu => Zong.ShuJu;

    /// <summary>A character in slot <paramref name="slot"/>, in memory only, as creating one leaves it.</summary>
    public void ChuangJian(int slot, string name = "银杏客", string zhiYe = "战士", string xingBie = "男", int touFa = 2,
        int dengJi = 1, Action<CunDangShuXing>? zhunBei = null)
    {
        var r = CeShi.cundang[slot];
        r.MingZi = name;
        r.ZhiYe = zhiYe;
        r.XingBie = xingBie;
        r.TouFa = touFa;
        r.DengJi = dengJi;
        // A slot filled directly stands for a character from an existing save: its quest line is out of
        // the way (no rewards landing in a test about something else) unless the test prepares it.
        r.RenWuJinDu = [ShuXing.RenWuQuanBuWanCheng, 0];
        zhunBei?.Invoke(r);
        CeShi.XianShiCunDang(slot);
    }

    /// <summary>Creates a character in the slot and enters the game with it through its enter button.</summary>
    public void JinRu(int slot = 0, string name = "银杏客")
    {
        ChuangJian(slot, name);
        XuanZeJinRu(Host, slot);
    }

    /// <summary>
    /// Enters an occupied slot once the clock has moved past the start, so the first tap of a test is
    /// never taken for the second half of a double tap, and waits <paramref name="then"/> seconds more
    /// for the start animation over the game screen.
    /// </summary>
    public void JinRuZai(int slot, double then)
    {
        Host.Advance(1);
        XuanZeJinRu(Host, slot);
        Host.Advance(then);
    }

    /// <summary>Selects an occupied slot and enters the game with it, as the player does.</summary>
    public static void XuanZeJinRu(HeadlessHost host, int slot)
    {
        host.Click(slot == 0 ? JieDianLuJing.XuanZeAnJian1 : JieDianLuJing.XuanZeAnJian2);
        host.Click(slot == 0 ? JieDianLuJing.JinRuAnJian1 : JieDianLuJing.JinRuAnJian2);
    }

    public string WenJianLuJing(int slot) => Path.Combine(Host.DataDir, "Saves", slot.ToString(), "PlayerData.save");

    public byte[] WenJian(int slot)
    {
        CeShi.YouShiLi?.DengDaiCunDang();
        return File.ReadAllBytes(WenJianLuJing(slot));
    }

    public CunDangShuXing DuWenJian(int slot) => CunDangWenJian.JieXi(WenJian(slot));

    /// <summary>The bytes of a slot file holding the blank record, as the save writer makes them.</summary>
    public static byte[] KongBaiWenJian()
    {
        var jiLu = new CunDangShuXing();
        jiLu.ShuJuZhuanHuan(new ShuXing("", "战士", "男", 2));
        return CunDangWenJian.XieChu(jiLu);
    }

    /// <summary>Counts the saves that reach the disk from now on.</summary>
    public Func<int> JiShuLuoPan()
    {
        int n = 0;
        CeShi.DengDaiCunDang();
        CeShi.CangKu.YiLuoPan += (_, _) => Interlocked.Increment(ref n);
        return () =>
        {
            CeShi.YouShiLi?.DengDaiCunDang();
            return Volatile.Read(ref n);
        };
    }

    public void Dispose()
    {
        CeShi.YouShiLi?.GuanBiCunDang();
        Host.Dispose();
    }

    // The game's content when the tree has it; the frame needs no data assets, only pictures if any.
    private static string ContentRoot()
    {
        try
        {
            return ContentStore.FindRoot();
        }
        catch (DirectoryNotFoundException)
        {
            var empty = Path.Combine(Path.GetTempPath(), "ginkgo-no-content");
            Directory.CreateDirectory(empty);
            return empty;
        }
    }
}
