using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The assist panel's pickup filter: a master switch (off for a new character), "no better than worn",
/// a lowest level and the kinds to leave. The same rules pick what "出售杂物" sells.
/// </summary>
public partial class WaiGuaKongZhiQi
{
    /// <summary>The kind switches in panel order, each with its bit of the kinds mask.</summary>
    public static readonly (string MingZi, int Wei)[] ZhongLeiKaiGuan =
    [
        ("不捡装备", ZaWuGuiZe.ZhuangBei), ("不捡药品", ZaWuGuiZe.YaoPin), ("不捡技能书", ZaWuGuiZe.JiNengShu), ("不捡其他", ZaWuGuiZe.QiTa),
    ];

    /// <summary>[0] the filter on, [1] no better than worn, then the kind switches in <see cref="ZhongLeiKaiGuan"/> order.</summary>
    public Toggle[] GuoLuKaiGuan = new Toggle[2 + ZhongLeiKaiGuan.Length];

    /// <summary>The lowest level choice, by index of <see cref="ZaWuGuiZe.DengJiXuanXiang"/>.</summary>
    public Dropdown GuoLuDengJi = null!;

    public static readonly string[] DengJiWenZi = ZaWuGuiZe.DengJiXuanXiang.Select(l => l == 0 ? "等级不限" : l + "级以下").ToArray();

    /// <summary>Shows the record's filter in the panel without writing it back.</summary>
    public void ChuShiHuaGuoLu()
    {
        var z = ZaWuGuiZe.Du(JiLu());
        GuoLuKaiGuan[0].SetWithoutNotify(z[ZaWuGuiZe.KaiGuan] != 0);
        GuoLuKaiGuan[1].SetWithoutNotify(z[ZaWuGuiZe.BiShenShangCha] != 0);
        for (int i = 0; i < ZhongLeiKaiGuan.Length; i++)
            GuoLuKaiGuan[2 + i].SetWithoutNotify((z[ZaWuGuiZe.ZhongLei] & ZhongLeiKaiGuan[i].Wei) != 0);
        GuoLuDengJi.SetOptions(DengJiWenZi);
        GuoLuDengJi.SetWithoutNotify(Math.Max(0, Array.IndexOf(ZaWuGuiZe.DengJiXuanXiang, z[ZaWuGuiZe.ZuiDiDengJi])));
    }

    public void GuoLuKai(bool on) => ZaWuGuiZe.She(JiLu(), ZaWuGuiZe.KaiGuan, on ? 1 : 0);

    public void GuoLuBiShenShangCha(bool on) => ZaWuGuiZe.She(JiLu(), ZaWuGuiZe.BiShenShangCha, on ? 1 : 0);

    public void GuoLuZhongLei(int wei, bool on)
    {
        var z = ZaWuGuiZe.SheZhi(JiLu());
        z[ZaWuGuiZe.ZhongLei] = on ? z[ZaWuGuiZe.ZhongLei] | wei : z[ZaWuGuiZe.ZhongLei] & ~wei;
    }

    public void GuoLuDengJiXuanZe(int i) =>
        ZaWuGuiZe.She(JiLu(), ZaWuGuiZe.ZuiDiDengJi, ZaWuGuiZe.DengJiXuanXiang[Math.Clamp(i, 0, ZaWuGuiZe.DengJiXuanXiang.Length - 1)]);
}
