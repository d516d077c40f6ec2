using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The shop and warehouse screens. A town opens a shop with its list of item ids and its name; every
/// opening rebuilds the cells, and both screens share one list of cells, so opening one clears the other.
/// </summary>
public partial class ShangDianKongZhiQi
{
    public static readonly Vec2 JieMianWeiZhi = new(1080, 1739); // on the centre line, as the bag below it

    /// <summary>Shop cell for goods (drug store, general store) and for equipment and books.</summary>
    public Node ShangDianWuPinMuBan = null!;
    public Node ShangDianZhuangBeiMuBan = null!;

    /// <summary>Holds the shop cells in list order.</summary>
    public Node ShangDianWuPinLan = null!;

    /// <summary>[0] the shop name, [1] the warehouse name.</summary>
    public Label[] MingZi = new Label[2];

    /// <summary>The item id at each shop position, written by every opening.</summary>
    public int[] ShangDianWuPinWeiZhi = new int[32];

    public Node CangKuWuPinMuBan = null!;
    public Node[] CangKuWuPinGeZi = new Node[ShuXing.CangKuGeShu];

    public List<Node> WuPinGeZiLieBiao = new();

    public void WuQiShangDian(int[] lieBiao, string mingZi) => KaiDian(lieBiao, mingZi, ShangDianZhuangBeiMuBan);
    public void YiFuShangDian(int[] lieBiao, string mingZi) => KaiDian(lieBiao, mingZi, ShangDianZhuangBeiMuBan);
    public void ShouShiDian(int[] lieBiao, string mingZi) => KaiDian(lieBiao, mingZi, ShangDianZhuangBeiMuBan);
    public void ShuDian(int[] lieBiao, string mingZi) => KaiDian(lieBiao, mingZi, ShangDianZhuangBeiMuBan);
    public void YaoDian(int[] lieBiao, string mingZi) => KaiDian(lieBiao, mingZi, ShangDianWuPinMuBan);
    public void ZaHuoPu(int[] lieBiao, string mingZi) => KaiDian(lieBiao, mingZi, ShangDianWuPinMuBan);

    private void KaiDian(int[] lieBiao, string mingZi, Node muBan)
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        ShangDianJieMian.WorldPosition = JieMianWeiZhi;
        ShangDianJieMian.Show();
        anJian.ShangDianJieShaoLan.Hide();
        anJian.GouMaiAnJian.Hide();
        CangKuJieMian.Hide();
        anJian.BeiBaoRangWei();
        MingZi[0].Text = mingZi;
        QingKongGeZi();
        if (ShangDianWuPinWeiZhi.Length < lieBiao.Length) ShangDianWuPinWeiZhi = new int[lieBiao.Length];
        var muLu = WuPinKongZhiQi.ShiLi;
        int k = 0;
        for (int i = 0; i < lieBiao.Length; i++)
        {
            // An id missing from the catalogue gets no cell, and the positions of the cells stay in step.
            var d = muLu.YongBianHaoZhaoWuPin(lieBiao[i]);
            if (d == null) continue;
            var n = muBan.CloneUnder(ShangDianWuPinLan);
            n.Show();
            WuPinGeZi.TianXie(n, Scene.Content, d, jiaGe: d.JiaGe);
            WuPinGeZiLieBiao.Add(n);
            ShangDianWuPinWeiZhi[k++] = d.BianHao;
        }
        ShangDianPaiLie?.Invoke();
    }

    /// <summary>Lays the shop cells out after an opening; the screen builder sets it.</summary>
    public Action? ShangDianPaiLie;

    /// <summary>Opens the warehouse, and refreshes it after every change.</summary>
    public void CangKu(string mingZi)
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        CangKuJieMian.WorldPosition = JieMianWeiZhi;
        ShangDianJieMian.Hide();
        anJian.CangKuJieShaoLan.Hide();
        anJian.QuChuAnJian.Hide();
        CangKuJieMian.Show();
        anJian.BeiBaoRangWei();
        MingZi[1].Text = mingZi;
        QingKongGeZi();
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        var muLu = WuPinKongZhiQi.ShiLi;
        for (int i = 0; i <= ShuXing.CangKuZuiHouGeZi; i++)
        {
            if (s.CangKuWuPin[i] is not { } ge) continue;
            var d = muLu.YongBianHaoZhaoWuPin(ge.WuPin.BianHao);
            if (d == null) continue;
            var n = CangKuWuPinMuBan.CloneUnder(CangKuWuPinGeZi[i]);
            n.Position = Vec2.Zero;
            n.Show();
            WuPinGeZi.TianXie(n, Scene.Content, d, ge.ShuLiang);
            WuPinGeZiLieBiao.Add(n);
        }
    }

    /// <summary>The definition shown at a shop position by the last opening.</summary>
    public WuPin? WeiZhiWuPin(int i) =>
        i >= 0 && i < ShangDianWuPinWeiZhi.Length ? WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ShangDianWuPinWeiZhi[i]) : null;

    /// <summary>The warehouse slot of a warehouse cell node, or −1.</summary>
    public int CangKuWeiZhi(Node? geZi) => geZi == null ? -1 : Array.IndexOf(CangKuWuPinGeZi, geZi);

    /// <summary>Shows the warehouse again under the name it has now.</summary>
    public void ShuaXinCangKu() => CangKu(MingZi[1].Text);

    /// <summary>Closes the shop and the warehouse screens.</summary>
    public void GuanBiJieMian()
    {
        ShangDianJieMian.Hide();
        CangKuJieMian.Hide();
    }

    private void QingKongGeZi()
    {
        foreach (var n in WuPinGeZiLieBiao) n.Destroy();
        WuPinGeZiLieBiao.Clear();
    }
}
