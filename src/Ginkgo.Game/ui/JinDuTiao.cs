using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The bars of the game: HP, MP and experience, one per monster position, summon slot and pet slot.
/// A bar is an image whose fill amount shows the fraction; values outside 0 to 1 show empty or full.
/// </summary>
public partial class JinDuTiao : Danli<JinDuTiao>
{
    public Image HPXueTiao = null!;
    public Image MPXueTiao = null!;
    public Image JingYanTiao = null!;
    public Image ZhuangTaiHPXueTiao = null!;
    public Image ZhuangTaiMPXueTiao = null!;
    public Image[] GuaiWuXueTiao = new Image[7];
    public Image? BOOSXueTiao;
    public Image[] ZhaoHuanShouJinDuTiao = new Image[2];
    public Image[] BaoBaoJinDuTiao = new Image[5];

    public void HPTiaoKongZhi(float hpJinDuTiao)
    {
        TianChong(HPXueTiao, hpJinDuTiao);
        TianChong(ZhuangTaiHPXueTiao, hpJinDuTiao);
    }

    public void MPTiaoKongZhi(float mpJinDuTiao)
    {
        TianChong(MPXueTiao, mpJinDuTiao);
        TianChong(ZhuangTaiMPXueTiao, mpJinDuTiao);
    }

    public void JingYanTiaoKongZhi(float jingYanJinDuTiao) => TianChong(JingYanTiao, jingYanJinDuTiao);

    public void GuaiWu(float hpJinDuTiao, int weiZhi) => TianChong(ZhiDing(GuaiWuXueTiao, weiZhi), hpJinDuTiao);

    public void ZhaoHuanShou(float hpJinDuTiao, int weiZhi) =>
        TianChong(ZhiDing(ZhaoHuanShouJinDuTiao, weiZhi), hpJinDuTiao);

    public void FaShiBaoBao(float hpJinDuTiao, int weiZhi)
    {
        TianChong(ZhiDing(BaoBaoJinDuTiao, weiZhi), hpJinDuTiao);
        Scene.Log.Write("宝宝血条 " + weiZhi + ": " + hpJinDuTiao);
    }

    private static Image? ZhiDing(Image?[] tiao, int i) => i >= 0 && i < tiao.Length ? tiao[i] : null;

    // A quotient with a zero maximum (0/0) shows an empty bar rather than an undefined one.
    private static void TianChong(Image? tiao, float zhi)
    {
        if (tiao == null) return;
        tiao.FillAmount = float.IsNaN(zhi) ? 0 : Math.Clamp(zhi, 0f, 1f);
    }
}
