using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;

namespace Ginkgo.Tests.Combat;

/// <summary>
/// A battlefield on the headless host: a character entered through the title screen, the monster
/// catalogue loaded, and the spawn settings written the way an area writes them.
/// </summary>
internal sealed class ZhanChang : IDisposable
{
    public ZhanChang(string zhiYe = "战士", ulong seed = 1, string xingBie = "男")
    {
        G = new YouXi();
        G.ChuangJian(0, zhiYe: zhiYe, xingBie: xingBie);
        Ginkgo.Tests.Frame.YouXi.XuanZeJinRu(G.Host, 0);
        // A clock away from 0, so that a time stamp of 0 never reads as "just now".
        G.Host.Advance(2);
        G.Scene.Random.Reseed(seed);
        if (Z.GuaiWuLieBiao.Count == 0) Z.ChuShiHua();
        Z.shuJu = S;
    }

    public YouXi G { get; }
    public HeadlessHost Host => G.Host;
    public Scene Scene => G.Scene;
    public ZhanDouKongZhiQi Z => ZhanDouKongZhiQi.ShiLi;
    public ShuXing S => G.ShuJu;
    public float Now => Scene.Now;

    /// <summary>Writes the spawn settings and starts the battle, or lets the running one go on with them.</summary>
    public void JinRuQuYu(int suDu, int shuLiangXia, int shuLiangShang, int guaiWuXia, int guaiWuShang, int boss = -1)
    {
        Z.KaiShiXingZou();
        Z.ShuaGuaiSuDu = suDu;
        Z.ShuaGuaiShuLiang[0] = shuLiangXia;
        Z.ShuaGuaiShuLiang[1] = shuLiangShang;
        Z.SuiJiGuaiWu[0] = guaiWuXia;
        Z.SuiJiGuaiWu[1] = guaiWuShang;
        Z.boospanding = -1;
        if (S.ZhanDouPanDing) Z.JieShuZhanDou();
        else
        {
            S.ZhanDouPanDing = true;
            Z.ZhanDouFangFa();
        }
        if (boss >= 0) Z.boospanding = boss;
    }

    /// <summary>The town's end of a battle.</summary>
    public void HuiCheng()
    {
        S.ZhanDouPanDing = false;
        Z.JieShuZhanDou();
        Z.TingZhiXingZou();
    }

    /// <summary>A monster of our own making at a position, alive with its full hit points.</summary>
    public GuaiWu Fang(int weiZhi, int hp = 1000, int minJie = 0, int fangYu = 0, float gongSu = 1000, int zhunQue = 0,
        int gongJi = 1, int dengJi = 0)
    {
        var m = new GuaiWu
        {
            BianHao = 900 + weiZhi, MingZi = "木桩" + weiZhi, HP = hp, MinJie = minJie, FangYu = fangYu, GongSu = gongSu,
            ZhunQue = zhunQue, ZuiXiaoGongJi = gongJi, ZuiDaGongJi = gongJi, XingXiang = "怪物/田鼠", SiWang = "怪物/田鼠_尸体",
        };
        Z.JingYingGuanWu[weiZhi] = dengJi;
        Z.GuaiWuBeiJing[weiZhi]?.Show();
        Z.ZhanDouKaiShi(m, weiZhi);
        return m;
    }

    /// <summary>The character's numbers for a test, with every skill off.</summary>
    public void ShuXing(int zhunQue = 100, int xingYun = 0, int zuiXiao = 10, int zuiDa = 20, float jianGe = 0,
        int minJie = 15, int fangYuXia = 0, int fangYuShang = 0, int hp = 100000)
    {
        S.ZhunQue = zhunQue;
        S.XingYun = xingYun;
        S.ZuiXiaoGongJi = zuiXiao;
        S.ZuiDaGongJi = zuiDa;
        S.gongJiJianGe = jianGe;
        S.MinJie = minJie;
        S.ZuiXiaoFangYu = fangYuXia;
        S.ZuiDaFangYu = fangYuShang;
        S.HP = hp;
        S.DangQianHP = hp;
        S.GongShaPanDing = S.CiShaPanDing = S.BanYuePanDing = S.LieHuoPanDing = -1;
    }

    /// <summary>Hides the battle view, so that many steps in a row leave no numbers and effects behind.</summary>
    public void YinCangHuaMian() => Host.Node(JieDianLuJing.ZhanDouHuaMian).Hide();

    public void Dispose() => G.Dispose();
}
