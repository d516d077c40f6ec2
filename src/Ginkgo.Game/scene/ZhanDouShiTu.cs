using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// What the battle puts into the battle view beside the character's figure: the places of the two
/// summons and five pets, the seven monster positions with name plates and bars, the layer of number
/// anchors, the caster places, and the templates of the numbers, the dodge mark and the effects.
/// </summary>
public static partial class ZhanDouShiTu
{
    /// <summary>
    /// Number anchors are scaled so that a floating number's drift (a few dozen units) reads at the
    /// canvas's size; the number templates are sized in the anchor's units.
    /// </summary>
    public const float MaoDianSuoFang = 3;

    /// <summary>Front row (0–2) nearest the character, back row (3–5) each behind its partner, the boss in the middle.</summary>
    public static readonly Vec2[] GuaiWuWeiZhi =
    {
        new(230, 470), new(230, 0), new(230, -470),
        new(700, 470), new(700, 0), new(700, -470),
        new(470, 0),
    };

    private static void ZhanDouBuJian(Node view, KongZhiQiZu k)
    {
        var zhanDou = k.ZhanDou;
        XingXiang(view, zhanDou);
        HuoBanZu(view, k);
        GuaiWuZu(view, k);
        MaoDianZu(view, zhanDou);
        MuBanZu(view, zhanDou);
    }

    /// <summary>
    /// Gives the battle its monster catalogue and lists. The scene asks for it last: the definitions are
    /// read on a worker meanwhile, and no screen's build needs them.
    /// </summary>
    public static void GuaiWuMuLu(Scene scene, KongZhiQiZu k)
    {
        var zhanDou = k.ZhanDou;
        zhanDou.ZiYuan = GuaiWuZiYuan.DuQu(scene.Content);
        zhanDou.DiTuGuaiWuLieBiao = zhanDou.ZiYuan.DiTuGuaiWuLieBiao;
        zhanDou.Boos = zhanDou.ZiYuan.Boos;
        zhanDou.BoosShuaXinShiJian = zhanDou.ZiYuan.BoosShuaXinShiJian;
    }

    // The number anchor of the figure built by the battle view, scaled like the others, and the
    // caster places of spell effects: 0 the character, 1 and 2 the summons, 3 the shield.
    private static void XingXiang(Node view, ZhanDouKongZhiQi zhanDou)
    {
        var figure = view.Child("人物")!;
        var anchor = zhanDou.DiaoXueBeiJing[ZhanDouKongZhiQi.RenWuMaoDian];
        anchor.Position = new Vec2(0, 360);
        anchor.Scale = new Vec2(MaoDianSuoFang, MaoDianSuoFang);
        zhanDou.ShiFaWeiZhi[0] = ZuJian.KongJieDian(figure, "施法", 0, 0, 420, 630, shown: true);
        zhanDou.ShiFaWeiZhi[3] = ZuJian.KongJieDian(figure, "护盾", 0, 0, 520, 700, shown: true);
    }

    // Two summons beside the character and five pets above it. Each place has its standing, walking
    // and fighting figures, a name bar carrying the name plate (the companion's name over a green bar),
    // a caster place and a number anchor; the companions' own work dresses them.
    private static void HuoBanZu(Node view, KongZhiQiZu k)
    {
        var zhanDou = k.ZhanDou;
        var j = k.JiNeng;
        var places = ZuJian.JieDian(view, "同伴", 0, 0, 0, 0);
        for (int i = 0; i < 2; i++)
        {
            // A summon's plate is scaled 0.466 to 0.6 by its level, so it is drawn large.
            var c = DanGeHuoBan(places, "召唤兽" + (i + 1), -240 - 640 * i, -430, 340, 2.0f);
            k.JinDuTiao.ZhaoHuanShouJinDuTiao[i] = c.JinDuTiao;
            zhanDou.DiaoXueBeiJing[ZhanDouKongZhiQi.ZhaoHuanShouMaoDian1 + i] = c.MaoDian;
            j.diaoxueweizhi[i] = c.MaoDian;
            zhanDou.ShiFaWeiZhi[1 + i] = c.ShiFaWeiZhi;
            if (i == 0)
            {
                (j.ZhaoHuanShouZhanLi1, j.ZhaoHuanShouXingZou1, j.ZhaoHuanShouZhanDou1) = (c.ZhanLi, c.XingZou, c.ZhanDou);
                (j.ZhaoHuanShouXingMing1, j.ZhaoHuanShouXingMingJieMian1, j.ZhaoHuanShouXingMingLan1) = (c.XingMing, c.XingMingJieMian, c.Lan);
            }
            else
            {
                (j.ZhaoHuanShouZhanLi2, j.ZhaoHuanShouXingZou2, j.ZhaoHuanShouZhanDou2) = (c.ZhanLi, c.XingZou, c.ZhanDou);
                (j.ZhaoHuanShouXingMing2, j.ZhaoHuanShouXingMingJieMian2, j.ZhaoHuanShouXingMingLan2) = (c.XingMing, c.XingMingJieMian, c.Lan);
            }
        }
        for (int i = 0; i < 5; i++)
        {
            // A pet's plate is scaled 1.4.
            var c = DanGeHuoBan(places, "宝宝" + (i + 1), -960 + 205 * i, 440, 220, 0.7f);
            k.JinDuTiao.BaoBaoJinDuTiao[i] = c.JinDuTiao;
            zhanDou.DiaoXueBeiJing[ZhanDouKongZhiQi.BaoBaoMaoDian0 + i] = c.MaoDian;
            j.ZhaoHuanShouZhanLi[i] = c.ZhanLi;
            j.ZhaoHuanShouXingZou[i] = c.XingZou;
            j.ZhaoHuanShouZhanDou[i] = c.ZhanDou;
            j.ZhaoHuanShouXingMing[i] = c.XingMing;
            j.ZhaoHuanShouXingMingJieMian[i] = c.XingMingJieMian;
            j.ZhaoHuanShouXingMingLan[i] = c.Lan;
            j.BaoBaoShiFaWeiZhi[i] = c.ShiFaWeiZhi;
        }
    }

