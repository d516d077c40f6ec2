using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The 帮助 panel: the keys a desk player has, in two columns — the panel keys on the left, the keys of
/// dialogs and the mouse on the right. Opened by H or F1 and by the 按键 button of the settings panel.
/// </summary>
public static class BangZhuMianBan
{
    public const float KuanDu = 1900;
    public const float HangGao = 100;

    /// <summary>The right column: keys that are not a panel's.</summary>
    public static readonly (string Jian, string Yong)[] QiTa =
    {
        ("空格", "行动"), ("回车", "确定对话框"), ("Esc", "关闭、取消"), ("Tab", "下一个输入框"),
        ("F1", "帮助"), ("F11", "全屏"), ("滚轮", "滚动消息和列表"), ("右键", "背包物品的第一个按钮"), ("停留", "物品、技能的说明"),
    };

    public static float GaoDu => 300 + HangGao * Math.Max(AnJianKongZhiQi.JianWei.Length, QiTa.Length);

    public static void GouJian(Node place, AnJianKongZhiQi a)
    {
        a.BangZhuJieMian = place;
        var panel = ZuJian.CaiDanKuang(place, "按键", KuanDu, GaoDu, a.GuanBiCaiDanJieMian);
        float top = GaoDu / 2 - 200;
        var keys = AnJianKongZhiQi.JianWei;
        for (int i = 0; i < keys.Length; i++)
            Hang(panel, "键" + keys[i].Jian, keys[i].Jian, keys[i].MingZi, -KuanDu / 4 - 20, top - i * HangGao);
        for (int i = 0; i < QiTa.Length; i++)
            Hang(panel, "其他" + i, QiTa[i].Jian, QiTa[i].Yong, KuanDu / 4 - 60, top - i * HangGao);
    }

    private static void Hang(Node panel, string name, string jian, string yong, float x, float y)
    {
        var row = ZuJian.JieDian(panel, name, x, y, KuanDu / 2 - 60, HangGao);
        ZuJian.WenZi(row, "键", jian, -(KuanDu / 2 - 60) / 2 + 110, 0, 200, HangGao - 10, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.JinSe);
        ZuJian.WenZi(row, "用途", yong, 120, 0, KuanDu / 2 - 300, HangGao - 10, YangShi.ZhengWenZiHao, TextAlign.Left);
    }
}
