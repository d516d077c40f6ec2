using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Copies of the battle's commonest templates — a floating number, the dodge mark, a one-pass effect —
/// made field by field instead of through the scene's general clone, which looks every field up by
/// reflection. A battle places thousands of them an hour. Any other template takes the general way.
/// </summary>
public static class KuaiSuKeLong
{
    public static Node KeLong(Node muBan, Node fuJi)
    {
        if (muBan.Children.Count != 0 || muBan.Components.Count != 2) return muBan.CloneUnder(fuJi);
        var a = muBan.Components[0];
        var b = muBan.Components[1];
        Node n;
        switch (a, b)
        {
            case (Label label, DiaoXueTeXiao or ShanBiTeXiao):
                n = JieDian(muBan);
                var wenZi = n.Add(FuZhi(label));
                if (b is DiaoXueTeXiao) n.Add(new DiaoXueTeXiao { _wenZi = wenZi });
                else n.Add(new ShanBiTeXiao { _wenZi = wenZi });
                break;
            case (Image image, JiNengZhenDongHuaUI teXiao) when teXiao._image == image && (teXiao.zujian == null || teXiao.zujian == muBan):
                n = JieDian(muBan);
                var tu = n.Add(FuZhi(image));
                n.Add(new JiNengZhenDongHuaUI
                {
                    _image = tu,
                    animSpeed = teXiao.animSpeed,
                    SpriteArray = teXiao.SpriteArray,
                    frameIndex = teXiao.frameIndex,
                    zujian = teXiao.zujian == null ? null : n,
                });
                break;
            default:
                return muBan.CloneUnder(fuJi);
        }
        n.SetActive(muBan.ActiveSelf);
        fuJi.AddChild(n);
        return n;
    }

    private static Node JieDian(Node muBan) => new(muBan.Name)
    {
        Tag = muBan.Tag,
        Position = muBan.Position,
        Size = muBan.Size,
        Scale = muBan.Scale,
        Hittable = muBan.Hittable,
    };

    public static Label FuZhi(Label y) => new()
    {
        Text = y.Text,
        FontSize = y.FontSize,
        Colour = y.Colour,
        Align = y.Align,
        VerticalCentre = y.VerticalCentre,
        Bold = y.Bold,
        Outline = y.Outline,
        Wrap = y.Wrap,
        ShowEnd = y.ShowEnd,
        Tint = y.Tint,
        HitTarget = y.HitTarget,
    };

    public static Image FuZhi(Image y) => new()
    {
        Picture = y.Picture,
        Grey = y.Grey,
        FillAmount = y.FillAmount,
        Fill = y.Fill,
        KeepAspect = y.KeepAspect,
        BorderColour = y.BorderColour,
        BorderWidth = y.BorderWidth,
        Tint = y.Tint,
        HitTarget = y.HitTarget,
    };
}
