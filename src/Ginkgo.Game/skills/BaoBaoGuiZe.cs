namespace Ginkgo.Game;

/// <summary>
/// The mage's lured pets: up to five copies of the monster that the current map offers to the lure
/// skill (20106). A pet has the monster's hit points and defence, a little more attack and a little
/// quicker blows; it does not grow.
/// </summary>
public static class BaoBaoGuiZe
{
    /// <summary>The numbers of a pet of level n copied from monster m.</summary>
    public readonly record struct BaoBaoShuZhi(int HP, int HuiFuHP, int ZuiDaGongJi, int ZuiXiaoGongJi, int ZuiDaFangYu,
        float GongJiJianGe);

    public static BaoBaoShuZhi JiSuan(GuaiWu m, int n)
    {
        int hp = (int)((0.5 + 0.5 * n) * m.HP);
        int huiFu = (int)(2 * n + 0.01 * hp + 5);
        int zuiDa = (int)((1 + 0.05 * n) * m.ZuiDaGongJi);
        float jianGe = m.GongSu * (1 - 0.05f * n);
        return new(hp, huiFu, zuiDa, m.ZuiDaGongJi, m.FangYu, jianGe);
    }

    /// <summary>The monster a lure copies where the record stands, and the lure kind (its pictures), or null where nothing answers.</summary>
    public static (int GuaiWu, int ZhongLei)? YouHuoGuaiWu(ShuXing s)
    {
        if (s.DiTuMingZi == "银杏山谷") return (6, 0);
        if (s.ChengShiMingZi != "比奇城") return null;
        return s.DiTuMingZi switch
        {
            "城外" => (7, 1),
            "天然洞穴" or "兽人古墓" or "沃玛天然洞穴" or "连接通道" => (22, 2),
            "比奇矿区" => (16, 3),
            _ => null,
        };
    }

    /// <summary>
    /// Lures a pet into the first free place within reach of the skill level (level + 2 places, at most
    /// five), its numbers from the monster catalogue guaiWu: [place, lure kind], or [−1, −1] when the
    /// skill, a free place or a monster is missing.
    /// </summary>
    public static int[] YouHuo(ShuXing s, Dictionary<int, GuaiWu>? guaiWu)
    {
        if (!s.JiNengXueXi.TryGetValue(ShuXing.YouHuoJiNeng, out int l) || s.BaoBaoBianHao == null) return [-1, -1];
        int zuiHou = Math.Min(l + 1, s.BaoBaoBianHao.Length - 1);
        for (int w = 0; w <= zuiHou; w++)
        {
            if (s.BaoBaoBianHao[w] != -1) continue;
            if (YouHuoGuaiWu(s) is not { } m) continue;
            s.baobaoweizhipanding = w;
            s.BaoBaoBianHao[w] = m.GuaiWu;
            s.BaoBaoDengJi![w] = 1;
            s.BaoBaoZuiDaDengJi![w] = l + 4;
            s.BaoBaoDangQianJingYan![w] = 0;
            ShuXingGengXin(s, guaiWu);
            s.BaoBaoDangQianHP![w] = s.BaoBaoHP![w];
            ShuXing.BaoBaoXueTiaoLianDong(1, w);
            return [w, m.ZhongLei];
        }
        return [-1, -1];
    }

    /// <summary>
    /// Recomputes every pet place from its monster in the catalogue guaiWu and dresses its name plate;
    /// current hit points are left as they are. Without a catalogue (outside a game) nothing changes.
    /// </summary>
    public static void ShuXingGengXin(ShuXing s, Dictionary<int, GuaiWu>? guaiWu)
    {
        if (s.BaoBaoBianHao == null) return;
        s.baoBaoGongJiJianGe ??= new float[s.BaoBaoBianHao.Length];
        for (int i = 0; i < s.BaoBaoBianHao.Length; i++)
        {
            if (s.BaoBaoBianHao[i] == -1) continue;
            // A pet id missing from the catalogue is an authoring fault of the lure table.
            if (guaiWu == null || !guaiWu.TryGetValue(s.BaoBaoBianHao[i], out var m)) continue;
            var b = JiSuan(m, s.BaoBaoDengJi![i]);
            s.BaoBaoHP![i] = b.HP;
            s.BaoBaoHuiFuHP![i] = b.HuiFuHP;
            s.BaoBaoZuiDaGongJi![i] = b.ZuiDaGongJi;
            s.BaoBaoZuiXiaoGongJi![i] = b.ZuiXiaoGongJi;
            s.BaoBaoZuiDaFangYu![i] = b.ZuiDaFangYu;
            s.baoBaoGongJiJianGe[i] = b.GongJiJianGe;
            ShuXing.BaoBaoMingPaiLianDong(i);
        }
    }

    /// <summary>Pet place weizhi gains or loses hit points up to its maximum, and is gone at 0 or below.</summary>
    public static void HpGengXin(ShuXing s, int weizhi, int hp)
    {
        if (s.BaoBaoBianHao == null || s.BaoBaoDangQianHP == null || s.BaoBaoHP == null) return;
        if (weizhi < 0 || weizhi >= s.BaoBaoBianHao.Length) return;
        if (ZhaoHuanGuiZe.XinHp(s.BaoBaoDangQianHP[weizhi], s.BaoBaoHP[weizhi], hp) is not { } xin)
        {
            s.BaoBaoBianHao[weizhi] = -1;
            ShuXing.YinCangBaoBaoLianDong(weizhi);
            return;
        }
        s.BaoBaoDangQianHP[weizhi] = xin;
        ShuXing.BaoBaoXueTiaoLianDong(xin / (float)s.BaoBaoHP[weizhi], weizhi);
    }
}
