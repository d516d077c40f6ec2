using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Esc as a desktop player expects it: each press closes the topmost open thing — the exit question,
/// a quantity dialog, the NPC dialogue, the menu bar or a use panel, the open panels, a shop, the area
/// screen, the death notice — and only with nothing open does it count as the back key (the exit question). On the title
/// screen it cancels a deletion question or goes back from the creation panel.
/// </summary>
public partial class AnJianKongZhiQi
{
    /// <summary>Closes the topmost open thing; false when nothing was open (the press is the back key).</summary>
    public bool EscGuanBi()
    {
        if (Kai(TuiChuYouXiQueRenJieMian))
        {
            QuXiaoTuiChuAnJian();
            return true;
        }
        if (CeShi.YouShiLi is { } ce && Kai(ce.KaiShiJieMian[1])) return BiaoTiEsc(ce);
        if (ShuLiangEsc()) return true;
        if (SiWangTongZhi.YouShiLi is { } siWang && Kai(siWang.JieDian))
        {
            siWang.GuanBi();
            return true;
        }
        if (Kai(NPCDuiHuaKuangJieMian))
        {
            GuanBiNPCDuiHuaKuang();
            return true;
        }
        if (Kai(CeShi.ShiLi.JinShouZhi))
        {
            CeShi.ShiLi.JinShouZhi.Hide();
            return true;
        }
        if (Kai(CanDanAnJianLan))
        {
            CanDanAnJianLan.Hide();
            return true;
        }
        foreach (var use in new[] { ZhanShiShiYong, DaoShiShiYong, FaShiShiYong })
            if (Kai(use))
            {
                use.Hide();
                return true;
            }
        if (KaiDeCaiDanMianBan().Any())
        {
            GuanBiCaiDanJieMian();
            SheZhiAnJian.Hide();
            return true;
        }
        var shangDian = ShangDianKongZhiQi.ShiLi;
        foreach (var shop in new[] { shangDian.ShangDianJieMian, shangDian.CangKuJieMian })
            if (Kai(shop))
            {
                shop.Hide();
                return true;
            }
        // An area screen: the one panel with an exit layout that is showing.
        var screen = Scene.Root.DescendantsAndSelf().FirstOrDefault(n => n.ActiveInHierarchy && n.Get<ChuKouBuJu>() != null);
        if (screen != null)
        {
            screen.Hide();
            return true;
        }
        return false;
    }

    private bool BiaoTiEsc(CeShi ce)
    {
        if (ce.KaiShiJieMian[1]!.Child("存档提示") is { ActiveSelf: true } notice)
        {
            notice.Hide();
            return true;
        }
        for (int n = 0; n < CeShi.CunDangShu; n++)
            if (Kai(CunDangAnJian(n)[3]))
            {
                ce.QuXiaoShanChu();
                return true;
            }
        for (int n = 0; n < CeShi.CunDangShu; n++)
            if (Kai(ChuangJianAnJian(n)[1]))
            {
                if (n == 0) ce.ChuangJianFanHui();
                else ce.ChuangJianFanHui2();
                return true;
            }
        // The title screen itself: the back key's exit question.
        return false;
    }

    private bool ShuLiangEsc()
    {
        (Node? dialog, Action cancel)[] dialogs =
        {
            (DiuQiWuPinQueRenJieMian, QuXiaoDiuQiAnJian), (CunRuWuPinQueRenJieMian, QuXiaoCunRuAnJian),
            (ChuShouWuPinQueRenJieMian, QuXiaoChuShouAnJian), (GouMaiWuPinQueRenJieMian, QuXiaoGouMaiAnJian),
            (QuChuWuPinQueRenJieMian, QuXiaoQuChuAnJian),
        };
        foreach (var (dialog, cancel) in dialogs)
            if (Kai(dialog))
            {
                cancel();
                return true;
            }
        return false;
    }

    private static bool Kai(Node? n) => n is { ActiveInHierarchy: true };
}
