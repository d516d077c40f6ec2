using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The equipment layer of the character's attributes: sums of the worn items, rebuilt with the
/// equipment cells after every change of what is worn.
/// </summary>
public partial class ZhuangBeiKongZhiQi
{
    public ShuXing? shuju;

    /// <summary>Cell templates: clothes, weapon and hat show the large picture; the rest their icon.</summary>
    public Node WuQiMuBan = null!;
    public Node YiFuMuBan = null!;
    public Node DouLiMuBan = null!;
    public Node QiTaZhuangBeiMuBan = null!;

    /// <summary>The eighteen cells, by slot − 80.</summary>
    public Node[] ZhuangBeiGeZi = new Node[ZhuangBeiCaoWei.GeShu];

    public List<Node> ZhuangBeiGeZiLieBiao = new();

    /// <summary>The wear weight shown: worn items except the weapon, which the hand strength holds instead.</summary>
    public int ChuanDai;

    /// <summary>The panel's line of wear weight, wear capacity and hand strength.</summary>
    public Label ChuanDaiText = null!;

    /// <summary>The panel's line of what the worn items add up to.</summary>
    public Label ZongJiText = null!;

    /// <summary>
    /// Re-sums the worn items into the record, then shows them: what entering play and a slot changed
    /// outside the rules need. The once-per-action pass asks the record and the view apart.
    /// </summary>
    public void GaiBianZhuangBeiUI()
    {
        (shuju ?? ZongKongZhiQi.ShiLi.ShuJu).ZhuangBeiChongSuan();
        XianShiZhuangBei();
    }

    /// <summary>Rebuilds the equipment cells and the lines of the wear weight and of the totals from the record.</summary>
    public void XianShiZhuangBei()
    {
        var shuJu = shuju ?? ZongKongZhiQi.ShiLi.ShuJu;
        foreach (var n in ZhuangBeiGeZiLieBiao) n.Destroy();
        ZhuangBeiGeZiLieBiao.Clear();
        var muLu = WuPinKongZhiQi.ShiLi;
        for (int caoWei = ZhuangBeiCaoWei.DiYiGe; caoWei <= ZhuangBeiCaoWei.ZuiHouYiGe; caoWei++)
        {
            ZhuangBeiGeZi[caoWei - ZhuangBeiCaoWei.DiYiGe].Child("槽名")?.SetActive(shuJu.WanJiaBeiBao[caoWei] == null);
            if (shuJu.WanJiaBeiBao[caoWei] is not { } ge) continue;
            if (muLu.YongBianHaoZhaoWuPin(ge.WuPin.BianHao) is { } d) ChuangJianGeZi(caoWei, d);
        }
        ChuanDai = shuJu.DangQianChuanDai;
        XianShiChuanDai();
        ZongJiText.Text = ZongJiHang();
        // The status follows in the same once-per-action pass (at once outside an action).
        if (ZongKongZhiQi.YouShiLi is { } zong) zong.GengXin.ZhuangTai();
        else UIKongZhiQi.YouShiLi?.GengXinUI();
        ShuaXinZhanDouXingXiang();
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.XieXiaZhuangBeiAnJian.Hide();
        anJian.ZhuangBeiXiangQingLan.Hide();
    }

    /// <summary>The record's equipment layer in words (see <see cref="ZhuangBeiHeJi.WenZi"/>).</summary>
    public string ZongJiHang() => ZhuangBeiHeJi.WenZi((shuju ?? ZongKongZhiQi.ShiLi.ShuJu).ZhuangBeiCeng);

    /// <summary>Writes the wear line from the record (the capacities grow with the level too).</summary>
    public void XianShiChuanDai()
    {
        var s = shuju ?? ZongKongZhiQi.YouShiLi?.ShuJu;
        if (s == null) return;
        ChuanDaiText.Text = $"穿戴 {s.DangQianChuanDai}/{s.ChuanDai}KG    腕力 {s.WanLi}KG";
    }

    /// <summary>
    /// The battle figure wears what the character wears: the combat controller redraws its weapon and
    /// clothes pictures from the equipment slots (and the look records when a slot is empty).
    /// </summary>
    public static void ShuaXinZhanDouXingXiang() => ZhanDouKongZhiQi.ShiLi.ShuaXinXingXiangZhuangBei();

    private void ChuangJianGeZi(int caoWei, WuPin d)
    {
        var ge = ZhuangBeiGeZi[caoWei - ZhuangBeiCaoWei.DiYiGe];
        var muBan = caoWei switch
        {
            ZhuangBeiCaoWei.YiFu => YiFuMuBan,
            ZhuangBeiCaoWei.WuQi => WuQiMuBan,
            ZhuangBeiCaoWei.DouLi => DouLiMuBan,
            _ => QiTaZhuangBeiMuBan,
        };
        var n = muBan.CloneUnder(ge);
        n.Position = Vec2.Zero;
        // The worn item answers for its cell as a drop target.
        n.Tag = ge.Tag;
        n.Show();
        var content = Scene.Content;
        if (n.Child("展示") is { } zhanShi)
        {
            zhanShi.Show();
            if (zhanShi.Get<Image>() is { } tu) tu.Picture = WuPinTuPian.Tu(content, d.ZhanShi, d.TuBiao);
        }
        if (n.Child("图标") is { } tuBiao)
        {
            if (tuBiao.Get<Image>() is { } tu) tu.Picture = WuPinTuPian.Tu(content, d.TuBiao);
            // Cells that have a display picture show it and keep the icon for dragging.
            tuBiao.SetActive(n.Child("展示") == null);
        }
        ZhuangBeiGeZiLieBiao.Add(n);
    }
}

/// <summary>Refreshes the wear line whenever the equipment panel opens.</summary>
public sealed class ChuanDaiXianShi : Component
{
    protected override void OnShown() => ZhuangBeiKongZhiQi.ShiLi.XianShiChuanDai();
}
