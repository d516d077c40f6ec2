using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The title-screen controller: the two save slots, entering the game, and the three file operations
/// of the slots (write, read, clear) on top of the save store.
/// </summary>
/// <remarks>
/// The title screen's own handlers (creation, selection, deletion, the prompts) are partial files of
/// their own beside this one; this file holds the slot files and the way into the game.
/// </remarks>
public partial class CeShi : Danli<CeShi>
{
    public const int CunDangShu = 2;

    /// <summary>The saves folder: the app data folder + "/Saves/".</summary>
    public string LuJing = "";
    public int bianhao;

    /// <summary>The character portraits, by hair number.</summary>
    public Picture[] touxiang = [];
    public Image[] touxiangweizhi = new Image[2];

    /// <summary>[0] the start animation, [1] the title screen, [2] the cover removed when the game screen starts;
    /// [1] and [2] are null once they are gone.</summary>
    public Node?[] KaiShiJieMian = new Node?[3];
    public Node JinShouZhi = null!;

    /// <summary>The two slot records read at start, by slot number.</summary>
    public CunDangShuXing[] cundang = { new(), new() };
    public string[] XingBie = new string[CunDangShu];
    public string[] ZhiYe = new string[CunDangShu];
    public string[] MingZi = new string[CunDangShu];
    public int[] DengJi = [];
    public int[] TouFa = new int[CunDangShu];

    /// <summary>What reading each slot found at start (recovered from its backup, damaged and set aside, …).</summary>
    public CunDangDuQuJieGuo?[] DuQuJieGuo = new CunDangDuQuJieGuo?[CunDangShu];

    private CunDangCangKu? _cangKu;

    /// <summary>The save store of this game's data folder; its writer runs in the background.</summary>
    /// <remarks>Its log lines may come from the writer thread: they wait in a queue that the game thread
    /// empties into the debug log (<see cref="RiZhiLuoDi"/>).</remarks>
    public CunDangCangKu CangKu => _cangKu ??= new CunDangCangKu(ZongKongZhiQi.ShiLi.LuJing, Scene.LocalTime, _riZhi.Enqueue)
    {
        BiaoJiZhiZuo = LiXianKongZhiQi.BiaoJi,
    };

    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _riZhi = new();

    /// <summary>Moves the save store's waiting log lines into the debug log (game thread only).</summary>
    public void RiZhiLuoDi()
    {
        while (_riZhi.TryDequeue(out var hang))
            Scene.Log.Write(hang);
    }

    /// <summary>Initialises the title screen: reads both slots (creating missing ones) and shows them.</summary>
    /// <remarks>For the title-screen work: the slot display beyond name and level goes here.</remarks>
    public void ChuShiHua()
    {
        LuJing = ZongKongZhiQi.ShiLi.LuJing + "/Saves/";
        DuQu(0);
        DuQu(1);
        // The slot files stand on disk before the player can do anything (once per run).
        DengDaiCunDang();
        RiZhiLuoDi();
        XianShiCunDang(0);
        XianShiCunDang(1);
        XianShiCunDangTiShi();
        CuoWuBaoGaoTiShi();
        ShengYin.BoYinYue(ShengYin.BiaoTiYinYue);
        SheZhiWenTi();
    }

    // A settings file that could not be used was put aside at start: the player hears of it once.
    private void SheZhiWenTi()
    {
        if (Scene.Settings.Problem is not { } wenTi) return;
        Scene.Log.Write(wenTi);
        TiShiKongZhiQi.ShiLi.JinXianShi(wenTi);
    }

    // An error ended the last run and left a report: the title's notice says where, once, beside what
    // the slots had to repair.
    private void CuoWuBaoGaoTiShi()
    {
        if (CrashReports.TakeUntold(Scene.AppData) is not { } baoGao) return;
        Scene.Log.Write("crash report told: " + baoGao);
        string wenZi = $"上次游戏因错误而退出。错误报告已保存在:\n{baoGao}\n报告问题时请附上这个文件。";
        XianShiTiShi(CunDangTiShiJieMian.ActiveSelf ? CunDangTiShiText.Text + "\n\n" + wenZi : wenZi);
    }

