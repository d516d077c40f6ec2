using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The 组队 and 行会 panels of a game with no other players. 组队 is the party the character has: itself,
/// the taoist's summons and the mage's lured pets, each with level, hit points and experience. 行会 is
/// the character's own record: play time, and for this time in the game the kills by monster, the
/// bosses beaten and experience and gold per hour. The kills are counted from each rewarded kill from
/// the moment a slot is entered; they are not saved with the character.
/// </summary>
public partial class AnJianKongZhiQi
{
    public Label DuiWuNeiRong = null!;
    public Label HangHuiNeiRong = null!;

    /// <summary>The summons' and pets' names by their number in the companion files.</summary>
    public Dictionary<int, string> HuoBanMingZi = new();

    private readonly Dictionary<string, int> _jiSha = new();
    private readonly Dictionary<string, int> _boosJiSha = new();
    private float _kaiShi;
    private long _kaiShiJingYan;
    private long _kaiShiJinBi;
    private ZhanDouKongZhiQi? _tingZhe;

    /// <summary>The record of this time in the game starts now (entering a slot).</summary>
    public void JiLuKaiShi()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        _jiSha.Clear();
        _boosJiSha.Clear();
        _kaiShi = Scene.Now;
        _kaiShiJingYan = ZongJingYan(s);
        _kaiShiJinBi = s.JinBi;
        if (_tingZhe == null && ZhanDouKongZhiQi.YouShiLi is { } z)
        {
            _tingZhe = z;
            z.JiShaJiangLi += (m, _) => JiSha(m);
        }
    }

    private void JiSha(GuaiWu m)
    {
        _jiSha[m.MingZi] = _jiSha.GetValueOrDefault(m.MingZi) + 1;
        if (ZhanDouKongZhiQi.YouShiLi?.ZiYuan is { } z && Array.IndexOf(z.Boos, m) >= 0)
            _boosJiSha[m.MingZi] = _boosJiSha.GetValueOrDefault(m.MingZi) + 1;
    }

    /// <summary>All the experience a character has earned: every level below its own, and what it holds.</summary>
    public static long ZongJingYan(ShuXing s)
    {
        long sum = s.DangQianJingYan;
        for (int l = 1; l < s.DengJi; l++) sum += ShuXing.ShengJiJingYan(l);
        return sum;
    }

    public void DuiWuAnDong()
    {
        DuiWuNeiRong.Text = DuiWuWenZi(ZongKongZhiQi.ShiLi.ShuJu);
        DaKai(DuiWuJieMian, DuiWuWeiZhi);
    }

    public void HangHuiAnDong()
    {
        HangHuiNeiRong.Text = HangHuiWenZi(ZongKongZhiQi.ShiLi.ShuJu);
        DaKai(HangHuiJieMian, HangHuiWeiZhi);
    }

    /// <summary>One line per member of the party: the character first, then its summons and pets.</summary>
    public string DuiWuWenZi(ShuXing s)
    {
        var b = new System.Text.StringBuilder();
        b.Append("<color=#e8c66a>").Append(InputField.EscapeMarkup(s.MingZi)).Append("</color>  ")
            .Append(s.DengJi).Append("级 ").Append(s.ZhiYe).Append("  生命 ").Append(s.DangQianHP).Append('/').Append(s.HP)
            .Append("  经验 ").Append(s.DangQianJingYan).Append('/').Append(s.SJJingYan);
        int n = 0;
        void HuoBan(int bianHao, string? mingZi, int dengJi, int hp, int zuiDaHp, int jingYan, int sjJingYan)
        {
            if (bianHao == -1 || bianHao == 0) return;
            n++;
            b.Append('\n').Append(mingZi ?? HuoBanMingZi.GetValueOrDefault(bianHao, "同伴")).Append("  ").Append(dengJi)
                .Append("级  生命 ").Append(hp).Append('/').Append(zuiDaHp).Append("  经验 ").Append(jingYan).Append('/').Append(sjJingYan);
        }
        HuoBan(s.ZhaoHuanShouBianHao1, null, s.ZhaoHuanShouDengJi1, s.ZhaoHuanShouDangQianHP1, s.ZhaoHuanShouHP1,
            s.ZhaoHuanShouDangQianJingYan1, s.ZhaoHuanShouSJJingYan1);
        HuoBan(s.ZhaoHuanShouBianHao2, null, s.ZhaoHuanShouDengJi2, s.ZhaoHuanShouDangQianHP2, s.ZhaoHuanShouHP2,
            s.ZhaoHuanShouDangQianJingYan2, s.ZhaoHuanShouSJJingYan2);
        var guaiWu = ZhanDouKongZhiQi.YouShiLi?.ZiYuan?.QuanBu;
        if (s.BaoBaoBianHao is { } bao)
            for (int i = 0; i < bao.Length; i++)
                if (bao[i] != -1)
                    HuoBan(bao[i], guaiWu?.Find(m => m.BianHao == bao[i])?.MingZi ?? "宝宝", s.BaoBaoDengJi![i], s.BaoBaoDangQianHP![i],
                        s.BaoBaoHP![i], s.BaoBaoDangQianJingYan![i], s.BaoBaoSJJingYan![i]);
        if (n == 0) b.Append("\n<color=#a89a80>同行的只有你自己。道士的召唤术、法师的诱惑之光能带上同伴。</color>");
        return b.ToString();
    }

    /// <summary>The character's record: play time, and this time in the game its rates, kills and bosses.</summary>
    public string HangHuiWenZi(ShuXing s)
    {
        var b = new System.Text.StringBuilder();
        b.Append("<color=#a89a80>这里没有别的玩家，行会只记下你自己的战绩。</color>");
        b.Append("\n游戏时间 ").Append(ShiChang(s.YouXiShiJian * 65L));
        float miao = Math.Max(0, Scene.Now - _kaiShi);
        b.Append("\n这次上线 ").Append(ShiChang((long)miao));
        if (miao >= 60)
        {
            double h = miao / 3600.0;
            b.Append("  经验 每小时 ").Append((long)((ZongJingYan(s) - _kaiShiJingYan) / h))
                .Append("  金币 每小时 ").Append((long)((s.JinBi - _kaiShiJinBi) / h));
        }
        b.Append("\n打倒的怪物 ").Append(_jiSha.Count == 0 ? "还没有" :
            string.Join("、", _jiSha.OrderByDescending(k => k.Value).ThenBy(k => k.Key, StringComparer.Ordinal).Take(6).Select(k => k.Key + " ×" + k.Value)));
        b.Append("\n打倒的首领 ").Append(_boosJiSha.Count == 0 ? "还没有" : string.Join("、", _boosJiSha.Select(k => k.Key + " ×" + k.Value)));
        return b.ToString();
    }

    /// <summary>"1小时05分" for seconds of play; under an hour "12分钟".</summary>
    public static string ShiChang(long miao)
    {
        long m = miao / 60;
        return m < 60 ? m + "分钟" : m / 60 + "小时" + (m % 60).ToString("00") + "分";
    }
}
