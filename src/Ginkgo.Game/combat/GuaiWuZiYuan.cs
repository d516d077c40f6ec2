using System.Text.Json.Serialization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The monster content as the scene hands it to the combat controller: every definition of the folder
/// "怪物" and the scene's lists (field monsters, bosses, boss periods), which name monsters by id.
/// Both are read once; the lists share the definitions of the folder, so a monster is one object.
/// </summary>
public sealed class GuaiWuZiYuan
{
    public const string WenJianJia = "怪物";
    public const string LieBiaoWenJian = "场景/怪物列表.json";

    /// <summary>Every definition of the folder, in load order.</summary>
    public List<GuaiWu> QuanBu { get; } = new();

    public GuaiWu[] DiTuGuaiWuLieBiao { get; private set; } = [];
    public GuaiWu[] Boos { get; private set; } = [];
    public int[] BoosShuaXinShiJian { get; private set; } = [];

    /// <summary>The lists as authored: monster ids and the boss periods in play-time steps.</summary>
    public sealed class LieBiao
    {
        [JsonInclude] public int[] DiTuGuaiWuLieBiao = [];
        [JsonInclude] public int[] Boos = [];
        [JsonInclude] public int[] BoosShuaXinShiJian = [];
    }

    /// <summary>
    /// Reads the folder and the lists. A definition whose id is taken already, or a list naming an id
    /// the folder lacks, is an authoring fault and stops the load with the file named.
    /// </summary>
    public static GuaiWuZiYuan DuQu(ContentStore content)
    {
        var ziYuan = new GuaiWuZiYuan();
        var anBianHao = new Dictionary<int, GuaiWu>();
        foreach (var (file, m) in content.LoadFolderWithNames<GuaiWu>(WenJianJia))
        {
            if (!anBianHao.TryAdd(m.BianHao, m))
                throw new ContentException(file, $"怪物编号 {m.BianHao} 重复");
            ziYuan.QuanBu.Add(m);
        }

        var listFile = Path.Combine(content.Root, LieBiaoWenJian);
        if (!File.Exists(listFile)) return ziYuan;
        var lists = content.ReadFile<LieBiao>(listFile);
        GuaiWu[] Resolve(int[] ids) => ids.Select(id => anBianHao.TryGetValue(id, out var m)
            ? m
            : throw new ContentException(listFile, $"列表中的怪物编号 {id} 不存在")).ToArray();
        ziYuan.DiTuGuaiWuLieBiao = Resolve(lists.DiTuGuaiWuLieBiao);
        ziYuan.Boos = Resolve(lists.Boos);
        ziYuan.BoosShuaXinShiJian = lists.BoosShuaXinShiJian.ToArray();
        return ziYuan;
    }
}
