using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The age of the registry on this thread. Building a scene starts a new age, which forgets every
/// controller registered by an earlier scene at once, without the registry keeping a list of them.
/// </summary>
public static class Danli
{
    // Thread-local for the same reason as the slots of Danli<T>: each test thread builds its own game.
    [ThreadStatic] private static int _shiDai;
    [ThreadStatic] private static List<Action>? _zhuCe;

    internal static int ShiDai => _shiDai;

    /// <summary>Starts clean: no controller counts as created until it registers again.</summary>
    public static void ChongXinKaiShi()
    {
        _shiDai++;
        _zhuCe = new List<Action>();
    }

    internal static void JiLu(Action anZhuang) => (_zhuCe ??= new List<Action>()).Add(anZhuang);

    /// <summary>
    /// Hands the controllers registered on this thread to another: the returned action, run on the
    /// thread that will play, registers them there as they are here. The window builds its scene on a
    /// worker while the window opens and then plays on its own thread; nothing runs on both at once.
    /// </summary>
    public static Action JiaoJie()
    {
        int shiDai = _shiDai;
        var zhuCe = _zhuCe?.ToArray() ?? Array.Empty<Action>();
        return () =>
        {
            _shiDai = shiDai;
            _zhuCe = new List<Action>(zhuCe);
            foreach (var anZhuang in zhuCe) anZhuang();
        };
    }
}

/// <summary>
/// The base of every controller: the class-wide slot <see cref="ShiLi"/> holds the one live instance.
/// A controller registers when it is created; a second instance of the same class removes its whole
/// node and does nothing more, so the first one stays in charge.
/// </summary>
/// <remarks>
/// The slot is [ThreadStatic]. The game itself runs on one thread, so this changes nothing for the
/// player; but the tests build many games side by side, one per test thread, and each must see its own
/// controllers rather than whichever game registered last.
/// </remarks>
public abstract class Danli<T> : Behaviour where T : Danli<T>
{
    [ThreadStatic] private static T? _shiLi;
    [ThreadStatic] private static int _shiDai;

    /// <summary>The single live instance; asking before the controller exists is a wiring fault.</summary>
    public static T ShiLi =>
        YouShiLi ?? throw new InvalidOperationException($"控制器 {typeof(T).Name} 还没有创建");

    /// <summary>The single live instance, or null before it has been created.</summary>
    public static T? YouShiLi
    {
        get
        {
            var s = _shiLi;
            if (s == null || _shiDai != Danli.ShiDai || s.Node == null || s.Node.IsDestroyed) return null;
            return s;
        }
    }

    protected sealed override void OnCreated()
    {
        if (YouShiLi != null)
        {
            Node.Destroy();
            return;
        }
        _shiLi = (T)this;
        _shiDai = Danli.ShiDai;
        var shiLi = (T)this;
        Danli.JiLu(() =>
        {
            _shiLi = shiLi;
            _shiDai = Danli.ShiDai;
        });
        ChuangJian();
    }

    /// <summary>Creation work beyond registering; only the master controller has any.</summary>
    protected virtual void ChuangJian()
    {
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(_shiLi, this)) _shiLi = null;
    }
}
