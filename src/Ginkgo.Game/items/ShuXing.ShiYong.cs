namespace Ginkgo.Game;

/// <summary>
/// Using bag items: potions that heal over three seconds or at once, and skill books. Over-time
/// potions share a cooldown per resource; the automatic drink of the assist panel goes through here.
/// </summary>
public partial class ShuXing
{
    public const int ShiJianYaoZuiDaHP = 10;
    public const int ShiJianYaoZuiDaMP = 20;
    public const float LengQue = 2.9f;
    public const float HeYaoChiXu = 3.1f;

    /// <summary>Reads on to skill level 4; every other book stops at 3.</summary>
    public const int DiSiChongShu = 371;

    public const int ShuZuiGaoDengJi = 3;

    private static float XianZai => ZongKongZhiQi.ShiLi.Scene.Now;

    /// <summary>The use button and the double click: uses one unit of the selected bag slot's item.</summary>
    public bool WuPinShiYongDianJi()
    {
        int s = BeiBaoWuPinDingWeiZhuanYong;
        var x = WuPinZanCunZhuanYong
                ?? (s >= 0 && s <= BeiBaoZuiHouGeZi ? WanJiaBeiBao[s]?.WuPin : null);
        if (x == null) return false;
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(x.BianHao);
        if (d == null) return false;
        float now = XianZai;
        switch (d.LeiXing)
        {
            case WuPinLeiXing.药品 when d.BianHao <= ShiJianYaoZuiDaHP:
                if (!ShiJianBiJiao.ChaoGuo(YaoPinLengQueHP, now, LengQue)) return false;
                if (!JianShaoBeiBaoWuPin(x, 0, 1))
                {
                    YaoPinLengQueHP = now;
                    return false;
                }
                HeYaoJiShiHP = now + HeYaoChiXu;
                HeYaoHP = d.HP / 3;
                return true;
            case WuPinLeiXing.药品 when d.BianHao <= ShiJianYaoZuiDaMP:
                if (!ShiJianBiJiao.ChaoGuo(YaoPinLengQueMP, now, LengQue)) return false;
                if (!JianShaoBeiBaoWuPin(x, 0, 1))
                {
                    YaoPinLengQueMP = now;
                    return false;
                }
                HeYaoJiShiMP = now + HeYaoChiXu;
                HeYaoMP = d.MP / 3;
                return true;
            case WuPinLeiXing.药品:
                if (!JianShaoBeiBaoWuPin(x, 0, 1)) return false;
                ShunJianHuiFu(d);
                return true;
            case WuPinLeiXing.技能书:
                return DuShu(x, d, s);
            default:
                return false;
        }
    }

    private bool DuShu(WanJiaWuPin x, WuPin d, int s)
    {
        int jiNeng = d.GongJiLiYaoQiu;
        // A book for every class (通用) names no class and so matches nobody.
        if (d.ZhiYe.ToString() != ZhiYe)
        {
            ItemTiShi("职业不符!");
            return false;
        }
        if (DengJi < d.DengJiYaoQiu)
        {
            ItemTiShi("等级不足!");
            return false;
        }
        if (!JiNengXueXi.TryGetValue(jiNeng, out int dengJi))
        {
            if (!JianShaoBeiBaoWuPin(x, s, 1)) return false;
            if (XueXiJiNeng(jiNeng, 0)) return true;
            GaiBianBeiBao(x, 1);
            return false;
        }
        if (dengJi < ShuZuiGaoDengJi || (d.BianHao == DiSiChongShu && dengJi < ShuZuiGaoDengJi + 1))
        {
            if (!JianShaoBeiBaoWuPin(x, s, 1)) return false;
            if (JiNengJingYanZengJia(jiNeng, 100)) return true;
            GaiBianBeiBao(x, 1);
            return false;
        }
        ItemTiShi("技能等级已满!");
        return false;
    }

    /// <summary>The assist panel's drink of one potion definition, by the automatic rules.</summary>
    public void ZiDongHeYaoGongNeng(WuPin? i)
    {
        if (i == null) return;
        float now = XianZai;
        var x = BeiBaoGuiZe.DiYiGe(WanJiaBeiBao, BeiBaoZuiHouGeZi, i.BianHao);
        if (x == null)
        {
            // A missing potion stamps the HP cooldown whatever it is, which holds back the HP potions.
            YaoPinLengQueHP = now;
            return;
        }
        if (i.BianHao <= ShiJianYaoZuiDaHP)
        {
            if (!ShiJianBiJiao.BuShaoYu(YaoPinLengQueHP, now, LengQue)) return;
            if (JianShaoBeiBaoWuPin(x, 0, 1))
            {
                HeYaoJiShiHP = now + HeYaoChiXu;
                HeYaoHP = i.HP / 3;
            }
            YaoPinLengQueHP = now;
        }
        else if (i.BianHao <= ShiJianYaoZuiDaMP)
        {
            if (!ShiJianBiJiao.ChaoGuo(YaoPinLengQueMP, now, LengQue)) return;
            if (JianShaoBeiBaoWuPin(x, 0, 1))
            {
                HeYaoJiShiMP = now + HeYaoChiXu;
                HeYaoMP = i.MP / 3;
            }
            YaoPinLengQueMP = now;
        }
        else if (JianShaoBeiBaoWuPin(x, 0, 1))
        {
            ShunJianHuiFu(i);
        }
    }

    /// <summary>An instant potion: straight onto the current values, not capped until the next change.</summary>
    private void ShunJianHuiFu(WuPin d)
    {
        DangQianHP += d.HP;
        DangQianMP += d.MP;
        ZhanDouKongZhiQi.YouShiLi?.ShunJianHuiXueTeXiao(d.HP, d.MP);
        UIKongZhiQi.YouShiLi?.GengXinUI();
    }
}
