namespace Ginkgo.Engine;

/// <summary>
/// A user-interface element of the one scene. Its position is its centre, relative to the parent's
/// centre and in the parent's scale; a node shows only while it and every ancestor are switched on.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private Scene? _rootScene;
    private Vec2 _position, _size, _scale = Vec2.One;

    public Node(string name = "节点")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>A free text tag; drop targets and cells are recognised by it.</summary>
    public string Tag { get; set; } = "";

    public Vec2 Position
    {
        get => _position;
        set
        {
            if (_position == value) return;
            _position = value;
            NoteChange();
        }
    }

    public Vec2 Size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            NoteChange();
        }
    }

    public Vec2 Scale
    {
        get => _scale;
        set
        {
            if (_scale == value) return;
            _scale = value;
            NoteChange();
        }
    }

    /// <summary>
    /// Tells the scene that what it shows has changed, when this node shows: a change to a hidden node
    /// is seen only once it is shown, which is itself a change.
    /// </summary>
    internal void NoteChange()
    {
        if (_activeInHierarchy) Scene?.NoteChange();
    }

    /// <summary>Off makes this node and its whole subtree transparent to pointer hits.</summary>
    public bool Hittable { get; set; } = true;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The scene this node is part of, or null while detached.</summary>
    public Scene? Scene
    {
        get
        {
            var n = this;
            while (n.Parent != null) n = n.Parent;
            return n._rootScene;
        }
    }

    internal static Node CreateRoot(Scene scene)
    {
        var root = new Node("根") { _rootScene = scene, _activeInHierarchy = true };
        return root;
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this node and all its ancestors are switched on and it belongs to a scene.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null) return;
            var list = Parent._children;
            int before = list.IndexOf(this);
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            if (list.IndexOf(this) != before) NoteChange();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool on)
    {
        if (_activeSelf == on) return;
        _activeSelf = on;
        RefreshActive();
    }

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    /// <summary>The centre in canvas units.</summary>
    public Vec2 WorldPosition
    {
        get => Parent == null ? Position : Parent.WorldPosition + Position * Parent.WorldScale;
        set => Position = Parent == null ? value : (value - Parent.WorldPosition) / Parent.WorldScale;
    }

    public Vec2 WorldScale => Parent == null ? Scale : Parent.WorldScale * Scale;

    /// <summary>The rectangle the node covers on the canvas.</summary>
    public RectF WorldRect => RectF.FromCentre(WorldPosition, Size * WorldScale);

    /// <summary>Places this node under a new parent (last child). By default it keeps its place on the canvas.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = true)
    {
        if (parent == this) throw new InvalidOperationException("节点不能做自己的父节点");
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("节点不能挂到自己的子孙下");
        var world = WorldPosition;
        var worldScale = WorldScale;
        // Leaving a shown place is a change even when the new one is hidden.
        NoteChange();
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPosition)
        {
            WorldPosition = world;
            if (parent != null)
                Scale = worldScale / parent.WorldScale;
        }
        RefreshActive();
    }

    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    public Node AddChild(string name, float x = 0, float y = 0, float w = 0, float h = 0)
    {
        var n = new Node(name) { Position = new Vec2(x, y), Size = new Vec2(w, h) };
        return AddChild(n);
    }

    public Node? Child(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>Finds a descendant by a path of names separated by '/', e.g. "界面位置/界面".</summary>
    public Node? Find(string path)
    {
        var n = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            n = n.Child(part);
            if (n == null) return null;
        }
        return n;
    }

    public string Path
    {
        get
        {
            if (Parent == null) return "";
            var up = Parent.Path;
            return up.Length == 0 ? Name : up + "/" + Name;
        }
    }

    public T Add<T>(T component) where T : Component
    {
        if (component.Node != null) throw new InvalidOperationException("组件已挂在别的节点上");
        component.Node = this;
        _components.Add(component);
        component.Created();
        if (_activeInHierarchy && !IsDestroyed) component.Shown();
        NoteChange();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"节点 {Path} 没有组件 {typeof(T).Name}");

    public IEnumerable<T> GetAll<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) yield return t;
    }

    /// <summary>The first component of type T on this node or its children, depth first.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var own = Get<T>();
        if (own != null) return own;
        foreach (var c in _children)
        {
            var found = c.GetInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Removes this node and its subtree from the scene for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var wasActive = _activeInHierarchy;
        NoteChange();
        Parent?._children.Remove(this);
        Parent = null;
        MarkDestroyed(wasActive);
    }

    private void MarkDestroyed(bool wasActive)
    {
        IsDestroyed = true;
        if (wasActive) _activeInHierarchy = false;
        foreach (var c in _components.ToArray())
        {
            c.Hidden();
            c.Destroyed();
        }
        foreach (var child in _children.ToArray())
            child.MarkDestroyed(wasActive && child._activeSelf);
    }

    /// <summary>Copies this node as a template under a parent: children, components and their field values.</summary>
    public Node CloneUnder(Node parent) => Cloner.Clone(this, parent);

    internal void AddClonedComponent(Component c)
    {
        c.Node = this;
        _components.Add(c);
    }

    private void RefreshActive()
    {
        bool now = !IsDestroyed && _activeSelf && (Parent == null ? _rootScene != null : Parent._activeInHierarchy);
        if (now == _activeInHierarchy)
        {
            return;
        }
        _activeInHierarchy = now;
        // Shown or hidden, the picture changes (a node taken out of the scene noted it before leaving).
        Scene?.NoteChange();
        // A hook may switch this node again (a widget whose first step hides its own node); that inner
        // change has then brought the whole subtree to its state, and this pass must stop.
        foreach (var c in _components.ToArray())
        {
            if (_activeInHierarchy != now) return;
            if (now) c.Shown();
            else c.Hidden();
        }
        foreach (var child in _children.ToArray())
        {
            if (_activeInHierarchy != now) return;
            child.RefreshActive();
        }
    }

    /// <summary>Nodes of this subtree in drawing order (parents before children, children in sibling order).</summary>
    public IEnumerable<Node> DescendantsAndSelf()
    {
        yield return this;
        foreach (var c in _children.ToArray())
            foreach (var d in c.DescendantsAndSelf())
                yield return d;
    }

    public override string ToString() => $"Node({Path})";
}
