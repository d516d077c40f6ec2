using Ginkgo.Engine;
using Ginkgo.Game;

namespace Ginkgo.Tests.World;

/// <summary>The two city files of the real content, read as the game reads them.</summary>
internal static class ShiJieNeiRong
{
    public static readonly ContentStore Content = new(ContentStore.FindRoot());
    public static readonly ChengShiShuJu Cun = ChengShiShuJu.DuQu(Content, YinXingCunDiTu.ChengShi);
    public static readonly ChengShiShuJu Cheng = ChengShiShuJu.DuQu(Content, BiQiChengDiTu.ChengShi);

    /// <summary>What a person of either city says.</summary>
    public static string HuaYu(string ren) => (Cun.ZhaoRenWu(ren) ?? Cheng.ZhaoRenWu(ren))!.HuaYu!;

    /// <summary>The ids a shop of either city sells, by its name.</summary>
    public static int[] WuPin(string dian) => (Cun.ZhaoDianPu(dian) ?? Cheng.ZhaoDianPu(dian))!.WuPin;
}
