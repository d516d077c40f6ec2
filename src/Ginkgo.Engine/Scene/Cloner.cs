using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ginkgo.Engine;

/// <summary>
/// Deep copy of a node template: the subtree, every component with its field values, and references
/// that point inside the template remapped to the copy (a cell's handler that names its own label gets
/// the copy's label). References to anything outside the template are kept as they are.
/// </summary>
internal static class Cloner
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static Node Clone(Node template, Node parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, map);
        foreach (var (original, clone) in map)
            if (clone is Component c) Remap(c, map);
        foreach (var (original, clone) in map)
            if (clone is Component c) c.OnCloned((Component)original);
        // Placed under the parent while switched off, so every creation hook sees the scene and the
        // whole subtree before any shown hook runs.
        copy.SetActive(false);
        copy.SetParent(parent, keepWorldPosition: false);
        foreach (var n in copy.DescendantsAndSelf())
            foreach (var c in n.Components.ToArray())
                c.Created();
        copy.SetActive(template.ActiveSelf);
        return copy;
    }

    private static Node CopyTree(Node src, Dictionary<object, object> map)
    {
        var n = new Node(src.Name)
        {
            Tag = src.Tag,
            Position = src.Position,
            Size = src.Size,
            Scale = src.Scale,
            Hittable = src.Hittable,
        };
        n.SetActive(src.ActiveSelf);
        map[src] = n;
        foreach (var c in src.Components)
        {
            var cc = c.ShallowCopy();
            cc.ResetAfterCopy();
            map[c] = cc;
            n.AddClonedComponent(cc);
        }
        foreach (var child in src.Children)
        {
            var cc = CopyTree(child, map);
            cc.SetParent(n, keepWorldPosition: false);
        }
        return n;
    }

    private static void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (var f in Fields(c.GetType()))
        {
            var v = f.GetValue(c);
            switch (v)
            {
                case null:
                    break;
                case Node or Component:
                    if (map.TryGetValue(v, out var mapped)) f.SetValue(c, mapped);
                    break;
                case Array arr when arr.GetType().GetElementType() is { IsValueType: false } et && !(et == typeof(string)):
                    var newArr = (Array)arr.Clone();
                    for (int i = 0; i < newArr.Length; i++)
                    {
                        var e = newArr.GetValue(i);
                        if (e != null && map.TryGetValue(e, out var me)) newArr.SetValue(me, i);
                    }
                    f.SetValue(c, newArr);
                    break;
                case Array arr:
                    f.SetValue(c, arr.Clone());
                    break;
                case Delegate d:
                    if (RemapDelegate(d, map) is { } remapped) f.SetValue(c, remapped);
                    break;
                case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
                    var newList = NewList(v.GetType());
                    foreach (var e in list)
                        newList.Add(e != null && map.TryGetValue(e, out var me) ? me : e);
                    f.SetValue(c, newList);
                    break;
            }
        }
    }

    /// <summary>
    /// A handler bound to a method of a component or node inside the template (a cell's button calling
    /// the cell's own handler) is bound to the copy's. Handlers on anything else, lambdas included, are kept.
    /// Null when nothing changes.
    /// </summary>
    private static Delegate? RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        var calls = d.GetInvocationList();
        bool changed = false;
        for (int i = 0; i < calls.Length; i++)
        {
            if (calls[i].Target is { } target && map.TryGetValue(target, out var copy))
            {
                calls[i] = Delegate.CreateDelegate(calls[i].GetType(), copy, calls[i].Method);
                changed = true;
            }
        }
        return changed ? Delegate.Combine(calls) : null;
    }

    // The element type is known only at run time, so the trimmer cannot see which List<T> is made here; the
    // list exists, so its type was built, and List<T>'s parameterless constructor is used all through the
    // runtime, so it is never trimmed away.
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "List<T>'s parameterless constructor is always kept: every build constructs lists with it.")]
    private static IList NewList(Type listType) => (IList)Activator.CreateInstance(listType)!;

    private static FieldInfo[] Fields([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.All)] Type t)
    {
        if (FieldCache.TryGetValue(t, out var cached)) return cached;
        var list = new List<FieldInfo>();
        for (var type = t; type != null && type != typeof(object); type = type.BaseType)
            list.AddRange(type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        // The owning node is set separately; never remap it through the field walk. Fields of a value type
        // or of text can hold nothing the walk rebinds, so they are left out (reading them would box each).
        var result = list.Where(f => !(f.DeclaringType == typeof(Component) && f.FieldType == typeof(Node))
                                     && !f.FieldType.IsValueType && f.FieldType != typeof(string)).ToArray();
        FieldCache[t] = result;
        return result;
    }
}
