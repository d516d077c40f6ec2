using System.Text.Json.Serialization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// One city's world as authored in "场景/世界/&lt;city&gt;.json": its shops, its people and what they say,
/// its area screens and every area with its settings and its exits, named by destination. The map
/// controller, the scene builder, the content check, the tests and the tools all read this one file.
/// </summary>
public sealed class ChengShiShuJu
{
    public const string WenJianJia = "场景/世界";

    /// <summary>The two cities, in the order the world is read.</summary>
    public static readonly string[] QuanBu = { "银杏村", "比奇城" };

    public string ShengFen = "";
    public string ChengShi = "";
    public DianPuShuJu[] DianPu = [];
    public RenWuShuJu[] RenWu = [];
    public JieMianShuJu[] JieMian = [];
    public QuYuShuJu[] QuYu = [];

    /// <summary>The file read, for messages that name it.</summary>
    [JsonIgnore] public string WenJian = "";

    public static string LuJing(ContentStore content, string chengShi) =>
        Path.Combine(content.Root, WenJianJia, chengShi + ".json");

    /// <summary>
    /// Reads a city's file. A missing file, a field of the wrong kind or an area kind the game does not
    /// know stops the load with the file named; whether names lead anywhere is the content check's task.
    /// </summary>
    public static ChengShiShuJu DuQu(ContentStore content, string chengShi)
    {
        var file = LuJing(content, chengShi);
        if (!File.Exists(file)) throw new ContentException(file, "找不到城市的数据文件");
        var c = content.ReadFile<ChengShiShuJu>(file);
        c.WenJian = file;
        foreach (var q in c.QuYu)
            if (q.Lei == null) throw new ContentException(file, $"区域 {q.MingZi} 的种类 \"{q.LeiXing}\" 不是 城镇、房子 或 战斗");
        return c;
    }

    public QuYuShuJu? ZhaoQuYu(string mingZi) => Array.Find(QuYu, q => q.MingZi == mingZi);
    public DianPuShuJu? ZhaoDianPu(string mingZi) => Array.Find(DianPu, d => d.MingZi == mingZi);
    public RenWuShuJu? ZhaoRenWu(string mingZi) => Array.Find(RenWu, r => r.MingZi == mingZi);

    /// <summary>The items of the first shop of this kind, in display order (empty when there is none).</summary>
    public int[] DianPuWuPin(string leiXing) => Array.Find(DianPu, d => d.LeiXing == leiXing)?.WuPin ?? [];
}

/// <summary>A shop: its name (also its button's caption), its kind and the ids it sells, in display order.</summary>
public sealed class DianPuShuJu
{
    public const string CangKu = "仓库";

    /// <summary>The kinds a shop can be, each opened by its own operation of the shop controller.</summary>
    public static readonly string[] ZhongLei = { "药店", "武器店", "服装店", "杂货铺", "首饰店", "书店", CangKu };

    public string MingZi = "";
    public string LeiXing = "";
    public int[] WuPin = [];
}

/// <summary>A person of a town or house: a button with this caption; what it says, or nothing at all.</summary>
public sealed class RenWuShuJu
{
    public string MingZi = "";
    public string? HuaYu;
}

/// <summary>An area screen the action button opens: its node name and its heading.</summary>
public sealed class JieMianShuJu
{
    public string MingZi = "";
    public string BiaoTi = "";
}

/// <summary>
/// One exit of an area: where it leads and the second of the area timer at which it shows (0 at once).
/// An exit with <see cref="SuiJi"/> shows by chance: at each opening a second is drawn from [lo, hi),
/// and the exit shows once the timer has reached it.
/// </summary>
public sealed class ChuKouShuJu
{
    public string Qu = "";
    public int Miao;
    public int[]? SuiJi;
}

/// <summary>
/// An area: the name its exits show, the map and area it writes into the record, its kind, its screen,
/// its population coefficient, its picture (a backdrop to stand on, or a texture to walk over) and,
/// for a fighting area, the spawn settings. A null setting is one the area leaves as the previous area
/// left it.
/// </summary>
public sealed class QuYuShuJu
{
    public string MingZi = "";
    public string DiTu = "";
    public string QuYu = "";
    public string LeiXing = "";
    public string JieMian = "";
    public float XiShu;
    public string TuPian = "";

    /// <summary>Seconds added to every wait of the spawner.</summary>
    public int? SuDu;
    /// <summary>Low wave bound (inclusive) and high (exclusive).</summary>
    public int? BoDi, BoGao;
    /// <summary>Low index into the field monster list (inclusive) and high (exclusive).</summary>
    public int GuaiDi, GuaiGao;
    /// <summary>Boss number written after the battle start; −1 none, null not written at all.</summary>
    public int? Boos;

    /// <summary>Whether the area's screen offers the boss button while a boss is ready.</summary>
    public bool ZhaoHuan;
    /// <summary>Whether entering closes the shop and warehouse screens.</summary>
    public bool GuanDianPu = true;
    /// <summary>Whether entering writes the province (the valley leaves it as it was).</summary>
    public bool XieShengFen = true;

    /// <summary>The buttons of a town or house, by name of a shop or a person, top to bottom.</summary>
    public string[] RenWu = [];
    public ChuKouShuJu[] ChuKou = [];

    [JsonIgnore]
    public WeiZhiBiao.LeiXing? Lei => LeiXing switch
    {
        "城镇" => WeiZhiBiao.LeiXing.ChengZhen,
        "房子" => WeiZhiBiao.LeiXing.FangZi,
        "战斗" => WeiZhiBiao.LeiXing.ZhanDou,
        _ => null,
    };

    /// <summary>Writes the spawn settings into the battle controller; a row without a boss clears it first.</summary>
    public void XieRu(ZhanDouKongZhiQi z)
    {
        if (SuDu is { } suDu) z.ShuaGuaiSuDu = suDu;
        if (BoDi is { } boDi) z.ShuaGuaiShuLiang[0] = boDi;
        if (BoGao is { } boGao) z.ShuaGuaiShuLiang[1] = boGao;
        z.SuiJiGuaiWu[0] = GuaiDi;
        z.SuiJiGuaiWu[1] = GuaiGao;
        if (Boos == -1) z.boospanding = -1;
    }

    /// <summary>
    /// Starts the battle, or lets the running one go on with the new settings after clearing the field;
    /// then the area's boss, which both ways of clearing would have reset.
    /// </summary>
    public void KaiZhan(ZhanDouKongZhiQi z, ShuXing s)
    {
        if (s.ZhanDouPanDing)
        {
            z.JieShuZhanDou();
        }
        else
        {
            s.ZhanDouPanDing = true;
            z.ZhanDouFangFa();
        }
        if (Boos is >= 0 and var b) z.boospanding = b;
    }
}
