using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The city's nodes and lists, the shop lists, the town buttons and the boss button.</summary>
public partial class BiQiChengDiTu
{
    public const string ShengFen = "比奇省";
    public const string ChengShi = "比奇城";

    /// <summary>The city's areas, shops and people as its file "场景/世界/比奇城.json" gives them.</summary>
    public DiTuQuYu QuYuBiao = new();

    /// <summary>Item ids of the six shops, in display order; built at every entry into the town.</summary>
    public int[][] DianPuLieBiao = new int[6][];

    /// <summary>The six shop names and, at index 6, the warehouse's.</summary>
    public string[] DianPuMingZi = new string[7];

    /// <summary>The live record, taken by the population step.</summary>
    public ShuXing shuJu = null!;

    /// <summary>
    /// [0] the map's main view, [1] the town screen, [2] the town's people and shops, then the other
    /// screens in the order of the city file (the fields, the passages, the caves, the tombs, the mine).
    /// Taken from the city file, so [2] is null if the town has no people.
    /// </summary>
    public Node?[] JieMian = new Node?[3];

    /// <summary>Boss buttons, one per screen that has one, in the order of the city file.</summary>
    public Node?[] JiShaBoosAnJian = [];

    /// <summary>The last area population computed.</summary>
    public int diturenshu;

    private static readonly string[] DianPuShunXu = { "药店", "武器店", "服装店", "杂货铺", "首饰店", "书店" };

    /// <summary>Builds the shop lists from the city file (and leaves the village's main view).</summary>
    public void ChuShiHua()
    {
        YinXingCunDiTu.ShiLi.YinXingCunJieMian.Hide();
        DianPuLieBiao = DianPuShunXu.Select(l => QuYuBiao.ShuJu.DianPuWuPin(l).ToArray()).ToArray();
    }

    /// <summary>The exit node of a screen that leads to an area; null when the screen has none.</summary>
    public Node? ChuKou(string jieMian, string muDi) => QuYuBiao.ChuKou(jieMian, muDi);

    private void DianPu(int i) => QuYuBiao.DaKaiDianPu(DianPuMingZi[i]);

    public void YaoDianGN() => DianPu(0);
    public void WuQiDianGN() => DianPu(1);
    public void YiFuDianGN() => DianPu(2);
    public void ZaHuoPuGN() => DianPu(3);
    public void ShouShiDianGN() => DianPu(4);
    public void ShuDianGN() => DianPu(5);
    public void CangKuGN() => DianPu(6);

    /// <summary>The old soldier.</summary>
    public void BiQiLaoBing() => QuYuBiao.ShuoHua("比奇老兵");

    /// <summary>The boss button: the spawner calls the boss at its next step.</summary>
    public void JiShaBoosGongNeng() => QuYuBiao.ZhaoHuanBoos();
}
