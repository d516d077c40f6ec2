/*
 * Builds the title screen's card for one slot, with its empty and occupied looks both present from
 * the start. GouJian leaves the create button visible and the character display hidden, and stores
 * the nodes by index in the arrays from k.AnJian, through which they can be switched later. Clicks
 * go straight to CeShi's handlers for that slot. ShanChuQueRen builds the deletion question in a
 * separate pass, so that it lies above both cards.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// One slot card of the title screen: its heading, the create button of an empty slot, and the
/// character display of an occupied one with its figure, name, selection, actions and the question
/// before a deletion.
/// </summary>
public static class CunDangKaPian
{
    /// <summary>
    /// Indexed by slot number, also by the creation panel's heading and the deletion question, so
    /// each slot needs an entry.
    /// </summary>
    public static readonly string[] BiaoTi = { "存档一", "存档二" };

    public static void GouJian(Node title, int n, Vec2 at, KongZhiQiZu k)
    {
        var a = k.AnJian;
        var ce = k.CeShi;
        float w = BiaoTiJieMian.KaPianKuan, h = BiaoTiJieMian.KaPianGao;
        var card = ZuJian.JieDian(title, "存档" + (n + 1), at.X, at.Y, w, h);
        card.Add(new Image(YangShi.MianBanDi.WithAlpha(0.97f)) { BorderColour = YangShi.QingTong, BorderWidth = YangShi.BianKuangKuan });
        // The index alone says what a node is for. This method fills 0 and 2 of chuang and 0, 1,
        // 2, 4 and 5 of cun; ChuangJianMianBan adds 1 and 3 of chuang, ShanChuQueRen 3 of cun.
        var chuang = a.ChuangJianAnJian(n);
        var cun = a.CunDangAnJian(n);

        // Narrower than the card by the border on both sides, so the heading bar does not paint
        // over the frame.
        var head = ZuJian.JieDian(card, "标题区", 0, h / 2 - 70, w - 2 * YangShi.BianKuangKuan, 128);
        head.Add(new Image(YangShi.BiaoTiLan) { HitTarget = false });
        ZuJian.WenZi(head, "标题", BiaoTi[n], 0, 0, w - 60, 120, YangShi.BiaoTiZiHao, TextAlign.Centre, YangShi.JinSe);
        chuang[0] = head;

        // The create button of an empty slot: the whole empty place is the button.
        var create = ZuJian.JieDian(card, "创建角色", 0, -40, 720, 900);
        create.Add(new Image(YangShi.AnNiuMian.WithAlpha(0.55f)) { BorderColour = YangShi.QingTong, BorderWidth = YangShi.BianKuangKuan });
        create.Add(new Button()).Clicked += n == 0 ? ce.ChuangJianJueSe : ce.ChuangJianJueSe2;
        ZuJian.WenZi(create, "加", "+", 0, 140, 600, 300, 260, TextAlign.Centre, YangShi.JinSe);
        ZuJian.WenZi(create, "文字", "创建角色", 0, -110, 600, 110, YangShi.BiaoTiZiHao, TextAlign.Centre, YangShi.JinSe);
        ZuJian.WenZi(create, "说明", "空存档", 0, -240, 600, 80, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
        chuang[2] = create;

        // Parent of everything an occupied slot shows, so hiding this one node hides the figure,
        // texts, selection and actions together.
        var display = ZuJian.JieDian(card, "角色", 0, 0, w, h);
        cun[4] = display;
        cun[5] = ZuJian.JieDian(display, "人物", 0, 150, 560, 840);
        a.JueSeMingZi[n] = ZuJian.WenZi(display, "名字", "", 0, -290, w - 80, 110, YangShi.BiaoTiZiHao, TextAlign.Centre, YangShi.JinSe);
        a.JueSeMingZi[n].Wrap = false;
        ce.JueSeZhiYe[n] = ZuJian.WenZi(display, "职业", "", 0, -390, w - 80, 80, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);

        // Unselected: the figure and name are one big button, with a hint beneath.
        var select = ZuJian.JieDian(display, "选择", 0, 20, w - 40, 1100);
        // Transparent, so the figure and name stay visible through the button that covers them.
        select.Add(new Image(Rgba.Clear));
        select.Add(new Button()).Clicked += n == 0 ? ce.XuanZeJueSe : ce.XuanZeJueSe2;
        // Lands at -535 within the display, inside the strip from -675 to -505 that the actions
        // row takes up once it is shown.
        ZuJian.WenZi(select, "提示", "点击选择", 0, -555, 600, 80, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.ZhengWen);
        cun[0] = select;

        // Reaches 12 beyond the card on each side. It lies over the select button, so its image is
        // no hit target and lets clicks through.
        var chosen = ZuJian.JieDian(display, "选中", 0, 0, w + 24, h + 24);
        chosen.Add(new Image(Rgba.Clear) { BorderColour = YangShi.JinSe, BorderWidth = 14, HitTarget = false });
        chosen.Hide();
        cun[1] = chosen;

        var actions = ZuJian.JieDian(display, "操作", 0, -590, w - 60, 170);
        ZuJian.AnNiu(actions, "进入游戏", "进入游戏", -140, 0, 560, 160, n == 0 ? ce.JinRuJueSe : ce.JinRuJueSe2, 64);
        ZuJian.AnNiu(actions, "删除", "删除", 300, 0, 280, 160, n == 0 ? ce.ShanChuJueSe : ce.ShanChuJueSe2, YangShi.ZhengWenZiHao);
        actions.Hide();
        cun[2] = actions;
        // Hidden only after its children are built; the card therefore starts out looking like an
        // empty slot.
        display.Hide();
    }

    /// <summary>The question before a deletion: over the whole screen, so built after both cards.</summary>
    public static void ShanChuQueRen(Node title, int n, KongZhiQiZu k)
    {
        var ce = k.CeShi;
        var modal = ZuJian.JieDian(title, "删除确认" + (n + 1), 0, 0, Scene.CanvasSize.X, Scene.CanvasSize.Y);
        modal.Add(new Image(YangShi.ZheZhao));
        var panel = ZuJian.MianBan(modal, "面板", 0, 0, 1500, 820, "删除角色");
        ZuJian.WenZi(panel, "问题", "确定要删除" + BiaoTi[n] + "的角色吗？", 0, 110, 1300, 110, YangShi.ZhengWenZiHao, TextAlign.Centre);
        ZuJian.WenZi(panel, "说明", "删除后无法恢复", 0, -10, 1300, 80, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
        ZuJian.AnNiu(panel, "确定", "确定删除", -330, -240, 480, 160, n == 0 ? ce.QueRenShanChu : ce.QueRenShanChu2, 64);
        // Cancelling uses one handler for both slots, while confirming needs the slot's own.
        ZuJian.AnNiu(panel, "取消", "取消", 330, -240, 480, 160, ce.QuXiaoShanChu, 64);
        modal.Hide();
        k.AnJian.CunDangAnJian(n)[3] = modal;
    }
}
