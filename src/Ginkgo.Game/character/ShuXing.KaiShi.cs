using Ginkgo.Engine;

namespace Ginkgo.Game;

public partial class ShuXing
{
    public static readonly Vec2 NvXingXiangWeiZhi = new(-14, 75);
    public static readonly Vec2 NanXingXiangWeiZhi = new(-22, 77);

    /// <summary>
    /// Prepares the record for play right after a save was loaded into it: empty companion places by
    /// class (companions are never saved), the figure's look, the level layer and totals, full HP and
    /// MP, and the bag's remaining carrying capacity.
    /// </summary>
    public void RenWuChuShiHua()
    {
        if (ZhiYe == "法师")
        {
            baoBaoGongJiJianGe = new float[5];
            BaoBaoBianHao = KongWei();
            BaoBaoDengJi = KongWei();
            BaoBaoZuiDaDengJi = KongWei();
            BaoBaoDangQianJingYan = KongWei();
            BaoBaoSJJingYan = KongWei();
            BaoBaoDangQianHP = KongWei();
            BaoBaoHP = KongWei();
            BaoBaoHuiFuHP = KongWei();
            BaoBaoZuiDaGongJi = KongWei();
            BaoBaoZuiDaFangYu = KongWei();
            BaoBaoZuiDaMoYu = KongWei();
            BaoBaoZuiXiaoGongJi = KongWei();
            BaoBaoGongSu = KongWei();
            baobaoweizhipanding = 1;
        }
        else if (ZhiYe == "道士")
        {
            ZhaoHuanShouBianHao2 = -1;
            zhaohuanshouweizhipanding = 1;
            ZhaoHuanShouBianHao1 = -1;
            zhaoHuanShouGongJiJianGe = new float[2];
        }

        if (UIKongZhiQi.YouShiLi is { } ui) XingXiang(ui);

        ZhenShiShuXingJiSuan();
        DangQianHP = HP;
        DangQianMP = MP;

        if (UIKongZhiQi.YouShiLi?.BeiBaoShengYuFuZhongText is { } shengYu)
            shengYu.Text = (FuZhong - DangQianFuZhong) + "KG";
    }

    private static int[] KongWei() => [-1, -1, -1, -1, -1];

    // The look by hair number; pictures that the content lacks leave their image empty.
    private void XingXiang(UIKongZhiQi ui)
    {
        var content = ui.Scene.Content;
        Picture? Tu(string? name) => name == null ? null : content.Picture(name);

        if (TouFa >= 0 && TouFa < ui.TouFa.Length && ui.TouFa[TouFa] is { } h)
        {
            if (ui.TouFaZhanLi[0] is { } zhanLi) ZuJian.XianShiTuPian(zhanLi, Tu(h.ZhanLi));
            if (ui.TouFaZhanLi[1] is { } zhanShi) ZuJian.XianShiTuPian(zhanShi, Tu(h.ZhanShi));
            if (ui.TouFaXingZou[0] is { } xingZou)
            {
                xingZou.SpriteArray = new[] { h.XingZou1, h.XingZou2, h.XingZou3, h.XingZou4, h.XingZou5, h.XingZou6 }
                    .Select(n => Tu(n) ?? new Picture(n ?? "", null, 0, 0)).ToArray();
            }
        }
        bool nv = XingBie == "女";
        var jiChu = ui.XingBieChuShiXingXiang.ElementAtOrDefault(nv ? 1 : 0);
        if (jiChu != null && ui.TouFaZhanLi[2] is { } shenTi) ZuJian.XianShiTuPian(shenTi, Tu(jiChu.ZhanShi));
        if (ui.XingZouZhanLi[1] is { } weiZhi)
        {
            weiZhi.Position = nv ? NvXingXiangWeiZhi : NanXingXiangWeiZhi;
            // Our hair pictures are drawn on the body's own frame, so the picture takes the node's
            // nudge back and the hair sits on the head rather than floating above it.
            if (ui.TouFaZhanLi[1] is { } faXing && faXing.Node.Parent == weiZhi)
                faXing.Node.Position = Vec2.Zero - weiZhi.Position;
        }
    }
}
