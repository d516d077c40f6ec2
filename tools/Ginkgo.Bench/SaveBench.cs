using System.Diagnostics;
using Ginkgo.Game;

namespace Ginkgo.Bench;

/// <summary>
/// "save": the cost of one save of a full character through the save store (serialize, write the
/// temporary file, fsync, keep the backup, rename, fsync the folder), against the bare minimum for
/// the same bytes (write, fsync, rename). Options: --n ROUNDS (default 200), --dir FOLDER (default:
/// a new folder under the system temp folder, on the disk the game would use).
/// </summary>
internal static class SaveBench
{
    public static int Run(string[] args)
    {
        int n = 200;
        string? dir = null;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--n")
                n = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            else if (args[i] == "--dir")
                dir = args[i + 1];
        }
        dir ??= Path.Combine(Path.GetTempPath(), "ginkgo-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            Measure(dir, n);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
        return 0;
    }

    private static void Measure(string dir, int n)
    {
        var record = new CunDangShuXing();
        record.ShuJuZhuanHuan(FullCharacter());
        byte[] bytes = CunDangWenJian.XieChu(record);

        string rawDir = Path.Combine(dir, "raw");
        Directory.CreateDirectory(rawDir);
        string rawFile = Path.Combine(rawDir, CunDangCangKu.WenJianMing);

        using var store = new CunDangCangKu(dir);
        var storeSave = new Timings();
        var gameThread = new Timings();
        var serialize = new Timings();
        var rawWrite = new Timings();

        for (int i = -20; i < n; i++)
        {
            // Alternate the two so that drift of the disk hits both alike.
            long t0 = Stopwatch.GetTimestamp();
            store.XieRu(0, record);
            long t1 = Stopwatch.GetTimestamp();
            store.DengDaiXieWan();
            long t2 = Stopwatch.GetTimestamp();

            long r0 = Stopwatch.GetTimestamp();
            RawWrite(rawFile, bytes);
            long r1 = Stopwatch.GetTimestamp();

            long s0 = Stopwatch.GetTimestamp();
            CunDangWenJian.XieChu(record);
            long s1 = Stopwatch.GetTimestamp();

            if (i < 0)
                continue;
            storeSave.Add(t0, t2);
            gameThread.Add(t0, t1);
            rawWrite.Add(r0, r1);
            serialize.Add(s0, s1);
        }
        if (store.ZuiHouCuoWu != null)
            throw new InvalidOperationException("a save failed", store.ZuiHouCuoWu);

        Console.WriteLine($"save: {n} rounds, a full character of {bytes.Length / 1024.0:F1} KB, in {dir}");
        Console.WriteLine($"  store save (serialize + write + fsync + backup + rename + folder fsync)  {storeSave.Report()}");
        Console.WriteLine($"  raw write + fsync + rename of the same bytes                           {rawWrite.Report()}");
        Console.WriteLine($"  game thread's share of a store save (serialize + hand-over)             {gameThread.Report()}");
        Console.WriteLine($"  serialize alone                                                         {serialize.Report()}");
    }

    private static void RawWrite(string path, byte[] bytes)
    {
        string tmp = path + ".tmp";
        using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(tmp, path, overwrite: true);
    }

    // A late-game character: a full bag, all equipment slots, a full warehouse, many skills.
    private static ShuXing FullCharacter()
    {
        var s = new ShuXing("银杏剑客", "战士", "男", 1) { DengJi = 42, JinBi = 1234567, DangQianJingYan = 98765 };
        for (int i = 0; i < ShuXing.BeiBaoGeShu; i++)
            if (i < 40 || i >= 80)
                s.WanJiaBeiBao[i] = new WanJiaBeiBaoWuPin(1 + i % 20, new WanJiaWuPin(
                    bianHao: 1000 + i, qiangHua: i % 4, zuiDaGongJi: i, zuiXiaoGongJi: i / 2, xingYun: i % 3, minJie: 1));
        for (int i = 0; i < ShuXing.CangKuGeShu; i++)
            s.CangKuWuPin[i] = new WanJiaBeiBaoWuPin(i + 1, new WanJiaWuPin(bianHao: 2000 + i, zuiDaFangYu: i));
        foreach (int id in new[] { 20001, 20002, 20003, 20004, 20005, 20006 })
        {
            s.JiNengXueXi[id] = 3;
            s.JiNengJingYan[id] = 500;
        }
        return s;
    }
}
