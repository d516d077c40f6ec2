namespace Ginkgo.Game;

/// <summary>
/// The nineteen attributes of one layer (level, equipment, skills). Members are long so that layers
/// add up without wrapping; the record holds the sum at the ends of int once, as it writes its totals,
/// never between two layers (a layer far below zero still cancels one far above).
/// </summary>
public readonly record struct ShuXingCeng(
    long HP, long MP,
    long ZuiDaGongJi, long ZuiDaMoFa, long ZuiDaDaoLi, long ZuiDaFangYu, long ZuiDaMoYu,
    long ZuiXiaoGongJi, long ZuiXiaoMoFa, long ZuiXiaoDaoLi, long ZuiXiaoFangYu, long ZuiXiaoMoYu,
    long XingYun, long ZhunQue, long MinJie, long GongSu, long FuZhong, long WanLi, long ChuanDai)
{
    public static ShuXingCeng operator +(ShuXingCeng a, ShuXingCeng b) => new(
        a.HP + b.HP, a.MP + b.MP,
        a.ZuiDaGongJi + b.ZuiDaGongJi, a.ZuiDaMoFa + b.ZuiDaMoFa, a.ZuiDaDaoLi + b.ZuiDaDaoLi,
        a.ZuiDaFangYu + b.ZuiDaFangYu, a.ZuiDaMoYu + b.ZuiDaMoYu,
        a.ZuiXiaoGongJi + b.ZuiXiaoGongJi, a.ZuiXiaoMoFa + b.ZuiXiaoMoFa, a.ZuiXiaoDaoLi + b.ZuiXiaoDaoLi,
        a.ZuiXiaoFangYu + b.ZuiXiaoFangYu, a.ZuiXiaoMoYu + b.ZuiXiaoMoYu,
        a.XingYun + b.XingYun, a.ZhunQue + b.ZhunQue, a.MinJie + b.MinJie, a.GongSu + b.GongSu,
        a.FuZhong + b.FuZhong, a.WanLi + b.WanLi, a.ChuanDai + b.ChuanDai);
}
