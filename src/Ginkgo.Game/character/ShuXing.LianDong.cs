using Ginkgo.Engine;

namespace Ginkgo.Game;

public partial class ShuXing
{
    // Everything the record's own operations ask of the controllers goes through here, so that the
    // record's rules read without them; a controller that does not exist (a record outside a game, as
    // in the unit tests) is simply skipped.

    // Only a record outside any game draws from this; in play the scene's random is used.
    private static readonly GameRandom YuBeiSuiJi = new(0x5EED);

    /// <summary>The equipment layer (the equipment controller's ZhuangBei family).</summary>
    private ShuXingCeng ZhuangBeiCeng() =>
        ReferenceEquals(ZongKongZhiQi.YouShiLi?.ShuJu, this) ? ZhuangBeiKongZhiQi.YouShiLi?.ZhuangBeiCeng ?? default : default;

    /// <summary>The skill layer (the skill controller's JiNeng family).</summary>
    private static ShuXingCeng JiNengCeng() => JiNengKongZhiQi.YouShiLi?.JiNengCeng ?? default;

    // The status labels are redrawn once, after the action or step that changed the record.
    private static void GengXinUILianDong()
    {
        if (ZongKongZhiQi.YouShiLi is { } zong) zong.GengXin.ZhuangTai();
        else UIKongZhiQi.YouShiLi?.GengXinUI();
    }

    /// <summary>Asks for the save of a slot once the current action has finished (at once outside one).</summary>
    internal static void CunDangQingQiu(int xuHao)
    {
        if (ZongKongZhiQi.YouShiLi is { } zong) zong.GengXin.CunDang(xuHao);
        else CeShi.YouShiLi?.CunDang(xuHao);
    }

    private static void TianJiaXiaoXiLianDong(string wenZi) => XiaoXiKongZhiQi.YouShiLi?.TianJiaXiaoXi(wenZi);

    private void ZhaoHuanShouShuXingGengXinLianDong() => ZhaoHuanShouShuXingGengXin();

    private void BaoBaoShuXingGengXinLianDong() => BaoBaoShuXingGengXin();

    // The flag that the battle tasks watch is the live record's.
    private void ZhanDouJieShuLianDong()
    {
        ZhanDouPanDing = false;
        if (ZongKongZhiQi.YouShiLi?.ShuJu is { } shuJu) shuJu.ZhanDouPanDing = false;
    }

    /// <summary>Hides the figures and name plates of both summon places.</summary>
    private static void YinCangZhaoHuanShouLianDong()
    {
        JiNengKongZhiQi.YouShiLi?.ZhaoHuanShouYinCang(1);
        JiNengKongZhiQi.YouShiLi?.ZhaoHuanShouYinCang(0);
    }

    /// <summary>Hides the figure, name plate and casting place of pet place <paramref name="weiZhi"/>.</summary>
    private static void YinCangBaoBaoLianDong(int weiZhi) => JiNengKongZhiQi.YouShiLi?.BaoBaoYinCang(weiZhi);

    /// <summary>The magic shield goes with the character.</summary>
    private static void MoFaDunGuanBiLianDong()
    {
        if (ZhanDouKongZhiQi.YouShiLi is { } zhanDou) zhanDou.MoFaDunJiShi = 0;
    }

    private static void SiWangHuiChengLianDong() => AnJianKongZhiQi.YouShiLi?.SiWangHuiCheng();

    // Notices are for the character in play, not for a record handled outside it.
    private bool ZaiYouXiZhong => ReferenceEquals(ZongKongZhiQi.YouShiLi?.ShuJu, this);

    private void SiWangTongZhiLianDong(string? xiongShou, string chengZhen)
    {
        if (ZaiYouXiZhong) SiWangTongZhi.YouShiLi?.XianShi(xiongShou is null ? null : Markup.Plain(xiongShou), chengZhen);
    }

    private void ShengJiTongZhiLianDong(int dengJi)
    {
        if (!ZaiYouXiZhong) return;
        TiShiKongZhiQi.YouShiLi?.JinXianShi("升级! 当前等级: " + dengJi);
        ZhanDouKongZhiQi.YouShiLi?.ShengJiTeXiao();
    }

    private static int SuiJiLianDong(int a, int b)
    {
        var suiJi = ZongKongZhiQi.YouShiLi is { } zong ? zong.Scene.Random : YuBeiSuiJi;
        return suiJi.Range(a, b);
    }

    private static void RiQiXianShiLianDong(string wenZi) => XieBiaoQian(DiTuXinXi.YouShiLi?.RiQiText, wenZi);

    private static void ZaiXianRenShuXianShiLianDong(string wenZi) =>
        XieBiaoQian(DiTuXinXi.YouShiLi?.ZaiXianRenShuText, wenZi);

    private static void DiTuRenShuXianShiLianDong(string wenZi) =>
        XieBiaoQian(DiTuXinXi.YouShiLi?.DiTuRenShuText, wenZi);

    private static int DiTuRenShuLianDong() => DiTuXinXi.YouShiLi?.DiTuRenShu ?? 0;

    /// <summary>Boss <paramref name="xuHao"/>'s refresh period in play-time steps, from the battle controller.</summary>
    private static int BoosShuaXinShiJianLianDong(int xuHao) =>
        ZhanDouKongZhiQi.YouShiLi?.BoosShuaXinShiJian is { } zhouQi && xuHao >= 0 && xuHao < zhouQi.Length ? zhouQi[xuHao] : 0;

    private static void XieBiaoQian(Label? biaoQian, string wenZi)
    {
        if (biaoQian != null) biaoQian.Text = wenZi;
    }
}
