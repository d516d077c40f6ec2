/*
 * Checks how the content store turns a folder tree into typed assets and pictures, and how the
 * content root is found from a build folder. The tests write a small tree into a temporary folder,
 * put a fresh store over it and compare what comes back with what was written. Two caching rules
 * run through them: a folder's assets and a picture are kept and shared, while a single file is
 * parsed anew at each plain read. Reading ahead must change neither the results nor the errors,
 * only when the work is done.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

public class ContentStoreTests
{
    /// <summary>
    /// Target type for the JSON files written below. A file that leaves out MingZi keeps the empty
    /// string set here, so tests can write just an Id.
    /// </summary>
    public sealed class Def
    {
        public int Id;
        public string MingZi = "";
    }

    [Fact]
    public void A_folder_loads_every_asset_in_ordinal_order_of_its_path()
    {
        using var dir = new TempDir();
        dir.Write("物品/b.json", """{ "Id": 2, "MingZi": "乙" }""");
        // This name differs from the one above only in case, so the test needs a file system that
        // tells the two apart; otherwise they would be one file.
        dir.Write("物品/B.json", """{ "Id": 1, "MingZi": "大写" }""");
        dir.Write("物品/a.json", """{ "Id": 3 }""");
        dir.Write("物品/子/c.json", """{ "Id": 4 }""");
        dir.Write("物品/甲.json", """{ "Id": 5 }""");
        dir.Write("物品/说明.txt", "not an asset");
        dir.Write("技能/x.json", """{ "Id": 99 }""");

        var store = new ContentStore(dir.Path);
        var loaded = store.LoadFolderWithNames<Def>("物品");

        // Ordinal order compares character codes: B is 0x42, a is 0x61, b is 0x62. The nested file
        // sorts by its folder 子 (U+5B50), which comes before 甲 (U+7532), and not by its own name
        // c. The text file and the other folder's asset are absent.
        Assert.Equal(new[] { "B.json", "a.json", "b.json", "c.json", "甲.json" }, loaded.Select(p => Path.GetFileName(p.File)));
        Assert.Equal(new[] { 1, 3, 2, 4, 5 }, store.LoadFolder<Def>("物品").Select(d => d.Id));
        Assert.Equal("大写", loaded[0].Asset.MingZi);
    }

    [Fact]
    public void A_folder_is_read_once_and_its_assets_shared_by_every_caller()
    {
        using var dir = new TempDir();
        dir.Write("技能/a.json", """{ "Id": 7 }""");
        var store = new ContentStore(dir.Path);

        var first = store.LoadFolder<Def>("技能");
        // With the file gone, the second load can only succeed from what the store already holds.
        File.Delete(Path.Combine(dir.Path, "技能", "a.json"));
        var second = store.LoadFolder<Def>("技能");

        Assert.Same(first[0], Assert.Single(second));
        // Emptying a returned list must leave the store's own list whole: callers share the assets
        // but not the list that carries them.
        second.Clear();
        Assert.Single(store.LoadFolder<Def>("技能"));
    }

    [Fact]
    public void A_missing_folder_is_an_empty_list()
    {
        using var dir = new TempDir();
        Assert.Empty(new ContentStore(dir.Path).LoadFolder<Def>("怪物"));
    }

    /// <summary>
    /// The cases are a cut-off object, a value of the wrong type, an empty file, a bare null and an
    /// array where an object belongs. They must end in the same exception type, so a null asset
    /// never gets into the list.
    /// </summary>
    [Theory]
    [InlineData("""{ "Id": 1, """)]
    [InlineData("""{ "Id": "一" }""")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    public void A_malformed_asset_fails_at_load_with_its_file_named(string json)
    {
        using var dir = new TempDir();
        // A good file beside the bad one shows that the error names the file at fault and that one
        // bad file fails the whole folder.
        dir.Write("怪物/好.json", """{ "Id": 1 }""");
        dir.Write("怪物/坏的怪物.json", json);

        var e = Assert.Throws<ContentException>(() => new ContentStore(dir.Path).LoadFolder<Def>("怪物"));
        Assert.Contains("坏的怪物.json", e.Message);
        Assert.EndsWith("坏的怪物.json", e.File);
    }

    [Fact]
    public void A_folder_read_ahead_gives_what_a_plain_read_gives_and_its_faults_surface_at_load()
    {
        using var dir = new TempDir();
        dir.Write("物品/b.json", """{ "Id": 2 }""");
        dir.Write("物品/a.json", """{ "Id": 1, "MingZi": "甲" }""");
        dir.Write("怪物/坏的怪物.json", """{ "Id": "一" }""");
        var ahead = new ContentStore(dir.Path);
        ahead.ReadAhead<Def>("物品");
        // This folder holds a value of the wrong type, yet the call must not throw here. The fault
        // is kept until LoadFolder asks for the folder below.
        ahead.ReadAhead<Def>("怪物");

        var plain = new ContentStore(dir.Path).LoadFolderWithNames<Def>("物品");
        var read = ahead.LoadFolderWithNames<Def>("物品");

        Assert.Equal(plain.Select(p => (p.File, p.Asset.Id, p.Asset.MingZi)), read.Select(p => (p.File, p.Asset.Id, p.Asset.MingZi)));
        // Both ways of loading hand out the same object, so a folder read ahead is shared just
        // like one read plainly.
        Assert.Same(read[0].Asset, ahead.LoadFolder<Def>("物品")[0]);
        var e = Assert.Throws<ContentException>(() => ahead.LoadFolder<Def>("怪物"));
        Assert.EndsWith("坏的怪物.json", e.File);
    }

    [Fact]
    public void A_file_read_ahead_gives_what_a_plain_read_gives_once_and_its_fault_names_the_file()
    {
        using var dir = new TempDir();
        dir.Write("场景/城.json", """{ "Id": 7, "MingZi": "城" }""");
        dir.Write("场景/坏城.json", """{ "Id": "七" }""");
        var good = Path.Combine(dir.Path, "场景", "城.json");
        var bad = Path.Combine(dir.Path, "场景", "坏城.json");
        var store = new ContentStore(dir.Path);
        store.ReadAheadFile<Def>(good);
        store.ReadAheadFile<Def>(bad);
        // Reading ahead a file that does not exist passes quietly. The later ReadFile reports it
        // as FileNotFoundException, which keeps a missing file distinct from a malformed one.
        store.ReadAheadFile<Def>(Path.Combine(dir.Path, "场景", "没有.json"));

        var first = store.ReadFile<Def>(good);
        Assert.Equal((7, "城"), (first.Id, first.MingZi));
        // Taken once: the next read is a fresh one, as plain reads of a file always are.
        var second = store.ReadFile<Def>(good);
        Assert.NotSame(first, second);
        Assert.Equal((7, "城"), (second.Id, second.MingZi));
        var e = Assert.Throws<ContentException>(() => store.ReadFile<Def>(bad));
        Assert.EndsWith("坏城.json", e.File);
        Assert.Throws<FileNotFoundException>(() => store.ReadFile<Def>(Path.Combine(dir.Path, "场景", "没有.json")));
    }

    [Fact]
    public void Pictures_are_found_by_name_a_missing_one_is_marked_not_null_and_a_damaged_one_is_not_taken_for_missing()
    {
        using var dir = new TempDir();
        var png = Path.Combine(dir.Path, "图片", "图标", "铁剑.png");
        Directory.CreateDirectory(Path.GetDirectoryName(png)!);
        // A PNG signature and the start of its header chunk, with no pixel data after it, so the
        // size must come from these bytes alone. Width and height are big-endian: 0, 0, 0, 96
        // gives 96 and 0, 0, 1, 0 gives 256.
        var head = new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
            0, 0, 0, 96, 0, 0, 1, 0 };
        File.WriteAllBytes(png, head);
        File.WriteAllBytes(Path.Combine(dir.Path, "图片", "图标", "坏.png"), new byte[] { 1, 2, 3 });

        var store = new ContentStore(dir.Path);
        var sword = store.Picture("图标/铁剑");
        Assert.True(sword.Exists);
        Assert.Equal((96, 256), (sword.Width, sword.Height));
        Assert.False(store.Picture("图标/没有").Exists);
        // Kept with its file at a stand-in's size: the window's decoding of it then says it is damaged.
        var bad = store.Picture("图标/坏");
        Assert.Equal((Path.Combine(dir.Path, "图片", "图标", "坏.png"), 64, 64), (bad.File, bad.Width, bad.Height));
        Assert.Same(sword, store.Picture("图标/铁剑"));
    }

    [Fact]
    public void Numbered_frames_are_found_in_order_up_to_the_first_gap()
    {
        using var dir = new TempDir();
        var head = new byte[24];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }.CopyTo(head, 0);
        // Number 3 is left out, so frame 4 must not be returned although its file exists.
        foreach (var i in new[] { 0, 1, 2, 4 })
        {
            var f = Path.Combine(dir.Path, "图片", "战士", $"{i}.png");
            Directory.CreateDirectory(Path.GetDirectoryName(f)!);
            File.WriteAllBytes(f, head);
        }
        Assert.Equal(new[] { "战士/0", "战士/1", "战士/2" }, new ContentStore(dir.Path).Frames("战士").Select(p => p.Name));
    }

    [Fact]
    public void A_developer_build_finds_the_content_at_the_root_of_its_source_checkout()
    {
        using var dir = new TempDir();
        Directory.CreateDirectory(Path.Combine(dir.Path, "content", "物品"));
        dir.Write(ContentLocator.CheckoutMarker, "");
        var deep = Path.Combine(dir.Path, "bin", "Release", "net10.0");
        Directory.CreateDirectory(deep);
        // The search starts three folders below the root and has to climb to the folder that holds
        // the marker.
        Assert.Equal(Path.Combine(dir.Path, "content"), ContentStore.FindRoot(deep));

        // Nothing here marks a checkout, so the search must end in an exception and not in a
        // guessed path. The temporary folder must not itself lie inside a checkout.
        using var empty = new TempDir();
        Assert.Throws<DirectoryNotFoundException>(() => ContentStore.FindRoot(empty.Path));
    }
}
