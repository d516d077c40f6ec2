using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The newcomer's quest line (任务): watches the current step's goal, counts toward it, gives its reward
/// when it is reached and moves to the next, and keeps the 任务 panel saying where the player stands.
/// Progress lives in the character record (<see cref="ShuXing.RenWuJinDu"/>) and is saved with it.
/// </summary>
/// <remarks>
/// Goals are looked at once a second and after each kill, so a goal met in any way (a weapon put on
/// by a drag, an area reached by a scroll) counts. Steps whose goal already holds complete one after
/// another at once.
/// </remarks>
public sealed class RenWuKongZhiQi : Danli<RenWuKongZhiQi>
{
    public Label BiaoTiText = null!;
    public Label MingZiText = null!;
    public Label MiaoShuText = null!;
    public Label JinDuText = null!;
    public Label JiangLiText = null!;
    public Label XiaYiBuText = null!;

    public RenWuXian? Xian;

    private TaskHandle? _xunHuan;

    public const string MeiYouRenWu = "眼下还没有任务。四处走走，听听村里人怎么说吧。";

    private static ShuXing S => ZongKongZhiQi.ShiLi.ShuJu;

    /// <summary>Steps done, as far as the line goes.</summary>
    public int YiWanCheng => Xian == null ? 0 : Math.Min(JinDu[0], Xian.BuZhou.Count);

    public bool QuanBuWanCheng => Xian != null && YiWanCheng >= Xian.BuZhou.Count;

    /// <summary>The step being worked on, or null when the line is done.</summary>
    public RenWuBuZhou? DangQian => Xian != null && !QuanBuWanCheng ? Xian.BuZhou[YiWanCheng] : null;

    private static int[] JinDu => S.RenWuJinDu ??= new int[2];

    protected override void ChuangJian()
    {
        if (ZhanDouKongZhiQi.YouShiLi is { } zhanDou) zhanDou.JiShaJiangLi += (_, _) => ShaGuai();
    }

    /// <summary>Entering the game: reads the line, settles a finished mark, starts watching.</summary>
    public void ChuShiHua()
    {
        try
        {
            Xian = RenWuXian.Du(Scene.Content.Root);
        }
        catch (Exception e) when (e is ContentException or IOException)
        {
            // A missing or broken quest file costs the quest line, not the game.
            Scene.Log.Write("任务读取失败: " + e.Message);
            Xian = null;
            Xie(MingZiText, "");
            Xie(MiaoShuText, MeiYouRenWu);
            return;
        }
        if (JinDu[0] >= Xian.BuZhou.Count)
        {
            JinDu[0] = Xian.BuZhou.Count;
            JinDu[1] = 0;
        }
        _xunHuan?.Cancel();
        // The first look comes a second in, with the game running: entering itself writes nothing.
        _xunHuan = Scene.Scheduler.Start(XunHuan());
        ShuaXin();
    }

    private IEnumerator<float> XunHuan()
    {
        while (true)
        {
            yield return 1f;
            JianCha();
        }
    }

    private void ShaGuai()
    {
        if (DangQian is { LeiXing: "杀怪" } b && (b.DiDian.Count == 0 || b.DiDian.Contains(DiDianMingZi())))
        {
            JinDu[1] = Math.Min(JinDu[1] + 1, b.MuBiao);
            ShuaXin();
        }
        JianCha();
    }

    /// <summary>Completes every step whose goal holds now, in order, and refreshes the panel.</summary>
    public void JianCha()
    {
        if (Xian == null) return;
        while (DangQian is { } b && JinDuShu(b) >= b.MuBiao)
        {
            // A goal once reached stays reached, even when the reward must wait and the player walks on.
            JinDu[1] = b.MuBiao;
            if (!WanCheng(b)) break;
        }
        ShuaXin();
    }

    /// <summary>How far the current step has come, counted against its goal.</summary>
    public int JinDuShu(RenWuBuZhou b)
    {
        var s = S;
        int xianZai = b.LeiXing switch
        {
            "自动喝药" => s.ZiDongHeYaoPanDing ? 1 : 0,
            "杀怪" => 0,
            "装备" => s.WanJiaBeiBao.ElementAtOrDefault(ZhuangBeiCaoWei.WuQi) is { } w && b.WuPinBianHao.Contains(w.WuPin.BianHao) ? 1 : 0,
            "等级" => Math.Min(s.DengJi, b.MuBiao),
            "技能" => Math.Min(s.JiNengXueXi.Count, b.MuBiao),
            "到达" => b.DiDian.Contains(DiDianMingZi()) ? 1 : 0,
            "拥有" => Math.Min(b.MuBiao, s.WanJiaBeiBao.Take(ShuXing.BeiBaoZuiHouGeZi + 1)
                .Where(e => e != null && b.WuPinBianHao.Contains(e.WuPin.BianHao)).Sum(e => e!.ShuLiang)),
            _ => 0,
        };
        return Math.Max(xianZai, Math.Min(JinDu[1], b.MuBiao));
    }

