namespace Ginkgo.Game;

public partial class ShuXing
{
    /// <summary>
    /// Adds experience and takes every level it pays for, one message per level; a level-up fills HP
    /// and MP. A gain that would carry the experience past the largest int holds it there. However many
    /// levels one gain brings, the character glows once and one notice names the level reached.
    /// </summary>
    public void GaiBianDangQianJingYan(int dangQianJingYan)
    {
        int qian = DengJi;
        ShengJi(dangQianJingYan);
        if (DengJi > qian) ShengJiTongZhiLianDong(DengJi);
    }

    private void ShengJi(int dangQianJingYan)
    {
        DangQianJingYan = BaoHe((long)DangQianJingYan + dangQianJingYan);
        while (true)
        {
            GengXinUILianDong();
            if (DangQianJingYan < SJJingYan) return;
            // Only a record of no known class has no experience step; without this it would climb forever.
            if (SJJingYan <= 0 && DengJi >= 1) return;
            DengJi += 1;
            DangQianJingYan -= SJJingYan;
            ZhenShiShuXingJiSuan();
            DangQianHP = HP;
            DangQianMP = MP;
            TianJiaXiaoXiLianDong("恭喜升级! 当前等级:" + DengJi);
            ShengYinLianDong(ShengYin.ShengJi);
        }
    }

    /// <summary>Spending more than is owned is refused (false, nothing changed, no message).</summary>
    public bool GaiBianJinBi(int jinBi)
    {
        if (jinBi < 0)
        {
            if (JinBi < -(long)jinBi) return false;
            JinBi += jinBi;
        }
        else if (jinBi > 0)
        {
            JinBi = BaoHe((long)JinBi + jinBi);
            ShengYinLianDong(ShengYin.JinBi);
            TianJiaXiaoXiLianDong("获得了" + jinBi + "枚金币");
        }
        GengXinUILianDong();
        return true;
    }

    /// <summary>As gold, except that a gain of 0 is announced too.</summary>
    public bool GaiBianYuanBao(int yuanBao)
    {
        if (yuanBao < 0)
        {
            if (YuanBao < -(long)yuanBao) return false;
            YuanBao += yuanBao;
        }
        else
        {
            YuanBao = BaoHe((long)YuanBao + yuanBao);
            TianJiaXiaoXiLianDong("获得了" + yuanBao + "个元宝");
        }
        GengXinUILianDong();
        return true;
    }

    /// <summary>
    /// Heals up to the maximum, or kills when fewer than 1 HP would remain: the battle ends, the
    /// companions go, and the character is carried back to town, which refills HP and MP.
    /// </summary>
    public bool GaiBianDangQianHP(int dangQianHP)
    {
        long v = (long)DangQianHP + dangQianHP;
        if (v >= 1 || _siWangZhong)
        {
            // Inside a death's return to town a heal that cannot lift HP above 0 (a maximum of 0 or
            // less) is no second death: counting it as one would send the character to town without end.
            DangQianHP = (int)Math.Max(int.MinValue, Math.Min(v, HP));
        }
        else
        {
            _siWangZhong = true;
            try
            {
                SiWang();
            }
            finally
            {
                _siWangZhong = false;
            }
        }
        GengXinUILianDong();
        return true;
    }

    private bool _siWangZhong;

    private void SiWang()
    {
        ZhanDouJieShuLianDong();
        if (ZhiYe == "道士")
        {
            ZhaoHuanShouBianHao2 = -1;
            ZhaoHuanShouBianHao1 = -1;
            YinCangZhaoHuanShouLianDong();
        }
        else if (ZhiYe == "法师")
        {
            if (BaoBaoBianHao != null)
            {
                for (int i = 0; i < BaoBaoBianHao.Length; i++)
                {
                    if (BaoBaoBianHao[i] == -1) continue;
                    BaoBaoBianHao[i] = -1;
                    YinCangBaoBaoLianDong(i);
                }
            }
            MoFaDunGuanBiLianDong();
        }
        TianJiaXiaoXiLianDong("已经死亡!");
        ShengYinLianDong(ShengYin.JueSeSiWang);
        SiWangHuiChengLianDong();
        SiWangTongZhiLianDong(ShangHaiLaiYuan, ChengShiMingZi);
        ShangHaiLaiYuan = null;
    }

    /// <summary>Spends or restores MP between 0 and the maximum; running dry has no other effect.</summary>
    public bool GaiBianDangQianMP(int dangQianMP)
    {
        long v = (long)DangQianMP + dangQianMP;
        DangQianMP = v <= 0 ? 0 : (int)Math.Min(v, MP);
        GengXinUILianDong();
        return true;
    }
}
