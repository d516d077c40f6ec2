using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The game's sounds: the cue of every moment the player should hear, the music of each kind of
/// place, and the one call the controllers make. Cue names are the file names under content/声音/效果
/// (made by tools/audio/make_sounds.py); music is content/声音/音乐/&lt;track&gt;.ogg.
/// </summary>
public static class ShengYin
{
    public const string DianJi = "点击";
    public const string ZhuangBei = "装备";
    public const string XieXia = "卸下";
    public const string JinBi = "金币";
    public const string DiaoLuo = "掉落";
    public const string GouMai = "购买";
    public const string ChuShou = "出售";
    public const string JiZhong = "击中";
    public const string XingYunYiJi = "幸运一击";
    public const string ShanBi = "闪避";
    public const string ShouShang = "受伤";
    public const string GuaiWuSiWang = "怪物死亡";
    public const string ShouLingChuXian = "首领出现";
    public const string JueSeSiWang = "角色死亡";
    public const string ShengJi = "升级";
    public const string XueHuiJiNeng = "学会技能";
    public const string ChuanSong = "传送";

    public const string BiaoTiYinYue = "标题";
    public const string CunZhuangYinYue = "村庄";
    public const string YeWaiYinYue = "野外";
    public const string DongXueYinYue = "洞穴";
    public const string ChengZhenYinYue = "城镇";

    public static readonly string[] YinYue = [BiaoTiYinYue, CunZhuangYinYue, YeWaiYinYue, DongXueYinYue, ChengZhenYinYue];

    /// <summary>The skills' sounds, by the name of the effect each skill places in battle.</summary>
    public static readonly IReadOnlyDictionary<string, string> TeXiaoShengYin = new Dictionary<string, string>
    {
        ["斩击"] = "攻杀", ["刺击"] = "刺杀", ["半月"] = "半月", ["烈焰刀"] = "烈火",
        ["施法"] = "施法", ["火球"] = "火球", ["雷电"] = "雷电", ["爆裂"] = "爆裂", ["火墙"] = "火墙",
        ["魔法盾"] = "魔法盾", ["地狱火"] = "地狱火", ["冰霜"] = "冰霜", ["电光"] = "电光", ["召唤"] = "召唤",
        ["治愈"] = "治愈", ["符咒"] = "火符", ["毒云"] = "施毒",
    };

    // cue, voices at once, loudness against the others. The blows come many a second, so they are
    // held to a few voices and sit a little lower; the rare moments (a level, a boss) stand out.
    private static readonly (string MingZi, int ShengDao, float YinLiang)[] XiaoGuo =
    [
        (DianJi, 2, 0.6f), (ZhuangBei, 2, 0.8f), (XieXia, 2, 0.8f), (JinBi, 2, 0.55f), (DiaoLuo, 2, 0.8f),
        (GouMai, 2, 0.8f), (ChuShou, 2, 0.8f), (JiZhong, 3, 0.55f), (XingYunYiJi, 2, 0.7f), (ShanBi, 2, 0.5f),
        (ShouShang, 2, 0.5f), (GuaiWuSiWang, 3, 0.7f), (ShouLingChuXian, 1, 1f), (JueSeSiWang, 1, 1f),
        (ShengJi, 1, 1f), (XueHuiJiNeng, 1, 1f), (ChuanSong, 1, 0.8f),
    ];

    /// <summary>Every cue the game can raise.</summary>
    public static IEnumerable<string> SuoYouXiaoGuo =>
        XiaoGuo.Select(x => x.MingZi).Concat(TeXiaoShengYin.Values.Distinct());

    /// <summary>Defines every cue and track from the content folder and makes taps sound.</summary>
    public static void ZhunBei(Scene scene)
    {
        var audio = scene.Audio;
        string root = System.IO.Path.Combine(scene.Content.Root, "声音");
        foreach (var (cue, voices, volume) in XiaoGuo)
            audio.Define(cue, System.IO.Path.Combine(root, "效果", cue + ".wav"), voices, volume);
        foreach (var cue in TeXiaoShengYin.Values.Distinct())
            audio.Define(cue, System.IO.Path.Combine(root, "效果", cue + ".wav"), 2, 0.7f);
        foreach (var track in YinYue)
            audio.DefineMusic(track, System.IO.Path.Combine(root, "音乐", track + ".ogg"));
        audio.TapCue = DianJi;
    }

    private static Audio? YinXiang => ZongKongZhiQi.YouShiLi?.Node.Scene?.Audio;

    /// <summary>Plays a cue in the live game; nothing outside one.</summary>
    public static void Bo(string cue) => YinXiang?.Play(cue);

    /// <summary>The sound of a skill's battle effect, if it has one.</summary>
    public static void TeXiao(string teXiao)
    {
        if (TeXiaoShengYin.TryGetValue(teXiao, out var cue)) Bo(cue);
    }

    public static void BoYinYue(string track) => YinXiang?.PlayMusic(track);

    /// <summary>
    /// The music of a place: the village and its houses, the fields around it and the city's, the
    /// city's town, and everything under ground (passages, caves, tombs, the mine).
    /// </summary>
    public static string YinYueZai(string chengShi, string diTu, bool chengZhen) =>
        chengZhen ? (chengShi == "比奇城" ? ChengZhenYinYue : CunZhuangYinYue)
        : diTu is "村外" or "银杏农场" or "银杏山谷" or "城外" ? YeWaiYinYue
        : DongXueYinYue;
}
