using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The equipment layer of the character's attributes: sums of the worn items, rebuilt with the
/// equipment cells after every change of what is worn.
/// </summary>
public partial class ZhuangBeiKongZhiQi
{
    public ShuXing? shuju;

    /// <summary>Cell templates: clothes, weapon and hat show the large picture; the rest their icon.</summary>
    public Node WuQiMuBan = null!;
    public Node YiFuMuBan = null!;
    public Node DouLiMuBan = null!;
    public Node QiTaZhuangBeiMuBan = null!;

    /// <summary>The eighteen cells, by slot − 80.</summary>
    public Node[] ZhuangBeiGeZi = new Node[ZhuangBeiCaoWei.GeShu];

    public List<Node> ZhuangBeiGeZiLieBiao = new();

    public int ZhuangBeiHP;
    public int ZhuangBeiMP;
    public int ZhuangBeiZuiDaGongJi;
    public int ZhuangBeiZuiDaMoFa;
    public int ZhuangBeiZuiDaDaoLi;
    public int ZhuangBeiZuiDaFangYu;
    public int ZhuangBeiZuiDaMoYu;
    public int ZhuangBeiZuiXiaoGongJi;
    public int ZhuangBeiZuiXiaoMoFa;
    public int ZhuangBeiZuiXiaoDaoLi;
    public int ZhuangBeiZuiXiaoFangYu;
    public int ZhuangBeiZuiXiaoMoYu;
    public int ZhuangBeiXingYun;
    public int ZhuangBeiZhunQue;
    public int ZhuangBeiMinJie;
    public int ZhuangBeiGongSu;
    public int ZhuangBeiFuZhong;
    public int ZhuangBeiWanLi;
    public int ZhuangBeiChuanDai;

    /// <summary>The wear weight: worn items except the weapon, which the hand strength holds instead.</summary>
    public int ChuanDai;

    /// <summary>The panel's line of wear weight, wear capacity and hand strength.</summary>
    public Label ChuanDaiText = null!;

    /// <summary>The panel's line of what the worn items add up to.</summary>
    public Label ZongJiText = null!;

    /// <summary>The nineteen totals as one layer, for the attribute computation.</summary>
    public ShuXingCeng ZhuangBeiCeng => new(
        ZhuangBeiHP, ZhuangBeiMP,
        ZhuangBeiZuiDaGongJi, ZhuangBeiZuiDaMoFa, ZhuangBeiZuiDaDaoLi, ZhuangBeiZuiDaFangYu, ZhuangBeiZuiDaMoYu,
        ZhuangBeiZuiXiaoGongJi, ZhuangBeiZuiXiaoMoFa, ZhuangBeiZuiXiaoDaoLi, ZhuangBeiZuiXiaoFangYu, ZhuangBeiZuiXiaoMoYu,
        ZhuangBeiXingYun, ZhuangBeiZhunQue, ZhuangBeiMinJie, ZhuangBeiGongSu,
        ZhuangBeiFuZhong, ZhuangBeiWanLi, ZhuangBeiChuanDai);

    public void ZhuangBeiShuXingChuShiHua()
    {
        ZhuangBeiHP = ZhuangBeiMP = 0;
        ZhuangBeiZuiDaGongJi = ZhuangBeiZuiDaMoFa = ZhuangBeiZuiDaDaoLi = ZhuangBeiZuiDaFangYu = ZhuangBeiZuiDaMoYu = 0;
        ZhuangBeiZuiXiaoGongJi = ZhuangBeiZuiXiaoMoFa = ZhuangBeiZuiXiaoDaoLi = ZhuangBeiZuiXiaoFangYu = ZhuangBeiZuiXiaoMoYu = 0;
        ZhuangBeiXingYun = ZhuangBeiZhunQue = ZhuangBeiMinJie = ZhuangBeiGongSu = 0;
        ZhuangBeiFuZhong = ZhuangBeiWanLi = ZhuangBeiChuanDai = 0;
        ChuanDai = 0;
    }

