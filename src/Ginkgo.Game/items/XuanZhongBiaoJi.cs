using System.Runtime.CompilerServices;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// A gold frame round the cell whose item was tapped last, so the player can see what the buttons
/// of the details pane act on. Only the look changes; the selection itself lives in the record.
/// </summary>
public static class XuanZhongBiaoJi
{
    public const float KuanDu = 10;

    private static readonly ConditionalWeakTable<Scene, BiaoJiZhuangTai> ZhuangTai = new();

    private sealed class BiaoJiZhuangTai
    {
        public Image? GeZi;
        public Rgba YuanSe;
        public float YuanKuan;
    }

    /// <summary>Frames the cell that holds the tapped node (the nearest node drawn as a cell).</summary>
    public static void BiaoJi(Node dianJi)
    {
        var scene = dianJi.Scene;
        var geZi = GeZiTuXiang(dianJi);
        if (scene == null || geZi == null) return;
        var z = ZhuangTai.GetOrCreateValue(scene);
        if (ReferenceEquals(z.GeZi, geZi)) return;
        if (z.GeZi is { } jiu && !jiu.Node.IsDestroyed)
        {
            jiu.BorderColour = z.YuanSe;
            jiu.BorderWidth = z.YuanKuan;
        }
        z.GeZi = geZi;
        z.YuanSe = geZi.BorderColour;
        z.YuanKuan = geZi.BorderWidth;
        geZi.BorderColour = YangShi.JinSe;
        geZi.BorderWidth = KuanDu;
    }

    private static Image? GeZiTuXiang(Node n)
    {
        for (var p = n; p != null; p = p.Parent)
            if (p.Get<Image>() is { } image && image.BorderColour == WuPinBuJian.GeZiBian)
                return image;
        return null;
    }
}
