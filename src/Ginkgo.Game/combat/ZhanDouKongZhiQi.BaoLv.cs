using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The reward of a kill: experience, gold, the drops with their rolled bonuses, and the save.</summary>
public partial class ZhanDouKongZhiQi
{
    /// <summary>Kills rewarded since the game started.</summary>
    public int JiShaShu { get; private set; }

    /// <summary>Drops the pickup filter left on the ground since the game started.</summary>
    public int LiuXiaShu { get; private set; }

    /// <summary>Each rewarded kill, with the monster and its coefficient, before its experience is given.</summary>
    public event Action<GuaiWu, int>? JiShaJiangLi;

    /// <summary>Each item a kill dropped, and whether the bag took it (false: left behind, the bag was full).</summary>
    public event Action<WanJiaWuPin, bool>? DiaoLuoLe;

    /// <summary>Rewards one kill; <paramref name="xishu"/> is the elite grade + 1 (1 for the boss).</summary>
    public void WuPinBaoLv(GuaiWu baoLv, int xishu)
    {
        var m = baoLv;
        JiShaShu++;
        JiShaJiangLi?.Invoke(m, xishu);
        ShengYin.Bo(ShengYin.GuaiWuSiWang);
        var random = Scene.Random;
        shuJu.GaiBianDangQianJingYan(m.JingYan);
        shuJu.GaiBianJinBi(ZhanDouGongShi.JinBiShu(m.JinBi, random.Range(5, 15), xishu));

        // The rates end at their first 0; a list without one, or a shorter item list, ends where it ends.
        int geShu = Math.Min(m.BaoLv.Length, m.WuPin.Length);
        for (int k = 0; k < geShu && m.BaoLv[k] != 0; k++)
        {
            if (!ZhanDouGongShi.DiaoLuo(m.BaoLv[k], xishu, random)) continue;
            var w = SuiJiShuXing(m.WuPin[k], random);
            // The player's pickup filter leaves its junk on the ground before the bag is asked.
            if (ZaWuGuiZe.LiuZaiDiShang(shuJu, w, WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin))
            {
                LiuXiaShu++;
                continue;
            }
            bool fang = shuJu.GaiBianBeiBao(w, 1);
            if (fang) ShengYin.Bo(ShengYin.DiaoLuo);
            DiaoLuoLe?.Invoke(w, fang);
        }
        ShuXing.CunDangQingQiu(shuJu.CunDangXuHao);
    }

    /// <summary>The instant potion's numbers over the character: hit points green, magic points blue.</summary>
    public void ShunJianHuiXueTeXiao(int xue, int lan)
    {
        if (xue >= 1) PiaoZi(XingYunZuJian, RenWuMaoDian, xue, ZhiLiaoSe.R, ZhiLiaoSe.G, ZhiLiaoSe.B, 1, "+ ");
        if (lan >= 1) PiaoZi(XingYunZuJian, RenWuMaoDian, lan, LanSe.R, LanSe.G, LanSe.B, 1, "+ ");
    }

    /// <summary>A new owned item of a dropped id, with the bonus attributes its id range and tier allow.</summary>
    public static WanJiaWuPin SuiJiShuXing(int bianHao, GameRandom random)
    {
        var biao = JiangLiBiao.ChaBiao(bianHao, random);
        if (biao is not { } j) return new WanJiaWuPin(bianHao: bianHao);
        int R(int n) => n > 0 ? random.Range(0, n) : 0;
        int daGong = R(j.Max3), daMo = R(j.Max3), daDao = R(j.Max3);
        int xiaoGong = R(j.Min3), xiaoMo = R(j.Min3), xiaoDao = R(j.Min3);
        int daFang = R(j.DF), xiaoFang = R(j.df), daMoYu = R(j.DM), xiaoMoYu = R(j.dm);
        int xingYun = R(j.XingYun), zhunQue = R(j.ZhunQue), minJie = R(j.MinJie), gongSu = R(j.GongSu);
        return new WanJiaWuPin(bianHao: bianHao,
            zuiDaGongJi: daGong, zuiXiaoGongJi: xiaoGong,
            zuiDaMoFa: daMo, zuiXiaoMoFa: xiaoMo,
            zuiDaDaoLi: daDao, zuiXiaoDaoLi: xiaoDao,
            zuiDaFangYu: daFang, zuiXiaoFangYu: xiaoFang,
            zuiDaMoYu: daMoYu, zuiXiaoMoYu: xiaoMoYu,
            xingYun: xingYun, zhunQue: zhunQue, minJie: minJie, gongSu: gongSu);
    }
}
