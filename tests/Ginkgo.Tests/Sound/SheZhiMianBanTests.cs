/*
 * Presses the controls of the settings panel by node path and checks three places after a press:
 * the text shown, the sound or settings in memory, and the file on disk. Most tests start from
 * Open, which leaves a running game with the panel showing. The floating-number test uses a battle
 * instead, and the damaged-file test starts the game twice on one data folder. The host's clock
 * moves only when a test advances it, so successive clicks fall in the same instant.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Combat;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Sound;

/// <summary>The 设置 panel through the headless host: every control changes, saves and applies at once.</summary>
public class SheZhiMianBanTests
{
    /// <summary>
    /// Path of the panel's node; the row and control names are appended to it.
    /// </summary>
    private const string P = JieDianLuJing.SheZhiMianBan;

    /// <summary>
    /// Enters the game, lets two seconds pass, then opens the menu and presses its 设置 button. The
    /// caller owns the returned game and must dispose it.
    /// </summary>
    private static YouXi Open()
    {
        var g = new YouXi();
        g.JinRu();
        g.Host.Advance(2);
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        g.Host.Click(JieDianLuJing.CaiDanLanAnJian("设置"));
        return g;
    }

    /// <summary>
    /// Loads afresh from the data folder on each call, so it proves the save and not merely the
    /// change in memory.
    /// </summary>
    private static Settings OnDisk(YouXi g) => Settings.Load(new AppDataFolder(g.Host.DataDir));

    [Fact]
    public void The_volume_buttons_step_by_a_tenth_within_0_and_100_and_the_sound_follows_at_once()
    {
        using var g = Open();
        Assert.Equal("60%", g.Host.Text(P + "/音乐音量/数值"));
        g.Host.Click(P + "/音乐音量/加");
        Assert.Equal("70%", g.Host.Text(P + "/音乐音量/数值"));
        // Compared to three decimals because steps of a tenth are not exact in a float.
        Assert.Equal(0.7f, g.Host.Sound.MusicVolume, 3);
        Assert.Equal(0.7f, OnDisk(g).MusicVolume, 3);

        // Twelve steps are more than the ten that span the whole range, so the last presses must
        // stop at 0.
        for (int k = 0; k < 12; k++) g.Host.Click(P + "/音效音量/减");
        Assert.Equal("0%", g.Host.Text(P + "/音效音量/数值"));
        Assert.Equal(0f, OnDisk(g).EffectsVolume);
        // Drops the clicks heard so far. The press that follows comes with effects at 0%, so even
        // its own click must be silent.
        g.Host.Sound.Clear();
        g.Host.Click(P + "/音乐音量/减");
        Assert.Empty(g.Host.Sound.Effects);
        // The press above took the music back to 60%, so twelve more steps would pass 100% without
        // the limit.
        for (int k = 0; k < 12; k++) g.Host.Click(P + "/音乐音量/加");
        Assert.Equal("100%", g.Host.Text(P + "/音乐音量/数值"));
    }

    [Fact]
    public void Mute_silences_every_sound_and_the_music_until_it_is_pressed_again()
    {
        using var g = Open();
        g.Host.Click(P + "/静音/开关");
        Assert.Equal("已静音", g.Host.Text(P + "/静音/开关"));
        Assert.Equal(0f, g.Host.Sound.MusicVolume);
        g.Host.Sound.Clear();
        // The volume can still be changed while muted: this step from 60% to 70% stays silent, but
        // it is the 0.7 that returns when mute is lifted.
        g.Host.Click(P + "/音乐音量/加");
        Assert.Empty(g.Host.Sound.Effects);
        Assert.True(OnDisk(g).Muted);

        g.Host.Click(P + "/静音/开关");
        Assert.Equal("关", g.Host.Text(P + "/静音/开关"));
        Assert.Equal(0.7f, g.Host.Sound.MusicVolume, 3);
        // the taps above all fell in one instant and took the click's voices; a moment later one is free
        g.Host.Advance(0.1);
        g.Host.Click(P + "/音乐音量/减");
        Assert.Equal(new[] { ShengYin.DianJi }, g.Host.Sound.Effects.Select(e => e.Name));
    }

    [Fact]
    public void Fullscreen_and_the_window_presets_are_saved_and_told_to_the_window_host()
    {
        using var g = Open();
        var s = g.Scene.Settings;
        int told = 0;
        s.Changed += () => told++;
        g.Host.Click(P + "/全屏/开关");
        // One press must raise Changed exactly once, so that a listener applies the window once.
        Assert.Equal(("开", true, 1), (g.Host.Text(P + "/全屏/开关"), OnDisk(g).Fullscreen, told));

        // a preset leaves fullscreen and names its size; 适应屏幕 leaves the size to the display
        g.Host.Click(P + "/窗口/大");
        Assert.Equal((720, 1280, false), (s.WindowWidth, s.WindowHeight, s.Fullscreen));
        Assert.Equal("关", g.Host.Text(P + "/全屏/开关"));
        // Gold marks the chosen preset and the plain colour the others.
        Assert.Equal(YangShi.JinSe, g.Host.Get<Label>(P + "/窗口/大/文字").Colour);
        Assert.Equal(YangShi.DanSe, g.Host.Get<Label>(P + "/窗口/中/文字").Colour);
        g.Host.Click(P + "/窗口/适应屏幕");
        Assert.Equal((0, 0), (OnDisk(g).WindowWidth, OnDisk(g).WindowHeight));
    }

    [Fact]
    public void A_change_made_elsewhere_shows_on_the_open_panel()
    {
        using var g = Open();
        g.Scene.Settings.Change(x => x.Fullscreen = true, g.Scene.AppData);
        // Read without advancing time, so the panel has to refresh within the Change call itself.
        Assert.Equal("开", g.Host.Text(P + "/全屏/开关"));
    }

    [Fact]
    public void With_floating_numbers_off_a_blow_and_a_dodge_draw_no_number_but_still_sound()
    {
        using var c = new ZhanChang();
        c.Fang(0);
        var anchor = c.Z.DiaoXueBeiJing[0]!;
        c.Scene.Settings.Change(s => s.FloatingNumbers = false, c.Scene.AppData);
        c.Host.Sound.Clear();
        // Counted rather than taken as zero, so whatever already hangs on the anchor does not
        // matter.
        int before = anchor.Children.Count;
        c.Z.ShangHaiShuZi(0, 12, xingYun: true);
        c.Z.ShanBi(0);
        Assert.Equal(before, anchor.Children.Count);
        // The switch hides only the drawing: the lucky blow and the dodge each still raise their
        // own cue, in call order.
        Assert.Equal(new[] { ShengYin.XingYunYiJi, ShengYin.ShanBi }, c.Host.Sound.Effects.Select(e => e.Name));

        c.Scene.Settings.Change(s => s.FloatingNumbers = true, c.Scene.AppData);
        c.Z.ShangHaiShuZi(0, 12, xingYun: false);
        Assert.Equal(before + 1, anchor.Children.Count);
    }

    [Fact]
    public void A_damaged_settings_file_is_reported_once_on_the_title_screen()
    {
        using var dir = new Engine.TempDir();
        // Written before the game starts, since the settings are loaded during start-up.
        dir.Write(Settings.FileName, "{ not json");
        using (var g = new YouXi(dataDir: dir.Path))
        {
            Assert.Contains(g.Scene.Log.Recent, l => l.Contains("设置文件已损坏"));
            Assert.Contains("默认设置", TiShiKongZhiQi.ShiLi.DangQian);
        }
        // The first game is disposed by now and its start moved the bad file aside, so this start
        // on the same folder finds nothing to report.
        using (var again = new YouXi(dataDir: dir.Path))
            Assert.DoesNotContain(again.Scene.Log.Recent, l => l.Contains("设置文件"));
    }
}
