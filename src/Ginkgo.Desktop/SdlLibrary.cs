using System.Runtime.InteropServices;

namespace Ginkgo.Desktop;

/// <summary>
/// The SDL2 library MonoGame already loaded (or, failing that, the system's), for the few calls
/// MonoGame does not pass on. Looked up once; <see cref="Handle"/> is zero when there is none, and
/// callers then do without.
/// </summary>
public static class SdlLibrary
{
    private static bool _resolved;
    private static IntPtr _handle;

    public static IntPtr Handle
    {
        get
        {
            if (!_resolved)
            {
                _resolved = true;
                _handle = Load();
            }
            return _handle;
        }
    }

    /// <summary>The address of an SDL function, or zero when the library or the function is missing.</summary>
    public static IntPtr Export(string name) =>
        Handle != IntPtr.Zero && NativeLibrary.TryGetExport(Handle, name, out var f) ? f : IntPtr.Zero;

    private static IntPtr Load()
    {
        string[] names = OperatingSystem.IsWindows() ? new[] { "SDL2.dll", "SDL2" }
            : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib", "SDL2" }
            : new[] { "libSDL2-2.0.so.0", "libSDL2-2.0.so", "libSDL2.so", "SDL2" };
        var monoGame = typeof(Microsoft.Xna.Framework.Game).Assembly;
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, monoGame, DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory, out var lib)
                || NativeLibrary.TryLoad(name, out lib))
                return lib;
        }
        return IntPtr.Zero;
    }
}
