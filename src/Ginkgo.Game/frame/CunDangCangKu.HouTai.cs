namespace Ginkgo.Game;

public sealed partial class CunDangCangKu
{
    // A snapshot waiting for the writer. ZuiZaoXuHao is the oldest hand-over it stands for: the
    // snapshots of the same slot that it superseded are on disk when it is.
    private sealed record DaiXie(int CunDang, byte[] WenJian, long XuHao, long ZuiZaoXuHao, byte[]? BiaoJi);

    private readonly object suo = new();
    private readonly List<DaiXie> duiLie = new();
    private DaiXie? zhengZaiXie;
    private long xuHaoJiShu;
    private Thread? xieRuXianCheng;
    private bool yiShiFang;
    private Exception? zuiHouCuoWu;

    /// <summary>
    /// Raised on the writer thread after a snapshot is on disk, with the slot and the number that
    /// <see cref="XieRu(int, byte[])"/> returned for it. A handler must not call <see cref="DengDaiXieWan"/>.
    /// </summary>
    public event Action<int, long>? YiLuoPan;

    /// <summary>The last failure of a background write, if any (the failed snapshot is dropped).</summary>
    public Exception? ZuiHouCuoWu
    {
        get { lock (suo) return zuiHouCuoWu; }
    }

    // Per slot, the failure of its latest write; a write that lands clears it.
    private readonly Dictionary<int, Exception> cuoWu = new();
    private int cuoWuBanBen;

    /// <summary>Why the latest write of a slot failed; null once a write of it has landed again.</summary>
    public Exception? CuoWu(int xuHao)
    {
        lock (suo) return cuoWu.GetValueOrDefault(xuHao);
    }

    /// <summary>Changes whenever a slot's write failure comes or goes: cheap to poll every frame.</summary>
    public int CuoWuBanBen => Volatile.Read(ref cuoWuBanBen);

    private void JiCuoWu(int xuHao, Exception? e)
    {
        lock (suo)
        {
            if (e == null ? !cuoWu.Remove(xuHao) : cuoWu.TryGetValue(xuHao, out var jiu) && jiu.Message == e.Message)
                return;
            if (e != null) cuoWu[xuHao] = e;
            Interlocked.Increment(ref cuoWuBanBen);
        }
    }

    /// <summary>Serializes <paramref name="jiLu"/> now, on the caller's thread, and hands the bytes to the writer.</summary>
    public long XieRu(int xuHao, CunDangShuXing jiLu) => XieRu(xuHao, CunDangWenJian.XieChu(jiLu));

    /// <summary>
    /// Hands the file bytes of a slot to the background writer and returns at once. Only the newest
    /// snapshot of a slot is written when several wait; snapshots land in the order they were
    /// handed over, never a later one before an earlier one. Returns the snapshot's number.
    /// The array belongs to the store from now on: do not change it.
    /// </summary>
    public long XieRu(int xuHao, byte[] wenJian)
    {
        JianCha(xuHao);
        ArgumentNullException.ThrowIfNull(wenJian);
        var biaoJi = BiaoJiZhiZuo?.Invoke(xuHao, wenJian);
        lock (suo)
        {
            ObjectDisposedException.ThrowIf(yiShiFang, this);
            long xuLie = ++xuHaoJiShu;
            long zuiZao = xuLie;
            int jiu = duiLie.FindIndex(d => d.CunDang == xuHao);
            if (jiu >= 0)
            {
                // The older snapshot is dropped; the newer goes to the back so that it cannot
                // overtake what other slots were handed in between.
                zuiZao = duiLie[jiu].ZuiZaoXuHao;
                duiLie.RemoveAt(jiu);
            }
            duiLie.Add(new DaiXie(xuHao, wenJian, xuLie, zuiZao, biaoJi));
            if (xieRuXianCheng == null)
            {
                xieRuXianCheng = new Thread(XieRuXunHuan) { IsBackground = true, Name = "存档写入" };
                xieRuXianCheng.Start();
            }
            Monitor.PulseAll(suo);
            return xuLie;
        }
    }

    /// <summary>Blocks until everything handed over before this call is on disk (or has failed).</summary>
    public void DengDaiXieWan()
    {
        lock (suo)
        {
            if (Thread.CurrentThread == xieRuXianCheng)
                throw new InvalidOperationException("DengDaiXieWan from the writer thread would wait for itself");
            long muBiao = xuHaoJiShu;
            while (HaiYouDaiXie(muBiao))
                Monitor.Wait(suo);
        }
    }

    private bool HaiYouDaiXie(long muBiao)
    {
        if (zhengZaiXie != null && zhengZaiXie.ZuiZaoXuHao <= muBiao)
            return true;
        foreach (var d in duiLie)
            if (d.ZuiZaoXuHao <= muBiao)
                return true;
        return false;
    }

    /// <summary>Writes what is still waiting, then stops the writer thread.</summary>
    public void Dispose()
    {
        Thread? xianCheng;
        lock (suo)
        {
            if (yiShiFang)
                return;
        }
        DengDaiXieWan();
        lock (suo)
        {
            yiShiFang = true;
            xianCheng = xieRuXianCheng;
            Monitor.PulseAll(suo);
        }
        xianCheng?.Join();
    }

    private void XieRuXunHuan()
    {
        while (true)
        {
            DaiXie xie;
            lock (suo)
            {
                while (duiLie.Count == 0 && !yiShiFang)
                    Monitor.Wait(suo);
                if (duiLie.Count == 0)
                    return;
                xie = duiLie[0];
                duiLie.RemoveAt(0);
                zhengZaiXie = xie;
            }
            try
            {
                bool yiXie = false;
                try
                {
                    lock (wenJianSuo)
                    {
                        YuanZiXieRu(xie.CunDang, xie.WenJian);
                        if (xie.BiaoJi != null) XieBiaoJi(xie.CunDang, xie.BiaoJi);
                    }
                    yiXie = true;
                    JiCuoWu(xie.CunDang, null);
                }
                catch (Exception e)
                {
                    // A background thread must not take the game down; the next save tries again.
                    lock (suo)
                        zuiHouCuoWu = e;
                    JiCuoWu(xie.CunDang, e);
                    riZhi?.Invoke($"save of slot {xie.CunDang} failed: {e.GetType().Name}: {e.Message}");
                }
                if (yiXie)
                    YiLuoPan?.Invoke(xie.CunDang, xie.XuHao);
            }
            catch (Exception e)
            {
                riZhi?.Invoke($"save listener failed: {e.Message}");
            }
            finally
            {
                lock (suo)
                {
                    zhengZaiXie = null;
                    Monitor.PulseAll(suo);
                }
            }
        }
    }
}
