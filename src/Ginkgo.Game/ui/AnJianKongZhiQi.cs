using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The button controller: the menu button and menu bar, the panels it opens, the action and use
/// buttons, the exit confirmation, the title-screen slot nodes, the skill buttons and the quantity
/// dialogs. Each of those is a scene node supplied by the scene builders.
/// </summary>
/// <remarks>
/// The class is split by concern into partial files, each in the folder of the subsystem it serves;
/// this one holds the nodes the game screen gives it, the menu bar and the exit confirmation.
/// </remarks>
public partial class AnJianKongZhiQi : Danli<AnJianKongZhiQi>
{
    // Menu button, panel buttons and the menu bar.
    public Node? CaiDanAnJian;
    public Node? BeiBaoAnJian;
    public Node? ZhuangBeiAnJian;
    public Node? JingNengAnJian;
    public Node? ZhuangTaiAnJian;
    public Node? RenWuAnJian;
    public Node? DuiWuAnJian;
    public Node? HangHuiAnJian;
    public Node? WaiGuaAnJian;
    public Node? SheZhiAnJian;
    public Node? CanDanAnJianLan;

    // Panels (their contents are built with the work that fills them).
    public Node? BeiBaoJieMian;
    public Node? ZhuangBeiJieMian;
    public Node? JingNengJieMian;
    public Node? ZhuangTaiJieMian;
    public Node? RenWuJieMian;
    public Node? DuiWuJieMian;
    public Node? HangHuiJieMian;
    public Node? WaiGuaJieMian;

    // Item action buttons and detail boxes of the bag and equipment screens.
    public Node? ShiYongWuPinAnJian;
    public Node? ZhuangBeiWuPinAnJian;
    public Node? DiuQiWuPinAnJian;
    public Node? XieXiaZhuangBeiAnJian;
    public Node? ChuShouWuPinAnJian;
    public Node? CunRuWuPinAnJian;
    public Node? WuPinXiangQingLan;
    public Node? ZhuangBeiXiangQingLan;

    public Node? TuiChuYouXiQueRenJieMian;
    public Node? NPCDuiHuaKuangJieMian;
    public Label? NPCDuiHuaKuangNeiRong;

    // The action button, its travel progress and the use button with the class use panels.
    public Node? XingDongAnJian;
    public Node? GanLuAJ;
    public Node? ShiYongAnJian;
    public Node? ZhanShiShiYong;
    public Node? DaoShiShiYong;
    public Node? FaShiShiYong;

    /// <summary>The live record, cached at initialisation.</summary>
    public ShuXing? shuju;

    /// <summary>Game initialisation: lights the skill buttons of the skills that are on.</summary>
    public void ChuShiHua()
    {
        shuju = ZongKongZhiQi.ShiLi.ShuJu;
        JiNengAnNiuShangSe();
    }

    /// <summary>The menu button: shows the menu bar if hidden, hides it if shown.</summary>
    public void CaiDanAnDong()
    {
        if (CanDanAnJianLan == null) return;
        CanDanAnJianLan.SetActive(!CanDanAnJianLan.ActiveSelf);
    }

    /// <summary>Closes every panel at once; the menu bar, settings and shop screens stay as they are.</summary>
    public void GuanBiCaiDanJieMian()
    {
        Node?[] order =
        {
            WaiGuaJieMian, ChuShouWuPinAnJian, CunRuWuPinAnJian, ShiYongWuPinAnJian, ZhuangBeiWuPinAnJian,
            DiuQiWuPinAnJian, XieXiaZhuangBeiAnJian, WuPinXiangQingLan, ZhuangBeiXiangQingLan, BeiBaoJieMian,
            ZhuangBeiJieMian, JingNengJieMian, ZhuangTaiJieMian, RenWuJieMian, DuiWuJieMian, HangHuiJieMian,
        };
        foreach (var n in order) n?.Hide();
    }

    /// <summary>The cancel button of the exit confirmation.</summary>
    public void QuXiaoTuiChuAnJian() => TuiChuYouXiQueRenJieMian?.Hide();

    /// <summary>The confirm button: writes the slot in play (never on the title screen), then quits.</summary>
    public void QueRenTuiChuAnJian()
    {
        var zong = ZongKongZhiQi.ShiLi;
        if (zong.ShuJu.DengJi > 0) CeShi.ShiLi.CunDang(zong.ShuJu.CunDangXuHao);
        Scene.Lifecycle.RequestQuit();
    }

    /// <summary>The action button (also pressed by the travel progress and the exit countdowns).</summary>
    public void XingDongDianJi()
    {
        var zong = ZongKongZhiQi.ShiLi;
        if (zong.ChangJingJiShi < GanLuAnJian.DengDaiMiao)
        {
            // Too early: the travel progress shows (or hides again) and presses by itself at 6 s.
            GanLuAJ?.SetActive(!GanLuAJ.ActiveSelf);
            return;
        }
        var shangDian = ShangDianKongZhiQi.YouShiLi;
        shangDian?.ShangDianJieMian?.Hide();
        shangDian?.CangKuJieMian?.Hide();
        if (zong.ShuJu.ShengFenMingZi != "比奇省") return;
        DaKaiQuYuJieMian();
    }

    /// <summary>Opens the screen of the current area (by city, map and area).</summary>
    /// <remarks>For the world work: the screen handlers of the location table are called from here.</remarks>
    partial void DaKaiQuYuJieMian();
}
