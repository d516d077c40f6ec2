/*
 * Drives a scene without a window through the headless host and checks that input, time and
 * lifecycle events behave as they would for a player. Build makes one small screen whose handlers
 * record clicks, changes and frame ticks in a Screen object, and the tests act on the host by node
 * path and then read that record. Input goes through visibility and hit testing, so a hidden or
 * covered node cannot be used. Time moves only when the host is told to advance or an action runs
 * a frame, which makes exact frame counts possible.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

public class HeadlessHostTests
{
    /// <summary>
    /// What the handlers of the built scene have recorded. Tests compare Changes as a whole list,
    /// so an extra or repeated report fails them too.
    /// </summary>
    private sealed class Screen
    {
        public int Clicks, FrameTicks;
        public readonly List<string> Changes = new();
    }

    // A small screen: a button with a label, a field, a toggle, a drop-down, and a panel that can cover it all.
    private static (HeadlessHost Host, Screen Screen) Build()
    {
        var screen = new Screen();
        var host = TestScenes.Host(scene =>
        {
            var camera = scene.Root.AddChild("主镜头", 0, 0, 2160, 3840);
            var ui = camera.AddChild("界面");
            var button = ui.Box("确定", 0, 0, 400, 150);
            button.AddChild("文字", 0, 0, 400, 150).Add(new Label("<color=#e8c66a>确定</color>"));
            button.Add(new Button()).Clicked += () => screen.Clicks++;

            var field = ui.Box("名字", 0, 400, 800, 120);
            var text = field.AddChild("文字", 0, 0, 780, 110).Add(new Label());
            var hint = field.AddChild("提示", 0, 0, 780, 110).Add(new Label("请输入名字"));
            // The limit of seven is what the typing and pasting tests below count on.
            var input = field.Add(new InputField { TextLabel = text, PlaceholderLabel = hint, CharacterLimit = 7 });
            input.Changed += t => screen.Changes.Add("名字=" + t);

            var toggleNode = ui.Box("自动喝药", 0, 700, 100, 100);
            var mark = toggleNode.AddChild("勾", 0, 0, 80, 80);
            mark.Add(new Image());
            toggleNode.Add(new Toggle { Mark = mark }).Changed += on => screen.Changes.Add("自动喝药=" + on);

            var dropNode = ui.Box("血量", 0, -400, 600, 120);
            var caption = dropNode.AddChild("文字", 0, 0, 600, 120).Add(new Label());
            var drop = dropNode.Add(new Dropdown { CaptionLabel = caption, Options = new() { "30%", "50%", "70%" } });
            drop.Changed += v => screen.Changes.Add("血量=" + v);

            // Added after the interface node and as large as the camera, so once shown it lies on
            // top of all the controls. It starts hidden to leave them reachable.
            var cover = camera.Box("遮罩", 0, 0, 2160, 3840);
            cover.Hide();
            scene.Lifecycle.FrameTick += () => screen.FrameTicks++;
        });
        return (host, screen);
    }

    [Fact]
    public void A_button_is_pressed_by_its_path_and_a_frame_follows()
    {
        var (host, screen) = Build();
        // Disposing the host at the end of the test also removes the data folder it made for
        // itself.
        using var _ = host;
        host.Click("主镜头/界面/确定");
        Assert.Equal(1, screen.Clicks);
        // The click ran exactly one frame, so effects that wait for a frame tick are visible as
        // soon as Click returns.
        Assert.Equal(1, screen.FrameTicks);
        Assert.Equal("确定", host.Text("主镜头/界面/确定"));
    }

    [Fact]
    public void Pressing_a_label_inside_a_button_presses_the_button()
    {
        var (host, screen) = Build();
        using var _ = host;
        // The label has no click handler of its own; the press has to find its way up to the
        // button that holds it.
        host.Click("主镜头/界面/确定/文字");
        Assert.Equal(1, screen.Clicks);
    }

    [Fact]
    public void Pressing_a_hidden_node_fails_with_its_path()
    {
        var (host, screen) = Build();
        using var _ = host;
        // Only the parent is hidden. The button's own state is unchanged, so the check has to take
        // its ancestors into account.
        host.Node("主镜头/界面").Hide();
        var e = Assert.Throws<InvalidOperationException>(() => host.Click("主镜头/界面/确定"));
        Assert.Contains("主镜头/界面/确定", e.Message);
        Assert.Equal(0, screen.Clicks);
    }

    [Fact]
    public void Pressing_a_covered_node_fails_naming_what_is_on_top()
    {
        var (host, screen) = Build();
        using var _ = host;
        host.Node("主镜头/遮罩").Show();
        var e = Assert.Throws<InvalidOperationException>(() => host.Click("主镜头/界面/确定"));
        Assert.Contains("主镜头/遮罩", e.Message);
        Assert.Equal(0, screen.Clicks);
        // Typing and dragging obey the same rule as clicking: the cover blocks them too.
        Assert.Throws<InvalidOperationException>(() => host.Type("主镜头/界面/名字", "x"));
        Assert.Throws<InvalidOperationException>(() => host.Drag("主镜头/界面/确定", "主镜头/界面/名字"));
    }

    [Fact]
    public void A_missing_path_fails_with_the_path()
    {
        var (host, _) = Build();
        using var _h = host;
        var e = Assert.Throws<InvalidOperationException>(() => host.Click("主镜头/没有"));
        Assert.Contains("主镜头/没有", e.Message);
    }

    [Fact]
    public void Typing_gives_the_field_the_keyboard_and_shows_the_text_literally()
    {
        var (host, screen) = Build();
        using var _ = host;
        // Nine characters are typed and seven fit, which cuts the closing tag in the middle. What
        // is left must be shown as plain characters and not be read as markup.
        host.Type("主镜头/界面/名字", "<b>银杏</b>");
        var field = host.Get<InputField>("主镜头/界面/名字");
        Assert.True(field.IsFocused);
        Assert.Equal("<b>银杏</", field.Text); // cut at seven characters
        Assert.False(host.IsShown("主镜头/界面/名字/提示"));
        // Zero-width spaces are taken out before comparing, so the label may use them in showing
        // the text.
        Assert.Equal("<b>银杏</", host.Text("主镜头/界面/名字/文字").Replace("\u200B", ""));

        // With replace off the input is added to what is there, and a backspace removes the last
        // character: seven become six.
        host.Type("主镜头/界面/名字", "\b", replace: false);
        Assert.Equal("<b>银杏<", field.Text);
        host.Type("主镜头/界面/名字", "", replace: true);
        Assert.True(host.IsShown("主镜头/界面/名字/提示"));
        Assert.Equal("名字=", screen.Changes[^1]);

        // A press elsewhere takes the keyboard away from the field.
        host.Click("主镜头/界面/确定");
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_field_loses_the_keyboard_when_it_is_hidden()
    {
        var (host, _) = Build();
        using var _h = host;
        var field = host.Get<InputField>("主镜头/界面/名字");
        host.Type("主镜头/界面/名字", "甲");
        host.Node("主镜头/界面").Hide();
        // Hiding an ancestor must clear both sides, the scene's focus and the field's own flag, or
        // keys would still go to a field nobody can see.
        Assert.Null(host.Scene.Focus);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void Enter_submits_once_even_as_a_pasted_line_break()
    {
        var (host, _) = Build();
        using var _h = host;
        var field = host.Get<InputField>("主镜头/界面/名字");
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        // The carriage return and line feed together submit once. Submitting neither clears the
        // field nor adds the break to the text, so the second submission holds both characters.
        host.Type("主镜头/界面/名字", "甲\r\n乙\n");
        Assert.Equal(new[] { "甲", "甲乙" }, submitted);
    }

    // field: "limit" (seven characters), "digits" (a count up to 500, refusing anything else), "width"
    // (refusing what makes the text longer than four). Each paste ends where the field is full.
    [Theory]
    [InlineData("limit", "一二三四五六七八九", "一二三四五六七", 0)]
    [InlineData("limit", "  甲\r\n乙\t丙\u0007丁  ", "甲 乙 丙丁", 0)]
    [InlineData("digits", "0042", "42", 0)]
    [InlineData("digits", "12x34", "12", 1)]
    [InlineData("digits", "99999999", "500", 0)]
    [InlineData("width", "abcdefgh", "abcd", 1)]
    [InlineData("width", "ab𠀀cd", "ab𠀀c", 1)]
    public void A_paste_is_cut_at_the_fields_limit_and_a_refusal_said_once(string kind, string pasted, string held, int refusals)
    {
        var (host, _) = Build();
        using var _h = host;
        var field = host.Get<InputField>("主镜头/界面/名字");
        int said = 0;
        field.Refused += _ => said++;
        if (kind != "limit")
        {
            // Zero turns the length limit off, leaving the filter alone to decide where the paste
            // ends.
            field.CharacterLimit = 0;
            // A filter gets the text as it would become and returns the text to keep, or null to
            // refuse. For 99999999 the field goes 9, 99, then 999 is brought down to 500, and each
            // further 9 makes 5009, which is 500 again, with no refusal. The width filter counts
            // text elements, so 𠀀 is one although it takes two chars.
            field.Filter = kind == "digits"
                ? t => t.All(char.IsAsciiDigit) ? Math.Min(500, long.Parse(t)).ToString() : null
                : t => new System.Globalization.StringInfo(t).LengthInTextElements > 4 ? null : t;
        }
        // A paste stops at its first refusal: 12x34 leaves 12 and the digits after x are not
        // tried. In the second case line break and tab each become one space, the control
        // character vanishes and the outer spaces are trimmed.
        host.Paste("主镜头/界面/名字", pasted);
        Assert.Equal(held, field.Text);
        Assert.Equal(refusals, said);
    }

    [Fact]
    public void A_huge_paste_costs_what_the_field_holds()
    {
        var (host, _) = Build();
        using var _h = host;
        var field = host.Get<InputField>("主镜头/界面/名字");
        int looked = 0, said = 0;
        field.CharacterLimit = 0;
        field.Filter = t => { looked++; return t.Length > 7 ? null : t; };
        field.Refused += _ => said++;
        host.Paste("主镜头/界面/名字", new string('银', 1 << 20));
        Assert.Equal(new string('银', 7), field.Text);
        // Each character the field took, and the one it refused: nothing of the rest of the megabyte.
        Assert.Equal((8, 1), (looked, said));
    }

    [Fact]
    public void A_toggle_is_set_by_clicking_it_and_only_a_change_is_reported()
    {
        var (host, screen) = Build();
        using var _ = host;
        Assert.False(host.IsShown("主镜头/界面/自动喝药/勾"));
        host.SetToggle("主镜头/界面/自动喝药", true);
        // Setting the state it already has must not click again, since a second click would turn
        // the toggle off.
        host.SetToggle("主镜头/界面/自动喝药", true);
        Assert.True(host.Get<Toggle>("主镜头/界面/自动喝药").IsOn);
        Assert.True(host.IsShown("主镜头/界面/自动喝药/勾"));
        host.SetToggle("主镜头/界面/自动喝药", false);
        Assert.Equal(new[] { "自动喝药=True", "自动喝药=False" }, screen.Changes);
    }

    [Fact]
    public void A_drop_down_is_chosen_through_its_list_over_the_scene()
    {
        var (host, screen) = Build();
        using var _ = host;
        // The first option is shown before anything has been chosen, as the value starts at 0.
        Assert.Equal("30%", host.Text("主镜头/界面/血量"));
        host.Choose("主镜头/界面/血量", 2);
        var drop = host.Get<Dropdown>("主镜头/界面/血量");
        Assert.Equal(2, drop.Value);
        Assert.Equal("70%", host.Text("主镜头/界面/血量"));
        Assert.False(drop.IsOpen);
        // The list exists under the overlay only while open and must be gone after a choice.
        Assert.Null(host.Scene.Overlay.Child("选项列表"));
        // Choosing the current value again works but reports nothing, hence the single entry
        // below.
        host.Choose("主镜头/界面/血量", 2);
        Assert.Equal(new[] { "血量=2" }, screen.Changes);

        // Three options make 0 to 2 the valid choices, so 3 is just past the end.
        Assert.Throws<InvalidOperationException>(() => host.Choose("主镜头/界面/血量", 3));
        host.Click("主镜头/界面/确定"); // a press elsewhere closes the open list
        Assert.False(drop.IsOpen);
        Assert.Equal(2, drop.Value);
    }

    [Fact]
    public void An_open_list_covers_what_lies_under_it()
    {
        var (host, screen) = Build();
        using var _ = host;
        var drop = host.Get<Dropdown>("主镜头/界面/血量");
        drop.Open();
        var list = host.Scene.Overlay.Child("选项列表")!;
        // The hit test at the middle of the first option must give that option and not a control
        // beneath it.
        Assert.Same(list.Child("选项0"), host.Scene.Pointer.HitTest(list.Child("选项0")!.WorldRect.Centre));
        // The list hangs under the overlay and not under this node, so hiding the drop-down's
        // parent has to close it explicitly.
        host.Node("主镜头/界面").Hide();
        Assert.False(drop.IsOpen);
    }

    /// <summary>
    /// A frame lasts 1/60 s, so 0.005 s is 0.3 of a frame and 0.0125 s is 0.75. Sixty ticks come
    /// out only if the part left over is carried into the next call and does not drift.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1, 60)]
    [InlineData(0.1, 10, 60)]
    [InlineData(0.005, 200, 60)]
    [InlineData(0.0125, 80, 60)]
    [InlineData(3600, 1, 216_000)]
    public void Advance_runs_sixty_frame_ticks_a_second_however_it_is_cut(double step, int times, int frames)
    {
        var (host, screen) = Build();
        using var _ = host;
        for (int i = 0; i < times; i++) host.Advance(step);
        Assert.Equal(frames, screen.FrameTicks);
        Assert.Equal((float)(step * times), host.Scene.Now, 4);
    }

    [Fact]
    public void A_frame_tick_sees_the_steps_due_in_its_frame()
    {
        var (host, _) = Build();
        using var _h = host;
        var scene = host.Scene;
        var seen = new List<string>();
        int value = 0;
        // Scheduler ticks are microseconds here. Frame 30 falls at 500000, just when this step is
        // due, and must already see the 1. Frame 29 falls at 29/60 s, 483333.3 rounded up to
        // 483334, and still sees 0.
        scene.Scheduler.After(0.5f, () => value = 1);
        scene.Lifecycle.FrameTick += () => seen.Add($"{scene.Scheduler.NowTicks}:{value}");
        host.Advance(0.5);
        Assert.Equal(30, seen.Count);
        Assert.Equal("500000:1", seen[^1]);
        Assert.Equal("483334:0", seen[^2]);
    }

    [Fact]
    public void A_zero_wait_steps_once_in_every_frame_for_an_hour()
    {
        var (host, screen) = Build();
        using var _ = host;
        var frameAtStep = new List<int>();
        IEnumerator<float> EveryFrame()
        {
            while (true)
            {
                frameAtStep.Add(screen.FrameTicks);
                yield return 0;
            }
        }
        // Moves the clock to 10 ms, before the first frame at about 16.7 ms, so the routine starts
        // between frames with the count still at 0.
        host.Advance(0.01);
        // Start runs the routine to its first yield at once and records 0. Frame 1 resumes it
        // before its own tick and records 0 again, frame 2 records 1, and so on. The expected list
        // is therefore an extra 0 followed by 0 up to one less than the frame count; a skipped or
        // doubled step would break it.
        host.Scene.Scheduler.Start(EveryFrame());
        while (host.Scene.Now < 3600) host.Advance(0.007);
        // The step due at a frame runs before that frame's tick.
        Assert.Equal(new[] { 0 }.Concat(Enumerable.Range(0, screen.FrameTicks)), frameAtStep);
    }

    [Fact]
    public void The_clock_gives_now_the_local_time_and_the_back_key_for_one_frame()
    {
        var (host, _) = Build();
        using var _h = host;
        var scene = host.Scene;
        var back = new List<bool>();
        scene.Lifecycle.FrameTick += () => back.Add(scene.Lifecycle.BackKeyDown);
        // The host's clock starts at 08:00:00 on that date, so 65 seconds later the local time is
        // 08:01:05.
        host.Advance(65);
        Assert.Equal(65f, scene.Now);
        Assert.Equal(new DateTime(2026, 12, 22, 8, 1, 5), scene.LocalTime());
        back.Clear();
        // BackKey runs a frame of its own in which the key counts as down. The extra frame after
        // it must see the key released, which gives true and then false.
        host.BackKey();
        host.Frame();
        Assert.Equal(new[] { true, false }, back);
        Assert.False(scene.Lifecycle.BackKeyDown);
    }

    [Fact]
    public void Dragging_one_node_onto_another_ends_on_the_target()
    {
        var (host, _) = Build();
        using var _h = host;
        var drags = host.Node("主镜头/界面/确定").Add(new Drags { TurnHitsOff = true });
        host.Drag("主镜头/界面/确定", "主镜头/界面/名字");
        Assert.StartsWith("begin", drags.Log[0]);
        // The last entry carries the target's centre and name, so the drag ended over the field
        // and not over the button being dragged.
        Assert.Equal("end " + host.Node("主镜头/界面/名字").WorldRect.Centre + " 名字", drags.Log[^1]);
    }

    [Fact]
    public void Quit_pause_and_resume_are_reported_and_quit_only_once()
    {
        var (host, _) = Build();
        using var _h = host;
        var log = new List<string>();
        var life = host.Scene.Lifecycle;
        life.Quitting += () => log.Add("quit");
        life.Paused += () => log.Add("pause");
        life.Resumed += () => log.Add("resume");
        host.Pause();
        host.Resume();
        host.Quit();
        // A second Quit must stay silent, or handlers that save on quitting would run twice.
        host.Quit();
        Assert.Equal(new[] { "pause", "resume", "quit" }, log);
    }

    [Fact]
    public void The_host_has_a_data_folder_of_its_own_that_goes_with_it()
    {
        var (host, _) = Build();
        var dir = host.DataDir;
        // The path is relative to the host's data folder, and the folders in between are made on
        // writing.
        host.Scene.AppData.WriteText("Saves/0/PlayerData.save", "{}");
        Assert.True(File.Exists(Path.Combine(dir, "Saves", "0", "PlayerData.save")));
        host.Dispose();
        Assert.False(Directory.Exists(dir));

        using var given = new TempDir();
        // A folder passed in belongs to the caller, so disposing the host leaves it in place.
        new HeadlessHost(_ => { }, dataDir: given.Path, contentRoot: TestScenes.NoContent).Dispose();
        Assert.True(Directory.Exists(given.Path));
    }

    [Fact]
    public void The_same_seed_gives_the_same_rolls_in_every_host()
    {
        using var a = TestScenes.Host(_ => { }, seed: 77);
        // Both hosts are alive together. If they drew from one shared generator, the second list
        // would go on from the first instead of repeating it.
        using var b = TestScenes.Host(_ => { }, seed: 77);
        Assert.Equal(Enumerable.Range(0, 50).Select(_ => a.Scene.Random.Range(0, 100)),
            Enumerable.Range(0, 50).Select(_ => b.Scene.Random.Range(0, 100)));
    }
}
