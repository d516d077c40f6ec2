using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Hands the skill controller the companions' nodes of the battle view (figures, name plates on their
/// bars, number anchors, effect places) and the picture sets of content "召唤兽", and binds the three
/// companion buttons of the use panels.
/// </summary>
public static class HuoBanJieDian
{
    public static void Build(Scene scene, KongZhiQiZu k)
    {
        var jiNeng = k.JiNeng;
        var zhanDou = k.ZhanDou;
        for (int i = 0; i < 2; i++)
        {
            var place = zhanDou.ZhaoHuanShouWeiZhi[i];
            if (place == null) continue;
            var (lan, plate, name) = MingPai(place);
            if (i == 0)
            {
                (jiNeng.ZhaoHuanShouZhanLi1, jiNeng.ZhaoHuanShouXingZou1, jiNeng.ZhaoHuanShouZhanDou1) = Poses(place);
                (jiNeng.ZhaoHuanShouXingMingLan1, jiNeng.ZhaoHuanShouXingMingJieMian1, jiNeng.ZhaoHuanShouXingMing1) = (lan, plate, name);
            }
            else
            {
                (jiNeng.ZhaoHuanShouZhanLi2, jiNeng.ZhaoHuanShouXingZou2, jiNeng.ZhaoHuanShouZhanDou2) = Poses(place);
                (jiNeng.ZhaoHuanShouXingMingLan2, jiNeng.ZhaoHuanShouXingMingJieMian2, jiNeng.ZhaoHuanShouXingMing2) = (lan, plate, name);
            }
            jiNeng.diaoxueweizhi[i] = place.Child("飘字");
        }
        for (int i = 0; i < 5; i++)
        {
            var place = zhanDou.BaoBaoWeiZhi[i];
            if (place == null) continue;
            (jiNeng.ZhaoHuanShouZhanLi[i], jiNeng.ZhaoHuanShouXingZou[i], jiNeng.ZhaoHuanShouZhanDou[i]) = Poses(place);
            (jiNeng.ZhaoHuanShouXingMingLan[i], jiNeng.ZhaoHuanShouXingMingJieMian[i], jiNeng.ZhaoHuanShouXingMing[i]) = MingPai(place);
            jiNeng.BaoBaoShiFaWeiZhi[i] = place.Child("施法");
        }

        PictureSets(scene, jiNeng);

        var a = k.AnJian;
        Bind(a.KuLou, jiNeng.ZhaoHuanKuLou);
        Bind(a.ShenShou, jiNeng.ZhaoHuanShenShou);
        Bind(a.YouHuo, jiNeng.YouHuoZhiGuang);
    }

    private static (Node?, Node?, Node?) Poses(Node place) =>
        (place.Child(ZhanDouKongZhiQi.ZhanLiMing), place.Child(ZhanDouKongZhiQi.XingZouMing), place.Child("战斗"));

    // The plate is set on a bar of its own at the plate's place: the bar moves by kind, the plate scales by level.
    private static (Node? Lan, Node? MingPai, Label? MingZi) MingPai(Node place)
    {
        var plate = place.Child("名字");
        if (plate == null) return (null, null, null);
        var lan = place.AddChild(new Node("名字栏") { Position = plate.Position, Size = plate.Size });
        plate.SetParent(lan, keepWorldPosition: false);
        plate.Position = Vec2.Zero;
        return (lan, plate, plate.GetInChildren<Label>());
    }

    private static void PictureSets(Scene scene, JiNengKongZhiQi jiNeng)
    {
        var sets = scene.Content.LoadFolderWithNames<ZhaoHuanShou>(ZhaoHuanShou.NeiRongMuLu)
            .ToDictionary(p => Path.GetFileNameWithoutExtension(p.File), p => p.Asset);
        jiNeng.kulou = sets.GetValueOrDefault("kulou");
        jiNeng.shenshou = sets.GetValueOrDefault("shenshou");
        jiNeng.baihu = sets.GetValueOrDefault("baihu");
        for (int i = 0; i < jiNeng.FaShiBaoBao.Length; i++)
            jiNeng.FaShiBaoBao[i] = sets.GetValueOrDefault("FaShiBaoBao" + (i + 1));
    }

    private static void Bind(Node? button, Action handler)
    {
        if (button?.Get<Button>() is { } b) b.Clicked += handler;
    }
}
