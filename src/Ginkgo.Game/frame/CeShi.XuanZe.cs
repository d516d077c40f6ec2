using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The slot display of the title screen: the figure and label, selection with the grey-out, deletion.</summary>
public partial class CeShi
{
    /// <summary>Under each slot's name: class and gender.</summary>
    public Label[] JueSeZhiYe = new Label[CunDangShu];

    public void XuanZeJueSe() => XuanZe(0);
    public void XuanZeJueSe2() => XuanZe(1);
    public void ShanChuJueSe() => AnJianKongZhiQi.ShiLi.CunDangAnJian(0)[3].Show();
    public void ShanChuJueSe2() => AnJianKongZhiQi.ShiLi.CunDangAnJian(1)[3].Show();
    public void QueRenShanChu() => QueRenShanChu(0);
    public void QueRenShanChu2() => QueRenShanChu(1);

    public void QuXiaoShanChu()
    {
        var a = AnJianKongZhiQi.ShiLi;
        a.CunDangAnJian(0)[3].Hide();
        a.CunDangAnJian(1)[3].Hide();
    }

    /// <summary>Shows slot <paramref name="bianhao"/>'s character: its figure, and its name with the level.</summary>
    public void CunDangShengCheng(int bianhao)
    {
        if (bianhao is < 0 or >= CunDangShu) return;
        var jiLu = cundang[bianhao];
        var a = AnJianKongZhiQi.ShiLi;
        if (ChongJianRenWu(bianhao) == RenWuJieGuo.ZhiYeBuDui)
        {
            a.CunDangAnJian(bianhao)[4].Hide();
            a.ChuangJianAnJian(bianhao)[2].Show();
            return;
        }
        a.JueSeMingZi[bianhao].Text = MingZiGuiZe.XianShi(jiLu.MingZi) + " " + jiLu.DengJi + "级";
        JueSeZhiYe[bianhao].Text = MingZiGuiZe.XianShi(jiLu.ZhiYe) + " · " + MingZiGuiZe.XianShi(jiLu.XingBie);
    }

    private enum RenWuJieGuo { YiJian, ZhiYeBuDui, XingBieBuDui }

    // Steps 1 and 2 of showing a slot: a new figure by the record's gender and class.
    private RenWuJieGuo ChongJianRenWu(int n)
    {
        var jiLu = cundang[n];
        if (jiLu.XingBie is not ("男" or "女")) return RenWuJieGuo.XingBieBuDui;
        int muBan = MuBanHao(jiLu.ZhiYe, jiLu.XingBie, true);
        if (muBan < 0) return RenWuJieGuo.ZhiYeBuDui;
        HuanRenWu(AnJianKongZhiQi.ShiLi.CunDangAnJian(n)[5], muBan);
        return RenWuJieGuo.YiJian;
    }

    private void XuanZe(int n)
    {
        var a = AnJianKongZhiQi.ShiLi;
        var cun = a.CunDangAnJian(n);
        cun[0].Hide();
        cun[1].Show();
        cun[2].Show();
        ShiHua(cun[5])?.HuiFuShiHua();

        int o = 1 - n;
        var ta = a.CunDangAnJian(o);
        if (cundang[o].DengJi <= 0 || ta[1] is not { ActiveSelf: true }) return;
        switch (ChongJianRenWu(o))
        {
            case RenWuJieGuo.YiJian:
                ShiHua(ta[5])?.ShiHuaKaiShi();
                break;
            case RenWuJieGuo.ZhiYeBuDui:
                ta[4].Hide();
                a.ChuangJianAnJian(o)[2].Show();
                break;
        }
        ta[0].Show();
        ta[1].Hide();
        ta[2].Hide();
    }

    // The grey-out effect of the figure a holder shows first, if it has one.
    private static ShiHuaTeXiao? ShiHua(Node? holder) =>
        holder is { Children.Count: > 0 } ? holder.Children[0].Get<ShiHuaTeXiao>() : null;

    private void QueRenShanChu(int n)
    {
        ShanChuCunDang(n);
        var a = AnJianKongZhiQi.ShiLi;
        var cun = a.CunDangAnJian(n);
        cun[3].Hide();
        cun[2].Hide();
        cun[1].Hide();
        cun[0].Show();
        a.JueSeXingMing[n].Text = "";
    }
}
