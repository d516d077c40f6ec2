using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;

namespace Ginkgo.Tests.Items;

/// <summary>
/// A game entered with a character, on the headless host with the real item content, and the few
/// helpers item tests share: give and place items, read the message log, count the saves.
/// </summary>
internal sealed class WuPinYouXi : IDisposable
{
    /// <param name="dataDir">a data folder whose slot already holds a character enters that one instead</param>
    public WuPinYouXi(string zhiYe = "战士", string xingBie = "男", int dengJi = 1, string? dataDir = null, int slot = 0)
    {
        G = new YouXi(dataDir);
        if (G.CeShi.cundang[slot].DengJi <= 0) G.ChuangJian(slot, zhiYe: zhiYe, xingBie: xingBie, touFa: 1, dengJi: dengJi);
        else G.CeShi.XianShiCunDang(slot);
        G.JinRuZai(slot, 3);
    }

    public YouXi G { get; }
    public HeadlessHost Host => G.Host;
    public ShuXing S => ZongKongZhiQi.ShiLi.ShuJu;
    public WuPinKongZhiQi MuLu => WuPinKongZhiQi.ShiLi;
    public AnJianKongZhiQi AnJian => AnJianKongZhiQi.ShiLi;
    public float Now => Host.Scene.Now;

    public WuPin D(int id) => MuLu.YongBianHaoZhaoWuPin(id) ?? throw new InvalidOperationException($"没有物品 {id}");

    /// <summary>A test-only definition added to the catalogue.</summary>
    public WuPin DingYi(WuPin d)
    {
        MuLu.TianJiaDingYi(d);
        return d;
    }

    /// <summary>Puts a stack straight into a slot (bag 0–39, equipment 80–97), as a loaded save would have it.</summary>
    public WanJiaWuPin Fang(int slot, int id, int count = 1, WanJiaWuPin? item = null)
    {
        var w = item ?? new WanJiaWuPin(bianHao: id);
        S.WanJiaBeiBao[slot] = new WanJiaBeiBaoWuPin(count, w);
        return w;
    }

    public WanJiaWuPin FangCangKu(int slot, int id, int count = 1)
    {
        var w = new WanJiaWuPin(bianHao: id);
        S.CangKuWuPin[slot] = new WanJiaBeiBaoWuPin(count, w);
        return w;
    }

    /// <summary>Fills every empty bag slot with a stone of a test id, so nothing more fits.</summary>
    public void TianMan(int exceptSlots = 0)
    {
        var stone = DingYi(new WuPin { BianHao = 99999, MingZi = "石头", TuBiao = "图标/矿石2", DieJia = 1, ZhongLiang = 0, GongNeng = WuPinGongNeng.使用 });
        int left = exceptSlots;
        for (int i = ShuXing.BeiBaoZuiHouGeZi; i >= 0; i--)
        {
            if (S.WanJiaBeiBao[i] != null) continue;
            if (left-- > 0) continue;
            Fang(i, stone.BianHao);
        }
    }

    public void QingKongBeiBao()
    {
        for (int i = 0; i < ShuXing.BeiBaoGeShu; i++) S.WanJiaBeiBao[i] = null;
        MuLu.ShuaXinWuPinUI();
    }

    /// <summary>The log lines written since the last call, without their time stamps.</summary>
    public List<string> XinXiaoXi()
    {
        var all = XiaoXiKongZhiQi.ShiLi.DangQianText;
        var fresh = all.Substring(Math.Min(_logSeen, all.Length));
        _logSeen = all.Length;
        return fresh.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l.StartsWith('[') && l.IndexOf(']') is int i and > 0 ? l[(i + 1)..] : l).ToList();
    }

    private int _logSeen;

    /// <summary>Saves that reach the disk from now on.</summary>
    public Func<int> JiShuCunDang() => G.JiShuLuoPan();

    // The screens, as a player reaches them.
    public const string Bag = "主镜头/界面位置/背包/面板";
    public const string Equip = "主镜头/界面位置/装备/面板";
    public const string Shop = "主镜头/界面位置/商店/面板";
    public const string Store = "主镜头/界面位置/仓库/面板";
    public const string Assist = "主镜头/界面位置/辅助/面板";

    public void Menu(string panel)
    {
        Host.Click(JieDianLuJing.CaiDanAnJian);
        Host.Click(JieDianLuJing.CaiDanLanAnJian(panel));
    }

    /// <summary>Shows the bag as it is now (items placed straight into slots appear after a refresh).</summary>
    public void OpenBag()
    {
        MuLu.ShuaXinWuPinUI();
        if (!Host.IsShown(Bag)) Menu("背包");
    }

    public void OpenEquip()
    {
        ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
        if (!Host.IsShown(Equip)) Menu("装备");
    }

    public Node BagCell(int slot) => MuLu.WuPinBeiBaoGeZi[slot]!;

    /// <summary>The item node shown in a bag cell.</summary>
    public Node BagItem(int slot) =>
        BagCell(slot).Children.Single(c => c.Tag is WuPinKongZhiQi.ShiYongWuPinBiaoQian or WuPinKongZhiQi.ZhuangBeiWuPinBiaoQian);

    public Node EquipCell(int caoWei) => ZhuangBeiKongZhiQi.ShiLi.ZhuangBeiGeZi[caoWei - 80]!;

    public Node EquipItem(int caoWei) => EquipCell(caoWei).Children.Single(c => c.Get<ZhuangBeiAnJianKongZhi>() != null);

    public Node StoreCell(int slot) => ShangDianKongZhiQi.ShiLi.CangKuWuPinGeZi[slot]!;

    public Node StoreItem(int slot) => StoreCell(slot).Children.Single(c => c.Tag == "仓库物品");

    public Node ShopCell(int i) => ShangDianKongZhiQi.ShiLi.ShangDianWuPinLan!.Children[i];

    /// <summary>Two taps on a node a given time apart.</summary>
    public void TwoClicks(Func<Node> node, double apart)
    {
        Host.Click(node());
        Host.Advance(apart);
        Host.Click(node());
    }

    /// <summary>Releases a drag over the top band, an element without a tag.</summary>
    public void DragToBackground(Node from) => Host.Drag(from, new Vec2(1500, 3450));

    public bool Shown(Node? n) => n != null && n.ActiveInHierarchy;

    public int Count(int slot) => S.WanJiaBeiBao[slot]?.ShuLiang ?? 0;
    public int Id(int slot) => S.WanJiaBeiBao[slot]?.WuPin.BianHao ?? 0;

    public void Dispose()
    {
        G.Dispose();
        // The controllers of this game must not answer for records of later tests on this thread.
        Danli.ChongXinKaiShi();
    }
}
