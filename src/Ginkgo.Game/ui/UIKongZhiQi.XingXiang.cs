using Ginkgo.Engine;

namespace Ginkgo.Game;

public partial class UIKongZhiQi
{
    public static readonly Vec2 NvXingXiangWeiZhi = new(-14, 75);
    public static readonly Vec2 NanXingXiangWeiZhi = new(-22, 77);

    /// <summary>
    /// Dresses the figure by hair number and gender, as a loaded character enters; pictures that the
    /// content lacks leave their image empty.
    /// </summary>
    public void XianShiXingXiang(int touFa, string xingBie)
    {
        var content = Scene.Content;
        Picture? Tu(string? name) => name == null ? null : content.Picture(name);

        if (touFa >= 0 && touFa < TouFa.Length && TouFa[touFa] is { } h)
        {
            if (TouFaZhanLi[0] is { } zhanLi) ZuJian.XianShiTuPian(zhanLi, Tu(h.ZhanLi));
            if (TouFaZhanLi[1] is { } zhanShi) ZuJian.XianShiTuPian(zhanShi, Tu(h.ZhanShi));
            if (TouFaXingZou[0] is { } xingZou)
            {
                xingZou.SpriteArray = new[] { h.XingZou1, h.XingZou2, h.XingZou3, h.XingZou4, h.XingZou5, h.XingZou6 }
                    .Select(n => Tu(n) ?? new Picture(n ?? "", null, 0, 0)).ToArray();
            }
        }
        bool nv = xingBie == "女";
        var jiChu = XingBieChuShiXingXiang.ElementAtOrDefault(nv ? 1 : 0);
        if (jiChu != null && TouFaZhanLi[2] is { } shenTi) ZuJian.XianShiTuPian(shenTi, Tu(jiChu.ZhanShi));
        if (XingZouZhanLi[1] is { } weiZhi)
        {
            weiZhi.Position = nv ? NvXingXiangWeiZhi : NanXingXiangWeiZhi;
            // Our hair pictures are drawn on the body's own frame, so the picture takes the node's
            // nudge back and the hair sits on the head rather than floating above it.
            if (TouFaZhanLi[1] is { } faXing && faXing.Node.Parent == weiZhi)
                faXing.Node.Position = Vec2.Zero - weiZhi.Position;
        }
    }
}
