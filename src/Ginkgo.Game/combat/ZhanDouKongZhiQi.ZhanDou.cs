using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The monster catalogue, the start and the end of a battle, and the placing of monsters.</summary>
public partial class ZhanDouKongZhiQi
{
    /// <summary>The monster content handed over by the scene; read from the content folder when absent.</summary>
    public GuaiWuZiYuan? ZiYuan;

    // The tasks of the battle now running. A new battle stops them at once, so that a quick return to a
    // fighting area (before the old tasks reach their next step) never runs two copies side by side.
    private readonly List<TaskHandle> _zhanDouRenWu = new();

    /// <summary>How many tasks of earlier battles a new battle had to stop (for the record and the tests).</summary>
    public int TingZhiDeJiuRenWu { get; private set; }

    /// <summary>The battle tasks that are still going.</summary>
    public int ZhanDouRenWuShu => _zhanDouRenWu.Count(h => h.IsRunning);

    /// <summary>Fills the monster catalogue from every definition of the folder "怪物".</summary>
    public void ChuShiHua()
    {
        ZiYuan ??= GuaiWuZiYuan.DuQu(Scene.Content);
        foreach (var m in ZiYuan.QuanBu) GuaiWuLieBiao[m.BianHao] = m;
    }

    /// <summary>Starts a battle's tasks: refresh, spawner and the class's own loops.</summary>
    public void ZhanDouFangFa()
    {
        foreach (var h in _zhanDouRenWu)
        {
            if (!h.IsRunning) continue;
            h.Cancel();
            TingZhiDeJiuRenWu++;
        }
        _zhanDouRenWu.Clear();

        JieShuZhanDou();
        KaiShiRenWu(GengXinGuaiWu());
        KaiShiRenWu(KaiShiShuaGuai());
        var zhiYe = ZongKongZhiQi.ShiLi.ShuJu.ZhiYe;
        switch (zhiYe)
        {
            case "道士":
                KaiShiRenWu(DaoShiJiaXue());
                KaiShiRenWu(DaoShiGongJi());
                KaiShiRenWu(DaoShiGuaiWuGongJi());
                break;
            case "法师":
                KaiShiRenWu(FaShiGongJi());
                KaiShiRenWu(FaShiGuaiWuGongJi());
                break;
            case "战士":
                KaiShiRenWu(ZhanShiGongJi());
                KaiShiRenWu(ZhanShiGuaiWuGongJi());
                break;
        }
    }

    private void KaiShiRenWu(IEnumerator<float> renWu)
    {
        var h = Scene.Scheduler.Start(renWu);
        if (h.IsRunning) _zhanDouRenWu.Add(h);
    }

    /// <summary>Clears the field: no monster, no grade, no boss, no lasting effect on any position.</summary>
    public void JieShuZhanDou()
    {
        JiShaBOOS[0] = false;
        JiShaBOOS[1] = false;
        boospanding = -1;
        for (int k = 0; k < WeiZhiShu; k++)
        {
            JingYingGuanWu[k] = 0;
            i[k] = null;
            GuaiWuHp[k] = KongWei;
            GuaiWuBeiJing[k].Hide();
            ShiDuPanDing[k] = 0;
            MaBiPanDing[k] = 0;
            HuoQiangJiShi[k] = 0;
        }
    }

    /// <summary>Puts a monster at a position, with the hit points, size and name colour of its grade.</summary>
    public void ZhanDouKaiShi(GuaiWu bianhao, int weizhi)
    {
        var m = bianhao;
        int k = weizhi;
        i[k] = m;
        GuaiWuHp[k] = m.HP * (JingYingGuanWu[k] + 1);
        _xingXiang[k] = Scene.Content.Picture(m.XingXiang);
        _siWang[k] = Scene.Content.Picture(m.SiWang);
        GuaiWuXingMing[k].Text = m.MingZi;
        GuaiWuWeiZhi[k].Picture = _xingXiang[k];
        if (k == BoosWeiZhi) return;
        var (suoFang, yanSe) = JingYingYangShi(JingYingGuanWu[k]);
        GuaiWuWeiZhi[k].Node.Scale = new Vec2(suoFang, suoFang);
        GuaiWuXingMing[k].Colour = yanSe;
    }

    /// <summary>Scale of the image and colour of the name for an elite grade.</summary>
    public static (float SuoFang, Rgba YanSe) JingYingYangShi(int dengJi) => dengJi switch
    {
        1 => (1.1f, new Rgba(0, 1, 1, 1)),
        2 => (1.2f, new Rgba(0, 0.5f, 1, 1)),
        3 => (1.3f, new Rgba(0.5f, 0, 1, 1)),
        4 => (1.4f, new Rgba(1, 0, 1, 1)),
        _ => (1f, new Rgba(1, 1, 1, 1)),
    };
}
