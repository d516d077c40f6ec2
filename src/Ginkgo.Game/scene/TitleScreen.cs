using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The title screen over the game screen, with the cover and the start animation beneath it: entering
/// a slot removes the title, plays the animation, and the cover goes when the animation ends.
/// </summary>
public static class TitleScreen
{
    public const int DongHuaZhenShu = 15;

    public static void Build(Node camera, KongZhiQiZu k)
    {
        var ce = k.CeShi;

        var cover = camera.AddChild(new Node("过场") { Size = Scene.CanvasSize });
        cover.Add(new Image(Theme.Background));
        ce.KaiShiJieMian[2] = cover;

        ce.KaiShiJieMian[0] = StartAnimation(camera);

        var content = camera.Scene!.Content;
        ce.touxiang = FigureLooks.Portraits(content);
        var title = camera.AddChild(new Node("开始界面") { Size = Scene.CanvasSize });
        var backdrop = content.Picture("地图/标题");
        title.Add(backdrop.Exists ? new Image(backdrop) : new Image(Theme.Background));
        // Outlined: the painted backdrop has leaves falling across the words.
        Ui.OutlinedText(title, "标题", "银杏", 0, 1130, 1800, 300, 240, TextAlign.Centre, Theme.Gold).Bold = true;
        Ui.OutlinedText(title, "副标题", "比奇省 · 银杏村", 0, 900, 1800, 100, Theme.BodySize, TextAlign.Centre, Theme.Body);
        Ui.Fill(title, "分隔", Theme.Bronze, 0, 800, 900, 6);
        Slot(title, "存档1", "存档一", 230, 0, k);
        Slot(title, "存档2", "存档二", -470, 1, k);
        Ui.OutlinedText(title, "提示", "选择存档, 进入游戏", 0, -1000, 1800, 80, Theme.SmallSize, TextAlign.Centre, Theme.Body);
        ce.KaiShiJieMian[1] = title;
    }

    private static void Slot(Node title, string name, string heading, float y, int n, KongZhiQiZu k)
    {
        var a = k.AnJian;
        var card = Ui.Panel(title, name, 0, y, 1700, 600, heading);
        var create = Ui.Button(card, "创建角色", "创建角色", 0, -60, 600, 170, null, 64).Node;
        var display = Ui.Node(card, "角色", 0, -60, 1600, 400);
        a.JueSeMingZi[n] = Ui.Text(display, "名字", "", 0, 90, 1500, 110, 72, TextAlign.Centre, Theme.Gold);
        var actions = Ui.Node(display, "操作", 0, -90, 1600, 180);
        Action enter = n == 0 ? k.CeShi.JinRuJueSe : k.CeShi.JinRuJueSe2;
        Ui.Button(actions, "进入游戏", "进入游戏", 0, 0, 560, 160, enter, 64);
        display.Hide();

        var slot = a.CunDangAnJian(n);
        slot[2] = actions;
        slot[4] = display;
        a.ChuangJianAnJian(n)[2] = create;
    }

    // The emblem grows ever faster through fifteen frames, then the animation removes itself.
    private static Node StartAnimation(Node camera)
    {
        var node = camera.AddChild(new Node("开始动画") { Size = Scene.CanvasSize });
        node.Add(new Image(Theme.Background));
        var emblem = Ui.Node(node, "图", 0, 200, 1200, 1200);
        var content = camera.Scene!.Content;
        var frames = content.Frames("特效/开始").ToArray();
        Image? image = null;
        if (frames.Length >= DongHuaZhenShu)
            image = Ui.PictureSlot(emblem, "帧", 0, 0, 1200, 1200);
        else
        {
            // Without its frames the emblem is the name itself, stepping through blank frames.
            Ui.Text(emblem, "字", "银杏", 0, 0, 1200, 400, 300, TextAlign.Centre, Theme.Gold).Bold = true;
            frames = Enumerable.Range(0, DongHuaZhenShu).Select(i => new Picture("开始" + i, null, 0, 0)).ToArray();
        }
        node.Add(new KaiShiYouXiDongHuaUI { a = emblem, _image = image, SpriteArray = frames });
        node.Add(new DongHuaJieShu());
        node.Hide();
        return node;
    }

    /// <summary>When the start animation removes itself, the game screen takes over.</summary>
    private sealed class DongHuaJieShu : Component
    {
        protected override void OnDestroyed() => CeShi.YouShiLi?.ZhuJieMianKaiShi();
    }
}
