/*
 * Runs NeiRongJianCha over content folders and compares the fault strings it returns. The shipped
 * content must give none. The other tests start from Fixture, a temporary folder with two city
 * files and one picture, and add or overwrite a file to cause a particular fault. Since the
 * fixture is itself faulty, the quest tests keep only faults whose text starts with 任务/. The last
 * test bypasses the checker and calls ChengShiShuJu.DuQu to see the load itself refuse a file.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Engine;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>The content check: the real content passes, and a broken fixture is reported by file and entry.</summary>
public class NeiRongJianChaTests
{
    [Fact]
    public void The_real_content_has_no_fault()
    {
        var faults = NeiRongJianCha.JianCha(new ContentStore(ContentStore.FindRoot()));
        // Joining the faults into the message makes a failure list all of them at once.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A world of two small cities: the village's town has a picture nobody drew and an exit to a place
    // that does not exist; the city's field asks for monsters past the end of an empty list and sells
    // an item no file defines.
    private static TempDir Fixture()
    {
        // The caller owns the returned folder and disposes it, which is why each test holds it
        // with using.
        var dir = new TempDir();
        // The head of a 1 × 1 PNG is all the store reads of a picture.
        var png = dir.Write("图片/地图/村.png", "");
        // Raw bytes replace the empty text written above, because 0x89 would not survive as a
        // single byte in UTF-8 text. The array stops after width and height, 24 bytes in all.
        File.WriteAllBytes(png, [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 1, 0, 0, 0, 1]);
        // Only 没画的村 and 无名之地 are wrong here. The person, the screen and the exit to 比奇城外 all
        // resolve, the last one through the other city's file.
        dir.Write("场景/世界/银杏村.json", """
            {
              "ShengFen": "省", "ChengShi": "银杏村",
              "RenWu": [{"MingZi": "小敏", "HuaYu": "你好"}],
              "JieMian": [{"MingZi": "村界面", "BiaoTi": "村"}],
              "QuYu": [
                {"MingZi": "银杏村", "DiTu": "村内", "QuYu": "安全区", "LeiXing": "城镇", "JieMian": "村界面",
                 "TuPian": "地图/没画的村", "RenWu": ["小敏"], "ChuKou": [{"Qu": "比奇城外"}, {"Qu": "无名之地", "Miao": 10}]}
              ]
            }
            """);
        // Its picture 地图/村 is the one written above, so the faults left are item 1 in the shop and
        // the monster range.
        dir.Write("场景/世界/比奇城.json", """
            {
              "ShengFen": "省", "ChengShi": "比奇城",
              "DianPu": [{"MingZi": "药店", "LeiXing": "药店", "WuPin": [1]}],
              "JieMian": [{"MingZi": "城外界面", "BiaoTi": "城外"}],
              "QuYu": [
                {"MingZi": "比奇城外", "DiTu": "城外", "QuYu": "野外", "LeiXing": "战斗", "JieMian": "城外界面",
                 "TuPian": "地图/村", "GuaiDi": 0, "GuaiGao": 2, "ChuKou": [{"Qu": "银杏村"}]}
              ]
            }
            """);
        return dir;
    }

    [Fact]
    public void A_broken_exit_and_a_missing_picture_are_named_with_their_file_and_entry()
    {
        using var dir = Fixture();
        var faults = NeiRongJianCha.JianCha(new ContentStore(dir.Path));
        // The comparison is exact and ordered: the village before the city, the picture before the
        // exit, the shop before the area. An empty monster list is reported as 0 .. 0, which
        // GuaiGao 2 exceeds.
        Assert.Equal(new[]
        {
            "场景/世界/银杏村.json: 区域 银杏村: TuPian 的图片 \"地图/没画的村\" 不存在 (图片/地图/没画的村.png)",
            "场景/世界/银杏村.json: 区域 银杏村: 出口通往的区域 \"无名之地\" 不存在",
            "场景/世界/比奇城.json: 商店 药店: 出售的物品 1 不存在",
            "场景/世界/比奇城.json: 区域 比奇城外: 怪物范围 GuaiDi 0 .. GuaiGao 2 不在怪物列表的 0 .. 0 之内",
        }, faults);
    }

    [Fact]
    public void A_quest_text_sending_the_player_to_a_shop_that_does_not_exist_is_named()
    {
        using var dir = Fixture();
        // Of the five marked names in MiaoShu only 杂货铺 is unknown; the others are areas, a person
        // and a shop. The item pair [1, 1] fails because no file defines item 1, and 剑客 is
        // reported even though its list is empty.
        dir.Write("任务/新手任务.json", """
            {
              "MingZi": "试炼",
              "WanChengHua": "回 【银杏村】 歇歇吧",
              "KaiJuWuPin": {"法师": [[1, 1]], "剑客": []},
              "BuZhou": [
                {"MingZi": "买书", "LeiXing": "等级", "MuBiao": 2,
                 "MiaoShu": "在 【银杏村】 的 【杂货铺】 买一本书, 问问 【小敏】, 再去 【比奇城外】 和 【药店】。"}
              ]
            }
            """);
        // The filter drops the fixture's own four city faults, leaving those of the quest file.
        var faults = NeiRongJianCha.JianCha(new ContentStore(dir.Path)).Where(f => f.StartsWith("任务/", StringComparison.Ordinal));
        Assert.Equal(new[]
        {
            "任务/新手任务.json: 第1步 买书: 说明里的 【杂货铺】 不是任何商店、人物或区域",
            "任务/新手任务.json: KaiJuWuPin 法师: 物品 [1, 1] 应是存在的 [编号, 数量]",
            "任务/新手任务.json: KaiJuWuPin 剑客: 不是职业 战士、法师、道士 之一",
        }, faults);
    }

    [Fact]
    public void A_quest_step_in_a_place_or_with_an_item_that_does_not_exist_is_named()
    {
        using var dir = Fixture();
        // The first step is valid and must stay silent. The second has both an unknown place and
        // an unknown item.
        dir.Write("任务/新手任务.json", """
            {
              "MingZi": "试炼",
              "BuZhou": [
                {"MingZi": "去城外", "LeiXing": "到达", "DiDian": ["比奇城外"], "MuBiao": 1},
                {"MingZi": "去远方", "LeiXing": "杀怪", "DiDian": ["远方"], "MuBiao": 3, "WuPin": [[77, 1]]}
              ]
            }
            """);
        var faults = NeiRongJianCha.JianCha(new ContentStore(dir.Path)).Where(f => f.StartsWith("任务/", StringComparison.Ordinal));
        // Both faults belong to step 2, so checking goes on within a step after its first fault.
        // Steps are numbered from 1.
        Assert.Equal(new[]
        {
            "任务/新手任务.json: 第2步 去远方: 地点 \"远方\" 不是任何区域",
            "任务/新手任务.json: 第2步 去远方: 物品 77 不存在",
        }, faults);
    }

    [Fact]
    public void A_city_file_that_does_not_load_is_one_fault_naming_it()
    {
        using var dir = Fixture();
        // The text breaks off inside an object, so the whole city is lost, including the area the
        // village's exit needs.
        dir.Write("场景/世界/比奇城.json", "{ \"QuYu\": [ {\"MingZi\": 3 ");
        var faults = NeiRongJianCha.JianCha(new ContentStore(dir.Path));
        // Only the start is compared, leaving the rest of the message free to vary.
        Assert.Contains(faults, f => f.StartsWith("场景/世界/比奇城.json: 不是有效的数据", StringComparison.Ordinal));
        // The village still goes through the whole check; its exit to the unreadable city's field now leads nowhere.
        Assert.Contains("场景/世界/银杏村.json: 区域 银杏村: 出口通往的区域 \"比奇城外\" 不存在", faults);
    }

    [Fact]
    public void An_area_kind_the_game_does_not_know_stops_the_load_of_its_file()
    {
        using var dir = Fixture();
        // The quotes are part of the search text, so only the complete value 战斗 is replaced and
        // the JSON stays well formed.
        var text = File.ReadAllText(Path.Combine(dir.Path, "场景/世界/比奇城.json")).Replace("\"战斗\"", "\"打怪\"");
        dir.Write("场景/世界/比奇城.json", text);
        // DuQu throws here, whereas JianCha in the test above turns a file that does not load into
        // a fault.
        var e = Assert.Throws<ContentException>(() => ChengShiShuJu.DuQu(new ContentStore(dir.Path), "比奇城"));
        // The message has to name both the area and the unknown kind, so the entry can be found in
        // the file.
        Assert.Contains("比奇城外", e.Message);
        Assert.Contains("打怪", e.Message);
    }
}
