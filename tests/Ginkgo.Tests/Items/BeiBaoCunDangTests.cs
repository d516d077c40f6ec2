/*
 * Fills a bag, worn slots and a warehouse, lets one bag operation write the save, then starts a
 * second game on the same folder and compares the two. The folder is temporary and named with a
 * fresh GUID, so runs do not collide. Slots are compared as text because a reload builds new
 * objects.
 */
using System.Reflection;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>What the player owns comes back from the save file exactly as it was left.</summary>
public class BeiBaoCunDangTests
{
    /// <summary>
    /// Read by reflection, so a public field added to the item joins the comparison with no change
    /// here; properties are not covered.
    /// </summary>
    private static readonly FieldInfo[] ItemFields = typeof(WanJiaWuPin).GetFields(BindingFlags.Instance | BindingFlags.Public);

    private static string Describe(WanJiaBeiBaoWuPin? e) =>
        e == null ? "-" : e.ShuLiang + "×" + string.Join(",", ItemFields.Select(f => f.GetValue(e.WuPin)));

    [Fact]
    public void Bag_equipment_warehouse_weight_and_counters_survive_a_save_and_a_reload()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ginkgo-items-" + Guid.NewGuid().ToString("N"));
        try
        {
            string[] bag, store;
            int weight, wear, back, random;
            using (var g = new WuPinYouXi(zhiYe: "道士", xingBie: "女", dengJi: 30, dataDir: dir))
            {
                g.QingKongBeiBao();
                var shared = new WanJiaWuPin(bianHao: 10001, qiangHua: 2, zuiDaGongJi: 3, zuiXiaoGongJi: 1, zhunQue: 1, gongSu: 1);
                g.Fang(0, 10001, item: shared);
                g.Fang(1, 1, 17);
                g.Fang(5, 200, 3);
                g.Fang(6, 200, 1);
                g.Fang(7, 201, 10);
                g.Fang(39, 12006, item: new WanJiaWuPin(bianHao: 12006, zuiDaFangYu: 2, zuiXiaoMoYu: 1, minJie: 1, fuZhong: 7));
                g.Fang(80, 12056, item: new WanJiaWuPin(bianHao: 12056, xingYun: -1));
                g.Fang(81, 10220);
                g.Fang(88, 17031, item: new WanJiaWuPin(bianHao: 17031, zuiDaDaoLi: 2, zuiDaMoFa: 1, zuiDaMoYu: 4));
                g.Fang(92, 8001);
                g.FangCangKu(0, 13, 640);
                // The same object as in bag slot 0, so the save has to cope with one item reached
                // from both lists.
                g.S.CangKuWuPin[44] = new WanJiaBeiBaoWuPin(1, shared);
                ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
                // Any bag operation saves; this one adds three units to slot 1.
                Assert.True(g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: 1), 3));
                // Taken after the saving call; an entry changed between that call and this line
                // would differ from the file.
                bag = g.S.WanJiaBeiBao.Select(Describe).ToArray();
                store = g.S.CangKuWuPin.Select(Describe).ToArray();
                weight = g.S.DangQianFuZhong;
                wear = g.S.DangQianChuanDai;
                back = g.MuLu.HuiChengJuanZhou;
                random = g.MuLu.SuiJiJuanZhou;
                // 3 for slot 0, 17 + 3 = 20 for slot 1, 3 + 1 = 4 for slots 5 and 6, 10 for slot
                // 7, then slot 39; the items in slots 80 and up add nothing.
                Assert.Equal(3 + 20 + 4 + 10 + g.D(12006).ZhongLiang, weight);
                // Matches the two slots that hold item 200, not their 4 units.
                Assert.Equal(2, back);
            }
            using (var g = new WuPinYouXi(dataDir: dir))
            {
                Assert.Equal("道士", g.S.ZhiYe);
                Assert.Equal(bag, g.S.WanJiaBeiBao.Select(Describe).ToArray());
                Assert.Equal(store, g.S.CangKuWuPin.Select(Describe).ToArray());
                Assert.Equal(98, g.S.WanJiaBeiBao.Count);
                Assert.Equal(weight, g.S.DangQianFuZhong);
                Assert.Equal(wear, g.S.DangQianChuanDai);
                Assert.Equal(back, g.MuLu.HuiChengJuanZhou);
                Assert.Equal(random, g.MuLu.SuiJiJuanZhou);
                // Loaded entries no longer share owned items.
                Assert.NotSame(g.S.WanJiaBeiBao[0]!.WuPin, g.S.CangKuWuPin[44]!.WuPin);
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
