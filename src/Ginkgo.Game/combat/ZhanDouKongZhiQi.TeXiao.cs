using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Placing the battle's numbers, dodge marks and effects; shared by every class's loop.</summary>
public partial class ZhanDouKongZhiQi
{
    public static readonly Rgba PuTongSe = new(0.8f, 0, 0);
    public static readonly Rgba XingYunSe = new(1, 1, 0);
    public static readonly Rgba ZhiLiaoSe = new(0, 0.6f, 0);
    public static readonly Rgba LanSe = new(0, 0.6f, 1);

    /// <summary>A red number at an anchor (damage dealt or taken; drift −1 for companions' blows).</summary>
    public void PuTongShuZi(int maoDian, int zhi, float bianLiang = 1) =>
        PiaoZi(DiaoXueZuJian, maoDian, zhi, PuTongSe.R, PuTongSe.G, PuTongSe.B, bianLiang, "- ");

    /// <summary>A yellow number: lucky blows, area spells, second targets.</summary>
    public void XingYunShuZi(int maoDian, int zhi) =>
        PiaoZi(XingYunZuJian, maoDian, zhi, XingYunSe.R, XingYunSe.G, XingYunSe.B, 1, "- ");

    /// <summary>Damage to a monster, plain or highlighted.</summary>
    public void ShangHaiShuZi(int maoDian, int zhi, bool xingYun)
    {
        ShengYin.Bo(xingYun ? ShengYin.XingYunYiJi : ShengYin.JiZhong);
        if (xingYun) XingYunShuZi(maoDian, zhi);
        else PuTongShuZi(maoDian, zhi);
    }

    /// <summary>A green "+ " number: heals and regeneration.</summary>
    public void ZhiLiaoShuZi(int maoDian, int zhi) =>
        PiaoZi(DiaoXueZuJian, maoDian, zhi, ZhiLiaoSe.R, ZhiLiaoSe.G, ZhiLiaoSe.B, 1, "+ ");

    /// <summary>The dodge mark at an anchor.</summary>
    public void ShanBi(int maoDian)
    {
        ShengYin.Bo(ShengYin.ShanBi);
        if (!Scene.Settings.FloatingNumbers) return;
        var maoDianJieDian = maoDian >= 0 && maoDian < DiaoXueBeiJing.Length ? DiaoXueBeiJing[maoDian] : null;
        if (maoDianJieDian == null || !maoDianJieDian.ActiveInHierarchy) return;
        var biao = KuaiSuKeLong.KeLong(ShanBiZuJian, maoDianJieDian);
        biao.Position = Vec2.Zero;
        if (biao.Get<ShanBiTeXiao>() is { } shanBi)
        {
            PiaoZiFenDao.FenPei(maoDianJieDian, shanBi);
            shanBi.KaiShiShanBi();
        }
    }

    /// <summary>
    /// Places an effect (a template, at the template's own offset) under a node. An effect under a node
    /// that is not shown would never play and never go, so none is placed there.
    /// </summary>
    public Node? FangTeXiao(Node? muBan, Node? fuJi)
    {
        if (muBan == null || fuJi == null || !fuJi.ActiveInHierarchy) return null;
        ShengYin.TeXiao(muBan.Name);
        return KuaiSuKeLong.KeLong(muBan, fuJi);
    }

    /// <summary>An effect of a class's list under a monster position's node.</summary>
    public Node? TeXiaoZaiWeiZhi(Node?[] teXiao, int xuHao, int weiZhi) =>
        FangTeXiao(xuHao >= 0 && xuHao < teXiao.Length ? teXiao[xuHao] : null, GuaiWuBeiJing[weiZhi]);

    /// <summary>The plain hit effect on a monster.</summary>
    public void PuTongGongJiTeXiao(int weiZhi) => FangTeXiao(PuTongGongJi, GuaiWuBeiJing[weiZhi]);

    /// <summary>
    /// The target of the character's loops: the boss while it lives (row counts 0), otherwise the lowest
    /// living position; −1 when nothing lives.
    /// </summary>
    public int XuanZeMuBiao(out int qianPai, out int houPai)
    {
        qianPai = 0;
        houPai = 0;
        if (GuaiWuHp[BoosWeiZhi] >= 1) return BoosWeiZhi;
        int t = -1;
        for (int k = 0; k <= 5; k++)
        {
            if (GuaiWuHp[k] < 1) continue;
            if (t < 0) t = k;
            if (k <= 2) qianPai++;
            else houPai++;
        }
        return t;
    }

    /// <summary>Lowers a position's hit points; damage below 0 raises them, as a defence above the blow does.</summary>
    public void KouXue(int weiZhi, int shangHai) => GuaiWuHp[weiZhi] -= shangHai;

    /// <summary>The paralysis of a hit: the monster stays grey and holds its attack for 5 s.</summary>
    public void MaBi(int weiZhi)
    {
        float now = Scene.Now;
        MaBiPanDing[weiZhi] = now + 5;
        GuaiWujiShi[weiZhi] = now + 5;
    }

    /// <summary>The paralysis ring is worn (equipment slot 92).</summary>
    public bool DaiMaBiJieZhi() => shuJu.WanJiaBeiBao.Count > 92 && shuJu.WanJiaBeiBao[92] != null;

    /// <summary>The interval since the character's last attack has passed (×1.2 with the speed assist).</summary>
    public bool GongJiJianGeDao(float now)
    {
        float e = now - RenWujiShi;
        if (shuJu.GongSuPanDing) e *= 1.2f;
        return e >= shuJu.gongJiJianGe;
    }
}
