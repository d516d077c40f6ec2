using Ginkgo.Desktop;
using Ginkgo.Engine;

StartupMessages.AttachToTerminal();

Options options;
try
{
    options = Options.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(Options.Usage);
    return 2;
}

if (options.ShowHelp)
{
    Console.Write(Options.Help);
    return 0;
}
if (options.ShowVersion)
{
    Console.WriteLine("银杏 " + AppVersion.Text);
    return 0;
}

var (contentRoot, problem) = ContentCheck.Locate();
if (contentRoot is null)
{
    Console.Error.WriteLine(problem);
    // --check-content is a terminal command (scripts, CI): a dialog there would wait for a click that never comes.
    if (!options.CheckContent) StartupMessages.ShowError(problem!);
    return 1;
}

if (options.CheckContent)
{
    Ginkgo.Game.NeiRongJson.ZhuCe();
    var faults = Ginkgo.Game.NeiRongJianCha.JianCha(new ContentStore(contentRoot));
    foreach (var f in faults) Console.Error.WriteLine(f);
    Console.WriteLine(faults.Count == 0 ? $"内容检查通过: {contentRoot}" : $"内容检查发现 {faults.Count} 处错误: {contentRoot}");
    return faults.Count == 0 ? 0 : 1;
}

var dataDir = options.DataDir ?? AppDataFolder.DefaultRoot();
try
{
    Directory.CreateDirectory(dataDir);
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
{
    Console.Error.WriteLine($"无法创建数据目录 {dataDir}: {e.Message}");
    return 1;
}

using var game = new GinkgoGame(options, contentRoot, dataDir, GameStart.Begin(options, contentRoot, dataDir));
try
{
    game.Run();
}
catch (Exception e) when (ContentCheck.Describe(e) is { } broken)
{
    // A definition or font that failed its check before the scene or the rasteriser used it: no slot was read.
    Console.Error.WriteLine(broken);
    StartupMessages.ShowError(broken);
    return 1;
}
return game.ExitCode;
