using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The assist panel: three switches, and four potion lists for HP and four for MP. Each list drinks
/// while the ratio is at or below 80 % and above its own floor (60, 40, 20 or 0 %), so at a low ratio
/// fewer lists drink, and the last list is the one for emergencies. Below them the pickup filter.
/// </summary>
public static class WaiGuaMianBan
{
    public const float KuanDu = 1900;
    public const float GaoDu = 1480 + GuoLuGao;

    // The pickup filter's rows under the potion lists; the potion part keeps its layout, raised by half.
    private const float GuoLuGao = 680, ShangYi = GuoLuGao / 2;

    /// <summary>
    /// The potion behind each list option, by index of <see cref="WaiGuaKongZhiQi.ZiDongYaoPin"/>: the
    /// five HP potions at 0–4, the five MP potions at 10–14, and the instant ones at 16 + option (5–8).
    /// </summary>
    public static readonly int[] YaoPinBianHao = YaoPinBiao();

    private static int[] YaoPinBiao()
    {
        var t = new int[25];
        for (int i = 0; i < 5; i++)
        {
            t[i] = 1 + i;
            t[10 + i] = 11 + i;
        }
        for (int v = 5; v <= 8; v++) t[16 + v] = 21 + (v - 5);
        return t;
    }

    public static void GouJian(KongZhiQiZu k)
    {
        var w = k.WaiGua;
        var a = k.AnJian;
        var place = w.WaiGuaJieMian ?? throw new InvalidOperationException("辅助面板的位置还没有");
        var panel = WuPinBuJian.KeGuanMianBan(place, "面板", KuanDu, GaoDu, "辅助", a.GuanBiCaiDanJieMian);

        (string Caption, Action<bool> Changed)[] switches =
        {
            ("自动喝药", w.ZiDongHeYao), ("多倍伤害", w.DuoBeiShangHai), ("多倍攻速", w.DuoBeiGongSu),
        };
        for (int i = 0; i < switches.Length; i++)
            w.PanDing[i] = KaiGuan(panel, "开关" + i, switches[i].Caption, -600 + 600 * i, 500 + ShangYi, switches[i].Changed);

        w.ZiDongYaoPinBianHao = YaoPinBianHao;
        string[] floors = { "60%", "40%", "20%", "0%" };
        for (int col = 0; col < 2; col++)
        {
            float x = col == 0 ? -470 : 470;
            string what = col == 0 ? "生命" : "魔法";
            ZuJian.WenZi(panel, what + "标题", what, x, 360 + ShangYi, 800, 80, YangShi.BiaoTiZiHao, TextAlign.Centre, col == 0 ? YangShi.HpTiao : YangShi.MpTiao);
            for (int r = 0; r < 4; r++)
            {
                float y = 230 - 215 * r + ShangYi;
                ZuJian.WenZi(panel, $"{what}区间{r}", $"{what} {floors[r]}～80%", x, y + 50, 800, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.DanSe);
                // The list sits a gap below its caption, not against it.
                w.YaoPinXuanXiang[col * 4 + r] = XiaLa(panel, $"{what}药品{r}", x, y - 52, 800, w.JiLuYaoPinWeiZhi);
            }
        }
        ZuJian.WenZi(panel, "说明", "生命或魔法不高于80%时，每秒按所选药品自动服用；慢慢回复的药每三秒只喝一瓶。", 0, -640 + ShangYi, 1780, 120,
            YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
        GuoLu(panel, w);
    }

    // The filter: switch, "no better than worn" and the lowest level on one row, the kinds to leave on
    // the next two, and what the rules also do for the junk sale.
    private static void GuoLu(Node panel, WaiGuaKongZhiQi w)
    {
        float top = -GaoDu / 2 + GuoLuGao - 40;
        var line = ZuJian.JieDian(panel, "过滤分隔", 0, top + 20, 1780, 4);
        line.Add(new Image(YangShi.QingTong) { HitTarget = false });
        float y0 = top - 90;
        w.GuoLuKaiGuan[0] = KaiGuan(panel, "拾取过滤", "拾取过滤", -600, y0, w.GuoLuKai);
        w.GuoLuKaiGuan[1] = KaiGuan(panel, "比身上差", "比身上差的", 0, y0, w.GuoLuBiShenShangCha);
        w.GuoLuDengJi = XiaLa(panel, "过滤等级", 600, y0, 520, () => w.GuoLuDengJiXuanZe(w.GuoLuDengJi.Value));
        for (int i = 0; i < WaiGuaKongZhiQi.ZhongLeiKaiGuan.Length; i++)
        {
            var (mingZi, wei) = WaiGuaKongZhiQi.ZhongLeiKaiGuan[i];
            w.GuoLuKaiGuan[2 + i] = KaiGuan(panel, "过滤" + mingZi, mingZi, -600 + 600 * (i % 3), y0 - 140 * (1 + i / 3), on => w.GuoLuZhongLei(wei, on));
        }
        ZuJian.WenZi(panel, "过滤说明", "开启后，打怪掉落中符合所选条件的留在地上；“出售杂物”按同样的条件挑选。锁定的物品不受影响。",
            0, -GaoDu / 2 + 90, 1780, 120, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
    }

    private static Toggle KaiGuan(Node panel, string name, string caption, float x, float y, Action<bool> changed)
    {
        var row = ZuJian.JieDian(panel, name, x, y, 520, 120);
        var box = ZuJian.JieDian(row, "框", -190, 0, 100, 100);
        box.Add(new Image(WuPinBuJian.GeZiMian) { BorderColour = YangShi.QingTong, BorderWidth = 6 });
        var mark = ZuJian.JieDian(box, "勾", 0, 0, 60, 60);
        mark.Add(new Image(YangShi.JinSe) { HitTarget = false });
        mark.Hide();
        ZuJian.WenZi(row, "文字", caption, 70, 0, 380, 90, YangShi.ZhengWenZiHao, TextAlign.Left);
        var toggle = row.Add(new Toggle { Mark = mark });
        row.Add(new Image(Rgba.Clear));
        toggle.Changed += changed;
        return toggle;
    }

    private static Dropdown XiaLa(Node panel, string name, float x, float y, float width, Action chosen)
    {
        var n = ZuJian.JieDian(panel, name, x, y, width, 110);
        n.Add(new Image(YangShi.AnNiuMian) { BorderColour = YangShi.QingTong, BorderWidth = 4 });
        var caption = ZuJian.WenZi(n, "文字", "", -20, 0, width - 80, 100, YangShi.XiaoZiHao, TextAlign.Left, YangShi.JinSe);
        caption.Wrap = false;
        ZuJian.WenZi(n, "箭头", "▼", width / 2 - 50, 0, 80, 100, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.JinSe);
        var d = n.Add(new Dropdown { CaptionLabel = caption, OptionHeight = 100, FontSize = YangShi.XiaoZiHao });
        d.Changed += _ => chosen();
        return d;
    }
}