    private sealed record HuoBan(Node ZhanLi, Node XingZou, Node ZhanDou, Label XingMing, Node XingMingJieMian, Node Lan, Image JinDuTiao, Node ShiFaWeiZhi, Node MaoDian);

    private static HuoBan DanGeHuoBan(Node parent, string name, float x, float y, float size, float plateSize)
    {
        var place = ZuJian.JieDian(parent, name, x, y, size, size);
        Node XingXiang(string pose)
        {
            var node = ZuJian.KongJieDian(place, pose, 0, 0, size, size);
            var image = ZuJian.TuPianWei(node, "图", 0, 0, size, size);
            node.Add(new RenWuZhenDongHuaUI { _image = image });
            return node;
        }
        var zhanLi = XingXiang("站立");
        var xingZou = XingXiang("行走");
        var zhanDou = XingXiang("战斗");
        var lan = ZuJian.JieDian(place, "名字栏", 0, size / 2 + 50, 0, 0);
        var plate = ZuJian.KongJieDian(lan, "名牌", 0, 0, 240 * plateSize, 70 * plateSize);
        var label = ZuJian.MiaoBianWenZi(plate, "名字", "", 0, 16 * plateSize, 320 * plateSize, 60 * plateSize, 56 * plateSize);
        var bar = ZuJian.Tiao(plate, "血条", 0, -22 * plateSize, 220 * plateSize, 14 * plateSize, YangShi.HuoBanTiao, YangShi.GuaiWuDi);
        var caster = ZuJian.KongJieDian(place, "施法", 0, 0, size, size, shown: true);
        var anchor = ZuJian.KongJieDian(place, "飘字", 0, size / 2 + 20, shown: true);
        anchor.Scale = new Vec2(MaoDianSuoFang, MaoDianSuoFang);
        return new HuoBan(zhanLi, xingZou, zhanDou, label, plate, lan, bar, caster, anchor);
    }

    private static void GuaiWuZu(Node view, KongZhiQiZu k)
    {
        var zhanDou = k.ZhanDou;
        var panel = ZuJian.JieDian(view, "怪物", 0, 0, 0, 0);
        zhanDou.GuaiWuJieMian = panel;
        k.DiTu.GuaiWuDiTu = panel;
        for (int i = 0; i < ZhanDouKongZhiQi.WeiZhiShu; i++)
        {
            bool boss = i == ZhanDouKongZhiQi.BoosWeiZhi;
            float w = boss ? 660 : 420, h = boss ? 720 : 460;
            var place = ZuJian.KongJieDian(panel, "位置" + i, GuaiWuWeiZhi[i].X, GuaiWuWeiZhi[i].Y, w, h);
            zhanDou.GuaiWuBeiJing[i] = place;
            var image = ZuJian.TuPianWei(place, "形象", 0, boss ? -60 : -60, boss ? 600 : 380, boss ? 560 : 330);
            zhanDou.GuaiWuWeiZhi[i] = image;
            zhanDou.GuaiWuYuanWei[i] = image.Node.Position;
            var name = ZuJian.MiaoBianWenZi(place, "名字", "", 0, h / 2 - 32, w + 120, 60, boss ? YangShi.ZhengWenZiHao : YangShi.XiaoZiHao);
            if (boss) name.Colour = YangShi.JinSe;
            zhanDou.GuaiWuXingMing[i] = name;
            k.JinDuTiao.GuaiWuXueTiao[i] = ZuJian.Tiao(place, "血条", 0, h / 2 - 76, boss ? 460 : 260, boss ? 26 : 20,
                YangShi.GuaiWuTiao, YangShi.GuaiWuDi);
        }
    }

