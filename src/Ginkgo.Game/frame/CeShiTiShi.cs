using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Tells the player on the title screen what reading the slot files had to repair.</summary>
public partial class CeShi
{
    public Node? CunDangTiShiJieMian;
    public Label? CunDangTiShiText;

    /// <summary>Shows the notice when a slot file was damaged or lost; nothing when both read as they were.</summary>
    public void XianShiCunDangTiShi()
    {
        var hang = new List<string>();
        for (int n = 0; n < CunDangShu; n++)
            if (CunDangTiShi(n, DuQuJieGuo[n]) is { } wenZi) hang.Add(wenZi);
        if (hang.Count == 0) return;
        if (CunDangTiShiText != null) CunDangTiShiText.Text = string.Join("\n\n", hang);
        CunDangTiShiJieMian?.Show();
    }

    /// <summary>One slot's part of the notice, in the player's words.</summary>
    public static string? CunDangTiShi(int n, CunDangDuQuJieGuo? jieGuo)
    {
        if (jieGuo == null) return null;
        string cunDang = CunDangKaPian.BiaoTi[n];
        string geLi = string.Join("、", jieGuo.GeLiWenJian.Select(Path.GetFileName));
        string baoLiu = geLi.Length > 0 ? "损坏的文件已改名保留: " + geLi + "。" : "";
        return jieGuo.QingKuang switch
        {
            CunDangDuQuQingKuang.CongBeiFenHuiFu =>
                cunDang + "的存档文件损坏或丢失, 已用备份恢复。" + baoLiu + "最后一次保存的进度可能丢失。",
            CunDangDuQuQingKuang.SunHuaiYiGeLi =>
                cunDang + "的存档文件已损坏, 备份也无法使用。" + baoLiu + "这个存档已清空。",
            CunDangDuQuQingKuang.WenJianQueShi =>
                cunDang + "的存档文件丢失, 也没有可用的备份, 这个存档已清空。",
            _ => null,
        };
    }
}
