using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The village's nodes and lists, its shops, its people and the boss button.</summary>
public partial class YinXingCunDiTu
{
    public const string ChengShi = "银杏村";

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

    /// <summary>The village's people and shop buttons, shown in 村内.</summary>
    public Node? YinXingCunNPC;
    public Node? GaoJiWuShiZhiJiaNPC;
    public Node? GaoJiDaoShiZhiJiaNPC;
    public Node? GaoJMoFaShiZhiJiaNPC;

    /// <summary>The village area screen, toggled by the action button in every village area.</summary>
    public Node? AnJianJieMian;

    /// <summary>The exit countdown of the area screen.</summary>
    public Node? GanLuZhongAJ;

    /// <summary>The village's main view, shown in every village area.</summary>
    public Node? YinXingCunJieMian;

    // Exits, named by where they lead.
    public Node? CunNeiAJ;
    public Node? YeWaiAJ;
    public Node? YinXingShanGuAJ;
    public Node? GaoJiWuShiZhiJiaAJ;
    public Node? GaoJiDaoShiZhiJiaAJ;
    public Node? GaoJiMoFaShiZhiJiaAJ;
    public Node? YinXingNongChangAJ;
    public Node? BiQiYeWaiAJ;

    public DiTuZiYuan DiTu = new();

    /// <summary>The last village population computed.</summary>
    public int yinxingcunrenshu;

    /// <summary>The boss button of the outskirts.</summary>
    public Node? jisha;

    /// <summary>Builds the shop lists; once per run, at game entry.</summary>
    public void ChuShiHua()
    {
        YaoDianLieBiao = new[] { 1, 2, 11, 12 };
        WuQiDianLieBiao = new[] { 10001, 10020, 10030, 10010 };
        YiFuDianLieBiao = new[] { 12001, 12006, 12011, 12016 };
        ZaHuoPuLieBiao = new[] { 200, 201, 301, 330, 331, 362, 361 };
    }

    private static ShangDianKongZhiQi ShangDian => ShangDianKongZhiQi.ShiLi;
    private static void ShuoHua(string neiRong) => AnJianKongZhiQi.ShiLi.NPCDuiHuaKuang(neiRong);

    public const string XiaoMinHua = "你好！我叫小敏。\n\n不要小瞧我们村，我们村周围可是有隐居的前辈哦！\n\n你也要变强么？那可以先从基础技能开始：基本剑法、精神力战法、魔法冥想术这些基础技能绝对是首选！";
    public const string GaoJiWuShiHua = "你是来了解战士职业的么？\n\n我们战士从来只靠自己，不会像其他职业那样靠这靠那的！";
    public const string GaoJiFaShiHua = "你是来了解法师职业的么？\n\n法师的伤害能力是绝对的第一，并且我们虽然没有道士的召唤技能，但我们诱惑的种类与数量却足以秒杀他们！\n诱惑宝宝时，不同的地图，诱惑的种类也不同，像我旁边的两名刀卫便是我曾经独闯白日门时诱惑到的。";
    public const string GaoJiDaoShiHua = "你是来了解道士职业的么？\n\n我旁边的这两个就是我们召唤的最强神兽 白虎。\n升到7级之后，平常都不需要我出手了。";

    public void XiaoMinGN() => ShuoHua(XiaoMinHua);

    /// <summary>The butcher has nothing to say.</summary>
    public void TuFuGN()
    {
    }

    public void JingWuGuanGN() => ShangDian.WuQiShangDian(WuQiDianLieBiao, WuQiDianMingZi);
    public void BaiJiaJiaDianGN() => ShangDian.YiFuShangDian(YiFuDianLieBiao, YiFuDianMingZi);
    public void ChenJiaPuGN() => ShangDian.ZaHuoPu(ZaHuoPuLieBiao, ZaHuoPuMingZi);
    public void YaoDianGN() => ShangDian.YaoDian(YaoDianLieBiao, YaoDianMingZi);
    public void CangKuGN() => ShangDian.CangKu(CangKuMingZi);

    public void GaoJiWuShiGN() => ShuoHua(GaoJiWuShiHua);
    public void GaoJiFaShiGN() => ShuoHua(GaoJiFaShiHua);
    public void GaoJiDaoShiGN() => ShuoHua(GaoJiDaoShiHua);

    /// <summary>The boss button of the outskirts: the spawner calls boss 0 at its next step.</summary>
    public void jishaboosgongneng()
    {
        ZhanDouKongZhiQi.ShiLi.JiShaBOOS[1] = true;
        jisha?.Hide();
    }
}
