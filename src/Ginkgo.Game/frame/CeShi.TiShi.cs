/*
 * Turns what ChuShiHua learned about the save slots into one Chinese notice on the title screen.
 * DuQu and JiaoYan fill DuQuJieGuo, XiuZhengXiang and XiuZhengBaoLiu; XianShiCunDangTiShi then
 * walks the slots, collects the sentences the static builders return (null means nothing to say)
 * and hands the joined text to XianShiTiShi. It has to run after DengDaiCunDang, because the store
 * writes in the background and a refused write is known only once the writer is done.
 * CunDangCuoWuWenZi words disk errors here, for failed deletions and for the in-game save notice.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Tells the player on the title screen what reading the slot files had to repair, once per run.</summary>
public partial class CeShi
{
    /// <summary>
    /// Must be set before the first notice, as it is used without a null check. CuoWuBaoGaoTiShi
    /// reads its ActiveSelf to decide whether to append to the text already showing.
    /// </summary>
    public Node CunDangTiShiJieMian = null!;
    public Label CunDangTiShiText = null!;

    /// <summary>Shows the notice when a slot file was damaged, lost, repaired or could not be written; nothing when both read as they were.</summary>
    public void XianShiCunDangTiShi()
    {
        var hang = new List<string>();
        for (int n = 0; n < CunDangShu; n++)
        {
            if (CunDangTiShi(n, DuQuJieGuo[n]) is { } wenZi) hang.Add(wenZi);
            // One slot can add two paragraphs: a record recovered from its backup may also have
            // needed repairs.
            if (XiuZhengTiShi(n, XiuZhengXiang[n], XiuZhengBaoLiu[n]) is { } xiu) hang.Add(xiu);
            // A slot written afresh (first run, or emptied) whose write the disk refused.
            if (DuQuJieGuo[n]?.QingKuang != CunDangDuQuQingKuang.WuFaXiuFu && _cangKu?.CuoWu(n) is { } cuo)
                hang.Add(CunDangKaPian.BiaoTi[n] + "无法写入: " + CunDangCuoWuWenZi.YuanYin(cuo) + "。");
        }
        if (hang.Count == 0) return;
        // Joined first and shown once, since XianShiTiShi replaces the label's text instead of
        // adding to it.
        XianShiTiShi(string.Join("\n\n", hang));
    }

    /// <summary>Opens the title screen's notice with this text.</summary>
    public void XianShiTiShi(string wenZi)
    {
        CunDangTiShiText.Text = wenZi;
        CunDangTiShiJieMian.Show();
    }

    /// <summary>One slot's part of the notice, in the player's words.</summary>
    public static string? CunDangTiShi(int n, CunDangDuQuJieGuo? jieGuo)
    {
        if (jieGuo == null) return null;
        string cunDang = CunDangKaPian.BiaoTi[n];
        string geLi = string.Join("、", jieGuo.GeLiWenJian.Select(Path.GetFileName));
        string baoLiu = geLi.Length > 0 ? "损坏的文件已改名保留: " + geLi + "。" : "";
        // A state not listed yields null, so the slot adds nothing. In the unrepairable case JiLu
        // decides the ending: with a record DuQu has loaded it and the slot is playable, without
        // one the slot holds only a blank record.
        return jieGuo.QingKuang switch
        {
            CunDangDuQuQingKuang.CongBeiFenHuiFu =>
                cunDang + "的存档文件损坏或丢失, 已用备份恢复。" + baoLiu + "最后一次保存的进度可能丢失。",
            CunDangDuQuQingKuang.SunHuaiYiGeLi =>
                cunDang + "的存档文件已损坏, 备份也无法使用。" + baoLiu + "这个存档已清空。",
            CunDangDuQuQingKuang.WenJianQueShi =>
                cunDang + "的存档文件丢失, 也没有可用的备份, 这个存档已清空。",
            CunDangDuQuQingKuang.WuFaXiuFu =>
                cunDang + "需要修复, 但" + CunDangCuoWuWenZi.YuanYin(jieGuo.CuoWu) + ", 文件保持原样。"
                + (jieGuo.JiLu != null ? "已读出备份中的角色, 可以进入游戏, 但进度可能无法保存。" : "这个存档暂时无法使用。"),
            _ => null,
        };
    }

    /// <summary>What the check of a loaded record repaired, by the members' names in the player's words.</summary>
    public static string? XiuZhengTiShi(int n, IReadOnlyList<CunDangXiuZheng>? xiuZheng, string? baoLiu = null)
    {
        if (xiuZheng is not { Count: > 0 }) return null;
        // Distinct runs on the translated names, so repairs to both Nian and Yue are told as a
        // single "日期".
        var mingCheng = xiuZheng.Select(x => ChengYuanMingCheng(x.ChengYuan)).Distinct();
        return CunDangKaPian.BiaoTi[n] + "有误, 已修正: " + string.Join("、", mingCheng) + "。"
            + (baoLiu != null ? "原来的文件已改名保留: " + Path.GetFileName(baoLiu) + "。" : "");
    }

    private static string ChengYuanMingCheng(string chengYuan)
    {
        // An indexed member is looked up by its bare name: "WanJiaBeiBao[3]" has its bracket at 12
        // and becomes "WanJiaBeiBao".
        int kuoHao = chengYuan.IndexOf('[');
        string ming = kuoHao >= 0 ? chengYuan[..kuoHao] : chengYuan;
        // Exact names must stay ahead of the suffix and prefix arms: BoosPanDing also ends in
        // "PanDing" and would otherwise read as a skill switch. An unknown name is shown as it is.
        return ming switch
        {
            nameof(CunDangShuXing.MingZi) => "名字",
            nameof(CunDangShuXing.XingBie) => "性别",
            nameof(CunDangShuXing.TouFa) => "发型",
            nameof(CunDangShuXing.DengJi) => "等级",
            nameof(CunDangShuXing.DangQianJingYan) => "经验",
            nameof(CunDangShuXing.JinBi) => "金币",
            nameof(CunDangShuXing.YuanBao) => "元宝",
            nameof(CunDangShuXing.WanJiaBeiBao) => "背包和装备",
            nameof(CunDangShuXing.CangKuWuPin) => "仓库",
            nameof(CunDangShuXing.JiNengXueXi) or nameof(CunDangShuXing.JiNengJingYan) => "技能",
            nameof(CunDangShuXing.BoosPanDing) or nameof(CunDangShuXing.BoosJiShi) => "首领计时",
            nameof(CunDangShuXing.YaoPinWeiZhi) => "自动喝药设置",
            nameof(CunDangShuXing.RenWuJinDu) => "任务进度",
            nameof(CunDangShuXing.ZaWuSheZhi) => "拾取过滤设置",
            nameof(CunDangShuXing.ShengFenMingZi) => "所在位置",
            nameof(CunDangShuXing.YouXiShiJian) or nameof(CunDangShuXing.NianJiShi) or nameof(CunDangShuXing.YueJiShi)
                or nameof(CunDangShuXing.RiJiShi) or nameof(CunDangShuXing.Nian) or nameof(CunDangShuXing.Yue)
                or nameof(CunDangShuXing.Ri) => "日期",
            _ when ming.EndsWith("PanDing", StringComparison.Ordinal) => "技能开关",
            _ when ming.StartsWith("ZhaoHuanShou", StringComparison.Ordinal) => "召唤兽",
            _ when ming.StartsWith("BaoBao", StringComparison.Ordinal) => "宝宝",
            _ => ming,
        };
    }
}

/// <summary>Why the disk refused a save, in the player's words.</summary>
public static class CunDangCuoWuWenZi
{
    private const int ENOSPC = 28, EDQUOT = 122, EROFS = 30, EACCES = 13, EPERM = 1;
    private const int WinDiskFull = unchecked((int)0x80070070), WinHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>
    /// First match wins: error codes are tried before the message text, which catches an
    /// IOException carrying some other code. Null matches no type pattern and gets the general
    /// wording.
    /// </summary>
    public static string YuanYin(Exception? e) => e switch
    {
        CunDangMuLuBeiZhanYong => "存档文件夹的位置被一个同名文件占用",
        UnauthorizedAccessException => "存档文件夹不允许写入",
        IOException { HResult: ENOSPC or EDQUOT or WinDiskFull or WinHandleDiskFull } => "磁盘已满",
        IOException { HResult: EROFS or EACCES or EPERM } => "存档文件夹不允许写入",
        IOException io when io.Message.Contains("space", StringComparison.OrdinalIgnoreCase) => "磁盘已满",
        IOException io when io.Message.Contains("read-only", StringComparison.OrdinalIgnoreCase) => "存档文件夹不允许写入",
        _ => "磁盘读写出错",
    };
}
