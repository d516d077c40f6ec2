/*
 * Builds the bar hidden on the bottom band and hands its node and the button nodes to the
 * controller whose handlers the buttons call.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The menu bar the menu button shows and hides: one button per panel.</summary>
public static class CaiDanLan
{
    public static void GouJian(Node bottomBand, KongZhiQiZu k)
    {
        var a = k.AnJian;
        var bar = ZuJian.MianBan(bottomBand, "菜单栏", 0, -300, 2110, 230);
        bar.Hide();
        a.CanDanAnJianLan = bar;

        (string Name, Action OnClick)[] buttons =
        {
            ("背包", a.BeiBaoAnDong), ("装备", a.ZhuangBeiAnDong), ("技能", a.JingNengAnDong),
            ("状态", a.ZhuangTaiAnDong), ("任务", a.RenWuAnDong), ("组队", a.DuiWuAnDong),
            ("行会", a.HangHuiAnDong), ("辅助", a.WaiGuaAnDong), ("设置", a.SheZhAnDong),
        };
        var nodes = new Node[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            // Centres run from -920 to 920 in steps of 230, so buttons 216 wide leave gaps of 14
            // and end at 1028, inside the bar's half width of 1055.
            nodes[i] = ZuJian.AnNiu(bar, buttons[i].Name, buttons[i].Name, -920 + 230 * i, 0, 216, 176, buttons[i].OnClick, 56).Node;
            nodes[i].Add(new XuanTingWenZi(AnJianKongZhiQi.AnJianTiShi(buttons[i].Name)));
        }
        // These indexes follow the order of the array above, so moving an entry there means
        // changing them here.
        a.BeiBaoAnJian = nodes[0];
        a.ZhuangBeiAnJian = nodes[1];
        a.JingNengAnJian = nodes[2];
        a.ZhuangTaiAnJian = nodes[3];
        a.RenWuAnJian = nodes[4];
        a.DuiWuAnJian = nodes[5];
        a.HangHuiAnJian = nodes[6];
        a.WaiGuaAnJian = nodes[7];
    }
}