    /// <summary>Rebuilds the equipment cells and the totals, then everything that depends on them.</summary>
    public void GaiBianZhuangBeiUI()
    {
        var shuJu = shuju ?? ZongKongZhiQi.ShiLi.ShuJu;
        ZhuangBeiShuXingChuShiHua();
        foreach (var n in ZhuangBeiGeZiLieBiao) n.Destroy();
        ZhuangBeiGeZiLieBiao.Clear();
        var muLu = WuPinKongZhiQi.ShiLi;
        for (int caoWei = ZhuangBeiCaoWei.DiYiGe; caoWei <= ZhuangBeiCaoWei.ZuiHouYiGe; caoWei++)
        {
            ZhuangBeiGeZi[caoWei - ZhuangBeiCaoWei.DiYiGe].Child("槽名")?.SetActive(shuJu.WanJiaBeiBao[caoWei] == null);
            if (shuJu.WanJiaBeiBao[caoWei] is not { } ge) continue;
            var w = ge.WuPin;
            var d = muLu.YongBianHaoZhaoWuPin(w.BianHao);
            if (d == null) continue;
            ChuangJianGeZi(caoWei, d);
            ZhuangBeiHP += d.HP;
            ZhuangBeiMP += d.MP;
            ZhuangBeiZuiDaGongJi += d.ZuiDaGongJi + w.ZuiDaGongJi;
            ZhuangBeiZuiDaMoFa += d.ZuiDaMoFa + w.ZuiDaMoFa;
            ZhuangBeiZuiDaDaoLi += d.ZuiDaDaoLi + w.ZuiDaDaoLi;
            ZhuangBeiZuiDaFangYu += d.ZuiDaFangYu + w.ZuiDaFangYu;
            ZhuangBeiZuiDaMoYu += d.ZuiDaMoYu + w.ZuiDaMoYu;
            ZhuangBeiZuiXiaoGongJi += d.ZuiXiaoGongJi + w.ZuiXiaoGongJi;
            ZhuangBeiZuiXiaoMoFa += d.ZuiXiaoMoFa + w.ZuiXiaoMoFa;
            ZhuangBeiZuiXiaoDaoLi += d.ZuiXiaoDaoLi + w.ZuiXiaoDaoLi;
            ZhuangBeiZuiXiaoFangYu += d.ZuiXiaoFangYu + w.ZuiXiaoFangYu;
            ZhuangBeiZuiXiaoMoYu += d.ZuiXiaoMoYu + w.ZuiXiaoMoYu;
            ZhuangBeiXingYun += d.XingYun + w.XingYun;
            ZhuangBeiZhunQue += d.ZhunQue + w.ZhunQue;
            ZhuangBeiMinJie += d.MinJie + w.MinJie;
            ZhuangBeiGongSu += d.GongSu + w.GongSu;
            ZhuangBeiFuZhong += d.FuZhongZengJia + w.FuZhong;
            ZhuangBeiWanLi += d.WanLiZengJia;
            ZhuangBeiChuanDai += d.ChuanDaiZengJia;
            if (caoWei != ZhuangBeiCaoWei.WuQi) ChuanDai += d.ZhongLiang;
        }
        shuJu.GengXinChuanDai(ChuanDai);
        shuJu.ZhenShiShuXingJiSuan();
        XianShiChuanDai();
        ZongJiText.Text = ZongJiHang();
        // The status follows in the same once-per-action pass (at once outside an action).
        if (ZongKongZhiQi.YouShiLi is { } zong) zong.GengXin.ZhuangTai();
        else UIKongZhiQi.YouShiLi?.GengXinUI();
        ShuaXinZhanDouXingXiang();
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.XieXiaZhuangBeiAnJian.Hide();
        anJian.ZhuangBeiXiangQingLan.Hide();
    }

