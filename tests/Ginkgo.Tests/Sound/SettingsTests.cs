/*
 * Runs Settings.Load and Save against a real temporary folder wrapped in an AppDataFolder. Load
 * returns usable settings in every case tried here: a missing file gives quiet defaults, while a
 * damaged one gives defaults, a Problem text and a renamed copy of what was there. Save writes a
 * temporary copy beside the file and moves it into place, answering false when the disk refuses.
 * Whole settings are compared through ToJson, so one assertion covers all the values it writes.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Sound;

/// <summary>The settings file: kept apart from the saves, round-tripped, and never fatal when damaged.</summary>
public class SettingsTests
{
    [Fact]
    public void Every_setting_comes_back_from_the_file_as_it_was_saved()
    {
        using var dir = new Engine.TempDir();
        var folder = new AppDataFolder(dir.Path);
        // The negative WindowX is deliberate input: a window partly off the left edge must come
        // back where it was, not be pulled to 0.
        var s = new Settings
        {
            MusicVolume = 0.3f, EffectsVolume = 0.9f, Muted = true, Fullscreen = true, FloatingNumbers = false,
            WindowWidth = 729, WindowHeight = 1296, WindowX = -40, WindowY = 12,
        };
        Assert.True(s.Save(folder));
        var back = Settings.Load(folder);
        Assert.Equal(s.ToJson(), back.ToJson());
        Assert.Null(back.Problem);
        // The temporary copy must be gone after a good save, having been moved over the real name.
        Assert.False(File.Exists(Path.Combine(dir.Path, Settings.FileName + ".tmp")));
    }

    [Fact]
    public void No_file_gives_the_defaults_without_a_complaint()
    {
        using var dir = new Engine.TempDir();
        var s = Settings.Load(new AppDataFolder(dir.Path));
        // A null Problem is what tells a first start from a damaged file, as both end with the
        // same defaults.
        Assert.Null(s.Problem);
        Assert.Equal(new Settings().ToJson(), s.ToJson());
    }

    /// <summary>
    /// The cases cover text cut off midway, a root that is not an object, a string for a boolean, a
    /// fraction for a whole number, an empty file, NUL characters, repeated members, and a number
    /// beyond the int limit of 2147483647. One bad member discards the whole file, even when others
    /// in it are readable.
    /// </summary>
    [Theory]
    [InlineData("{\"musicVolume\": 0.2, \"muted\": tru")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"muted\": \"yes\"}")]
    [InlineData("{\"windowWidth\": 540.5}")]
    [InlineData("")]
    [InlineData("\u0000\u0000\u0000")]
    // a member given twice once threw past the parse and stopped every start
    [InlineData("{\"windowWidth\": 540, \"windowWidth\": 100000, \"windowHeight\": 960}")]
    [InlineData("{\"muted\": true, \"muted\": true}")]
    [InlineData("{\"windowX\": 99999999999}")]
    public void A_damaged_file_gives_the_defaults_is_kept_aside_and_is_reported_once(string text)
    {
        using var dir = new Engine.TempDir();
        var folder = new AppDataFolder(dir.Path);
        dir.Write(Settings.FileName, text);
        // The clock is passed in so that the time stamp in the name of the kept copy can be
        // predicted.
        var s = Settings.Load(folder, () => new DateTime(2026, 12, 25, 1, 2, 3));
        Assert.Equal(new Settings().ToJson(), s.ToJson());
        Assert.Contains("默认设置", s.Problem);
        var aside = Path.Combine(dir.Path, Settings.FileName + ".damaged-20261225-010203");
        Assert.Equal(text, File.ReadAllText(aside));
        // The damaged file is moved, not copied. Were it left in place, the next start would
        // report it again.
        Assert.False(File.Exists(Path.Combine(dir.Path, Settings.FileName)));
        // the next start finds no damaged file, so says nothing
        Assert.Null(Settings.Load(folder).Problem);
    }

    [Fact]
    public void Values_out_of_range_are_brought_back_and_a_partial_file_keeps_the_other_defaults()
    {
        using var dir = new Engine.TempDir();
        var folder = new AppDataFolder(dir.Path);
        dir.Write(Settings.FileName, "{\"musicVolume\": 7, \"effectsVolume\": -1, \"windowWidth\": 20, \"windowHeight\": 900}");
        var s = Settings.Load(folder);
        Assert.Null(s.Problem);
        // Volumes are clamped to 0..1, so 7 becomes 1 and -1 becomes 0. Out-of-range values are
        // not damage, which is why Problem stays null.
        Assert.Equal((1f, 0f), (s.MusicVolume, s.EffectsVolume));
        // Width and height stand or fall together: a width of 20 is too small, so the 900 beside
        // it is dropped as well and the size returns to 0 by 0.
        Assert.Equal((0, 0), (s.WindowWidth, s.WindowHeight));
        Assert.True(s.FloatingNumbers);
    }

    [Fact]
    public void A_change_is_saved_at_once_and_told_to_the_listeners()
    {
        using var dir = new Engine.TempDir();
        var folder = new AppDataFolder(dir.Path);
        var s = Settings.Load(folder);
        int told = 0;
        s.Changed += () => told++;
        // Change runs the edit, writes the file and raises Changed once. No Save is called here,
        // so the reload below sees only what Change wrote.
        s.Change(x => x.Muted = true, folder);
        Assert.Equal(1, told);
        Assert.True(Settings.Load(folder).Muted);
    }

    [Fact]
    public void A_folder_in_the_files_place_is_put_aside_and_the_next_save_lands()
    {
        using var dir = new Engine.TempDir();
        var folder = new AppDataFolder(dir.Path);
        // The inner folder makes the obstacle non-empty, so it has to be renamed with its contents
        // and cannot simply be removed.
        Directory.CreateDirectory(Path.Combine(dir.Path, Settings.FileName, "inner"));
        var s = Settings.Load(folder, () => new DateTime(2026, 12, 25, 1, 2, 3));
        Assert.Contains("默认设置", s.Problem);
        Assert.True(Directory.Exists(Path.Combine(dir.Path, Settings.FileName + ".damaged-20261225-010203", "inner")));
        Assert.True(s.Save(folder));
        Assert.Null(Settings.Load(folder).Problem);
    }

    [Fact]
    public void A_save_the_disk_refuses_keeps_the_old_file_and_leaves_no_half_written_copy()
    {
        using var dir = new Engine.TempDir();
        var folder = new AppDataFolder(dir.Path);
        new Settings { Muted = true }.Save(folder);
        var before = File.ReadAllText(Path.Combine(dir.Path, Settings.FileName));
        // The name Save uses for its temporary copy, needed below to plant a link there in
        // advance.
        var temp = Path.Combine(dir.Path, Settings.FileName + AppDataFolder.TempSuffix);
        var logged = new List<string>();

        // A folder appearing where the file was: the copy is written, the move over it fails.
        Directory.CreateDirectory(Path.Combine(dir.Path, "other"));
        var blocked = new AppDataFolder(Path.Combine(dir.Path, "other"));
        // A folder under the settings file's own name lets the temporary copy be written but makes
        // the final move fail.
        Directory.CreateDirectory(Path.Combine(blocked.Root, Settings.FileName));
        Assert.False(new Settings().Save(blocked, logged.Add));
        Assert.False(File.Exists(Path.Combine(blocked.Root, Settings.FileName + AppDataFolder.TempSuffix)));

        // A full disk: /dev/full refuses every byte, as a disk without room does.
        if (OperatingSystem.IsLinux() && File.Exists("/dev/full"))
        {
            // With the link in place, bytes written to the temporary name go to the full device,
            // so the write itself fails before any move.
            File.CreateSymbolicLink(temp, "/dev/full");
            Assert.False(new Settings().Save(folder, logged.Add));
            // LinkTarget looks at the link itself, so null shows that the planted link was cleared
            // away.
            Assert.Null(new FileInfo(temp).LinkTarget);
            Assert.False(File.Exists(temp));
            Assert.Equal(before, File.ReadAllText(Path.Combine(dir.Path, Settings.FileName)));
        }
        Assert.All(logged, l => Assert.StartsWith("设置无法保存", l));
    }
}
