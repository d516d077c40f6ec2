/*
 * Spells out where nodes sit in the scene tree, as slash-separated names starting at a top node.
 * Each constant extends its parent's constant, so changing one name shifts every path built on it,
 * and the file's nesting mirrors the tree. Nodes that differ only by a slot, a position or a menu
 * name are reached through the three methods at the end, which append the varying part. Nothing
 * here touches the scene: a path is only right while the builders use the same names at the same
 * depth.
 */
namespace Ginkgo.Game;

/// <summary>
/// The node paths the game relies on, from the top of the scene. The builders create these nodes and
/// a test walks every one of them in a freshly built scene, so a renamed node fails there, not in play.
/// </summary>
public static class JieDianLuJing
{
    /// <summary>
    /// Paths start with the bare name, without a leading slash. As constants they are copied into
    /// the code that uses them, so another assembly keeps the old text until it is rebuilt.
    /// </summary>
    public const string ZhuJingTou = "主镜头";

    /// <summary>Drag layer of shop items.</summary>
    public const string JieMian = ZhuJingTou + "/界面";

    /// <summary>The panel layer: its children are placed by canvas coordinates (origin bottom-left).</summary>
    public const string JieMianWeiZhi = ZhuJingTou + "/界面位置";

    /// <summary>Drag layer of bag, warehouse and equipment items, above the panels.</summary>
    public const string JieMianWeiZhiJieMian = JieMianWeiZhi + "/界面";

    /// <summary>
    /// A second top node beside 主镜头, so paths built on it do not pass through the camera node.
    /// </summary>
    public const string KongZhiQi = "控制器";

    // Title screen and start animation.
    public const string KaiShiJieMian = ZhuJingTou + "/开始界面";
    /// <summary>
    /// The two save slots have the same inner layout: each pair of constants below differs only in
    /// its slot, and a change to the tail of one belongs in its partner as well.
    /// </summary>
    public const string CunDang1 = KaiShiJieMian + "/存档1";
    public const string CunDang2 = KaiShiJieMian + "/存档2";
    public const string JinRuAnJian1 = CunDang1 + "/角色/操作/进入游戏";
    public const string JinRuAnJian2 = CunDang2 + "/角色/操作/进入游戏";
    public const string ShanChuAnJian1 = CunDang1 + "/角色/操作/删除";
    public const string ShanChuAnJian2 = CunDang2 + "/角色/操作/删除";
    public const string XuanZeAnJian1 = CunDang1 + "/角色/选择";
    public const string XuanZeAnJian2 = CunDang2 + "/角色/选择";
    public const string XuanZhong1 = CunDang1 + "/角色/选中";
    public const string XuanZhong2 = CunDang2 + "/角色/选中";
    public const string JueSeRenWu1 = CunDang1 + "/角色/人物";
    public const string JueSeRenWu2 = CunDang2 + "/角色/人物";
    public const string JueSeMingZi1 = CunDang1 + "/角色/名字";
    public const string JueSeMingZi2 = CunDang2 + "/角色/名字";
    /// <summary>
    /// Sits directly under the slot, beside 角色 and not inside it, so hiding the 角色 node leaves this
    /// button alone.
    /// </summary>
    public const string ChuangJianAnJian1 = CunDang1 + "/创建角色";
    public const string ChuangJianAnJian2 = CunDang2 + "/创建角色";
    /// <summary>
    /// The confirmations are children of the start screen, not of their slots. The number is
    /// therefore part of the node's name here.
    /// </summary>
    public const string ShanChuQueRen1 = KaiShiJieMian + "/删除确认1";
    public const string ShanChuQueRen2 = KaiShiJieMian + "/删除确认2";
    public const string ShanChuQueDing1 = ShanChuQueRen1 + "/面板/确定";
    public const string ShanChuQueDing2 = ShanChuQueRen2 + "/面板/确定";
    public const string ShanChuQuXiao1 = ShanChuQueRen1 + "/面板/取消";
    public const string ShanChuQuXiao2 = ShanChuQueRen2 + "/面板/取消";
    public const string CunDangTiShi = KaiShiJieMian + "/存档提示";
    public const string CunDangTiShiNeiRong = CunDangTiShi + "/面板/内容";
    public const string CunDangTiShiZhiDao = CunDangTiShi + "/面板/知道了";
    public const string BanBen = KaiShiJieMian + "/版本";

