using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The companions' nodes beside the character: per summon place and pet place the standing, walking
/// and fighting figures, the name plate on its bar, and the picture sets they show.
/// </summary>
public partial class JiNengKongZhiQi
{
    // Picture sets: the skeleton, the divine beast, the white tiger, and the pets by lure kind.
    public ZhaoHuanShou? kulou;
    public ZhaoHuanShou? shenshou;
    public ZhaoHuanShou? baihu;
    public ZhaoHuanShou?[] FaShiBaoBao = new ZhaoHuanShou?[4];

    // Summon place 1 and 2.
    public Node ZhaoHuanShouZhanLi1 = null!, ZhaoHuanShouXingZou1 = null!, ZhaoHuanShouZhanDou1 = null!;
    public Node ZhaoHuanShouZhanLi2 = null!, ZhaoHuanShouXingZou2 = null!, ZhaoHuanShouZhanDou2 = null!;
    public Label ZhaoHuanShouXingMing1 = null!, ZhaoHuanShouXingMing2 = null!;
    /// <summary>The name plates, scaled by level.</summary>
    public Node ZhaoHuanShouXingMingJieMian1 = null!, ZhaoHuanShouXingMingJieMian2 = null!;
    /// <summary>The bars that carry the name plates, placed by kind.</summary>
    public Node ZhaoHuanShouXingMingLan1 = null!, ZhaoHuanShouXingMingLan2 = null!;
    /// <summary>Where the floating numbers of summon 1 and 2 appear.</summary>
    public Node[] diaoxueweizhi = new Node[2];

    // Pet places 0 to 4.
    public Node[] ZhaoHuanShouZhanLi = new Node[5];
    public Node[] ZhaoHuanShouXingZou = new Node[5];
    public Node[] ZhaoHuanShouZhanDou = new Node[5];
    public Label[] ZhaoHuanShouXingMing = new Label[5];
    public Node[] ZhaoHuanShouXingMingJieMian = new Node[5];
    public Node[] ZhaoHuanShouXingMingLan = new Node[5];
    /// <summary>Where the lure effect of each pet place is placed.</summary>
    public Node[] BaoBaoShiFaWeiZhi = new Node[5];

    /// <summary>Name plate scale and name colour of a summon by its level 1 to 5.</summary>
    public static (float SuoFang, Rgba YanSe)? ZhaoHuanShouMingPaiYangShi(int dengJi) => dengJi switch
    {
        1 => (0.466f, new Rgba(1, 1, 1, 1)),
        2 => (0.5f, new Rgba(0.5f, 1, 1, 1)),
        3 => (0.533f, new Rgba(0, 1, 1, 1)),
        4 => (0.566f, new Rgba(0, 0.75f, 1, 1)),
        5 => (0.6f, new Rgba(0, 0.5f, 1, 1)),
        _ => null,
    };

    public const float BaoBaoMingPaiSuoFang = 1.4f;

    /// <summary>The summon place's nodes: 0 for place 1, 1 for place 2.</summary>
    public (Node ZhanLi, Node XingZou, Node ZhanDou, Label MingZi, Node MingPai, Node Lan) ZhaoHuanShouJieDian(int i) =>
        i == 0
            ? (ZhaoHuanShouZhanLi1, ZhaoHuanShouXingZou1, ZhaoHuanShouZhanDou1, ZhaoHuanShouXingMing1, ZhaoHuanShouXingMingJieMian1, ZhaoHuanShouXingMingLan1)
            : (ZhaoHuanShouZhanLi2, ZhaoHuanShouXingZou2, ZhaoHuanShouZhanDou2, ZhaoHuanShouXingMing2, ZhaoHuanShouXingMingJieMian2, ZhaoHuanShouXingMingLan2);

    /// <summary>Scales the name plate of summon place i and tints its name by the summon's level.</summary>
    public void ZhaoHuanShouMingPai(int i, int dengJi)
    {
        if (ZhaoHuanShouMingPaiYangShi(dengJi) is not { } yangShi) return;
        var j = ZhaoHuanShouJieDian(i);
        j.MingPai.Scale = new Vec2(yangShi.SuoFang, yangShi.SuoFang);
        j.MingZi.Colour = yangShi.YanSe;
    }

    /// <summary>A pet has level 1 only: its plate at 1.4 and its name white.</summary>
    public void BaoBaoMingPai(int w)
    {
        if (ZhiDing(ZhaoHuanShouXingMingJieMian, w) is { } mingPai) mingPai.Scale = new Vec2(BaoBaoMingPaiSuoFang, BaoBaoMingPaiSuoFang);
        if (ZhiDing(ZhaoHuanShouXingMing, w) is { } mingZi) mingZi.Colour = new Rgba(1, 1, 1, 1);
    }

