/*
 * Checks the background writer of CunDangCangKu: the order in which snapshots land, which ones may
 * be skipped, and what happens on flush, failure and disposal. XieRu takes a snapshot and returns
 * its sequence number, YiLuoPan reports a landing with slot and number, and DengDaiXieWan blocks
 * until the waiting work is done. The tests compare the numbers they were handed with the landings
 * queued in luoPan and with the files on disk. xUnit builds a new instance per test, so each
 * starts with its own folder and store.
 */
using System.Collections.Concurrent;
using System.Text;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.SaveFile;

public sealed class CunDangXieRuShunXuTests : IDisposable
{
    private readonly LinShiShuJuMuLu muLu = new();
    private readonly CunDangCangKu cangKu;
    /// <summary>
    /// A concurrent queue, because the event handlers run on the writer thread while the tests run
    /// on another.
    /// </summary>
    private readonly ConcurrentQueue<(int CunDang, long XuHao)> luoPan = new();

    public CunDangXieRuShunXuTests()
    {
        cangKu = new CunDangCangKu(muLu.LuJing);
        cangKu.YiLuoPan += (cunDang, xuHao) => luoPan.Enqueue((cunDang, xuHao));
    }

    public void Dispose()
    {
        // The store goes first, since disposing it still writes waiting snapshots into the folder.
        cangKu.Dispose();
        muLu.Dispose();
    }

    /// <summary>
    /// A minimal file with two members; DengJi carries the snapshot's number, so reading it back
    /// tells which snapshot is on disk.
    /// </summary>
    private static byte[] WenJian(int cunDang, int i) =>
        Encoding.UTF8.GetBytes($"{{\"MingZi\": \"槽{cunDang}\",\n  \"DengJi\": {i}}}\n");

    private int DengJi(int cunDang) => CunDangWenJian.JieXi(File.ReadAllBytes(cangKu.CunDangLuJing(cunDang))).DengJi;

    [Fact]
    public void While_the_writer_is_busy_only_the_newest_snapshot_of_each_slot_is_written()
    {
        using var fangXing = new ManualResetEventSlim(false);
        using var diYiPianZaiXie = new ManualResetEventSlim(false);
        // Blocks the writer in its first landing. Once set, fangXing stays open, so later landings
        // pass straight through.
        cangKu.YiLuoPan += (_, _) =>
        {
            diYiPianZaiXie.Set();
            fangXing.Wait();
        };

        long diYi = cangKu.XieRu(0, WenJian(0, 1));
        // Without this wait, snapshot 1 could still be pending when the next one for slot 0
        // arrives, and would be replaced instead of landing.
        diYiPianZaiXie.Wait();
        // The writer is held inside its first landing; everything below waits behind it.
        var shouJiao = new List<(int, long)>();
        // Multiples of 3 go to slot 1, so its last snapshot is 48, and slot 0 ends with 50. Of the
        // 50 snapshots only three may land.
        for (int i = 2; i <= 50; i++)
        {
            int cunDang = i % 3 == 0 ? 1 : 0;
            shouJiao.Add((cunDang, cangKu.XieRu(cunDang, WenJian(cunDang, i))));
        }
        // Must come before the flush, which would otherwise wait for a writer that waits for this
        // event.
        fangXing.Set();
        cangKu.DengDaiXieWan();

        var zuiXin0 = shouJiao.Last(s => s.Item1 == 0);
        var zuiXin1 = shouJiao.Last(s => s.Item1 == 1);
        // Slot 1's last snapshot (48) was handed before slot 0's (50): it lands first.
        Assert.Equal([(0, diYi), zuiXin1, zuiXin0], luoPan.ToArray());
        Assert.Equal(50, DengJi(0));
        Assert.Equal(48, DengJi(1));
    }