    // Creation panels: the slot's panel, then a control in it, e.g. ChuangJian(0, ChuangJianKongJian.Nan).
    public const string ChuangJianMianBan1 = KaiShiJieMian + "/创建1";
    /// <summary>
    /// ChuangJian counts slots from 0 while the node names count from 1: n = 0 gives 创建1, and any
    /// other n gives this panel.
    /// </summary>
    public const string ChuangJianMianBan2 = KaiShiJieMian + "/创建2";

    /// <summary>The controls of a creation panel, below the panel's path.</summary>
    public static class ChuangJianKongJian
    {
        /// <summary>
        /// These are tails, not whole paths. The leading slash lets ChuangJian join them directly:
        /// slot 0 with Nan gives "主镜头/开始界面/创建1/面板/性别行/男".
        /// </summary>
        public const string Nan = "/面板/性别行/男";
        public const string Nv = "/面板/性别行/女";
        public const string ZhanShi = "/面板/职业行/战士";
        public const string FaShi = "/面板/职业行/法师";
        public const string DaoShi = "/面板/职业行/道士";
        /// <summary>
        /// MingZi and TiShi also exist in the outer class, where they are full paths to other
        /// nodes. Inside this class the short name means the tail.
        /// </summary>
        public const string MingZi = "/面板/名字行/输入框";
        public const string TiShi = "/面板/提示";
        public const string JieShao = "/面板/介绍";
        public const string YuLan = "/面板/预览台/预览";
        public const string QueDing = "/面板/确定";
        public const string FanHui = "/面板/返回";
    }

    public const string KaiShiDongHua = ZhuJingTou + "/开始动画";
    public const string GuoChang = ZhuJingTou + "/过场";

    // Game screen.
    public const string YouXiJieMian = ZhuJingTou + "/游戏界面";

    /// <summary>
    /// The switch is a sibling of the test panel, so it stays reachable while the panel is hidden.
    /// </summary>
    public const string CeShiKaiGuan = YouXiJieMian + "/测试开关";
    public const string CeShiMianBan = YouXiJieMian + "/测试";
    public const string CeShiJiNengShu = CeShiMianBan + "/技能书";
    public const string CeShiJingYan = CeShiMianBan + "/经验";
    public const string CeShiShiJian = CeShiMianBan + "/时间";

    /// <summary>
    /// From here to DiTuRenShu the names must match those DingLan.GouJian and its helpers give
    /// their nodes.
    /// </summary>
    public const string DingLan = YouXiJieMian + "/顶栏";
    public const string CunDangShiBai = DingLan + "/存档失败";
    public const string CunDangShiBaiNeiRong = CunDangShiBai + "/内容";
    /// <summary>
    /// Leads to the picture inside the frame; the frame itself is the 头像 node, which also holds the
    /// level badge.
    /// </summary>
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
    /// <summary>
    /// This 地图 is a text label in the top band; the map panel of the same name is DiTuJieMian, in
    /// the panel layer.
    /// </summary>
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
    /// <summary>
    /// Parent of the numbered monster positions: GuaiWu(3) gives this path plus "/位置3".
    /// </summary>
    public const string GuaiWuJieMian = ZhanDouHuaMian + "/怪物";
    public const string MuBan = ZhanDouHuaMian + "/模板";
    public const string DiaoXueZuJian = MuBan + "/掉血";
    public const string XingYunZuJian = MuBan + "/幸运";
    public const string ShanBiZuJian = MuBan + "/闪避";

    public const string DiLan = YouXiJieMian + "/底栏";
    public const string JingYanTiao = DiLan + "/经验/条";
    public const string XiaoXiLan = DiLan + "/消息栏";
    public const string XiaoXiText = XiaoXiLan + "/文字";
    /// <summary>
    /// 最新 is a child of the text node itself, so replacing or hiding 文字 takes it along.
    /// </summary>
    public const string XiaoXiZuiXin = XiaoXiText + "/最新";
    public const string XingDongAnJian = DiLan + "/行动";
    public const string GanLu = DiLan + "/赶路";
    public const string ShiYongAnJian = DiLan + "/使用";
    public const string CaiDanAnJian = DiLan + "/菜单";
    /// <summary>
    /// CaiDanLanAnJian adds a button's name to this path, so "背包" gives "主镜头/游戏界面/底栏/菜单栏/背包".
    /// </summary>
    public const string CaiDanLan = DiLan + "/菜单栏";
    public const string ZhanShiShiYong = DiLan + "/战士使用";
    public const string DaoShiShiYong = DiLan + "/道士使用";
    public const string FaShiShiYong = DiLan + "/法师使用";

