/*
 * Builds the settings panel once, top to bottom, inside the node the caller passes in. GouJian
 * makes the frame, attaches one SheZhiXiang to it, then walks a running y downwards, and Hang,
 * YinLiang and KaiGuan build the rows. Control flows from a button press into a SheZhiXiang
 * method; the labels stored back on that component are what it has for showing the current state.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The 设置 panel: music and effects volume, mute, fullscreen, the window's size, the battle's floating
/// numbers, the time away (how much of it is offered, and whether to ask first), and the autosave note
/// below them. Each row is a caption on the left and its controls on
/// the right; <see cref="SheZhiXiang"/> binds them to the player's settings.
/// </summary>
public static class SheZhiMianBan
{
    public const float KuanDu = 1900;
    public const float GaoDu = 2000;
    /// <summary>
    /// Rows are placed HangGao + 20 = 170 apart, and the buttons in them are HangGao - 20 = 130
    /// tall.
    /// </summary>
    public const float HangGao = 150;

    /// <summary>The window presets: caption and inner size (0 x 0: fit the screen).</summary>
    public static readonly (string MingZi, int W, int H)[] ChuangKou =
        [("小", 405, 720), ("中", 540, 960), ("大", 720, 1280), ("适应屏幕", 0, 0)];

    public static void GouJian(Node place)
    {
        // Closing hides the place node, so the panel built under it stays and can be shown again.
        var panel = ZuJian.CaiDanKuang(place, "设置", KuanDu, GaoDu, place.Hide, YangShi.ZhengWenZiHao);
        // Added before any row, since the buttons' handlers are methods of this very instance.
        var xiang = panel.Add(new SheZhiXiang());

        // Centres run 740, 570, 400 and so on down to -450 for the eighth row, whose lower edge is
        // -525; the note's box begins at -750, which leaves room for one more row.
        float y = GaoDu / 2 - 260;
        xiang.YinYue = YinLiang(panel, "音乐音量", y, xiang.YinYueJian, xiang.YinYueJia);
        y -= HangGao + 20;
        xiang.YinXiao = YinLiang(panel, "音效音量", y, xiang.YinXiaoJian, xiang.YinXiaoJia);
        y -= HangGao + 20;
        xiang.JingYin = KaiGuan(panel, "静音", "全部静音", y, xiang.QieHuanJingYin);
        y -= HangGao + 20;
        xiang.QuanPing = KaiGuan(panel, "全屏", "全屏 (F11)", y, xiang.QieHuanQuanPing);
        y -= HangGao + 20;
        xiang.PiaoZi = KaiGuan(panel, "飘字", "战斗飘字", y, xiang.QieHuanPiaoZi);
        y -= HangGao + 20;

        var row = Hang(panel, "窗口", "窗口大小", y);
        float x = -30;
        xiang.ChuangKouAnJian = new Label[ChuangKou.Length];
        for (int k = 0; k < ChuangKou.Length; k++)
        {
            // Locals of the loop body, so each handler keeps its own size; capturing k would leave
            // them all with its final value.
            var (mingZi, w, h) = ChuangKou[k];
            // Widths 170, 170, 170 and 300 with gaps of 30 take the buttons from -30 to 870, just
            // inside the row's edge at 890.
            float kuan = mingZi.Length > 1 ? 300 : 170;
            var b = ZuJian.AnNiu(row, mingZi, mingZi, x + kuan / 2, 0, kuan, HangGao - 20, () => xiang.ChuangKou(w, h), YangShi.ZhengWenZiHao);
            b.Node.Add(new FangZhiTuoDong());
            // Same index as ChuangKou, so label k belongs to preset k.
            xiang.ChuangKouAnJian[k] = b.Node.Child("文字")!.Get<Label>()!;
            x += kuan + 30;
        }

        y -= HangGao + 20;
        var shangXian = Hang(panel, "离开上限", "离开时间最多补上", y);
        x = -60;
        xiang.LiXianShangXianAnJian = new Label[LiXianKongZhiQi.ShangXianXuanXiang.Length];
        for (int k = 0; k < LiXianKongZhiQi.ShangXianXuanXiang.Length; k++)
        {
            int xiaoShi = LiXianKongZhiQi.ShangXianXuanXiang[k];
            // Zero hours reads as 关 and gets a narrower button.
            string mingZi = xiaoShi == 0 ? "关" : xiaoShi + " 小时";
            float kuan = xiaoShi == 0 ? 150 : 220;
            var b = ZuJian.AnNiu(shangXian, xiaoShi == 0 ? "关" : xiaoShi.ToString(System.Globalization.CultureInfo.InvariantCulture),
                mingZi, x + kuan / 2, 0, kuan, HangGao - 20, () => xiang.LiXianShangXian(xiaoShi), YangShi.ZhengWenZiHao);
            b.Node.Add(new FangZhiTuoDong());
            xiang.LiXianShangXianAnJian[k] = b.Node.Child("文字")!.Get<Label>()!;
            x += kuan + 30;
        }
        y -= HangGao + 20;
        xiang.LiXianXunWen = KaiGuan(panel, "离开询问", "补上离开的时间", y, xiang.QieHuanLiXianXunWen);

        ZuJian.WenZi(panel, "说明", "游戏会自动存档：每分钟一次，每次打倒怪物、背包变化之后，以及退出游戏时。",
            0, -GaoDu / 2 + 150, KuanDu - 200, 200, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.DanSe);
    }

    private static Node Hang(Node panel, string name, string caption, float y)
    {
        var row = ZuJian.JieDian(panel, name, 0, y, KuanDu - 120, HangGao);
        // The caption's box spans -890 to -120, so controls must start right of -120.
        ZuJian.WenZi(row, "名称", caption, -(KuanDu - 120) / 4 - 60, 0, (KuanDu - 120) / 2 - 120, HangGao - 30, YangShi.ZhengWenZiHao);
        return row;
    }

    // A volume row: − and + in steps of a tenth, the value between them.
    private static Label YinLiang(Node panel, string caption, float y, Action down, Action up)
    {
        var row = Hang(panel, caption, caption, y);
        ZuJian.AnNiu(row, "减", "－", 60, 0, 170, HangGao - 20, down, YangShi.BiaoTiZiHao).Node.Add(new FangZhiTuoDong());
        var value = ZuJian.WenZi(row, "数值", "", 290, 0, 260, HangGao - 30, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.JinSe);
        ZuJian.AnNiu(row, "加", "＋", 520, 0, 170, HangGao - 20, up, YangShi.BiaoTiZiHao).Node.Add(new FangZhiTuoDong());
        return value;
    }

    private static Label KaiGuan(Node panel, string name, string caption, float y, Action toggle)
    {
        var row = Hang(panel, name, caption, y);
        var b = ZuJian.AnNiu(row, "开关", "", 200, 0, 340, HangGao - 20, toggle, YangShi.ZhengWenZiHao);
        b.Node.Add(new FangZhiTuoDong());
        // The button is made with an empty caption, so its text has to be set through this label.
        return b.Node.Child("文字")!.Get<Label>()!;
    }
}
