using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The battle's shared state: the positions, the spawn settings, the clock marks and the lists.</summary>
public partial class ZhanDouKongZhiQi
{
    /// <summary>Hit points of an empty position; anything at or below <see cref="KongWeiShangXian"/> counts as empty.</summary>
    public const int KongWei = -9999;
    public const int KongWeiShangXian = -9000;
    public const int BoosWeiZhi = 6;

    /// <summary>The monster standing at each position.</summary>
    public GuaiWu?[] i = new GuaiWu?[WeiZhiShu];

    /// <summary>≥ 1 alive; −8999 to 0 killed and awaiting the clear-up; −9000 or below empty.</summary>
    public int[] GuaiWuHp = [KongWei, KongWei, KongWei, KongWei, KongWei, KongWei, KongWei];

    /// <summary>Elite grade 0 to 4 of positions 0 to 5.</summary>
    public int[] JingYingGuanWu = new int[WeiZhiShu];

    /// <summary>Clock time of each monster's last attack; set into the future to hold it back.</summary>
    public float[] GuaiWujiShi = new float[WeiZhiShu];
    public float[] MaBiPanDing = new float[WeiZhiShu];
    public float[] ShiDuPanDing = new float[WeiZhiShu];
    public float[] HuoQiangJiShi = new float[WeiZhiShu];

    public GuaiWu[] Boos = [];
    public int[] BoosShuaXinShiJian = [];
    public int boospanding = -1;

    /// <summary>[0] a boss is ready in this area; [1] the player asked for it.</summary>
    public bool[] JiShaBOOS = new bool[2];

    /// <summary>Wave size bounds [low, high).</summary>
    public int[] ShuaGuaiShuLiang = [1, 4];

    /// <summary>Bounds [low, high) of indices into <see cref="DiTuGuaiWuLieBiao"/>.</summary>
    public int[] SuiJiGuaiWu = [0, 1];

    /// <summary>Seconds added to every wait of the spawner.</summary>
    public int ShuaGuaiSuDu;

    public GuaiWu[] DiTuGuaiWuLieBiao = [];

    /// <summary>The monster catalogue by id; filled by <see cref="ChuShiHua"/>.</summary>
    public Dictionary<int, GuaiWu> GuaiWuLieBiao = new();

    /// <summary>The live record, taken again at the start of each battle task.</summary>
    public ShuXing shuJu = null!;

    public float RenWujiShi;
    public float LieHuojiShi;
    public float MoFaDunJiShi;

    /// <summary>Heal over time lasts until: the character, summon 1, summon 2.</summary>
    public float[] zhiliaojishi = new float[3];
    public float[] ZhaoHuanShoujiShi = new float[2];
    public float[] FaShiBaoBaoJiShi = new float[5];

    /// <summary>The plain hit effect placed on a struck monster.</summary>
    public Node PuTongGongJi = null!;
    public Node[] ZhanShiJiNengTeXiao = new Node[4];
    public Node[] DaoShiJiNengTeXiao = new Node[6];
    public Node[] FaShiJiNengTeXiao = new Node[10];

    /// <summary>Caster-side places for spell effects.</summary>
    public Node[] ShiFaWeiZhi = new Node[4];

    /// <summary>The look of a paralysed monster: its picture drawn grey.</summary>
    public bool MaBiXiaoGuo = true;

    /// <summary>Resting place of each monster image, the base of its hop.</summary>
    public Vec2[] GuaiWuYuanWei = new Vec2[WeiZhiShu];

    // Pictures of the monster at each position, resolved once when it is placed.
    private readonly Picture?[] _xingXiang = new Picture?[WeiZhiShu];
    private readonly Picture?[] _siWang = new Picture?[WeiZhiShu];

    public bool CunHuo(int k) => GuaiWuHp[k] >= 1;
}
