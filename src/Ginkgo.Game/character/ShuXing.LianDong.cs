using Ginkgo.Engine;

namespace Ginkgo.Game;

public partial class ShuXing
{
    // Everything the record's own operations ask of the controllers goes through here, so that the
    // record's rules read without them; a controller that does not exist (a record outside a game, as
    // in the unit tests) is simply skipped.

    // Only a record outside any game draws from this; in play the scene's random is used.
    private static readonly GameRandom YuBeiSuiJi = new(0x5EED);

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
        CeShi.YouShiLi?.GengXin.CunDang(xuHao);
    }

    internal static void TianJiaXiaoXiLianDong(string wenZi) => XiaoXiKongZhiQi.YouShiLi?.XieRuXiaoXi(wenZi);

    /// <summary>A refusal of the player's own action: a notice over the panels as well as the log line.</summary>
    internal static void TiShiLianDong(string wenZi) => TiShiKongZhiQi.TiShi(wenZi);

    /// <summary>Asked for, not written: the one save of the action is taken once the action has finished.</summary>
    internal void CunDangLianDong() => CunDangQingQiu(CunDangXuHao);

    /// <summary>An item's catalogue entry (the item controller's catalogue, which a game always has).</summary>
    internal static WuPin? WuPinDingYiLianDong(int bianHao) => WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(bianHao);

    /// <summary>
    /// What ends every change of the bag: the record recounts its weight at once, which the rule's
    /// next steps read, and the bag cells are redrawn once the action has finished.
    /// </summary>
    internal void BeiBaoBianLeLianDong()
    {
        ChongSuanFuZhong();
        if (ZongKongZhiQi.YouShiLi is { } zong) zong.GengXin.BeiBao();
        else WuPinKongZhiQi.ShiLi.XianShiBeiBao();
    }

    /// <summary>
    /// The worn items changed: the equipment view, with the equipment layer, the wear weight and the
    /// attribute recompute it brings, is redone once the action has finished.
    /// </summary>
    internal static void ZhuangBeiBianLeLianDong()
    {
        if (ZongKongZhiQi.YouShiLi is { } zong) zong.GengXin.ZhuangBei();
        else ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
    }

    internal static void ShengYinLianDong(string yin) => ShengYin.Bo(yin);

    /// <summary>The figure dressed by this record's hair and gender.</summary>
    private void XingXiangLianDong() => UIKongZhiQi.YouShiLi?.XianShiXingXiang(TouFa, XingBie);

    /// <summary>The game clock, which the potion cooldowns are stamped with.</summary>
    internal static float XianZaiLianDong => ZongKongZhiQi.ShiLi.Scene.Now;

    /// <summary>An instant potion shows its numbers over the figure and on the status at once.</summary>
    internal static void ShunJianHuiFuLianDong(int hp, int mp)
    {
        ZhanDouKongZhiQi.YouShiLi?.ShunJianHuiXueTeXiao(hp, mp);
        UIKongZhiQi.YouShiLi?.GengXinUI();
    }

    /// <summary>The skill list and the skill buttons after a skill was learnt or went up a level.</summary>
    internal static void JiNengLieBiaoLianDong() => JiNengKongZhiQi.YouShiLi?.JiNengGengXin();

    internal static void JiNengJingYanLianDong() => JiNengKongZhiQi.YouShiLi?.JiNengJingYanGengXin();

    /// <summary>The notice names the skill, so the player knows which book did what.</summary>
    internal static void XueHuiJiNengTiShiLianDong(int bianHao)
    {
        if (JiNengKongZhiQi.YouShiLi?.YongBianHaoZhaoJiNeng(bianHao) is { } jn)
            TiShiKongZhiQi.YouShiLi?.JinXianShi("已学会新技能: " + jn.MingZi);
    }

    internal static void XinJiNengAnNiuLianDong(int bianHao) => AnJianKongZhiQi.YouShiLi?.XinJiNengAnNiu(bianHao);

    /// <summary>The monster catalogue a pet copies, or null outside a game.</summary>
    internal static Dictionary<int, GuaiWu>? GuaiWuLieBiaoLianDong() => ZhanDouKongZhiQi.YouShiLi?.GuaiWuLieBiao;

    /// <summary>The HP bar of summon place <paramref name="weiZhi"/> (0 or 1) at share <paramref name="bi"/>.</summary>
    internal static void ZhaoHuanShouXueTiaoLianDong(float bi, int weiZhi) => JinDuTiao.YouShiLi?.ZhaoHuanShou(bi, weiZhi);

    internal static void BaoBaoXueTiaoLianDong(float bi, int weiZhi) => JinDuTiao.YouShiLi?.FaShiBaoBao(bi, weiZhi);

    internal static void ZhaoHuanShouMingPaiLianDong(int weiZhi, int dengJi) =>
        JiNengKongZhiQi.YouShiLi?.ZhaoHuanShouMingPai(weiZhi, dengJi);

    internal static void BaoBaoMingPaiLianDong(int weiZhi) => JiNengKongZhiQi.YouShiLi?.BaoBaoMingPai(weiZhi);

    /// <summary>Hides the figure and name plate of summon place <paramref name="weiZhi"/> (0 or 1).</summary>
    internal static void ZhaoHuanShouYinCangLianDong(int weiZhi) => JiNengKongZhiQi.YouShiLi?.ZhaoHuanShouYinCang(weiZhi);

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
    internal static void YinCangBaoBaoLianDong(int weiZhi) => JiNengKongZhiQi.YouShiLi?.BaoBaoYinCang(weiZhi);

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