    private YiCiGengXin? _gengXin;

    /// <summary>
    /// The once-per-action pass of this game, and the one way to ask for a save: the slot is written when
    /// the action has finished. Only the quit (<see cref="TuiChuCunDang"/>) and the pause
    /// (<see cref="ZanTingCunDang"/>) write at once, because the process may end right after them.
    /// </summary>
    public YiCiGengXin GengXin => _gengXin ??= new(() => Node?.Scene?.ActionEnd, XieRu);

    // Converts the live record into the save record and writes slot XuHao. Private on purpose: a save
    // written in the middle of an action would put a half-finished action on disk.
    private void XieRu(int XuHao)
    {
        // The away hours are written once, when they end.
        if (LiXianKongZhiQi.YouShiLi is { ZhengZaiBu: true }) return;
        var zong = ZongKongZhiQi.ShiLi;
        zong.CunDangShuJu.ShuJuZhuanHuan(zong.ShuJu);
        CangKu.XieRu(XuHao, zong.CunDangShuJu);
        CunDangJiaoChu?.Invoke(XuHao, zong.CunDangShuJu);
        // After the quit's last save the process may end at any moment: a save asked for later still
        // lands before this returns, and is judged like the quit's own.
        if (_yiTuiChu) TuiChuCunDang(zaiYouXi: false);
    }

    /// <summary>
    /// Raised on the game thread each time a snapshot of a slot goes to the writer, with the record as
    /// written: what a crash right after this save would find on disk.
    /// </summary>
    public event Action<int, CunDangShuXing>? CunDangJiaoChu;

    /// <summary>
    /// Reads slot <paramref name="XuHao"/> into <see cref="cundang"/>. A slot with no readable record
    /// (never written, or its file lost or damaged beyond its backup) is written afresh from the live
    /// record, which on the title screen is the blank record.
    /// </summary>
    /// <remarks>
    /// A record read is checked before anything uses it (<see cref="JiaoYan"/>). When the disk refused to
    /// repair the slot nothing is written: the files stay as they are for a later run.
    /// </remarks>
    public void DuQu(int XuHao)
    {
        var jieGuo = CangKu.DuQu(XuHao);
        DuQuJieGuo[XuHao] = jieGuo;
        XiuZhengXiang[XuHao] = [];
        if (jieGuo.CuoWu != null)
            Scene.Log.Write($"slot {XuHao} could not be repaired, files left as they are: {jieGuo.CuoWu.Message}");
        if (jieGuo.JiLu != null)
        {
            cundang[XuHao] = jieGuo.JiLu;
            JiaoYan(XuHao, xieHui: jieGuo.QingKuang != CunDangDuQuQingKuang.WuFaXiuFu);
            return;
        }
        if (jieGuo.QingKuang == CunDangDuQuQingKuang.WuFaXiuFu)
        {
            cundang[XuHao] = KongBaiJiLu();
            return;
        }
        var zong = ZongKongZhiQi.ShiLi;
        zong.CunDangShuJu.ShuJuZhuanHuan(zong.ShuJu);
        cundang[XuHao] = XieRuBingDuHui(XuHao, zong.CunDangShuJu);
    }

    /// <summary>Clears slot <paramref name="XuHao"/> to the save record as it stands (the blank one on the title screen).</summary>
    /// <remarks>
    /// Deletion is final: the backup and any temporary file go with the character, so a later damage
    /// of the slot file can never bring it back. A disk that refuses is told on the title screen.
    /// </remarks>
    public void ShanChuCunDang(int XuHao)
    {
        var wenJian = CunDangWenJian.XieChu(ZongKongZhiQi.ShiLi.CunDangShuJu);
        try
        {
            CangKu.ShanChu(XuHao, wenJian);
            cundang[XuHao] = CunDangWenJian.JieXi(wenJian);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Scene.Log.Write($"deleting slot {XuHao} failed: {e.Message}");
            XianShiTiShi(CunDangKaPian.BiaoTi[XuHao] + "无法删除: " + CunDangCuoWuWenZi.YuanYin(e) + "。角色仍在存档中。");
        }
        XianShiCunDang(0);
        XianShiCunDang(1);
    }

