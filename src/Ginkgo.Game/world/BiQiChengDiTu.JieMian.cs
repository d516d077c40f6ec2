namespace Ginkgo.Game;

/// <summary>
/// The area screens of the city, which the action button opens and closes. Each shows its way back at
/// once and reveals onward exits as the area timer passes their thresholds, as the city file says.
/// </summary>
public partial class BiQiChengDiTu
{
    public void BiQiChengJieMian() => DaKai("比奇城");
    public void BiQiYeWaiJieMian() => DaKai("比奇城外");
    public void LianJieTongDaoJieMian() => DaKai("连接通道一");
    public void LianJieTongDao2JieMian() => DaKai("连接通道二");
    public void LianJieTongDao3JieMian() => DaKai("连接通道三");
    public void LianJieTongDao4JieMian() => DaKai("连接通道四");
    public void TianRanDongXueJieMian() => DaKai("天然洞穴一");
    public void TianRanDongXue2JieMian() => DaKai("天然洞穴二");
    public void WoMaTianRanDongXueJieMian() => DaKai("沃玛天然洞穴一");
    public void WoMaTianRanDongXue2JieMian() => DaKai("沃玛天然洞穴二");
    public void ShouRenGuMuJieMian() => DaKai("兽人古墓一");
    public void ShouRenGuMu2JieMian() => DaKai("兽人古墓二");
    public void ShouRenGuMu3JieMian() => DaKai("兽人古墓三");
    public void FeiKuangRuKouJieMian() => DaKai("废矿入口");
    public void KuangQuA1JieMian() => DaKai("废矿区A1");
    public void KuangQuB1JieMian() => DaKai("废矿区B1");
    public void KuangQuB2JieMian() => DaKai("废矿区B2");
    public void KuangQuC1JieMian() => DaKai("废矿区C1");
    public void KuangQuNanBuJieMian() => DaKai("废矿区南部");
    public void KuangQuHuiShouZhanJieMian() => DaKai("矿物回收站");
    public void KuangQuYiJieMian() => DaKai("废矿区一");
    public void KuangQuQiao3JieMian() => DaKai("桥三");
    public void KuangQuQiao2JieMian() => DaKai("桥二");
    public void KuangQuQiaoJieMian() => DaKai("桥");

    /// <summary>The shortest way out of the east mine shows by chance, ever likelier with time spent there.</summary>
    public void KuangQuDongBuJieMian() => DaKai("废矿区东部");

    /// <summary>尸王殿 has no exit: it is left by a town-return scroll or by death.</summary>
    public void KuangQuShiWangDianJieMian() => DaKai("尸王殿");

    /// <summary>Opens or closes the screen of a city area by its name.</summary>
    public void DaKai(string mingZi) => QuYuBiao.DaKai(QuYuBiao.Qu(mingZi), Scene.Random);
}
