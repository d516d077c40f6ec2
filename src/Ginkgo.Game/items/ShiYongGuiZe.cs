namespace Ginkgo.Game;

/// <summary>
/// Using bag items: potions that heal over three seconds or at once, and skill books. Over-time
/// potions share a cooldown per resource, stamped with the game clock's <c>now</c> the caller gives;
/// the automatic drink of the assist panel goes through here too.
/// </summary>
public static class ShiYongGuiZe
{
    /// <summary>Potion ids up to this heal HP over time, up to <see cref="ShiJianYaoZuiDaMP"/> MP; above, at once.</summary>
    public const int ShiJianYaoZuiDaHP = 10;
    public const int ShiJianYaoZuiDaMP = 20;
    public const float LengQue = 2.9f;
    public const float HeYaoChiXu = 3.1f;

    /// <summary>Reads on to skill level 4; every other book stops at 3.</summary>
    public const int DiSiChongShu = 371;

    public const int ShuZuiGaoDengJi = 3;

    /// <summary>What reading a skill book would do.</summary>
    public enum DuShuJieGuo { ZhiYeBuFu, DengJiBuZu, XueXi, JingYan, YiMan }

    /// <summary>
    /// What book d does for the record: a book of another class (通用 names no class and so matches
    /// nobody) or above the character's level is refused; an unknown skill is learnt; a known one gains
    /// experience while below level 3 (level 4 for <see cref="DiSiChongShu"/>); else it is full.
    /// </summary>
    public static DuShuJieGuo DuShuPanDing(ShuXing s, WuPin d)
    {
        if (d.ZhiYe.ToString() != s.ZhiYe) return DuShuJieGuo.ZhiYeBuFu;
        if (s.DengJi < d.DengJiYaoQiu) return DuShuJieGuo.DengJiBuZu;
        if (!s.JiNengXueXi.TryGetValue(d.GongJiLiYaoQiu, out int dengJi)) return DuShuJieGuo.XueXi;
        if (dengJi < ShuZuiGaoDengJi || (d.BianHao == DiSiChongShu && dengJi < ShuZuiGaoDengJi + 1)) return DuShuJieGuo.JingYan;
        return DuShuJieGuo.YiMan;
    }

    /// <summary>The use button and the double click: uses one unit of the selected bag slot's item.</summary>
    public static bool ShiYong(ShuXing s, float now)
    {
        int w = s.BeiBaoWuPinDingWeiZhuanYong;
        var x = s.WuPinZanCunZhuanYong
                ?? (w >= 0 && w <= ShuXing.BeiBaoZuiHouGeZi ? s.WanJiaBeiBao[w]?.WuPin : null);
        if (x == null) return false;
        var d = ShuXing.WuPinDingYiLianDong(x.BianHao);
        if (d == null) return false;
        switch (d.LeiXing)
        {
            case WuPinLeiXing.药品 when d.BianHao <= ShiJianYaoZuiDaHP:
                if (!ShiJianBiJiao.ChaoGuo(s.YaoPinLengQueHP, now, LengQue)) return false;
                if (!s.JianShaoBeiBaoWuPin(x, 0, 1))
                {
                    s.YaoPinLengQueHP = now;
                    return false;
                }
                s.HeYaoJiShiHP = now + HeYaoChiXu;
                s.HeYaoHP = d.HP / 3;
                return true;
            case WuPinLeiXing.药品 when d.BianHao <= ShiJianYaoZuiDaMP:
                if (!ShiJianBiJiao.ChaoGuo(s.YaoPinLengQueMP, now, LengQue)) return false;
                if (!s.JianShaoBeiBaoWuPin(x, 0, 1))
                {
                    s.YaoPinLengQueMP = now;
                    return false;
                }
                s.HeYaoJiShiMP = now + HeYaoChiXu;
                s.HeYaoMP = d.MP / 3;
                return true;
            case WuPinLeiXing.药品:
                if (!s.JianShaoBeiBaoWuPin(x, 0, 1)) return false;
                ShunJianHuiFu(s, d);
                return true;
            case WuPinLeiXing.技能书:
                return DuShu(s, x, d, w);
            default:
                return false;
        }
    }

    /// <summary>
    /// Reads book x from slot w on: the book leaves the bag first (and comes back when the skill takes
    /// nothing from it), so a learnt skill is never without its book gone.
    /// </summary>
    private static bool DuShu(ShuXing s, WanJiaWuPin x, WuPin d, int w)
    {
        int jiNeng = d.GongJiLiYaoQiu;
        switch (DuShuPanDing(s, d))
        {
            case DuShuJieGuo.ZhiYeBuFu:
                ShuXing.TiShiLianDong("职业不符!");
                return false;
            case DuShuJieGuo.DengJiBuZu:
                ShuXing.TiShiLianDong("等级不足!");
                return false;
            case DuShuJieGuo.XueXi:
                if (!s.JianShaoBeiBaoWuPin(x, w, 1)) return false;
                if (s.XueXiJiNeng(jiNeng, 0)) return true;
                s.GaiBianBeiBao(x, 1);
                return false;
            case DuShuJieGuo.JingYan:
                if (!s.JianShaoBeiBaoWuPin(x, w, 1)) return false;
                if (s.JiNengJingYanZengJia(jiNeng, 100)) return true;
                s.GaiBianBeiBao(x, 1);
                return false;
            default:
                ShuXing.TiShiLianDong("技能等级已满!");
                return false;
        }
    }

    /// <summary>The assist panel's drink of one potion definition, by the automatic rules.</summary>
    public static void ZiDongHeYao(ShuXing s, WuPin? i, float now)
    {
        if (i == null) return;
        var x = BeiBaoGuiZe.DiYiGe(s.WanJiaBeiBao, ShuXing.BeiBaoZuiHouGeZi, i.BianHao);
        if (x == null)
        {
            // A missing potion stamps the HP cooldown whatever it is, which holds back the HP potions.
            s.YaoPinLengQueHP = now;
            return;
        }
        if (i.BianHao <= ShiJianYaoZuiDaHP)
        {
            if (!ShiJianBiJiao.BuShaoYu(s.YaoPinLengQueHP, now, LengQue)) return;
            if (s.JianShaoBeiBaoWuPin(x, 0, 1))
            {
                s.HeYaoJiShiHP = now + HeYaoChiXu;
                s.HeYaoHP = i.HP / 3;
            }
            s.YaoPinLengQueHP = now;
        }
        else if (i.BianHao <= ShiJianYaoZuiDaMP)
        {
            if (!ShiJianBiJiao.ChaoGuo(s.YaoPinLengQueMP, now, LengQue)) return;
            if (s.JianShaoBeiBaoWuPin(x, 0, 1))
            {
                s.HeYaoJiShiMP = now + HeYaoChiXu;
                s.HeYaoMP = i.MP / 3;
            }
            s.YaoPinLengQueMP = now;
        }
        else if (s.JianShaoBeiBaoWuPin(x, 0, 1))
        {
            ShunJianHuiFu(s, i);
        }
    }

    /// <summary>An instant potion: straight onto the current values, not capped until the next change.</summary>
    private static void ShunJianHuiFu(ShuXing s, WuPin d)
    {
        s.DangQianHP += d.HP;
        s.DangQianMP += d.MP;
        ShuXing.ShunJianHuiFuLianDong(d.HP, d.MP);
    }
}
