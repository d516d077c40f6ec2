using System.Xml.Linq;
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Title;

/// <summary>The version in the title screen's corner is the one number the build files name.</summary>
public class BanBenTests
{
    [Fact]
    public void The_title_screen_shows_the_builds_version_small_but_readable()
    {
        var props = XDocument.Load(Path.Combine(ContentStore.FindRoot(), "..", "Directory.Build.props"));
        var version = props.Descendants("Version").Single().Value;

        using var g = new YouXi();
        Assert.True(g.Host.IsShown(JieDianLuJing.BanBen));
        Assert.Equal("版本 " + version, g.Host.Text(JieDianLuJing.BanBen));
        var label = g.Host.Get<Label>(JieDianLuJing.BanBen);
        Assert.InRange(label.FontSize, 52, YangShi.ZhengWenZiHao); // readable at the smallest window, yet below the body text
        Assert.Equal(YangShi.DanSe, label.Colour);
    }
}
