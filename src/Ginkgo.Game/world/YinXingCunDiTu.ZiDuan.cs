using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The village's nodes and lists, its shops, its people and the boss button.</summary>
public partial class YinXingCunDiTu
{
    public const string ChengShi = "银杏村";

    /// <summary>The village's areas, shops and people as its file "场景/世界/银杏村.json" gives them.</summary>
    public DiTuQuYu QuYuBiao = new();

    public int[] YaoDianLieBiao = new int[4];
    public string YaoDianMingZi = "";
    public int[] WuQiDianLieBiao = new int[4];
    public string WuQiDianMingZi = "";
    public int[] YiFuDianLieBiao = new int[4];
    public string YiFuDianMingZi = "";
    public int[] ZaHuoPuLieBiao = new int[7];
    public string ZaHuoPuMingZi = "";
    public string CangKuMingZi = "";

    /// <summary>The live record, taken by the population step.</summary>
    public ShuXing shuJu = null!;

    /// <summary>The village's people and shop buttons, shown in 村内 (null where the village file has no such area).</summary>
    public Node? YinXingCunNPC;
    public Node? GaoJiWuShiZhiJiaNPC;
    public Node? GaoJiDaoShiZhiJiaNPC;
    public Node? GaoJMoFaShiZhiJiaNPC;

    /// <summary>The village area screen, toggled by the action button in every village area (from the village file).</summary>
    public Node? AnJianJieMian;

    /// <summary>The exit countdown of the area screen.</summary>
    public Node? GanLuZhongAJ;

    /// <summary>The village's main view, shown in every village area.</summary>
    public Node YinXingCunJieMian = null!;

    // Exits, named by where they lead; null where the village file names no such exit.
    public Node? CunNeiAJ;
    public Node? YeWaiAJ;
    public Node? YinXingShanGuAJ;
    public Node? GaoJiWuShiZhiJiaAJ;
    public Node? GaoJiDaoShiZhiJiaAJ;
    public Node? GaoJiMoFaShiZhiJiaAJ;
    public Node? YinXingNongChangAJ;
    public Node? BiQiYeWaiAJ;

    /// <summary>The last village population computed.</summary>
    public int yinxingcunrenshu;

    /// <summary>The boss button of the outskirts.</summary>
    public Node? jisha;

    /// <summary>Builds the shop lists from the village file; once per run, at game entry.</summary>
    public void ChuShiHua()
    {
        var c = QuYuBiao.ShuJu;
        YaoDianLieBiao = c.DianPuWuPin("药店").ToArray();
        WuQiDianLieBiao = c.DianPuWuPin("武器店").ToArray();
        YiFuDianLieBiao = c.DianPuWuPin("服装店").ToArray();
        ZaHuoPuLieBiao = c.DianPuWuPin("杂货铺").ToArray();
    }

    private void ShuoHua(string mingZi) => QuYuBiao.ShuoHua(mingZi);

    public void XiaoMinGN() => ShuoHua("小敏");

    /// <summary>The butcher has nothing to say.</summary>
    public void TuFuGN() => ShuoHua("屠夫");

    public void JingWuGuanGN() => QuYuBiao.DaKaiDianPu(WuQiDianMingZi);
    public void BaiJiaJiaDianGN() => QuYuBiao.DaKaiDianPu(YiFuDianMingZi);
    public void ChenJiaPuGN() => QuYuBiao.DaKaiDianPu(ZaHuoPuMingZi);
    public void YaoDianGN() => QuYuBiao.DaKaiDianPu(YaoDianMingZi);
    public void CangKuGN() => QuYuBiao.DaKaiDianPu(CangKuMingZi);

    public void GaoJiWuShiGN() => ShuoHua("高级武士");
    public void GaoJiFaShiGN() => ShuoHua("高级魔法师");
    public void GaoJiDaoShiGN() => ShuoHua("高级道士");

    /// <summary>The boss button of the outskirts: the spawner calls boss 0 at its next step.</summary>
    public void jishaboosgongneng() => QuYuBiao.ZhaoHuanBoos();
}
