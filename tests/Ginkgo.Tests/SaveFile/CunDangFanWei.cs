using Ginkgo.Game;
using Ginkgo.Tests.Frame;

namespace Ginkgo.Tests.SaveFile;

/// <summary>Played records to damage, and the check that a character in play holds nothing out of range.</summary>
internal static class CunDangFanWei
{
    /// <summary>A character as play leaves it: level 28, potions and scrolls in the bag, worn gear, skills, a date.</summary>
    public static CunDangShuXing WanGuo(string zhiYe = "战士", string xingBie = "男")
    {
        var s = new ShuXing("老银杏", zhiYe, xingBie, CeShi.TouFaHao(zhiYe, xingBie))
        {
            DengJi = 28,
            DangQianJingYan = 20000,
            JinBi = 15320,
            YouXiShiJian = 410,
            RiJiShi = 12,
            Nian = 0,
            Yue = 2,
            Ri = 14,
            ZiDongHeYaoPanDing = true,
            ChengShiMingZi = "比奇城",
            DiTuMingZi = "城外",
            QuYuMingZi = "野外",
        };
        s.WanJiaBeiBao[0] = new WanJiaBeiBaoWuPin(18, new WanJiaWuPin(bianHao: 2));
        s.WanJiaBeiBao[1] = new WanJiaBeiBaoWuPin(20, new WanJiaWuPin(bianHao: 12));
        s.WanJiaBeiBao[2] = new WanJiaBeiBaoWuPin(4, new WanJiaWuPin(bianHao: 200));
        s.WanJiaBeiBao[5] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 12001, zuiDaFangYu: 2));
        s.WanJiaBeiBao[ZhuangBeiCaoWei.WuQi] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 10020, zuiDaGongJi: 3));
        s.CangKuWuPin[0] = new WanJiaBeiBaoWuPin(7, new WanJiaWuPin(bianHao: 11));
        int jiNeng = zhiYe switch { "法师" => 20101, "道士" => 20201, _ => 20002 };
        s.JiNengXueXi[jiNeng] = 2;
        s.JiNengJingYan[jiNeng] = 120;
        s.BoosJiShi[0] = 300;
        var c = new CunDangShuXing();
        c.ShuJuZhuanHuan(s);
        c.HuoQiuPanDing = zhiYe == "法师" ? 3 : 0;
        return c;
    }

    /// <summary>
    /// What of a character in play is out of range: every saved member by the load check (on a copy of
    /// what the next save writes: the live record, with the companion members of the slot's record
    /// <paramref name="cunDang"/>, which saving passes through), and the current HP and MP against their
    /// maxima. Empty when all is well.
    /// </summary>
    public static List<string> FanWeiWai(ShuXing s, CunDangMuLu muLu, CunDangShuXing? cunDang = null)
    {
        var jiLu = new CunDangShuXing();
        jiLu.ShuJuZhuanHuan(s);
        if (cunDang != null)
        {
            (jiLu.ZhaoHuanShouBianHao1, jiLu.ZhaoHuanShouDengJi1, jiLu.ZhaoHuanShouDangQianJingYan1) =
                (cunDang.ZhaoHuanShouBianHao1, cunDang.ZhaoHuanShouDengJi1, cunDang.ZhaoHuanShouDangQianJingYan1);
            (jiLu.ZhaoHuanShouBianHao2, jiLu.ZhaoHuanShouDengJi2, jiLu.ZhaoHuanShouDangQianJingYan2) =
                (cunDang.ZhaoHuanShouBianHao2, cunDang.ZhaoHuanShouDengJi2, cunDang.ZhaoHuanShouDangQianJingYan2);
            (jiLu.BaoBaoBianHao, jiLu.BaoBaoDengJi, jiLu.BaoBaoDangQianJingYan) =
                (cunDang.BaoBaoBianHao, cunDang.BaoBaoDengJi, cunDang.BaoBaoDangQianJingYan);
        }
        var fuBen = CunDangWenJian.JieXi(CunDangWenJian.XieChu(jiLu));
        var wai = CunDangJiaoYan.XiuZheng(fuBen, muLu).Select(x => x.ChengYuan + ": " + x.XiangQing).ToList();
        if (s.DengJi < 1) wai.Add($"level {s.DengJi}");
        if (s.HP < 1) wai.Add($"max HP {s.HP}");
        if (s.DangQianHP < 1 || s.DangQianHP > s.HP) wai.Add($"HP {s.DangQianHP} of {s.HP}");
        if (s.DangQianMP < 0 || s.DangQianMP > s.MP) wai.Add($"MP {s.DangQianMP} of {s.MP}");
        return wai;
    }

    public static string CunDangWenJianJia(string shuJuMuLu, int n)
    {
        var muLu = Path.Combine(shuJuMuLu, "Saves", n.ToString());
        Directory.CreateDirectory(muLu);
        return muLu;
    }

    /// <summary>Lays a file into slot n of a data folder.</summary>
    public static void FangRu(string shuJuMuLu, int n, byte[] wenJian, string ming = CunDangCangKu.WenJianMing) =>
        File.WriteAllBytes(Path.Combine(CunDangWenJianJia(shuJuMuLu, n), ming), wenJian);

    public static string[] WenJianMing(string shuJuMuLu, int n) =>
        Directory.GetFiles(CunDangWenJianJia(shuJuMuLu, n)).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal).ToArray();

    /// <summary>The slot shows a character (its enter path) rather than its create button.</summary>
    public static bool XianShiJueSe(YouXi g, int n) =>
        g.Host.IsShown(n == 0 ? JieDianLuJing.XuanZeAnJian1 : JieDianLuJing.XuanZeAnJian2);
}
