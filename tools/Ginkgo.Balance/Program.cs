/*
 * Runs the tool from arguments to files: parses the options, queues one game per class and seed,
 * plays them through PaoQi.Pao, then builds the report and charts from the results. Progress and
 * errors go to standard error and the report to standard output, so the two can be redirected
 * apart. The exit code is 2 for bad arguments, 1 when a game threw and 0 otherwise.
 */
using System.Diagnostics;
using System.Text;
using Ginkgo.Balance;

// The balance report: see CanShu.BangZhuWen (or run with --help) for the options.
Console.OutputEncoding = Encoding.UTF8;
CanShu c;
try
{
    c = CanShu.JieXi(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
if (c.BangZhu)
{
    Console.WriteLine(CanShu.BangZhuWen);
    return 0;
}

// Each class gets the same seeds: --seed 3 --seeds 2 plays 3 and 4 for all.
var renWu = c.ZhiYe.SelectMany(z => Enumerable.Range(0, c.Seeds).Select(k => new PaoQi.RenWu(z, c.Seed + (ulong)k))).ToList();
Console.Error.WriteLine($"{renWu.Count} 个角色 × {c.XiaoShi} 游戏小时, 路线 {c.LuXian}, 同时 {Math.Min(c.XianCheng, renWu.Count)} 个"
    + (c.NeiRong != null ? $", 内容 {c.NeiRong}" : ""));
var wall = Stopwatch.StartNew();
int cuo = 0;
var jieGuo = PaoQi.Pao(renWu, c.XiaoShi, () => LuXian.JieXi(c.LuXian), c.XianCheng,
    miao =>
    {
        double zong = renWu.Count * c.XiaoShi * 3600.0;
        int wan = miao.Count(m => m >= c.XiaoShi * 3600.0);
        Console.Error.Write($"\r{miao.Sum() / 3600:0.0} / {zong / 3600:0} 游戏小时 ({miao.Sum() / zong:P0}), {wan}/{renWu.Count} 个角色完成, {wall.Elapsed:mm\\:ss}   ");
    },
    e =>
    {
        // Runs on the game threads, so the count must be atomic.
        Interlocked.Increment(ref cuo);
        Console.Error.WriteLine("\n出错: " + e);
    }, c.NeiRong);
Console.Error.WriteLine();
wall.Stop();

string wen = BaoGao.Wen(jieGuo) + $"\n实际用时 {wall.Elapsed.TotalSeconds:0} 秒 ({Environment.ProcessorCount} 核)\n";
Console.WriteLine(wen);
Directory.CreateDirectory(c.Out);
File.WriteAllText(Path.Combine(c.Out, "report.txt"), wen);
File.WriteAllText(Path.Combine(c.Out, "report.csv"), BaoGao.Csv(jieGuo));
File.WriteAllText(Path.Combine(c.Out, "level.svg"), TuBiao.DengJi(jieGuo, c.XiaoShi));
File.WriteAllText(Path.Combine(c.Out, "gold.svg"), TuBiao.JinBi(jieGuo, c.XiaoShi));
File.WriteAllText(Path.Combine(c.Out, "deaths.svg"), TuBiao.SiWang(jieGuo));
Console.WriteLine($"写入 {Path.GetFullPath(c.Out)}: report.txt report.csv level.svg gold.svg deaths.svg");
return cuo == 0 ? 0 : 1;
