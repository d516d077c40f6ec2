using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Opening the panels from the menu bar: each panel goes to its fixed place in the panel layer (canvas
/// coordinates), the menu bar hides and the panel shows. The bag and the equipment panel sit side by
/// side when both are open. Opening a panel closes the other panels of the menu, so they replace one
/// another instead of piling up; only the bag and the equipment stay open together.
/// </summary>
public partial class AnJianKongZhiQi
{
    // Every menu panel stands on the canvas's centre line, as the shop and the warehouse do, so panels
    // shown together line up edge to edge and none sits nearer one side of the window. The equipment
    // alone ends above the experience row rather than across its text.
    public static readonly Vec2 BeiBaoDanDu = new(1080, 1172);
    public static readonly Vec2 BeiBaoShangDian = new(1080, 842);
    public static readonly Vec2 BeiBaoBingPai = new(1080, 829);
    public static readonly Vec2 ZhuangBeiDanDu = new(1080, 1756);
    public static readonly Vec2 ZhuangBeiBingPai = new(1080, 2059);
    public static readonly Vec2 JingNengWeiZhi = new(1080, 1407);
    public static readonly Vec2 ZhuangTaiWeiZhi = new(1080, 1716);
    public static readonly Vec2 RenWuWeiZhi = new(1080, 1430);
    public static readonly Vec2 DuiWuWeiZhi = new(1080, 1730);
    public static readonly Vec2 HangHuiWeiZhi = new(1080, 1990);
    public static readonly Vec2 WaiGuaWeiZhi = new(1080, 1716);

    public void BeiBaoAnDong()
    {
        if (ZhuangBeiJieMian is { ActiveSelf: true })
        {
            ZhuangBeiJieMian.Position = ZhuangBeiBingPai;
            BeiBaoJieMian.Position = BeiBaoBingPai;
        }
        else if (ShangDianKongZhiQi.YouShiLi is { } shangDian
                 && (shangDian.ShangDianJieMian is { ActiveSelf: true } || shangDian.CangKuJieMian is { ActiveSelf: true }))
        {
            BeiBaoJieMian.Position = BeiBaoShangDian;
        }
        else
        {
            BeiBaoJieMian.Position = BeiBaoDanDu;
        }
        CanDanAnJianLan.Hide();
        GuanBiQiTa(BeiBaoJieMian);
        BeiBaoJieMian.Show();
    }

    public void ZhuangBeiAnDong()
    {
        if (BeiBaoJieMian is { ActiveSelf: true })
        {
            ZhuangBeiJieMian.Position = ZhuangBeiBingPai;
            BeiBaoJieMian.Position = BeiBaoBingPai;
        }
        else
        {
            ZhuangBeiJieMian.Position = ZhuangBeiDanDu;
        }
        CanDanAnJianLan.Hide();
        GuanBiQiTa(ZhuangBeiJieMian);
        ZhuangBeiJieMian.Show();
    }

    public void JingNengAnDong() => DaKai(JingNengJieMian, JingNengWeiZhi);
    public void ZhuangTaiAnDong() => DaKai(ZhuangTaiJieMian, ZhuangTaiWeiZhi);
    public void RenWuAnDong() => DaKai(RenWuJieMian, RenWuWeiZhi);
    public void WaiGuaAnDong() => DaKai(WaiGuaJieMian, WaiGuaWeiZhi);

    public void SheZhAnDong()
    {
        CanDanAnJianLan.Hide();
        GuanBiQiTa(SheZhiAnJian);
        SheZhiAnJian.Show();
    }

    /// <summary>Shows the NPC dialogue box with the given text.</summary>
    public void NPCDuiHuaKuang(string neirong)
    {
        NPCDuiHuaKuangNeiRong.Text = neirong;
        NPCDuiHuaKuangJieMian.Show();
    }

    private void DaKai(Node? panel, Vec2 place)
    {
        if (panel == null) return;
        panel.Position = place;
        CanDanAnJianLan.Hide();
        GuanBiQiTa(panel);
        panel.Show();
    }

    /// <summary>The menu panels open now (the settings count as one).</summary>
    public IEnumerable<Node> KaiDeCaiDanMianBan() =>
        new[] { BeiBaoJieMian, ZhuangBeiJieMian, JingNengJieMian, ZhuangTaiJieMian, RenWuJieMian, DuiWuJieMian,
                HangHuiJieMian, WaiGuaJieMian, SheZhiAnJian, BangZhuJieMian, DiTuJieMian }.OfType<Node>().Where(n => n.ActiveSelf);

    // Closes the menu's other panels before one opens; the bag and the equipment keep each other.
    private void GuanBiQiTa(Node? keep)
    {
        foreach (var n in new[] { JingNengJieMian, ZhuangTaiJieMian, RenWuJieMian, DuiWuJieMian, HangHuiJieMian, WaiGuaJieMian, SheZhiAnJian, BangZhuJieMian, DiTuJieMian })
            if (n != keep) n.Hide();
        if (keep == BeiBaoJieMian || keep == ZhuangBeiJieMian) return;
        // The bag and the equipment go with their item buttons and details, as the close button does.
        foreach (var n in new[] { ChuShouWuPinAnJian, CunRuWuPinAnJian, ShiYongWuPinAnJian, ZhuangBeiWuPinAnJian,
                     DiuQiWuPinAnJian, XieXiaZhuangBeiAnJian, WuPinXiangQingLan, ZhuangBeiXiangQingLan, BeiBaoJieMian, ZhuangBeiJieMian })
            n.Hide();
    }
}
