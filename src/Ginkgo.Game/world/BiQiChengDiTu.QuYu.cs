namespace Ginkgo.Game;

/// <summary>Entering the town and the 25 fighting areas of the city, each by its row of the city file.</summary>
public partial class BiQiChengDiTu
{
    /// <summary>The town (城内): battle over, standing, HP and MP refilled; the shop lists built anew.</summary>
    public void BiQiChengGongNneg()
    {
        ChuShiHua();
        QuYuBiao.JinRuZhanLi(QuYuBiao.Qu("比奇城"));
    }

    public void BiQiYeWaiGongNneg() => JinRu("比奇城外");
    public void LianJieTongDaoGongNneg() => JinRu("连接通道一");
    public void LianJieTongDao2GongNneg() => JinRu("连接通道二");
    public void LianJieTongDao3GongNneg() => JinRu("连接通道三");
    public void LianJieTongDao4GongNneg() => JinRu("连接通道四");
    public void TianRanDongXueGongNneg() => JinRu("天然洞穴一");
    public void TianRanDongXue2GongNneg() => JinRu("天然洞穴二");
    public void WoMaTianRanDongXueGongNneg() => JinRu("沃玛天然洞穴一");
    public void WoMaTianRanDongXue2GongNneg() => JinRu("沃玛天然洞穴二");
    public void ShouRenGuMuGongNneg() => JinRu("兽人古墓一");
    public void ShouRenGuMu2GongNneg() => JinRu("兽人古墓二");
    public void ShouRenGuMu3GongNneg() => JinRu("兽人古墓三");
    public void FeiKuangRuKouGongNneg() => JinRu("废矿入口");
    public void KuangQuA1GongNneg() => JinRu("废矿区A1");
    public void KuangQuB1GongNneg() => JinRu("废矿区B1");
    public void KuangQuB2GongNneg() => JinRu("废矿区B2");
    public void KuangQuC1GongNneg() => JinRu("废矿区C1");
    public void KuangQuNanBuGongNneg() => JinRu("废矿区南部");
    public void KuangQuDongBuGongNneg() => JinRu("废矿区东部");
    public void KuangQuHuiShouZhanGongNneg() => JinRu("矿物回收站");
    public void KuangQuYiGongNneg() => JinRu("废矿区一");
    public void KuangQuQiaoGongNneg() => JinRu("桥");
    public void KuangQuQiao2GongNneg() => JinRu("桥二");
    public void KuangQuQiao3GongNneg() => JinRu("桥三");
    public void KuangQuShiWangDianGongNneg() => JinRu("尸王殿");

    /// <summary>Entering an area of the city by its name: the town, or a fighting area with its settings.</summary>
    public void JinRu(string mingZi)
    {
        var q = QuYuBiao.Qu(mingZi);
        if (q.Lei == WeiZhiBiao.LeiXing.ZhanDou) QuYuBiao.JinRuZhanDou(q);
        else if (q.MingZi == ChengShi) BiQiChengGongNneg();
        else QuYuBiao.JinRuZhanLi(q);
    }

    /// <summary>Hides the village's main view and every screen of this map.</summary>
    public void GuanBiJieMian() => QuYuBiao.GuanBiJieMian();
}
