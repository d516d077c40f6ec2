using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The controllers of the game before they join the scene: the screen builders fill in the nodes each
/// one holds, then <see cref="ZhuCe"/> puts every controller on a node of its own, the master last.
/// </summary>
public sealed class KongZhiQiZu
{
    public readonly CeShi CeShi = new();
    public readonly CunDangKongZhiQi CunDang = new();
    public readonly XiaoXiKongZhiQi XiaoXi = new();
    public readonly TiShiKongZhiQi TiShi = new();
    public readonly XuanTingKongZhiQi XuanTing = new();
    public readonly SiWangTongZhi SiWang = new();
    public readonly AnJianKongZhiQi AnJian = new();
    public readonly UIKongZhiQi UI = new();
    public readonly JinDuTiao JinDuTiao = new();
    public readonly WuPinKongZhiQi WuPin = new();
    public readonly ZhuangBeiKongZhiQi ZhuangBei = new();
    public readonly ShangDianKongZhiQi ShangDian = new();
    public readonly WaiGuaKongZhiQi WaiGua = new();
    public readonly JiNengKongZhiQi JiNeng = new();
    public readonly ZhanDouKongZhiQi ZhanDou = new();
    public readonly DiTuKongZhiQi DiTu = new();
    public readonly DiTuXinXi DiTuXinXi = new();
    public readonly BiQiChengDiTu BiQiCheng = new();
    public readonly YinXingCunDiTu YinXingCun = new();
    public readonly RenWuKongZhiQi RenWu = new();
    public readonly ZaWuChuShou ZaWu = new();
    public readonly LiXianKongZhiQi LiXian = new();
    public readonly ZongKongZhiQi Zong = new();

    /// <summary>Registers every controller; the master controller comes last, as its creation needs the others.</summary>
    public void ZhuCe(Node root)
    {
        var holder = root.AddChild(new Node("控制器"));
        Component[] order =
        {
            CeShi, CunDang, XiaoXi, TiShi, XuanTing, SiWang, AnJian, UI, JinDuTiao, WuPin, ZhuangBei, ShangDian, WaiGua, JiNeng,
            ZhanDou, DiTu, DiTuXinXi, BiQiCheng, YinXingCun, RenWu, ZaWu, LiXian, Zong,
        };
        foreach (var c in order)
            holder.AddChild(new Node(c.GetType().Name)).Add(c);
    }
}
