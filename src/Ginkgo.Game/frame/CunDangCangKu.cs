namespace Ginkgo.Game;

/// <summary>
/// The save slots on disk: app data folder + "/Saves/" + slot + "/PlayerData.save".
/// </summary>
/// <remarks>
/// A write never leaves a slot without a valid file: the bytes go to a temporary file in the slot
/// folder, are flushed to disk, and replace the slot file in one rename, the previous good file
/// staying beside it as "PlayerData.save.bak"; the folder is flushed too so that the rename survives
/// a power cut. Writes run on one background thread (a folder flush can take a hundred
/// milliseconds); the caller serializes on its own thread, where the record is consistent.
/// </remarks>
public sealed partial class CunDangCangKu : IDisposable
{
    public const string WenJianMing = "PlayerData.save";
    public const string BeiFenHouZhui = ".bak";
    private const string LinShiHouZhui = ".tmp";
    private const string SunHuaiHouZhui = ".damaged-";

    private readonly Func<DateTime> shiZhong;
    // Held around every file operation, by the writer thread and by reads alike.
    private readonly object wenJianSuo = new();
    // Per slot, the bytes this store last wrote or read as valid: a slot file still equal to them
    // needs no parsing before it becomes the backup (parsing costs more than the whole write).
    private readonly Dictionary<int, byte[]> yiZhiYouXiao = new();

    private readonly Action<string>? riZhi;

    /// <param name="yingYongShuJuMuLu">The app data folder.</param>
    /// <param name="shiZhong">Local time for the names of damaged files set aside; the system clock by default.</param>
    /// <param name="riZhi">The debug log, for failed background writes; none by default.</param>
    public CunDangCangKu(string yingYongShuJuMuLu, Func<DateTime>? shiZhong = null, Action<string>? riZhi = null)
    {
        YingYongShuJuMuLu = yingYongShuJuMuLu;
        LuJing = Path.Combine(yingYongShuJuMuLu, "Saves");
        this.shiZhong = shiZhong ?? (() => DateTime.Now);
        this.riZhi = riZhi;
        guZhang = GuZhangMoNi;
    }

    /// <summary>
    /// For tests of a failing disk: consulted with an operation ("mkdir", "write", "rename", "delete",
    /// "copy") and a path before the store touches the disk; an exception it returns is thrown there, as
    /// the disk would. A store takes the value of its creating thread when it is made; null in play.
    /// </summary>
    [ThreadStatic] public static Func<string, string, Exception?>? GuZhangMoNi;

    private readonly Func<string, string, Exception?>? guZhang;

    private void GuZhang(string caoZuo, string luJing)
    {
        if (guZhang?.Invoke(caoZuo, luJing) is { } e)
            throw e;
    }

    public string YingYongShuJuMuLu { get; }

    /// <summary>The folder that holds the slot folders.</summary>
    public string LuJing { get; }

    public string CunDangMuLu(int xuHao) => Path.Combine(LuJing, JianCha(xuHao).ToString(System.Globalization.CultureInfo.InvariantCulture));
    public string CunDangLuJing(int xuHao) => Path.Combine(CunDangMuLu(xuHao), WenJianMing);
    public string BeiFenLuJing(int xuHao) => CunDangLuJing(xuHao) + BeiFenHouZhui;

    /// <summary>Whether the slot's folder exists (a slot that was ever written).</summary>
    public bool CunDangCunZai(int xuHao) => Directory.Exists(CunDangMuLu(xuHao));

    private static int JianCha(int xuHao) =>
        xuHao >= 0 ? xuHao : throw new ArgumentOutOfRangeException(nameof(xuHao), xuHao, "slot numbers start at 0");

