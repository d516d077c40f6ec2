using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The game's colours and text sizes, in one place so every screen looks of a piece.</summary>
public static class Theme
{
    public static readonly Rgba Background = Rgba.Hex("#17120d");
    public static readonly Rgba Panel = Rgba.Hex("#2a2118");
    public static readonly Rgba PanelHeader = Rgba.Hex("#3a2d1f");
    public static readonly Rgba Bronze = Rgba.Hex("#8a6a3a");
    public static readonly Rgba Divider = Rgba.Hex("#5a4630");
    public static readonly Rgba Body = Rgba.Hex("#eae2d0");
    public static readonly Rgba Gold = Rgba.Hex("#e8c66a");
    public static readonly Rgba Muted = Rgba.Hex("#a89a80");
    public static readonly Rgba ButtonFace = Rgba.Hex("#4a3722");
    public static readonly Rgba HpFill = Rgba.Hex("#c8322c");
    public static readonly Rgba HpBack = Rgba.Hex("#3a1512");
    public static readonly Rgba MpFill = Rgba.Hex("#2f6fd0");
    public static readonly Rgba MpBack = Rgba.Hex("#12233f");
    public static readonly Rgba ExpFill = Rgba.Hex("#d8b040");
    public static readonly Rgba ExpBack = Rgba.Hex("#3a3010");
    public static readonly Rgba CompanionFill = Rgba.Hex("#3fa84a");

    public static readonly Rgba MonsterFill = Rgba.Hex("#c8322c");
    public static readonly Rgba MonsterBack = Rgba.Hex("#2a0f0d");

    /// <summary>Behind a modal panel: the screen darkened.</summary>
    public static readonly Rgba Dim = new(0, 0, 0, 0.62f);

    /// <summary>The message log's own well, a shade darker than a panel.</summary>
    public static readonly Rgba LogWell = Rgba.Hex("#1f1913");

    /// <summary>The village backdrop before its painted picture exists: sky, far hills, fields, path.</summary>
    public static readonly Rgba VillageSky = Rgba.Hex("#4f6247");
    public static readonly Rgba VillageHaze = Rgba.Hex("#5d6d4c");
    public static readonly Rgba VillageHills = Rgba.Hex("#34462c");
    public static readonly Rgba VillageFields = Rgba.Hex("#4a5a2e");
    public static readonly Rgba VillageGround = Rgba.Hex("#5b4a2e");
    public static readonly Rgba VillagePath = Rgba.Hex("#7a6442");

    /// <summary>The tint of a skill button that is switched off or unavailable.</summary>
    public static readonly Rgba Off = new(0.7f, 0.7f, 0.7f);

    public const float BorderWidth = 6;
    public const float TitleSize = 96;
    public const float HeadingSize = 72;
    public const float BodySize = 60;
    public const float SmallSize = 52;

    /// <summary>The message log's lines.</summary>
    public const float LogSize = 60;
}
