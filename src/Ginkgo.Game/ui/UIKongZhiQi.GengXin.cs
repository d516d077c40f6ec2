/*
 * Copies the character's live record onto the status display in one pass. GengXinUI fetches the
 * record, turns its values into text through ZhuangTaiGeShi and MingZiGuiZe, and writes that text
 * with Xie, or with XieCi where a word may be missing. The three bars go through JinDuTiao as
 * fractions. Nothing here watches the record, so labels and bars keep their old values until
 * GengXinUI is called again.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

public partial class UIKongZhiQi
{
    /// <summary>Rewrites every label of the status display and the HP, MP and experience bars from the live record.</summary>
    public void GengXinUI()
    {
        // The field is pointed at the current record on each call, so a record swapped since the
        // last refresh is picked up before anything is written.
        var s = shuJu = ZongKongZhiQi.ShiLi.ShuJu;

        string mingZi = MingZiGuiZe.XianShi(s.MingZi);
        Xie(ZhuangTaiMingZiText, mingZi);
        Xie(TouXiangMingZiText, mingZi);
        Xie(ZhiYeText, "职业:" + MingZiGuiZe.XianShi(s.ZhiYe));

        Xie(JinBiText, ZhuangTaiGeShi.JinQian(s.JinBi));
        Xie(YuanBaoText, ZhuangTaiGeShi.JinQian(s.YuanBao));

        string sj = ZhuangTaiGeShi.JingYan(s.SJJingYan);
        Xie(SJJingYanText, sj);
        Xie(ZhuangTaiShengJiJingYanText, sj);
        string dq = ZhuangTaiGeShi.JingYan(s.DangQianJingYan);
        Xie(DangQianJingYanText, dq);
        Xie(ZhuangTaiDangQianJingYanText, dq);

        var tiao = JinDuTiao.ShiLi;
        // The cast keeps the fraction: 50 of 200 gives 0.25. With a maximum of zero, 0/0 shows an
        // empty bar and a positive value over 0 a full one, because TianChong handles NaN and
        // clamps the rest.
        tiao.JingYanTiaoKongZhi(s.DangQianJingYan / (float)s.SJJingYan);

        string hp = ZhuangTaiGeShi.PuTong(s.DangQianHP);
        Xie(DangQianHPText, hp);
        Xie(ZhuangTaiDangQianHPText, hp);
        tiao.HPTiaoKongZhi(s.DangQianHP / (float)s.HP);

        string mp = ZhuangTaiGeShi.PuTong(s.DangQianMP);
        Xie(DangQianMPText, mp);
        Xie(ZhuangTaiDangQianMPText, mp);
        tiao.MPTiaoKongZhi(s.DangQianMP / (float)s.MP);

        XieCi(ZhuangTaiJiQiaoText, ZhuangTaiGeShi.JiQiao(s.JiQiao));
        XieCi(ZhuangTaiJiaShiText, ZhuangTaiGeShi.JiaShi(s.JiaShi));
        XieCi(ZhuangTaiMingYunText, ZhuangTaiGeShi.MingYun(s.MingYun));

        Xie(DengJiText, ZhuangTaiGeShi.PuTong(s.DengJi));
        Xie(TouXiangDengJiText, ZhuangTaiGeShi.PuTong(s.DengJi));
        Xie(TouXiangHPText, ZhuangTaiGeShi.PuTong(s.HP));
        Xie(HPText, ZhuangTaiGeShi.PuTong(s.HP));
        Xie(TouXiangMPText, ZhuangTaiGeShi.PuTong(s.MP));
        Xie(MPText, ZhuangTaiGeShi.PuTong(s.MP));

        Xie(GongJiText, FanWei(s.ZuiXiaoGongJi, s.ZuiDaGongJi));
        Xie(MoFaText, FanWei(s.ZuiXiaoMoFa, s.ZuiDaMoFa));
        Xie(DaoLiText, FanWei(s.ZuiXiaoDaoLi, s.ZuiDaDaoLi));
        Xie(FangYuText, FanWei(s.ZuiXiaoFangYu, s.ZuiDaFangYu));
        Xie(MoYuText, FanWei(s.ZuiXiaoMoYu, s.ZuiDaMoYu));

        Xie(ZhuangTaiXingYunText, ZhuangTaiGeShi.PuTong(s.XingYun));
        Xie(ZhuangTaiGongSuText, ZhuangTaiGeShi.PuTong(s.GongSu));
        Xie(ZhuangTaiZhunQueText, ZhuangTaiGeShi.PuTong(s.ZhunQue));
        Xie(ZhuangTaiMinJieText, ZhuangTaiGeShi.PuTong(s.MinJie));

        Xie(ZhuangTaiWanLiText, ZhuangTaiGeShi.PuTong(s.WanLi) + "KG");
        Xie(ZhuangTaiChuanDaiText, ZhuangTaiGeShi.PuTong(s.ChuanDai) + "KG");
        Xie(ZhuangTaiFuZhongText, ZhuangTaiGeShi.PuTong(s.FuZhong) + "KG");
    }

    /// <summary>
    /// The order is not checked: a minimum above the maximum is shown as it stands.
    /// </summary>
    private static string FanWei(int zuiXiao, int zuiDa) =>
        ZhuangTaiGeShi.PuTong(zuiXiao) + "-" + ZhuangTaiGeShi.PuTong(zuiDa);

    /// <summary>
    /// The label must already be assigned; a null one throws and leaves the rest of the refresh
    /// undone.
    /// </summary>
    private static void Xie(Label label, string text) => label.Text = text;

    // A rank outside the table leaves its label as it was.
    private static void XieCi(Label label, string? ci)
    {
        if (ci != null) Xie(label, ci);
    }
}
