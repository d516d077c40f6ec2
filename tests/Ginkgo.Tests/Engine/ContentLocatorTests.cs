using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

/// <summary>Where a published copy and a developer's build find the content folder.</summary>
public class ContentLocatorTests
{
    [Theory]
    // A published copy: the program and its content side by side.
    [InlineData("Ginkgo", "Ginkgo/content")]
    // A macOS app bundle: the program in Contents/MacOS, the content in Contents/Resources.
    [InlineData("Ginkgo.app/Contents/MacOS", "Ginkgo.app/Contents/Resources/content")]
    public void A_published_copy_reads_the_content_it_carries(string program, string content)
    {
        using var dir = new TempDir();
        Directory.CreateDirectory(Path.Combine(dir.Path, program));
        Directory.CreateDirectory(Path.Combine(dir.Path, content));
        // A source checkout around the copy must not win over the copy's own content.
        dir.Write(ContentLocator.CheckoutMarker, "");
        Directory.CreateDirectory(Path.Combine(dir.Path, "content"));

        Assert.Equal(Path.GetFullPath(Path.Combine(dir.Path, content)), ContentLocator.Find(Path.Combine(dir.Path, program)));
    }

    [Fact]
    public void A_copy_without_content_is_not_given_some_content_folder_above_it()
    {
        using var dir = new TempDir();
        // Looks like game content, but is no source checkout (no Ginkgo.sln beside it).
        Directory.CreateDirectory(Path.Combine(dir.Path, "content", "fonts"));
        var program = Path.Combine(dir.Path, "Downloads", "Ginkgo");
        Directory.CreateDirectory(program);

        var e = Assert.Throws<DirectoryNotFoundException>(() => ContentLocator.Find(program));
        Assert.Contains(Path.Combine(program, "content"), e.Message);
    }

    [Fact]
    public void Missing_parts_are_named_files_and_folders_alike()
    {
        using var dir = new TempDir();
        dir.Write("fonts/a.ttf", "");
        Directory.CreateDirectory(Path.Combine(dir.Path, "物品"));
        dir.Write("技能", "a file where a folder belongs");

        var missing = ContentLocator.Missing(dir.Path, new[] { "fonts/a.ttf", "fonts/b.ttf", "物品/", "技能/", "怪物/" });

        Assert.Equal(new[] { "fonts/b.ttf", "技能/", "怪物/" }, missing);
    }
}
