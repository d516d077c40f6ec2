using System.Diagnostics;

namespace Ginkgo.Desktop;

/// <summary>
/// Reads the system clipboard for paste. MonoGame has no clipboard of its own, so this asks the SDL2
/// library that MonoGame already loaded; failing that (on X11 without SDL's clipboard) it asks xclip or
/// xsel. When nothing works, paste simply does nothing.
/// </summary>
public static class Clipboard
{
    public static string? GetText()
    {
        var text = SdlNative.GetClipboardText();
        if (!string.IsNullOrEmpty(text)) return text;
        if (OperatingSystem.IsLinux())
            return FromTool("xclip", "-o -selection clipboard") ?? FromTool("xsel", "--clipboard --output");
        return text;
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
