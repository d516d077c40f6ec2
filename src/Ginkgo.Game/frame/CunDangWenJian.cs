/*
 * Turns one save record into the bytes of its file by driving this thread's shared JSON writer
 * from the opening brace to the final line break. The top-level method fixes the member order and
 * hands slot lists and integer maps to helpers, which append to the same writer. Owned items take
 * a shortcut: their text is kept in a weak table after the first write and copied on later saves.
 * Containers must be closed in the reverse order of opening, and the bytes are taken only once
 * none is open.
 */
namespace Ginkgo.Game;

/// <summary>The save file's text: the save record as indented JSON in member order, then one line break.</summary>
public static partial class CunDangWenJian
{
    /// <summary>The bytes of the file for <paramref name="jiLu"/>: UTF-8 without byte-order mark.</summary>
    public static byte[] XieChu(CunDangShuXing jiLu)
    {
        // The writer comes back with length and depth reset, so a save that threw halfway leaves
        // nothing behind. It is one object per thread: asking for it again before WanCheng would
        // wipe the text in progress.
        var x = SuoJinJsonXieQi.DangQian();
        x.KaiShiDuiXiang();
        // Each key is the property's own name through nameof, so renaming a property also renames
        // its key in the file.
        x.WenBen(nameof(jiLu.MingZi), jiLu.MingZi);
        x.WenBen(nameof(jiLu.ZhiYe), jiLu.ZhiYe);
        x.WenBen(nameof(jiLu.XingBie), jiLu.XingBie);
        x.ZhengShu(nameof(jiLu.TouFa), jiLu.TouFa);
        x.ZhengShu(nameof(jiLu.DengJi), jiLu.DengJi);
        x.ZhengShu(nameof(jiLu.DangQianJingYan), jiLu.DangQianJingYan);
        x.ZhengShu(nameof(jiLu.JinBi), jiLu.JinBi);
        x.ZhengShu(nameof(jiLu.YuanBao), jiLu.YuanBao);
        GeZi(x, nameof(jiLu.WanJiaBeiBao), jiLu.WanJiaBeiBao);
        GeZi(x, nameof(jiLu.CangKuWuPin), jiLu.CangKuWuPin);
        Biao(x, nameof(jiLu.JiNengXueXi), jiLu.JiNengXueXi);
        Biao(x, nameof(jiLu.JiNengJingYan), jiLu.JiNengJingYan);
        // A null array is written as null and an empty one as [], so the two stay distinct in the
        // file.
        x.ZhengShuShuZu(nameof(jiLu.BoosPanDing), jiLu.BoosPanDing);
        x.ZhengShuShuZu(nameof(jiLu.BoosJiShi), jiLu.BoosJiShi);
        x.ZhengShu(nameof(jiLu.YouXiShiJian), jiLu.YouXiShiJian);
        x.ZhengShu(nameof(jiLu.NianJiShi), jiLu.NianJiShi);
        x.ZhengShu(nameof(jiLu.YueJiShi), jiLu.YueJiShi);
        x.ZhengShu(nameof(jiLu.RiJiShi), jiLu.RiJiShi);
        x.ZhengShu(nameof(jiLu.Nian), jiLu.Nian);
        x.ZhengShu(nameof(jiLu.Yue), jiLu.Yue);
        x.ZhengShu(nameof(jiLu.Ri), jiLu.Ri);
        x.BuEr(nameof(jiLu.ZiDongHeYaoPanDing), jiLu.ZiDongHeYaoPanDing);
        x.BuEr(nameof(jiLu.ShangHaiPanDing), jiLu.ShangHaiPanDing);
        x.BuEr(nameof(jiLu.GongSuPanDing), jiLu.GongSuPanDing);
        x.ZhengShuShuZu(nameof(jiLu.YaoPinWeiZhi), jiLu.YaoPinWeiZhi);
        x.WenBen(nameof(jiLu.ShengFenMingZi), jiLu.ShengFenMingZi);
        x.WenBen(nameof(jiLu.ChengShiMingZi), jiLu.ChengShiMingZi);
        x.WenBen(nameof(jiLu.DiTuMingZi), jiLu.DiTuMingZi);
        x.WenBen(nameof(jiLu.QuYuMingZi), jiLu.QuYuMingZi);
        x.ZhengShu(nameof(jiLu.GongShaPanDing), jiLu.GongShaPanDing);
        x.ZhengShu(nameof(jiLu.BanYuePanDing), jiLu.BanYuePanDing);
        x.ZhengShu(nameof(jiLu.CiShaPanDing), jiLu.CiShaPanDing);
        x.ZhengShu(nameof(jiLu.LieHuoPanDing), jiLu.LieHuoPanDing);
        x.ZhengShu(nameof(jiLu.ShiZiHouPanDing), jiLu.ShiZiHouPanDing);
        x.ZhengShu(nameof(jiLu.HuoQiuPanDing), jiLu.HuoQiuPanDing);
        x.ZhengShu(nameof(jiLu.LeiDianPanDing), jiLu.LeiDianPanDing);
        x.ZhengShu(nameof(jiLu.BaoLiePanDing), jiLu.BaoLiePanDing);
        x.ZhengShu(nameof(jiLu.HuoQiangPanDing), jiLu.HuoQiangPanDing);
        x.ZhengShu(nameof(jiLu.JiGuangPanDing), jiLu.JiGuangPanDing);
        x.ZhengShu(nameof(jiLu.DiYuPanDing), jiLu.DiYuPanDing);
        x.ZhengShu(nameof(jiLu.MoFaDunPanDing), jiLu.MoFaDunPanDing);
        x.ZhengShu(nameof(jiLu.BingPaoPanDing), jiLu.BingPaoPanDing);
        x.ZhengShu(nameof(jiLu.ZhiLiaoPanDing), jiLu.ZhiLiaoPanDing);
        x.ZhengShu(nameof(jiLu.ShiDuPanDing), jiLu.ShiDuPanDing);
        x.ZhengShu(nameof(jiLu.HuoFuPanDing), jiLu.HuoFuPanDing);
        x.ZhengShu(nameof(jiLu.ZhaoHuanShouBianHao1), jiLu.ZhaoHuanShouBianHao1);
        x.ZhengShu(nameof(jiLu.ZhaoHuanShouDengJi1), jiLu.ZhaoHuanShouDengJi1);
        x.ZhengShu(nameof(jiLu.ZhaoHuanShouDangQianJingYan1), jiLu.ZhaoHuanShouDangQianJingYan1);
        x.ZhengShu(nameof(jiLu.ZhaoHuanShouBianHao2), jiLu.ZhaoHuanShouBianHao2);
        x.ZhengShu(nameof(jiLu.ZhaoHuanShouDengJi2), jiLu.ZhaoHuanShouDengJi2);
        x.ZhengShu(nameof(jiLu.ZhaoHuanShouDangQianJingYan2), jiLu.ZhaoHuanShouDangQianJingYan2);
        x.ZhengShuShuZu(nameof(jiLu.BaoBaoBianHao), jiLu.BaoBaoBianHao);
        x.ZhengShuShuZu(nameof(jiLu.BaoBaoDengJi), jiLu.BaoBaoDengJi);
        x.ZhengShuShuZu(nameof(jiLu.BaoBaoDangQianJingYan), jiLu.BaoBaoDangQianJingYan);
        // Added with the quest line: last, so every older member keeps its place.
        x.ZhengShuShuZu(nameof(jiLu.RenWuJinDu), jiLu.RenWuJinDu);
        // Brings the depth back to 0; WanCheng throws while a container is still open.
        x.JieShuDuiXiang();
        // The result is a fresh array, so the next save on this thread can overwrite the writer's
        // buffer without touching it.
        return x.WanCheng();
    }