    // The record as the file gives it back: parsed from the very bytes handed to the writer.
    private CunDangShuXing XieRuBingDuHui(int xuHao, CunDangShuXing jiLu)
    {
        var wenJian = CunDangWenJian.XieChu(jiLu);
        CangKu.XieRu(xuHao, wenJian);
        return CunDangWenJian.JieXi(wenJian);
    }

    /// <summary>Blocks until every save handed over so far is on disk.</summary>
    public void DengDaiCunDang() => _cangKu?.DengDaiXieWan();

    /// <summary>Writes what is still waiting and stops the writer (the app is ending).</summary>
    public void GuanBiCunDang()
    {
        _cangKu?.Dispose();
        _cangKu = null;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GuanBiCunDang();
    }

    /// <summary>Enter the game with slot 0.</summary>
    public void JinRuJueSe() => JinRu(0);

    /// <summary>Enter the game with slot 1.</summary>
    public void JinRuJueSe2() => JinRu(1);

    private void JinRu(int n)
    {
        // Time away is offered first; the game is entered after the answer.
        if (LiXianKongZhiQi.ShiLi.JinRuQian(n)) return;
        JinRuYouXi(n);
    }

    /// <summary>Enters the game with slot <paramref name="n"/>: the start animation over the game screen.</summary>
    public void JinRuYouXi(int n)
    {
        var zong = ZongKongZhiQi.ShiLi;
        int touFa = cundang[n].TouFa;
        foreach (var image in touxiangweizhi)
            ZuJian.XianShiTuPian(image, touFa >= 0 && touFa < touxiang.Length ? touxiang[touFa] : null);
        zong.CunDangShuJu = cundang[n];
        zong.ShuJu.CunDangXuHao = n;
        KaiShiJieMian[0]!.Show();
        KaiShiJieMian[1]?.Destroy();
        KaiShiJieMian[1] = null;
        KaiShiJieMian[0]!.Get<KaiShiYouXiDongHuaUI>()?.KaiShiAnNiu();
        YouXiChuShiHua();
    }

    /// <summary>The game initialisation, the one place where the controllers are initialised, in order.</summary>
    public void YouXiChuShiHua()
    {
        var zong = ZongKongZhiQi.ShiLi;
        zong.ShuJu.ShuJuZhuanHuan(zong.CunDangShuJu);
        zong.ShuJu.RenWuChuShiHua();
        WuPinKongZhiQi.ShiLi.ChuShiHua();
        AnJianKongZhiQi.ShiLi.ChuShiHua();
        JiNengKongZhiQi.ShiLi.ChuShiHua();
        ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
        ZhanDouKongZhiQi.ShiLi.MoRenWaiGuan();
        DiTuXinXi.ShiLi.DiTuChuShiHua();
        AnJianKongZhiQi.ShiLi.SiWangHuiCheng();
        UIKongZhiQi.ShiLi.GengXinUI();
        zong.ZiDongYunXing();
        WaiGuaKongZhiQi.ShiLi.ChuShiHua();
        RenWuKongZhiQi.ShiLi.ChuShiHua();
    }

    /// <summary>The game screen takes over after the start animation (called by the scene).</summary>
    public void ZhuJieMianKaiShi()
    {
        KaiShiJieMian[0]!.Hide();
        KaiShiJieMian[2]?.Destroy();
        KaiShiJieMian[2] = null;
    }

    /// <summary>Shows one slot: an empty one (level 0 or less) its create button, an occupied one its character.</summary>
    public void XianShiCunDang(int n)
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        var jiLu = cundang[n];
        bool kong = jiLu.DengJi <= 0;
        if (kong) MingZi[n] = "";
        anJian.ChuangJianAnNiu(n).SetActive(kong);
        anJian.JueSeXianShi(n).SetActive(!kong);
        if (!kong) CunDangShengCheng(n);
    }
}