    /// <summary>The totals in words, the pieces that are not 0: "装备加成 HP:+20 攻击:1-5 …".</summary>
    public string ZongJiHang()
    {
        var s = new System.Text.StringBuilder("装备加成");
        void Fen(string biaoTi, int zhi)
        {
            if (zhi != 0) s.Append(' ').Append(biaoTi).Append(":+").Append(zhi);
        }
        void FanWei(string biaoTi, int xiao, int da)
        {
            if (xiao != 0 || da != 0) s.Append(' ').Append(biaoTi).Append(':').Append(xiao).Append('-').Append(da);
        }
        Fen("HP", ZhuangBeiHP);
        Fen("MP", ZhuangBeiMP);
        FanWei("攻击", ZhuangBeiZuiXiaoGongJi, ZhuangBeiZuiDaGongJi);
        FanWei("魔法", ZhuangBeiZuiXiaoMoFa, ZhuangBeiZuiDaMoFa);
        FanWei("道术", ZhuangBeiZuiXiaoDaoLi, ZhuangBeiZuiDaDaoLi);
        FanWei("防御", ZhuangBeiZuiXiaoFangYu, ZhuangBeiZuiDaFangYu);
        FanWei("魔御", ZhuangBeiZuiXiaoMoYu, ZhuangBeiZuiDaMoYu);
        Fen("幸运", ZhuangBeiXingYun);
        Fen("准确", ZhuangBeiZhunQue);
        Fen("敏捷", ZhuangBeiMinJie);
        Fen("攻速", ZhuangBeiGongSu);
        return s.Length == 4 ? "装备加成 无" : s.ToString();
    }

    /// <summary>Writes the wear line from the record (the capacities grow with the level too).</summary>
    public void XianShiChuanDai()
    {
        var s = shuju ?? ZongKongZhiQi.YouShiLi?.ShuJu;
        if (s == null) return;
        ChuanDaiText.Text = $"穿戴 {s.DangQianChuanDai}/{s.ChuanDai}KG    腕力 {s.WanLi}KG";
    }

    /// <summary>
    /// The battle figure wears what the character wears: the combat controller redraws its weapon and
    /// clothes pictures from the equipment slots (and the look records when a slot is empty).
    /// </summary>
    public static void ShuaXinZhanDouXingXiang() => ZhanDouKongZhiQi.ShiLi.ShuaXinXingXiangZhuangBei();

    private void ChuangJianGeZi(int caoWei, WuPin d)
    {
        var ge = ZhuangBeiGeZi[caoWei - ZhuangBeiCaoWei.DiYiGe];
        var muBan = caoWei switch
        {
            ZhuangBeiCaoWei.YiFu => YiFuMuBan,
            ZhuangBeiCaoWei.WuQi => WuQiMuBan,
            ZhuangBeiCaoWei.DouLi => DouLiMuBan,
            _ => QiTaZhuangBeiMuBan,
        };
        var n = muBan.CloneUnder(ge);
        n.Position = Vec2.Zero;
        // The worn item answers for its cell as a drop target.
        n.Tag = ge.Tag;
        n.Show();
        var content = Scene.Content;
        if (n.Child("展示") is { } zhanShi)
        {
            zhanShi.Show();
            if (zhanShi.Get<Image>() is { } tu) tu.Picture = WuPinTuPian.Tu(content, d.ZhanShi, d.TuBiao);
        }
        if (n.Child("图标") is { } tuBiao)
        {
            if (tuBiao.Get<Image>() is { } tu) tu.Picture = WuPinTuPian.Tu(content, d.TuBiao);
            // Cells that have a display picture show it and keep the icon for dragging.
            tuBiao.SetActive(n.Child("展示") == null);
        }
        ZhuangBeiGeZiLieBiao.Add(n);
    }
}

/// <summary>Refreshes the wear line whenever the equipment panel opens.</summary>
public sealed class ChuanDaiXianShi : Component
{
    protected override void OnShown() => ZhuangBeiKongZhiQi.ShiLi.XianShiChuanDai();
}
