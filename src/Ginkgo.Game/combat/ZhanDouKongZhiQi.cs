using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The battle controller: the seven monster positions of the battle view, the floating-number templates
/// and anchors, and (with the combat work) the battle itself.
/// </summary>
public partial class ZhanDouKongZhiQi : Danli<ZhanDouKongZhiQi>
{
    public const int WeiZhiShu = 7;

    /// <summary>Anchor of the character among <see cref="DiaoXueBeiJing"/>.</summary>
    public const int RenWuMaoDian = 7;

    /// <summary>Per monster position: its node, its image and its name label.</summary>
    public Node?[] GuaiWuBeiJing = new Node?[WeiZhiShu];
    public Image?[] GuaiWuWeiZhi = new Image?[WeiZhiShu];
    public Label?[] GuaiWuXingMing = new Label?[WeiZhiShu];

    /// <summary>Templates of the plain and the highlighted floating number and of the dodge mark.</summary>
    public Node? DiaoXueZuJian;
    public Node? XingYunZuJian;
    public Node? ShanBiZuJian;

    /// <summary>Where floating numbers appear: 0–6 the positions, 7 the character, 8–9 summons, 10–14 pets.</summary>
    public Node?[] DiaoXueBeiJing = new Node?[15];

    public Node? GuaiWuJieMian;
    public Node? XingDongJieMian;
    public Node? XingDongBeiJingJieMian;

    /// <summary>Shows a floating number: a clone of a template under an anchor.</summary>
    public void PiaoZi(Node? muBan, int maoDian, int zhi, float x, float y, float z, float bianLiang, string fuHao)
    {
        var maoDianJieDian = maoDian >= 0 && maoDian < DiaoXueBeiJing.Length ? DiaoXueBeiJing[maoDian] : null;
        if (muBan == null || maoDianJieDian == null) return;
        var shu = muBan.CloneUnder(maoDianJieDian);
        shu.Position = Vec2.Zero;
        shu.Get<DiaoXueTeXiao>()?.KaiShiDiaoXue(zhi, x, y, z, bianLiang, fuHao);
    }
}
