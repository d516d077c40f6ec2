using System.Diagnostics.CodeAnalysis;

namespace Ginkgo.Engine;

/// <summary>
/// Something attached to a node: a control, a widget or a controller. The hooks mirror the node's
/// life: created once, shown and hidden as the node's visibility changes, destroyed with the node.
/// </summary>
// The cloner reads and writes every field of a copied component, its base classes' included: this
// tells the trimmer to keep them on every component type, so a trimmed download clones as a full one.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.All)]
public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    public Scene Scene => Node.Scene ?? throw new InvalidOperationException($"{GetType().Name} 的节点不在场景中");

    // Whether the shown hook ran last: a hook that hides or shows its own node while the node is being
    // shown or hidden must not leave the other components of the subtree with a stale shown state.
    private bool _shown;

    /// <summary>
    /// Sets a field that changes what the control draws, telling the scene when the value really changes
    /// (see <see cref="Scene.Changes"/>). Setting the same value again, as a widget does each step, is free.
    /// </summary>
    protected void SetAndNote<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Node?.NoteChange();
    }

    internal void Created() => OnCreated();

    internal void Shown()
    {
        if (_shown) return;
        _shown = true;
        OnShown();
    }

    internal void Hidden()
    {
        if (!_shown) return;
        _shown = false;
        StopTasks();
        OnHidden();
    }

    internal void Destroyed()
    {
        StopTasks();
        OnDestroyed();
    }

    // Owned tasks stop even when a widget overrides the hooks without calling the base.
    private protected virtual void StopTasks() { }

    /// <summary>Called on a fresh copy before any field is remapped: state that belongs to one instance.</summary>
    private protected virtual void ResetCopy() => _shown = false;

    internal void ResetAfterCopy() => ResetCopy();

    /// <summary>The cloner's first step: the same field values, before it remaps and resets them.</summary>
    internal Component ShallowCopy() => (Component)MemberwiseClone();

    /// <summary>Runs once when the component is added to a node or cloned with one.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Runs each time the node becomes visible (also right after creation on a visible node).</summary>
    protected virtual void OnShown() { }

    /// <summary>Runs each time the node stops being visible, including when it is destroyed while visible.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnDestroyed() { }

    /// <summary>
    /// Called on the copy right after a template is cloned, before <see cref="OnCreated"/>.
    /// Fields have been copied and references into the cloned subtree remapped; a component that owns
    /// mutable state beyond that copies it here.
    /// </summary>
    protected internal virtual void OnCloned(Component original) { }
}

/// <summary>
/// A component that runs timed tasks of its own. Such tasks stop when the node is hidden or destroyed;
/// a widget that should run whenever it is visible starts its task again in <see cref="Component.OnShown"/>.
/// </summary>
public abstract class Behaviour : Component
{
    private List<TaskHandle>? _owned;

    /// <summary>
    /// Starts a task that belongs to this behaviour and stops when its node is hidden. While the node is
    /// hidden the task is not started at all (the handle comes back cancelled): a hidden widget does not run.
    /// </summary>
    protected TaskHandle StartTask(IEnumerator<float> task)
    {
        if (!Node.ActiveInHierarchy)
        {
            Node.Scene?.Log.Write($"{GetType().Name} 的任务没有开始: 节点 {Node.Path} 未显示");
            return TaskHandle.NotStarted(task);
        }
        _owned ??= new List<TaskHandle>();
        _owned.RemoveAll(h => !h.IsRunning);
        var handle = Scene.Scheduler.Start(task);
        if (handle.IsRunning) _owned.Add(handle);
        return handle;
    }

    protected void StopOwnedTasks()
    {
        if (_owned == null) return;
        foreach (var h in _owned) h.Cancel();
        _owned.Clear();
    }

    protected override void OnHidden() => StopOwnedTasks();
    protected override void OnDestroyed() => StopOwnedTasks();

    private protected override void StopTasks() => StopOwnedTasks();

    private protected override void ResetCopy()
    {
        base.ResetCopy();
        _owned = null;
    }

    protected internal override void OnCloned(Component original) => _owned = null;
}
