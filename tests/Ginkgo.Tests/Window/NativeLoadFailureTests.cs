using Ginkgo.Desktop;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>A native library that will not load is told in one plain line: what the system lacks, what the game needs.</summary>
public class NativeLoadFailureTests
{
    [Fact]
    public void The_failed_library_is_found_inside_the_wrapping_MonoGame_gives_it()
    {
        var wrapped = new TypeInitializationException("Sdl", new Exception("Failed to load library: libSDL2-2.0.so.0"));
        Assert.Equal("libSDL2-2.0.so.0", NativeLoadFailure.FailedLibrary(wrapped));
        var dotnet = new DllNotFoundException("Unable to load shared library '/opt/ginkgo/libopenal.so.1' or one of its dependencies.");
        Assert.Equal("libopenal.so.1", NativeLoadFailure.FailedLibrary(new InvalidOperationException("x", dotnet)));
        Assert.Null(NativeLoadFailure.FailedLibrary(new InvalidOperationException("Could not add rect to the atlas")));
    }

    [Theory]
    // Debian 11: the bundled SDL2 wants a newer glibc
    [InlineData("/lib/x86_64-linux-gnu/libc.so.6: version `GLIBC_2.34' not found (required by /g/libSDL2-2.0.so.0)", "2.31",
        "银杏无法启动: 这个系统的 glibc 是 2.31, 游戏需要 glibc 2.34 或更新")]
    // several versions wanted: the newest is what the game needs
    [InlineData("version `GLIBC_2.33' not found (required by x), version `GLIBC_2.35' not found (required by x)", "2.31",
        "这个系统的 glibc 是 2.31, 游戏需要 glibc 2.35 或更新")]
    [InlineData("version `GLIBC_2.34' not found", null, "这个系统的 glibc 太旧, 游戏需要 glibc 2.34 或更新")]
    [InlineData("libGL.so.1: cannot open shared object file: No such file or directory", "2.36",
        "银杏无法启动: 系统缺少 libGL.so.1, 游戏的 libSDL2-2.0.so.0 需要它。")]
    [InlineData(null, "2.36", "银杏无法启动: 找不到 libSDL2-2.0.so.0, 它应在程序旁边。请重新解压完整的游戏压缩包。")]
    [InlineData("file too short", "2.36", "银杏无法启动: libSDL2-2.0.so.0 无法载入 (file too short)。")]
    public void The_line_says_what_the_system_lacks(string? reason, string? glibc, string expected)
    {
        var line = NativeLoadFailure.Explain("libSDL2-2.0.so.0", reason, glibc);
        Assert.Contains(expected, line);
        Assert.DoesNotContain("\n", line);
    }
}
