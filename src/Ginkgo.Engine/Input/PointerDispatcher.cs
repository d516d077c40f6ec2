namespace Ginkgo.Engine;

/// <summary>
/// Turns raw pointer input (down, move, up at canvas positions) into clicks and drags. The element
/// under the pointer is the topmost shown node whose control catches the pointer, skipping subtrees
/// whose hit switch is off; clicks and drags go to the nearest handler on it or its ancestors.
/// </summary>
public sealed class PointerDispatcher
{
    /// <summary>How far the pointer must move, in layout units, before a press becomes a drag.</summary>
    public const float DragThreshold = 24;

    private readonly Scene _scene;
    private bool _down;
    private Vec2 _downPos;
    private Node? _downHit;
    private IClickHandler? _clickTarget;
    private IDragHandler? _dragTarget;

    internal PointerDispatcher(Scene scene) => _scene = scene;

    public Vec2 Position { get; private set; }
    public bool IsDown => _down;

    /// <summary>How many presses there have been: a press and release within one frame still counts.</summary>
    public long Presses { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>The node of the click handler being pressed, for the pressed look of buttons.</summary>
    public Node? PressedNode => _down && !IsDragging ? (_clickTarget as Component)?.Node : null;

    /// <summary>One pointer event is one action of the player (see <see cref="ActionEnd"/>).</summary>
    public void Down(Vec2 pos)
    {
        var end = _scene.Scheduler.ActionEnd;
        end.Enter();
        try
        {
            DownCore(pos);
        }
        finally
        {
            end.Exit();
        }
    }

    private void DownCore(Vec2 pos)
    {
        Presses++;
        Position = pos;
        _down = true;
        IsDragging = false;
        _downPos = pos;
        _downHit = HitTest(pos);
        _clickTarget = FindUp<IClickHandler>(_downHit);
        _dragTarget = FindUp<IDragHandler>(_downHit);
        if (_downHit == null || !IsUnder(_downHit, _scene.Overlay))
            foreach (var list in _scene.Overlay.Children.ToArray())
                if (list.Name == "选项列表") list.Destroy();
        if (_clickTarget is not InputField) _scene.Focus = null;
    }

    /// <summary>One pointer event is one action of the player (see <see cref="ActionEnd"/>).</summary>
    public void Move(Vec2 pos)
    {
        var end = _scene.Scheduler.ActionEnd;
        end.Enter();
        try
        {
            MoveCore(pos);
        }
        finally
        {
            end.Exit();
        }
    }

    private void MoveCore(Vec2 pos)
    {
        Position = pos;
        if (!_down || _dragTarget == null) return;
        if (!IsDragging)
        {
            if ((pos - _downPos).Length < DragThreshold) return;
            IsDragging = true;
            _dragTarget.OnDragBegin(new PointerEvent(_downPos, _downHit));
        }
        _dragTarget.OnDragMove(new PointerEvent(pos, HitTest(pos)));
    }

    /// <summary>One pointer event is one action of the player (see <see cref="ActionEnd"/>).</summary>
    public void Up(Vec2 pos)
    {
        var end = _scene.Scheduler.ActionEnd;
        end.Enter();
        try
        {
            UpCore(pos);
        }
        finally
        {
            end.Exit();
        }
    }

    private void UpCore(Vec2 pos)
    {
        Position = pos;
        if (!_down) return;
        _down = false;
        if (IsDragging)
        {
            IsDragging = false;
            var target = _dragTarget!;
            _dragTarget = null;
            _clickTarget = null;
            target.OnDragEnd(new PointerEvent(pos, HitTest(pos)));
            return;
        }
        var hit = HitTest(pos);
        var click = _clickTarget;
        _clickTarget = null;
        _dragTarget = null;
        if (click != null && ReferenceEquals(FindUp<IClickHandler>(hit), click) && (click as Component)?.Node.ActiveInHierarchy == true)
            click.OnClick(new PointerEvent(pos, hit));
    }

    /// <summary>
    /// A secondary click (the right button) at a canvas position: goes to the nearest secondary click
    /// handler on the element under it or its ancestors; false when none takes it. It never starts a
    /// drag nor counts as a tap. One action of the player (see <see cref="ActionEnd"/>).
    /// </summary>
    public bool SecondaryClick(Vec2 pos)
    {
        var end = _scene.Scheduler.ActionEnd;
        end.Enter();
        try
        {
            Position = pos;
            var hit = HitTest(pos);
            if (FindUp<ISecondaryClickHandler>(hit) is not { } target) return false;
            target.OnSecondaryClick(new PointerEvent(pos, hit));
            return true;
        }
        finally
        {
            end.Exit();
        }
    }

    /// <summary>
    /// The mouse wheel at a canvas position: goes to the nearest scroll handler on the element under it
    /// or its ancestors; false when nothing there scrolls.
    /// </summary>
    public bool Wheel(Vec2 pos, float notches)
    {
        Position = pos;
        var hit = HitTest(pos);
        if (notches == 0 || FindUp<IScrollHandler>(hit) is not { } target) return false;
        target.OnScroll(new PointerEvent(pos, hit), notches);
        return true;
    }

    /// <summary>The topmost shown element under a canvas position that catches the pointer.</summary>
    public Node? HitTest(Vec2 pos)
    {
        Node? found = HitIn(_scene.Overlay, pos);
        return found ?? HitIn(_scene.Root, pos);
    }

    private static Node? HitIn(Node node, Vec2 pos)
    {
        if (!node.ActiveInHierarchy || !node.Hittable) return null;
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var h = HitIn(children[i], pos);
            if (h != null) return h;
        }
        foreach (var c in node.Components)
            if (c is Graphic { HitTarget: true } && node.WorldRect.Contains(pos))
                return node;
        return null;
    }

    public static T? FindUp<T>(Node? node) where T : class
    {
        for (var n = node; n != null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is T t) return t;
        return null;
    }

    private static bool IsUnder(Node n, Node ancestor)
    {
        for (var p = n; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }
}
