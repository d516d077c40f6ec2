/*
 * Checks the totals that ZhenShiShuXingJiSuan writes into a ShuXing from class and level. The
 * helper JueSe builds a record, sets its level and runs the calculation once; the tests then read
 * the totals and the SJ members, which hold the level layer. With no game present on the thread,
 * that layer is the sole contribution, so totals can be compared with plain numbers. Further cases
 * cover overflow, an unknown class and a current value above a lowered maximum.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Character;

public class ShuXingJiSuanTests
{
    // A record on its own: no game that an earlier test left on this thread may add its layers.
    public ShuXingJiSuanTests() => Danli.ChongXinKaiShi();

    private static ShuXing JueSe(string zhiYe, int dengJi, string xingBie = "男")
    {
        var s = new ShuXing("测试", zhiYe, xingBie, 2) { DengJi = dengJi };
        s.ZhenShiShuXingJiSuan();
        return s;
    }

    // Class, level, HP, MP, attack, the class's own range ("" for the warrior's defence), carrying, wrist, wearing.
    [Theory]
    [InlineData("战士", 1, 19, 14, "1-1", "0-0", 201, 12, 15)]
    [InlineData("法师", 1, 15, 18, "1-1", "1-1", 201, 12, 15)]
    [InlineData("道士", 1, 16, 14, "1-1", "1-1", 201, 12, 15)]
    [InlineData("战士", 10, 88, 41, "2-3", "0-1", 236, 21, 21)]
    [InlineData("法师", 10, 45, 103, "2-2", "2-2", 236, 13, 16)]
    [InlineData("道士", 10, 54, 49, "2-2", "2-2", 236, 15, 17)]
    [InlineData("战士", 50, 990, 187, "9-11", "0-7", 980, 220, 145)]
    [InlineData("法师", 50, 305, 1363, "7-8", "7-8", 980, 43, 43)]
    [InlineData("道士", 50, 514, 793, "7-8", "7-8", 980, 77, 67)]
    // Single precision would give 220 here (0.065f is just below 0.065).
    [InlineData("法师", 40, 221, 913, "6-6", "6-6", 704, 32, 33)]
    // Exact decimals would give 1005 wearing: 90000 × 0.011 is 989.999… in double.
    [InlineData("法师", 299, 6601, 41589, "38-43", "38-43", 27200, 1092, 1004)]
    public void Level_layer_by_class(string zhiYe, int dengJi, int hp, int mp, string gongJi, string teShu,
        int fuZhong, int wanLi, int chuanDai)
    {
        var s = JueSe(zhiYe, dengJi);

        Assert.Equal(hp, s.HP);
        Assert.Equal(mp, s.MP);
        Assert.Equal(gongJi, $"{s.ZuiXiaoGongJi}-{s.ZuiDaGongJi}");
        // The warrior's attack is already compared above, so defence serves as its own range; the
        // last arm is for the taoist, the one class left in the rows.
        string own = zhiYe switch
        {
            "战士" => $"{s.ZuiXiaoFangYu}-{s.ZuiDaFangYu}",
            "法师" => $"{s.ZuiXiaoMoFa}-{s.ZuiDaMoFa}",
            _ => $"{s.ZuiXiaoDaoLi}-{s.ZuiDaDaoLi}",
        };
        Assert.Equal(teShu, own);
        Assert.Equal(fuZhong, s.FuZhong);
        Assert.Equal(wanLi, s.WanLi);
        Assert.Equal(chuanDai, s.ChuanDai);
        Assert.Equal(5, s.ZhunQue);
        Assert.Equal(15, s.MinJie);
        // Experience for the next level is 50 × level²: 50 at level 1, 125000 at level 50.
        Assert.Equal(50 * dengJi * dengJi, s.SJJingYan);
        Assert.Equal(0, s.XingYun);
        Assert.Equal(0, s.GongSu);
        Assert.Equal(1.5f, s.gongJiJianGe);
    }

    [Theory]
    [InlineData(1, "0-0")]
    [InlineData(10, "1-2")]
    [InlineData(50, "5-10")]
    public void Taoist_magic_defence_comes_from_level(int dengJi, string moYu)
    {
        var s = JueSe("道士", dengJi);
        Assert.Equal(moYu, $"{s.ZuiXiaoMoYu}-{s.ZuiDaMoYu}");
        // One string covers two classes: the lower bound is read from a warrior and the upper from
        // a mage.
        Assert.Equal("0-0", $"{JueSe("战士", dengJi).ZuiXiaoMoYu}-{JueSe("法师", dengJi).ZuiDaMoYu}");
    }

    [Fact]
    public void Only_the_own_class_ranges_are_set()
    {
        var zhanShi = JueSe("战士", 50);
        Assert.Equal(0, zhanShi.ZuiDaMoFa);
        Assert.Equal(0, zhanShi.ZuiDaDaoLi);
        var faShi = JueSe("法师", 50);
        Assert.Equal(0, faShi.ZuiDaDaoLi);
        Assert.Equal(0, faShi.ZuiDaFangYu);
    }

    [Fact]
    public void Squares_are_taken_in_32_bits()
    {
        // (50000 + 7)² wraps to −1794267247; the HP formula goes on from there.
        var s = JueSe("战士", 50000);
        Assert.Equal(-547251510, s.SJHP);
        // 50 × 50000² is 125000000000, which does not fit an int; unlike the HP square, it must
        // end at int.MaxValue and not wrap.
        Assert.Equal(int.MaxValue, s.SJJingYan);
    }

    [Fact]
    public void Unknown_class_keeps_its_level_layer()
    {
        var s = new ShuXing("测试", "商人", "男", 2) { DengJi = 10, SJHP = 77 };
        s.ZhenShiShuXingJiSuan();
        // No class formula overwrites SJHP here, so the preset 77 goes through to the total, and
        // SJJingYan keeps its initial 0.
        Assert.Equal(77, s.HP);
        Assert.Equal(0, s.SJJingYan);
    }

    [Fact]
    public void Current_values_stay_when_the_maximum_falls()
    {
        var s = JueSe("战士", 50);
        s.DangQianHP = s.HP;
        s.DengJi = 1;
        s.ZhenShiShuXingJiSuan();
        // The calculation lowers the maximum to 19 but does not clamp DangQianHP, so a caller can
        // meet a current value above the maximum.
        Assert.Equal(990, s.DangQianHP);
        Assert.Equal(19, s.HP);
    }

    /// <summary>
    /// The interval is 1.5 − 0.05 × GongSu, so 30 gives 0 and 40 gives −0.5; code that reads it can
    /// meet zero or less.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(10, 1.0f)]
    [InlineData(30, 0f)]
    [InlineData(40, -0.5f)]
    public void Attack_interval_is_not_limited(int gongSu, float jianGe)
    {
        var s = new ShuXing("测试", "战士", "男", 2) { DengJi = 1, SJGongSu = gongSu };
        s.ZhenShiShuXingJiSuan();
        Assert.Equal(jianGe, s.gongJiJianGe, 5);
    }
}
