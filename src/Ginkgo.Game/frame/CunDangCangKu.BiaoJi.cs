namespace Ginkgo.Game;

public sealed partial class CunDangCangKu
{
    /// <summary>
    /// Called on the caller's thread with each record handed to the writer: the away mark to write
    /// beside it once it has landed (<see cref="LiXianBiaoJi"/>), or null for none.
    /// </summary>
    public Func<int, byte[], byte[]?>? BiaoJiZhiZuo { get; set; }

    public string BiaoJiLuJing(int xuHao) => Path.Combine(CunDangMuLu(xuHao), LiXianBiaoJi.WenJianMing);

    /// <summary>The slot's mark as it stands on disk (after every write handed over so far), or null.</summary>
    public LiXianBiaoJi? DuBiaoJi(int xuHao)
    {
        DengDaiXieWan();
        lock (wenJianSuo)
            return LiXianBiaoJi.Du(CunDangMuLu(xuHao));
    }

    /// <summary>The slot file's bytes as they stand on disk, or null when there is none.</summary>
    public byte[]? DuWenJianZiJie(int xuHao)
    {
        DengDaiXieWan();
        lock (wenJianSuo)
        {
            try
            {
                return DuWenJian(CunDangLuJing(xuHao));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    // The mark goes beside the record it names, replacing the last one in one rename. A mark that cannot
    // be written leaves the old one, which names the old record: the new record then has no away time,
    // which is the safe side; the record itself has landed, so the save counts as done.
    private void XieBiaoJi(int xuHao, byte[] biaoJi)
    {
        string zhu = BiaoJiLuJing(xuHao);
        string linShi = zhu + LinShiHouZhui;
        try
        {
            XieLinShi(linShi, biaoJi);
            GuZhang("rename", zhu);
            File.Move(linShi, zhu, overwrite: true);
            CiPanTongBu.MuLu(CunDangMuLu(xuHao));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ShanChuLinShi(linShi);
            riZhi?.Invoke($"away mark of slot {xuHao} not written: {e.Message}");
        }
    }
}
