namespace Ginkgo.Game;

public partial class ShuXing
{
    /// <summary>
    /// Save record to live record, when a slot is entered. Absent location texts take the village
    /// defaults and a skill switch saved as 0 comes back off (−1). Companions are not touched.
    /// </summary>
    /// <remarks>
    /// A hand-edited or older file may lack members or carry short lists. The live record keeps its
    /// invariants anyway (98 bag slots, 45 warehouse slots, ten boss entries, eight potion choices,
    /// non-null maps and texts) so that no later operation meets a hole; the containers are fresh
    /// copies, never the save record's own.
    /// </remarks>
    public void ShuJuZhuanHuan(CunDangShuXing cunDang)
    {
        MingZi = cunDang.MingZi ?? "";
        ZhiYe = cunDang.ZhiYe ?? "";
        XingBie = cunDang.XingBie ?? "";
        TouFa = cunDang.TouFa;
        DengJi = cunDang.DengJi;
        DangQianJingYan = cunDang.DangQianJingYan;
        JinBi = cunDang.JinBi;
        YuanBao = cunDang.YuanBao;
        WanJiaBeiBao = GeZiFuBen(cunDang.WanJiaBeiBao, BeiBaoGeShu);
        CangKuWuPin = GeZiFuBen(cunDang.CangKuWuPin, CangKuGeShu);
        JiNengXueXi = cunDang.JiNengXueXi is { } xueXi ? new Dictionary<int, int>(xueXi) : new Dictionary<int, int>();
        JiNengJingYan = cunDang.JiNengJingYan is { } jingYan ? new Dictionary<int, int>(jingYan) : new Dictionary<int, int>();
        BoosPanDing = ShuZuFuBen(cunDang.BoosPanDing, BoosShu);
        BoosJiShi = ShuZuFuBen(cunDang.BoosJiShi, BoosShu);
        YouXiShiJian = cunDang.YouXiShiJian;
        NianJiShi = cunDang.NianJiShi;
        YueJiShi = cunDang.YueJiShi;
        RiJiShi = cunDang.RiJiShi;
        Nian = cunDang.Nian;
        Yue = cunDang.Yue;
        Ri = cunDang.Ri;
        ZiDongHeYaoPanDing = cunDang.ZiDongHeYaoPanDing;
        ShangHaiPanDing = cunDang.ShangHaiPanDing;
        GongSuPanDing = cunDang.GongSuPanDing;
        YaoPinWeiZhi = ShuZuFuBen(cunDang.YaoPinWeiZhi, YaoPinXuanXiangShu);

        ShengFenMingZi = cunDang.ShengFenMingZi ?? "比奇省";
        ChengShiMingZi = cunDang.ChengShiMingZi ?? "银杏村";
        DiTuMingZi = cunDang.DiTuMingZi ?? "村内";
        QuYuMingZi = cunDang.QuYuMingZi ?? "安全区";

        GongShaPanDing = KaiGuan(cunDang.GongShaPanDing);
        BanYuePanDing = KaiGuan(cunDang.BanYuePanDing);
        CiShaPanDing = KaiGuan(cunDang.CiShaPanDing);
        LieHuoPanDing = KaiGuan(cunDang.LieHuoPanDing);
        ShiZiHouPanDing = KaiGuan(cunDang.ShiZiHouPanDing);
        HuoQiuPanDing = KaiGuan(cunDang.HuoQiuPanDing);
        LeiDianPanDing = KaiGuan(cunDang.LeiDianPanDing);
        BaoLiePanDing = KaiGuan(cunDang.BaoLiePanDing);
        HuoQiangPanDing = KaiGuan(cunDang.HuoQiangPanDing);
        JiGuangPanDing = KaiGuan(cunDang.JiGuangPanDing);
        DiYuPanDing = KaiGuan(cunDang.DiYuPanDing);
        MoFaDunPanDing = KaiGuan(cunDang.MoFaDunPanDing);
        BingPaoPanDing = KaiGuan(cunDang.BingPaoPanDing);
        ZhiLiaoPanDing = KaiGuan(cunDang.ZhiLiaoPanDing);
        ShiDuPanDing = KaiGuan(cunDang.ShiDuPanDing);
        HuoFuPanDing = KaiGuan(cunDang.HuoFuPanDing);

        // A file from before the quest line starts it at the beginning, or, for a seasoned character, as done.
        var renWu = cunDang.RenWuJinDu;
        RenWuJinDu = renWu == null
            ? new[] { DengJi > RenWuWanChengDengJi ? RenWuQuanBuWanCheng : 0, 0 }
            : new[] { Math.Max(0, renWu.ElementAtOrDefault(0)), Math.Max(0, renWu.ElementAtOrDefault(1)) };
    }

    // A switch is written as 0 before its skill is ever learned; in play that means off.
    private static int KaiGuan(int baoCun) => baoCun == 0 ? -1 : baoCun;

    private static List<WanJiaBeiBaoWuPin?> GeZiFuBen(List<WanJiaBeiBaoWuPin?>? baoCun, int geShu)
    {
        var geZi = KongGeZi(geShu);
        if (baoCun != null)
            for (int i = 0; i < geShu && i < baoCun.Count; i++)
                geZi[i] = baoCun[i];
        return geZi;
    }

    private static int[] ShuZuFuBen(int[]? baoCun, int changDu)
    {
        var shuZu = new int[changDu];
        if (baoCun != null)
            Array.Copy(baoCun, shuZu, Math.Min(changDu, baoCun.Length));
        return shuZu;
    }
}
