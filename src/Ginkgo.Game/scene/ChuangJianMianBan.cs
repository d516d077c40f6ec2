/*
 * Builds one slot's hidden creation screen and wires it to CeShi, which holds the chosen gender,
 * class and name hint for each slot. GouJian places the controls and stores the nodes that other
 * code needs in the slot's arrays. A click on a choice runs a CeShi handler, then a refresh reads
 * the choice back from CeShi and recolours the buttons; the same refresh runs when the panel is
 * shown. MingZiKuang builds the name field, whose events report to CeShi and can also confirm the
 * creation.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The creation panel of one slot: the walking preview of the chosen class and gender, the gender and
/// class buttons (the chosen ones lit), a line about the class, the name field and its hint, and the
/// confirm and back buttons.
/// </summary>
public static class ChuangJianMianBan
{
    public const float Kuan = 1960;
    public const float Gao = 2900;

    /// <summary>
    /// Used both for the box's first colour and for the reset in MingZiKuang after an edit, so the
    /// two stay equal.
    /// </summary>
    public static readonly Rgba MingZiDiSe = Rgba.Hex("#1f1913");

    /// <summary>
    /// Keys must equal the strings compared with ce.ZhiYe in GouJian; a class without an entry gets
    /// an empty line.
    /// </summary>
    private static readonly Dictionary<string, string> ZhiYeJieShao = new()
    {
        ["战士"] = "战士 · 近身搏杀, 生命与防御最为厚实",
        ["法师"] = "法师 · 驭使火与雷, 法术伤害最高",
        ["道士"] = "道士 · 符咒与治愈, 可召唤神兽相助",
    };

    public static void GouJian(Node title, int n, KongZhiQiZu k)
    {
        var ce = k.CeShi;
        var a = k.AnJian;
        var modal = ZuJian.JieDian(title, "创建" + (n + 1), 0, 0, Scene.CanvasSize.X, Scene.CanvasSize.Y);
        modal.Add(new Image(YangShi.ZheZhao));
        var panel = ZuJian.MianBan(modal, "面板", 0, -100, Kuan, Gao, "创建角色 · " + CunDangKaPian.BiaoTi[n]);
        // Slots 1 and 3 of this array are filled here, 0 and 2 by CunDangKaPian.GouJian, which the
        // title screen runs first.
        a.ChuangJianAnJian(n)[1] = modal;

        var stage = ZuJian.JieDian(panel, "预览台", 0, 640, 1000, 1180);
        stage.Add(new Image(YangShi.BiaoTiLan) { BorderColour = YangShi.FenGeXian, BorderWidth = 4, HitTarget = false });
        a.ChuangJianAnJian(n)[3] = ZuJian.JieDian(stage, "预览", 0, 20, 640, 960);

        var jieShao = ZuJian.WenZi(panel, "介绍", "", 0, -50, 1700, 90, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.ZhengWen);

        // Filled by XuanXiang below. ShuaXin walks the list when it is called, not when it is
        // declared, so it covers the buttons of both rows.
        var buttons = new List<(Button Button, Func<bool> Chosen)>();
        void ShuaXin()
        {
            foreach (var (b, chosen) in buttons) XuanZhongYang(b, chosen());
            // A null class becomes an empty key, because a dictionary lookup with null throws; the
            // empty key then yields an empty line.
            jieShao.Text = ZhiYeJieShao.GetValueOrDefault(ce.ZhiYe[n] ?? "", "");
        }
        Button XuanXiang(Node row, string caption, float x, Action choose, Func<bool> chosen)
        {
            // The handler must run before the refresh, since the chosen tests read CeShi's current
            // values; the other way round, the old choice would stay lit.
            var b = ZuJian.AnNiu(row, caption, caption, x, 0, 380, 150, () =>
            {
                choose();
                ShuaXin();
            }, 64);
            buttons.Add((b, chosen));
            return b;
        }

        var xingBie = HangBiaoQian(panel, "性别", -260);
        // CeShi has a separate handler for each slot, so n picks the method: 0 takes the plain
        // name, any other value the one ending in 2. The test reads ce.XingBie[n] afresh at each
        // refresh.
        XuanXiang(xingBie, "男", -330, n == 0 ? ce.ChuangJianNanJueSe : ce.ChuangJianNanJueSe2, () => ce.XingBie[n] == "男");
        XuanXiang(xingBie, "女", 90, n == 0 ? ce.ChuangJianNvJueSe : ce.ChuangJianNvJueSe2, () => ce.XingBie[n] == "女");

        var zhiYe = HangBiaoQian(panel, "职业", -470);
        // Three options at -330, 90 and 510 are 420 apart, which leaves 40 between buttons 380
        // wide; the gender row uses the first two places.
        XuanXiang(zhiYe, "战士", -330, n == 0 ? ce.ChuangJianZhanShiJueSe : ce.ChuangJianZhanShiJueSe2, () => ce.ZhiYe[n] == "战士");
        XuanXiang(zhiYe, "法师", 90, n == 0 ? ce.ChuangJianFaShiJueSe : ce.ChuangJianFaShiJueSe2, () => ce.ZhiYe[n] == "法师");
        XuanXiang(zhiYe, "道士", 510, n == 0 ? ce.ChuangJianDaoShiJueSe : ce.ChuangJianDaoShiJueSe2, () => ce.ZhiYe[n] == "道士");

        var mingZi = HangBiaoQian(panel, "名字", -700);
        var field = MingZiKuang(mingZi, ce, n);
        a.JueSeXingMing[n] = field;

        var tiShi = ZuJian.WenZi(panel, "提示", CeShi.MingZiTiShiMoRen, 90, -830, 1200, 80, YangShi.XiaoZiHao, TextAlign.Left, YangShi.DanSe);
        ce.MingZiTiShi[n] = tiShi;

        ZuJian.AnNiu(panel, "返回", "返回", -520, -1220, 420, 170, n == 0 ? ce.ChuangJianFanHui : ce.ChuangJianFanHui2, 64);
        ZuJian.AnNiu(panel, "确定", "确定创建", 330, -1220, 640, 170, n == 0 ? ce.ChuangJianQueRen : ce.ChuangJianQueRen2, 72);

        // Opening the panel chooses 男 and 战士: the lit buttons follow whenever the panel is shown.
        modal.Add(new XianShiShi(ShuaXin));
        modal.Hide();
    }

    /// <summary>
    /// Returns the row so that the caller can place controls relative to its centre. The row is
    /// 1840 wide, so its left edge is at -920, and the label, 240 wide at -760, starts 40 inside
    /// it.
    /// </summary>
    private static Node HangBiaoQian(Node panel, string name, float y)
    {
        var row = ZuJian.JieDian(panel, name + "行", 0, y, Kuan - 120, 160);
        ZuJian.WenZi(row, "标", name, -760, 0, 240, 110, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.DanSe);
        return row;
    }

    private static InputField MingZiKuang(Node row, CeShi ce, int n)
    {
        var box = ZuJian.JieDian(row, "输入框", 90, 0, 1200, 150);
        var image = box.Add(new Image(MingZiDiSe) { BorderColour = YangShi.QingTong, BorderWidth = YangShi.BianKuangKuan });
        var text = ZuJian.WenZi(box, "文字", "", 0, 0, 1120, 120, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.ZhengWen);
        text.Wrap = false;
        var hint = ZuJian.WenZi(box, "占位", "输入角色名字", 0, 0, 1120, 120, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.DanSe);
        hint.Wrap = false;
        // The field stops at the widest name and says so, instead of taking more and refusing on confirm.
        var field = box.Add(new InputField
        {
            TextLabel = text,
            PlaceholderLabel = hint,
            Filter = t => MingZiGuiZe.TaiChang(t) ? null : t,
        });
        // Passes the slot number along, so the message about a name that is too long goes to this
        // slot's hint.
        field.Refused += _ => ce.MingZiJuJue(n, MingZiGuiZe.TaiChangTiShi);
        // Typing again takes the red warning away.
        field.Changed += _ =>
        {
            image.Tint = MingZiDiSe;
            ce.MingZiTiShiHuiFu(n);
        };
        // Submitting the field runs the same handler as the confirm button. The cast gives the
        // conditional a delegate type, so the result can be called on the spot.
        field.Submitted += _ => (n == 0 ? (Action)ce.ChuangJianQueRen : ce.ChuangJianQueRen2)();
        return field;
    }

    /// <summary>
    /// Sets the colours of both states outright, so repeated calls are harmless and a button that
    /// is no longer chosen returns to normal. A button without an image or label just skips that
    /// part.
    /// </summary>
    private static void XuanZhongYang(Button b, bool chosen)
    {
        var face = b.Node.Get<Image>();
        if (face != null)
        {
            face.Tint = chosen ? YangShi.QingTong : YangShi.AnNiuMian;
            face.BorderColour = chosen ? YangShi.JinSe : YangShi.QingTong;
        }
        var caption = b.Node.GetInChildren<Label>();
        if (caption != null) caption.Colour = chosen ? YangShi.BeiJing : YangShi.JinSe;
    }

    /// <summary>Runs an action each time its node is shown.</summary>
    private sealed class XianShiShi : Component
    {
        private readonly Action _dongZuo;
        public XianShiShi(Action action) => _dongZuo = action;
        protected override void OnShown() => _dongZuo();
    }
}
