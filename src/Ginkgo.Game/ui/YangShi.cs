using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The game's colours and text sizes, in one place so every screen looks of a piece.</summary>
public static class YangShi
{
    public static readonly Rgba BeiJing = Rgba.Hex("#17120d");
    public static readonly Rgba MianBanDi = Rgba.Hex("#2a2118");
    public static readonly Rgba BiaoTiLan = Rgba.Hex("#3a2d1f");
    public static readonly Rgba QingTong = Rgba.Hex("#8a6a3a");
    public static readonly Rgba FenGeXian = Rgba.Hex("#5a4630");
    public static readonly Rgba ZhengWen = Rgba.Hex("#eae2d0");
    public static readonly Rgba JinSe = Rgba.Hex("#e8c66a");
    public static readonly Rgba DanSe = Rgba.Hex("#a89a80");
    public static readonly Rgba AnNiuMian = Rgba.Hex("#4a3722");
    public static readonly Rgba HpTiao = Rgba.Hex("#c8322c");
    public static readonly Rgba HpDi = Rgba.Hex("#3a1512");
    public static readonly Rgba MpTiao = Rgba.Hex("#2f6fd0");
    public static readonly Rgba MpDi = Rgba.Hex("#12233f");
    public static readonly Rgba JingYanTiao = Rgba.Hex("#d8b040");
    public static readonly Rgba JingYanDi = Rgba.Hex("#3a3010");
    public static readonly Rgba HuoBanTiao = Rgba.Hex("#3fa84a");

    public static readonly Rgba GuaiWuTiao = Rgba.Hex("#c8322c");
    public static readonly Rgba GuaiWuDi = Rgba.Hex("#2a0f0d");

    /// <summary>Behind a modal panel: the screen darkened.</summary>
    public static readonly Rgba ZheZhao = new(0, 0, 0, 0.62f);

    /// <summary>The message log's own well, a shade darker than a panel.</summary>
    public static readonly Rgba XiaoXiDi = Rgba.Hex("#1f1913");

    /// <summary>The village backdrop before its painted picture exists: sky, far hills, fields, path.</summary>
    public static readonly Rgba CunTianKong = Rgba.Hex("#4f6247");
    public static readonly Rgba CunYanWu = Rgba.Hex("#5d6d4c");
    public static readonly Rgba CunYuanShan = Rgba.Hex("#34462c");
    public static readonly Rgba CunTianYe = Rgba.Hex("#4a5a2e");
    public static readonly Rgba CunDiMian = Rgba.Hex("#5b4a2e");
    public static readonly Rgba CunXiaoLu = Rgba.Hex("#7a6442");

    /// <summary>The tint of a skill button that is switched off or unavailable.</summary>
    public static readonly Rgba JinYong = new(0.7f, 0.7f, 0.7f);

    /// <summary>Colour mark-up of what the character falls short of, and of a loss.</summary>
    public const string BuZuSe = "#e8604f";

    /// <summary>Colour mark-up of a gain.</summary>
    public const string ZengSe = "#72c66a";

    public const float BianKuangKuan = 6;
    public const float DaBiaoTiZiHao = 96;
    public const float BiaoTiZiHao = 72;
    public const float ZhengWenZiHao = 60;
    public const float XiaoZiHao = 52;

    /// <summary>The message log's lines.</summary>
    public const float XiaoXiZiHao = 60;
}
