using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Keys for a player at a desk: a letter opens or closes a panel of the menu as its button would,
/// Space presses 行动, Enter presses the confirm button of the dialog in front (Esc, its cancel, is
/// <see cref="EscGuanBi"/>), Tab moves the keyboard between the text fields shown. The host sends no
/// letter or Space while a text field has the keyboard; the game checks again, so a key can never act
/// behind a field being typed in.
/// </summary>
public partial class AnJianKongZhiQi
{
    /// <summary>The panel keys and what each opens, in the order the help panel lists them.</summary>
    public static readonly (string Jian, string MingZi)[] JianWei =
    {
        ("B", "背包"), ("E", "装备"), ("K", "技能"), ("C", "状态"), ("Q", "任务"), ("T", "组队"),
        ("G", "行会"), ("A", "辅助"), ("S", "设置"), ("M", "地图"), ("H", "帮助"),
    };

    /// <summary>The key of a panel or button by its name ("背包" → "B"), or null.</summary>
    public static string? JianMing(string mingZi)
    {
        if (mingZi == "行动") return "空格";
        foreach (var (jian, ming) in JianWei)
            if (ming == mingZi) return jian;
        return null;
    }

    /// <summary>A button's tooltip: its name and its key ("背包  按键 B").</summary>
    public static string AnJianTiShi(string mingZi) => JianMing(mingZi) is { } jian ? mingZi + "  按键 " + jian : mingZi;

    /// <summary>The help panel: the keys, opened by H or F1 and by the settings panel's 按键 button.</summary>
    public Node BangZhuJieMian = null!;
    public static readonly Vec2 BangZhuWeiZhi = new(1080, 2000);

    public void BangZhuAnDong() => DaKai(BangZhuJieMian, BangZhuWeiZhi);

    /// <summary>A key that went down; false when it did nothing.</summary>
    public bool AnJian(string key)
    {
        if (key is KeyNames.Tab or KeyNames.ShiftTab) return QieHuanShuRu(key == KeyNames.ShiftTab ? -1 : 1);
        if (Scene.Focus is { Node.ActiveInHierarchy: true }) return false;
        if (key == KeyNames.Enter) return QueRenQianMian();
        if (!KeYongMianBanJian()) return false;
        if (key == KeyNames.Space) return AnXia(XingDongAnJian);
        if (key == KeyNames.F1) key = "H";
        return MianBanJian(key);
    }

    // Panel keys work in the game screen with no dialog asking: what the dialog darkens is out of reach.
    private bool KeYongMianBanJian()
    {
        if (!ZongKongZhiQi.ShiLi.ZaiYouXiZhong || CeShi.YouShiLi is { } ce && Kai(ce.KaiShiJieMian[1])) return false;
        if (Kai(TuiChuYouXiQueRenJieMian)) return false;
        foreach (var d in ShuLiangDuiHuaKuang())
            if (Kai(d)) return false;
        return true;
    }

    private bool MianBanJian(string key)
    {
        (string Jian, Node Panel, Action Open)[] table =
        {
            ("B", BeiBaoJieMian, BeiBaoAnDong), ("E", ZhuangBeiJieMian, ZhuangBeiAnDong),
            ("K", JingNengJieMian, JingNengAnDong), ("C", ZhuangTaiJieMian, ZhuangTaiAnDong),
            ("Q", RenWuJieMian, RenWuAnDong), ("T", DuiWuJieMian, DuiWuAnDong), ("G", HangHuiJieMian, HangHuiAnDong),
            ("A", WaiGuaJieMian, WaiGuaAnDong), ("S", SheZhiAnJian, SheZhAnDong), ("M", DiTuJieMian, DiTuAnDong),
            ("H", BangZhuJieMian, BangZhuAnDong),
        };
        foreach (var (jian, panel, open) in table)
        {
            if (jian != key) continue;
            // A second press closes the panel as its 关闭 button does.
            if (panel.ActiveSelf && GuanBiAnNiu(panel) is { } close)
            {
                close.Press();
                return true;
            }
            open();
            return true;
        }
        return false;
    }

    /// <summary>Enter: the confirm button of the dialog in front, as a tap on it.</summary>
    private bool QueRenQianMian()
    {
        if (Kai(TuiChuYouXiQueRenJieMian)) return AnXia(TuiChuYouXiQueRenJieMian.Find("面板/确定"));
        if (CeShi.YouShiLi is { } ce && Kai(ce.KaiShiJieMian[1]))
        {
            if (ce.KaiShiJieMian[1]!.Child("存档提示") is { ActiveSelf: true } notice) return AnXia(notice.Find("面板/知道了"));
            for (int n = 0; n < CeShi.CunDangShu; n++)
                if (Kai(CunDangAnJian(n)[3])) return AnXia(CunDangAnJian(n)[3].Find("面板/确定"));
            for (int n = 0; n < CeShi.CunDangShu; n++)
                if (Kai(ChuangJianAnJian(n)[1])) return AnXia(ChuangJianAnJian(n)[1].Find("面板/确定"));
            return false;
        }
        foreach (var d in ShuLiangDuiHuaKuang())
            if (Kai(d)) return AnXia(d.Find("面板/确定"));
        if (SiWangTongZhi.YouShiLi is { } siWang && Kai(siWang.JieDian))
        {
            siWang.GuanBi();
            return true;
        }
        if (Kai(NPCDuiHuaKuangJieMian))
        {
            GuanBiNPCDuiHuaKuang();
            return true;
        }
        return false;
    }

    private static Button? GuanBiAnNiu(Node panel) =>
        panel.DescendantsAndSelf().Where(n => n.Name == "关闭").Select(n => n.Get<Button>()).OfType<Button>().FirstOrDefault();

    private IEnumerable<Node> ShuLiangDuiHuaKuang() =>
        new[] { DiuQiDuiHua, CunRuDuiHua, ChuShouDuiHua, GouMaiDuiHua, QuChuDuiHua }.Select(d => d.JieMian);

    /// <summary>
    /// Tab: the keyboard to the next text field shown (Shift+Tab, the one before), within the dialog in
    /// front when one asks, so it never lands in a field the dialog darkens.
    /// </summary>
    private bool QieHuanShuRu(int step)
    {
        Node within = Scene.Root;
        foreach (var d in ShuLiangDuiHuaKuang())
            if (Kai(d)) within = d;
        var fields = within.DescendantsAndSelf().Where(n => n.ActiveInHierarchy)
            .Select(n => n.Get<InputField>()).OfType<InputField>().ToList();
        if (fields.Count == 0) return false;
        int at = Scene.Focus is { } f ? fields.IndexOf(f) : -1;
        int next = at < 0 ? (step > 0 ? 0 : fields.Count - 1) : ((at + step) % fields.Count + fields.Count) % fields.Count;
        fields[next].Focus();
        return true;
    }

    // A key presses a button only where a tap could: shown and not under anything else.
    private bool AnXia(Node? button)
    {
        if (button is not { ActiveInHierarchy: true } || button.Get<Button>() is not { } b) return false;
        var hit = Scene.Pointer.HitTest(button.WorldRect.Centre);
        if (PointerDispatcher.FindUp<IClickHandler>(hit) != b) return false;
        b.Press();
        return true;
    }
}
