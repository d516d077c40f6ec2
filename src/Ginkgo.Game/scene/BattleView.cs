using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The battle view (y 1500–3400): the map backdrop (standing or scrolling), the character's figure on
/// the left with its companions, the seven monster positions on the right, and the floating-number
/// templates and anchors.
/// </summary>
public static class BattleView
{
    public static void Build(Node game, KongZhiQiZu k)
    {
        var view = Ui.NodeAt(game, "战斗画面", 1080, 2450, 2160, 1900);
        Backdrop(view, k.DiTu);
        Figure(view, k);
        Companions(view, k.ZhanDou);
        Monsters(view, k);
        Templates(view, k.ZhanDou);
        k.ZhanDou.XingDongBeiJingJieMian = k.DiTu.ZouDongDiTu;
    }

    private static void Backdrop(Node view, DiTuKongZhiQi diTu)
    {
        // The standing backdrop: the village's picture, or, while the content has none, painted bands.
        var standing = Ui.Node(view, "站立地图", 0, 0, 2160, 1900);
        var picture = view.Scene!.Content.Picture("地图/银杏村");
        standing.Add(picture.Exists ? new Image(picture) { HitTarget = false } : new Image(Theme.VillageSky) { HitTarget = false });
        if (!picture.Exists) Paint(standing);
        diTu.ZhanLiDiTu = standing;

        var walking = Ui.Node(view, "走动地图", 0, 0, 2160, 1900);
        walking.Add(new PictureWidget { HitTarget = false });
        walking.Add(new TuPianGunDong());
        walking.Hide();
        diTu.ZouDongDiTu = walking;
    }

    // Sky fading to the horizon, far hills, woods, fields, the village path and the ground.
    private static void Paint(Node standing)
    {
        var paint = Ui.Node(standing, "装饰", 0, 0, 2160, 1900);
        Rgba[] sky = { Rgba.Hex("#3f5142"), Rgba.Hex("#465a46"), Rgba.Hex("#4e6249"), Rgba.Hex("#576a4d"), Rgba.Hex("#607250") };
        for (int i = 0; i < sky.Length; i++)
            Ui.Fill(paint, "天" + i, sky[i], 0, 870 - 90 * i, 2160, 92);
        Ui.Fill(paint, "远山", Theme.VillageHaze, 0, 380, 2160, 120);
        Ui.Fill(paint, "林", Theme.VillageHills, 0, 180, 2160, 280);
        Ui.Fill(paint, "田野", Theme.VillageFields, 0, -230, 2160, 580);
        for (int i = 0; i < 4; i++)
            Ui.Fill(paint, "田埂" + i, Theme.VillageHills.WithAlpha(0.35f), 0, -30 - 110 * i, 2160, 10);
        Ui.Fill(paint, "地面", Theme.VillageGround, 0, -715, 2160, 470);
        Ui.Fill(paint, "小路", Theme.VillagePath, 0, -610, 2160, 90);
        Ui.Fill(paint, "路边", Theme.VillageGround.WithAlpha(0.6f), 0, -560, 2160, 10);
    }

    // The character: standing and walking figures, each drawn from three layers back to front —
    // body (or clothes), hair, weapon — that share one place and size.
    private static void Figure(Node view, KongZhiQiZu k)
    {
        var ui = k.UI;
        var zhanDou = k.ZhanDou;
        ui.TouFa = FigureLooks.Looks();
        ui.XingBieChuShiXingXiang = FigureLooks.BaseLooks();
        var figure = Ui.Node(view, "人物", -560, -300, 420, 630);

        var standing = Ui.Node(figure, "站立", 0, 0, 420, 630);
        zhanDou.ZhanLiJieMian = standing;
        zhanDou.ZhanLiRenWu = Ui.PictureSlot(standing, "身体", 0, 0, 420, 630);
        ui.TouFaZhanLi[0] = Ui.PictureSlot(standing, "头发", 0, 0, 420, 630);
        zhanDou.ZhanLiWuQi = Ui.PictureSlot(standing, "武器", 0, 0, 420, 630);

        var walking = Ui.Node(figure, "行走", 0, 0, 420, 630);
        zhanDou.XingZouZhanShi = Frames(walking, "身体");
        ui.TouFaXingZou[0] = Frames(walking, "头发");
        zhanDou.WuQiZhanShi = Frames(walking, "武器");
        walking.Hide();
        zhanDou.XingDongJieMian = walking;

        zhanDou.DiaoXueBeiJing[ZhanDouKongZhiQi.RenWuMaoDian] = Ui.Container(figure, "飘字", 0, 340, shown: true);
    }

