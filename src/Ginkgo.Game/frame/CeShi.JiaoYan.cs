using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The check between reading a slot and using it: repairs are logged, written back and told once.</summary>
public partial class CeShi
{
    /// <summary>What the check repaired in each slot's record at start, by slot number.</summary>
    public IReadOnlyList<CunDangXiuZheng>[] XiuZhengXiang = [[], []];

    /// <summary>Where each repaired slot's file as read was kept aside; null when it could not be written back.</summary>
    public string?[] XiuZhengBaoLiu = new string?[CunDangShu];

    private CunDangMuLu? _muLu;

    /// <summary>The catalogues the check reads; a content folder that cannot be read checks no ids.</summary>
    public CunDangMuLu MuLu
    {
        get
        {
            if (_muLu != null) return _muLu;
            try
            {
                _muLu = CunDangMuLu.CongNeiRong(Scene.Content);
            }
            catch (ContentException e)
            {
                Scene.Log.Write("save check without catalogues: " + e.Message);
                _muLu = new CunDangMuLu();
            }
            return _muLu;
        }
    }

    /// <summary>The record of an empty slot and the start of every new character.</summary>
    public static CunDangShuXing KongBaiJiLu()
    {
        var jiLu = new CunDangShuXing();
        jiLu.ShuJuZhuanHuan(new ShuXing("", "战士", "男", 2));
        return jiLu;
    }

    // Repairs slot n's record in memory; with xieHui the repaired record replaces the file at once (the
    // file as read kept aside), so that the player is told once and the next run reads it clean.
    private void JiaoYan(int n, bool xieHui)
    {
        var jiLu = cundang[n];
        var xiuZheng = CunDangJiaoYan.XiuZheng(jiLu, MuLu);
        XiuZhengXiang[n] = xiuZheng;
        XiuZhengBaoLiu[n] = null;
        if (xiuZheng.Count == 0) return;
        foreach (var x in xiuZheng)
            Scene.Log.Write($"slot {n} repaired: {x.ChengYuan}: {x.XiangQing}");
        if (!xieHui) return;
        try
        {
            string geLi = CangKu.XiuZhengXieRu(n, CunDangWenJian.XieChu(jiLu));
            XiuZhengBaoLiu[n] = geLi;
            Scene.Log.Write($"slot {n}: the file as read is kept as {Path.GetFileName(geLi)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The repaired record still plays; the first save that lands writes it.
            Scene.Log.Write($"slot {n}: the repaired record could not be written yet: {e.Message}");
        }
    }
}
