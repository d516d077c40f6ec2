namespace Ginkgo.Game;

/// <summary>
/// The live record of the played character. Every part of the game reads and changes it directly
/// through the master controller's single instance; its operations live in the other partial files.
/// </summary>
/// <remarks>
/// Field order is the record's declaration order. Fields marked "saved" travel in the save record.
/// The containers and texts are never null in a record made with a name (the game's only form).
/// </remarks>
public partial class ShuXing
{
    // Slot, calendar and assist settings.
    public int CunDangXuHao;
    public int YouXiShiJian;                       // saved; steps of the 65 s play-time task
    public int NianJiShi;                          // saved; not used
    public int YueJiShi;                           // saved; not used
    public int RiJiShi;                            // saved; calendar ticks of the day, 0..47
    public int Nian;                               // saved
    public int Yue;                                // saved; 0 = January
    public int Ri;                                 // saved; 0 with Yue 0 and Nian 0: calendar not started
    public bool ZiDongHeYaoPanDing;                // saved
    public bool ShangHaiPanDing;                   // saved
    public bool GongSuPanDing;                     // saved
    public int[] YaoPinWeiZhi = new int[8];        // saved; created by both constructors

    // Location.
    public string ShengFenMingZi = null!;          // saved
    public string ChengShiMingZi = null!;          // saved
    public string DiTuMingZi = null!;              // saved
    public string QuYuMingZi = null!;              // saved

    // Boss timers, screen selections and potion state.
    public int[] BoosPanDing = null!;              // saved; 10 entries
    public int[] BoosJiShi = null!;                // saved; 10 entries
    public int WuPinDingWeiZhuanYong;
    public int BeiBaoWuPinDingWeiZhuanYong;
    public int CangKuWuPinDingWeiZhuanYong;
    public float HeYaoJiShiHP;
    public float HeYaoJiShiMP;
    public int HeYaoHP;
    public int HeYaoMP;
    public int ZaiXianZuiGaoDengJi;
    public WanJiaWuPin? ZhuangBeiZanCunZhuanYong;
    public WanJiaWuPin? WuPinZanCunZhuanYong;
    public WanJiaWuPin? CangKuWuPinZanCunZhuanYong;
    public WuPin? ShangDianWuPinZanCunZhuanYong;
    public int zaixianrenshu;
    public float YaoPinLengQueHP;
    public float YaoPinLengQueMP;
    public float JiNengJianGe;
    public bool DongHuaPanDing;
    public float gongJiJianGe;
    public float[]? zhaoHuanShouGongJiJianGe;      // 2 entries, taoist only
    public float[]? baoBaoGongJiJianGe;            // 5 entries, mage only
    public bool ZhanDouPanDing;

    /// <summary>The monster whose blow last struck the character, for the death notice (not saved).</summary>
    public string? ShangHaiLaiYuan;

    // Identity, money, level and attribute totals.
    public string MingZi = null!;                  // saved
    public string ZhiYe = null!;                   // saved; "战士", "法师" or "道士"
    public string XingBie = null!;                 // saved; "男" or "女"
    public int JinBi;                              // saved
    public int YuanBao;                            // saved
    public bool ShuangBeiJiNeng;
    public int DengJi;                             // saved; 0 only in the blank record
    public int DangQianJingYan;                    // saved
    public int SJJingYan;
    public int DangQianHP;
    public int HP;
    public int DangQianMP;
    public int MP;
    public int ZuiDaGongJi;
    public int ZuiDaMoFa;
    public int ZuiDaDaoLi;
    public int ZuiDaFangYu;
    public int ZuiDaMoYu;
    public int ZuiXiaoGongJi;
    public int ZuiXiaoMoFa;
    public int ZuiXiaoDaoLi;
    public int ZuiXiaoFangYu;
    public int ZuiXiaoMoYu;
    public int XingYun;
    public int ZhunQue;
    public int MinJie;
    public int GongSu;
    public int FuZhong;
    public int WanLi;
    public int ChuanDai;
    public int DangQianChuanDai;
    public int DangQianFuZhong;
    public int JiQiao;
    public int JiaShi;
    public int MingYun;

    // Level layer.
    public int SJHP;
    public int SJMP;
    public int SJZuiDaGongJi;
    public int SJZuiDaMoFa;
    public int SJZuiDaDaoLi;
    public int SJZuiDaFangYu;
    public int SJZuiDaMoYu;
    public int SJZuiXiaoGongJi;
    public int SJZuiXiaoMoFa;
    public int SJZuiXiaoDaoLi;
    public int SJZuiXiaoFangYu;
    public int SJZuiXiaoMoYu;
    public int SJXingYun;
    public int SJZhunQue;
    public int SJMinJie;
    public int SJGongSu;
    public int SJFuZhong;
    public int SJWanLi;
    public int SJChuanDai;

