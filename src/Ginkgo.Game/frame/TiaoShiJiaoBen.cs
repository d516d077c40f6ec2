using System.Globalization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// A developer's script of player actions for pictures of the screens (the window host's hidden
/// option "--debug-steps FILE"). One step a line, run in order on the game clock:
/// <c>wait 秒</c>, <c>enter 槽 名字 职业 性别 等级</c>, <c>tap 路径</c>, <c>drag 路径 路径</c>,
/// <c>type 路径 文字</c>, <c>give 编号 数量</c>, <c>wear 编号 槽位</c>, <c>store 编号 数量</c>,
/// <c>gold 数</c>, <c>quest 步数</c>, <c>shop 药店|杂货铺|武器店|服装店|首饰店|书店 名字 编号,编号,…</c>, <c>warehouse 名字</c>,
/// <c>npc 文字</c>, <c>hover 路径|x y</c>, <c>watch 路径</c> (writes to the debug log each time the node shows or hides), <c>back</c>, <c>wheel 路径 格数</c>, <c>log 文字</c>, <c>notice 文字</c>, <c>learn 技能 等级 经验</c>, <c>call 控制器 方法</c>. A step that cannot run is written to the debug log and skipped.
/// </summary>
public static class TiaoShiJiaoBen
{
    // Through a component's own type, which the trimmer keeps whole for every component.
    private static System.Reflection.MethodInfo? FangFa(Component shiLi, string ming) => shiLi.GetType().GetMethod(ming, Type.EmptyTypes);

    public static void KaiShi(Scene scene, string file) => scene.Scheduler.Start(YunXing(scene, File.ReadAllLines(file)));

