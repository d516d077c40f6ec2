namespace Ginkgo.Game;

/// <summary>
/// The mage's lured pets: up to five copies of the monster that the current map offers to the lure
/// skill (20106). A pet has the monster's hit points and defence, a little more attack and a little
/// quicker blows; it does not grow.
/// </summary>
public partial class ShuXing
{
    public const int YouHuoJiNeng = 20106;

    /// <summary>The monster a lure copies here and the lure kind (its pictures), or null where nothing answers.</summary>
    public (int GuaiWu, int ZhongLei)? YouHuoGuaiWu()
    {
        if (DiTuMingZi == "银杏山谷") return (6, 0);
        if (ChengShiMingZi != "比奇城") return null;
        return DiTuMingZi switch
        {
            "城外" => (7, 1),
            "天然洞穴" or "兽人古墓" or "沃玛天然洞穴" or "连接通道" => (22, 2),
            "比奇矿区" => (16, 3),
            _ => null,
        };
    }

    /// <summary>
    /// Lures a pet into the first free place within reach of the skill level (level + 2 places, at most
    /// five): [place, lure kind], or [−1, −1] when the skill, a free place or a monster is missing.
    /// </summary>
    public int[] YouHuoZhiGuang()
    {
        if (!JiNengXueXi.TryGetValue(YouHuoJiNeng, out int l) || BaoBaoBianHao == null) return [-1, -1];
        int zuiHou = Math.Min(l + 1, BaoBaoBianHao.Length - 1);
        for (int w = 0; w <= zuiHou; w++)
        {
            if (BaoBaoBianHao[w] != -1) continue;
            if (YouHuoGuaiWu() is not { } guaiWu) continue;
            baobaoweizhipanding = w;
            BaoBaoBianHao[w] = guaiWu.GuaiWu;
            BaoBaoDengJi![w] = 1;
            BaoBaoZuiDaDengJi![w] = l + 4;
            BaoBaoDangQianJingYan![w] = 0;
            BaoBaoShuXingGengXin();
            BaoBaoDangQianHP![w] = BaoBaoHP![w];
            JinDuTiao.YouShiLi?.FaShiBaoBao(1, w);
            return [w, guaiWu.ZhongLei];
        }
        return [-1, -1];
    }

    /// <summary>The numbers of a pet of level n copied from monster m.</summary>
    public readonly record struct BaoBaoShuZhi(int HP, int HuiFuHP, int ZuiDaGongJi, int ZuiXiaoGongJi, int ZuiDaFangYu,
        float GongJiJianGe);

    public static BaoBaoShuZhi BaoBaoJiSuan(GuaiWu m, int n)
    {
        int hp = (int)((0.5 + 0.5 * n) * m.HP);
        int huiFu = (int)(2 * n + 0.01 * hp + 5);
        int zuiDa = (int)((1 + 0.05 * n) * m.ZuiDaGongJi);
        float jianGe = m.GongSu * (1 - 0.05f * n);
        return new(hp, huiFu, zuiDa, m.ZuiDaGongJi, m.FangYu, jianGe);
    }

    /// <summary>Recomputes every pet place from its monster; current hit points are left as they are.</summary>
    public void BaoBaoShuXingGengXin()
    {
        if (BaoBaoBianHao == null) return;
        baoBaoGongJiJianGe ??= new float[BaoBaoBianHao.Length];
        var guaiWu = ZhanDouKongZhiQi.YouShiLi?.GuaiWuLieBiao;
        for (int i = 0; i < BaoBaoBianHao.Length; i++)
        {
            if (BaoBaoBianHao[i] == -1) continue;
            // A pet id missing from the catalogue is an authoring fault of the lure table.
            if (guaiWu == null || !guaiWu.TryGetValue(BaoBaoBianHao[i], out var m)) continue;
            var b = BaoBaoJiSuan(m, BaoBaoDengJi![i]);
            BaoBaoHP![i] = b.HP;
            BaoBaoHuiFuHP![i] = b.HuiFuHP;
            BaoBaoZuiDaGongJi![i] = b.ZuiDaGongJi;
            BaoBaoZuiXiaoGongJi![i] = b.ZuiXiaoGongJi;
            BaoBaoZuiDaFangYu![i] = b.ZuiDaFangYu;
            baoBaoGongJiJianGe[i] = b.GongJiJianGe;
            JiNengKongZhiQi.YouShiLi?.BaoBaoMingPai(i);
        }
    }
}