    /// <summary>
    /// A slot is identified only by its place in the array; no index is written. A list of an empty
    /// slot and then a filled one becomes [null, {...}].
    /// </summary>
    private static void GeZi(SuoJinJsonXieQi x, string mingZi, List<WanJiaBeiBaoWuPin?>? geZi)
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
                // An empty slot still takes an element, without a name; skipping it would move
                // every later item one slot forward.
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
        // Written before the lookup and outside the kept text, because the comma before a member
        // depends on its surroundings, not on the item.
        x.MingCheng(mingZi);
        // An owned item never changes, and it sits at the same depth in every save: its text is kept.
        if (YongYouWuPinWenBen.TryGetValue(w, out var yiXie) && yiXie.ShenDu == x.ShenDu)
        {
            // The kept bytes contain their line breaks and indentation, which is why the depth had
            // to match.
            x.YuanYang(yiXie.ZiJie);
            return;
        }
        // Both are read before the brace is written. The root object, slot array and slot object
        // make the depth 3, so the item's members are indented eight spaces and its closing brace
        // six.
        int shenDu = x.ShenDu, kaiShi = x.WeiZhi;
        // Opens without the usual prefix; KaiShiDuiXiang would put a comma and a line break
        // between the name and its value.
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
        // ToArray is needed because the span points into the reused buffer. An entry kept for
        // another depth is replaced.
        YongYouWuPinWenBen.AddOrUpdate(w, new WuPinWenBen(shenDu, x.ZiJie(kaiShi).ToArray()));
    }

    private sealed record WuPinWenBen(int ShenDu, byte[] ZiJie);

    /// <summary>
    /// Keys are compared by reference and held weakly, so an entry lasts no longer than its item.
    /// Changing an item in place would keep saving its old text; a changed item has to be a new
    /// object.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<WanJiaWuPin, WuPinWenBen> YongYouWuPinWenBen = new();

    /// <summary>
    /// Keys become quoted decimal text in the dictionary's enumeration order: key 5 with value 2 is
    /// written as "5": 2.
    /// </summary>
    private static void Biao(SuoJinJsonXieQi x, string mingZi, Dictionary<int, int>? biao)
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
