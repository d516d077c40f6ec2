namespace Ginkgo.Engine;

/// <summary>
/// The window host minus the window: the same scene, built by the same code, on a virtual clock that
/// moves only when told, with a seeded random and a temporary app data folder. Tests use it as a
/// player would: press a button by its node path, drag one node onto another, type, advance time.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly bool _ownsDataDir;

    public HeadlessHost(Action<Scene> build, ulong seed = 1, string? dataDir = null, string? contentRoot = null,
        DateTime? localStart = null)
    {
        _ownsDataDir = dataDir == null;
        DataDir = dataDir ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), "ginkgo-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        var start = localStart ?? new DateTime(2026, 12, 22, 8, 0, 0);
        Scene = new Scene(new ContentStore(contentRoot ?? ContentStore.FindRoot()), new AppDataFolder(DataDir),
            new GameRandom(seed));
        Scene.LocalTime = () => start.AddSeconds(Scene.Scheduler.NowSeconds);
        var wallStart = DateTime.SpecifyKind(start, DateTimeKind.Utc);
        // The wall clock follows the seconds the host is given, not the game clock: game time played
        // ahead of it (the hours away) does not move the wall, as in the window.
        Scene.WallClock = () => wallStart.AddTicks(_wallTicks * (TimeSpan.TicksPerSecond / Scheduler.TicksPerSecond));
        Sound = new RecordingAudioOutput(Scene.Scheduler);
        Scene.Audio.Output = Sound;
        build(Scene);
    }

    public Scene Scene { get; }
    public string DataDir { get; }

    /// <summary>Every sound the game started and every change of music, with its moment.</summary>
    public RecordingAudioOutput Sound { get; }

    /// <summary>A node by path from the top of the scene; a missing node fails with the path named.</summary>
    public Node Node(string path) =>
        Scene.Find(path) ?? throw new InvalidOperationException($"场景中没有节点: {path}");

    public T Get<T>(string path) where T : class => Node(path).Require<T>();

    /// <summary>The plain text (mark-up removed) of the label at the path or the first label under it.</summary>
    public string Text(string path)
    {
        var n = Node(path);
        var label = n.Get<Label>() ?? n.GetInChildren<Label>()
            ?? throw new InvalidOperationException($"节点没有文字: {path}");
        return label.PlainText;
    }

    public bool IsShown(string path) => Node(path).ActiveInHierarchy;

    /// <summary>Presses and releases the pointer on the centre of a node, as a player's tap.</summary>
    public void Click(string path) => Click(Node(path));

    public void Click(Node node)
    {
        var at = Reachable(node, "点击");
        Scene.Pointer.Down(at);
        Scene.Pointer.Up(at);
        Frame();
    }

    /// <summary>A right click on the centre of a node; fails where nothing there takes it.</summary>
    public void RightClick(string path) => RightClick(Node(path));

    public void RightClick(Node node)
    {
        var at = Reachable(node, "右键点击");
        if (!Scene.Pointer.SecondaryClick(at)) throw new InvalidOperationException($"{node.Path} 不接受右键");
        Frame();
    }

    /// <summary>Two taps on the same node, a tenth of a second apart.</summary>
    public void DoubleClick(string path)
    {
        Click(path);
        Advance(0.1);
        Click(path);
    }

    /// <summary>Drags a node by its centre and releases it on the centre of another.</summary>
    public void Drag(string fromPath, string toPath) => Drag(Node(fromPath), Node(toPath).WorldRect.Centre);

    public void Drag(Node from, Node to) => Drag(from, to.WorldRect.Centre);

    public void Drag(Node from, Vec2 to)
    {
        var start = Reachable(from, "拖动");
        Scene.Pointer.Down(start);
        Scene.Pointer.Move(start + (to - start) * 0.5f + new Vec2(PointerDispatcher.DragThreshold, 0));
        Scene.Pointer.Move(to);
        Scene.Pointer.Up(to);
        Frame();
    }

    /// <summary>Turns the mouse wheel over the centre of a node (positive: up, away from the player).</summary>
    public void Wheel(string path, float notches) => Wheel(Node(path), notches);

    public void Wheel(Node node, float notches)
    {
        if (!node.ActiveInHierarchy)
            throw new InvalidOperationException($"节点未显示, 无法滚动: {node.Path}");
        // The wheel goes to what lies under the pointer: the node, a part of it, or what holds it (the
        // face of a list behind a cell that lets the pointer through); anything else covers it.
        var at = node.WorldRect.Centre;
        var hit = Scene.Pointer.HitTest(at);
        bool related = false;
        for (var n = hit; n != null && !related; n = n.Parent) related = n == node;
        for (var n = node.Parent; n != null && !related; n = n.Parent) related = n == hit;
        if (hit == null || !related)
            throw new InvalidOperationException($"滚动 {node.Path} 落在了 {hit?.Path ?? "空白处"}");
        if (!Scene.Pointer.Wheel(at, notches))
            throw new InvalidOperationException($"{node.Path} 不能滚动");
        Frame();
    }

    /// <summary>Drags from a node's centre by an offset in canvas units (a swipe), releasing there.</summary>
    public void Swipe(Node from, Vec2 by) => Drag(from, Reachable(from, "拖动") + by);

    /// <summary>Gives a text field the keyboard and types into it (replacing its text when asked).</summary>
    public void Type(string path, string text, bool replace = true)
    {
        var field = Get<InputField>(path);
        Click(field.Node);
        if (replace) field.Text = "";
        field.Type(text);
    }

    /// <summary>Gives a text field the keyboard and pastes into it, as the paste key does.</summary>
    public void Paste(string path, string text)
    {
        var field = Get<InputField>(path);
        Click(field.Node);
        field.Paste(text);
    }

    public void SetToggle(string path, bool on)
    {
        var t = Get<Toggle>(path);
        if (t.IsOn != on) Click(t.Node);
    }

    /// <summary>Opens a drop-down list and taps the option with the given index.</summary>
    public void Choose(string path, int index)
    {
        var d = Get<Dropdown>(path);
        Click(d.Node);
        var list = Scene.Overlay.Child("选项列表") ?? throw new InvalidOperationException("下拉列表没有打开");
        Click(list.Child("选项" + index) ?? throw new InvalidOperationException($"下拉列表没有第 {index} 项"));
    }

    /// <summary>Moves the virtual clock forward frame by frame, running every due step exactly.</summary>
    /// <remarks>Frame ticks come at exact sixtieths of a second, so advancing by 0.1 s ten times runs the
    /// same sixty frames as advancing by 1 s once. While the scene plays a stretch of game time
    /// (<see cref="Engine.FastForward"/>), each of the host's frames is one slice of it instead, as in
    /// the window: the seconds given are the player's, and the stretch's game time comes on top.</remarks>
    public void Advance(double seconds)
    {
        long left = Scheduler.ToTicks(seconds);
        _wallTicks += Math.Max(0, left);
        while (left > 0)
        {
            if (Scene.FastForward.Running)
            {
                Scene.FastForward.RunSlice(maxTicks: SliceTicks);
                left -= Scheduler.FrameTicks;
                continue;
            }
            long now = Scene.Scheduler.NowTicks;
            long step = Math.Min(left, Scheduler.NextFrameAfter(now) - now);
            Scene.PlayTo(now + step);
            left -= step;
        }
    }

    private long _wallTicks;

    /// <summary>
    /// Time passes outside the game, as while a machine sleeps: the wall clock moves by
    /// <paramref name="seconds"/>, the game clock not at all.
    /// </summary>
    public void PassWallTime(double seconds) => _wallTicks += Math.Max(0, Scheduler.ToTicks(seconds));

    /// <summary>Game time one host frame plays of a stretch (<see cref="Engine.FastForward"/>).</summary>
    public long SliceTicks { get; set; } = FastForward.DefaultSliceTicks;

    /// <summary>One frame tick with no time passing (lets per-frame checks see input).</summary>
    public void Frame() => Scene.Lifecycle.RunFrame(false);

    public void BackKey() => Scene.Lifecycle.RunFrame(true);

    /// <summary>Esc as the desktop window sends it: the game closes its topmost open thing, else it is the back key.</summary>
    public void Esc() => Scene.Lifecycle.RunFrame(false, escapeDown: true);

    /// <summary>
    /// A key as the desktop window sends it (a capital letter, or a <see cref="KeyNames"/> name): while a
    /// text field has the keyboard a letter or space is typed into it and Enter submits it, as typing
    /// does; anything else, and every key with no field focused, goes to the game.
    /// </summary>
    public void Key(string key)
    {
        if (Scene.Focus is { Node.ActiveInHierarchy: true } field && key is not (KeyNames.Tab or KeyNames.ShiftTab))
        {
            if (key == KeyNames.Enter) field.Type("\r");
            else if (key == KeyNames.Space) field.Type(" ");
            else if (key.Length == 1) field.Type(key.ToLowerInvariant());
            Frame();
            return;
        }
        Scene.Lifecycle.RunFrame(false, keys: new[] { key });
    }

    /// <summary>Moves the pointer to a canvas position without pressing, as a mouse hovering.</summary>
    public void Hover(Vec2 at) => Scene.Pointer.Move(at);

    /// <summary>Moves the pointer onto the centre of a node without pressing.</summary>
    public void Hover(string path) => Hover(Node(path).WorldRect.Centre);

    public void Pause() => Scene.Lifecycle.NotifyPause();
    public void Resume() => Scene.Lifecycle.NotifyResume();
    public void Quit() => Scene.Lifecycle.NotifyQuit();

    /// <summary>
    /// The centre of a node that a player could press: shown, and not covered by anything else. A press
    /// by path that could not happen on the screen fails with the node's path and what is on top of it.
    /// </summary>
    private Vec2 Reachable(Node node, string what)
    {
        if (!node.ActiveInHierarchy)
            throw new InvalidOperationException($"节点未显示, 无法{what}: {node.Path}");
        var at = node.WorldRect.Centre;
        var hit = Scene.Pointer.HitTest(at);
        if (hit == null || !IsSelfOrRelated(hit, node))
            throw new InvalidOperationException($"{what} {node.Path} 落在了 {hit?.Path ?? "空白处"}");
        return at;
    }

    private static bool IsSelfOrRelated(Node hit, Node target)
    {
        // A tap on a child control of the target reaches the target's handlers.
        for (var n = hit; n != null; n = n.Parent)
            if (n == target) return true;
        // A tap on a part that does not catch the pointer (the label of a button) lands on the control
        // around it; it counts when it reaches the same handler as a tap on the target itself would.
        for (var n = target.Parent; n != null; n = n.Parent)
            if (n == hit)
                return PointerDispatcher.FindUp<IClickHandler>(target) is { } handler
                       && ReferenceEquals(handler, PointerDispatcher.FindUp<IClickHandler>(hit));
        return false;
    }

    public void Dispose()
    {
        if (!_ownsDataDir) return;
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
