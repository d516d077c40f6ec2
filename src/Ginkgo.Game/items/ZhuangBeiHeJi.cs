using System.Text;

namespace Ginkgo.Game;

/// <summary>
/// What the worn items add up to: the equipment layer of the attributes and the wear weight. Counted
/// from the equipment slots and the catalogue alone; the record keeps the result and the equipment
/// panel only shows it.
/// </summary>
/// <param name="Ceng">the equipment layer</param>
/// <param name="ChuanDai">the wear weight: every worn item except the weapon, which the hands hold instead</param>
public readonly record struct ZhuangBeiHeJi(ShuXingCeng Ceng, int ChuanDai)
{
    /// <summary>
    /// Sums the equipment slots. HP, MP, strength and wear capacity come from the catalogue entry
    /// only; the other attributes add the piece's own rolled bonus to the entry's. An id the
    /// catalogue lacks adds nothing.
    /// </summary>
    public static ZhuangBeiHeJi JiSuan(IReadOnlyList<WanJiaBeiBaoWuPin?> caoWei, Func<int, WuPin?> dingYi)
    {
        var he = default(ShuXingCeng);
        int chuanDai = 0;
        for (int c = ZhuangBeiCaoWei.DiYiGe; c <= ZhuangBeiCaoWei.ZuiHouYiGe && c < caoWei.Count; c++)
        {
            if (caoWei[c] is not { } ge || dingYi(ge.WuPin.BianHao) is not { } d) continue;
            he += YiJian(d, ge.WuPin);
            if (c != ZhuangBeiCaoWei.WuQi) chuanDai += d.ZhongLiang;
        }
        return new(he, chuanDai);
    }

    /// <summary>One worn piece as a layer: its entry's attributes with its own rolled bonus.</summary>
    public static ShuXingCeng YiJian(WuPin d, WanJiaWuPin w) => new(
        d.HP, d.MP,
        d.ZuiDaGongJi + w.ZuiDaGongJi, d.ZuiDaMoFa + w.ZuiDaMoFa, d.ZuiDaDaoLi + w.ZuiDaDaoLi,
        d.ZuiDaFangYu + w.ZuiDaFangYu, d.ZuiDaMoYu + w.ZuiDaMoYu,
        d.ZuiXiaoGongJi + w.ZuiXiaoGongJi, d.ZuiXiaoMoFa + w.ZuiXiaoMoFa, d.ZuiXiaoDaoLi + w.ZuiXiaoDaoLi,
        d.ZuiXiaoFangYu + w.ZuiXiaoFangYu, d.ZuiXiaoMoYu + w.ZuiXiaoMoYu,
        (long)d.XingYun + w.XingYun, (long)d.ZhunQue + w.ZhunQue, (long)d.MinJie + w.MinJie, (long)d.GongSu + w.GongSu,
        (long)d.FuZhongZengJia + w.FuZhong, d.WanLiZengJia, d.ChuanDaiZengJia);

    /// <summary>The layer in words, the pieces that are not 0: "装备加成 HP:+20 攻击:1-5 …", or "装备加成 无".</summary>
    public static string WenZi(ShuXingCeng c)
    {
        var s = new StringBuilder("装备加成");
        void Fen(string biaoTi, long zhi)
        {
            if (zhi != 0) s.Append(' ').Append(biaoTi).Append(":+").Append(zhi);
        }
        void FanWei(string biaoTi, long xiao, long da)
        {
            if (xiao != 0 || da != 0) s.Append(' ').Append(biaoTi).Append(':').Append(xiao).Append('-').Append(da);
        }
        Fen("HP", c.HP);
        Fen("MP", c.MP);
        FanWei("攻击", c.ZuiXiaoGongJi, c.ZuiDaGongJi);
        FanWei("魔法", c.ZuiXiaoMoFa, c.ZuiDaMoFa);
        FanWei("道术", c.ZuiXiaoDaoLi, c.ZuiDaDaoLi);
        FanWei("防御", c.ZuiXiaoFangYu, c.ZuiDaFangYu);
        FanWei("魔御", c.ZuiXiaoMoYu, c.ZuiDaMoYu);
        Fen("幸运", c.XingYun);
        Fen("准确", c.ZhunQue);
        Fen("敏捷", c.MinJie);
        Fen("攻速", c.GongSu);
        return s.Length == 4 ? "装备加成 无" : s.ToString();
    }
}
