using Ginkgo.Desktop;
using Ginkgo.Engine;

// Every way this program ends before or instead of playing says why on stderr and, for a player who
// started it from a menu, in a dialog (StartupMessages.Stop).
StartupMessages.AttachToTerminal();
LogTail.Attach();

Options options;
try
{
    options = Options.Parse(args);
}
catch (ArgumentException e)
{
    return StartupMessages.Stop(e.Message + "\n" + Options.Usage, 2);
}

// Answered before the content folder is looked for, so help and version work without it; given
// both, help wins.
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
    // --check-content is a terminal command (scripts, CI): a dialog there would wait for a click that never comes.
    if (!options.CheckContent) return StartupMessages.Stop(problem!);
    Console.Error.WriteLine(problem);
    return 1;
}

if (options.CheckContent)
{
    var faults = ContentCheck.Full(contentRoot);
    foreach (var f in faults) Console.Error.WriteLine(f);
    Console.WriteLine(faults.Count == 0 ? $"内容检查通过: {contentRoot}" : $"内容检查发现 {faults.Count} 处错误: {contentRoot}");
    return faults.Count == 0 ? 0 : 1;
}

var dataDir = options.DataDir ?? AppDataFolder.DefaultRoot();
try
{
    dataDir = Path.GetFullPath(dataDir);
    Directory.CreateDirectory(dataDir);
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
{
    return StartupMessages.Stop($"无法创建数据目录 {dataDir}: {e.Message}");
}

// Before anything reads the folder: a second copy must not so much as move a damaged settings file.
switch (DataFolderLock.TryTake(dataDir, out var folderLock, out var lockProblem))
{
    case DataFolderLock.Outcome.HeldElsewhere:
        StartupMessages.LetOtherWindowForward();
        bool asked = DataFolderLock.AskToRaise(dataDir);
        return StartupMessages.Stop($"银杏已经在运行, 用的是同一个数据目录 ({dataDir})。"
                                    + (asked ? "已请它的窗口到前面来。" : "") + "一个数据目录同时只能运行一个游戏。");
    case DataFolderLock.Outcome.Unavailable:
        Console.Error.WriteLine($"数据目录无法加锁, 不防止同时运行两个游戏: {lockProblem}");
        break;
}
using (folderLock)
    return WindowSession.Run(options, contentRoot, dataDir, folderLock);
