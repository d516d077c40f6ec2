using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The nineteen attributes of one layer, as the equipment and skill controllers hold them.</summary>
public readonly record struct ShuXingCeng(
    int HP, int MP,
    int ZuiDaGongJi, int ZuiDaMoFa, int ZuiDaDaoLi, int ZuiDaFangYu, int ZuiDaMoYu,
    int ZuiXiaoGongJi, int ZuiXiaoMoFa, int ZuiXiaoDaoLi, int ZuiXiaoFangYu, int ZuiXiaoMoYu,
    int XingYun, int ZhunQue, int MinJie, int GongSu, int FuZhong, int WanLi, int ChuanDai);

public partial class ShuXing
{
    // Everything the record's own operations ask of the controllers goes through here, so that the
    // record's rules read without them and a missing controller (the title screen, a test) is skipped.

    private static readonly GameRandom YuBeiSuiJi = new(0x5EED);

    private ShuXingCeng ZhuangBeiCeng() => default;

    private ShuXingCeng JiNengCeng() => default;

    private void GengXinUILianDong() { }

    private void TianJiaXiaoXiLianDong(string wenZi) { }

    private void ZhaoHuanShouShuXingGengXinLianDong() { }

    private void BaoBaoShuXingGengXinLianDong() { }

    private void ZhanDouJieShuLianDong() => ZhanDouPanDing = false;

    private void YinCangZhaoHuanShouLianDong() { }

    private void YinCangBaoBaoLianDong(int weiZhi) { }

    private void MoFaDunGuanBiLianDong() { }

    private void SiWangHuiChengLianDong() { }

    private int SuiJiLianDong(int a, int b) => YuBeiSuiJi.Range(a, b);

    private void RiQiXianShiLianDong(string wenZi) { }

    private void ZaiXianRenShuXianShiLianDong(string wenZi) { }

    private void DiTuRenShuXianShiLianDong(string wenZi) { }

    private int DiTuRenShuLianDong() => 0;

    private int BoosShuaXinShiJianLianDong(int xuHao) => 0;
}
