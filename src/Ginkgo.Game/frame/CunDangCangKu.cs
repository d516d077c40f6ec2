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

    // The atomic replacement of one slot file; the caller holds wenJianSuo.
    private void YuanZiXieRu(int xuHao, byte[] wenJian)
    {
        string muLu = CunDangMuLu(xuHao);
        if (!Directory.Exists(muLu))
        {
            Directory.CreateDirectory(muLu);
            CiPanTongBu.MuLu(LuJing);
            CiPanTongBu.MuLu(YingYongShuJuMuLu);
        }
        string zhu = CunDangLuJing(xuHao);
        string linShi = zhu + LinShiHouZhui;
        using (var liu = new FileStream(linShi, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            liu.Write(wenJian);
            liu.Flush(flushToDisk: true);
        }
        byte[]? xianZai = DuWenJian(zhu);
        var zhuangTai = yiZhiYouXiao.TryGetValue(xuHao, out var yiZhi) && xianZai != null && xianZai.AsSpan().SequenceEqual(yiZhi)
            ? WenJianZhuangTai.YouXiao
            : ZhuangTai(xianZai, out _);
        switch (zhuangTai)
        {
            case WenJianZhuangTai.YouXiao:
                BaoLiuBeiFen(zhu);
                File.Move(linShi, zhu, overwrite: true);
                break;
            case WenJianZhuangTai.SunHuai:
                // Never let a damaged file become the backup, nor vanish: keep it aside.
                GeLi(zhu);
                File.Move(linShi, zhu, overwrite: true);
                break;
            default:
                File.Move(linShi, zhu, overwrite: true);
                break;
        }
        CiPanTongBu.MuLu(muLu);
        yiZhiYouXiao[xuHao] = wenJian;
    }

    // The current good file becomes the backup without a moment in which either name is missing:
    // a second name for it (or a flushed copy) is renamed over the old backup.
    private static void BaoLiuBeiFen(string zhu)
    {
        string beiFen = zhu + BeiFenHouZhui;
        string linShi = beiFen + LinShiHouZhui;
        File.Delete(linShi);
        if (!CiPanTongBu.YingLianJie(zhu, linShi))
        {
            File.Copy(zhu, linShi);
            using var liu = new FileStream(linShi, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            liu.Flush(flushToDisk: true);
        }
        File.Move(linShi, beiFen, overwrite: true);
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

    // Renames a damaged file to "<name>.damaged-<local time>" (with "-2", "-3", ... if taken).
    private string GeLi(string luJing)
    {
        string jiChu = luJing + SunHuaiHouZhui + shiZhong().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string mingZi = jiChu;
        for (int i = 2; File.Exists(mingZi); i++)
            mingZi = jiChu + "-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        File.Move(luJing, mingZi);
        return mingZi;
    }
}