    private static IEnumerator<float> YunXing(Scene scene, string[] lines)
    {
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var parts = line.Split(' ', 2);
            var rest = parts.Length > 1 ? parts[1].Trim() : "";
            if (parts[0] == "wait")
            {
                yield return float.Parse(rest, CultureInfo.InvariantCulture);
                continue;
            }
            try
            {
                ZhiXingBuZhou(scene, parts[0], rest);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                scene.Log.Write($"调试步骤失败: {line}: {e.Message}");
            }
            yield return 0.2f;
        }
    }

    private static void ZhiXingBuZhou(Scene scene, string verb, string rest)
    {
        var a = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int N(int i) => int.Parse(a[i], CultureInfo.InvariantCulture);
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        switch (verb)
        {
            case "enter":
            {
                var r = CeShi.ShiLi.cundang[N(0)];
                r.MingZi = a[1];
                r.ZhiYe = a[2];
                r.XingBie = a[3];
                r.DengJi = N(4);
                r.TouFa = r.ZhiYe switch { "法师" => 0, "道士" => 1, _ => 2 } + (r.XingBie == "女" ? 3 : 0);
                CeShi.ShiLi.XianShiCunDang(N(0));
                DianJi(scene, N(0) == 0 ? JieDianLuJing.XuanZeAnJian1 : JieDianLuJing.XuanZeAnJian2);
                DianJi(scene, N(0) == 0 ? JieDianLuJing.JinRuAnJian1 : JieDianLuJing.JinRuAnJian2);
                break;
            }
            case "tap":
                DianJi(scene, rest);
                break;
            case "drag":
            {
                var from = ZhaoJieDian(scene, a[0]).WorldRect.Centre;
                var to = ZhaoJieDian(scene, a[1]).WorldRect.Centre;
                scene.Pointer.Down(from);
                scene.Pointer.Move(from + (to - from) * 0.5f + new Vec2(PointerDispatcher.DragThreshold, 0));
                scene.Pointer.Move(to);
                scene.Pointer.Up(to);
                break;
            }
            case "type":
            {
                var field = ZhaoJieDian(scene, a[0]).Require<InputField>();
                field.Text = a.Length > 1 ? a[1] : "";
                break;
            }
            case "give":
                s.GaiBianBeiBao(new WanJiaWuPin(bianHao: N(0)), a.Length > 1 ? N(1) : 1);
                break;
            case "wear":
                s.WanJiaBeiBao[N(1)] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: N(0)));
                ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
                break;
            case "store":
                s.CangKuGengXin(new WanJiaWuPin(bianHao: N(0)), a.Length > 1 ? N(1) : 1);
                break;
            case "gold":
                s.JinBi = N(0);
                UIKongZhiQi.ShiLi.GengXinUI();
                break;
            case "quest":
                // quest 步数: the quest line as if so many steps were done, for pictures of its later steps.
                s.RenWuJinDu = [N(0), 0];
                RenWuKongZhiQi.ShiLi.ShuaXin();
                break;
            case "shop":
            {
                var ids = a[2].Split(',').Select(x => int.Parse(x, CultureInfo.InvariantCulture)).ToArray();
                var d = ShangDianKongZhiQi.ShiLi;
                Action<int[], string> open = a[0] switch
                {
                    "药店" => d.YaoDian,
                    "杂货铺" => d.ZaHuoPu,
                    "武器店" => d.WuQiShangDian,
                    "服装店" => d.YiFuShangDian,
                    "首饰店" => d.ShouShiDian,
                    _ => d.ShuDian,
                };
                open(ids, a[1]);
                break;
            }
            case "warehouse":
                ShangDianKongZhiQi.ShiLi.CangKu(rest);
                break;
            case "learn":
                // learn 编号 等级 经验: a skill as its book would teach it, then raised to the level.
                s.XueXiJiNeng(N(0), 0);
                s.JiNengXueXi[N(0)] = a.Length > 1 ? N(1) : 0;
                if (a.Length > 2) s.JiNengJingYan[N(0)] = N(2);
                s.JingNengPanDingGengXin(N(0));
                JiNengKongZhiQi.ShiLi.JiNengGengXin();
                break;
            case "call":
            {
                // call 控制器 方法: a handler with no arguments, e.g. "call BiQiChengDiTu BiQiYeWaiGongNneg".
                // Found by name among the controllers' own components, so nothing looks a type up by its name.
                Component? shiLi = scene.Root.Find(JieDianLuJing.KongZhiQi + "/" + a[0])?.Components
                    .FirstOrDefault(c => c.GetType().FullName == "Ginkgo.Game." + a[0]);
                if (shiLi == null) throw new ArgumentException("没有控制器 " + a[0]);
                var fangFa = FangFa(shiLi, a[1]) ?? throw new ArgumentException("没有方法 " + a[1]);
                fangFa.Invoke(shiLi, null);
                break;
            }
            case "wheel":
                // wheel 路径 格数: the mouse wheel over a node (positive scrolls back).
                scene.Pointer.Wheel(ZhaoJieDian(scene, a[0]).WorldRect.Centre, float.Parse(a[1], CultureInfo.InvariantCulture));
                break;
            case "log":
                XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi(rest);
                break;
            case "notice":
                TiShiKongZhiQi.ShiLi.XianShi(rest);
                break;
            case "back":
                // The back key's own answer, the exit question.
                AnJianKongZhiQi.ShiLi.TuiChuYouXiQueRenJieMian.Show();
                break;
            case "hover":
                // Over a node, or at a canvas position "x y"; without a button down, as a mouse rests.
                scene.Pointer.Move(a.Length == 2 && float.TryParse(a[0], CultureInfo.InvariantCulture, out float x)
                    ? new Vec2(x, float.Parse(a[1], CultureInfo.InvariantCulture))
                    : ZhaoJieDian(scene, rest).WorldRect.Centre);
                break;
            case "watch":
                scene.Scheduler.Start(KanShou(scene, ZhaoJieDian(scene, rest)));
                break;
            case "npc":
                AnJianKongZhiQi.ShiLi.NPCDuiHuaKuang(rest.Replace("\\n", "\n"));
                break;
            default:
                throw new ArgumentException("不认识的步骤");
        }
    }

    // Writes each time the node shows (with its first text) or hides, so a test driving the real window
    // from outside can tell what its keys and pointer did.
    private static IEnumerator<float> KanShou(Scene scene, Node node)
    {
        bool shown = node.ActiveInHierarchy;
        scene.Log.Write($"调试: 看着 {node.Path} {(shown ? "显示" : "隐藏")}");
        while (true)
        {
            if (node.ActiveInHierarchy != shown)
            {
                shown = node.ActiveInHierarchy;
                var text = shown ? node.GetInChildren<Label>()?.PlainText ?? "" : "";
                scene.Log.Write($"调试: {node.Path} {(shown ? "显示" : "隐藏")} {text.Replace('\n', ' ')}".TrimEnd());
            }
            yield return 0;
        }
    }

    private static Node ZhaoJieDian(Scene scene, string path) =>
        scene.Find(path) ?? throw new ArgumentException("没有节点 " + path);

    private static void DianJi(Scene scene, string path)
    {
        var at = ZhaoJieDian(scene, path).WorldRect.Centre;
        scene.Pointer.Down(at);
        scene.Pointer.Up(at);
    }
}