    // Above the monsters so that a number is never hidden behind the next monster's picture, and apart
    // from the positions so that the last number of a boss outlives its place.
    private static void MaoDianZu(Node view, ZhanDouKongZhiQi zhanDou)
    {
        var layer = ZuJian.JieDian(view, "飘字层", 0, 0, 0, 0);
        for (int i = 0; i < ZhanDouKongZhiQi.WeiZhiShu; i++)
        {
            bool boss = i == ZhanDouKongZhiQi.BoosWeiZhi;
            var at = GuaiWuWeiZhi[i] + new Vec2(0, boss ? 170 : 90);
            var anchor = ZuJian.KongJieDian(layer, "位置" + i, at.X, at.Y, shown: true);
            anchor.Scale = new Vec2(MaoDianSuoFang, MaoDianSuoFang);
            zhanDou.DiaoXueBeiJing[i] = anchor;
        }
    }

    // A hidden holder of shown templates: a clone placed under an anchor or a position shows (and
    // starts) at once.
    private static void MuBanZu(Node view, ZhanDouKongZhiQi zhanDou)
    {
        var holder = ZuJian.KongJieDian(view, "模板", 0, 0);
        zhanDou.DiaoXueZuJian = ShuZi(holder, "掉血", new Rgba(0.8f, 0, 0), 48);
        zhanDou.XingYunZuJian = ShuZi(holder, "幸运", new Rgba(1, 1, 0), 58);
        var dodge = ZuJian.JieDian(holder, "闪避", 0, 0, 200, 56);
        var word = dodge.Add(new Label("闪避", 42) { Colour = ShanBiTeXiao.LanSe, Align = TextAlign.Centre, Outline = true, Bold = true, Wrap = false });
        dodge.Add(new ShanBiTeXiao { _wenZi = word });
        zhanDou.ShanBiZuJian = dodge;

        var content = holder.Scene!.Content;
        var effects = ZuJian.KongJieDian(holder, "特效", 0, 0, shown: true);
        Node TeXiaoJieDian(string name, float size, float y = 0) =>
            JiNeng(effects, name, content.Frames("特效/" + name), size, y);

        zhanDou.PuTongGongJi = TeXiaoJieDian("击中", 260);
        // 攻杀, 刺杀, 半月 (the whole row, below the node of the row's top place) and 烈火.
        zhanDou.ZhanShiJiNengTeXiao = [TeXiaoJieDian("斩击", 320), TeXiaoJieDian("刺击", 340), TeXiaoJieDian("半月", 560, -470), TeXiaoJieDian("烈焰刀", 380)];
        zhanDou.DaoShiJiNengTeXiao = [TeXiaoJieDian("施法", 360), TeXiaoJieDian("治愈", 320), TeXiaoJieDian("符咒", 300), TeXiaoJieDian("毒云", 320), TeXiaoJieDian("召唤", 360), TeXiaoJieDian("召唤", 420)];
        var fireWall = ZuJian.JieDian(effects, "火墙", 0, 0, 360, 360);
        fireWall.Add(new HuoQiangZhenDongHuaUI { SpriteArray = content.Frames("特效/火墙").ToArray(), _image = ZhenTu(fireWall) });
        var shield = ZuJian.JieDian(effects, "魔法盾", 0, 0, 520, 700);
        shield.Add(new MoFaDunZhenDongHuaUI
        {
            _image = ZhenTu(shield),
            ShiFa = content.Frames("特效/施法").ToArray(),
            JiNeng = content.Frames("特效/魔法盾").ToArray(),
        });
        zhanDou.FaShiJiNengTeXiao =
        [
            TeXiaoJieDian("施法", 360), TeXiaoJieDian("火球", 300), TeXiaoJieDian("雷电", 340), TeXiaoJieDian("爆裂", 600, -470), fireWall, shield,
            TeXiaoJieDian("地狱火", 560, -470), TeXiaoJieDian("冰霜", 900, -470), TeXiaoJieDian("电光", 420), TeXiaoJieDian("召唤", 300),
        ];
    }

    private static Node JiNeng(Node holder, string name, List<Picture> frames, float size, float y)
    {
        var node = ZuJian.JieDian(holder, name, 0, y, size, size);
        node.Add(new JiNengZhenDongHuaUI { SpriteArray = frames.ToArray(), _image = ZhenTu(node), zujian = node });
        return node;
    }

    private static Image ZhenTu(Node node) => node.Add(new Image { KeepAspect = true, HitTarget = false, Tint = Rgba.Clear });

    private static Node ShuZi(Node holder, string name, Rgba colour, float size)
    {
        var n = ZuJian.JieDian(holder, name, 0, 0, 260, 64);
        var label = n.Add(new Label("", size) { Colour = colour, Align = TextAlign.Centre, Outline = true, Bold = true, Wrap = false });
        n.Add(new DiaoXueTeXiao { _wenZi = label });
        return n;
    }
}
