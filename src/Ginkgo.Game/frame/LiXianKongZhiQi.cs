using System.Security.Cryptography;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// While the player was away: the wall-clock time since a slot was last saved (or the time the window
/// lay paused without playing), offered on entering the slot or on coming back, and, when the player
/// takes it, played through the game's own rules as fast as the machine allows, a slice a frame, with
/// a progress bar and a cancel that keeps what was played, then a summary.
/// </summary>
/// <remarks>
/// The away hours are the ordinary game on a clock that runs ahead (<see cref="FastForward"/>): the
/// same battle loops, assist settings, potions, skills, summons, pets, drops, deaths and town
/// returns, boss timers, calendar and quest line. The random numbers are seeded from the record and
/// the time away, so the same save and the same time always give the same result, the one the
/// headless host gets by advancing its clock by that time. Nothing is saved while they play; the
/// record and its away mark are written once, when they end or are cancelled, so a crash during them
/// leaves the slot as it was and the same time is offered again.
/// </remarks>
public sealed class LiXianKongZhiQi : Danli<LiXianKongZhiQi>
{
    /// <summary>Less time away than this is not worth a question.</summary>
    public const long ZuiShaoMiao = 60;

    /// <summary>A pause of the window counts once the time it did not play passes this.</summary>
    public const long ZanTingZuiShaoMiao = 300;

    /// <summary>The caps the settings offer, in hours (0: off).</summary>
    public static readonly int[] ShangXianXuanXiang = [0, 8, 24, 72];

    /// <summary>
    /// The game screen, hidden while the away hours play: nothing there is drawn, and the battle makes no
    /// floating numbers under it (their rolls are the effects' own, so the game's rolls are the same).
    /// </summary>
    public Node YouXiJieMian = null!;
    public Node XunWenJieMian = null!;
    public Label XunWenText = null!;
    public Label XunWenWeiZhiText = null!;
    public Label XunWenShuoMingText = null!;
    public Node JinDuJieMian = null!;
    public Image JinDuTianChong = null!;
    public Label JinDuText = null!;
    public Label JinDuXiangQingText = null!;
    public Node HuiZongJieMian = null!;
    public Label HuiZongText = null!;

    private Lifecycle? _zhouQi;
    private FastForward? _kuaiJin;
    // Away seconds the slot in play still has owing: the paused time offered but not yet played or
    // passed up. Each save's mark carries it, so a crash does not lose it.
    private long _qianKuan;
    // The slot whose entering waits for the player's answer (-1: the question is about the game in play).
    private int _dengDaiCunDang = -1;
    private long _miao;
    private byte[]? _jiLuZiJie;
    private LiXianHuiZong? _huiZong;
    private DateTime? _zanTingQiang;
    private long _zanTingTicks;

    /// <summary>Whether the away hours are being played now.</summary>
    public bool ZhengZaiBu => _baoLiu;

    // From the answer to the end of the away hours no save is written: a crash in between must find
    // the slot as it was before them.
    private bool _baoLiu;

    /// <summary>The summary of the last away hours played, while it stands or after.</summary>
    public LiXianHuiZong? ZuiHouHuiZong { get; private set; }

    /// <summary>Seconds the question on screen offers.</summary>
    public long XunWenMiao => _miao;

    /// <summary>The cap in seconds the player set (0: away time is never offered).</summary>
    public long ShangXianMiao => Math.Max(0, Scene.Settings.AwayCapHours) * 3600L;

