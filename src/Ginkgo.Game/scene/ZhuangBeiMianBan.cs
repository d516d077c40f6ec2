using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The equipment panel: clothes and weapon in two tall cells, the hat beside them with the character's figure under it, the small cells of
/// helmet, jewellery, belt and shoes, the accessory box of the six special slots, the wear weight, and
/// the details pane with the take-off button.
/// </summary>
public static class ZhuangBeiMianBan
{
    public const float KuanDu = 2040;
    public const float GaoDu = 1200;
    private const float XiaoGe = 166;

    // The clothes and weapon cells are tall for their display pictures; the hat's is square. The
    // templates take the same sizes, so a worn item fills its cell.
    private const float DaGeKuan = 330, DaGeGao = 620, DouLiGe = 280;

    public static void GouJian(KongZhiQiZu k, Node shelf)
    {
        var place = k.ZhuangBei.ZhuangBeiJieMian ?? throw new InvalidOperationException("装备的位置还没有");
        var a = k.AnJian;
        var z = k.ZhuangBei;
        var panel = WuPinBuJian.KeGuanMianBan(place, "面板", KuanDu, GaoDu, "装备", a.GuanBiCaiDanJieMian, BeiBaoMianBan.ShangYi);
        var cells = ZuJian.JieDian(panel, "格子", 0, 0, KuanDu, GaoDu);

        void CaoWeiGeZi(int caoWei, string caption, float x, float y, float w, float h)
        {
            var cell = WuPinBuJian.GeZi(cells, caption, x, y, w, h, ZhuangBeiCaoWei.BiaoQian(caoWei));
            ZuJian.WenZi(cell, "槽名", caption, 0, 0, w - 10, 70, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe).Wrap = false;
            cell.Add(new XuanTingWenZi(caption + "：空着。把背包里的" + caption + "拖到这里，或右键点它，就能穿上"));
            z.ZhuangBeiGeZi[caoWei - ZhuangBeiCaoWei.DiYiGe] = cell;
        }

        // Siblings in slot order, so a cell's index among its siblings is its slot − the first slot.
        CaoWeiGeZi(ZhuangBeiCaoWei.YiFu, "衣服", -830, 150, DaGeKuan, DaGeGao);
        CaoWeiGeZi(ZhuangBeiCaoWei.WuQi, "武器", -480, 150, DaGeKuan, DaGeGao);
        CaoWeiGeZi(ZhuangBeiCaoWei.DouLi, "斗笠", -150, 300, DouLiGe, DouLiGe);
        string[] small = { "头盔", "项链", "勋章", "左手镯", "右手镯", "左戒指", "右戒指", "腰带", "鞋子" };
        (float X, float Y)[] at =
        {
            (110, 360), (295, 360), (480, 360), (110, 175), (295, 175), (480, 175), (665, 175), (665, 360), (850, 360),
        };
        for (int i = 0; i < small.Length; i++) CaoWeiGeZi(ZhuangBeiCaoWei.TouKui + i, small[i], at[i].X, at[i].Y, XiaoGe, XiaoGe);
        string[] special = { "麻痹", "隐身", "复活", "传送", "神力", "技巧" };
        for (int i = 0; i < special.Length; i++)
        {
            CaoWeiGeZi(ZhuangBeiCaoWei.MaBi + i, special[i], 50 + 170 * i, -60, XiaoGe, XiaoGe); // the last one clear of the panel's edge
            z.ZhuangBeiGeZi[ZhuangBeiCaoWei.MaBi - ZhuangBeiCaoWei.DiYiGe + i].Hide();
        }
        // The box's button takes the free place at the end of the small cells' lower row, so the figure
        // can stand under the hat.
        WuPinBuJian.XiaoAnNiu(panel, "饰品盒", "饰品盒", 870, 175, 220, 130, a.ShouShiHeAnDong);
        XingXiang(panel, z);

        // The lines and the bottom row keep to the cells' outer edges: the clothes cell on the left, the
        // last small cell on the right.
        const float left = -995, right = 933, gap = 30, offW = 300;
        z.ChuanDaiText = ZuJian.WenZi(panel, "穿戴", "", left + 500, -215, 1000, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.DanSe);
        panel.Add(new ChuanDaiXianShi());
        z.ZongJiText = ZuJian.WenZi(panel, "加成", "", (left + right) / 2, -285, right - left, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.ZhengWen);

        float offX = right - offW / 2, paneRight = right - offW - gap;
        var (pane, intro, attributes) = WuPinBuJian.XiangQingLan(panel, "详情", (left + paneRight) / 2, -455, paneRight - left, WuPinBuJian.XiangQingGao);
        a.ZhuangBeiXiangQingLan = pane;
        a.ZhuangBeiLanJianJieText = intro;
        a.ZhuangBeiLanShuXingMiaoShuText = attributes;
        var off = WuPinBuJian.XiaoAnNiu(panel, "卸下", "卸下", offX, -455, offW, 150, ZhuangBeiAnJianKongZhi.XieXiaZhuangBeiWuPin);
        off.Node.Hide();
        a.XieXiaZhuangBeiAnJian = off.Node;

        z.YiFuMuBan = DaMuBan(shelf, "衣服模板", DaGeKuan, DaGeGao, 320, 600);
        z.WuQiMuBan = DaMuBan(shelf, "武器模板", DaGeKuan, DaGeGao, 240, 240);
        z.DouLiMuBan = DaMuBan(shelf, "斗笠模板", DouLiGe, DouLiGe, 230, 230);
        var other = ZuJian.JieDian(shelf, "其他装备模板", 0, 0, XiaoGe, XiaoGe);
        ZuJian.JieDian(other, "图标", 0, 0, XiaoGe - 20, XiaoGe - 20).Add(new Image { KeepAspect = true });
        JiaShiJian(other);
        z.QiTaZhuangBeiMuBan = other;
    }

    /// <summary>The figure's scale in the panel: it fits between the hat cell and the wear line.</summary>
    public const float XingXiangSuoFang = 0.56f;

    // The character's figure under the hat cell, dressed by the battle figure's refresh. Pictures only,
    // so a tap or a drop passes through to the panel.
    private static void XingXiang(Node panel, ZhuangBeiKongZhiQi z)
    {
        var figure = ZuJian.JieDian(panel, "形象", -150, 0, 420, 630);
        figure.Scale = new Vec2(XingXiangSuoFang, XingXiangSuoFang);
        z.XingXiangShenTi = ZuJian.TuPianWei(figure, "身体", 0, 0, 420, 630);
        z.XingXiangTouFa = ZuJian.TuPianWei(figure, "头发", 0, 0, 420, 630);
        z.XingXiangWuQi = ZuJian.TuPianWei(figure, "武器", 0, 0, 420, 630);
    }

    // A cell that shows the large picture, and keeps the icon for when it is carried.
    private static Node DaMuBan(Node shelf, string name, float w, float h, float showW, float showH)
    {
        var n = ZuJian.JieDian(shelf, name, 0, 0, w, h);
        ZuJian.JieDian(n, "展示", 0, 0, showW, showH).Add(new Image { KeepAspect = true });
        var icon = ZuJian.JieDian(n, "图标", 0, 0, XiaoGe - 20, XiaoGe - 20);
        icon.Add(new Image { KeepAspect = true });
        icon.Hide();
        JiaShiJian(n);
        return n;
    }

    private static void JiaShiJian(Node n)
    {
        n.Add(new ZhuangBeiAnJianKongZhi());
        n.Add(new ZhuangBeiWuPinTuoDong());
    }
}
