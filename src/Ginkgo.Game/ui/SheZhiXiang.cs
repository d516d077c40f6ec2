using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The controls of the 设置 panel. Every press changes the player's settings at once: they are saved
/// to the settings file, the sound follows them, and the window host applies fullscreen and the
/// window's size. The captions follow the settings whatever changed them (F11 included).
/// </summary>
public sealed class SheZhiXiang : Behaviour
{
    public const float BuChang = 0.1f;

    public Label? YinYue, YinXiao, JingYin, QuanPing, PiaoZi;
    public Label[] ChuangKouAnJian = [];
    public Label[] LiXianShangXianAnJian = [];
    public Label? LiXianXunWen;

    private Settings SheZhi => Scene.Settings;

    protected override void OnShown()
    {
        SheZhi.Changed += ShuaXin;
        ShuaXin();
    }

    protected override void OnHidden() => SheZhi.Changed -= ShuaXin;

    private void GaiBian(Action<Settings> edit) => SheZhi.Change(edit, Scene.AppData, Scene.Log.Write);

    private static float Bu(float v, float d) => MathF.Round(Math.Clamp(v + d, 0, 1) * 10) / 10;

    public void YinYueJian() => GaiBian(s => s.MusicVolume = Bu(s.MusicVolume, -BuChang));
    public void YinYueJia() => GaiBian(s => s.MusicVolume = Bu(s.MusicVolume, BuChang));
    public void YinXiaoJian() => GaiBian(s => s.EffectsVolume = Bu(s.EffectsVolume, -BuChang));
    public void YinXiaoJia() => GaiBian(s => s.EffectsVolume = Bu(s.EffectsVolume, BuChang));
    public void QieHuanJingYin() => GaiBian(s => s.Muted = !s.Muted);
    public void QieHuanQuanPing() => GaiBian(s => s.Fullscreen = !s.Fullscreen);
    public void QieHuanPiaoZi() => GaiBian(s => s.FloatingNumbers = !s.FloatingNumbers);

    /// <summary>The most time away offered, in hours (0: never offered).</summary>
    public void LiXianShangXian(int xiaoShi) => GaiBian(s => s.AwayCapHours = xiaoShi);

    public void QieHuanLiXianXunWen() => GaiBian(s => s.AwayAlwaysPlay = !s.AwayAlwaysPlay);

    /// <summary>A window preset (0 x 0: the largest that fits the screen); it leaves fullscreen.</summary>
    public void ChuangKou(int w, int h) => GaiBian(s =>
    {
        s.WindowWidth = w;
        s.WindowHeight = h;
        s.Fullscreen = false;
    });

    private void ShuaXin()
    {
        var s = SheZhi;
        if (YinYue != null) YinYue.Text = BaiFen(s.MusicVolume);
        if (YinXiao != null) YinXiao.Text = BaiFen(s.EffectsVolume);
        if (JingYin != null) JingYin.Text = s.Muted ? "已静音" : "关";
        if (QuanPing != null) QuanPing.Text = s.Fullscreen ? "开" : "关";
        if (PiaoZi != null) PiaoZi.Text = s.FloatingNumbers ? "显示" : "隐藏";
        if (LiXianXunWen != null) LiXianXunWen.Text = s.AwayAlwaysPlay ? "总是补上" : "先询问";
        for (int k = 0; k < LiXianShangXianAnJian.Length && k < LiXianKongZhiQi.ShangXianXuanXiang.Length; k++)
            LiXianShangXianAnJian[k].Colour = s.AwayCapHours == LiXianKongZhiQi.ShangXianXuanXiang[k] ? YangShi.JinSe : YangShi.DanSe;
        for (int k = 0; k < ChuangKouAnJian.Length && k < SheZhiMianBan.ChuangKou.Length; k++)
        {
            var (_, w, h) = SheZhiMianBan.ChuangKou[k];
            bool now = !s.Fullscreen && s.WindowWidth == w && s.WindowHeight == h;
            ChuangKouAnJian[k].Colour = now ? YangShi.JinSe : YangShi.DanSe;
        }
    }

    private static string BaiFen(float v) => (int)MathF.Round(v * 100) + "%";
}
