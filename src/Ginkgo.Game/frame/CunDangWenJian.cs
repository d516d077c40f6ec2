/*
 * Builds the save file's bytes and pairs each kind of record member with the code that writes and
 * reads it. XieChu walks the member list of CunDangShuXing, and a member's XieZhi puts its name
 * and value into the JSON writer. On loading, DuChengYuan finds the member by name, and its DuZhi
 * hands the element to the matching reader in this class. Slot lists and integer maps have their
 * own writers here, and the text of owned items is kept between saves in a weak table, so an
 * unchanged item is copied rather than formatted again.
 */
using System.Text.Json;

namespace Ginkgo.Game;

/// <summary>The save file's text: the save record as indented JSON in member order, then one line break.</summary>
public static partial class CunDangWenJian
{
    /// <summary>The bytes of the file for <paramref name="jiLu"/>: UTF-8 without byte-order mark.</summary>
    public static byte[] XieChu(CunDangShuXing jiLu)
    {
        var x = SuoJinJsonXieQi.DangQian();
        x.KaiShiDuiXiang();
        // The order of this list is the order in the file; reading goes by name, so reordering
        // changes the bytes but not what loads.
        foreach (var c in CunDangShuXing.ChengYuan) c.Xie(x, jiLu);
        x.JieShuDuiXiang();
        return x.WanCheng();
    }

    /// <summary>The kinds of member in the file, each with its writer and its reader.</summary>
    internal sealed class WenBenChengYuan(string m, Func<CunDangShuXing, string?> qu, Action<CunDangShuXing, string?> fang,
        Func<ShuXing, string?>? cong, Action<ShuXing, string?>? dao) : CunDangChengYuan<string?>(m, qu, fang, cong, dao)
    {
        protected override void XieZhi(SuoJinJsonXieQi x, string? zhi) => x.WenBen(MingZi, zhi);
        protected override string? DuZhi(JsonElement z, CunDangShuXing j) => DuWenBen(z, MingZi);
    }

    internal sealed class ZhengShuChengYuan(string m, Func<CunDangShuXing, int> qu, Action<CunDangShuXing, int> fang,
        Func<ShuXing, int>? cong, Action<ShuXing, int>? dao) : CunDangChengYuan<int>(m, qu, fang, cong, dao)
    {
        protected override void XieZhi(SuoJinJsonXieQi x, int zhi) => x.ZhengShu(MingZi, zhi);
        /// <summary>
        /// A null in the file reads as 0, and the next save writes it as a number.
        /// </summary>
        protected override int DuZhi(JsonElement z, CunDangShuXing j) => DuZhengShu(z, MingZi);
    }

    internal sealed class BuErChengYuan(string m, Func<CunDangShuXing, bool> qu, Action<CunDangShuXing, bool> fang,
        Func<ShuXing, bool>? cong, Action<ShuXing, bool>? dao) : CunDangChengYuan<bool>(m, qu, fang, cong, dao)
    {
        protected override void XieZhi(SuoJinJsonXieQi x, bool zhi) => x.BuEr(MingZi, zhi);
        protected override bool DuZhi(JsonElement z, CunDangShuXing j) => DuBuEr(z, MingZi);
    }

    internal sealed class ShuZuChengYuan(string m, Func<CunDangShuXing, int[]?> qu, Action<CunDangShuXing, int[]?> fang,
        Func<ShuXing, int[]?>? cong, Action<ShuXing, int[]?>? dao) : CunDangChengYuan<int[]?>(m, qu, fang, cong, dao)
    {
        protected override void XieZhi(SuoJinJsonXieQi x, int[]? zhi) => x.ZhengShuShuZu(MingZi, zhi);
        /// <summary>
        /// Null stands for the whole array only; a null element inside it is refused, unlike in a
        /// slot list.
        /// </summary>
        protected override int[]? DuZhi(JsonElement z, CunDangShuXing j) => DuZhengShuShuZu(z, MingZi);
    }

    /// <summary>An array left out of the file while null, so files of those who never set it stay as they were.</summary>
    internal sealed class KeShengShuZuChengYuan(string m, Func<CunDangShuXing, int[]?> qu, Action<CunDangShuXing, int[]?> fang,
        Func<ShuXing, int[]?>? cong, Action<ShuXing, int[]?>? dao) : CunDangChengYuan<int[]?>(m, qu, fang, cong, dao)
    {
        protected override void XieZhi(SuoJinJsonXieQi x, int[]? zhi)
        {
            // Writing nothing still round-trips, because a member missing from the file stays null
            // when read.
            if (zhi != null) x.ZhengShuShuZu(MingZi, zhi);
        }

        protected override int[]? DuZhi(JsonElement z, CunDangShuXing j) => DuZhengShuShuZu(z, MingZi);
    }

