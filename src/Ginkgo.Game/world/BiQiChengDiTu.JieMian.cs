using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The area screens of the city, which the action button opens and closes. Each shows its way back at
/// once and reveals onward exits as the area timer passes their thresholds.
/// </summary>
public partial class BiQiChengDiTu
{
    /// <summary>The town screen: only toggled.</summary>
    public void BiQiChengJieMian()
    {
        if (JieMian[1] is not { } jm) return;
        jm.SetActive(!jm.ActiveSelf);
    }

    /// <summary>The fields: one more exit every five seconds from 10 to 30.</summary>
    public void BiQiYeWaiJieMian()
    {
        var a = BiQiYeWaiAnJian;
        KaiQi(3, a, null, new[] { a[1] }, (10, [a[2]]), (15, [a[3]]), (20, [a[4]]), (25, [a[5]]), (30, [a[6]]));
    }

    public void LianJieTongDaoJieMian() => YiJieDuan(4, LianJieTongDaoAnJian, null, 2, 3);
    public void LianJieTongDao2JieMian() => YiJieDuan(4, LianJieTongDaoAnJian, null, 1, 4);
    public void LianJieTongDao3JieMian() => YiJieDuan(4, LianJieTongDaoAnJian, null, 2, 5);
    public void LianJieTongDao4JieMian() => YiJieDuan(4, LianJieTongDaoAnJian, null, 5, 6);

    public void TianRanDongXueJieMian() => YiJieDuan(5, TianRanDongXueAnJian, null, 1, 3);
    public void TianRanDongXue2JieMian() => YiJieDuan(5, TianRanDongXueAnJian, 0, 2, 4);
    public void WoMaTianRanDongXueJieMian() => YiJieDuan(5, TianRanDongXueAnJian, null, 3, 5);
    public void WoMaTianRanDongXue2JieMian() => YiJieDuan(5, TianRanDongXueAnJian, null, 4, 6);

    public void ShouRenGuMuJieMian() => YiJieDuan(6, BanShouRenGuMuAnJian, null, 1, 3);
    public void ShouRenGuMu2JieMian() => YiJieDuan(6, BanShouRenGuMuAnJian, null, 2, 4);
    public void ShouRenGuMu3JieMian() => LiangJieDuan(6, BanShouRenGuMuAnJian, 1, 3, 5, 6);

    public void FeiKuangRuKouJieMian() => LiangJieDuan(7, FeiKuangRuKouAnJian, null, 1, 3, 4);
    public void KuangQuA1JieMian() => YiJieDuan(7, FeiKuangRuKouAnJian, null, 2, 7);
    public void KuangQuB1JieMian() => YiJieDuan(7, FeiKuangRuKouAnJian, null, 2, 5);
    public void KuangQuB2JieMian() => LiangJieDuan(7, FeiKuangRuKouAnJian, 2, 10, 13, 14);
    public void KuangQuC1JieMian() => YiJieDuan(7, FeiKuangRuKouAnJian, null, 7, 11);
    public void KuangQuNanBuJieMian() => YiJieDuan(7, FeiKuangRuKouAnJian, null, 4, 6);
    public void KuangQuHuiShouZhanJieMian() => YiJieDuan(7, FeiKuangRuKouAnJian, null, 6, 10);
    public void KuangQuYiJieMian() => YiJieDuan(7, FeiKuangRuKouAnJian, null, 9, 13);
    public void KuangQuQiao3JieMian() => YiJieDuan(7, FeiKuangRuKouAnJian, null, 5, 8);
    public void KuangQuQiao2JieMian() => YiJieDuan(7, FeiKuangRuKouAnJian, 2, 8, 12);
    public void KuangQuQiaoJieMian() => YiJieDuan(7, FeiKuangRuKouAnJian, null, 6, 5);

    /// <summary>The shortest way out of the east mine shows by chance, ever likelier with time spent there.</summary>
    public void KuangQuDongBuJieMian()
    {
        if (JieMian[7] is not { } jm) return;
        if (jm.ActiveSelf)
        {
            jm.Hide();
            return;
        }
        var a = FeiKuangRuKouAnJian;
        var k = new QuYuJieMianKaiQi(jm, a[0]);
        k.Xian(a[3]);
        int t = QuYuJieMianKaiQi.T;
        int r = Scene.Random.Range(180, 1800);
        if (t < r)
        {
            if (t < 10)
            {
                k.DaoJiShi(10);
                k.Wan();
                return;
            }
        }
        else
        {
            k.Xian(a[15]);
        }
        k.Xian(a[9]);
        k.Wan();
    }

    /// <summary>尸王殿 has no exit: it is left by a town-return scroll or by death.</summary>
    public void KuangQuShiWangDianJieMian()
    {
        if (JieMian[7] is not { } jm) return;
        jm.SetActive(!jm.ActiveSelf);
    }

    // One exit at once and one revealed at 10 seconds.
    private void YiJieDuan(int jieMian, Node?[] a, int? boos, int liKe, int shiMiao) =>
        KaiQi(jieMian, a, boos, new[] { a[liKe] }, (10, [a[shiMiao]]));

    // One exit at once, one revealed at 10 seconds and one at 15.
    private void LiangJieDuan(int jieMian, Node?[] a, int? boos, int liKe, int shiMiao, int shiWuMiao) =>
        KaiQi(jieMian, a, boos, new[] { a[liKe] }, (10, [a[shiMiao]]), (15, [a[shiWuMiao]]));

    private void KaiQi(int jieMian, Node?[] a, int? boos, Node?[] liKe, params (int, Node?[])[] jieDuan)
    {
        if (JieMian[jieMian] is not { } jm) return;
        if (jm.ActiveSelf)
        {
            jm.Hide();
            return;
        }
        var k = new QuYuJieMianKaiQi(jm, a[0]);
        // A boss screen offers its boss button exactly while a boss is ready in this area.
        if (boos is { } b) JiShaBoosAnJian[b]?.SetActive(ZhanDouKongZhiQi.ShiLi.JiShaBOOS[0]);
        k.JieDuan(liKe, jieDuan);
        k.Wan();
    }
}
