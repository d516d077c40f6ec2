namespace Ginkgo.Game;

public partial class ShuXing
{
    /// <summary>
    /// Prepares the record for play right after a save was loaded into it: empty companion places by
    /// class (companions are never saved), the figure's look, the level layer and totals, full HP and
    /// MP. The bag's remaining carrying capacity is shown by the bag view as the game starts.
    /// </summary>
    public void RenWuChuShiHua()
    {
        if (ZhiYe == "法师")
        {
            baoBaoGongJiJianGe = new float[5];
            BaoBaoBianHao = KongWei();
            BaoBaoDengJi = KongWei();
            BaoBaoZuiDaDengJi = KongWei();
            BaoBaoDangQianJingYan = KongWei();
            BaoBaoSJJingYan = KongWei();
            BaoBaoDangQianHP = KongWei();
            BaoBaoHP = KongWei();
            BaoBaoHuiFuHP = KongWei();
            BaoBaoZuiDaGongJi = KongWei();
            BaoBaoZuiDaFangYu = KongWei();
            BaoBaoZuiDaMoYu = KongWei();
            BaoBaoZuiXiaoGongJi = KongWei();
            BaoBaoGongSu = KongWei();
            baobaoweizhipanding = 1;
        }
        else if (ZhiYe == "道士")
        {
            ZhaoHuanShouBianHao2 = -1;
            zhaohuanshouweizhipanding = 1;
            ZhaoHuanShouBianHao1 = -1;
            zhaoHuanShouGongJiJianGe = new float[2];
        }

        XingXiangLianDong();

        ZhenShiShuXingJiSuan();
        DangQianHP = HP;
        DangQianMP = MP;
    }

    private static int[] KongWei() => [-1, -1, -1, -1, -1];
}