    [Fact]
    public void Many_snapshots_land_in_order_and_the_last_one_wins()
    {
        // The seed fixes slots and pauses but not the thread timing. How many snapshots get merged
        // therefore varies, and the checks below must hold for any number.
        var suiJi = new Random(20250304);
        var shouJiao = new List<(int CunDang, long XuHao, int DengJi)>();
        for (int i = 1; i <= 400; i++)
        {
            int cunDang = suiJi.Next(2);
            shouJiao.Add((cunDang, cangKu.XieRu(cunDang, WenJian(cunDang, i)), i));
            // Occasional flushes and short spins let the writer catch up at different points, so
            // both merged and separate landings can occur.
            if (suiJi.Next(40) == 0)
                cangKu.DengDaiXieWan();
            else if (suiJi.Next(10) == 0)
                Thread.SpinWait(suiJi.Next(20000));
        }
        cangKu.DengDaiXieWan();

        var luo = luoPan.ToArray();
        // Compares neighbours across both slots together, so numbers must rise over the whole
        // store and not just within a slot.
        Assert.True(luo.Zip(luo.Skip(1)).All(p => p.First.XuHao < p.Second.XuHao), "a later snapshot landed before an earlier one");
        Assert.All(luo, l => Assert.Contains(shouJiao, s => s.CunDang == l.CunDang && s.XuHao == l.XuHao));
        foreach (int cunDang in new[] { 0, 1 })
        {
            var zuiHou = shouJiao.Last(s => s.CunDang == cunDang);
            Assert.Equal(zuiHou.XuHao, luo.Last(l => l.CunDang == cunDang).XuHao);
            Assert.Equal(zuiHou.DengJi, DengJi(cunDang));
        }
    }

    [Fact]
    public void Dispose_writes_what_is_still_waiting()
    {
        // A second store on the same folder, so that it can be disposed inside the test; the file
        // is then found through the path of the first.
        var cangKu2 = new CunDangCangKu(muLu.LuJing);
        for (int i = 1; i <= 20; i++)
            cangKu2.XieRu(1, WenJian(1, i));
        cangKu2.Dispose();
        Assert.Equal(20, DengJi(1));
        Assert.Throws<ObjectDisposedException>(() => cangKu2.XieRu(1, WenJian(1, 21)));
    }

    [Fact]
    public void A_failed_write_is_reported_and_does_not_stop_later_ones()
    {
        using var huaiMuLu = new LinShiShuJuMuLu();
        // A plain file named Saves stands where the folder has to be created, which makes the
        // write fail with an IOException.
        File.WriteAllText(Path.Combine(huaiMuLu.LuJing, "Saves"), "a file where the folder belongs");
        var riZhi = new ConcurrentQueue<string>();
        using var huaiCangKu = new CunDangCangKu(huaiMuLu.LuJing, riZhi: riZhi.Enqueue);

        huaiCangKu.XieRu(0, WenJian(0, 1));
        huaiCangKu.DengDaiXieWan();
        Assert.IsAssignableFrom<IOException>(huaiCangKu.ZuiHouCuoWu);
        Assert.StartsWith("save of slot 0 failed", Assert.Single(riZhi));

        // With the obstacle gone, the same store must succeed, which shows that its writer
        // outlived the failure.
        File.Delete(Path.Combine(huaiMuLu.LuJing, "Saves"));
        huaiCangKu.XieRu(0, WenJian(0, 2));
        huaiCangKu.DengDaiXieWan();
        Assert.Equal(2, CunDangWenJian.JieXi(File.ReadAllBytes(huaiCangKu.CunDangLuJing(0))).DengJi);
    }

    [Fact]
    public void Flush_from_the_writer_thread_is_refused()
    {
        Exception? cuoWu = null;
        // The exception is caught inside the handler and kept for the check below. A flush made
        // here would have the writer wait for itself, so it has to be refused at once.
        cangKu.YiLuoPan += (_, _) => cuoWu = Record.Exception(cangKu.DengDaiXieWan);
        cangKu.XieRu(0, WenJian(0, 1));
        cangKu.DengDaiXieWan();
        Assert.IsType<InvalidOperationException>(cuoWu);
    }
}
