using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The character's walking and standing look, and the figure's weapon and clothes.</summary>
public partial class ZhanDouKongZhiQi
{
    public const int WuQiCaoWei = 81;
    public const int YiFuCaoWei = 80;
    public const int KongShouWaiGuan = -89;
    public const int NanLuoTiWaiGuan = -88;
    public const int NvLuoTiWaiGuan = -78;

    /// <summary>Walking: the fighting areas.</summary>
    public void KaiShiXingZou()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        XingDongJieMian.Show();
        XingDongBeiJingJieMian.Show();
        ZhanLiJieMian.Hide();
        s.DongHuaPanDing = true;
        if (s.ZhiYe == "道士" && JiNengKongZhiQi.YouShiLi is { } j)
        {
            if (s.ZhaoHuanShouBianHao1 != -1) XingZou(j.ZhaoHuanShouZhanLi1, j.ZhaoHuanShouXingZou1, true);
            if (s.ZhaoHuanShouBianHao2 != -1) XingZou(j.ZhaoHuanShouZhanLi2, j.ZhaoHuanShouXingZou2, true);
        }
    }

    /// <summary>Standing: towns and houses.</summary>
    public void TingZhiXingZou()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        XingDongJieMian.Hide();
        XingDongBeiJingJieMian.Hide();
        ZhanLiJieMian.Show();
        s.DongHuaPanDing = false;
        if (JiNengKongZhiQi.YouShiLi is not { } j) return;
        if (s.ZhiYe == "道士")
        {
            if (s.ZhaoHuanShouBianHao1 != -1) XingZou(j.ZhaoHuanShouZhanLi1, j.ZhaoHuanShouXingZou1, false);
            if (s.ZhaoHuanShouBianHao2 != -1) XingZou(j.ZhaoHuanShouZhanLi2, j.ZhaoHuanShouXingZou2, false);
        }
        else if (s.ZhiYe == "法师")
        {
            for (int p = 0; p < j.ZhaoHuanShouZhanLi.Length; p++)
                XingZou(j.ZhaoHuanShouZhanLi[p], j.ZhaoHuanShouXingZou[p], false);
        }
    }

    private static void XingZou(Node zhanLi, Node xingZou, bool zou)
    {
        zhanLi.SetActive(!zou);
        xingZou.SetActive(zou);
    }

    /// <summary>
    /// The figure (and the status and equipment panels' figures) wears the weapon of slot 81 and the clothes of slot 80, or the look records of empty
    /// hands and of the bare body. A look whose pictures the content lacks falls back to the bare one,
    /// so the figure is never left without a body.
    /// </summary>
    public void ShuaXinXingXiangZhuangBei()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        var wuPin = WuPinKongZhiQi.ShiLi;
        int wuQiId = s.WanJiaBeiBao[WuQiCaoWei]?.WuPin.BianHao ?? KongShouWaiGuan;
        int yiFuId = s.WanJiaBeiBao[YiFuCaoWei]?.WuPin.BianHao ?? (s.XingBie == "男" ? NanLuoTiWaiGuan : NvLuoTiWaiGuan);
        var wuQi = YouTu(wuPin.YongBianHaoZhaoWuPin(wuQiId)) ?? XingXiangWaiGuan.WaiGuan("武器", "外观/武器/空手");
        var yiFu = YouTu(wuPin.YongBianHaoZhaoWuPin(yiFuId)) ?? XingXiangWaiGuan.WaiGuan("身体", "外观/身体/" + (s.XingBie == "男" ? "男" : "女"));
        ChuanDai(wuQi, WuQiZhanShi, ZhanLiWuQi);
        ChuanDai(yiFu, XingZouZhanShi, ZhanLiRenWu);
        // The status panel's figure wears the same.
        var ui = UIKongZhiQi.ShiLi;
        ChuanDai(yiFu, null, ui.TouFaZhanLi[2]);
        ChuanDai(wuQi, null, ui.ZhuangTaiWuQi);
        // And so does the equipment panel's.
        var content = Scene.Content;
        var touFa = ui.TouFa.ElementAtOrDefault(s.TouFa)?.ZhanShi;
        ZhuangBeiKongZhiQi.ShiLi.ChuanDaiXingXiang(content.Picture(yiFu.ZhanLi ?? ""), touFa == null ? null : content.Picture(touFa),
            content.Picture(wuQi.ZhanLi ?? ""));
    }

    private WuPin? YouTu(WuPin? kuan) => kuan?.ZhanLi != null && Scene.Content.HasPicture(kuan.ZhanLi) ? kuan : null;

    // The status and equipment figures have no walking frames (null).
    private void ChuanDai(WuPin wuPin, RenWuZhenDongHuaUI? xingZou, Image zhanLi)
    {
        var content = Scene.Content;
        if (xingZou != null)
        {
            var names = new[] { wuPin.XingZou1, wuPin.XingZou2, wuPin.XingZou3, wuPin.XingZou4, wuPin.XingZou5, wuPin.XingZou6 };
            var zhen = names.Select(name => content.Picture(name ?? "")).ToArray();
            xingZou.SpriteArray = zhen;
            xingZou.animLength = zhen.Length;
            if (xingZou._image != null) ZuJian.XianShiTuPian(xingZou._image, zhen[xingZou.frameIndex % zhen.Length]);
        }
        ZuJian.XianShiTuPian(zhanLi, content.Picture(wuPin.ZhanLi ?? ""));
    }
}
