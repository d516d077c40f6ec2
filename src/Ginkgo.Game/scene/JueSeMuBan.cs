using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The twelve figure templates of the title screen, by use, gender and class: a walking preview for the
/// creation panel, and for a slot card a standing figure that can be greyed out and that, when its
/// colour comes back, turns into the walking figure.
/// </summary>
public static class JueSeMuBan
{
    public static readonly string[] ZhiYe = { "战士", "法师", "道士" };
    public static readonly string[] XingBie = { "男", "女" };

    public static readonly Vec2 YuLanChiCun = new(640, 960);
    public static readonly Vec2 CunDangChiCun = new(560, 840);

    /// <summary>Template number: creation preview 0/1, 4/5, 8/9 and slot figure 2/3, 6/7, 10/11 by class, then gender.</summary>
    public static int BianHao(int zhiYe, int xingBie, bool cunDang) => zhiYe * 4 + (cunDang ? 2 : 0) + xingBie;

    public static void GouJian(Node holder, AnJianKongZhiQi a)
    {
        var content = holder.Scene!.Content;
        for (int z = 0; z < ZhiYe.Length; z++)
        {
            for (int x = 0; x < XingBie.Length; x++)
            {
                string ming = ZhiYe[z] + XingBie[x];
                a.ZhanShiJueSe[BianHao(z, x, false)] = XingZou(holder, "预览" + ming, ming, YuLanChiCun, content);
                var xingZou = XingZou(holder, "行走" + ming, ming, CunDangChiCun, content);
                a.ZhanShiJueSe[BianHao(z, x, true)] = ZhanLi(holder, "站立" + ming, ming, xingZou, content);
            }
        }
    }

    private static Node XingZou(Node holder, string name, string ming, Vec2 size, ContentStore content)
    {
        var n = ZuJian.JieDian(holder, name, 0, 0, size.X, size.Y);
        var frames = Enumerable.Range(0, 6).Select(i => content.Picture("人物/" + ming + "/走" + i)).ToArray();
        var image = n.Add(new Image(frames[0]) { KeepAspect = true, HitTarget = false });
        n.Add(new RenWuZhenDongHuaUI { _image = image, SpriteArray = frames });
        return n;
    }

    // A grey picture under a coloured one: the grey-out shows the colour layer by its fill.
    private static Node ZhanLi(Node holder, string name, string ming, Node xingZou, ContentStore content)
    {
        var n = ZuJian.JieDian(holder, name, 0, 0, CunDangChiCun.X, CunDangChiCun.Y);
        var picture = content.Picture("人物/" + ming + "/站立");
        ZuJian.JieDian(n, "灰", 0, 0, CunDangChiCun.X, CunDangChiCun.Y)
            .Add(new Image(picture) { KeepAspect = true, Grey = true, HitTarget = false });
        var colour = ZuJian.JieDian(n, "彩", 0, 0, CunDangChiCun.X, CunDangChiCun.Y)
            .Add(new Image(picture) { KeepAspect = true, HitTarget = false, Fill = FillDirection.BottomToTop });
        n.Add(new ShiHuaTeXiao { jindutiao = colour, texiao = xingZou });
        return n;
    }
}
