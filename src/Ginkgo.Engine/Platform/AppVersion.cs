using System.Reflection;

namespace Ginkgo.Engine;

/// <summary>
/// The game's version as the build stamped it (one number in Directory.Build.props), so the title
/// screen, --version and the release archives never disagree.
/// </summary>
public static class AppVersion
{
    public static string Text { get; } =
        typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(AppVersion).Assembly.GetName().Version?.ToString(3)
        ?? "0";
}
