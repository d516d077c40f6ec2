using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The three companion buttons of the use panels: call a skeleton, call a divine beast (or white
/// tiger), lure a pet. Each asks the record for the creature, then dresses its place: frames, name
/// plate on its bar, number anchor, the calling effect, and the standing figure shown.
/// </summary>
public partial class JiNengKongZhiQi
{
    public const int ZhaoHuanShouZhenShu = 6;

    // Where the name bar and the number anchor of a skeleton go, and the name bar of a divine beast,
    // in summon place 1 and 2.
    public static readonly Vec2[] KuLouMingZiLan = [new(24.2f, 200.9f), new(6.7f, 200.9f)];
    public static readonly Vec2[] KuLouDiaoXueWeiZhi = [new(91, 142), new(74, 142)];
    public static readonly Vec2[] ShenShouMingZiLan = [new(21, 294), new(4, 294)];

    public const int KuLouTeXiao = 4;
    public const int ShenShouTeXiao = 5;
    public const int YouHuoTeXiao = 9;

    /// <summary>The skeleton button.</summary>
    public void ZhaoHuanKuLou()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        int w = s.ZhaoHuanKuLou();
        if (w == 0 || kulou == null) return;
        int i = w - 1;
        ChuanZhaoHuanShou(i, kulou, KuLouMingZiLan[i]);
        diaoxueweizhi[i].Position = KuLouDiaoXueWeiZhi[i];
        ZhaoHuanShouChuXian(i, w, KuLouTeXiao);
    }

    /// <summary>The divine beast button; at skill level 4 it calls the white tiger.</summary>
    public void ZhaoHuanShenShou()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        int w = s.ZhaoHuanShenShou();
        if (w == 0) return;
        int i = w - 1;
        int zhongLei = i == 0 ? s.ZhaoHuanShouBianHao1 : s.ZhaoHuanShouBianHao2;
        var tu = zhongLei == ShuXing.BaiHu ? baihu : shenshou;
        if (tu == null) return;
        ChuanZhaoHuanShou(i, tu, ShenShouMingZiLan[i]);
        ZhaoHuanShouChuXian(i, w, ShenShouTeXiao);
    }

    /// <summary>The lure button: a pet of the place's monster, or "没有可以诱惑的怪物！".</summary>
    public void YouHuoZhiGuang()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        var jieGuo = s.YouHuoZhiGuang();
        int w = jieGuo[0];
        if (w == -1)
        {
            XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi("没有可以诱惑的怪物！");
            return;
        }
        var tu = ZhiDing(FaShiBaoBao, jieGuo[1]);
        if (tu != null)
        {
            var content = Scene.Content;
            HuanZhen(ZhaoHuanShouZhanLi[w], tu.ZhanLi.Select(content.Picture).ToArray());
            HuanZhen(ZhaoHuanShouXingZou[w], tu.XingZou.Select(content.Picture).ToArray());
            HuanZhen(ZhaoHuanShouZhanDou[w], tu.GongJi.Select(content.Picture).ToArray());
            ZhaoHuanShouXingMing[w].Text = tu.MingZi;
        }
        ZhaoHuanShouXingMingJieMian[w].Show();
        // A place whose pet died had its effect place hidden; the new pet's effect must play there.
        BaoBaoShiFaWeiZhi[w].Show();
        var zhanDou = ZhanDouKongZhiQi.ShiLi;
        zhanDou.FangTeXiao(ZhiDing(zhanDou.FaShiJiNengTeXiao, YouHuoTeXiao), BaoBaoShiFaWeiZhi[w]);
        ZhaoHuanShouZhanLi[w].Show();
    }

    // The first six frames of each list, the name, and the name bar placed for the kind.
    private void ChuanZhaoHuanShou(int i, ZhaoHuanShou tu, Vec2 mingZiLan)
    {
        var content = Scene.Content;
        Picture[] Liu(string[] zhen) => zhen.Take(ZhaoHuanShouZhenShu).Select(content.Picture).ToArray();
        var j = ZhaoHuanShouJieDian(i);
        HuanZhen(j.ZhanLi, Liu(tu.ZhanLi));
        HuanZhen(j.XingZou, Liu(tu.XingZou));
        HuanZhen(j.ZhanDou, Liu(tu.GongJi));
        j.Lan.Position = mingZiLan;
        j.MingZi.Text = tu.MingZi;
        j.MingPai.Show();
    }

    // The calling effect at the summon's caster place, then the standing figure.
    private void ZhaoHuanShouChuXian(int i, int w, int teXiao)
    {
        var zhanDou = ZhanDouKongZhiQi.ShiLi;
        zhanDou.FangTeXiao(ZhiDing(zhanDou.DaoShiJiNengTeXiao, teXiao), ZhiDing(zhanDou.ShiFaWeiZhi, w));
        ZhaoHuanShouJieDian(i).ZhanLi.Show();
    }
}
