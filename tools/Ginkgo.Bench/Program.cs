// Run: dotnet run -c Release --project tools/Ginkgo.Bench -- <benchmark> [options]
using Ginkgo.Bench;

// One benchmark per file; add yours to this table.
var jiZhun = new SortedDictionary<string, (string ShuoMing, Func<string[], int> YunXing)>(StringComparer.Ordinal)
{
    ["battle"] = ("one hour of a warrior battle in 比奇矿区 with every save, in CPU seconds", ZhanDouJiZhun.YunXing),
    ["clock"] = ("one headless hour, a frame every 1/60 s, 50 tasks stepping every 0.1 s", ClockBench.Run),
    ["window"] = ("the window's title and fight frames and its start-up against the bare library, interleaved (under xvfb-run)", WindowBench.Run),
    ["save"] = ("one slot save through the store vs a raw write + fsync + rename", BaoCunJiZhun.YunXing),
};

if (args.Length == 0 || !jiZhun.TryGetValue(args[0], out var xuanZhong))
{
    Console.Error.WriteLine("usage: dotnet run -c Release --project tools/Ginkgo.Bench -- <benchmark> [options]");
    foreach (var (ming, (shuoMing, _)) in jiZhun)
        Console.Error.WriteLine($"  {ming,-12} {shuoMing}");
    return args.Length == 0 ? 0 : 2;
}
return xuanZhong.YunXing(args[1..]);
