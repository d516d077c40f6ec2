using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Title;

/// <summary>
/// The window starts reading the title's pictures before the scene exists, from the title's own list.
/// A picture added to the title but not to the list would only load late; one listed but no longer
/// shown would be read for nothing.
/// </summary>
public class ShouPingTuPianTests
{
    [Fact]
    public void The_pictures_read_early_are_exactly_those_a_fresh_title_screen_shows()
    {
        using var g = new YouXi();
        // Only the title's own: the game screen beneath it is switched on but wholly covered, so never drawn.
        var shown = g.Host.Scene.Root.Find(JieDianLuJing.KaiShiJieMian)!.DescendantsAndSelf()
            .Where(n => n.ActiveInHierarchy)
            .SelectMany(n => n.Components)
            .Select(c => c switch
            {
                Image { Picture.File: { } f } => f,
                PictureWidget { Picture.File: { } f } => f,
                _ => null,
            })
            .OfType<string>()
            .ToHashSet();
        var early = BiaoTiJieMian.ShouPingTuPian.Select(n => g.Host.Scene.Content.Picture(n).File).ToHashSet();
        Assert.Equal(shown.Order(), early.Order()!);
    }
}