    // Summoned creatures (taoist). Id −1: the place is empty.
    public int zhaohuanshouweizhipanding;
    public int ZhaoHuanShouBianHao1;
    public int ZhaoHuanShouDengJi1;
    public int ZhaoHuanShouZuiDaDengJi1;
    public int ZhaoHuanShouDangQianJingYan1;
    public int ZhaoHuanShouSJJingYan1;
    public int ZhaoHuanShouDangQianHP1;
    public int ZhaoHuanShouHP1;
    public int ZhaoHuanShouHuiFuHP1;
    public int ZhaoHuanShouZuiDaGongJi1;
    public int ZhaoHuanShouZuiDaFangYu1;
    public int ZhaoHuanShouZuiDaMoYu1;
    public int ZhaoHuanShouZuiXiaoGongJi1;
    public int ZhaoHuanShouGongSu1;
    public int ZhaoHuanShouBianHao2;
    public int ZhaoHuanShouDengJi2;
    public int ZhaoHuanShouZuiDaDengJi2;
    public int ZhaoHuanShouDangQianJingYan2;
    public int ZhaoHuanShouSJJingYan2;
    public int ZhaoHuanShouDangQianHP2;
    public int ZhaoHuanShouHP2;
    public int ZhaoHuanShouHuiFuHP2;
    public int ZhaoHuanShouZuiDaGongJi2;
    public int ZhaoHuanShouZuiXiaoGongJi2;         // minimum attack comes second in this place
    public int ZhaoHuanShouZuiDaFangYu2;
    public int ZhaoHuanShouZuiDaMoYu2;
    public int ZhaoHuanShouGongSu2;

    // Lured pets (mage): five places each, id −1 when empty; absent for other classes.
    public int baobaoweizhipanding;
    public int[]? BaoBaoBianHao;
    public int[]? BaoBaoDengJi;
    public int[]? BaoBaoZuiDaDengJi;
    public int[]? BaoBaoDangQianJingYan;
    public int[]? BaoBaoSJJingYan;
    public int[]? BaoBaoDangQianHP;
    public int[]? BaoBaoHP;
    public int[]? BaoBaoHuiFuHP;
    public int[]? BaoBaoZuiDaGongJi;
    public int[]? BaoBaoZuiDaFangYu;
    public int[]? BaoBaoZuiDaMoYu;
    public int[]? BaoBaoZuiXiaoGongJi;
    public int[]? BaoBaoGongSu;

    // Possessions, skills, look and skill switches.
    /// <summary>Saved. 98 slots: 0..39 the bag, 80..97 the equipment, 40..79 always empty (null).</summary>
    public List<WanJiaBeiBaoWuPin?> WanJiaBeiBao = null!;
    /// <summary>Saved. 45 warehouse slots, null when empty.</summary>
    public List<WanJiaBeiBaoWuPin?> CangKuWuPin = null!;
    /// <summary>Saved. Skill id to skill level.</summary>
    public Dictionary<int, int> JiNengXueXi = null!;
    /// <summary>Saved. Skill id to skill experience.</summary>
    public Dictionary<int, int> JiNengJingYan = null!;
    public int TouFa;                              // saved; look number 0..5

    // Skill switches, all saved: −1 off, otherwise skill level + 1.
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

    /// <summary>The newcomer's quest line: [steps done, count toward the current step] (saved).</summary>
    public int[]? RenWuJinDu;

    /// <summary>The pickup filter and the kept items (saved); laid out and read by <see cref="ZaWuGuiZe"/>.</summary>
    public int[]? ZaWuSheZhi;

    /// <summary>A character above this level when the quest line came has long walked its road: a file
    /// without quest progress marks the line done for it.</summary>
    public const int RenWuWanChengDengJi = 10;

    /// <summary>Steps done for a line finished without counting; the quest controller reads it as all.</summary>
    public const int RenWuQuanBuWanCheng = 99;

    public const int BeiBaoGeShu = 98;
    public const int CangKuGeShu = 45;
    public const int BoosShu = 10;
    public const int YaoPinXuanXiangShu = 8;

    /// <summary>
    /// A bare record: only the potion choices exist, every other field is 0, false or absent
    /// (texts and containers included). The game itself always names its record.
    /// </summary>
    public ShuXing()
    {
    }

    /// <summary>A record with its defaults; the master controller's blank record is ("", "战士", "男", 2).</summary>
    public ShuXing(string mingZi, string zhiYe, string xingBie, int touFa)
    {
        ShengFenMingZi = "比奇省";
        ChengShiMingZi = "银杏村";
        DiTuMingZi = "村内";
        QuYuMingZi = "安全区";
        BoosPanDing = new int[BoosShu];
        BoosJiShi = new int[BoosShu];
        MingZi = mingZi;
        ZhiYe = zhiYe;
        XingBie = xingBie;
        JinBi = 100;
        ShuangBeiJiNeng = true;
        WanJiaBeiBao = KongGeZi(BeiBaoGeShu);
        CangKuWuPin = KongGeZi(CangKuGeShu);
        JiNengXueXi = new Dictionary<int, int>();
        JiNengJingYan = new Dictionary<int, int>();
        RenWuJinDu = new int[2];
        TouFa = touFa;
    }

    internal static List<WanJiaBeiBaoWuPin?> KongGeZi(int geShu)
    {
        var geZi = new List<WanJiaBeiBaoWuPin?>(geShu);
        for (int i = 0; i < geShu; i++)
            geZi.Add(null);
        return geZi;
    }
}
