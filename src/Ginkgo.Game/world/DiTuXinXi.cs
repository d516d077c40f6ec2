using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The map information panel: where the character is, the online count, the population, the date.</summary>
public partial class DiTuXinXi : Danli<DiTuXinXi>
{
    public int ZaiXianRenShu;
    public int DiTuRenShu;
    public Label ZaiXianRenShuText = null!;
    public Label DiTuRenShuText = null!;
    public Label? DengJiPaiMingText;
    public Label RiQiText = null!;
    public Label ChengShiMingZiText = null!;
    public Label DiTuMingZiText = null!;
    public Label QuYuMingZiText = null!;

    /// <summary>Game initialisation of the world side: monsters, village shops, location labels.</summary>
    public void DiTuChuShiHua()
    {
        ZhanDouKongZhiQi.ShiLi.ChuShiHua();
        YinXingCunDiTu.ShiLi.ChuShiHua();
        YinXingCunDiTu.ShiLi.YinXingCunJieMian.Hide();
        DiTuXinXiGengXin();
    }

    /// <summary>Writes the three location labels from the record.</summary>
    public void DiTuXinXiGengXin()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        ChengShiMingZiText.Text = s.ChengShiMingZi;
        DiTuMingZiText.Text = s.DiTuMingZi;
        QuYuMingZiText.Text = s.QuYuMingZi;
    }
}
