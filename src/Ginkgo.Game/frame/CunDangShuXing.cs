namespace Ginkgo.Game;

/// <summary>
/// The save record: the part of the character record that survives between runs, in file order.
/// A new one holds nothing (0, false, null). The summon and pet members are kept in every file but
/// never carry data: companions are not saved.
/// </summary>
public partial class CunDangShuXing
{
    public string? MingZi;
    public string? ZhiYe;
    public string? XingBie;
    public int TouFa;
    public int DengJi;
    public int DangQianJingYan;
    public int JinBi;
    public int YuanBao;
    public List<WanJiaBeiBaoWuPin?>? WanJiaBeiBao;
    public List<WanJiaBeiBaoWuPin?>? CangKuWuPin;
    public Dictionary<int, int>? JiNengXueXi;
    public Dictionary<int, int>? JiNengJingYan;
    public int[]? BoosPanDing;
    public int[]? BoosJiShi;
    public int YouXiShiJian;
    public int NianJiShi;
    public int YueJiShi;
    public int RiJiShi;
    public int Nian;
    public int Yue;
    public int Ri;
    public bool ZiDongHeYaoPanDing;
    public bool ShangHaiPanDing;
    public bool GongSuPanDing;
    public int[]? YaoPinWeiZhi;
    public string? ShengFenMingZi;
    public string? ChengShiMingZi;
    public string? DiTuMingZi;
    public string? QuYuMingZi;
    public int GongShaPanDing;
    public int BanYuePanDing;
    public int CiShaPanDing;
    public int LieHuoPanDing;
    public int ShiZiHouPanDing;
    public int HuoQiuPanDing;
    public int LeiDianPanDing;
    public int BaoLiePanDing;
    public int HuoQiangPanDing;
    public int JiGuangPanDing;
    public int DiYuPanDing;
    public int MoFaDunPanDing;
    public int BingPaoPanDing;
    public int ZhiLiaoPanDing;
    public int ShiDuPanDing;
    public int HuoFuPanDing;
    public int ZhaoHuanShouBianHao1;
    public int ZhaoHuanShouDengJi1;
    public int ZhaoHuanShouDangQianJingYan1;
    public int ZhaoHuanShouBianHao2;
    public int ZhaoHuanShouDengJi2;
    public int ZhaoHuanShouDangQianJingYan2;
    public int[]? BaoBaoBianHao;
    public int[]? BaoBaoDengJi;
    public int[]? BaoBaoDangQianJingYan;
    /// <summary>The newcomer's quest line: [steps done, count toward the current step]. Files written
    /// before the quest line lack it (null).</summary>
    public int[]? RenWuJinDu;

    /// <summary>Members the file as read gave more than once (the last one stands); never written.
    /// Null when each was given once.</summary>
    public List<string>? ChongFuChengYuan;

    /// <summary>
    /// Live record to save record: copies every saved field of <paramref name="shuJu"/>.
    /// The containers are handed over as they are, so serialize before the game changes them again.
    /// </summary>
    public void ShuJuZhuanHuan(ShuXing shuJu)
    {
        MingZi = shuJu.MingZi;
        ZhiYe = shuJu.ZhiYe;
        XingBie = shuJu.XingBie;
        TouFa = shuJu.TouFa;
        DengJi = shuJu.DengJi;
        DangQianJingYan = shuJu.DangQianJingYan;
        JinBi = shuJu.JinBi;
        YuanBao = shuJu.YuanBao;
        WanJiaBeiBao = shuJu.WanJiaBeiBao;
        CangKuWuPin = shuJu.CangKuWuPin;
        JiNengXueXi = shuJu.JiNengXueXi;
        JiNengJingYan = shuJu.JiNengJingYan;
        BoosPanDing = shuJu.BoosPanDing;
        BoosJiShi = shuJu.BoosJiShi;
        YouXiShiJian = shuJu.YouXiShiJian;
        NianJiShi = shuJu.NianJiShi;
        YueJiShi = shuJu.YueJiShi;
        RiJiShi = shuJu.RiJiShi;
        Nian = shuJu.Nian;
        Yue = shuJu.Yue;
        Ri = shuJu.Ri;
        ZiDongHeYaoPanDing = shuJu.ZiDongHeYaoPanDing;
        ShangHaiPanDing = shuJu.ShangHaiPanDing;
        GongSuPanDing = shuJu.GongSuPanDing;
        YaoPinWeiZhi = shuJu.YaoPinWeiZhi;
        ShengFenMingZi = shuJu.ShengFenMingZi;
        ChengShiMingZi = shuJu.ChengShiMingZi;
        DiTuMingZi = shuJu.DiTuMingZi;
        QuYuMingZi = shuJu.QuYuMingZi;
        GongShaPanDing = shuJu.GongShaPanDing;
        BanYuePanDing = shuJu.BanYuePanDing;
        CiShaPanDing = shuJu.CiShaPanDing;
        LieHuoPanDing = shuJu.LieHuoPanDing;
        ShiZiHouPanDing = shuJu.ShiZiHouPanDing;
        HuoQiuPanDing = shuJu.HuoQiuPanDing;
        LeiDianPanDing = shuJu.LeiDianPanDing;
        BaoLiePanDing = shuJu.BaoLiePanDing;
        HuoQiangPanDing = shuJu.HuoQiangPanDing;
        JiGuangPanDing = shuJu.JiGuangPanDing;
        DiYuPanDing = shuJu.DiYuPanDing;
        MoFaDunPanDing = shuJu.MoFaDunPanDing;
        BingPaoPanDing = shuJu.BingPaoPanDing;
        ZhiLiaoPanDing = shuJu.ZhiLiaoPanDing;
        ShiDuPanDing = shuJu.ShiDuPanDing;
        HuoFuPanDing = shuJu.HuoFuPanDing;
        RenWuJinDu = shuJu.RenWuJinDu;
    }
}
