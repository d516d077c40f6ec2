namespace Ginkgo.Game;

/// <summary>What reading a slot found, so that the title screen can tell the player.</summary>
public enum CunDangDuQuQingKuang
{
    /// <summary>The slot file was read as it is.</summary>
    ZhengChang,
    /// <summary>The slot folder does not exist: a slot never written.</summary>
    MeiYouCunDang,
    /// <summary>The slot file was missing, empty or damaged; its backup was valid and now stands in its place.</summary>
    CongBeiFenHuiFu,
    /// <summary>The folder exists but neither the file nor its backup holds anything: the slot is empty.</summary>
    WenJianQueShi,
    /// <summary>Neither the file nor its backup is valid; the damaged ones were renamed aside and the slot is empty.</summary>
    SunHuaiYiGeLi,
    /// <summary>
    /// The slot needed a repair (or its folder is a file) and the disk refused it: the files are left as
    /// they were. The record is the backup's when that one is valid, to play from memory; else none.
    /// </summary>
    WuFaXiuFu,
}

/// <summary>The outcome of <see cref="CunDangCangKu.DuQu"/>.</summary>
public sealed class CunDangDuQuJieGuo
{
    public CunDangDuQuQingKuang QingKuang { get; }

    /// <summary>The slot's record; null when the slot is empty (<see cref="KongCunDang"/>).</summary>
    public CunDangShuXing? JiLu { get; }

    /// <summary>Full paths of the damaged files that were renamed aside (kept, never deleted).</summary>
    public IReadOnlyList<string> GeLiWenJian { get; }

    /// <summary>No record could be read: a new, lost or damaged slot. The caller writes a blank record.</summary>
    public bool KongCunDang => JiLu == null;

    /// <summary>Why the disk refused (<see cref="CunDangDuQuQingKuang.WuFaXiuFu"/> only).</summary>
    public Exception? CuoWu { get; }

    public CunDangDuQuJieGuo(CunDangDuQuQingKuang qingKuang, CunDangShuXing? jiLu, IReadOnlyList<string> geLiWenJian,
        Exception? cuoWu = null)
    {
        QingKuang = qingKuang;
        JiLu = jiLu;
        GeLiWenJian = geLiWenJian;
        CuoWu = cuoWu;
    }
}
