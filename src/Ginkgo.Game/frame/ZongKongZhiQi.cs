using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The master controller: owns the live record and the save record of the current slot, shows the
/// title screen at start, runs the master clock once a character is entered, saves when the app is left
/// or paused, and opens the exit confirmation on the back key. It registers after every other controller.
/// </summary>
public partial class ZongKongZhiQi : Danli<ZongKongZhiQi>
{
    /// <summary>Whole seconds spent in the current area.</summary>
    public int ChangJingJiShi;

    /// <summary>The live character record; the blank record (level 0) until a slot is entered.</summary>
    public ShuXing ShuJu = null!;

    /// <summary>The once-per-action pass of this game: stale status and asked-for saves, applied after the action.</summary>
    public YiCiGengXin GengXin => CeShi.ShiLi.GengXin;

    /// <summary>The save record of the current slot; a blank one until a slot is entered.</summary>
    public CunDangShuXing CunDangShuJu = null!;

    /// <summary>The app data folder.</summary>
    public string LuJing = "";

    // The clock's tasks belong to the controller, not to a node's visibility.
    private TaskHandle? _timer, _timer10, _timer60, _timer300;
    private Lifecycle? _zhouQi;

    public TaskHandle? TimerRenWu => _timer;
    public TaskHandle? Timer10RenWu => _timer10;
    public TaskHandle? Timer60RenWu => _timer60;
    public TaskHandle? Timer300RenWu => _timer300;

    protected override void ChuangJian()
    {
        LuJing = Scene.AppData.Root;
        ShuJu = new ShuXing("", "战士", "男", 2);
        CunDangShuJu = new CunDangShuXing();
        CunDangShuJu.ShuJuZhuanHuan(ShuJu);

        var life = _zhouQi = Scene.Lifecycle;
        life.Quitting += TuiChuShi;
        life.Paused += ZanTingShi;
        life.Resumed += HuiFuShi;
        life.FrameTick += MeiZhen;
        // Esc on a desktop closes what is open first; only then is it the back key.
        life.EscapeHandler = EscGuanBi;
        life.KeyHandler = AnJian;

        CeShi.ShiLi.ChuShiHua();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_zhouQi is { } life)
        {
            life.Quitting -= TuiChuShi;
            life.Paused -= ZanTingShi;
            life.Resumed -= HuiFuShi;
            life.FrameTick -= MeiZhen;
            if (life.EscapeHandler == EscGuanBi) life.EscapeHandler = null;
            if (life.KeyHandler == AnJian) life.KeyHandler = null;
            _zhouQi = null;
        }
        foreach (var h in new[] { _timer, _timer10, _timer60, _timer300 }) h?.Cancel();
    }

    /// <summary>A character is in play once a slot has been entered; the blank record has level 0.</summary>
    public bool ZaiYouXiZhong => ShuJu.DengJi > 0;

    /// <summary>Starts the master clock: <c>Timer</c>, <c>Timer10</c>, <c>Timer60</c>, <c>Timer300</c>, in that order.</summary>
    /// <remarks>Entering a game calls it once; a second call would double every clock step, so it is ignored.</remarks>
    public void ZiDongYunXing()
    {
        if (_timer != null) return;
        var s = Scene.Scheduler;
        _timer = s.Start(Timer());
        _timer10 = s.Start(Timer10());
        _timer60 = s.Start(Timer60());
        _timer300 = s.Start(Timer300());
    }

    /// <summary>Every second, at once: the over-time potion step, then the area timer.</summary>
    public IEnumerator<float> Timer()
    {
        while (true)
        {
            JiaXueLan();
            ChangJingJiShi += 1;
            yield return 1f;
        }
    }

    /// <summary>Every 10 s, at once: one calendar tick.</summary>
    public IEnumerator<float> Timer10()
    {
        while (true)
        {
            ShuJu.YouXiRiQiJiLu();
            yield return 10f;
        }
    }

    /// <summary>5 s after entering and then every 65 s: one play-time step with the boss timers.</summary>
    public IEnumerator<float> Timer60()
    {
        while (true)
        {
            yield return 5f;
            ShuJu.YouXiShiJianJiLu();
            yield return 60f;
        }
    }

    /// <summary>60 s after entering and then every 60 s: the autosave; ends for good with no character in play.</summary>
    public IEnumerator<float> Timer300()
    {
        while (true)
        {
            yield return 60f;
            if (ShuJu.DengJi <= 0) yield break;
            ShuJu.CunDangLianDong();
        }
    }

    /// <summary>The one-second step: potion hit points and magic points over time, then the automatic potions.</summary>
    public void JiaXueLan()
    {
        float t = Scene.Now;
        var zhanDou = ZhanDouKongZhiQi.ShiLi;
        if (t <= ShuJu.HeYaoJiShiHP && ShuJu.HeYaoHP >= 1)
        {
            ShuJu.GaiBianDangQianHP(ShuJu.HeYaoHP);
            zhanDou.PiaoZi(zhanDou.DiaoXueZuJian, ZhanDouKongZhiQi.RenWuMaoDian, ShuJu.HeYaoHP, 0, 0.6f, 0, 1, "+ ");
        }
        if (t <= ShuJu.HeYaoJiShiMP && ShuJu.HeYaoMP >= 1)
        {
            ShuJu.GaiBianDangQianMP(ShuJu.HeYaoMP);
            zhanDou.PiaoZi(zhanDou.DiaoXueZuJian, ZhanDouKongZhiQi.RenWuMaoDian, ShuJu.HeYaoMP, 0, 0.6f, 1, 1, "+ ");
        }
        WaiGuaKongZhiQi.ShiLi.ZiDongHeYao();
    }

    // The process ends right after this: every save handed to the writer must be on disk first.
    private void TuiChuShi() => CeShi.ShiLi.TuiChuCunDang(ZaiYouXiZhong);

    private void ZanTingShi() => CeShi.ShiLi.ZanTingCunDang(ZaiYouXiZhong);

    // Back in the app: the slot in play is saved as usual; on the title screen nothing is written.
    private void HuiFuShi()
    {
        if (ZaiYouXiZhong) ShuJu.CunDangLianDong();
    }

    private static bool EscGuanBi() => AnJianKongZhiQi.ShiLi.EscGuanBi();
    private static bool AnJian(string key) => AnJianKongZhiQi.ShiLi.AnJian(key);

    private void MeiZhen()
    {
        CeShi.ShiLi.JianChaCunDang();
        if (Scene.Lifecycle.BackKeyDown)
            AnJianKongZhiQi.ShiLi.TuiChuYouXiQueRenJieMian.Show();
    }
}
