using System.Text.Json.Serialization;

namespace Ginkgo.Game;

/// <summary>
/// The pictures of a summoned creature or a lured pet: its name for the name plate and its standing,
/// walking and attack frames (picture names). Summons show the first six frames of each; pets the
/// whole lists. Authored as data assets of the content folder "召唤兽".
/// </summary>
public sealed class ZhaoHuanShou
{
    [JsonInclude] public int BianHao;
    [JsonInclude] public string MingZi = "";
    [JsonInclude] public string JieShao = "";
    [JsonInclude] public string[] ZhanLi = [];
    [JsonInclude] public string[] XingZou = [];
    [JsonInclude] public string[] GongJi = [];

    /// <summary>The content folder of the picture sets.</summary>
    public const string NeiRongMuLu = "召唤兽";

    /// <summary>The sets the game takes by file name: the three summons and the mage's four pet looks.</summary>
    public static readonly string[] WenJian = ["kulou", "shenshou", "baihu", "FaShiBaoBao1", "FaShiBaoBao2", "FaShiBaoBao3", "FaShiBaoBao4"];
}
