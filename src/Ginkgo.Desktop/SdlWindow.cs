using System.Runtime.InteropServices;

namespace Ginkgo.Desktop;

/// <summary>
/// The SDL2 calls about the window and the displays that MonoGame does not pass on: the usable area of
/// a display (without task bars), the displays' bounds, and the window icon. Taken from the SDL2
/// library MonoGame loads; every entry may be missing, and callers then do without.
/// </summary>
public static unsafe class SdlWindow
{
    private static bool _resolved;
    private static delegate* unmanaged[Cdecl]<int, DisplayRect*, int> _usableBounds;
    private static delegate* unmanaged[Cdecl]<int, DisplayRect*, int> _bounds;
    private static delegate* unmanaged[Cdecl]<int> _displays;
    private static delegate* unmanaged[Cdecl]<IntPtr, int> _windowDisplay;
    private static delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void> _setIcon;
    private static delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, IntPtr> _surfaceFrom;
    private static delegate* unmanaged[Cdecl]<IntPtr, void> _freeSurface;
    private static delegate* unmanaged[Cdecl]<byte*, IntPtr> _glProc;
    private static delegate* unmanaged[Cdecl]<IntPtr, void> _restore;
    private static delegate* unmanaged[Cdecl]<IntPtr, void> _raise;

    // Bytes R, G, B, A in memory order.
    private const uint PixelFormatAbgr8888 = 0x16762004;

    /// <summary>The usable area (no task bar or menu bar) of the display the window is on, if SDL can say.</summary>
    public static DisplayRect? UsableBounds(IntPtr window)
    {
        Resolve();
        if (_usableBounds == null) return null;
        int display = window != IntPtr.Zero && _windowDisplay != null ? Math.Max(0, _windowDisplay(window)) : 0;
        DisplayRect r;
        return _usableBounds(display, &r) == 0 && r.W > 0 && r.H > 0 ? r : null;
    }

    /// <summary>The whole area of the display the window is on, if SDL can say.</summary>
    public static DisplayRect? DisplayBounds(IntPtr window)
    {
        Resolve();
        if (_bounds == null) return null;
        int display = window != IntPtr.Zero && _windowDisplay != null ? Math.Max(0, _windowDisplay(window)) : 0;
        DisplayRect r;
        return _bounds(display, &r) == 0 && r.W > 0 && r.H > 0 ? r : null;
    }

    /// <summary>The bounds of every display, for checking that a remembered place is still on one.</summary>
    public static List<DisplayRect> Displays()
    {
        Resolve();
        var list = new List<DisplayRect>();
        if (_displays == null || _bounds == null) return list;
        int n = _displays();
        for (int k = 0; k < n; k++)
        {
            DisplayRect r;
            if (_bounds(k, &r) == 0) list.Add(r);
        }
        return list;
    }

    /// <summary>Sets the window icon from RGBA pixels; false when SDL cannot.</summary>
    public static bool SetIcon(IntPtr window, byte[] rgba, int width, int height)
    {
        Resolve();
        if (window == IntPtr.Zero || _setIcon == null || _surfaceFrom == null || _freeSurface == null) return false;
        fixed (byte* p = rgba)
        {
            var surface = _surfaceFrom(p, width, height, 32, width * 4, PixelFormatAbgr8888);
            if (surface == IntPtr.Zero) return false;
            // SDL copies the pixels for the window manager, so the surface can go at once.
            _setIcon(window, surface);
            _freeSurface(surface);
        }
        return true;
    }

    /// <summary>
    /// Brings the window to the front and gives it the focus, restoring it if minimised; false when SDL
    /// has no such call. A window manager may still refuse (focus-stealing prevention) or only flash
    /// the window's entry in the task bar.
    /// </summary>
    public static bool Raise(IntPtr window)
    {
        Resolve();
        if (window == IntPtr.Zero || _raise == null) return false;
        if (_restore != null) _restore(window);
        _raise(window);
        return true;
    }

    /// <summary>
    /// The largest texture (and so back buffer) side the current GL context can draw, if it can say;
    /// asked of GL itself, as MonoGame keeps its own answer to itself.
    /// </summary>
    public static int? MaxTextureSize()
    {
        Resolve();
        if (_glProc == null) return null;
        IntPtr get;
        fixed (byte* name = "glGetIntegerv\0"u8) get = _glProc(name);
        if (get == IntPtr.Zero) return null;
        const int GlMaxTextureSize = 0x0D33;
        int value = 0;
        ((delegate* unmanaged[Cdecl]<int, int*, void>)get)(GlMaxTextureSize, &value);
        return value > 0 ? value : null;
    }

    private static void Resolve()
    {
        if (_resolved) return;
        _resolved = true;
        _usableBounds = (delegate* unmanaged[Cdecl]<int, DisplayRect*, int>)SdlLibrary.Export("SDL_GetDisplayUsableBounds");
        _bounds = (delegate* unmanaged[Cdecl]<int, DisplayRect*, int>)SdlLibrary.Export("SDL_GetDisplayBounds");
        _displays = (delegate* unmanaged[Cdecl]<int>)SdlLibrary.Export("SDL_GetNumVideoDisplays");
        _windowDisplay = (delegate* unmanaged[Cdecl]<IntPtr, int>)SdlLibrary.Export("SDL_GetWindowDisplayIndex");
        _setIcon = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)SdlLibrary.Export("SDL_SetWindowIcon");
        _surfaceFrom = (delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, IntPtr>)SdlLibrary.Export("SDL_CreateRGBSurfaceWithFormatFrom");
        _freeSurface = (delegate* unmanaged[Cdecl]<IntPtr, void>)SdlLibrary.Export("SDL_FreeSurface");
        _glProc = (delegate* unmanaged[Cdecl]<byte*, IntPtr>)SdlLibrary.Export("SDL_GL_GetProcAddress");
        _restore = (delegate* unmanaged[Cdecl]<IntPtr, void>)SdlLibrary.Export("SDL_RestoreWindow");
        _raise = (delegate* unmanaged[Cdecl]<IntPtr, void>)SdlLibrary.Export("SDL_RaiseWindow");
    }
}
