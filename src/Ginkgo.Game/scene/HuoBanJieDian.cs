using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Hands the skill controller the picture sets of content "召唤兽" and binds the three companion
/// buttons of the use panels. They are actions, not switches, so they are always drawn lit.
/// </summary>
public static class HuoBanJieDian
{
    public static void GouJian(Scene scene, KongZhiQiZu k)
    {
        var jiNeng = k.JiNeng;
        var sets = scene.Content.LoadFolderWithNames<ZhaoHuanShou>(ZhaoHuanShou.NeiRongMuLu)
            .ToDictionary(p => Path.GetFileNameWithoutExtension(p.File), p => p.Asset);
        jiNeng.kulou = sets.GetValueOrDefault("kulou");
        jiNeng.shenshou = sets.GetValueOrDefault("shenshou");
        jiNeng.baihu = sets.GetValueOrDefault("baihu");
        for (int i = 0; i < jiNeng.FaShiBaoBao.Length; i++)
            jiNeng.FaShiBaoBao[i] = sets.GetValueOrDefault("FaShiBaoBao" + (i + 1));

        var a = k.AnJian;
        BangDing(a.KuLou, jiNeng.ZhaoHuanKuLou);
        BangDing(a.ShenShou, jiNeng.ZhaoHuanShenShou);
        BangDing(a.YouHuo, jiNeng.YouHuoZhiGuang);
    }

    private static void BangDing(Node button, Action handler)
    {
        if (button.Get<Button>() is not { } b) return;
        b.Clicked += handler;
        AnJianKongZhiQi.ShangSe(button, AnJianKongZhiQi.KaiSe);
    }
}
