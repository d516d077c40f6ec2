using Ginkgo.Engine;
using Ginkgo.Game;

namespace Ginkgo.Balance;

/// <summary>
/// One game on the headless host with the real content and a new character in slot 0, entered from
/// the title screen as a player enters it. Everything lives on the thread that made it: the
/// controllers' registry is per thread, so several of these run side by side, one per thread.
/// </summary>
public sealed class YouXiChang : IDisposable
{
    public YouXiChang(string zhiYe, ulong seed, string xingBie = "男", string? contentRoot = null)
    {
        Host = new HeadlessHost(YouXiChangJing.GouJian, seed: seed, contentRoot: contentRoot ?? ContentStore.FindRoot());
        var r = CeShi.ShiLi.cundang[0];
        r.MingZi = "银杏客";
        r.ZhiYe = zhiYe;
        r.XingBie = xingBie;
        r.TouFa = 1;
        r.DengJi = 1;
        // What the creation panel's confirm gives: the automatic potions, a few potions, the first book.
        XinShouZhuangBei.GeiYu(r, XinShouZhuangBei.KaiJu(Host.Scene.Content.Root, zhiYe));
        CeShi.ShiLi.XianShiCunDang(0);
        // Past the start, so the first tap is not the second half of a double tap; then the start animation.
        Host.Advance(1);
        Host.Click(JieDianLuJing.XuanZeAnJian1);
        Host.Click(JieDianLuJing.JinRuAnJian1);
        Host.Advance(2);
    }

    public HeadlessHost Host { get; }
    public ShuXing S => ZongKongZhiQi.ShiLi.ShuJu;
    public AnJianKongZhiQi AnJian => AnJianKongZhiQi.ShiLi;
    public BiQiChengDiTu Cheng => BiQiChengDiTu.ShiLi;
    public YinXingCunDiTu Cun => YinXingCunDiTu.ShiLi;
    public ZhanDouKongZhiQi ZhanDou => ZhanDouKongZhiQi.ShiLi;

    public void Dispose()
    {
        CeShi.YouShiLi?.GuanBiCunDang();
        Host.Dispose();
    }
}
