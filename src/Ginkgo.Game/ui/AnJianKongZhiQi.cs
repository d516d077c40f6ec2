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
    public Node CaiDanAnJian = null!;
    public Node BeiBaoAnJian = null!;
    public Node ZhuangBeiAnJian = null!;
    public Node JingNengAnJian = null!;
    public Node ZhuangTaiAnJian = null!;
    public Node RenWuAnJian = null!;
    public Node DuiWuAnJian = null!;
    public Node HangHuiAnJian = null!;
    public Node WaiGuaAnJian = null!;
    public Node SheZhiAnJian = null!;
    public Node CanDanAnJianLan = null!;

    // Panels (their contents are built with the work that fills them).
    public Node BeiBaoJieMian = null!;
    public Node ZhuangBeiJieMian = null!;
    public Node JingNengJieMian = null!;
    public Node ZhuangTaiJieMian = null!;
    public Node RenWuJieMian = null!;
    public Node DuiWuJieMian = null!;
    public Node HangHuiJieMian = null!;
    public Node WaiGuaJieMian = null!;

    // Item action buttons and detail boxes of the bag and equipment screens.
    public Node ShiYongWuPinAnJian = null!;
    public Node ZhuangBeiWuPinAnJian = null!;
    public Node DiuQiWuPinAnJian = null!;
    public Node XieXiaZhuangBeiAnJian = null!;
    public Node ChuShouWuPinAnJian = null!;
    public Node CunRuWuPinAnJian = null!;
    public Node WuPinXiangQingLan = null!;
    public Node ZhuangBeiXiangQingLan = null!;

    public Node TuiChuYouXiQueRenJieMian = null!;
    public Node NPCDuiHuaKuangJieMian = null!;
    public Label NPCDuiHuaKuangNeiRong = null!;

    // The action button, its travel progress and the use button with the class use panels.
    public Node XingDongAnJian = null!;
    public Node GanLuAJ = null!;
    public Node ShiYongAnJian = null!;
    public Node ZhanShiShiYong = null!;
    public Node DaoShiShiYong = null!;
    public Node FaShiShiYong = null!;

    /// <summary>The live record, cached at initialisation.</summary>
    public ShuXing? shuju;

    /// <summary>Game initialisation: lights the skill buttons of the skills that are on.</summary>
    public void ChuShiHua()
    {
        shuju = ZongKongZhiQi.ShiLi.ShuJu;
        JiNengAnNiuShangSe();
        JiLuKaiShi();
    }

    /// <summary>The menu button: shows the menu bar if hidden, hides it if shown.</summary>
    public void CaiDanAnDong()
    {
        CanDanAnJianLan.SetActive(!CanDanAnJianLan.ActiveSelf);
    }

    /// <summary>Closes every panel at once; the menu bar, settings and shop screens stay as they are.</summary>
    public void GuanBiCaiDanJieMian()
    {
        Node[] order =
        {
            WaiGuaJieMian, ChuShouWuPinAnJian, CunRuWuPinAnJian, ShiYongWuPinAnJian, ZhuangBeiWuPinAnJian,
            DiuQiWuPinAnJian, XieXiaZhuangBeiAnJian, WuPinXiangQingLan, ZhuangBeiXiangQingLan, BeiBaoJieMian,
            ZhuangBeiJieMian, JingNengJieMian, ZhuangTaiJieMian, RenWuJieMian, DuiWuJieMian, HangHuiJieMian,
            BangZhuJieMian, DiTuJieMian,
        };
        foreach (var n in order) n.Hide();
    }

    /// <summary>The cancel button of the exit confirmation.</summary>
    public void QuXiaoTuiChuAnJian() => TuiChuYouXiQueRenJieMian.Hide();

    /// <summary>The confirm button: writes the slot in play (never on the title screen), then quits.</summary>
    public void QueRenTuiChuAnJian()
    {
        var zong = ZongKongZhiQi.ShiLi;
        if (zong.ShuJu.DengJi > 0) zong.ShuJu.CunDangLianDong();
        Scene.Lifecycle.RequestQuit();
    }

    /// <summary>The action button (also pressed by the travel progress and the exit countdowns).</summary>
    public void XingDongDianJi()
    {
        var zong = ZongKongZhiQi.ShiLi;
        if (zong.ChangJingJiShi < GanLuAnJian.DengDaiMiao)
        {
            // Too early: the travel progress shows (or hides again) and presses by itself at 6 s.
            GanLuAJ.SetActive(!GanLuAJ.ActiveSelf);
            return;
        }
        var shangDian = ShangDianKongZhiQi.ShiLi;
        shangDian.ShangDianJieMian.Hide();
        shangDian.CangKuJieMian.Hide();
        if (zong.ShuJu.ShengFenMingZi != "比奇省") return;
        DaKaiQuYuJieMian();
    }

    /// <summary>Opens the screen of the current area (by city, map and area).</summary>
    /// <remarks>For the world work: the screen handlers of the location table are called from here.</remarks>
    partial void DaKaiQuYuJieMian();
}