    internal sealed class GeZiChengYuan(string m, Func<CunDangShuXing, List<WanJiaBeiBaoWuPin?>?> qu,
        Action<CunDangShuXing, List<WanJiaBeiBaoWuPin?>?> fang, Func<ShuXing, List<WanJiaBeiBaoWuPin?>?>? cong,
        Action<ShuXing, List<WanJiaBeiBaoWuPin?>?>? dao) : CunDangChengYuan<List<WanJiaBeiBaoWuPin?>?>(m, qu, fang, cong, dao)
    {
        protected override void XieZhi(SuoJinJsonXieQi x, List<WanJiaBeiBaoWuPin?>? zhi) => XieGeZi(x, MingZi, zhi);
        /// <summary>
        /// The record goes along because the slot reader notes repeated members and emptied entries
        /// on it.
        /// </summary>
        protected override List<WanJiaBeiBaoWuPin?>? DuZhi(JsonElement z, CunDangShuXing j) => DuGeZi(z, MingZi, j);
    }

    internal sealed class BiaoChengYuan(string m, Func<CunDangShuXing, Dictionary<int, int>?> qu,
        Action<CunDangShuXing, Dictionary<int, int>?> fang, Func<ShuXing, Dictionary<int, int>?>? cong,
        Action<ShuXing, Dictionary<int, int>?>? dao) : CunDangChengYuan<Dictionary<int, int>?>(m, qu, fang, cong, dao)
    {
        protected override void XieZhi(SuoJinJsonXieQi x, Dictionary<int, int>? zhi) => XieBiao(x, MingZi, zhi);
        /// <summary>
        /// The record is needed to note repeated keys: "1" and "01" both parse to 1, the later
        /// value stands and the repeat is recorded.
        /// </summary>
        protected override Dictionary<int, int>? DuZhi(JsonElement z, CunDangShuXing j) => DuBiao(z, MingZi, j);
    }

    /// <summary>
    /// A null list and an empty one stay distinct: null is written as a null member, an empty list
    /// as an empty array, and each reads back as it was.
    /// </summary>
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
                // An empty slot still takes its place in the array, since position is the slot
                // number: an item at index 2 after two empty slots must read back at index 2.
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
        // The name goes out before the lookup, so the kept bytes hold the value alone.
        x.MingCheng(mingZi);
        // An owned item never changes, and it sits at the same depth in every save: its text is kept.
        if (YongYouWuPinWenBen.TryGetValue(w, out var yiXie) && yiXie.ShenDu == x.ShenDu)
        {
            x.YuanYang(yiXie.ZiJie);
            return;
        }
        // Both are taken before the object opens: the depth must be measured at the same point as
        // in the comparison above, and the start must fall after the name.
        int shenDu = x.ShenDu, kaiShi = x.WeiZhi;
        x.KaiShiZhiDuiXiang();
        // These names must match WuPinZiDuan, or the reader drops the member and notes a change. A
        // new member also needs a place in the reader's 17-element buffer and its constructor
        // call.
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
        // Replaces text kept for another depth, so only the latest depth is held per item.
        YongYouWuPinWenBen.AddOrUpdate(w, new WuPinWenBen(shenDu, x.ZiJie(kaiShi).ToArray()));
    }

    /// <summary>
    /// The depth belongs with the bytes because they contain indentation, which would be wrong at
    /// another level.
    /// </summary>
    private sealed record WuPinWenBen(int ShenDu, byte[] ZiJie);

    /// <summary>
    /// Keys are compared by reference and held weakly: equal but separate items each get their own
    /// text, and an entry does not keep its item alive. Making an item mutable would let stale text
    /// reach the file.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<WanJiaWuPin, WuPinWenBen> YongYouWuPinWenBen = new();

    private static void XieBiao(SuoJinJsonXieQi x, string mingZi, Dictionary<int, int>? biao)
    {
        if (biao == null)
        {
            x.Kong(mingZi);
            return;
        }
        x.KaiShiDuiXiang(mingZi);
        // Entries follow the dictionary's own enumeration order, not key order, so equal maps
        // built differently may give different bytes.
        foreach (var (jian, zhi) in biao)
            x.ZhengShu(jian, zhi);
        x.JieShuDuiXiang();
    }
}