    private static RenWuZhenDongHuaUI Frames(Node walking, string layer)
    {
        var image = Ui.PictureSlot(walking, layer, 0, 0, 420, 630);
        return image.Node.Add(new RenWuZhenDongHuaUI { _image = image });
    }

    // Two summons behind the character and five pet places, each with its number anchor (8 to 14).
    private static void Companions(Node view, ZhanDouKongZhiQi zhanDou)
    {
        var places = Ui.Node(view, "同伴", 0, 0, 0, 0);
        for (int i = 0; i < 2; i++)
        {
            var summon = Ui.Container(places, "召唤兽" + (i + 1), -820 + 520 * i, -430, 300, 360);
            zhanDou.DiaoXueBeiJing[8 + i] = Ui.Container(summon, "飘字", 0, 220, shown: true);
        }
        for (int i = 0; i < 5; i++)
        {
            var pet = Ui.Container(places, "宝宝" + (i + 1), -940 + 190 * i, 380, 220, 280);
            zhanDou.DiaoXueBeiJing[10 + i] = Ui.Container(pet, "飘字", 0, 180, shown: true);
        }
    }

    private static readonly Vec2[] Places =
    {
        new(240, 450), new(240, 0), new(240, -450),   // front row
        new(720, 450), new(720, 0), new(720, -450),   // back row, each behind the one in front
        new(480, 0),                                  // the boss, larger, in the middle
    };

    private static void Monsters(Node view, KongZhiQiZu k)
    {
        var zhanDou = k.ZhanDou;
        var panel = Ui.Node(view, "怪物", 0, 0, 0, 0);
        zhanDou.GuaiWuJieMian = panel;
        k.DiTu.GuaiWuDiTu = panel;
        for (int i = 0; i < ZhanDouKongZhiQi.WeiZhiShu; i++)
        {
            bool boss = i == 6;
            float w = boss ? 620 : 380, h = boss ? 640 : 400;
            var place = Ui.Container(panel, "位置" + i, Places[i].X, Places[i].Y, w, h);
            zhanDou.GuaiWuBeiJing[i] = place;
            zhanDou.GuaiWuWeiZhi[i] = Ui.PictureSlot(place, "形象", 0, -30, w - 40, h - 80);
            zhanDou.GuaiWuXingMing[i] = Ui.OutlinedText(place, "名字", "", 0, h / 2 + 10, w + 80, 60, 44);
            k.JinDuTiao.GuaiWuXueTiao[i] = Ui.Bar(place, "血条", 0, h / 2 - 36, w - 80, 22, Theme.MonsterFill, Theme.MonsterBack);
            zhanDou.DiaoXueBeiJing[i] = Ui.Container(place, "飘字", 0, h / 2 - 100, shown: true);
        }
    }

    // Hidden holder of shown templates: a clone placed under an anchor is shown at once.
    private static void Templates(Node view, ZhanDouKongZhiQi zhanDou)
    {
        var holder = Ui.Container(view, "模板", 0, 0);
        zhanDou.DiaoXueZuJian = Number(holder, "掉血", new Rgba(0.8f, 0, 0));
        zhanDou.XingYunZuJian = Number(holder, "幸运", new Rgba(1, 1, 0));
        zhanDou.XingYunZuJian.Get<Label>()!.FontSize = 84;
        var dodge = Ui.Node(holder, "闪避", 0, 0, 400, 100);
        dodge.Add(new Label("闪避", 64) { Colour = new Rgba(0, 0.4f, 0.75f), Align = TextAlign.Centre, Outline = true, Bold = true, Wrap = false });
        zhanDou.ShanBiZuJian = dodge;
    }

    private static Node Number(Node holder, string name, Rgba colour)
    {
        var n = Ui.Node(holder, name, 0, 0, 420, 100);
        n.Add(new Label("", 72) { Colour = colour, Align = TextAlign.Centre, Outline = true, Bold = true, Wrap = false });
        n.Add(new DiaoXueTeXiao());
        return n;
    }
}
