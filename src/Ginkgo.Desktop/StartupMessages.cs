using System.Runtime.InteropServices;

namespace Ginkgo.Desktop;

/// <summary>
/// How the program speaks before it has a window. A player who starts it by double-click has no
/// terminal, so a reason not to start is also shown in a small dialog; on Windows, where the program
/// is a windowed one, --help and --version reach the terminal that started it.
/// </summary>
public static unsafe class StartupMessages
{
    /// <summary>Set (to anything) by tests and scripts that read the message from the error output alone.</summary>
    public const string NoDialogVariable = "GINKGO_NO_DIALOG";

    [DllImport("kernel32", SetLastError = true)]
    private static extern bool AttachConsole(int processId);

    /// <summary>On Windows, writes to the console of the terminal that started the program, if any.</summary>
    public static void AttachToTerminal()
    {
        if (!OperatingSystem.IsWindows()) return;
        try
        {
            AttachConsole(-1); // the parent's console; fails harmlessly when started from Explorer
            // In UTF-8, to a console or a pipe alike: in a Western code page 银杏 would come out as "??".
            Console.OutputEncoding = System.Text.Encoding.UTF8;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
        }
    }

    /// <summary>Shows the message in a dialog through SDL (which MonoGame ships for every system); quiet when it cannot.</summary>
    public static void ShowError(string message)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(NoDialogVariable))) return;
        string[] names = OperatingSystem.IsWindows() ? new[] { "SDL2.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib" }
            : new[] { "libSDL2-2.0.so.0", "libSDL2-2.0.so" };
        var monoGame = typeof(Microsoft.Xna.Framework.Game).Assembly;
        foreach (var name in names)
        {
            if (!NativeLibrary.TryLoad(name, monoGame, DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories, out var lib)
                || !NativeLibrary.TryGetExport(lib, "SDL_ShowSimpleMessageBox", out var show))
                continue;
            var box = (delegate* unmanaged[Cdecl]<uint, byte*, byte*, void*, int>)show;
            const uint Error = 0x10;
            fixed (byte* title = Utf8("银杏"))
            fixed (byte* text = Utf8(message))
                box(Error, title, text, null);
            return;
        }
    }

    private static byte[] Utf8(string s) => System.Text.Encoding.UTF8.GetBytes(s + "\0");
}
