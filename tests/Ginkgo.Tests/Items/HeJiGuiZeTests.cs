using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>
/// The bag weight and the equipment sum counted on their own, over bare slots and a small catalogue:
/// no game, no controller.
/// </summary>
public class HeJiGuiZeTests
{
    private static readonly Dictionary<int, WuPin> MuLu = new()
    {
        [1] = new WuPin { BianHao = 1, ZhongLiang = 3, GongNeng = WuPinGongNeng.使用 },
        [200] = new WuPin { BianHao = 200, ZhongLiang = 1, GongNeng = WuPinGongNeng.使用 },
        [201] = new WuPin { BianHao = 201, ZhongLiang = 1, GongNeng = WuPinGongNeng.使用 },
        // A piece whose id is a scroll's but which is not used is no scroll.
        [9] = new WuPin { BianHao = 9, ZhongLiang = int.MaxValue, GongNeng = WuPinGongNeng.装备 },
        [10] = new WuPin
        {
            BianHao = 10, ZhongLiang = 7, GongNeng = WuPinGongNeng.装备, HP = 5, MP = 6, ZuiDaGongJi = 4, ZuiXiaoGongJi = 1,
            XingYun = 1, FuZhongZengJia = 10, WanLiZengJia = 3, ChuanDaiZengJia = 2,
        },
        [11] = new WuPin { BianHao = 11, ZhongLiang = 20, GongNeng = WuPinGongNeng.装备, ZuiDaGongJi = 8, ZuiXiaoGongJi = 2 },
    };

    private static WuPin? DingYi(int bianHao) => MuLu.GetValueOrDefault(bianHao);

    private static List<WanJiaBeiBaoWuPin?> CaoWei(params (int Ge, int BianHao, int ShuLiang)[] fang)
    {
        var beiBao = new List<WanJiaBeiBaoWuPin?>(new WanJiaBeiBaoWuPin?[98]);
        foreach (var (ge, bianHao, shuLiang) in fang) beiBao[ge] = new WanJiaBeiBaoWuPin(shuLiang, new WanJiaWuPin(bianHao: bianHao));
        return beiBao;
    }

    public static TheoryData<(int, int, int)[], int, int, int> BeiBao => new()
    {
        // slots (slot, id, units); weight; town-return slots; random-teleport slots
        { [], 0, 0, 0 },
        { [(0, 1, 4), (39, 10, 1)], 19, 0, 0 },
        // scrolls count by slot, not by unit
        { [(3, 200, 3), (11, 200, 3), (12, 201, 5)], 11, 2, 1 },
        // past the last bag slot (worn items, the slot list's tail) nothing is counted
        { [(40, 1, 5), (80, 10, 1), (81, 200, 1)], 0, 0, 0 },
        // an id the catalogue lacks weighs nothing
        { [(0, 12345, 9), (1, 1, 1)], 3, 0, 0 },
        // held at the end of int rather than turning round
        { [(0, 9, 2)], int.MaxValue, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(BeiBao))]
    public void The_bag_weighs_every_unit_of_its_forty_slots_and_counts_scroll_slots((int, int, int)[] fang, int zhong, int huiCheng, int suiJi)
    {
        var jiShu = BeiBaoZhongLiang.JiSuan(CaoWei(fang), ShuXing.BeiBaoZuiHouGeZi, DingYi);
        Assert.Equal(new BeiBaoZhongLiang(zhong, huiCheng, suiJi), jiShu);
    }

    [Fact]
    public void Worn_pieces_add_their_entries_and_their_own_bonuses_and_the_weapon_weighs_nothing_worn()
    {
        var beiBao = CaoWei((ZhuangBeiCaoWei.WuQi, 11, 1), (0, 10, 1));
        beiBao[ZhuangBeiCaoWei.ZuoJieZhi] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 10, zuiDaGongJi: 1, xingYun: 2, fuZhong: 6));
        beiBao[ZhuangBeiCaoWei.YouJieZhi] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 10));
        // An unknown id in a slot adds nothing and weighs nothing.
        beiBao[ZhuangBeiCaoWei.DouLi] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 12345, xingYun: 50));

        var he = ZhuangBeiHeJi.JiSuan(beiBao, DingYi);

        // The bag slot's piece (slot 0) is not worn; the weapon adds attack but no wear weight.
        Assert.Equal(14, he.ChuanDai);
        var c = he.Ceng;
        // HP, MP, strength and wear capacity come from the entry only, once per worn piece.
        Assert.Equal((10L, 12L, 6L, 4L), (c.HP, c.MP, c.WanLi, c.ChuanDai));
        Assert.Equal((4L + 1 + 4 + 8, 1L + 1 + 2), (c.ZuiDaGongJi, c.ZuiXiaoGongJi));
        Assert.Equal(1 + 2 + 1, c.XingYun);
        // The carrying capacity adds the entry's and the rolled bonus.
        Assert.Equal(10 + 6 + 10, c.FuZhong);
        Assert.Equal(0, c.ZuiDaMoFa + c.ZhunQue + c.MinJie + c.GongSu + c.ZuiDaFangYu);
    }

    [Fact]
    public void Nothing_worn_adds_nothing()
    {
        Assert.Equal(new ZhuangBeiHeJi(default, 0), ZhuangBeiHeJi.JiSuan(CaoWei((0, 10, 1), (40, 11, 1)), DingYi));
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0, "装备加成 无")]
    [InlineData(20, 0, 0, 0, 0, "装备加成 HP:+20")]
    [InlineData(0, 1, 5, 0, 0, "装备加成 攻击:1-5")]
    // a range shows when either end is not 0; a single figure only when it is not 0
    [InlineData(0, 0, 3, 4, 0, "装备加成 攻击:0-3 幸运:+4")]
    [InlineData(-2, 0, 0, 0, 1, "装备加成 HP:+-2 攻速:+1")]
    public void The_totals_line_names_the_pieces_that_are_not_0(int hp, int xiao, int da, int xingYun, int gongSu, string hang)
    {
        var c = new ShuXingCeng() with { HP = hp, ZuiXiaoGongJi = xiao, ZuiDaGongJi = da, XingYun = xingYun, GongSu = gongSu };
        Assert.Equal(hang, ZhuangBeiHeJi.WenZi(c));
    }
}
