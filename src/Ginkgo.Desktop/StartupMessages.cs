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

    /// <summary>Says why the program stops, on stderr and in a dialog, and gives the exit code to end with.</summary>
    public static int Stop(string message, int exitCode = 1)
    {
        Console.Error.WriteLine(message);
        ShowError(message);
        return exitCode;
    }

    /// <summary>
    /// Shows the message in a dialog through SDL (which MonoGame ships for every system); where SDL
    /// itself cannot load, through what the desktop offers (a message box on Windows, an alert on
    /// macOS, zenity or kdialog on Linux); quiet when nothing can.
    /// </summary>
    public static void ShowError(string message)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(NoDialogVariable))) return;
        var lent = LendGameFonts();
        try
        {
            if (!ShowThroughSdl(message)) ShowThroughDesktop(message);
        }
        finally
        {
            if (lent != null) File.Delete(lent);
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeEnvironment(string name, string value, int overwrite);

    /// <summary>
    /// On Linux the dialog is drawn by the desktop's toolkit (SDL itself hands it to zenity where it
    /// can), with the system's fonts: a desktop without Chinese fonts would show every word as a box.
    /// The game's own fonts are added to what fontconfig finds, for this process and every program it
    /// starts, unless the player has set up fontconfig in a file of their own.
    /// </summary>
    private static string? LendGameFonts()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("FONTCONFIG_FILE") != null) return null;
        try
        {
            var fonts = Path.Combine(Ginkgo.Engine.ContentLocator.Find(), "fonts");
            if (!Directory.Exists(fonts)) return null;
            var conf = Path.Combine(Path.GetTempPath(), $"ginkgo-dialog-fonts-{Environment.ProcessId}.conf");
            File.WriteAllText(conf, "<?xml version=\"1.0\"?>\n<!DOCTYPE fontconfig SYSTEM \"fonts.dtd\">\n<fontconfig>\n"
                + "  <include ignore_missing=\"yes\">/etc/fonts/fonts.conf</include>\n"
                + $"  <dir>{System.Security.SecurityElement.Escape(fonts)}</dir>\n</fontconfig>\n");
            Environment.SetEnvironmentVariable("FONTCONFIG_FILE", conf);
            SetNativeEnvironment("FONTCONFIG_FILE", conf, 1);
            return conf;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            // No lending: the dialog still shows, in the system's fonts.
            return null;
        }
    }

    private static bool ShowThroughSdl(string message)
    {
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
                // Fails without a display (a terminal session): the message is on stderr already.
                return box(Error, title, text, null) == 0;
        }
        return false;
    }

    [DllImport("user32")]
    private static extern bool AllowSetForegroundWindow(int processId);

    /// <summary>
    /// Lets the copy already running take the foreground when it is asked for its window: Windows gives
    /// that right only to the program the player just started, which may hand it on.
    /// </summary>
    public static void LetOtherWindowForward()
    {
        if (!OperatingSystem.IsWindows()) return;
        try
        {
            const int AnyProcess = -1;
            AllowSetForegroundWindow(AnyProcess);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("user32", CharSet = CharSet.Unicode)]
    private static extern int MessageBoxW(IntPtr owner, string text, string caption, uint type);

    private static void ShowThroughDesktop(string message)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                const uint IconError = 0x10;
                MessageBoxW(IntPtr.Zero, message, "银杏", IconError);
                return;
            }
            var tools = OperatingSystem.IsMacOS()
                ? new[] { ("osascript", new[] { "-e", "on run argv", "-e", "display alert \"银杏\" message (item 1 of argv) as critical", "-e", "end run", message }) }
                : new[]
                {
                    ("zenity", new[] { "--error", "--no-markup", "--title=银杏", "--text=" + message }),
                    ("kdialog", new[] { "--title", "银杏", "--error", message }),
                };
            foreach (var (tool, args) in tools)
                if (RunTool(tool, args)) return;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    // True when the tool was found and closed without an error of its own (a dialog shown and dismissed).
    private static bool RunTool(string tool, string[] args)
    {
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, tool)).FirstOrDefault(File.Exists);
        if (path is null) return false;
        try
        {
            var psi = new System.Diagnostics.ProcessStartInfo(path) { UseShellExecute = false };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = System.Diagnostics.Process.Start(psi);
            if (p is null) return false;
            p.WaitForExit();
            // zenity and kdialog end with 1 when the dialog is closed by its window's button, and with
            // more when they could not show it at all.
            return p.ExitCode is 0 or 1;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return false;
        }
    }

    private static byte[] Utf8(string s) => System.Text.Encoding.UTF8.GetBytes(s + "\0");
}
