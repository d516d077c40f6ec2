/*
 * Plays scenes in the headless host and checks the effects, music and pause state it records. The
 * recorder keeps everything since the start, so tests either clear it or filter by time before
 * judging a scene. Effect times come from the scheduler's clock, which lets them be compared with
 * moments read from it. Two tests need no running game: one compares the cue and track lists with
 * the content folder, the other asks YinYueZai for the track of a place.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Combat;
using Ginkgo.Tests.World;
using Xunit;

namespace Ginkgo.Tests.Sound;

/// <summary>What the player hears, through the sounds the headless host records.</summary>
public class ShengYinTests
{
    /// <summary>
    /// Cue names in the order heard, from the given moment on; the default of 0 takes them all.
    /// </summary>
    private static string[] Cues(HeadlessHost h, double from = 0) =>
        h.Sound.Effects.Where(e => e.At >= from).Select(e => e.Name).ToArray();

    [Fact]
    public void A_fight_in_cun_wai_sounds_its_travel_blows_kills_and_gold_with_the_field_music()
    {
        using var w = new ShiJie(seed: 3);
        w.BuSi();
        Assert.Equal(ShengYin.CunZhuangYinYue, w.Host.Sound.Music);
        w.ZouDao("村外");
        // Read before any more time passes, so the travel cue must carry exactly this time, and
        // later sounds can be told from those of the town.
        double arrived = w.Host.Scene.Scheduler.NowSeconds;
        Assert.Equal(ShengYin.YeWaiYinYue, w.Host.Sound.Music);
        Assert.Contains(ShengYin.ChuanSong, w.Host.Sound.Effects.Where(e => e.At == arrived).Select(e => e.Name));

        int kills = w.ZhanDou.JiShaShu;
        w.Host.Advance(60);
        // A difference, because the counter may not start at zero. It is the upper limit for the
        // death sounds below.
        int killed = w.ZhanDou.JiShaShu - kills;
        var cues = Cues(w.Host, arrived);
        Assert.True(killed > 0, "nothing was killed in a minute of 村外");
        Assert.Contains(ShengYin.GuaiWuSiWang, cues);
        Assert.Contains(ShengYin.JinBi, cues);
        // Either kind of blow will do, since which one falls is up to the battle.
        Assert.Contains(cues, c => c is ShengYin.JiZhong or ShengYin.XingYunYiJi);
        // at most one death sound per kill (the voice limit may swallow one in a burst, never add one)
        Assert.InRange(cues.Count(c => c == ShengYin.GuaiWuSiWang), 1, killed);
        // the music is the fields' all the while, and the moments run forward
        Assert.Equal(ShengYin.YeWaiYinYue, w.Host.Sound.MusicChanges.Last().Name);
        var at = w.Host.Sound.Effects.Select(e => e.At).ToList();
        Assert.Equal(at.OrderBy(t => t), at);
    }

    [Fact]
    public void The_title_plays_its_own_music_and_a_tap_on_a_button_clicks()
    {
        using var g = new Frame.YouXi();
        Assert.Equal(ShengYin.BiaoTiYinYue, g.Host.Sound.Music);
        g.ChuangJian(0);
        // Creating the character is done without a tap on a button, so the single click below
        // belongs to the press alone.
        Assert.Empty(g.Host.Sound.Effects);
        g.Host.Click(JieDianLuJing.XuanZeAnJian1);
        Assert.Equal(new[] { ShengYin.DianJi }, Cues(g.Host));
    }

    [Fact]
    public void A_muted_game_raises_no_sound_at_all_in_a_fight_and_its_music_is_silent()
    {
        using var w = new ShiJie(seed: 3);
        w.BuSi();
        // Muting goes through the settings, as the panel does it, and the recorder is cleared
        // afterwards so that sounds from before do not count.
        w.Host.Scene.Settings.Change(s => s.Muted = true, w.Host.Scene.AppData);
        w.Host.Sound.Clear();
        w.ZouDao("村外");
        w.Host.Advance(60);
        Assert.Empty(w.Host.Sound.Effects);
        Assert.Equal(0f, w.Host.Sound.MusicVolume);
    }

    [Fact]
    public void Fifty_blows_in_one_second_in_a_real_battle_sound_at_most_three_hits_at_a_time()
    {
        using var z = new ZhanChang();
        z.Fang(0, hp: 1_000_000);
        // Leaves only the burst in the record.
        z.Host.Sound.Clear();
        for (int k = 0; k < 50; k++)
        {
            z.Z.ShangHaiShuZi(0, 5, xingYun: false);
            z.Host.Advance(0.02);
        }
        var hits = z.Host.Sound.Effects.Where(e => e.Name == ShengYin.JiZhong).Select(e => e.At).ToList();
        // The limit depends on how long the real sound lasts, so the length is read from the
        // game's own file instead of being repeated here.
        double length = WavInfo.TryReadSeconds(Path.Combine(z.Scene.Content.Root, "声音", "效果", ShengYin.JiZhong + ".wav"))!.Value;
        // At least three hits show that all the voices were used, and at most 25 of the 50 blows
        // show that the limit really refused some.
        Assert.InRange(hits.Count, 3, 50 / 2);
        foreach (var t in hits)
            Assert.True(hits.Count(s => s <= t && s > t - length + 1e-9) <= 3, $"more than three hits sound at {t:F2} s");
    }

    [Fact]
    public void Every_cue_and_track_the_game_raises_has_its_file_in_the_content()
    {
        var root = Path.Combine(ContentStore.FindRoot(), "声音");
        // An effect needs a WAV whose length can be read, not merely a file of that name. For a
        // music track it is enough that the .ogg exists. The names are collected so that a failure
        // lists all the missing ones.
        var missing = ShengYin.SuoYouXiaoGuo.Where(c => WavInfo.TryReadSeconds(Path.Combine(root, "效果", c + ".wav")) is null)
            .Concat(ShengYin.YinYue.Where(t => !File.Exists(Path.Combine(root, "音乐", t + ".ogg"))))
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Pausing_tells_the_output_to_fade_the_music_and_resuming_brings_it_back()
    {
        using var g = new Frame.YouXi();
        g.Host.Pause();
        Assert.True(g.Host.Sound.Paused);
        // Pausing keeps the track current, so resuming has no need to choose the music again.
        Assert.Equal(ShengYin.BiaoTiYinYue, g.Host.Sound.Music);
        g.Host.Resume();
        Assert.False(g.Host.Sound.Paused);
    }

    /// <summary>
    /// The flag and the map name both count. 银杏山谷 has village music with the flag set and field
    /// music without it, while 城外 and 兽人古墓 both come without it and still differ, because the
    /// second is a cave.
    /// </summary>
    [Theory]
    [InlineData("银杏村", "村内", true, ShengYin.CunZhuangYinYue)]
    [InlineData("银杏村", "银杏山谷", true, ShengYin.CunZhuangYinYue)]
    [InlineData("银杏村", "银杏山谷", false, ShengYin.YeWaiYinYue)]
    [InlineData("比奇城", "城内", true, ShengYin.ChengZhenYinYue)]
    [InlineData("比奇城", "城外", false, ShengYin.YeWaiYinYue)]
    [InlineData("比奇城", "兽人古墓", false, ShengYin.DongXueYinYue)]
    [InlineData("比奇城", "比奇矿区", false, ShengYin.DongXueYinYue)]
    [InlineData("比奇城", "连接通道", false, ShengYin.DongXueYinYue)]
    public void Each_kind_of_place_has_its_music(string chengShi, string diTu, bool chengZhen, string track) =>
        Assert.Equal(track, ShengYin.YinYueZai(chengShi, diTu, chengZhen));
}
