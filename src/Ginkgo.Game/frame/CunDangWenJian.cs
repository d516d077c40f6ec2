namespace Ginkgo.Game;

/// <summary>The save file's text: the save record as indented JSON in member order, then one line break.</summary>
public static partial class CunDangWenJian
{
    /// <summary>The bytes of the file for <paramref name="jiLu"/>: UTF-8 without byte-order mark.</summary>
    public static byte[] XieChu(CunDangShuXing jiLu)
    {
        var x = SuoJinJsonXieQi.DangQian();
        x.KaiShiDuiXiang();
        foreach (var c in CunDangShuXing.ChengYuan) c.Xie(x, jiLu);
        x.JieShuDuiXiang();
        return x.WanCheng();
    }

    /// <summary>The kinds of member in the file, each with its writer and its reader.</summary>
    internal static class Lei
    {
        public static readonly CunDangLeiXing<string?> WenBen = new((x, m, v) => x.WenBen(m, v), (z, m, _) => DuWenBen(z, m));
        public static readonly CunDangLeiXing<int> ZhengShu = new((x, m, v) => x.ZhengShu(m, v), (z, m, _) => DuZhengShu(z, m));
        public static readonly CunDangLeiXing<bool> BuEr = new((x, m, v) => x.BuEr(m, v), (z, m, _) => DuBuEr(z, m));
        public static readonly CunDangLeiXing<int[]?> ShuZu = new((x, m, v) => x.ZhengShuShuZu(m, v), (z, m, _) => DuZhengShuShuZu(z, m));

        /// <summary>An array left out of the file while null, so files of those who never set it stay as they were.</summary>
        public static readonly CunDangLeiXing<int[]?> KeShengShuZu = new((x, m, v) =>
        {
            if (v != null) x.ZhengShuShuZu(m, v);
        }, (z, m, _) => DuZhengShuShuZu(z, m));
        public static readonly CunDangLeiXing<List<WanJiaBeiBaoWuPin?>?> GeZi = new(XieGeZi, DuGeZi);
        public static readonly CunDangLeiXing<Dictionary<int, int>?> Biao = new(XieBiao, DuBiao);
    }

    private static void XieGeZi(SuoJinJsonXieQi x, string mingZi, List<WanJiaBeiBaoWuPin?>? geZi)
    {
        if (geZi == null)
        {
            x.Kong(mingZi);
            return;
        }
        x.KaiShiShuZu(mingZi);
        foreach (var tiao in geZi)
        {
            if (tiao == null)
            {
                x.Kong(null);
                continue;
            }
            x.KaiShiDuiXiang();
            x.ZhengShu(nameof(tiao.ShuLiang), tiao.ShuLiang);
            YongYouWuPin(x, nameof(tiao.WuPin), tiao.WuPin);
            x.JieShuDuiXiang();
        }
        x.JieShuShuZu();
    }

    private static void YongYouWuPin(SuoJinJsonXieQi x, string mingZi, WanJiaWuPin? w)
    {
        if (w == null)
        {
            x.Kong(mingZi);
            return;
        }
        x.MingCheng(mingZi);
        // An owned item never changes, and it sits at the same depth in every save: its text is kept.
        if (YongYouWuPinWenBen.TryGetValue(w, out var yiXie) && yiXie.ShenDu == x.ShenDu)
        {
            x.YuanYang(yiXie.ZiJie);
            return;
        }
        int shenDu = x.ShenDu, kaiShi = x.WeiZhi;
        x.KaiShiZhiDuiXiang();
        x.ZhengShu(nameof(w.BianHao), w.BianHao);
        x.ZhengShu(nameof(w.QiangHua), w.QiangHua);
        x.ZhengShu(nameof(w.ZuiDaGongJi), w.ZuiDaGongJi);
        x.ZhengShu(nameof(w.ZuiXiaoGongJi), w.ZuiXiaoGongJi);
        x.ZhengShu(nameof(w.ZuiDaMoFa), w.ZuiDaMoFa);
        x.ZhengShu(nameof(w.ZuiXiaoMoFa), w.ZuiXiaoMoFa);
        x.ZhengShu(nameof(w.ZuiDaDaoLi), w.ZuiDaDaoLi);
        x.ZhengShu(nameof(w.ZuiXiaoDaoLi), w.ZuiXiaoDaoLi);
        x.ZhengShu(nameof(w.ZuiDaFangYu), w.ZuiDaFangYu);
        x.ZhengShu(nameof(w.ZuiXiaoFangYu), w.ZuiXiaoFangYu);
        x.ZhengShu(nameof(w.ZuiDaMoYu), w.ZuiDaMoYu);
        x.ZhengShu(nameof(w.ZuiXiaoMoYu), w.ZuiXiaoMoYu);
        x.ZhengShu(nameof(w.XingYun), w.XingYun);
        x.ZhengShu(nameof(w.ZhunQue), w.ZhunQue);
        x.ZhengShu(nameof(w.MinJie), w.MinJie);
        x.ZhengShu(nameof(w.GongSu), w.GongSu);
        x.ZhengShu(nameof(w.FuZhong), w.FuZhong);
        x.JieShuDuiXiang();
        YongYouWuPinWenBen.AddOrUpdate(w, new WuPinWenBen(shenDu, x.ZiJie(kaiShi).ToArray()));
    }

    private sealed record WuPinWenBen(int ShenDu, byte[] ZiJie);

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<WanJiaWuPin, WuPinWenBen> YongYouWuPinWenBen = new();

    private static void XieBiao(SuoJinJsonXieQi x, string mingZi, Dictionary<int, int>? biao)
    {
        if (biao == null)
        {
            x.Kong(mingZi);
            return;
        }
        x.KaiShiDuiXiang(mingZi);
        foreach (var (jian, zhi) in biao)
            x.ZhengShu(jian, zhi);
        x.JieShuDuiXiang();
    }
}
