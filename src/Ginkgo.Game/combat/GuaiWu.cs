using System.Text.Json.Serialization;

namespace Ginkgo.Game;

/// <summary>
/// A monster definition, authored as a data asset of the content folder "怪物" and shared read-only
/// by the monster catalogue and the scene's monster lists. Picture fields hold a picture name.
/// </summary>
public sealed class GuaiWu
{
    /// <summary>Key of the catalogue; a lured pet stores it too.</summary>
    [JsonInclude] public int BianHao;
    [JsonInclude] public string MingZi = "";
    [JsonInclude] public string JieShao = "";
    /// <summary>Experience per kill, the same for every elite grade.</summary>
    [JsonInclude] public int JingYan;
    /// <summary>Base hit points; a position starts with HP × (elite grade + 1).</summary>
    [JsonInclude] public int HP;
    [JsonInclude] public int ZuiDaGongJi;
    [JsonInclude] public int ZuiXiaoGongJi;
    /// <summary>Seconds between two attacks.</summary>
    [JsonInclude] public float GongSu;
    /// <summary>Picture of the living monster.</summary>
    [JsonInclude] public string XingXiang = "";
    /// <summary>Picture of the corpse left after the kill.</summary>
    [JsonInclude] public string SiWang = "";
    [JsonInclude] public int DengJi;
    /// <summary>Subtracted from the character's damage.</summary>
    [JsonInclude] public int FangYu;
    [JsonInclude] public int MoYu;
    [JsonInclude] public int XingYun;
    /// <summary>Tested against the character's agility.</summary>
    [JsonInclude] public int ZhunQue;
    /// <summary>Tested against the character's accuracy.</summary>
    [JsonInclude] public int MinJie;
    /// <summary>Base gold per kill.</summary>
    [JsonInclude] public int JinBi;
    /// <summary>Item ids that can drop.</summary>
    [JsonInclude] public int[] WuPin = [];
    /// <summary>Drop rate per entry of <see cref="WuPin"/>: 1 in (rate / coefficient − 1); the list ends at its first 0.</summary>
    [JsonInclude] public int[] BaoLv = [0];

    public override string ToString() => $"GuaiWu({BianHao} {MingZi})";
}
