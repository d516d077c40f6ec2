namespace Ginkgo.Game;

/// <summary>
/// The node paths the game relies on, from the top of the scene. The builders create these nodes and
/// a test walks every one of them in a freshly built scene, so a renamed node fails there, not in play.
/// </summary>
public static class ScenePaths
{
    public const string ZhuJingTou = "主镜头";

    /// <summary>Drag layer of shop items.</summary>
    public const string JieMian = ZhuJingTou + "/界面";

    /// <summary>The panel layer: its children are placed by canvas coordinates (origin bottom-left).</summary>
    public const string JieMianWeiZhi = ZhuJingTou + "/界面位置";

    /// <summary>Drag layer of bag, warehouse and equipment items, above the panels.</summary>
    public const string JieMianWeiZhiJieMian = JieMianWeiZhi + "/界面";

    public const string KongZhiQi = "控制器";

    // Title screen and start animation.
    public const string KaiShiJieMian = ZhuJingTou + "/开始界面";
    public const string CunDang1 = KaiShiJieMian + "/存档1";
    public const string CunDang2 = KaiShiJieMian + "/存档2";
    public const string JinRuAnJian1 = CunDang1 + "/角色/操作/进入游戏";
    public const string JinRuAnJian2 = CunDang2 + "/角色/操作/进入游戏";
    public const string JueSeMingZi1 = CunDang1 + "/角色/名字";
    public const string JueSeMingZi2 = CunDang2 + "/角色/名字";
    public const string ChuangJianAnJian1 = CunDang1 + "/创建角色";
    public const string ChuangJianAnJian2 = CunDang2 + "/创建角色";
    public const string KaiShiDongHua = ZhuJingTou + "/开始动画";
    public const string GuoChang = ZhuJingTou + "/过场";

    // Game screen.
    public const string YouXiJieMian = ZhuJingTou + "/游戏界面";

    public const string DingLan = YouXiJieMian + "/顶栏";
    public const string TouXiang = DingLan + "/头像/图";
    public const string MingZi = DingLan + "/名字";
    public const string DengJi = DingLan + "/头像/等级/数";
    public const string ZhiYe = DingLan + "/职业";
    public const string HPTiao = DingLan + "/生命/条";
    public const string DangQianHP = DingLan + "/生命/当前";
    public const string ZuiDaHP = DingLan + "/生命/最大";
    public const string MPTiao = DingLan + "/魔法/条";
    public const string DangQianMP = DingLan + "/魔法/当前";
    public const string ZuiDaMP = DingLan + "/魔法/最大";
    public const string JinBi = DingLan + "/金币/数";
    public const string YuanBao = DingLan + "/元宝/数";
    public const string DiTuXinXi = DingLan + "/地图信息";
    public const string ChengShiMingZi = DiTuXinXi + "/城市";
    public const string DiTuMingZi = DiTuXinXi + "/地图";
    public const string QuYuMingZi = DiTuXinXi + "/区域";
    public const string RiQi = DiTuXinXi + "/日期";
    public const string ZaiXianRenShu = DiTuXinXi + "/在线";
    public const string DiTuRenShu = DiTuXinXi + "/人数";

    public const string ZhanDouHuaMian = YouXiJieMian + "/战斗画面";
    public const string ZhanLiDiTu = ZhanDouHuaMian + "/站立地图";
    public const string ZouDongDiTu = ZhanDouHuaMian + "/走动地图";
    public const string RenWu = ZhanDouHuaMian + "/人物";
    public const string RenWuZhanLi = RenWu + "/站立";
    public const string RenWuXingZou = RenWu + "/行走";
    public const string RenWuPiaoZi = RenWu + "/飘字";
    public const string GuaiWuJieMian = ZhanDouHuaMian + "/怪物";
    public const string MuBan = ZhanDouHuaMian + "/模板";
    public const string DiaoXueZuJian = MuBan + "/掉血";
    public const string XingYunZuJian = MuBan + "/幸运";
    public const string ShanBiZuJian = MuBan + "/闪避";

    public const string DiLan = YouXiJieMian + "/底栏";
    public const string JingYanTiao = DiLan + "/经验/条";
    public const string XiaoXiLan = DiLan + "/消息栏";
    public const string XiaoXiText = XiaoXiLan + "/文字";
    public const string XingDongAnJian = DiLan + "/行动";
    public const string GanLu = DiLan + "/赶路";
    public const string ShiYongAnJian = DiLan + "/使用";
    public const string CaiDanAnJian = DiLan + "/菜单";
    public const string CaiDanLan = DiLan + "/菜单栏";
    public const string ZhanShiShiYong = DiLan + "/战士使用";
    public const string DaoShiShiYong = DiLan + "/道士使用";
    public const string FaShiShiYong = DiLan + "/法师使用";

    // Panels, at their places in the panel layer.
    public const string BeiBaoJieMian = JieMianWeiZhi + "/背包";
    public const string ZhuangBeiJieMian = JieMianWeiZhi + "/装备";
    public const string JingNengJieMian = JieMianWeiZhi + "/技能";
    public const string ZhuangTaiJieMian = JieMianWeiZhi + "/状态";
    public const string RenWuJieMian = JieMianWeiZhi + "/任务";
    public const string DuiWuJieMian = JieMianWeiZhi + "/组队";
    public const string HangHuiJieMian = JieMianWeiZhi + "/行会";
    public const string WaiGuaJieMian = JieMianWeiZhi + "/辅助";
    public const string SheZhiJieMian = JieMianWeiZhi + "/设置";
    public const string ShangDianJieMian = JieMianWeiZhi + "/商店";
    public const string CangKuJieMian = JieMianWeiZhi + "/仓库";
    public const string NPCDuiHuaKuang = JieMianWeiZhi + "/对话框";
    public const string NPCDuiHuaKuangNeiRong = NPCDuiHuaKuang + "/内容";

    // Exit confirmation.
    public const string TuiChuQueRen = ZhuJingTou + "/退出确认";
    public const string TuiChuQueDing = TuiChuQueRen + "/面板/确定";
    public const string TuiChuQuXiao = TuiChuQueRen + "/面板/取消";

    /// <summary>The menu bar's button for a panel, e.g. MenuButton("背包").</summary>
    public static string CaiDanLanAnJian(string name) => CaiDanLan + "/" + name;

    /// <summary>A monster position's node, 0 to 6.</summary>
    public static string GuaiWu(int weiZhi) => GuaiWuJieMian + "/位置" + weiZhi;
}
