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
            ZuJian.XianShiTuPian(TouFaZhanLi[0], Tu(h.ZhanLi));
            ZuJian.XianShiTuPian(TouFaZhanLi[1], Tu(h.ZhanShi));
            TouFaXingZou[0].SpriteArray = new[] { h.XingZou1, h.XingZou2, h.XingZou3, h.XingZou4, h.XingZou5, h.XingZou6 }
                .Select(n => Tu(n) ?? new Picture(n ?? "", null, 0, 0)).ToArray();
        }
        bool nv = xingBie == "女";
        var jiChu = XingBieChuShiXingXiang.ElementAtOrDefault(nv ? 1 : 0);
        if (jiChu != null) ZuJian.XianShiTuPian(TouFaZhanLi[2], Tu(jiChu.ZhanShi));
        var weiZhi = XingZouZhanLi[1];
        weiZhi.Position = nv ? NvXingXiangWeiZhi : NanXingXiangWeiZhi;
        // Our hair pictures are drawn on the body's own frame, so the picture takes the node's
        // nudge back and the hair sits on the head rather than floating above it.
        var faXing = TouFaZhanLi[1];
        if (faXing.Node.Parent == weiZhi)
            faXing.Node.Position = Vec2.Zero - weiZhi.Position;
    }
}
