using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// A tap on an item node in a cell. Every tap selects the item first; a tap within 0.3 s of the one
/// that last started a pair is the second half of a double click and also runs the double-click action.
/// The stamp is not moved by a double click, so a third quick tap counts as one again.
/// </summary>
public abstract class GeZiDianJi : Component, IClickHandler, IXuanTing
{
    /// <summary>The item a resting pointer explains: its definition, the owned piece (if any) and whether it is the worn one.</summary>
    protected abstract (WuPin? DingYi, WanJiaWuPin? ShiLi, bool YiChuan) XuanTingWuPin();

    public string? XuanTingWenZi()
    {
        var (d, shiLi, yiChuan) = XuanTingWuPin();
        return d == null ? null : XiangQingWenZi(d, shiLi, yiChuan);
    }

    /// <summary>
    /// An item's details as one text: its name, then what the details pane says (what it needs and how it
    /// compares with what is worn, or its introduction), then its attributes.
    /// </summary>
    public static string XiangQingWenZi(WuPin d, WanJiaWuPin? shiLi, bool yiChuan)
    {
        var mulu = WuPinKongZhiQi.ShiLi;
        var miaoShu = shiLi != null ? mulu.WuPinShuXing(shiLi) : mulu.WuPinShuXing(d);
        string jieShao = ZongKongZhiQi.YouShiLi?.ShuJu is { } s
            ? ZhuangBeiBiJiao.JieShao(s, d, shiLi, yiChuan, miaoShu[0], mulu.YongBianHaoZhaoWuPin)
            : miaoShu[0];
        var b = new System.Text.StringBuilder();
        b.Append("<color=#e8c66a>").Append(InputField.EscapeMarkup(d.MingZi)).Append("</color>");
        if (jieShao.Length > 0) b.Append('\n').Append(jieShao);
        if (miaoShu[1].Length > 0) b.Append('\n').Append(miaoShu[1]);
        return b.ToString();
    }

    public float DianJiShiJian;
    public float JianGeShiJian = 0.3f;

    public void OnClick(PointerEvent e)
    {
        XuanZhongBiaoJi.BiaoJi(Node);
        DianJi();
        float now = Node.Scene?.Now ?? 0;
        if (!ShiJianBiJiao.BuChaoGuo(DianJiShiJian, now, JianGeShiJian))
        {
            DianJiShiJian = now;
            return;
        }
        // A double tap acts (use, equip, store): what it writes shows as the notice too.
        TiShiKongZhiQi.CaoZuo(ShuangJi);
    }

    /// <summary>What a single tap does: select the item and show its details.</summary>
    protected abstract void DianJi();

    /// <summary>What a double tap adds after the selection.</summary>
    protected abstract void ShuangJi();

    /// <summary>
    /// Fills a details pane with an owned item's introduction and attribute line; for equipment the
    /// introduction gives way to what it needs and how it compares with what is worn (yiChuan: the item
    /// is the worn one, so there is nothing to compare and no weight to check).
    /// </summary>
    protected static void TianXiangQing(WanJiaWuPin wuPin, Label jianJie, Label shuXing, bool yiChuan = false)
    {
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(wuPin.BianHao);
        TianXiangQing(WuPinKongZhiQi.ShiLi.WuPinShuXing(wuPin), d, wuPin, yiChuan, jianJie, shuXing);
    }

    /// <summary>A definition alone, as a shop shows it.</summary>
    protected static void TianXiangQing(WuPin dingYi, Label jianJie, Label shuXing) =>
        TianXiangQing(WuPinKongZhiQi.ShiLi.WuPinShuXing(dingYi), dingYi, null, false, jianJie, shuXing);

    private static void TianXiangQing(string[] miaoShu, WuPin? d, WanJiaWuPin? shiLi, bool yiChuan, Label jianJie, Label shuXing)
    {
        jianJie.Text = d != null && ZongKongZhiQi.YouShiLi?.ShuJu is { } s ? ZhuangBeiBiJiao.JieShao(s, d, shiLi, yiChuan, miaoShu[0], WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin) : miaoShu[0];
        shuXing.Text = miaoShu[1];
        // The cells show icons only, so the pane names what was tapped.
        if (jianJie.Node.Parent?.Child("名称")?.Get<Label>() is { } name) name.Text = d?.MingZi ?? "";
    }
}
