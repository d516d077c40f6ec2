/*
 * Checks that Scene.Changes moves when something visible in a scene is altered and stays put
 * otherwise. Each row of Cases pairs one action with the expected answer; the theory builds a new
 * Fixture for it, reads the counter, runs the action and reads the counter again. No row shares a
 * scene with another, so their order does not matter. The last test asks the same question with
 * time running, using a coroutine from Every to rewrite a label on a headless host.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

/// <summary>
/// The scene's count of changes to what it shows, which the window reads to draw only when the picture
/// would differ: every change a player could see moves it, and nothing else does.
/// </summary>
public class SceneChangeTests
{
    /// <summary>A shown panel with a label, a picture and a scrolling widget, and a hidden panel beside it.</summary>
    public sealed class Fixture
    {
        public readonly Scene Scene = TestScenes.Scene();
        public readonly Node Shown, Hidden, Other;
        public readonly Label Label, HiddenLabel;
        public readonly Image Image;
        public readonly PictureWidget Widget;
        public readonly InputField Field;

        /// <summary>
        /// The rows that expect no change lean on these starting values and on this order. The text
        /// "甲" is what one row writes again, and the input node must stay the last child of Shown,
        /// or putting it last again would become a real move.
        /// </summary>
        public Fixture()
        {
            Shown = Scene.Root.AddChild("面板", 0, 0, 400, 300);
            Image = Shown.Add(new Image(Rgba.White));
            Label = Shown.AddChild("文字").Add(new Label("甲"));
            Widget = Shown.AddChild("背景").Add(new PictureWidget());
            Other = Shown.AddChild("另一个");
            Field = Shown.AddChild("输入").Add(new InputField());
            Hidden = Scene.Root.AddChild("隐藏");
            HiddenLabel = Hidden.AddChild("文字").Add(new Label("乙"));
            Hidden.Hide();
        }
    }

    /// <summary>
    /// A row holds the failure message, the action and whether the counter must move. Moving Other
    /// under Hidden counts because the node leaves the picture, while the same kinds of edit made
    /// inside Hidden do not.
    /// </summary>
    public static TheoryData<string, Action<Fixture>, bool> Cases => new()
    {
        { "a shown label's text", f => f.Label.Text = "丙", true },
        { "the same text again", f => f.Label.Text = "甲", false },
        { "a label's colour", f => f.Label.Colour = Rgba.Hex("#ff0000"), true },
        { "a label's size", f => f.Label.FontSize = 40, true },
        { "a picture's tint", f => f.Image.Tint = new Rgba(1, 0, 0), true },
        { "a bar's fill", f => f.Image.FillAmount = 0.5f, true },
        { "the same fill again", f => f.Image.FillAmount = 1, false },
        { "a picture's border", f => f.Image.BorderWidth = 4, true },
        { "a backdrop's scroll", f => f.Widget.UvRect = new RectF(0.1f, 0, 1, 1), true },
        { "a node moved", f => f.Label.Node.Position = new Vec2(5, 0), true },
        { "a node resized", f => f.Shown.Size = new Vec2(10, 10), true },
        { "a node scaled", f => f.Shown.Scale = new Vec2(2, 2), true },
        { "a node moved to where it is", f => f.Shown.Position = f.Shown.Position, false },
        { "a node hidden", f => f.Label.Node.Hide(), true },
        { "a hidden node shown", f => f.Hidden.Show(), true },
        { "a node drawn over its siblings", f => f.Label.Node.SetAsLastSibling(), true },
        { "the last sibling put last again", f => f.Field.Node.SetAsLastSibling(), false },
        { "a child added to a shown node", f => f.Shown.AddChild("新"), true },
        { "a shown node destroyed", f => f.Other.Destroy(), true },
        { "a shown node moved under a hidden one", f => f.Other.SetParent(f.Hidden), true },
        { "a control added to a shown node", f => f.Other.Add(new Image()), true },
        { "the keyboard given to a field", f => f.Field.Focus(), true },
        { "a hidden label's text", f => f.HiddenLabel.Text = "丁", false },
        { "a hidden node moved", f => f.Hidden.Position = new Vec2(9, 9), false },
        { "a child added to a hidden node", f => f.Hidden.AddChild("新"), false },
        { "a hidden node destroyed", f => f.Hidden.Destroy(), false },
        { "a node renamed", f => f.Other.Name = "改名", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_what_a_player_could_see_counts_as_a_change(string what, Action<Fixture> act, bool seen)
    {
        var f = new Fixture();
        // Read only after the fixture is built, so changes counted during construction stay out.
        // The check below asks for a different value, not for one more, so an action may count
        // several times.
        long before = f.Scene.Changes;
        act(f);
        Assert.True(seen == (f.Scene.Changes != before), what);
    }

    [Fact]
    public void A_label_changed_on_the_clock_counts_when_it_changes_and_not_when_it_is_set_again()
    {
        using var host = TestScenes.Host(scene =>
        {
            var label = scene.Root.AddChild("计时").Add(new Label("0"));
            scene.Scheduler.Start(Every(0.1f, () => label.Text = ((int)scene.Now).ToString()));
        });
        // Stops halfway between two runs of the 0.1 s loop, so rounding of the clock cannot push a
        // run across a reading.
        host.Advance(0.05);
        long start = host.Scene.Changes;
        // Up to 0.95 s each run writes "0" over "0", because the cast drops the fraction.
        host.Advance(0.9);
        Assert.Equal(start, host.Scene.Changes);
        // The span from 0.95 s to 1.05 s holds the run due at 1 s, which turns "0" into "1":
        // exactly one change.
        host.Advance(0.1);
        Assert.Equal(start + 1, host.Scene.Changes);
    }

    /// <summary>
    /// An endless coroutine: it acts first and then yields the seconds to wait, so the first run
    /// comes before any wait.
    /// </summary>
    private static IEnumerator<float> Every(float seconds, Action step)
    {
        while (true)
        {
            step();
            yield return seconds;
        }
    }
}
