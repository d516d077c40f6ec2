using System.Diagnostics;
using Ginkgo.Game;

namespace Ginkgo.Bench;

/// <summary>
/// "save": the cost of one save of a full character through the save store (serialize, write the
/// temporary file, fsync, keep the backup, rename, fsync the folder), against the bare minimum for
/// the same bytes (write, fsync, rename). Options: --n ROUNDS (default 200), --dir FOLDER (default:
/// a new folder under the system temp folder, on the disk the game would use).
/// </summary>
internal static class BaoCunJiZhun
{
    public static int YunXing(string[] args)
    {
        int n = 200;
        string? muLu = null;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--n")
                n = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            else if (args[i] == "--dir")
                muLu = args[i + 1];
        }
        muLu ??= Path.Combine(Path.GetTempPath(), "ginkgo-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(muLu);
        try
        {
            Run(muLu, n);
        }
        finally
        {
            Directory.Delete(muLu, recursive: true);
        }
        return 0;
    }

    private static void Run(string muLu, int n)
    {
        var jiLu = new CunDangShuXing();
        jiLu.ShuJuZhuanHuan(ManJueSe());
        byte[] wenJian = CunDangWenJian.XieChu(jiLu);

        string luoMuLu = Path.Combine(muLu, "raw");
        Directory.CreateDirectory(luoMuLu);
        string luoWenJian = Path.Combine(luoMuLu, CunDangCangKu.WenJianMing);

        using var cangKu = new CunDangCangKu(muLu);
        var baoCun = new TongJi();
        var youXiXianCheng = new TongJi();
        var xuLieHua = new TongJi();
        var luoXie = new TongJi();

        for (int i = -20; i < n; i++)
        {
            // Alternate the two so that drift of the disk hits both alike.
            long t0 = Stopwatch.GetTimestamp();
            cangKu.XieRu(0, jiLu);
            long t1 = Stopwatch.GetTimestamp();
            cangKu.Flush();
            long t2 = Stopwatch.GetTimestamp();

            long r0 = Stopwatch.GetTimestamp();
            LuoXieRu(luoWenJian, wenJian);
            long r1 = Stopwatch.GetTimestamp();

            long s0 = Stopwatch.GetTimestamp();
            CunDangWenJian.XieChu(jiLu);
            long s1 = Stopwatch.GetTimestamp();

            if (i < 0)
                continue;
            baoCun.Ji(t0, t2);
            youXiXianCheng.Ji(t0, t1);
            luoXie.Ji(r0, r1);
            xuLieHua.Ji(s0, s1);
        }
        if (cangKu.ZuiHouCuoWu != null)
            throw new InvalidOperationException("a save failed", cangKu.ZuiHouCuoWu);

        Console.WriteLine($"save: {n} rounds, a full character of {wenJian.Length / 1024.0:F1} KB, in {muLu}");
        Console.WriteLine($"  store save (serialize + write + fsync + backup + rename + folder fsync)  {baoCun.BaoGao()}");
        Console.WriteLine($"  raw write + fsync + rename of the same bytes                           {luoXie.BaoGao()}");
        Console.WriteLine($"  game thread's share of a store save (serialize + hand-over)             {youXiXianCheng.BaoGao()}");
        Console.WriteLine($"  serialize alone                                                         {xuLieHua.BaoGao()}");
    }

    private static void LuoXieRu(string luJing, byte[] wenJian)
    {
        string linShi = luJing + ".tmp";
        using (var liu = new FileStream(linShi, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            liu.Write(wenJian);
            liu.Flush(flushToDisk: true);
        }
        File.Move(linShi, luJing, overwrite: true);
    }

    // A late-game character: a full bag, all equipment slots, a full warehouse, many skills.
    private static ShuXing ManJueSe()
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
