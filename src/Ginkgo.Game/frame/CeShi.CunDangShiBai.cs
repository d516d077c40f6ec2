using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Failed saves in play: a lasting notice on the game screen while the slot's writes fail (it goes when
/// one lands again), the warning in the exit question, and a quit whose save failed ends non-zero.
/// </summary>
public partial class CeShi
{
    /// <summary>The game screen's lasting notice: shown while the slot in play cannot be written.</summary>
    public Node CunDangShiBaiJieMian = null!;
    public Label CunDangShiBaiText = null!;

    /// <summary>The exit question's line under the question: what quitting does with the character.</summary>
    public Label TuiChuShuoMingText = null!;
    public const string TuiChuShuoMing = "退出前会自动保存当前角色";

    /// <summary>The exit status the process asks for when the save at quit did not land.</summary>
    public const int TuiChuShiBaiMa = 3;

    private int _cuoWuBanBen = -1;
    private bool _yiTuiChu;

    /// <summary>Why the slot in play cannot be written now; null while its saves land.</summary>
    public Exception? DangQianCuoWu =>
        ZongKongZhiQi.YouShiLi is { ZaiYouXiZhong: true } zong ? _cangKu?.CuoWu(zong.ShuJu.CunDangXuHao) : null;

    /// <summary>The notice's text for a failure.</summary>
    public static string ShiBaiWenZi(Exception e) => "存档失败: " + CunDangCuoWuWenZi.YuanYin(e) + ", 进度未保存";

    /// <summary>Every frame: the save store's log lines into the debug log, and the notice brought up to date.</summary>
    public void JianChaCunDang()
    {
        RiZhiLuoDi();
        int banBen = _cangKu?.CuoWuBanBen ?? 0;
        if (banBen == _cuoWuBanBen) return;
        _cuoWuBanBen = banBen;
        var cuoWu = DangQianCuoWu;
        if (cuoWu != null) CunDangShiBaiText.Text = ShiBaiWenZi(cuoWu);
        CunDangShiBaiJieMian.SetActive(cuoWu != null);
        TuiChuShuoMingText.Text = cuoWu != null ? "存档失败, 现在退出会丢失未保存的进度" : TuiChuShuoMing;
        TuiChuShuoMingText.Colour = cuoWu != null ? MingZiHong : YangShi.DanSe;
    }

    /// <summary>
    /// The last save as the app ends: written and waited for, then the writer stops. When it did not land
    /// the player's progress since the last good save is lost: said in the debug log, and the exit status
    /// tells whoever started the game.
    /// </summary>
    public void TuiChuCunDang(bool zaiYouXi)
    {
        if (zaiYouXi) XieRu(ZongKongZhiQi.ShiLi.ShuJu.CunDangXuHao);
        _yiTuiChu = true;
        DengDaiCunDang();
        var cuoWu = DangQianCuoWu;
        GuanBiCunDang();
        RiZhiLuoDi();
        if (cuoWu == null) return;
        string hang = "退出时" + ShiBaiWenZi(cuoWu) + ": " + cuoWu.Message;
        // The window host's log goes to standard error, so whoever started the game reads it there too.
        Scene.Log.Write(hang);
        Scene.Lifecycle.ExitCode = TuiChuShiBaiMa;
    }

    /// <summary>
    /// The save as the app is paused: written now and waited for, since a paused app may be killed
    /// without another word. On the title screen nothing is written.
    /// </summary>
    public void ZanTingCunDang(bool zaiYouXi)
    {
        if (zaiYouXi) XieRu(ZongKongZhiQi.ShiLi.ShuJu.CunDangXuHao);
        DengDaiCunDang();
    }
}
