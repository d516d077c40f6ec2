using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ginkgo.Desktop;

/// <summary>
/// The few SDL2 functions MonoGame does not pass on, taken from the SDL2 library MonoGame itself loads
/// (it ships one per platform). Every entry may be missing; callers then fall back or do without.
/// </summary>
public static unsafe class SdlNative
{
    private static bool _resolved;
    private static delegate* unmanaged[Cdecl]<byte*> _getClipboardText;
    private static delegate* unmanaged[Cdecl]<void*, void> _free;
    private static delegate* unmanaged[Cdecl]<int*, int*, uint> _getMouseState;
    private static delegate* unmanaged[Cdecl]<void*, int, int> _waitEventTimeout;
    private static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void*, byte*, int>, void*, void> _addEventWatch;
    private static bool _watching;
    private static readonly object _buttonsLock = new();
    private static readonly Queue<MouseButtonEvent> _buttons = new();

    /// <summary>A press or release of the left button, where it happened in window pixels.</summary>
    public readonly record struct MouseButtonEvent(bool Down, int X, int Y);

    private const uint WindowEvent = 0x200;
    private const uint MouseButtonDown = 0x401;
    private static volatile bool _exposed;
    private const uint MouseButtonUp = 0x402;

    /// <summary>The clipboard's text, or null when SDL cannot give it.</summary>
    public static string? GetClipboardText()
    {
        Resolve();
        if (_getClipboardText == null || _free == null) return null;
        byte* p = _getClipboardText();
        if (p == null) return null;
        try
        {
            return Marshal.PtrToStringUTF8((IntPtr)p);
        }
        finally
        {
            _free(p);
        }
    }

    /// <summary>
    /// Waits until the window has an event (a key, the pointer, the window's own) or the time is up,
    /// leaving the event in its queue for the framework; false when SDL cannot wait this way.
    /// </summary>
    public static bool WaitForEvent(int milliseconds)
    {
        Resolve();
        if (_waitEventTimeout == null) return false;
        _waitEventTimeout(null, milliseconds);
        return true;
    }

    /// <summary>
    /// The pointer in window pixels and whether the left button is down, as SDL tracks it from the
    /// window's own events. MonoGame's polled mouse state stops following the pointer while a button
    /// is held, which would make every drag jump from its start to its end.
    /// </summary>
    public static bool TryGetMouse(out int x, out int y, out bool leftDown)
    {
        Resolve();
        x = y = 0;
        leftDown = false;
        if (_getMouseState == null) return false;
        int mx, my;
        uint buttons = _getMouseState(&mx, &my);
        x = mx;
        y = my;
        leftDown = (buttons & 1) != 0;
        return true;
    }

    /// <summary>
    /// Starts recording the left button's presses and releases as SDL receives them. A polled state sees
    /// only where the button is once a frame, so a tap whose press and release fall within one frame
    /// (a touchpad's tap, a quick click) would be lost. False when SDL cannot watch its events.
    /// </summary>
    public static bool WatchButtons()
    {
        Resolve();
        if (_watching) return true;
        if (_addEventWatch == null) return false;
        _addEventWatch(&OnEvent, null);
        _watching = true;
        return true;
    }

    /// <summary>
    /// Whether the window was shown, uncovered, resized, restored or maximised since the last call: what
    /// it showed may have to be drawn again. Needs <see cref="WatchButtons"/>' watch.
    /// </summary>
    public static bool TakeWindowExposed()
    {
        if (!_exposed) return false;
        _exposed = false;
        return true;
    }

    /// <summary>The presses and releases recorded since the last call, oldest first.</summary>
    public static int TakeButtons(List<MouseButtonEvent> into)
    {
        lock (_buttonsLock)
        {
            int n = _buttons.Count;
            while (_buttons.Count > 0) into.Add(_buttons.Dequeue());
            return n;
        }
    }

    // Called by SDL as each event is queued (on the thread that pumps the window's events). SDL_Event's
    // mouse button member: type, timestamp, window, which (4 bytes each), button, state, clicks, padding
    // (1 byte each), then x and y.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(void* userData, byte* e)
    {
        uint type = *(uint*)e;
        // SDL_WindowEvent: type, timestamp, window (4 bytes each), then the event's kind. Shown 1,
        // exposed 3, resized 5, size changed 6, maximised 8, restored 9.
        if (type == WindowEvent && e[12] is 1 or 3 or 5 or 6 or 8 or 9) _exposed = true;
        if ((type == MouseButtonDown || type == MouseButtonUp) && e[16] == 1)
        {
            lock (_buttonsLock)
            {
                // A window left unattended must not grow the queue without end.
                if (_buttons.Count < 256) _buttons.Enqueue(new MouseButtonEvent(type == MouseButtonDown, *(int*)(e + 20), *(int*)(e + 24)));
            }
        }
        return 1;
    }

    private static void Resolve()
    {
        if (_resolved) return;
        _resolved = true;
        _getMouseState = (delegate* unmanaged[Cdecl]<int*, int*, uint>)SdlLibrary.Export("SDL_GetMouseState");
        _waitEventTimeout = (delegate* unmanaged[Cdecl]<void*, int, int>)SdlLibrary.Export("SDL_WaitEventTimeout");
        _addEventWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void*, byte*, int>, void*, void>)SdlLibrary.Export("SDL_AddEventWatch");
        var get = SdlLibrary.Export("SDL_GetClipboardText");
        var free = SdlLibrary.Export("SDL_free");
        if (get != IntPtr.Zero && free != IntPtr.Zero)
        {
            _getClipboardText = (delegate* unmanaged[Cdecl]<byte*>)get;
            _free = (delegate* unmanaged[Cdecl]<void*, void>)free;
        }
    }
}
