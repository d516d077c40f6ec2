namespace Ginkgo.Engine;

/// <summary>The pointer at one moment: where it is on the canvas and the topmost element under it.</summary>
public sealed class PointerEvent
{
    public PointerEvent(Vec2 position, Node? hit)
    {
        Position = position;
        Hit = hit;
    }

    public Vec2 Position { get; }

    /// <summary>The topmost shown, hittable element under the pointer, or null over empty canvas.</summary>
    public Node? Hit { get; }
}

/// <summary>Receives a click (press and release on the same element without a drag).</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}

/// <summary>Receives a secondary click (the right mouse button): the desk player's short cut for a cell's first action.</summary>
public interface ISecondaryClickHandler
{
    void OnSecondaryClick(PointerEvent e);
}

/// <summary>Receives the drag of its node: begin, every move, and the release with the element under the pointer.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent e);
    void OnDragMove(PointerEvent e);
    void OnDragEnd(PointerEvent e);
}

/// <summary>Receives the mouse wheel over its node: positive notches turned away from the player (up).</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e, float notches);
}
