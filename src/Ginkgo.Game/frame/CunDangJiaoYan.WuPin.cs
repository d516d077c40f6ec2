using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The catalogues a loaded record is checked against: item definitions, skill ids and monster ids.</summary>
/// <remarks>A catalogue the content lacks is null, and then its ids are not checked at all (dropping
/// every item because the content folder is missing would destroy the very thing being protected).
/// Nor is a catalogue read from content that fails its check: an item whose definition is missing or
/// damaged would be taken from the player's save as unknown, the fault being the install's.</remarks>
public sealed class CunDangMuLu
{
    public IReadOnlyDictionary<int, WuPin>? WuPin { get; init; }
    public IReadOnlySet<int>? JiNeng { get; init; }

    /// <summary>Monster ids: a mage's pets are copies of monsters.</summary>
    public IReadOnlySet<int>? GuaiWu { get; init; }

    /// <exception cref="ContentException">The content fails its check; no id can be trusted to be unknown.</exception>
    public static CunDangMuLu CongNeiRong(ContentStore neiRong)
    {
        if (NeiRongJianCha.DingYi(neiRong) is { Count: > 0 } cuoWu)
            throw new ContentException(neiRong.Root, $"内容检查发现 {cuoWu.Count} 处错误, 其一: {cuoWu[0]}");
        var wuPin = new Dictionary<int, WuPin>();
        foreach (var w in neiRong.LoadFolder<WuPin>(WuPinKongZhiQi.NeiRongMuLu))
            wuPin[w.BianHao] = w;
        var jiNeng = neiRong.LoadFolder<JiNeng>("技能").Select(j => j.BianHao).ToHashSet();
        var guaiWu = neiRong.LoadFolder<GuaiWu>(GuaiWuZiYuan.WenJianJia).Select(g => g.BianHao).ToHashSet();
        return new CunDangMuLu
        {
            WuPin = wuPin.Count > 0 ? wuPin : null,
            JiNeng = jiNeng.Count > 0 ? jiNeng : null,
            GuaiWu = guaiWu.Count > 0 ? guaiWu : null,
        };
    }
}

public static partial class CunDangJiaoYan
{
    private static void XiuZhengWuPin(CunDangShuXing j, CunDangMuLu muLu, Action<string, string> ji)
    {
        if (j.WanJiaBeiBao != null)
        {
            var beiBao = j.WanJiaBeiBao;
            // Trimmed before the loop, so that no index past the last slot is looked up as an
            // equipment slot. A shorter list is not padded.
            ChangDu(beiBao, ShuXing.BeiBaoGeShu, nameof(j.WanJiaBeiBao), ji);
            // Misplaced entries wait here until the whole list is checked, so bag slots emptied by
            // the loop count as free when they are moved.
            var yiDong = new List<WanJiaBeiBaoWuPin>();
            for (int i = 0; i < beiBao.Count; i++)
            {
                if (beiBao[i] is not { } ge) continue;
                string ming = nameof(j.WanJiaBeiBao) + "[" + i + "]";
                // Stored at once, because GeZi may answer null (dropped) or a rebuilt entry. The
                // stack rule is that of the slot where the entry was found: from DiYiGe up the
                // count is cut to 1 even if the item is moved afterwards.
                beiBao[i] = ge = GeZi(ge, muLu, ming, ji, i >= ZhuangBeiCaoWei.DiYiGe ? DieJia.ZhuangBei : DieJia.BeiBao)!;
                if (ge == null) continue;
                // Between the bag and the equipment lie slots nothing ever fills; an equipment slot takes one kind.
                bool cuoWei = i > ShuXing.BeiBaoZuiHouGeZi && i < ZhuangBeiCaoWei.DiYiGe;
                // The lookup by id cannot miss: with a catalogue present, GeZi has already dropped
                // unknown ids. Without one the kind goes unchecked and the item stays where it is
                // worn.
                if (!cuoWei && i >= ZhuangBeiCaoWei.DiYiGe && muLu.WuPin != null
                    && muLu.WuPin[ge.WuPin.BianHao].LeiXing != ZhuangBeiCaoWei.LeiXing(i))
                    cuoWei = true;
                if (!cuoWei) continue;
                beiBao[i] = null;
                yiDong.Add(ge);
            }
            foreach (var ge in yiDong)
            {
                // Only slots 0 to BeiBaoZuiHouGeZi are searched. Math.Min is needed because
                // FindIndex throws when the range runs past the end of the list.
                int kong = beiBao.FindIndex(0, Math.Min(beiBao.Count, ShuXing.BeiBaoZuiHouGeZi + 1), g => g == null);
                if (kong >= 0)
                {
                    beiBao[kong] = ge;
                    ji(nameof(j.WanJiaBeiBao), $"item {ge.WuPin.BianHao} out of its place moved to bag slot {kong}");
                }
                else
                {
                    ji(nameof(j.WanJiaBeiBao), $"item {ge.WuPin.BianHao} out of its place dropped: the bag is full");
                }
            }
        }
        if (j.CangKuWuPin != null)
        {
            ChangDu(j.CangKuWuPin, ShuXing.CangKuGeShu, nameof(j.CangKuWuPin), ji);
            // The warehouse has no reserved slots, so nothing moves here; a dropped entry leaves
            // null behind and the others keep their index.
            for (int i = 0; i < j.CangKuWuPin.Count; i++)
                if (j.CangKuWuPin[i] is { } ge)
                    j.CangKuWuPin[i] = GeZi(ge, muLu, nameof(j.CangKuWuPin) + "[" + i + "]", ji, DieJia.CangKu);
        }
    }

