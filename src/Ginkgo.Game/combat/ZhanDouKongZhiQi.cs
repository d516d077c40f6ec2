using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The battle controller: the one battle that can run at a time. Its state, the spawner, the refresh,
/// each class's attack loop, the monsters' side, the rewards and the effects live in the partial files
/// ZhanDouKongZhiQi.*.cs.
/// </summary>
public partial class ZhanDouKongZhiQi : Danli<ZhanDouKongZhiQi>
{
    public const int WeiZhiShu = 7;

    /// <summary>Anchor of the character among <see cref="DiaoXueBeiJing"/>.</summary>
    public const int RenWuMaoDian = 7;

    /// <summary>Per monster position: its node, its image and its name label.</summary>
    public Node[] GuaiWuBeiJing = new Node[WeiZhiShu];
    public Image[] GuaiWuWeiZhi = new Image[WeiZhiShu];
    public Label[] GuaiWuXingMing = new Label[WeiZhiShu];

    /// <summary>Templates of the plain and the highlighted floating number and of the dodge mark.</summary>
    public Node DiaoXueZuJian = null!;
    public Node XingYunZuJian = null!;
    public Node ShanBiZuJian = null!;

    /// <summary>Where floating numbers appear: 0–6 the positions, 7 the character, 8–9 summons, 10–14 pets.</summary>
    public Node[] DiaoXueBeiJing = new Node[15];

    public Node GuaiWuJieMian = null!;
    public Node XingDongJieMian = null!;
    public Node XingDongBeiJingJieMian = null!;

    /// <summary>The standing character and its body and weapon layers; the walking body and weapon frames.</summary>
    public Node ZhanLiJieMian = null!;
    public Image ZhanLiRenWu = null!;
    public Image ZhanLiWuQi = null!;
    public RenWuZhenDongHuaUI XingZouZhanShi = null!;
    public RenWuZhenDongHuaUI WuQiZhanShi = null!;

    /// <summary>
    /// Dresses a figure that nothing has dressed yet in the bare body of its gender with empty hands,
    /// so that the hair never floats alone; the equipment refresh draws over it with the worn look.
    /// </summary>
    public void MoRenWaiGuan()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        if (ZhanLiRenWu.Picture == null)
        {
            var shenTi = XingXiangWaiGuan.WaiGuan("身体", "外观/身体/" + (s.XingBie == "男" ? "男" : "女"));
            TuCeng(ZhanLiRenWu, XingZouZhanShi, shenTi);
        }
        if (ZhanLiWuQi.Picture == null)
            TuCeng(ZhanLiWuQi, WuQiZhanShi, XingXiangWaiGuan.WaiGuan("武器", "外观/武器/空手"));
    }

    private void TuCeng(Image? zhanLi, RenWuZhenDongHuaUI? xingZou, WuPin kuan)
    {
        var content = Scene.Content;
        if (zhanLi != null) ZuJian.XianShiTuPian(zhanLi, kuan.ZhanLi == null ? null : content.Picture(kuan.ZhanLi));
        if (xingZou != null)
            xingZou.SpriteArray = new[] { kuan.XingZou1, kuan.XingZou2, kuan.XingZou3, kuan.XingZou4, kuan.XingZou5, kuan.XingZou6 }
                .Select(n => content.Picture(n ?? "")).ToArray();
    }

    /// <summary>
    /// Shows a floating number: a clone of a template under an anchor. Under an anchor that is not shown
    /// a number would never play nor go, so none is made there.
    /// </summary>
    public void PiaoZi(Node? muBan, int maoDian, int zhi, float x, float y, float z, float bianLiang, string fuHao)
    {
        var maoDianJieDian = maoDian >= 0 && maoDian < DiaoXueBeiJing.Length ? DiaoXueBeiJing[maoDian] : null;
        if (muBan == null || maoDianJieDian == null || !maoDianJieDian.ActiveInHierarchy) return;
        if (!Scene.Settings.FloatingNumbers) return;
        var shu = KuaiSuKeLong.KeLong(muBan, maoDianJieDian);
        shu.Position = Vec2.Zero;
        if (shu.Get<DiaoXueTeXiao>() is { } piaoZi)
        {
            PiaoZiFenDao.FenPei(maoDianJieDian, piaoZi);
            piaoZi.KaiShiDiaoXue(zhi, x, y, z, bianLiang, fuHao);
        }
    }
}
