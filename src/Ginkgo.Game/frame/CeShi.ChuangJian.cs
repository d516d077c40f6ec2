using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Character creation on the title screen: the panel, the gender and class choices, the confirmation.</summary>
public partial class CeShi
{
    public const string MingZiTiShiMoRen = MingZiGuiZe.TiShiMoRen;

    /// <summary>The red of a name field whose name was refused.</summary>
    public static readonly Rgba MingZiHong = new(1, 0, 0, 1);

    /// <summary>Under each name field: the length rule, or why the name was refused.</summary>
    public Label[] MingZiTiShi = new Label[CunDangShu];

    public void ChuangJianJueSe() => ChuangJian(0);
    public void ChuangJianJueSe2() => ChuangJian(1);
    public void ChuangJianNanJueSe() => XuanXingBie(0, "男");
    public void ChuangJianNanJueSe2() => XuanXingBie(1, "男");
    public void ChuangJianNvJueSe() => XuanXingBie(0, "女");
    public void ChuangJianNvJueSe2() => XuanXingBie(1, "女");
    public void ChuangJianZhanShiJueSe() => XuanZhiYe(0, "战士");
    public void ChuangJianZhanShiJueSe2() => XuanZhiYe(1, "战士");
    public void ChuangJianFaShiJueSe() => XuanZhiYe(0, "法师");
    public void ChuangJianFaShiJueSe2() => XuanZhiYe(1, "法师");
    public void ChuangJianDaoShiJueSe() => XuanZhiYe(0, "道士");
    public void ChuangJianDaoShiJueSe2() => XuanZhiYe(1, "道士");
    public void ChuangJianQueRen() => QueRen(0);
    public void ChuangJianQueRen2() => QueRen(1);

    /// <summary>Leaves the creation panel without creating anything.</summary>
    public void ChuangJianFanHui() => FanHui(0);
    public void ChuangJianFanHui2() => FanHui(1);

    /// <summary>The fixed hair of each class and gender; -1 for a pair that is not one of them.</summary>
    public static int TouFaHao(string? zhiYe, string? xingBie) => (zhiYe, xingBie) switch
    {
        ("战士", "男") => 2,
        ("战士", "女") => 5,
        ("法师", "男") => 0,
        ("法师", "女") => 3,
        ("道士", "男") => 1,
        ("道士", "女") => 4,
        _ => -1,
    };

    /// <summary>The figure template of a class and gender, for the creation preview or the slot; -1 for none.</summary>
    public static int MuBanHao(string? zhiYe, string? xingBie, bool cunDang)
    {
        int z = Array.IndexOf(JueSeMuBan.ZhiYe, zhiYe);
        int x = Array.IndexOf(JueSeMuBan.XingBie, xingBie);
        return z < 0 || x < 0 ? -1 : JueSeMuBan.BianHao(z, x, cunDang);
    }

    private void ChuangJian(int n)
    {
        var a = AnJianKongZhiQi.ShiLi;
        var chuang = a.ChuangJianAnJian(n);
        // The choice is reset before the panel shows: showing lights the buttons and writes the class
        // line from it, so they, the preview and what is created all start from 男 and 战士.
        XingBie[n] = "男";
        ZhiYe[n] = "战士";
        TouFa[n] = 2;
        HuanRenWu(chuang[3], MuBanHao("战士", "男", false));
        // The name too: a name refused before the panel was left comes back neither typed nor red.
        var field = a.JueSeXingMing[n];
        field.Text = "";
        if (field.Node.Get<Image>() is { } image) image.Tint = ChuangJianMianBan.MingZiDiSe;
        MingZiTiShiHuiFu(n);
        chuang[0].Hide();
        chuang[1].Show();
    }

    private void XuanXingBie(int n, string xingBie)
    {
        XingBie[n] = xingBie;
        GengXinYuLan(n);
    }

    private void XuanZhiYe(int n, string zhiYe)
    {
        ZhiYe[n] = zhiYe;
        GengXinYuLan(n);
    }

    // With a pair that is not one of the six, only the choice itself changes.
    private void GengXinYuLan(int n)
    {
        int muBan = MuBanHao(ZhiYe[n], XingBie[n], false);
        if (muBan < 0) return;
        HuanRenWu(AnJianKongZhiQi.ShiLi.ChuangJianAnJian(n)[3], muBan);
        TouFa[n] = TouFaHao(ZhiYe[n], XingBie[n]);
    }

    private void QueRen(int n)
    {
        var a = AnJianKongZhiQi.ShiLi;
        var field = a.JueSeXingMing[n];
        MingZi[n] = field.Text;
        if (MingZiGuiZe.JianCha(MingZi[n], ZiTiFuGai.Du(Scene.Content.Root)) is { } yuanYin)
        {
            MingZiJuJue(n, yuanYin);
            return;
        }

        // A new character starts from the blank record, whatever the empty slot's file still held.
        var jiLu = cundang[n] = KongBaiJiLu();
        jiLu.MingZi = MingZi[n];
        jiLu.XingBie = XingBie[n];
        jiLu.ZhiYe = ZhiYe[n];
        jiLu.TouFa = TouFa[n];
        jiLu.DengJi = 1;
        XinShouZhuangBei.GeiYu(jiLu, XinShouZhuangBei.KaiJu(Scene.Content.Root, jiLu.ZhiYe));
        // Written at once: a character made and not entered is still there at the next start. The
        // action is whole here, and the record in play is not this one, so the pass has nothing to add.
        CangKu.XieRu(n, jiLu);
        var chuang = a.ChuangJianAnJian(n);
        chuang[0].Show();
        chuang[1].Hide();
        chuang[2].Hide();
        a.CunDangAnJian(n)[4].Show();
        CunDangShengCheng(n);
    }

    private static void FanHui(int n)
    {
        var chuang = AnJianKongZhiQi.ShiLi.ChuangJianAnJian(n);
        chuang[1].Hide();
        chuang[0].Show();
    }

    private static void MingZiKuangHong(InputField field)
    {
        if (field.Node.Get<Image>() is { } image) image.Tint = MingZiHong;
    }

    /// <summary>The name field turns red and the hint under it says why the name was refused.</summary>
    public void MingZiJuJue(int n, string yuanYin)
    {
        MingZiKuangHong(AnJianKongZhiQi.ShiLi.JueSeXingMing[n]);
        var tiShi = MingZiTiShi[n];
        tiShi.Text = yuanYin;
        tiShi.Colour = MingZiHong;
    }

    /// <summary>The hint under the name field goes back to the length rule.</summary>
    public void MingZiTiShiHuiFu(int n)
    {
        var tiShi = MingZiTiShi[n];
        tiShi.Text = MingZiTiShiMoRen;
        tiShi.Colour = YangShi.DanSe;
    }

    /// <summary>Replaces what a figure holder shows by a clone of template <paramref name="muBan"/>.</summary>
    private static Node? HuanRenWu(Node? holder, int muBan)
    {
        if (holder == null) return null;
        foreach (var child in holder.Children.ToArray()) child.Destroy();
        var template = AnJianKongZhiQi.ShiLi.ZhanShiJueSe.ElementAtOrDefault(muBan);
        if (template == null) return null;
        var figure = template.CloneUnder(holder);
        figure.Position = Vec2.Zero;
        return figure;
    }
}