    /// <summary>A summon is gone: its figures and its name plate are hidden.</summary>
    public void ZhaoHuanShouYinCang(int i)
    {
        var j = ZhaoHuanShouJieDian(i);
        j.ZhanLi.Hide();
        j.XingZou.Hide();
        j.ZhanDou.Hide();
        j.MingPai.Hide();
    }

    /// <summary>
    /// A pet is gone: its figures, its name plate and its lure effect are hidden, and its figures lose
    /// their pictures, so that the town's standing pose (shown for every pet place) shows nothing there.
    /// </summary>
    public void BaoBaoYinCang(int w)
    {
        foreach (var figure in new[] { ZhiDing(ZhaoHuanShouZhanLi, w), ZhiDing(ZhaoHuanShouXingZou, w), ZhiDing(ZhaoHuanShouZhanDou, w) })
        {
            figure?.Hide();
            HuanZhen(figure, []);
        }
        ZhiDing(ZhaoHuanShouXingMingJieMian, w)?.Hide();
        ZhiDing(BaoBaoShiFaWeiZhi, w)?.Hide();
    }

    /// <summary>Gives a figure its frames: its animation widget cycles them, its image shows the first.</summary>
    public static void HuanZhen(Node? figure, Picture[] zhen)
    {
        if (figure == null) return;
        var image = figure.Get<Image>() ?? figure.GetInChildren<Image>();
        if (figure.Get<TeXiaoZhenDongHua>() is { } dongHua)
        {
            dongHua.SpriteArray = zhen;
            dongHua.animLength = zhen.Length;
            dongHua.frameIndex = 0;
            image = dongHua._image ?? image;
        }
        else if (figure.Get<RenWuZhenDongHuaUI>() is { } renWu)
        {
            renWu.SpriteArray = zhen;
            renWu.animLength = zhen.Length;
            renWu.frameIndex = 0;
            image = renWu._image ?? image;
        }
        if (image != null) ZuJian.XianShiTuPian(image, zhen.Length > 0 ? zhen[0] : null);
    }

    // A place number from the record may lie outside the lists (a damaged or older save): no node then.
    private static T? ZhiDing<T>(T?[] shuZu, int i) where T : class => i >= 0 && i < shuZu.Length ? shuZu[i] : null;
}

public partial class JiNengKongZhiQi
{
    /// <summary>The three figures of a companion: one is shown at a time.</summary>
    public enum ZiShi
    {
        ZhanLi,
        XingZou,
        ZhanDou,
    }

    /// <summary>Shows one figure of pet place w and hides the other two.</summary>
    public void BaoBaoZiShi(int w, ZiShi ziShi) =>
        ZiShiQieHuan(ZhiDing(ZhaoHuanShouZhanLi, w), ZhiDing(ZhaoHuanShouXingZou, w), ZhiDing(ZhaoHuanShouZhanDou, w), ziShi);

    /// <summary>Shows one figure of summon place i (0 or 1) and hides the other two.</summary>
    public void ZhaoHuanShouZiShi(int i, ZiShi ziShi)
    {
        var j = ZhaoHuanShouJieDian(i);
        ZiShiQieHuan(j.ZhanLi, j.XingZou, j.ZhanDou, ziShi);
    }

    /// <summary>The battle is over for pet place w: its walking and fighting figures go.</summary>
    public void BaoBaoJieShu(int w)
    {
        ZhiDing(ZhaoHuanShouXingZou, w)?.Hide();
        ZhiDing(ZhaoHuanShouZhanDou, w)?.Hide();
    }

    /// <summary>The battle is over for summon place i: its walking and fighting figures go.</summary>
    public void ZhaoHuanShouJieShu(int i)
    {
        var j = ZhaoHuanShouJieDian(i);
        j.XingZou.Hide();
        j.ZhanDou.Hide();
    }

    // Only a change shows or hides anything, so the figures' animations run on undisturbed. A pet place
    // past the end of the lists has no figures.
    private static void ZiShiQieHuan(Node? zhanLi, Node? xingZou, Node? zhanDou, ZiShi ziShi)
    {
        zhanLi?.SetActive(ziShi == ZiShi.ZhanLi);
        xingZou?.SetActive(ziShi == ZiShi.XingZou);
        zhanDou?.SetActive(ziShi == ZiShi.ZhanDou);
    }
}