    protected override void ChuangJian()
    {
        var life = _zhouQi = Scene.Lifecycle;
        life.Paused += ZanTing;
        life.Resumed += HuiFu;
        life.Quitting += TuiChu;
        _kuaiJin = Scene.FastForward;
        _kuaiJin.SliceDone += GengXinJinDu;
        _kuaiJin.Ended += JieShu;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_zhouQi is { } life)
        {
            life.Paused -= ZanTing;
            life.Resumed -= HuiFu;
            life.Quitting -= TuiChu;
            _zhouQi = null;
        }
        if (_kuaiJin is { } k)
        {
            k.SliceDone -= GengXinJinDu;
            k.Ended -= JieShu;
            _kuaiJin = null;
        }
    }

    /// <summary>
    /// The save store asks this with each record it is handed: the away mark for it, when it is the
    /// record of the character in play (the title screen's writes carry none), with the wall clock now.
    /// </summary>
    public static byte[]? BiaoJi(int xuHao, byte[] jiLu)
    {
        if (YouShiLi is not { } li || ZongKongZhiQi.YouShiLi is not { ZaiYouXiZhong: true } zong
            || zong.ShuJu.CunDangXuHao != xuHao) return null;
        return LiXianBiaoJi.ZuoChu(jiLu, li.Scene.WallClock(), li._qianKuan);
    }

    /// <summary>
    /// Where the away hours' random numbers start: from the saved record's bytes and the seconds away
    /// alone, so the same time away from the same save always plays out the same.
    /// </summary>
    public static ulong ZhongZi(byte[] jiLu, long miao)
    {
        var h = SHA256.HashData(jiLu);
        return BitConverter.ToUInt64(h, 0) ^ ((ulong)miao * 0x9E3779B97F4A7C15UL);
    }

    /// <summary>The away seconds slot <paramref name="xuHao"/> has now (its mark against its record, held to the cap).</summary>
    public long LiKaiMiao(int xuHao, out byte[]? jiLu)
    {
        jiLu = null;
        if (ShangXianMiao <= 0) return 0;
        var cangKu = CeShi.ShiLi.CangKu;
        if (cangKu.DuBiaoJi(xuHao) is not { } biaoJi || cangKu.DuWenJianZiJie(xuHao) is not { } ziJie) return 0;
        jiLu = ziJie;
        return biaoJi.LiKaiMiao(ziJie, Scene.WallClock(), ShangXianMiao);
    }

    /// <summary>
    /// The title screen's enter: when the slot has away time, the question takes over (or, set to
    /// always play, the away hours start at once) and the game is entered after the answer.
    /// </summary>
    public bool JinRuQian(int xuHao)
    {
        long miao = LiKaiMiao(xuHao, out var jiLu);
        if (miao < ZuiShaoMiao || jiLu == null) return false;
        _dengDaiCunDang = xuHao;
        _miao = miao;
        _jiLuZiJie = jiLu;
        var r = CeShi.ShiLi.cundang[xuHao];
        WenXunWen(miao, MingZiGuiZe.XianShi(r.MingZi) + " " + r.DengJi + "级, 在 " + WeiZhi(r.ShengFenMingZi, r.ChengShiMingZi, r.DiTuMingZi, r.QuYuMingZi));
        return true;
    }

    private static string WeiZhi(string? shengFen, string? chengShi, string? diTu, string? quYu)
    {
        // The area by the name its exit shows; the map and area names of the record repeat across maps.
        string? mingZi = WeiZhiBiao.Zhao(chengShi ?? "", diTu ?? "", quYu ?? "")?.MingZi;
        var parts = new List<string>();
        foreach (var p in mingZi != null ? new[] { shengFen, chengShi, mingZi } : new[] { shengFen, chengShi, diTu, quYu })
            if (!string.IsNullOrEmpty(p) && !parts.Contains(p)) parts.Add(p);
        return string.Join(" · ", parts);
    }

    private void WenXunWen(long miao, string weiZhi)
    {
        if (Scene.Settings.AwayAlwaysPlay)
        {
            BuShang();
            return;
        }
        XunWenText.Text = "你离开了 " + LiXianHuiZong.ShiChang(miao);
        XunWenWeiZhiText.Text = weiZhi;
        XunWenShuoMingText.Text = "补上时按同样的规则打怪、拾取、升级, 最多补上 " + Scene.Settings.AwayCapHours + " 小时 (可在设置中修改)";
        XunWenJieMian.Show();
    }

    /// <summary>"补上这段时间": the away hours are played from here.</summary>
    public void BuShang()
    {
        XunWenJieMian.Hide();
        _baoLiu = true;
        if (_dengDaiCunDang >= 0)
        {
            int n = _dengDaiCunDang;
            _dengDaiCunDang = -1;
            Scene.Random.Reseed(ZhongZi(_jiLuZiJie!, _miao));
            CeShi.ShiLi.JinRuYouXi(n);
            HuiDaoQuYu(CeShi.ShiLi.cundang[n]);
        }
        else
        {
            var zong = ZongKongZhiQi.ShiLi;
            zong.CunDangShuJu.ShuJuZhuanHuan(zong.ShuJu);
            Scene.Random.Reseed(ZhongZi(CunDangWenJian.XieChu(zong.CunDangShuJu), _miao));
        }
        KaiShi(_miao);
    }

    /// <summary>"跳过": the time is passed up; the game goes on (or is entered) as it would have.</summary>
    public void TiaoGuo()
    {
        XunWenJieMian.Hide();
        _qianKuan = 0;
        if (_dengDaiCunDang >= 0)
        {
            int n = _dengDaiCunDang;
            _dengDaiCunDang = -1;
            CeShi.ShiLi.JinRuYouXi(n);
            return;
        }
        var zong = ZongKongZhiQi.ShiLi;
        if (zong.ZaiYouXiZhong) CeShi.ShiLi.GengXin.CunDang(zong.ShuJu.CunDangXuHao);
    }

    /// <summary>
    /// Entering a game puts the character in its town; the away hours are played where it was saved, so
    /// it goes back to its fighting area first, as through the exit that leads there.
    /// </summary>
    public static void HuiDaoQuYu(CunDangShuXing jiLu)
    {
        var h = WeiZhiBiao.Zhao(jiLu.ChengShiMingZi ?? "", jiLu.DiTuMingZi ?? "", jiLu.QuYuMingZi ?? "");
        if (h is { LeiXing: WeiZhiBiao.LeiXing.ZhanDou }) h.JinRu();
    }

    // The away hours start: saves wait, the log and the sound are quiet, the battle's events are counted.
    private void KaiShi(long miao)
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        var z = ZhanDouKongZhiQi.ShiLi;
        _huiZong = new LiXianHuiZong
        {
            DengJiQian = s.DengJi,
            JinBiQian = s.JinBi,
            YaoPinQian = LiXianHuiZong.YaoPinShu(s),
            QuYu = QuYuMing(s),
        };
        z.JiShaJiangLi += JiSha;
        z.DiaoLuoLe += DiaoLuo;
        SiWangTongZhi.ShiLi.XianShiLe += SiWang;
        XiaoXiKongZhiQi.ShiLi.JingYin = true;
        Scene.Audio.Muted = true;
        CeShi.ShiLi.TuiChuShuoMingText.Text = "正在补上离开的时间, 退出会保留已补上的部分";
        Scene.FastForward.Begin(miao);
        YouXiJieMian.Hide();
        GengXinJinDu();
        JinDuJieMian.Show();
    }

    private void JiSha(GuaiWu m, int xishu)
    {
        var h = _huiZong!;
        var z = ZhanDouKongZhiQi.ShiLi;
        h.JingYan += m.JingYan;
        h.JiSha[m.MingZi] = h.JiSha.GetValueOrDefault(m.MingZi) + 1;
        if (xishu == 1 && ReferenceEquals(m, z.i[ZhanDouKongZhiQi.BoosWeiZhi]))
            h.ShouLing[m.MingZi] = h.ShouLing.GetValueOrDefault(m.MingZi) + 1;
        h.QuYu = QuYuMing(ZongKongZhiQi.ShiLi.ShuJu);
    }

    // The area by the name its exit shows (the record's own area name is shared by several maps).
    private static string QuYuMing(ShuXing s) =>
        WeiZhiBiao.Zhao(s.ChengShiMingZi ?? "", s.DiTuMingZi ?? "", s.QuYuMingZi ?? "")?.MingZi ?? s.QuYuMingZi ?? "";

    private void DiaoLuo(WanJiaWuPin w, bool fang)
    {
        var h = _huiZong!;
        if (!fang)
        {
            h.LiuXia++;
            return;
        }
        h.ShiQu.Add(w);
        if (LiXianHuiZong.ShiYaoPin(WuPinKongZhiQi.YouShiLi?.YongBianHaoZhaoWuPin(w.BianHao))) h.YaoPinShiQu++;
    }

    private void SiWang() => _huiZong!.SiWang.Add(_huiZong.QuYu);

    /// <summary>The progress panel's 取消: what was played so far stays played.</summary>
    public void QuXiao() => Scene.FastForward.Stop();

    private void GengXinJinDu()
    {
        if (_huiZong is not { } h) return;
        var k = Scene.FastForward;
        double zong = Math.Max(1, k.TotalSeconds);
        JinDuTianChong.FillAmount = (float)Math.Clamp(k.PlayedSeconds / zong, 0, 1);
        JinDuText.Text = "已补上 " + LiXianHuiZong.ShiChang(k.PlayedSeconds) + " / " + LiXianHuiZong.ShiChang(zong);
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        JinDuXiangQingText.Text = s.DengJi + "级 · 击杀 " + h.JiShaZongShu.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)
                                  + " · 金币 +" + Math.Max(0, s.JinBi - h.JinBiQian).ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    // The end, whole or cancelled: the record and its mark are written together, once, and the summary shows.
    private void JieShu(bool wanZheng)
    {
        if (_huiZong is not { } h) return;
        var z = ZhanDouKongZhiQi.ShiLi;
        z.JiShaJiangLi -= JiSha;
        z.DiaoLuoLe -= DiaoLuo;
        SiWangTongZhi.ShiLi.XianShiLe -= SiWang;
        _huiZong = null;
        _baoLiu = false;
        var zong = ZongKongZhiQi.ShiLi;
        var s = zong.ShuJu;
        h.MiaoShu = Scene.FastForward.PlayedSeconds;
        h.DengJiHou = s.DengJi;
        h.JinBiHou = s.JinBi;
        h.YaoPinHou = LiXianHuiZong.YaoPinShu(s);
        ZuiHouHuiZong = h;
        _qianKuan = 0;
        var xiaoXi = XiaoXiKongZhiQi.ShiLi;
        xiaoXi.JingYin = false;
        Scene.Audio.Muted = Scene.Settings.Muted;
        CeShi.ShiLi.TuiChuShuoMingText.Text = CeShi.TuiChuShuoMing;
        if (zong.ZaiYouXiZhong) CeShi.ShiLi.GengXin.CunDang(s.CunDangXuHao);
        var hang = h.Hang();
        xiaoXi.XieRuXiaoXi((wanZheng ? "离开期间补上了 " : "补上已取消, 保留了 ") + LiXianHuiZong.ShiChang(h.MiaoShu));
        foreach (var line in hang.Skip(1).Take(3)) xiaoXi.XieRuXiaoXi(line);
        JinDuJieMian.Hide();
        YouXiJieMian.Show();
        HuiZongText.Text = string.Join("\n", hang);
        HuiZongJieMian.Show();
        UIKongZhiQi.ShiLi.GengXinUI();
        DiTuXinXi.ShiLi.DiTuXinXiGengXin();
    }

    /// <summary>The summary's 知道了.</summary>
    public void GuanBiHuiZong() => HuiZongJieMian.Hide();

    // The window lost the focus: the wall clock and the game clock are noted, to tell on coming back
    // how much of the time away the game did not play (a machine asleep plays nothing).
    private void ZanTing()
    {
        _zanTingQiang = Scene.WallClock();
        _zanTingTicks = Scene.Scheduler.NowTicks;
    }

    private void HuiFu()
    {
        if (_zanTingQiang is not { } qiang) return;
        _zanTingQiang = null;
        var zong = ZongKongZhiQi.ShiLi;
        if (!zong.ZaiYouXiZhong || ZhengZaiBu || XunWenJieMian.ActiveSelf || ShangXianMiao <= 0) return;
        double qiangMiao = (Scene.WallClock() - qiang).TotalSeconds;
        double youXiMiao = (Scene.Scheduler.NowTicks - _zanTingTicks) / (double)Scheduler.TicksPerSecond;
        long meiWan = (long)Math.Floor(qiangMiao - youXiMiao);
        if (meiWan < ZanTingZuiShaoMiao) return;
        _qianKuan = Math.Min(_qianKuan + meiWan, ShangXianMiao);
        _miao = _qianKuan;
        _dengDaiCunDang = -1;
        var s = zong.ShuJu;
        WenXunWen(_miao, MingZiGuiZe.XianShi(s.MingZi) + " " + s.DengJi + "级, 在 " + WeiZhi(s.ShengFenMingZi, s.ChengShiMingZi, s.DiTuMingZi, s.QuYuMingZi));
    }

    // Quitting while the away hours play keeps what was played, as a cancel does (the exit question said so).
    private void TuiChu()
    {
        if (ZhengZaiBu) Scene.FastForward.Stop();
    }
}
