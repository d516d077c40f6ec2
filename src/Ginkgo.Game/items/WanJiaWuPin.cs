namespace Ginkgo.Game;

/// <summary>
/// An owned item: the definition's id, its enhancement and the bonuses rolled when it was made.
/// It has identity (slots find each other by reference, and several slot entries may share one),
/// so it is never changed after creation: every field is readonly.
/// </summary>
public sealed class WanJiaWuPin
{
    public readonly int BianHao;
    public readonly int QiangHua;
    public readonly int ZuiDaGongJi;
    public readonly int ZuiXiaoGongJi;
    public readonly int ZuiDaMoFa;
    public readonly int ZuiXiaoMoFa;
    public readonly int ZuiDaDaoLi;
    public readonly int ZuiXiaoDaoLi;
    public readonly int ZuiDaFangYu;
    public readonly int ZuiXiaoFangYu;
    public readonly int ZuiDaMoYu;
    public readonly int ZuiXiaoMoYu;
    public readonly int XingYun;
    public readonly int ZhunQue;
    public readonly int MinJie;
    public readonly int GongSu;
    public readonly int FuZhong;

    /// <summary>Name only the bonuses that were rolled, e.g. <c>new WanJiaWuPin(bianHao: 5, zuiDaGongJi: 2)</c>.</summary>
    public WanJiaWuPin(
        int bianHao = 0, int qiangHua = 0,
        int zuiDaGongJi = 0, int zuiXiaoGongJi = 0,
        int zuiDaMoFa = 0, int zuiXiaoMoFa = 0,
        int zuiDaDaoLi = 0, int zuiXiaoDaoLi = 0,
        int zuiDaFangYu = 0, int zuiXiaoFangYu = 0,
        int zuiDaMoYu = 0, int zuiXiaoMoYu = 0,
        int xingYun = 0, int zhunQue = 0, int minJie = 0, int gongSu = 0,
        int fuZhong = 0)
    {
        BianHao = bianHao;
        QiangHua = qiangHua;
        ZuiDaGongJi = zuiDaGongJi;
        ZuiXiaoGongJi = zuiXiaoGongJi;
        ZuiDaMoFa = zuiDaMoFa;
        ZuiXiaoMoFa = zuiXiaoMoFa;
        ZuiDaDaoLi = zuiDaDaoLi;
        ZuiXiaoDaoLi = zuiXiaoDaoLi;
        ZuiDaFangYu = zuiDaFangYu;
        ZuiXiaoFangYu = zuiXiaoFangYu;
        ZuiDaMoYu = zuiDaMoYu;
        ZuiXiaoMoYu = zuiXiaoMoYu;
        XingYun = xingYun;
        ZhunQue = zhunQue;
        MinJie = minJie;
        GongSu = gongSu;
        FuZhong = fuZhong;
    }
}
