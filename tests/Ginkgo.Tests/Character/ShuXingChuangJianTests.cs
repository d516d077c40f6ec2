/*
 * Pins down what a newly constructed ShuXing contains. The four-argument constructor fills in
 * starting values and containers, while the parameterless one leaves the checked members at null,
 * zero or false apart from YaoPinWeiZhi. The last test builds two records and writes into one to
 * prove that they do not share those containers.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Character;

public class ShuXingChuangJianTests
{
    [Fact]
    public void Named_record_has_the_blank_defaults()
    {
        var s = new ShuXing("", "战士", "男", 2);
        Assert.Equal(("", "战士", "男", 2), (s.MingZi, s.ZhiYe, s.XingBie, s.TouFa));
        Assert.Equal((0, 100, 0, true), (s.DengJi, s.JinBi, s.YuanBao, s.ShuangBeiJiNeng));
        Assert.Equal(("比奇省", "银杏村", "村内", "安全区"), (s.ShengFenMingZi, s.ChengShiMingZi, s.DiTuMingZi, s.QuYuMingZi));
        // The slots exist from the start and null marks an empty one, so code can index into the
        // bag without adding entries first.
        Assert.Equal(98, s.WanJiaBeiBao.Count);
        Assert.All(s.WanJiaBeiBao, Assert.Null);
        Assert.Equal(45, s.CangKuWuPin.Count);
        Assert.All(s.CangKuWuPin, Assert.Null);
        Assert.Empty(s.JiNengXueXi);
        Assert.Empty(s.JiNengJingYan);
        Assert.Equal(new int[10], s.BoosPanDing);
        Assert.Equal(new int[10], s.BoosJiShi);
        Assert.Equal(new int[8], s.YaoPinWeiZhi);
        Assert.Equal(0, s.BanYuePanDing);
        Assert.Null(s.BaoBaoBianHao);
        Assert.Null(s.zhaoHuanShouGongJiJianGe);
    }

    [Fact]
    public void Bare_record_holds_only_the_potion_choices()
    {
        var s = new ShuXing();
        Assert.Equal(new int[8], s.YaoPinWeiZhi);
        Assert.Null(s.WanJiaBeiBao);
        Assert.Null(s.MingZi);
        Assert.Null(s.ShengFenMingZi);
        Assert.Null(s.BoosPanDing);
        Assert.Equal((0, false), (s.JinBi, s.ShuangBeiJiNeng));
    }

    [Fact]
    public void Two_records_share_no_containers()
    {
        var a = new ShuXing("甲", "法师", "女", 3);
        var b = new ShuXing("乙", "法师", "女", 3);
        // Both records exist before the first write, so a container held in common would show the
        // change in b at the same index.
        a.WanJiaBeiBao[0] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 1));
        a.YaoPinWeiZhi[0] = 4;
        a.BoosJiShi[0] = 4;
        Assert.Null(b.WanJiaBeiBao[0]);
        Assert.Equal(0, b.YaoPinWeiZhi[0]);
        Assert.Equal(0, b.BoosJiShi[0]);
    }
}
