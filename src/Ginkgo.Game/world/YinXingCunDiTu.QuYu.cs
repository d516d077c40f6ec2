using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Entering the village, its fields, farm and valley, and the three class houses.</summary>
public partial class YinXingCunDiTu
{
    // The village areas write only the high wave bound: the low bound and the spawn speed stay as the
    // previous area left them. The farm scrolls its own texture (2) rather than the outskirts' one.
    public static readonly YeWaiSheZhi CunWaiYeWai = new("村外", "野外", 0.3f, 0, null, null, 7, 0, 1, 0);
    public static readonly YeWaiSheZhi YinXingNongChang = new("银杏农场", "农场", 0.15f, 2, null, null, 4, 0, 5, null);
    public static readonly YeWaiSheZhi YinXingShanGu = new("银杏山谷", "山谷", 0.2f, 1, null, null, 4, 3, 6, null);

    /// <summary>The village (村内): battle over, standing, HP and MP refilled.</summary>
    public void YinXingCunGN()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        yinxingcunrenshugengxin(0.2f);
        QuYuJinRu.ZhanLi(6, DiTuZiYuan.Qu(DiTu.ChengNei, 0), ChengShi, "村内", "安全区");
        GuanBiJieMian();
        YinXingCunJieMian?.Show();
        YinXingCunNPC?.Show();
        s.GaiBianDangQianHP(9999);
        s.GaiBianDangQianMP(9999);
    }

    /// <summary>The outskirts: the only village field that closes the shops and has a boss.</summary>
    public void CunWaiYeWaiGN()
    {
        ShangDianKongZhiQi.ShiLi.ShangDianJieMian?.Hide();
        ShangDianKongZhiQi.ShiLi.CangKuJieMian?.Hide();
        JinRu(CunWaiYeWai, true);
    }

    public void YinXingNongChangGN() => JinRu(YinXingNongChang, true);

    /// <summary>The valley writes city, map and area only; the province stays as it was.</summary>
    public void YinXingShanGuGN() => JinRu(YinXingShanGu, false);

    public void GaoJiWuShiZhiJiaGN() => JinRuFangZi(0.05f, "高级武士之家", GaoJiWuShiZhiJiaNPC);
    public void GaoJiDaoShiZhiJiaGN() => JinRuFangZi(0.07f, "高级道士之家", GaoJiDaoShiZhiJiaNPC);
    public void GaoJiMoFaShiZhiJiaGN() => JinRuFangZi(0.05f, "高级魔法师之家", GaoJMoFaShiZhiJiaNPC);

    private void JinRu(YeWaiSheZhi q, bool xieShengFen)
    {
        var zhanDou = ZhanDouKongZhiQi.ShiLi;
        yinxingcunrenshugengxin(q.XiShu);
        // The shops were closed by the outskirts' handler before this, where it closes them at all.
        QuYuJinRu.ZouDong(q, DiTuZiYuan.Qu(DiTu.YeWai, q.BeiJing), ChengShi, xieShengFen);
        GuanBiJieMian();
        YinXingCunJieMian?.Show();
        q.XieRu(zhanDou);
        q.KaiZhan(zhanDou, ZongKongZhiQi.ShiLi.ShuJu);
    }

    private void JinRuFangZi(float xiShu, string quYu, Node? npc)
    {
        yinxingcunrenshugengxin(xiShu);
        QuYuJinRu.ZhanLi(5, DiTuZiYuan.Qu(DiTu.ChengNei, 1), ChengShi, "银杏山谷", quYu);
        GuanBiJieMian();
        YinXingCunJieMian?.Show();
        npc?.Show();
    }

    /// <summary>Hides the city's main view and every screen, exit and person of the village.</summary>
    public void GuanBiJieMian()
    {
        Node?[] jieDian =
        {
            BiQiChengDiTu.YouShiLi?.JieMian[0], jisha, GanLuZhongAJ, AnJianJieMian, YinXingCunNPC, YeWaiAJ,
            GaoJiWuShiZhiJiaNPC, GaoJiDaoShiZhiJiaNPC, GaoJMoFaShiZhiJiaNPC, YinXingCunJieMian, YinXingShanGuAJ,
            GaoJiWuShiZhiJiaAJ, GaoJiDaoShiZhiJiaAJ, GaoJiMoFaShiZhiJiaAJ, YinXingNongChangAJ, BiQiYeWaiAJ, CunNeiAJ,
        };
        foreach (var n in jieDian) n?.Hide();
    }
}
