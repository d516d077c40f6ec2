using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The panel layer "界面位置": a node at the canvas origin, so a panel's position is its place on the
/// canvas. It holds the hidden places that the screen builders fill with their panels — bag, equipment,
/// skills, status, the other menu panels, shop, warehouse, NPC dialogue — and, last, the drag layer
/// "界面" that carries bag, warehouse and equipment items above them.
/// </summary>
public static class MianBanWeiZhi
{
    public static void GouJian(Node camera, KongZhiQiZu k)
    {
        var layer = camera.AddChild(new Node("界面位置"));
        layer.WorldPosition = Vec2.Zero;
        var a = k.AnJian;

        a.BeiBaoJieMian = k.WuPin.BeiBaoJieMian = WeiZhi(layer, "背包", AnJianKongZhiQi.BeiBaoDanDu);
        a.ZhuangBeiJieMian = k.ZhuangBei.ZhuangBeiJieMian = WeiZhi(layer, "装备", AnJianKongZhiQi.ZhuangBeiDanDu);
        a.JingNengJieMian = k.JiNeng.JingNengJieMian = WeiZhi(layer, "技能", AnJianKongZhiQi.JingNengWeiZhi);
        a.ZhuangTaiJieMian = WeiZhi(layer, "状态", AnJianKongZhiQi.ZhuangTaiWeiZhi);
        a.RenWuJieMian = WeiZhi(layer, "任务", AnJianKongZhiQi.RenWuWeiZhi);
        a.DuiWuJieMian = WeiZhi(layer, "组队", AnJianKongZhiQi.DuiWuWeiZhi);
        a.HangHuiJieMian = WeiZhi(layer, "行会", AnJianKongZhiQi.HangHuiWeiZhi);
        a.WaiGuaJieMian = k.WaiGua.WaiGuaJieMian = WeiZhi(layer, "辅助", AnJianKongZhiQi.WaiGuaWeiZhi);
        a.SheZhiAnJian = WeiZhi(layer, "设置", new Vec2(1080, 1716));
        a.BangZhuJieMian = WeiZhi(layer, "帮助", AnJianKongZhiQi.BangZhuWeiZhi);
        a.DiTuJieMian = WeiZhi(layer, "地图", AnJianKongZhiQi.DiTuWeiZhi);
        k.ShangDian.ShangDianJieMian = WeiZhi(layer, "商店", new Vec2(1080, 2350));
        k.ShangDian.CangKuJieMian = WeiZhi(layer, "仓库", new Vec2(1080, 2350));

        var dialogue = WeiZhi(layer, "对话框", new Vec2(1080, 1000));
        a.NPCDuiHuaKuangJieMian = dialogue;
        a.NPCDuiHuaKuangNeiRong = ZuJian.WenZi(dialogue, "内容", "", 0, 0, 1800, 500);

        layer.AddChild(new Node("界面"));
    }

    private static Node WeiZhi(Node layer, string name, Vec2 at)
    {
        var n = layer.AddChild(new Node(name) { Position = at });
        n.Hide();
        // While open, the message log keeps its lines below the panel.
        n.Add(new MianBanRangWei());
        // The last panel opened comes in front of the others.
        n.Add(new QianHou(CengCi.MianBan));
        return n;
    }
}
