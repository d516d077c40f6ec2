using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The world's part of the button controller: the area screens, the return to town and the scrolls.</summary>
public partial class AnJianKongZhiQi
{
    public const int HuiChengJuanZhouBianHao = 200;
    public const int SuiJiJuanZhouBianHao = 201;

    /// <summary>The screen of the current area, by city, map and (where the map has several) area.</summary>
    partial void DaKaiQuYuJieMian()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        WeiZhiBiao.Zhao(s.ChengShiMingZi, s.DiTuMingZi, s.QuYuMingZi)?.JieMian();
    }

    /// <summary>The open area screen shows what is due now, in place (see <see cref="DiTuQuYu.ZaiKai"/>).</summary>
    public void QuYuJieMianZaiKai()
    {
        DiTuQuYu.ZaiKai = true;
        try
        {
            DaKaiQuYuJieMian();
        }
        finally
        {
            DiTuQuYu.ZaiKai = false;
        }
    }

    /// <summary>
    /// Back to the town of the current city, HP and MP refilled: on entering a saved game, on death and
    /// by the town-return scroll. Outside the province or its two cities the character stays put.
    /// </summary>
    public void SiWangHuiCheng()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        if (s.ShengFenMingZi != BiQiChengDiTu.ShengFen) return;
        if (s.ChengShiMingZi == YinXingCunDiTu.ChengShi) YinXingCunDiTu.ShiLi.YinXingCunGN();
        else if (s.ChengShiMingZi == BiQiChengDiTu.ChengShi) BiQiChengDiTu.ShiLi.BiQiChengGongNneg();
    }

    /// <summary>Uses one town-return scroll: back to town, and the use panel closes.</summary>
    public void HuiChengFangFa()
    {
        shuju = ZongKongZhiQi.ShiLi.ShuJu;
        if (!YongJuanZhou(HuiChengJuanZhouBianHao)) return;
        SiWangHuiCheng();
        ShiYongFangFa();
    }

    /// <summary>Uses one random teleport scroll: the area timer jumps 5 to 14 seconds ahead.</summary>
    public void SuiJiFangFa()
    {
        shuju = ZongKongZhiQi.ShiLi.ShuJu;
        if (!YongJuanZhou(SuiJiJuanZhouBianHao)) return;
        ZongKongZhiQi.ShiLi.ChangJingJiShi += Scene.Random.Range(5, 15);
        ShiYongFangFa();
    }

    // One unit of the first bag slot, from slot 0 on, that gives up a scroll of this id.
    private bool YongJuanZhou(int bianHao)
    {
        var s = shuju!;
        for (int k = 0; k <= ShuXing.BeiBaoZuiHouGeZi; k++)
        {
            if (s.WanJiaBeiBao[k] is not { } ge || ge.WuPin.BianHao != bianHao) continue;
            if (s.JianShaoBeiBaoWuPin(ge.WuPin, 0, 1)) return true;
        }
        return false;
    }
}
