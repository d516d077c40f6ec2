namespace Ginkgo.Game;

/// <summary>
/// The record's companions: the taoist's summons (<see cref="ZhaoHuanGuiZe"/>), the mage's lured pets
/// (<see cref="BaoBaoGuiZe"/>) and their hit points. The rules live in those classes of skills/; these
/// are the record's names for them.
/// </summary>
public partial class ShuXing
{
    public const int KuLouJiNeng = 20205;
    public const int ShenShouJiNeng = 20211;
    public const int YouHuoJiNeng = 20106;

    /// <summary>Summon kinds: the skeleton, the divine beast and the white tiger.</summary>
    public const int KuLou = 1, ShenShou = 2, BaiHu = 3;

    /// <summary>Calls a skeleton; the place filled (1 or 2), or 0 without the skill.</summary>
    public int ZhaoHuanKuLou() => ZhaoHuanGuiZe.KuLou(this);

    /// <summary>Calls a divine beast, or a white tiger at skill level 4; the place filled, or 0 without the skill.</summary>
    public int ZhaoHuanShenShou() => ZhaoHuanGuiZe.ShenShou(this);

    /// <summary>The place a new summon takes: the first empty one, else places 1 and 2 in turn.</summary>
    public int ZhaoHuanShouCaoWei() => ZhaoHuanGuiZe.CaoWei(this);

    public static ZhaoHuanGuiZe.ZhaoHuanShouShuZhi ZhaoHuanShouJiSuan(int k, int n, int d) => ZhaoHuanGuiZe.JiSuan(k, n, d);

    /// <summary>Recomputes both summon places from their kind, level and the taoist's Tao power.</summary>
    public void ZhaoHuanShouShuXingGengXin() => ZhaoHuanGuiZe.ShuXingGengXin(this);

    /// <summary>Summon place weizhi (0: place 1, else place 2) gains or loses hit points; gone at 0.</summary>
    public void ZhaoHuanShouHpGengXin(int weizhi, int hp) => ZhaoHuanGuiZe.HpGengXin(this, weizhi, hp);

    /// <summary>The monster a lure copies here and the lure kind (its pictures), or null where nothing answers.</summary>
    public (int GuaiWu, int ZhongLei)? YouHuoGuaiWu() => BaoBaoGuiZe.YouHuoGuaiWu(this);

    /// <summary>Lures a pet into the first free place within reach: [place, lure kind], or [−1, −1].</summary>
    public int[] YouHuoZhiGuang() => BaoBaoGuiZe.YouHuo(this, GuaiWuLieBiaoLianDong());

    public static BaoBaoGuiZe.BaoBaoShuZhi BaoBaoJiSuan(GuaiWu m, int n) => BaoBaoGuiZe.JiSuan(m, n);

    /// <summary>Recomputes every pet place from its monster; current hit points are left as they are.</summary>
    public void BaoBaoShuXingGengXin() => BaoBaoGuiZe.ShuXingGengXin(this, GuaiWuLieBiaoLianDong());

    /// <summary>Pet place weizhi gains or loses hit points up to its maximum; gone at 0.</summary>
    public void BaoBaoHpGengXin(int weizhi, int hp) => BaoBaoGuiZe.HpGengXin(this, weizhi, hp);
}
