using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The layout of a use panel for what one opening shows: the scrolls carried in a row on top (no row
/// when none is carried), then the learnt skills four to a row with no gaps for the unlearnt ones, and
/// a muted hint when there is nothing at all. The panel stands on a fixed lower edge above the bottom
/// buttons and grows upwards only as far as its rows need; the message log's text keeps above it.
/// </summary>
public sealed class ShiYongBuJu : Component
{
    public const float Bian = 35, JianXi = 30, TiShiGao = 80;
    public const string TiShiWenZi = "暂无可用的物品或技能";

    public List<Node> JuanZhou = new();
    public List<Node> JiNeng = new();
    public Node TiShi = null!;

    /// <summary>Canvas height of the panel's lower edge.</summary>
    public float DiBian;

    /// <summary>The message log behind the panel, whose newest lines at its foot the panel covers; found in
    /// the tree on first show, null where the panel has no log beside it.</summary>
    public XiaoXiRangWei? XiaoXi;

    protected override void OnShown() => RangXiaoXi();

    protected override void OnHidden() => XiaoXi?.HuiFu(this);

    private void RangXiaoXi()
    {
        XiaoXi ??= Node.Parent?.Find("消息栏/文字")?.Get<XiaoXiRangWei>();
        if (Node.ActiveInHierarchy) XiaoXi?.RangXia(this, Node.WorldRect.Top);
    }

    public void PaiLie()
    {
        var juanZhou = JuanZhou.Where(n => n.ActiveSelf).ToList();
        var jiNeng = JiNeng.Where(n => n.ActiveSelf).ToList();
        bool kong = juanZhou.Count == 0 && jiNeng.Count == 0;
        TiShi.SetActive(kong);

        int hang = (jiNeng.Count + 3) / 4;
        float juanZhouHang = juanZhou.Count > 0 ? ShiYongMianBan.JuanZhouGao : 0;
        float jiNengHang = hang > 0 ? hang * ShiYongMianBan.HangJu - (ShiYongMianBan.HangJu - ShiYongMianBan.AnNiuGao) : 0;
        float h = 2 * Bian + juanZhouHang + (juanZhou.Count > 0 && hang > 0 ? JianXi : 0) + jiNengHang + (kong ? TiShiGao : 0);
        Node.Size = new Vec2(Node.Size.X, h);
        Node.WorldPosition = new Vec2(Node.WorldPosition.X, DiBian + h / 2);

        float y = h / 2 - Bian;
        if (TiShi != null) TiShi.Position = new Vec2(0, y - TiShiGao / 2);
        for (int i = 0; i < juanZhou.Count; i++)
            juanZhou[i].Position = new Vec2((i - (juanZhou.Count - 1) / 2f) * 570, y - ShiYongMianBan.JuanZhouGao / 2);
        if (juanZhou.Count > 0) y -= ShiYongMianBan.JuanZhouGao + JianXi;
        for (int i = 0; i < jiNeng.Count; i++)
            jiNeng[i].Position = new Vec2((i % 4 - 1.5f) * 285, y - ShiYongMianBan.HangJu * (i / 4) - ShiYongMianBan.AnNiuGao / 2);
        RangXiaoXi();
    }
}
