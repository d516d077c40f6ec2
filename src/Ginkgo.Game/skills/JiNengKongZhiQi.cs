using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The skill controller: the catalogue of skill definitions, the skill panel that lists the learnt
/// skills, and the skill layer of the character's attributes. The summoned creatures and lured pets
/// are in the partial files beside this one.
/// </summary>
public partial class JiNengKongZhiQi : Danli<JiNengKongZhiQi>
{
    /// <summary>The skills whose level raises accuracy through the skill layer.</summary>
    public static readonly int[] ZhunQueJiNeng = [20001, 20002, 20100, 20202];

    /// <summary>The skill catalogue by id, filled once when a saved game is entered.</summary>
    public Dictionary<int, JiNeng> JingNnengBianHaoKu = new();

    /// <summary>
    /// The skill layer, added by the attribute computation to the level and equipment layers. Only
    /// accuracy ever receives a value.
    /// </summary>
    public ShuXingCeng JiNengCeng;

    /// <summary>The skill panel in the panel layer.</summary>
    public Node JingNengJieMian = null!;

    /// <summary>The panel's list node: cells are created under it.</summary>
    public Node JiNengLan = null!;

    /// <summary>
    /// The template of one cell, with children "名字", "图标", "简介", "属性描述", "等级" and "经验框"
    /// holding "进度条".
    /// </summary>
    public Node JiNengMuBan = null!;

    /// <summary>The cells now shown, in the order of learning.</summary>
    public List<Node> JiNengGeZiLieBiao = new();

    /// <summary>Shown while no learnt skill has a cell (a node of the panel, optional).</summary>
    public Node KongTiShi = null!;

    /// <summary>Distance between the centres of two cells of the list, top to bottom.</summary>
    public float GeZiJianJu = 200;

    public ShuXing? shuJu;

    /// <summary>Game initialisation: the catalogue, a zeroed skill layer and the first panel build.</summary>
    public void ChuShiHua()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        foreach (var j in Scene.Content.LoadFolder<JiNeng>("技能"))
        {
            // A second definition of one id is an authoring fault; the first one stays.
            JingNnengBianHaoKu.TryAdd(j.BianHao, j);
        }
        JiNengShuXingChuShiHua();
        JiNengGengXin();
    }

    /// <summary>Sets the skill layer to 0.</summary>
    public void JiNengShuXingChuShiHua() => JiNengCeng = default;

    /// <summary>The definition with this id, or null when the catalogue has none.</summary>
    public JiNeng? YongBianHaoZhaoJiNeng(int bianHao) => JingNnengBianHaoKu.GetValueOrDefault(bianHao);

    /// <summary>Rebuilds the skill panel, the skill layer and the character's real attributes.</summary>
    public void JiNengGengXin()
    {
        JiNengShuXingChuShiHua();
        ChongJianMianBan(jiaCheng: true);
        var s = shuJu ?? ZongKongZhiQi.YouShiLi?.ShuJu;
        s?.ZhenShiShuXingJiSuan();
        UIKongZhiQi.ShiLi.GengXinUI();
    }

    /// <summary>Rebuilds the skill panel only (experience changed, level did not).</summary>
    public void JiNengJingYanGengXin() => ChongJianMianBan(jiaCheng: false);

    private void ChongJianMianBan(bool jiaCheng)
    {
        foreach (var geZi in JiNengGeZiLieBiao) geZi.Destroy();
        JiNengGeZiLieBiao.Clear();
        var s = shuJu ?? ZongKongZhiQi.YouShiLi?.ShuJu;
        if (s?.JiNengXueXi == null)
        {
            KongTiShi.SetActive(true);
            JiNengLan.Get<JiNengFenYe>()?.PaiLie(JiNengGeZiLieBiao);
            return;
        }
        // The saved map keeps the order of learning, and the cells follow it.
        int zhunQue = 0;
        foreach (var (id, dengJi) in s.JiNengXueXi)
        {
            var j = YongBianHaoZhaoJiNeng(id);
            if (j == null) continue;
            JiNengGeZiLieBiao.Add(GeZi(j, dengJi, s));
            if (jiaCheng && Array.IndexOf(ZhunQueJiNeng, id) >= 0)
                zhunQue = ShuXing.BaoHe((long)zhunQue + (long)dengJi * j.ZhunQue + 2);
        }
        if (jiaCheng) JiNengCeng = default(ShuXingCeng) with { ZhunQue = zhunQue };
        KongTiShi.SetActive(JiNengGeZiLieBiao.Count == 0);
        // A panel too short for the whole list shows it a page at a time.
        JiNengLan.Get<JiNengFenYe>()?.PaiLie(JiNengGeZiLieBiao);
    }

    private Node GeZi(JiNeng j, int dengJi, ShuXing s)
    {
        var geZi = JiNengMuBan.CloneUnder(JiNengLan);
        geZi.Position = new Vec2(0, -GeZiJianJu * JiNengGeZiLieBiao.Count);
        geZi.Show();
        XieWenZi(geZi, "名字", j.MingZi);
        XieWenZi(geZi, "简介", j.MiaoShu);
        XieWenZi(geZi, "属性描述", j.ShuXingJieShao);
        XieWenZi(geZi, "等级", dengJi.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (geZi.Child("图标")?.Get<Image>() is { } tuBiao)
            ZuJian.XianShiTuPian(tuBiao, j.TuBiao == null ? null : Scene.Content.Picture(j.TuBiao));
        if (geZi.Find("经验框/进度条")?.Get<Image>() is { } tiao)
        {
            int jingYan = s.JiNengJingYan.GetValueOrDefault(j.BianHao);
            tiao.FillAmount = Math.Clamp(jingYan / ((dengJi + 1) * 100f), 0f, 1f);
        }
        return geZi;
    }

    private static void XieWenZi(Node geZi, string ming, string wenZi)
    {
        if (geZi.Child(ming)?.Get<Label>() is { } label) label.Text = wenZi;
    }
}
