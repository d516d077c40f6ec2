using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The 地图 panel: the world of the city files (<see cref="ShiJieDiTu"/>) as a picture to read — each area
/// a plate with its name and its monsters' levels (★ where it calls a boss), each exit a dotted link,
/// the village at the bottom and the far mines at the top; tapping an area names its place, monsters,
/// boss and exits in the line below. Travel stays with 行动 and the area screens.
/// </summary>
public static class DiTuMianBan
{
    public const float KuanDu = 2100, GaoDu = 2700;
    public const float JieDianKuan = 384, JieDianGao = 170;
    public const float XiangQingGao = 250;
    public const float DianJianJu = 36, DianDa = 16;

    public static void GouJian(Node place, KongZhiQiZu k, IReadOnlyList<ChengShiShuJu> chengShi)
    {
        var a = k.AnJian;
        var map = ShiJieDiTu.GouZao(chengShi);
        a.DiTuJieMian = place;
        a.ShiJieDiTu = map;
        var panel = ZuJian.CaiDanKuang(place, "地图", KuanDu, GaoDu, a.GuanBiCaiDanJieMian);

        float top = GaoDu / 2 - 128 - 40, bottom = -GaoDu / 2 + XiangQingGao + 40;
        float rowH = map.CengShu <= 1 ? 0 : (top - bottom - JieDianGao) / (map.CengShu - 1);
        float colW = Math.Min((KuanDu - 60) / Math.Max(1, map.ZuiKuan), JieDianKuan + 40);
        var counts = map.JieDianLieBiao.GroupBy(j => j.Ceng).ToDictionary(g => g.Key, g => g.Count());
        Vec2 At(ShiJieDiTu.JieDian j) =>
            new((j.Lie - (counts[j.Ceng] - 1) / 2f) * colW, bottom + JieDianGao / 2 + j.Ceng * rowH);

        // The links first, so the plates lie over their ends.
        var links = ZuJian.JieDian(panel, "出口", 0, 0, KuanDu, GaoDu);
        foreach (var l in map.LianJieLieBiao)
        {
            if (map.Zhao(l.A) is not { } ja || map.Zhao(l.B) is not { } jb) continue;
            var line = ZuJian.JieDian(links, l.A + "-" + l.B, 0, 0, 0, 0);
            Vec2 p = At(ja), q = At(jb);
            float len = (q - p).Length;
            int n = Math.Max(1, (int)(len / DianJianJu));
            for (int i = 1; i < n; i++)
            {
                var at = p + (q - p) * (i / (float)n);
                ZuJian.SeKuai(line, "点" + i, l.YinCang ? YangShi.FenGeXian : YangShi.QingTong, at.X, at.Y, DianDa, DianDa).HitTarget = false;
            }
            if (l.YinCang) a.DiTuYinCangLianJie.Add((l, line));
        }

        var plates = ZuJian.JieDian(panel, "区域", 0, 0, KuanDu, GaoDu);
        foreach (var j in map.JieDianLieBiao)
        {
            var at = At(j);
            var name = j.QuYu.MingZi;
            var plate = ZuJian.JieDian(plates, name, at.X, at.Y, JieDianKuan, JieDianGao);
            plate.Add(new Image(j.QuYu.Lei == WeiZhiBiao.LeiXing.ZhanDou ? YangShi.AnNiuMian : YangShi.BiaoTiLan)
            { BorderColour = YangShi.FenGeXian, BorderWidth = 4 });
            plate.Add(new Button()).Clicked += () => a.DiTuXuanZe(name);
            plate.Add(new FangZhiTuoDong());
            var title = ZuJian.WenZi(plate, "名字", name, 0, 36, JieDianKuan - 10, 74, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.ZhengWen);
            title.Wrap = false;
            var level = ZuJian.WenZi(plate, "等级", "", 0, -40, JieDianKuan - 10, 70, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
            level.Wrap = false;
        }

        a.DiTuXiangQing = ZuJian.WenZi(panel, "详情", "", 0, -GaoDu / 2 + XiangQingGao / 2 + 20, KuanDu - 100, XiangQingGao,
            YangShi.XiaoZiHao, TextAlign.Left, YangShi.ZhengWen);
    }
}
