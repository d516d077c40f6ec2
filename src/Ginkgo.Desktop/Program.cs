using Ginkgo.Desktop;
using Ginkgo.Engine;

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

string contentRoot;
try
{
    contentRoot = ContentStore.FindRoot();
}
catch (DirectoryNotFoundException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

var dataDir = options.DataDir ?? AppDataFolder.DefaultRoot();
Directory.CreateDirectory(dataDir);

using var game = new GinkgoGame(options, contentRoot, dataDir);
game.Run();
return game.ExitCode;
