namespace Ginkgo.Game;

public sealed partial class CunDangCangKu
{
    /// <summary>
    /// Reads a slot, after every write handed over before has landed. A slot file that is missing,
    /// empty or damaged is never overwritten blindly: a valid backup is put back in its place;
    /// otherwise the damaged files are renamed aside and the slot reads as empty. When the disk refuses
    /// those repairs the files stay as they are and the slot reads as <see cref="CunDangDuQuQingKuang.WuFaXiuFu"/>.
    /// </summary>
    public CunDangDuQuJieGuo DuQu(int xuHao)
    {
        DengDaiXieWan();
        lock (wenJianSuo)
        {
            string muLu = CunDangMuLu(xuHao);
            if (File.Exists(muLu))
                return new CunDangDuQuJieGuo(CunDangDuQuQingKuang.WuFaXiuFu, null, [], new CunDangMuLuBeiZhanYong(muLu));
            if (!Directory.Exists(muLu))
                return new CunDangDuQuJieGuo(CunDangDuQuQingKuang.MeiYouCunDang, null, []);

            string zhu = CunDangLuJing(xuHao);
            byte[]? zhuWenJian;
            try
            {
                zhuWenJian = DuWenJian(zhu);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return new CunDangDuQuJieGuo(CunDangDuQuQingKuang.WuFaXiuFu, null, [], e);
            }
            var zhuZhuangTai = ZhuangTai(zhuWenJian, out var jiLu);
            if (zhuZhuangTai == WenJianZhuangTai.YouXiao)
            {
                yiZhiYouXiao[xuHao] = zhuWenJian!;
                return new CunDangDuQuJieGuo(CunDangDuQuQingKuang.ZhengChang, jiLu, []);
            }

            string beiFen = BeiFenLuJing(xuHao);
            byte[]? beiFenWenJian = DuWenJianHuoKong(beiFen);
            var beiFenZhuangTai = ZhuangTai(beiFenWenJian, out var beiFenJiLu);
            var geLi = new List<string>();
            try
            {
                if (beiFenZhuangTai == WenJianZhuangTai.YouXiao)
                {
                    // The write sets a damaged slot file aside itself, and only once the backup's bytes are safe.
                    if (YuanZiXieRu(xuHao, beiFenWenJian!, baoLiuBeiFen: false) is { } yiGeLi)
                        geLi.Add(yiGeLi);
                    return new CunDangDuQuJieGuo(CunDangDuQuQingKuang.CongBeiFenHuiFu, beiFenJiLu, geLi);
                }
                YiKai(zhu, zhuZhuangTai, geLi);
                YiKai(beiFen, beiFenZhuangTai, geLi);
                CiPanTongBu.MuLu(muLu);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The disk refused the repair. A valid backup still plays from memory; nothing is lost.
                riZhi?.Invoke($"repair of slot {xuHao} failed, files left as they are: {e.Message}");
                return new CunDangDuQuJieGuo(CunDangDuQuQingKuang.WuFaXiuFu, beiFenJiLu, geLi, e);
            }
            return new CunDangDuQuJieGuo(
                geLi.Count > 0 ? CunDangDuQuQingKuang.SunHuaiYiGeLi : CunDangDuQuQingKuang.WenJianQueShi,
                null, geLi);
        }
    }

    // A backup that cannot be read is as good as none.
    private static byte[]? DuWenJianHuoKong(string luJing)
    {
        try
        {
            return DuWenJian(luJing);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Clears the way for a good file: an empty one holds nothing and goes, a damaged one is kept aside.
    private void YiKai(string luJing, WenJianZhuangTai zhuangTai, List<string> geLi)
    {
        if (zhuangTai == WenJianZhuangTai.Kong)
        {
            GuZhang("delete", luJing);
            File.Delete(luJing);
        }
        else if (zhuangTai == WenJianZhuangTai.SunHuai)
        {
            geLi.Add(GeLi(luJing));
        }
    }

    /// <summary>
    /// Deletes a slot's character for good: the slot file becomes <paramref name="kongBai"/> (the blank
    /// record) and the backup and any temporary file go, so nothing can bring the character back.
    /// Damaged copies set aside earlier stay, and are never read. Runs at once, after pending writes.
    /// </summary>
    public void ShanChu(int xuHao, byte[] kongBai)
    {
        DengDaiXieWan();
        lock (wenJianSuo)
        {
            string zhu = CunDangLuJing(xuHao);
            YuanZiXieRu(xuHao, kongBai, baoLiuBeiFen: false);
            foreach (var ming in new[] { BeiFenLuJing(xuHao), BeiFenLuJing(xuHao) + LinShiHouZhui, zhu + LinShiHouZhui, BiaoJiLuJing(xuHao) })
            {
                if (!File.Exists(ming)) continue;
                GuZhang("delete", ming);
                File.Delete(ming);
            }
            CiPanTongBu.MuLu(CunDangMuLu(xuHao));
        }
    }

    /// <summary>
    /// Writes a repaired record over the slot file at once, the file as it was read kept aside first
    /// (as a damaged copy, never restored). Returns that copy's name. On failure nothing has changed.
    /// </summary>
    public string XiuZhengXieRu(int xuHao, byte[] wenJian)
    {
        DengDaiXieWan();
        lock (wenJianSuo)
        {
            string zhu = CunDangLuJing(xuHao);
            string linShi = zhu + LinShiHouZhui;
            string? geLi = null;
            try
            {
                XieLinShi(linShi, wenJian);
                geLi = GeLi(zhu, fuBen: true);
                GuZhang("rename", zhu);
                File.Move(linShi, zhu, overwrite: true);
            }
            catch
            {
                ShanChuLinShi(linShi);
                if (geLi != null) ShanChuLinShi(geLi);
                throw;
            }
            CiPanTongBu.MuLu(CunDangMuLu(xuHao));
            yiZhiYouXiao[xuHao] = wenJian;
            return geLi;
        }
    }
}

/// <summary>Where a slot's folder belongs there is a file, so the slot can be neither read nor written.</summary>
public sealed class CunDangMuLuBeiZhanYong : IOException
{
    public CunDangMuLuBeiZhanYong(string muLu) : base($"the slot folder {muLu} is a file")
    {
    }
}
