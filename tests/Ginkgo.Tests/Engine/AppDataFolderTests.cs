/*
 * Checks how AppDataFolder turns relative paths into files below its root, and that it refuses
 * those leading out of it. The file tests work on the real disk in a TempDir of their own and look
 * at the result through File and Directory where the class's own answer would not be proof enough.
 * The last test touches no files but changes an environment variable of the whole process.
 */
using System.Text;
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

public class AppDataFolderTests
{
    [Fact]
    public void Text_is_written_as_utf8_without_byte_order_mark_and_read_back_whole()
    {
        using var dir = new TempDir();
        var data = new AppDataFolder(dir.Path);
        const string text = "{\n  \"MingZi\": \"银杏\"\n}\n";
        // Neither Saves nor Saves/0 exists yet, so WriteText has to create the missing folders
        // itself.
        data.WriteText("Saves/0/PlayerData.save", text);

        // The raw bytes are compared because reading as text could silently drop a byte order
        // mark; GetBytes never adds one.
        var bytes = File.ReadAllBytes(Path.Combine(dir.Path, "Saves", "0", "PlayerData.save"));
        Assert.Equal(Encoding.UTF8.GetBytes(text), bytes);
        Assert.Equal(text, data.ReadText("Saves/0/PlayerData.save"));
    }

    [Fact]
    public void Replacing_a_file_leaves_only_the_new_text()
    {
        using var dir = new TempDir();
        var data = new AppDataFolder(dir.Path);
        // The first text is much longer than the second, so an overwrite without truncation would
        // leave a tail. The folder listing then shows that no helper file stays behind.
        data.WriteText("a.save", new string('长', 10_000));
        data.WriteText("a.save", "短");
        Assert.Equal("短", data.ReadText("a.save"));
        Assert.Equal(new[] { "a.save" }, Directory.GetFiles(dir.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void Files_and_folders_can_be_tested_created_and_deleted()
    {
        using var dir = new TempDir();
        var data = new AppDataFolder(dir.Path);
        Assert.False(data.DirectoryExists("Saves/1"));
        data.CreateDirectory("Saves/1");
        Assert.True(data.DirectoryExists("Saves/1"));
        Assert.False(data.FileExists("Saves/1/PlayerData.save"));
        data.WriteText("Saves/1/PlayerData.save", "x");
        Assert.True(data.FileExists("Saves/1/PlayerData.save"));
        data.DeleteFile("Saves/1/PlayerData.save");
        Assert.False(data.FileExists("Saves/1/PlayerData.save"));
        data.DeleteFile("Saves/1/PlayerData.save"); // deleting what is gone is no error
    }

    [Theory]
    [InlineData("../x.save")]
    [InlineData("Saves/../../x.save")]
    [InlineData("/etc/passwd")]
    [InlineData("../data-evil/x.save")]  // a sibling folder whose name starts like ours
    public void Paths_leading_outside_the_folder_are_refused(string path)
    {
        using var dir = new TempDir();
        // The root is a subfolder, so the paths with ".." would land inside the temporary folder,
        // where the last check can see them.
        var data = new AppDataFolder(Path.Combine(dir.Path, "data"));
        Assert.Throws<ArgumentException>(() => data.WriteText(path, "x"));
        Assert.Throws<ArgumentException>(() => data.ReadText(path));
        Assert.Throws<ArgumentException>(() => data.FileExists(path));
        Assert.Throws<ArgumentException>(() => data.DeleteFile(path));
        Assert.Throws<ArgumentException>(() => data.CreateDirectory(path));
        // Nothing at all was created, not even the root, so a path is refused before the disk is
        // touched.
        Assert.Empty(Directory.GetFileSystemEntries(dir.Path));
    }

    /// <summary>
    /// The path is judged by where it ends, not by whether it contains "..": this one resolves to
    /// a.txt in the root.
    /// </summary>
    [Fact]
    public void A_path_that_only_passes_through_a_parent_folder_stays_inside()
    {
        using var dir = new TempDir();
        var data = new AppDataFolder(dir.Path);
        data.WriteText("Saves/../a.txt", "x");
        Assert.True(File.Exists(Path.Combine(dir.Path, "a.txt")));
    }

    [Fact]
    public void On_linux_the_default_folder_follows_xdg_data_home()
    {
        if (!OperatingSystem.IsLinux()) return;
        var old = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/srv/data");
            Assert.Equal("/srv/data/Ginkgo", AppDataFolder.DefaultRoot());
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/dir"); // not absolute: ignored
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(Path.Combine(home, ".local", "share", "Ginkgo"), AppDataFolder.DefaultRoot());
        }
        finally
        {
            // Later tests in the same process would see the changed value. If the variable was
            // unset, old is null, and setting null removes it again.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", old);
        }
    }
}
