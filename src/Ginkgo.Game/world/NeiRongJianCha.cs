using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The content check: every id, picture, exit target and shop item the content names must exist, and
/// every place and item the quest line names.
/// Each fault is one line naming the file (relative to the content folder), the entry and what is
/// wrong, so an author can mend it without reading code. Run by a test in CI and by the window host's
/// <c>--check-content</c>.
/// </summary>
public sealed class NeiRongJianCha
{
    private readonly ContentStore _neiRong;
    private readonly List<string> _cuoWu = new();
    private readonly bool _tuPian;

    private NeiRongJianCha(ContentStore content, bool tuPian)
    {
        _neiRong = content;
        _tuPian = tuPian;
    }

    /// <summary>Every fault found in the content folder, in a stable order; empty when all is well.</summary>
    /// <param name="content">The content folder.</param>
    /// <param name="tuPian">Whether the pictures named must exist. The start leaves them out: a picture
    /// is checked when it is first drawn, and one that is missing or damaged is drawn as a stand-in.</param>
    public static IReadOnlyList<string> JianCha(ContentStore content, bool tuPian = true)
    {
        var c = new NeiRongJianCha(content, tuPian);
        var wuPin = c.WuPin();
        var guaiWu = c.GuaiWu(wuPin);
        c.JiNeng();
        c.ZhaoHuanShou();
        c.ShiJie(wuPin, guaiWu);
        return c._cuoWu;
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<ContentStore, IReadOnlyList<string>> DingYiJieGuo = new();

    /// <summary>
    /// The definitions' faults (pictures left out), found once per store: the start checks them before
    /// the scene is built and the save check asks again before it trusts a catalogue, and the second
    /// asking costs nothing.
    /// </summary>
    public static IReadOnlyList<string> DingYi(ContentStore content) =>
        DingYiJieGuo.GetValue(content, c => JianCha(c, tuPian: false));

    /// <summary>
    /// Forward slashes keep the line the same on Windows and elsewhere.
    /// </summary>
    private string XiangDui(string file) => Path.GetRelativePath(_neiRong.Root, file).Replace('\\', '/');

    private void Cuo(string file, string tiaoMu, string wenTi) => _cuoWu.Add($"{XiangDui(file)}: {tiaoMu}: {wenTi}");

    private void TuPian(string file, string tiaoMu, string ziDuan, string? mingZi)
    {
        if (!_tuPian || string.IsNullOrEmpty(mingZi)) return;
        if (!_neiRong.HasPicture(mingZi)) Cuo(file, tiaoMu, $"{ziDuan} 的图片 \"{mingZi}\" 不存在 (图片/{mingZi}.png)");
    }

    // A folder that does not load at all is one fault, named by the loader.
    private bool Du(Action du)
    {
        // Only content exceptions become faults; any other exception passes through to the caller.
        // The result tells the caller whether it may use what was loaded.
        try
        {
            du();
            return true;
        }
        catch (ContentException e)
        {
            // The message may already start with the full path and ": ". Both are cut, the 2 being
            // the length of ": ", so the path isn't printed twice.
            string wenTi = e.Message.StartsWith(e.File + ": ", StringComparison.Ordinal) ? e.Message[(e.File.Length + 2)..] : e.Message;
            _cuoWu.Add($"{XiangDui(e.File)}: {wenTi}");
            return false;
        }
    }

    // Whether the items and the monsters loaded: a folder that does not load is one fault, named, and no
    // id is then said to be missing because of it (one damaged item file brought a line for every shop,
    // drop and quest naming an item).
    private bool _wuPinDu, _guaiWuDu;

    private bool MeiYouWuPin(HashSet<int> wuPin, int id) => _wuPinDu && !wuPin.Contains(id);

    private HashSet<int> WuPin()
    {
        var ids = new HashSet<int>();
        _wuPinDu = Du(() =>
        {
            new WuPinKongZhiQi().JianLiMuLu(_neiRong);
            foreach (var (file, w) in _neiRong.LoadFolderWithNames<WuPin>(WuPinKongZhiQi.NeiRongMuLu))
            {
                ids.Add(w.BianHao);
                string t = $"物品 {w.BianHao} {w.MingZi}";
                TuPian(file, t, "TuBiao", w.TuBiao);
                TuPian(file, t, "ZhuangBeiTuBiao", w.ZhuangBeiTuBiao);
                TuPian(file, t, "ZhanLi", w.ZhanLi);
                TuPian(file, t, "ZhanShi", w.ZhanShi);
                foreach (var (f, p) in new[] { ("XingZou1", w.XingZou1), ("XingZou2", w.XingZou2), ("XingZou3", w.XingZou3),
                             ("XingZou4", w.XingZou4), ("XingZou5", w.XingZou5), ("XingZou6", w.XingZou6) })
                    TuPian(file, t, f, p);
            }
        });
        return ids;
    }

    private GuaiWuZiYuan GuaiWu(HashSet<int> wuPin)
    {
        var ziYuan = new GuaiWuZiYuan();
        _guaiWuDu = Du(() => ziYuan = GuaiWuZiYuan.DuQu(_neiRong));
        if (!_guaiWuDu) return ziYuan;
        foreach (var (file, m) in _neiRong.LoadFolderWithNames<GuaiWu>(GuaiWuZiYuan.WenJianJia))
        {
            string t = $"怪物 {m.BianHao} {m.MingZi}";
            TuPian(file, t, "XingXiang", m.XingXiang);
            TuPian(file, t, "SiWang", m.SiWang);
            foreach (int id in m.WuPin)
                if (MeiYouWuPin(wuPin, id)) Cuo(file, t, $"掉落的物品 {id} 不存在");
        }
        return ziYuan;
    }

    private void JiNeng()
    {
        Du(() =>
        {
            foreach (var (file, j) in _neiRong.LoadFolderWithNames<JiNeng>("技能"))
                TuPian(file, $"技能 {j.BianHao} {j.MingZi}", "TuBiao", j.TuBiao);
        });
    }

    // The game takes the summons' and pets' picture sets by file name, so each of those files must be
    // there. A folder missing whole is named by the start's check of the install's parts.
    private void ZhaoHuanShou()
    {
        if (!Directory.Exists(Path.Combine(_neiRong.Root, Game.ZhaoHuanShou.NeiRongMuLu))) return;
        Du(() =>
        {
            var you = new HashSet<string>();
            foreach (var (file, z) in _neiRong.LoadFolderWithNames<ZhaoHuanShou>(Game.ZhaoHuanShou.NeiRongMuLu))
            {
                you.Add(Path.GetFileNameWithoutExtension(file));
                string t = $"召唤兽 {z.BianHao} {z.MingZi}";
                foreach (var (f, zhen) in new[] { ("ZhanLi", z.ZhanLi), ("XingZou", z.XingZou), ("GongJi", z.GongJi) })
                    foreach (var p in zhen)
                        TuPian(file, t, f, p);
            }
            foreach (var ming in Game.ZhaoHuanShou.WenJian)
                if (!you.Contains(ming))
                    _cuoWu.Add($"{Game.ZhaoHuanShou.NeiRongMuLu}/{ming}.json: 文件不存在");
        });
    }

    private void ShiJie(HashSet<int> wuPin, GuaiWuZiYuan guaiWu)
    {
        var chengShi = new List<ChengShiShuJu>();
        foreach (var m in ChengShiShuJu.QuanBu)
            Du(() => chengShi.Add(ChengShiShuJu.DuQu(_neiRong, m)));
        var quYu = new Dictionary<string, string>();
        foreach (var c in chengShi)
            foreach (var q in c.QuYu)
                if (!quYu.TryAdd(q.MingZi, c.WenJian))
                    Cuo(c.WenJian, $"区域 {q.MingZi}", $"名字已经在 {XiangDui(quYu[q.MingZi])} 中用过");
        foreach (var c in chengShi) ChengShi(c, quYu.Keys.ToHashSet(), wuPin, guaiWu);
        // The names a quest text may send the player to: every area, shop and person of the world.
        var mingCheng = quYu.Keys.Concat(chengShi.SelectMany(c => c.DianPu.Select(d => d.MingZi).Concat(c.RenWu.Select(r => r.MingZi))))
            .ToHashSet();
        RenWu(quYu.Keys.ToHashSet(), mingCheng, wuPin);
    }

    // The quest line names areas as their exits show them, items by id, and in its texts marks as
    // 【名字】 the shops, people and areas it sends the player to.
    private void RenWu(HashSet<string> quYu, HashSet<string> mingCheng, HashSet<int> wuPin)
    {
        var file = Path.Combine(_neiRong.Root, RenWuXian.WenJian);
        if (!File.Exists(file)) return;
        RenWuXian? xian = null;
        if (!Du(() =>
            {
                xian = ContentStore.LoadFile<RenWuXian>(file);
                xian.JianCha(file);
            }) || xian == null) return;
        for (int i = 0; i < xian.BuZhou.Count; i++)
        {
            var b = xian.BuZhou[i];
            string t = $"第{i + 1}步 {b.MingZi}";
            foreach (var d in b.DiDian)
                if (!quYu.Contains(d)) Cuo(file, t, $"地点 \"{d}\" 不是任何区域");
            foreach (int id in b.WuPinBianHao.Concat(b.WuPin.Where(w => w.Length > 0).Select(w => w[0])))
                if (MeiYouWuPin(wuPin, id)) Cuo(file, t, $"物品 {id} 不存在");
            foreach (var m in RenWuXian.MingCheng(b.MiaoShu))
                if (!mingCheng.Contains(m)) Cuo(file, t, $"说明里的 【{m}】 不是任何商店、人物或区域");
        }
        foreach (var m in RenWuXian.MingCheng(xian.WanChengHua))
            if (!mingCheng.Contains(m)) Cuo(file, "WanChengHua", $"说明里的 【{m}】 不是任何商店、人物或区域");
        foreach (var (zhiYe, wu) in xian.KaiJuWuPin)
        {
            if (!CunDangJiaoYan.ZhiYe.Contains(zhiYe)) Cuo(file, $"KaiJuWuPin {zhiYe}", "不是职业 战士、法师、道士 之一");
            foreach (var w in wu)
                if (w.Length != 2 || w[1] < 1 || MeiYouWuPin(wuPin, w[0]))
                    Cuo(file, $"KaiJuWuPin {zhiYe}", $"物品 [{string.Join(", ", w)}] 应是存在的 [编号, 数量]");
        }
    }

    private void ChengShi(ChengShiShuJu c, HashSet<string> quYu, HashSet<int> wuPin, GuaiWuZiYuan guaiWu)
    {
        var f = c.WenJian;
        foreach (var d in c.DianPu)
        {
            string t = $"商店 {d.MingZi}";
            if (!DianPuShuJu.ZhongLei.Contains(d.LeiXing))
                Cuo(f, t, $"种类 \"{d.LeiXing}\" 不是 {string.Join("、", DianPuShuJu.ZhongLei)} 之一");
            foreach (int id in d.WuPin)
                if (MeiYouWuPin(wuPin, id)) Cuo(f, t, $"出售的物品 {id} 不存在");
        }
        var jieMian = c.JieMian.Select(j => j.MingZi).ToHashSet();
        foreach (var q in c.QuYu)
        {
            string t = $"区域 {q.MingZi}";
            if (!jieMian.Contains(q.JieMian)) Cuo(f, t, $"界面 \"{q.JieMian}\" 不在本文件的 JieMian 中");
            TuPian(f, t, "TuPian", q.TuPian);
            foreach (var ck in q.ChuKou)
            {
                if (!quYu.Contains(ck.Qu)) Cuo(f, t, $"出口通往的区域 \"{ck.Qu}\" 不存在");
                if (ck.SuiJi is { } s && (s.Length != 2 || s[0] < 0 || s[0] >= s[1]))
                    Cuo(f, t, $"去 {ck.Qu} 的 SuiJi 需要两个秒数 [最早, 最晚), 最早小于最晚");
            }
            foreach (var r in q.RenWu)
                if (c.ZhaoDianPu(r) == null && c.ZhaoRenWu(r) == null) Cuo(f, t, $"人物 \"{r}\" 不是本文件的商店或人物");
            if (q.Lei != WeiZhiBiao.LeiXing.ZhanDou || !_guaiWuDu) continue;
            int n = guaiWu.DiTuGuaiWuLieBiao.Length;
            if (q.GuaiDi < 0 || q.GuaiDi >= q.GuaiGao || q.GuaiGao > n)
                Cuo(f, t, $"怪物范围 GuaiDi {q.GuaiDi} .. GuaiGao {q.GuaiGao} 不在怪物列表的 0 .. {n} 之内");
            if (q.Boos is >= 0 and var b && b >= guaiWu.Boos.Length)
                Cuo(f, t, $"首领 {b} 不在首领列表的 0 .. {guaiWu.Boos.Length - 1} 之内");
        }
    }
}
