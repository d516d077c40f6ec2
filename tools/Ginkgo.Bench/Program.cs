// Run: dotnet run -c Release --project tools/Ginkgo.Bench -- <benchmark> [options]
using Ginkgo.Bench;

// One benchmark per file; add yours to this table.
var benchmarks = new SortedDictionary<string, (string Description, Func<string[], int> Run)>(StringComparer.Ordinal)
{
    // Keys are matched by ordinal comparison, so "Save" does not find "save", and the usage list
    // prints in key order, not in the order written here.
    ["battle"] = ("one hour of a warrior battle in 比奇矿区 with every save, in CPU seconds", BattleBench.Run),
    ["clock"] = ("one headless hour, a frame every 1/60 s, 50 tasks stepping every 0.1 s", ClockBench.Run),
    ["window"] = ("the window's frames (title, fight, bag, shop, village), paced CPU and start-up against the bare library, interleaved (under xvfb-run)", WindowBench.Run),
    ["offline"] = ("the hours away (1, 8, 24, 72) played for each class in a fighting area: wall, CPU, peak memory, interleaved", OfflineBench.Run),
    ["save"] = ("one slot save through the store vs a raw write + fsync + rename", SaveBench.Run),
};

// The length test must come first, since args[0] throws on an empty array.
if (args.Length == 0 || !benchmarks.TryGetValue(args[0], out var chosen))
{
    Console.Error.WriteLine("usage: dotnet run -c Release --project tools/Ginkgo.Bench -- <benchmark> [options]");
    foreach (var (name, (description, _)) in benchmarks)
        Console.Error.WriteLine($"  {name,-12} {description}");
    // Asking for nothing just shows the list and exits 0; an unknown name exits 2.
    return args.Length == 0 ? 0 : 2;
}
// The name is dropped so that options start at index 0: "save --n 50" passes "--n", "50". The
// result becomes the exit code.
return chosen.Run(args[1..]);
