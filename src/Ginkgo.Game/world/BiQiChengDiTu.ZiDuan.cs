using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The city's nodes and lists, the shop lists, the town buttons and the boss button.</summary>
public partial class BiQiChengDiTu
{
    public const string ShengFen = "比奇省";
    public const string ChengShi = "比奇城";

    /// <summary>Item ids of the six shops, in display order; built at every entry into the town.</summary>
    public int[][] DianPuLieBiao = new int[6][];

    /// <summary>The six shop names and, at index 6, the warehouse's.</summary>
    public string[] DianPuMingZi = new string[7];

    /// <summary>The live record, taken by the population step.</summary>
    public ShuXing shuJu = null!;

    /// <summary>
    /// [0] the map's main view, [1] the town screen, [2] the town-only nodes, [3] the field screen,
    /// [4] the passages, [5] the caves, [6] the tombs, [7] the mine.
    /// </summary>
    public Node?[] JieMian = new Node?[8];

    /// <summary>Exit nodes of each screen; [0] of each is its exit countdown.</summary>
    public Node?[] BiQiYeWaiAnJian = new Node?[8];
    public Node?[] LianJieTongDaoAnJian = new Node?[7];
    public Node?[] TianRanDongXueAnJian = new Node?[7];
    public Node?[] BanShouRenGuMuAnJian = new Node?[7];
    public Node?[] FeiKuangRuKouAnJian = new Node?[16];

    /// <summary>Boss buttons: [0] the cave screen, [1] the tomb screen, [2] the mine screen.</summary>
    public Node?[] JiShaBoosAnJian = new Node?[3];

    public DiTuZiYuan DiTu = new();

    /// <summary>The last area population computed.</summary>
    public int diturenshu;

    /// <summary>Builds the shop lists (and leaves the village's main view).</summary>
    public void ChuShiHua()
    {
        YinXingCunDiTu.YouShiLi?.YinXingCunJieMian?.Hide();
        DianPuLieBiao = new[]
        {
            new[] { 1, 2, 3, 11, 12, 13 },
            new[] { 10010, 10040, 10050, 10180, 10260 },
            new[] { 12011, 12016, 12021, 12026, 13001, 13006 },
            new[] { 200, 201 },
            new[] { 16001, 16021, 16031, 16041, 16051, 17001, 17011, 17021, 17031, 17041, 17051, 14001, 14011, 14021, 14041, 14031 },
            new[] { 301, 302, 303, 304, 330, 331, 335, 336, 338, 361, 362, 363, 364, 365 },
        };
    }

    private static ShangDianKongZhiQi ShangDian => ShangDianKongZhiQi.ShiLi;

    public void YaoDianGN() => ShangDian.YaoDian(DianPuLieBiao[0], DianPuMingZi[0]);
    public void WuQiDianGN() => ShangDian.WuQiShangDian(DianPuLieBiao[1], DianPuMingZi[1]);
    public void YiFuDianGN() => ShangDian.YiFuShangDian(DianPuLieBiao[2], DianPuMingZi[2]);
    public void ZaHuoPuGN() => ShangDian.ZaHuoPu(DianPuLieBiao[3], DianPuMingZi[3]);
    public void ShouShiDianGN() => ShangDian.ShouShiDian(DianPuLieBiao[4], DianPuMingZi[4]);
    public void ShuDianGN() => ShangDian.ShuDian(DianPuLieBiao[5], DianPuMingZi[5]);
    public void CangKuGN() => ShangDian.CangKu(DianPuMingZi[6]);

    public const string LaoBingHua = "你好啊，年轻人\n\n找我有什么事情么？\n\n传送功能建设中...";

    /// <summary>The old soldier.</summary>
    public void BiQiLaoBing() => AnJianKongZhiQi.ShiLi.NPCDuiHuaKuang(LaoBingHua);

    /// <summary>The boss button: the spawner calls the boss at its next step.</summary>
    public void JiShaBoosGongNeng()
    {
        ZhanDouKongZhiQi.ShiLi.JiShaBOOS[1] = true;
        foreach (var n in JiShaBoosAnJian) n?.Hide();
    }
}