    // Panels, at their places in the panel layer.
    public const string BeiBaoJieMian = JieMianWeiZhi + "/背包";
    public const string ZhuangBeiJieMian = JieMianWeiZhi + "/装备";
    public const string JingNengJieMian = JieMianWeiZhi + "/技能";
    public const string ZhuangTaiJieMian = JieMianWeiZhi + "/状态";
    /// <summary>
    /// Unlike its neighbours this notice hangs from 主镜头, so hiding the panel layer does not hide
    /// it.
    /// </summary>
    public const string SiWangTongZhi = ZhuJingTou + "/死亡通知";
    public const string RenWuJieMian = JieMianWeiZhi + "/任务";
    public const string RenWuBiaoTi = RenWuJieMian + "/面板/任务线";
    public const string RenWuMingZi = RenWuJieMian + "/面板/名称";
    public const string RenWuJinDu = RenWuJieMian + "/面板/进度";
    public const string RenWuJiangLi = RenWuJieMian + "/面板/奖励";
    public const string RenWuXiaYiBu = RenWuJieMian + "/面板/下一步";
    public const string DuiWuJieMian = JieMianWeiZhi + "/组队";
    public const string HangHuiJieMian = JieMianWeiZhi + "/行会";
    public const string WaiGuaJieMian = JieMianWeiZhi + "/辅助";
    public const string SheZhiJieMian = JieMianWeiZhi + "/设置";
    public const string SheZhiMianBan = SheZhiJieMian + "/面板";
    public const string SheZhiAnJian = SheZhiMianBan + "/按键";
    public const string BangZhuJieMian = JieMianWeiZhi + "/帮助";
    public const string DiTuJieMian = JieMianWeiZhi + "/地图";
    /// <summary>
    /// 面板 is the frame built inside the panel's place, and 详情 is the text line DiTuMianBan adds to
    /// that frame.
    /// </summary>
    public const string DiTuXiangQing = DiTuJieMian + "/面板/详情";
    public const string ShangDianJieMian = JieMianWeiZhi + "/商店";
    public const string CangKuJieMian = JieMianWeiZhi + "/仓库";
    public const string NPCDuiHuaKuang = JieMianWeiZhi + "/对话框";
    /// <summary>
    /// The dialogue box has no 面板 level; its content sits directly under the place.
    /// </summary>
    public const string NPCDuiHuaKuangNeiRong = NPCDuiHuaKuang + "/内容";

    /// <summary>The short notice over every panel, and its text.</summary>
    public const string TiShi = ZhuJingTou + "/提示";
    public const string TiShiText = TiShi + "/文字";

    /// <summary>The mouse's tooltip box, over everything.</summary>
    public const string XuanTing = ZhuJingTou + "/悬停";

    // Exit confirmation.
    // The time away: the question, the progress of its hours and their summary.
    public const string LiXianXunWen = ZhuJingTou + "/离开期间";
    public const string LiXianBuShang = LiXianXunWen + "/面板/补上";
    public const string LiXianTiaoGuo = LiXianXunWen + "/面板/跳过";
    /// <summary>
    /// The question, the progress and the summary are three separate nodes under 主镜头, each shown or
    /// hidden without the others.
    /// </summary>
    public const string LiXianJinDu = ZhuJingTou + "/补上进度";
    public const string LiXianQuXiao = LiXianJinDu + "/面板/取消";
    public const string LiXianHuiZong = ZhuJingTou + "/离开汇总";
    public const string LiXianZhiDaoLe = LiXianHuiZong + "/面板/知道了";

    public const string TuiChuQueRen = ZhuJingTou + "/退出确认";
    public const string TuiChuQueDing = TuiChuQueRen + "/面板/确定";
    public const string TuiChuQuXiao = TuiChuQueRen + "/面板/取消";

    /// <summary>The menu bar's button for a panel, e.g. MenuButton("背包").</summary>
    public static string CaiDanLanAnJian(string name) => CaiDanLan + "/" + name;

    /// <summary>A control of slot <paramref name="n"/>'s creation panel, e.g. ChuangJian(0, ChuangJianKongJian.Nan).</summary>
    public static string ChuangJian(int n, string control) => (n == 0 ? ChuangJianMianBan1 : ChuangJianMianBan2) + control;

    /// <summary>A monster position's node, 0 to 6.</summary>
    public static string GuaiWu(int weiZhi) => GuaiWuJieMian + "/位置" + weiZhi;
}
