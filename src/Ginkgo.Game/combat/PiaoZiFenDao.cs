using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>A floating mark that keeps to a lane of its anchor, so marks over one target fan out.</summary>
public interface IPiaoZiDao
{
    /// <summary>The lane it keeps, 0 to <see cref="PiaoZiFenDao.DaoShu"/> − 1.</summary>
    int Dao { get; set; }

    /// <summary>Where its lane starts, in the anchor's units; its drift is added to this.</summary>
    Vec2 PianYi { get; set; }
}

/// <summary>
/// Fans out the floating numbers and dodge marks over one target: each new mark takes the first lane
/// that no mark still in flight at that anchor holds, so a dodge is never drawn over a "-0" and a burst
/// of hits reads one by one. With every lane taken, marks share the lanes in turn.
/// </summary>
public static class PiaoZiFenDao
{
    public const int DaoShu = 4;

    /// <summary>
    /// Lane starts in anchor units (the anchors are scaled ×3): the first straight up, the next two up
    /// and aside, the last above them. A text line is about 24 units high as a mark starts.
    /// </summary>
    public static readonly Vec2[] QiDian = { new(0, 0), new(-50, 32), new(50, 32), new(0, 64) };

    /// <summary>
    /// Where a mark of a lane is at step <paramref name="buShu"/> of its flight: its lane's start, moving
    /// outwards as the text grows, so marks that start apart stay apart.
    /// </summary>
    public static Vec2 WeiZhi(Vec2 pianYi, int buShu) => pianYi * (1 + buShu / 30f);

    /// <summary>
    /// Moves a mark back inside the canvas where its drift (or a target near the edge) would cut it: its
    /// text's estimated width and height at its present scale must lie wholly on the canvas. It reads the
    /// raw text (numbers carry no mark-up), so a mark's every step still allocates nothing.
    /// </summary>
    public static void NeiHuaBu(Node mark)
    {
        var r = mark.WorldRect;
        float w = r.W, h = r.H;
        if (mark.GetInChildren<Label>() is { } label)
        {
            var s = label.Node.WorldScale;
            w = Math.Max(w, TiShiKongZhiQi.GuJiKuanDu(label.Text, label.FontSize) * Math.Abs(s.X));
            h = Math.Max(h, label.FontSize * 1.2f * Math.Abs(s.Y));
        }
        var c = r.Centre;
        var size = Scene.CanvasSize;
        float dx = c.X - w / 2 < 0 ? w / 2 - c.X : c.X + w / 2 > size.X ? size.X - w / 2 - c.X : 0;
        float dy = c.Y - h / 2 < 0 ? h / 2 - c.Y : c.Y + h / 2 > size.Y ? size.Y - h / 2 - c.Y : 0;
        if (dx != 0 || dy != 0) mark.WorldPosition += new Vec2(dx, dy);
    }

    /// <summary>Gives the mark just placed under <paramref name="maoDian"/> its lane.</summary>
    public static void FenPei(Node maoDian, IPiaoZiDao xin)
    {
        Span<bool> zhan = stackalloc bool[DaoShu];
        int zaiFei = 0;
        // Index loops: a battle places thousands of marks an hour, and these allocate nothing.
        var children = maoDian.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.IsDestroyed) continue;
            var comps = c.Components;
            for (int j = 0; j < comps.Count; j++)
                if (comps[j] is IPiaoZiDao d && !ReferenceEquals(d, xin))
                {
                    zhan[d.Dao % DaoShu] = true;
                    zaiFei++;
                }
        }
        int dao = zaiFei % DaoShu;
        for (int i = 0; i < DaoShu; i++)
            if (!zhan[i])
            {
                dao = i;
                break;
            }
        xin.Dao = dao;
        xin.PianYi = QiDian[dao];
    }
}
