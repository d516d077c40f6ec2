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
    /// <summary>The pickup filter and the kept items; written only once the player changed them (else null).</summary>
    public int[]? ZaWuSheZhi;

    /// <summary>Members the file as read gave more than once (the last one stands); never written.
    /// Null when each was given once.</summary>
    public List<string>? ChongFuChengYuan;

    /// <summary>What the reader changed in taking the file (a null read as 0, a member of an owned item
    /// it does not know, a slot entry without its item); never written. Null when it changed nothing.</summary>
    public List<(string ChengYuan, string XiangQing)>? DuQuGaiBian { get; set; }

    /// <summary>
    /// The save file's members in file order: the one list the writer, the reader and both copies
    /// (<see cref="ShuJuZhuanHuan"/> and <see cref="ShuXing.ShuJuZhuanHuan"/>) walk. Each entry names
    /// the member, reads and writes it in the save record, and, for what the live record keeps, how it
    /// comes from the live record and how it goes back: texts absent from an older file take the
    /// village defaults, a skill switch saved as 0 comes back off (−1), the containers are fresh
    /// copies of the live record's fixed sizes. The companions are written and read but never taken
    /// from or given to the live record.
    /// </summary>
    internal static readonly CunDangChengYuan[] ChengYuan =
    [
        WenBen(nameof(MingZi), j => j.MingZi, (j, v) => j.MingZi = v, s => s.MingZi, (s, v) => s.MingZi = v ?? ""),
        WenBen(nameof(ZhiYe), j => j.ZhiYe, (j, v) => j.ZhiYe = v, s => s.ZhiYe, (s, v) => s.ZhiYe = v ?? ""),
        WenBen(nameof(XingBie), j => j.XingBie, (j, v) => j.XingBie = v, s => s.XingBie, (s, v) => s.XingBie = v ?? ""),
        ZhengShu(nameof(TouFa), j => j.TouFa, (j, v) => j.TouFa = v, s => s.TouFa, (s, v) => s.TouFa = v),
        ZhengShu(nameof(DengJi), j => j.DengJi, (j, v) => j.DengJi = v, s => s.DengJi, (s, v) => s.DengJi = v),
        ZhengShu(nameof(DangQianJingYan), j => j.DangQianJingYan, (j, v) => j.DangQianJingYan = v, s => s.DangQianJingYan, (s, v) => s.DangQianJingYan = v),
        ZhengShu(nameof(JinBi), j => j.JinBi, (j, v) => j.JinBi = v, s => s.JinBi, (s, v) => s.JinBi = v),
        ZhengShu(nameof(YuanBao), j => j.YuanBao, (j, v) => j.YuanBao = v, s => s.YuanBao, (s, v) => s.YuanBao = v),
        GeZi(nameof(WanJiaBeiBao), j => j.WanJiaBeiBao, (j, v) => j.WanJiaBeiBao = v, s => s.WanJiaBeiBao, (s, v) => s.WanJiaBeiBao = ShuXing.GeZiFuBen(v, ShuXing.BeiBaoGeShu)),
        GeZi(nameof(CangKuWuPin), j => j.CangKuWuPin, (j, v) => j.CangKuWuPin = v, s => s.CangKuWuPin, (s, v) => s.CangKuWuPin = ShuXing.GeZiFuBen(v, ShuXing.CangKuGeShu)),
        Biao(nameof(JiNengXueXi), j => j.JiNengXueXi, (j, v) => j.JiNengXueXi = v, s => s.JiNengXueXi, (s, v) => s.JiNengXueXi = v is { } b ? new Dictionary<int, int>(b) : new Dictionary<int, int>()),
        Biao(nameof(JiNengJingYan), j => j.JiNengJingYan, (j, v) => j.JiNengJingYan = v, s => s.JiNengJingYan, (s, v) => s.JiNengJingYan = v is { } b ? new Dictionary<int, int>(b) : new Dictionary<int, int>()),
        ShuZu(nameof(BoosPanDing), j => j.BoosPanDing, (j, v) => j.BoosPanDing = v, s => s.BoosPanDing, (s, v) => s.BoosPanDing = ShuXing.ShuZuFuBen(v, ShuXing.BoosShu)),
        ShuZu(nameof(BoosJiShi), j => j.BoosJiShi, (j, v) => j.BoosJiShi = v, s => s.BoosJiShi, (s, v) => s.BoosJiShi = ShuXing.ShuZuFuBen(v, ShuXing.BoosShu)),
        ZhengShu(nameof(YouXiShiJian), j => j.YouXiShiJian, (j, v) => j.YouXiShiJian = v, s => s.YouXiShiJian, (s, v) => s.YouXiShiJian = v),
        ZhengShu(nameof(NianJiShi), j => j.NianJiShi, (j, v) => j.NianJiShi = v, s => s.NianJiShi, (s, v) => s.NianJiShi = v),
        ZhengShu(nameof(YueJiShi), j => j.YueJiShi, (j, v) => j.YueJiShi = v, s => s.YueJiShi, (s, v) => s.YueJiShi = v),
        ZhengShu(nameof(RiJiShi), j => j.RiJiShi, (j, v) => j.RiJiShi = v, s => s.RiJiShi, (s, v) => s.RiJiShi = v),
        ZhengShu(nameof(Nian), j => j.Nian, (j, v) => j.Nian = v, s => s.Nian, (s, v) => s.Nian = v),
        ZhengShu(nameof(Yue), j => j.Yue, (j, v) => j.Yue = v, s => s.Yue, (s, v) => s.Yue = v),
        ZhengShu(nameof(Ri), j => j.Ri, (j, v) => j.Ri = v, s => s.Ri, (s, v) => s.Ri = v),
        BuEr(nameof(ZiDongHeYaoPanDing), j => j.ZiDongHeYaoPanDing, (j, v) => j.ZiDongHeYaoPanDing = v, s => s.ZiDongHeYaoPanDing, (s, v) => s.ZiDongHeYaoPanDing = v),
        BuEr(nameof(ShangHaiPanDing), j => j.ShangHaiPanDing, (j, v) => j.ShangHaiPanDing = v, s => s.ShangHaiPanDing, (s, v) => s.ShangHaiPanDing = v),
        BuEr(nameof(GongSuPanDing), j => j.GongSuPanDing, (j, v) => j.GongSuPanDing = v, s => s.GongSuPanDing, (s, v) => s.GongSuPanDing = v),
        ShuZu(nameof(YaoPinWeiZhi), j => j.YaoPinWeiZhi, (j, v) => j.YaoPinWeiZhi = v, s => s.YaoPinWeiZhi, (s, v) => s.YaoPinWeiZhi = ShuXing.ShuZuFuBen(v, ShuXing.YaoPinXuanXiangShu)),
        WenBen(nameof(ShengFenMingZi), j => j.ShengFenMingZi, (j, v) => j.ShengFenMingZi = v, s => s.ShengFenMingZi, (s, v) => s.ShengFenMingZi = v ?? "比奇省"),
        WenBen(nameof(ChengShiMingZi), j => j.ChengShiMingZi, (j, v) => j.ChengShiMingZi = v, s => s.ChengShiMingZi, (s, v) => s.ChengShiMingZi = v ?? "银杏村"),
        WenBen(nameof(DiTuMingZi), j => j.DiTuMingZi, (j, v) => j.DiTuMingZi = v, s => s.DiTuMingZi, (s, v) => s.DiTuMingZi = v ?? "村内"),
        WenBen(nameof(QuYuMingZi), j => j.QuYuMingZi, (j, v) => j.QuYuMingZi = v, s => s.QuYuMingZi, (s, v) => s.QuYuMingZi = v ?? "安全区"),
        ZhengShu(nameof(GongShaPanDing), j => j.GongShaPanDing, (j, v) => j.GongShaPanDing = v, s => s.GongShaPanDing, (s, v) => s.GongShaPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(BanYuePanDing), j => j.BanYuePanDing, (j, v) => j.BanYuePanDing = v, s => s.BanYuePanDing, (s, v) => s.BanYuePanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(CiShaPanDing), j => j.CiShaPanDing, (j, v) => j.CiShaPanDing = v, s => s.CiShaPanDing, (s, v) => s.CiShaPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(LieHuoPanDing), j => j.LieHuoPanDing, (j, v) => j.LieHuoPanDing = v, s => s.LieHuoPanDing, (s, v) => s.LieHuoPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(ShiZiHouPanDing), j => j.ShiZiHouPanDing, (j, v) => j.ShiZiHouPanDing = v, s => s.ShiZiHouPanDing, (s, v) => s.ShiZiHouPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(HuoQiuPanDing), j => j.HuoQiuPanDing, (j, v) => j.HuoQiuPanDing = v, s => s.HuoQiuPanDing, (s, v) => s.HuoQiuPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(LeiDianPanDing), j => j.LeiDianPanDing, (j, v) => j.LeiDianPanDing = v, s => s.LeiDianPanDing, (s, v) => s.LeiDianPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(BaoLiePanDing), j => j.BaoLiePanDing, (j, v) => j.BaoLiePanDing = v, s => s.BaoLiePanDing, (s, v) => s.BaoLiePanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(HuoQiangPanDing), j => j.HuoQiangPanDing, (j, v) => j.HuoQiangPanDing = v, s => s.HuoQiangPanDing, (s, v) => s.HuoQiangPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(JiGuangPanDing), j => j.JiGuangPanDing, (j, v) => j.JiGuangPanDing = v, s => s.JiGuangPanDing, (s, v) => s.JiGuangPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(DiYuPanDing), j => j.DiYuPanDing, (j, v) => j.DiYuPanDing = v, s => s.DiYuPanDing, (s, v) => s.DiYuPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(MoFaDunPanDing), j => j.MoFaDunPanDing, (j, v) => j.MoFaDunPanDing = v, s => s.MoFaDunPanDing, (s, v) => s.MoFaDunPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(BingPaoPanDing), j => j.BingPaoPanDing, (j, v) => j.BingPaoPanDing = v, s => s.BingPaoPanDing, (s, v) => s.BingPaoPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(ZhiLiaoPanDing), j => j.ZhiLiaoPanDing, (j, v) => j.ZhiLiaoPanDing = v, s => s.ZhiLiaoPanDing, (s, v) => s.ZhiLiaoPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(ShiDuPanDing), j => j.ShiDuPanDing, (j, v) => j.ShiDuPanDing = v, s => s.ShiDuPanDing, (s, v) => s.ShiDuPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(HuoFuPanDing), j => j.HuoFuPanDing, (j, v) => j.HuoFuPanDing = v, s => s.HuoFuPanDing, (s, v) => s.HuoFuPanDing = ShuXing.KaiGuan(v)),
        ZhengShu(nameof(ZhaoHuanShouBianHao1), j => j.ZhaoHuanShouBianHao1, (j, v) => j.ZhaoHuanShouBianHao1 = v),
        ZhengShu(nameof(ZhaoHuanShouDengJi1), j => j.ZhaoHuanShouDengJi1, (j, v) => j.ZhaoHuanShouDengJi1 = v),
        ZhengShu(nameof(ZhaoHuanShouDangQianJingYan1), j => j.ZhaoHuanShouDangQianJingYan1, (j, v) => j.ZhaoHuanShouDangQianJingYan1 = v),
        ZhengShu(nameof(ZhaoHuanShouBianHao2), j => j.ZhaoHuanShouBianHao2, (j, v) => j.ZhaoHuanShouBianHao2 = v),
        ZhengShu(nameof(ZhaoHuanShouDengJi2), j => j.ZhaoHuanShouDengJi2, (j, v) => j.ZhaoHuanShouDengJi2 = v),
        ZhengShu(nameof(ZhaoHuanShouDangQianJingYan2), j => j.ZhaoHuanShouDangQianJingYan2, (j, v) => j.ZhaoHuanShouDangQianJingYan2 = v),
        ShuZu(nameof(BaoBaoBianHao), j => j.BaoBaoBianHao, (j, v) => j.BaoBaoBianHao = v),
        ShuZu(nameof(BaoBaoDengJi), j => j.BaoBaoDengJi, (j, v) => j.BaoBaoDengJi = v),
        ShuZu(nameof(BaoBaoDangQianJingYan), j => j.BaoBaoDangQianJingYan, (j, v) => j.BaoBaoDangQianJingYan = v),
        // Added with the quest line: last, so every older member keeps its place.
        ShuZu(nameof(RenWuJinDu), j => j.RenWuJinDu, (j, v) => j.RenWuJinDu = v, s => s.RenWuJinDu, (s, v) => s.RenWuJinDu = ShuXing.RenWuJinDuFuBen(v, s.DengJi)),
        // Added with the pickup filter, last; a file without it reads as the filter's defaults (off).
        new CunDangWenJian.KeShengShuZuChengYuan(nameof(ZaWuSheZhi), j => j.ZaWuSheZhi, (j, v) => j.ZaWuSheZhi = v,
            s => s.ZaWuSheZhi, (s, v) => s.ZaWuSheZhi = v?.ToArray()),
    ];

    /// <summary>The declared members by name, for the reader.</summary>
    internal static readonly Dictionary<string, CunDangChengYuan> AnMingZi = ChengYuan.ToDictionary(c => c.MingZi, StringComparer.Ordinal);

    /// <summary>
    /// Live record to save record: copies every saved field of <paramref name="shuJu"/>.
    /// The containers are handed over as they are, so serialize before the game changes them again.
    /// </summary>
    public void ShuJuZhuanHuan(ShuXing shuJu)
    {
        foreach (var c in ChengYuan) c.CongShuJu(this, shuJu);
    }

    private static CunDangChengYuan WenBen(string m, Func<CunDangShuXing, string?> qu, Action<CunDangShuXing, string?> fang,
        Func<ShuXing, string?>? cong = null, Action<ShuXing, string?>? dao = null) => new CunDangWenJian.WenBenChengYuan(m, qu, fang, cong, dao);

    private static CunDangChengYuan ZhengShu(string m, Func<CunDangShuXing, int> qu, Action<CunDangShuXing, int> fang,
        Func<ShuXing, int>? cong = null, Action<ShuXing, int>? dao = null) => new CunDangWenJian.ZhengShuChengYuan(m, qu, fang, cong, dao);

    private static CunDangChengYuan BuEr(string m, Func<CunDangShuXing, bool> qu, Action<CunDangShuXing, bool> fang,
        Func<ShuXing, bool>? cong = null, Action<ShuXing, bool>? dao = null) => new CunDangWenJian.BuErChengYuan(m, qu, fang, cong, dao);

    private static CunDangChengYuan ShuZu(string m, Func<CunDangShuXing, int[]?> qu, Action<CunDangShuXing, int[]?> fang,
        Func<ShuXing, int[]?>? cong = null, Action<ShuXing, int[]?>? dao = null) => new CunDangWenJian.ShuZuChengYuan(m, qu, fang, cong, dao);

    private static CunDangChengYuan GeZi(string m, Func<CunDangShuXing, List<WanJiaBeiBaoWuPin?>?> qu,
        Action<CunDangShuXing, List<WanJiaBeiBaoWuPin?>?> fang, Func<ShuXing, List<WanJiaBeiBaoWuPin?>?>? cong = null,
        Action<ShuXing, List<WanJiaBeiBaoWuPin?>?>? dao = null) => new CunDangWenJian.GeZiChengYuan(m, qu, fang, cong, dao);

    private static CunDangChengYuan Biao(string m, Func<CunDangShuXing, Dictionary<int, int>?> qu,
        Action<CunDangShuXing, Dictionary<int, int>?> fang, Func<ShuXing, Dictionary<int, int>?>? cong = null,
        Action<ShuXing, Dictionary<int, int>?>? dao = null) => new CunDangWenJian.BiaoChengYuan(m, qu, fang, cong, dao);
}
