namespace Ginkgo.Game;

public sealed partial class CunDangCangKu
{
    /// <summary>
    /// Reads a slot, after every write handed over before has landed. A slot file that is missing,
    /// empty or damaged is never overwritten blindly: a valid backup is put back in its place;
    /// otherwise the damaged files are renamed aside and the slot reads as empty.
    /// </summary>
    public CunDangDuQuJieGuo DuQu(int xuHao)
    {
        Flush();
        lock (wenJianSuo)
        {
            string muLu = CunDangMuLu(xuHao);
            if (!Directory.Exists(muLu))
                return new CunDangDuQuJieGuo(CunDangDuQuQingKuang.MeiYouCunDang, null, []);

            string zhu = CunDangLuJing(xuHao);
            byte[]? zhuWenJian = DuWenJian(zhu);
            var zhuZhuangTai = ZhuangTai(zhuWenJian, out var jiLu);
            if (zhuZhuangTai == WenJianZhuangTai.YouXiao)
            {
                yiZhiYouXiao[xuHao] = zhuWenJian!;
                return new CunDangDuQuJieGuo(CunDangDuQuQingKuang.ZhengChang, jiLu, []);
            }

            var geLi = new List<string>();
            YiKai(zhu, zhuZhuangTai, geLi);

            string beiFen = BeiFenLuJing(xuHao);
            byte[]? beiFenWenJian = DuWenJian(beiFen);
            var beiFenZhuangTai = ZhuangTai(beiFenWenJian, out var beiFenJiLu);
            if (beiFenZhuangTai == WenJianZhuangTai.YouXiao)
            {
                YuanZiXieRu(xuHao, beiFenWenJian!);
                return new CunDangDuQuJieGuo(CunDangDuQuQingKuang.CongBeiFenHuiFu, beiFenJiLu, geLi);
            }

            YiKai(beiFen, beiFenZhuangTai, geLi);
            CiPanTongBu.MuLu(muLu);
            return new CunDangDuQuJieGuo(
                geLi.Count > 0 ? CunDangDuQuQingKuang.SunHuaiYiGeLi : CunDangDuQuQingKuang.WenJianQueShi,
                null, geLi);
        }
    }

    // Clears the way for a good file: an empty one holds nothing and goes, a damaged one is kept aside.
    private void YiKai(string luJing, WenJianZhuangTai zhuangTai, List<string> geLi)
    {
        if (zhuangTai == WenJianZhuangTai.Kong)
            File.Delete(luJing);
        else if (zhuangTai == WenJianZhuangTai.SunHuai)
            geLi.Add(GeLi(luJing));
    }
}
