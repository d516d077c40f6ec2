using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The use panel of each class: its two scroll buttons and its skill buttons, each shown only when
/// there is something behind it (a scroll in the bag, a learnt skill).
/// </summary>
public partial class AnJianKongZhiQi
{
    public Node zhanshiHuiCheng = null!, daoshiHuiCheng = null!, fashiHuiCheng = null!;
    public Node zhanshiSuiJi = null!, daoshiSuiJi = null!, fashiSuiJi = null!;

    /// <summary>The item controller, taken when the use panel opens.</summary>
    public WuPinKongZhiQi? wupin;

    /// <summary>Opens the use panel of the character's class, or closes it.</summary>
    public void ShiYongFangFa()
    {
        shuju = ZongKongZhiQi.ShiLi.ShuJu;
        wupin = WuPinKongZhiQi.ShiLi;
        // A class of none of the three has no use panel.
        if (shuju.ZhiYe is not ("战士" or "道士" or "法师")) return;
        var (mianBan, huiCheng, suiJi, jiNeng) = shuju.ZhiYe switch
        {
            "战士" => (ZhanShiShiYong, zhanshiHuiCheng, zhanshiSuiJi, ZhanShiJiNeng),
            "道士" => (DaoShiShiYong, daoshiHuiCheng, daoshiSuiJi, DaoShiJiNeng),
            _ => (FaShiShiYong, fashiHuiCheng, fashiSuiJi, FaShiJiNeng),
        };
        mianBan.SetActive(!mianBan.ActiveSelf);
        if (!mianBan.ActiveSelf) return;
        huiCheng.SetActive(wupin.HuiChengJuanZhou > 0);
        suiJi.SetActive(wupin.SuiJiJuanZhou > 0);
        foreach (var (anJian, jiNengId) in jiNeng)
            anJian.SetActive(shuju.JiNengXueXi.ContainsKey(jiNengId));
        // The panel closes up around what it shows: no empty scroll row, no gaps for unlearnt skills.
        mianBan.Get<ShiYongBuJu>()?.PaiLie();
    }

    private (Node, int)[] ZhanShiJiNeng => [(BanYue, 20004), (LieHuo, 20006)];

    private (Node, int)[] DaoShiJiNeng =>
        [(ZhiLiao, 20201), (ShiDu, 20203), (LingHun, 20204), (KuLou, 20205), (ShenShou, 20211)];

    private (Node, int)[] FaShiJiNeng =>
    [
        (HuoQiu, 20101), (LeiDian, 20105), (YouHuo, 20106), (BaoLie, 20108), (HuoQiang, 20109),
        (JiGuang, 20110), (DiYu, 20111), (MoFaDun, 20112), (BingPao, 20113),
    ];
}