    /// <summary>The step whose reward waits for room, told once; -1 when none waits.</summary>
    private int _dengDai = -1;

    /// <summary>True while the current step's goal is reached but its items fit in neither the bag nor the warehouse.</summary>
    public bool JiangLiDengDai => _dengDai >= 0 && _dengDai == YiWanCheng;

    private bool WanCheng(RenWuBuZhou b)
    {
        var s = S;
        if (b.WuPin.Count > 0 && BeiBaoGuiZe.JiangLiJiHua(s, b.WuPin) == null)
        {
            if (_dengDai != YiWanCheng)
                XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi(BeiBaoGuiZe.BeiBaoYiMan + " 任务 " + b.MingZi + " 的奖励 " + JiangLiWenZi(b)
                    + " 背包和仓库都放不下, 腾出地方后自动领取");
            _dengDai = YiWanCheng;
            return false;
        }
        _dengDai = -1;
        JinDu[0]++;
        JinDu[1] = 0;
        XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi("<color=#e8c66a>任务完成: " + b.MingZi + "</color>");
        if (b.JinBi > 0) s.GaiBianJinBi(b.JinBi);
        if (b.WuPin.Count > 0) BeiBaoGuiZe.FangRuJiangLi(s, b.WuPin);
        var next = DangQian;
        TiShiKongZhiQi.ShiLi.JinXianShi("任务完成: " + b.MingZi + (next != null ? " · 下一步: " + next.MingZi : ""));
        // Asked for, not written: a step finished by a kill is saved with that kill's experience and gold.
        s.CunDangLianDong();
        return true;
    }

    /// <summary>The area the character stands in, by the name its exits show.</summary>
    private static string DiDianMingZi()
    {
        var s = S;
        return WeiZhiBiao.Zhao(s.ChengShiMingZi, s.DiTuMingZi, s.QuYuMingZi)?.MingZi ?? "";
    }

    /// <summary>The words of the reward of a step: "100 金币, 金创药(小) ×5".</summary>
    public static string JiangLiWenZi(RenWuBuZhou b)
    {
        var parts = new List<string>();
        if (b.JinBi > 0) parts.Add(b.JinBi + " 金币");
        foreach (var w in b.WuPin)
            parts.Add((WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(w[0])?.MingZi ?? "物品" + w[0]) + " ×" + w[1]);
        return string.Join(", ", parts);
    }

    /// <summary>Writes the panel from the progress.</summary>
    public void ShuaXin()
    {
        if (Xian == null) return;
        int n = Xian.BuZhou.Count;
        if (DangQian is not { } b)
        {
            Xie(BiaoTiText, Xian.MingZi + " · 已全部完成 (" + n + "/" + n + ")");
            Xie(MingZiText, "恭喜!");
            Xie(MiaoShuText, RenWuXian.ZhuoSe(Xian.WanChengHua));
            Xie(JinDuText, "");
            Xie(JiangLiText, "");
            Xie(XiaYiBuText, "");
            return;
        }
        Xie(BiaoTiText, Xian.MingZi + " · 第 " + (YiWanCheng + 1) + "/" + n + " 步");
        Xie(MingZiText, b.MingZi);
        Xie(MiaoShuText, RenWuXian.ZhuoSe(b.MiaoShu));
        Xie(JinDuText, "进度: " + JinDuShu(b) + "/" + b.MuBiao + (JiangLiDengDai ? " · 奖励等背包腾出地方"
            : S.DengJi < b.DengJi ? " · 建议 " + b.DengJi + " 级" : ""));
        Xie(JiangLiText, "奖励: " + JiangLiWenZi(b));
        var next = YiWanCheng + 1 < n ? Xian.BuZhou[YiWanCheng + 1] : null;
        Xie(XiaYiBuText, next != null ? "下一步: " + next.MingZi : "这是最后一步");
    }

    private static void Xie(Label label, string text) => label.Text = text;

    protected override void OnDestroyed()
    {
        _xunHuan?.Cancel();
        base.OnDestroyed();
    }
}
