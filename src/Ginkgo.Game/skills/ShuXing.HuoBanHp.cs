namespace Ginkgo.Game;

/// <summary>
/// The hit points of the companions: a summon (place 1 at weizhi 0, place 2 otherwise) or a pet
/// place gains or loses hit points up to its maximum, and is gone when they would fall to 0 or below.
/// </summary>
public partial class ShuXing
{
    public void ZhaoHuanShouHpGengXin(int weizhi, int hp)
    {
        if (weizhi == 0)
        {
            long xin = (long)ZhaoHuanShouDangQianHP1 + hp;
            if (xin <= 0)
            {
                // Gone; the hit points keep their last value, as nothing reads them any more.
                ZhaoHuanShouBianHao1 = -1;
                JiNengKongZhiQi.YouShiLi?.ZhaoHuanShouYinCang(0);
                return;
            }
            ZhaoHuanShouDangQianHP1 = (int)Math.Min(xin, ZhaoHuanShouHP1);
            JinDuTiao.YouShiLi?.ZhaoHuanShou(ZhaoHuanShouDangQianHP1 / (float)ZhaoHuanShouHP1, 0);
        }
        else
        {
            long xin = (long)ZhaoHuanShouDangQianHP2 + hp;
            if (xin <= 0)
            {
                ZhaoHuanShouBianHao2 = -1;
                JiNengKongZhiQi.YouShiLi?.ZhaoHuanShouYinCang(1);
                return;
            }
            ZhaoHuanShouDangQianHP2 = (int)Math.Min(xin, ZhaoHuanShouHP2);
            JinDuTiao.YouShiLi?.ZhaoHuanShou(ZhaoHuanShouDangQianHP2 / (float)ZhaoHuanShouHP2, 1);
        }
    }

    public void BaoBaoHpGengXin(int weizhi, int hp)
    {
        if (BaoBaoBianHao == null || BaoBaoDangQianHP == null || BaoBaoHP == null) return;
        if (weizhi < 0 || weizhi >= BaoBaoBianHao.Length) return;
        long xin = (long)BaoBaoDangQianHP[weizhi] + hp;
        if (xin <= 0)
        {
            BaoBaoBianHao[weizhi] = -1;
            JiNengKongZhiQi.YouShiLi?.BaoBaoYinCang(weizhi);
            return;
        }
        BaoBaoDangQianHP[weizhi] = (int)Math.Min(xin, BaoBaoHP[weizhi]);
        JinDuTiao.YouShiLi?.FaShiBaoBao(BaoBaoDangQianHP[weizhi] / (float)BaoBaoHP[weizhi], weizhi);
    }
}
