using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Ginkgo.Desktop;

/// <summary>
/// Reads the system clipboard for paste. MonoGame has no clipboard of its own, so this asks the SDL2
/// library that MonoGame already loaded; failing that (on X11 without SDL's clipboard) it asks xclip or
/// xsel. When nothing works, paste simply does nothing.
/// </summary>
public static unsafe class Clipboard
{
    private static bool _resolved;
    private static delegate* unmanaged[Cdecl]<byte*> _getText;
    private static delegate* unmanaged[Cdecl]<void*, void> _free;

    public static string? GetText()
    {
        var text = FromSdl();
        if (!string.IsNullOrEmpty(text)) return text;
        if (OperatingSystem.IsLinux())
            return FromTool("xclip", "-o -selection clipboard") ?? FromTool("xsel", "--clipboard --output");
        return text;
    }

    private static string? FromSdl()
    {
        Resolve();
        if (_getText == null) return null;
        byte* p = _getText();
        if (p == null) return null;
        try
        {
            return Marshal.PtrToStringUTF8((IntPtr)p);
        }
        finally
        {
            if (_free != null) _free(p);
        }
    }

    private static void Resolve()
    {
        if (_resolved) return;
        _resolved = true;
        string[] names = OperatingSystem.IsWindows() ? new[] { "SDL2.dll", "SDL2" }
            : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib", "SDL2" }
            : new[] { "libSDL2-2.0.so.0", "libSDL2-2.0.so", "libSDL2.so", "SDL2" };
        var monoGame = typeof(Microsoft.Xna.Framework.Game).Assembly;
        foreach (var name in names)
        {
            if (!NativeLibrary.TryLoad(name, monoGame, DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory, out var lib)
                && !NativeLibrary.TryLoad(name, out lib))
                continue;
            if (NativeLibrary.TryGetExport(lib, "SDL_GetClipboardText", out var get)
                && NativeLibrary.TryGetExport(lib, "SDL_free", out var free))
            {
                _getText = (delegate* unmanaged[Cdecl]<byte*>)get;
                _free = (delegate* unmanaged[Cdecl]<void*, void>)free;
                return;
            }
        }
    }

    private static string? FromTool(string tool, string arguments)
    {
        try
        {
            var psi = new ProcessStartInfo(tool, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(psi);
            if (p == null) return null;
            var read = p.StandardOutput.ReadToEndAsync();
            if (!p.WaitForExit(1000))
            {
                p.Kill();
                return null;
            }
            return p.ExitCode == 0 ? read.Result : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