    // The atomic replacement of one slot file; the caller holds wenJianSuo. Returns the name a damaged
    // slot file was set aside under, if there was one. A write that fails leaves no temporary file.
    private string? YuanZiXieRu(int xuHao, byte[] wenJian, bool baoLiuBeiFen = true)
    {
        string muLu = CunDangMuLu(xuHao);
        if (File.Exists(muLu))
            throw new CunDangMuLuBeiZhanYong(muLu);
        if (!Directory.Exists(muLu))
        {
            GuZhang("mkdir", muLu);
            Directory.CreateDirectory(muLu);
            CiPanTongBu.MuLu(LuJing);
            CiPanTongBu.MuLu(YingYongShuJuMuLu);
        }
        string zhu = CunDangLuJing(xuHao);
        string linShi = zhu + LinShiHouZhui;
        string? geLi = null;
        try
        {
            XieLinShi(linShi, wenJian);
            byte[]? xianZai = DuWenJian(zhu);
            var zhuangTai = yiZhiYouXiao.TryGetValue(xuHao, out var yiZhi) && xianZai != null && xianZai.AsSpan().SequenceEqual(yiZhi)
                ? WenJianZhuangTai.YouXiao
                : ZhuangTai(xianZai, out _);
            switch (zhuangTai)
            {
                case WenJianZhuangTai.YouXiao when baoLiuBeiFen:
                    BaoLiuBeiFen(zhu);
                    break;
                case WenJianZhuangTai.SunHuai:
                    // Never let a damaged file become the backup, nor vanish: keep it aside, under a second
                    // name first, so that the slot file is still there if the rename below fails.
                    geLi = GeLi(zhu, fuBen: true);
                    break;
            }
            GuZhang("rename", zhu);
            File.Move(linShi, zhu, overwrite: true);
        }
        catch
        {
            ShanChuLinShi(linShi);
            throw;
        }
        CiPanTongBu.MuLu(muLu);
        yiZhiYouXiao[xuHao] = wenJian;
        return geLi;
    }

    // The bytes into a fresh temporary file, flushed to the disk.
    private void XieLinShi(string linShi, byte[] wenJian)
    {
        using var liu = new FileStream(linShi, FileMode.Create, FileAccess.Write, FileShare.None);
        GuZhang("write", linShi);
        liu.Write(wenJian);
        liu.Flush(flushToDisk: true);
    }

    // A temporary file left by a failed write holds nothing anyone needs; if even its removal fails,
    // the next write replaces it.
    private static void ShanChuLinShi(string linShi)
    {
        try
        {
            File.Delete(linShi);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    // The current good file becomes the backup without a moment in which either name is missing:
    // a second name for it (or a flushed copy) is renamed over the old backup.
    private void BaoLiuBeiFen(string zhu)
    {
        string beiFen = zhu + BeiFenHouZhui;
        string linShi = beiFen + LinShiHouZhui;
        GuZhang("copy", linShi);
        File.Delete(linShi);
        try
        {
            if (!CiPanTongBu.YingLianJie(zhu, linShi))
            {
                File.Copy(zhu, linShi);
                using var liu = new FileStream(linShi, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
                liu.Flush(flushToDisk: true);
            }
            GuZhang("rename", beiFen);
            File.Move(linShi, beiFen, overwrite: true);
        }
        catch
        {
            ShanChuLinShi(linShi);
            throw;
        }
    }

    private enum WenJianZhuangTai { QueShi, Kong, YouXiao, SunHuai }

    private static WenJianZhuangTai ZhuangTai(byte[]? wenJian, out CunDangShuXing? jiLu)
    {
        jiLu = null;
        if (wenJian == null)
            return WenJianZhuangTai.QueShi;
        if (wenJian.Length == 0)
            return WenJianZhuangTai.Kong;
        return CunDangWenJian.ShiYouXiao(wenJian, out jiLu) ? WenJianZhuangTai.YouXiao : WenJianZhuangTai.SunHuai;
    }

    private static byte[]? DuWenJian(string luJing)
    {
        try
        {
            return File.ReadAllBytes(luJing);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
    }

    // Renames a damaged file to "<name>.damaged-<local time>" (with "-2", "-3", ... if taken); with
    // fuBen the file keeps its own name too (a hard link, or a copy where links are not possible).
    private string GeLi(string luJing, bool fuBen = false)
    {
        string jiChu = luJing + SunHuaiHouZhui + shiZhong().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string mingZi = jiChu;
        for (int i = 2; File.Exists(mingZi); i++)
            mingZi = jiChu + "-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GuZhang(fuBen ? "copy" : "rename", luJing);
        if (!fuBen)
            File.Move(luJing, mingZi);
        else if (!CiPanTongBu.YingLianJie(luJing, mingZi))
            File.Copy(luJing, mingZi);
        return mingZi;
    }
}