    // Entries past the list's size would never be seen, but they are the player's: say they went.
    private static void ChangDu(List<WanJiaBeiBaoWuPin?> geZi, int geShu, string ming, Action<string, string> ji)
    {
        if (geZi.Count <= geShu) return;
        // Only filled entries are reported, though all the surplus is removed: with geShu 50 and
        // 53 entries, two of them filled, the log says "2 entries past slot 49 dropped" and three
        // go.
        int you = geZi.Skip(geShu).Count(g => g != null);
        if (you > 0) ji(ming, $"{you} entries past slot {geShu - 1} dropped");
        geZi.RemoveRange(geShu, geZi.Count - geShu);
    }

    // Where a slot lies decides its stack: one worn item; the bag's stack limit; in the warehouse a
    // stackable item piles without limit and any other stays one to a slot.
    private enum DieJia { BeiBao, ZhuangBei, CangKu }

    // One slot: its item known, its count within the stack, its bonuses within what can be rolled.
    private static WanJiaBeiBaoWuPin? GeZi(WanJiaBeiBaoWuPin ge, CunDangMuLu muLu, string ming, Action<string, string> ji, DieJia dieJia)
    {
        var w = ge.WuPin;
        WuPin? d = null;
        // d stays null only when there is no item catalogue; the stack limit below relies on that.
        if (muLu.WuPin != null && !muLu.WuPin.TryGetValue(w.BianHao, out d))
        {
            ji(ming, $"unknown item {w.BianHao} dropped");
            return null;
        }
        if (ge.ShuLiang < 1)
        {
            ji(ming, $"count {ge.ShuLiang} of item {w.BianHao}: dropped");
            return null;
        }
        // The order of the arms matters: a worn item is limited to 1 even without a catalogue, and
        // the null test must come before d is read. A DieJia of 20 gives 20 in the bag and no
        // limit in the warehouse; a DieJia of 0 or 1 gives 1 in both.
        int shangXian = dieJia switch
        {
            DieJia.ZhuangBei => 1,
            _ when d == null => int.MaxValue,
            DieJia.CangKu => d.DieJia <= 1 ? 1 : int.MaxValue,
            _ => Math.Max(1, d.DieJia),
        };
        if (ge.ShuLiang > shangXian)
        {
            ji(ming, $"count {ge.ShuLiang} of item {w.BianHao} held at its stack of {shangXian}");
            // The surplus is lost, not spread over other slots, and the entry passed in is changed
            // itself.
            ge.ShuLiang = shangXian;
        }
        // The order has to match the constructor call below, where f[0] to f[15] follow BianHao by
        // position.
        int[] f =
        [
            w.QiangHua, w.ZuiDaGongJi, w.ZuiXiaoGongJi, w.ZuiDaMoFa, w.ZuiXiaoMoFa, w.ZuiDaDaoLi, w.ZuiXiaoDaoLi,
            w.ZuiDaFangYu, w.ZuiXiaoFangYu, w.ZuiDaMoYu, w.ZuiXiaoMoYu, w.XingYun, w.ZhunQue, w.MinJie, w.GongSu, w.FuZhong,
        ];
        if (f.All(v => v is >= -JiaChengShangXian and <= JiaChengShangXian))
            return ge;
        ji(ming, $"bonuses of item {w.BianHao} held within ±{JiaChengShangXian}");
        // For example, 15 becomes 10 and −12 becomes −10, while bonuses already in range keep
        // their value.
        for (int i = 0; i < f.Length; i++) f[i] = Math.Clamp(f[i], -JiaChengShangXian, JiaChengShangXian);
        return new WanJiaBeiBaoWuPin(ge.ShuLiang, new WanJiaWuPin(w.BianHao, f[0], f[1], f[2], f[3], f[4], f[5], f[6],
            f[7], f[8], f[9], f[10], f[11], f[12], f[13], f[14], f[15]));
    }

    private static void XiuZhengJiNeng(CunDangShuXing j, CunDangMuLu muLu, Action<string, string> ji)
    {
        if (j.JiNengXueXi != null)
        {
            // ToList takes a copy to walk over, since the body removes and rewrites entries of the
            // same dictionary.
            foreach (var (bianHao, dengJi) in j.JiNengXueXi.ToList())
            {
                string ming = nameof(j.JiNengXueXi) + "[" + bianHao + "]";
                if (muLu.JiNeng != null && !muLu.JiNeng.Contains(bianHao))
                {
                    ji(ming, $"unknown skill {bianHao} dropped");
                    j.JiNengXueXi.Remove(bianHao);
                    continue;
                }
                j.JiNengXueXi[bianHao] = FanWei(dengJi, 0, ShuXing.JiNengZuiGaoDengJi, ming, ji);
            }
        }
        if (j.JiNengJingYan != null)
        {
            foreach (var (bianHao, jingYan) in j.JiNengJingYan.ToList())
            {
                string ming = nameof(j.JiNengJingYan) + "[" + bianHao + "]";
                // This looks at the learned skills as repaired above, so a skill just dropped as
                // unknown loses its experience too. With no learned skills at all, every
                // experience entry goes.
                if (j.JiNengXueXi == null || !j.JiNengXueXi.TryGetValue(bianHao, out int dengJi))
                {
                    ji(ming, $"experience of the unlearned skill {bianHao} dropped");
                    j.JiNengJingYan.Remove(bianHao);
                    continue;
                }
                // The limit grows with the level: level 0 holds 0 to 99, level 2 holds 0 to 299.
                j.JiNengJingYan[bianHao] = FanWei(jingYan, 0, (dengJi + 1) * 100 - 1, ming, ji);
            }
        }
        // A switch is 0 before its skill is learned, −1 while off, else the skill level + 1.
        var kaiGuan = new (string Ming, Func<int> Du, Action<int> Xie)[]
        {
            (nameof(j.GongShaPanDing), () => j.GongShaPanDing, v => j.GongShaPanDing = v),
            (nameof(j.BanYuePanDing), () => j.BanYuePanDing, v => j.BanYuePanDing = v),
            (nameof(j.CiShaPanDing), () => j.CiShaPanDing, v => j.CiShaPanDing = v),
            (nameof(j.LieHuoPanDing), () => j.LieHuoPanDing, v => j.LieHuoPanDing = v),
            (nameof(j.ShiZiHouPanDing), () => j.ShiZiHouPanDing, v => j.ShiZiHouPanDing = v),
            (nameof(j.HuoQiuPanDing), () => j.HuoQiuPanDing, v => j.HuoQiuPanDing = v),
            (nameof(j.LeiDianPanDing), () => j.LeiDianPanDing, v => j.LeiDianPanDing = v),
            (nameof(j.BaoLiePanDing), () => j.BaoLiePanDing, v => j.BaoLiePanDing = v),
            (nameof(j.HuoQiangPanDing), () => j.HuoQiangPanDing, v => j.HuoQiangPanDing = v),
            (nameof(j.JiGuangPanDing), () => j.JiGuangPanDing, v => j.JiGuangPanDing = v),
            (nameof(j.DiYuPanDing), () => j.DiYuPanDing, v => j.DiYuPanDing = v),
            (nameof(j.MoFaDunPanDing), () => j.MoFaDunPanDing, v => j.MoFaDunPanDing = v),
            (nameof(j.BingPaoPanDing), () => j.BingPaoPanDing, v => j.BingPaoPanDing = v),
            (nameof(j.ZhiLiaoPanDing), () => j.ZhiLiaoPanDing, v => j.ZhiLiaoPanDing = v),
            (nameof(j.ShiDuPanDing), () => j.ShiDuPanDing, v => j.ShiDuPanDing = v),
            (nameof(j.HuoFuPanDing), () => j.HuoFuPanDing, v => j.HuoFuPanDing = v),
        };
        foreach (var (ming, du, xie) in kaiGuan)
        {
            int v = du();
            // The highest valid value is one above the top skill level, because a switch that is
            // on stores level + 1. Anything outside is set to −1 rather than clamped, which would
            // turn the skill on.
            if (v >= -1 && v <= ShuXing.JiNengZuiGaoDengJi + 1) continue;
            ji(ming, $"switch {v} turned off");
            xie(-1);
        }
    }
}
