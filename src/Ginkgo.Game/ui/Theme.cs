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

    /// <summary>The tint of a skill button that is switched off or unavailable.</summary>
    public static readonly Rgba Off = new(0.7f, 0.7f, 0.7f);

    public const float BorderWidth = 6;
    public const float TitleSize = 96;
    public const float HeadingSize = 72;
    public const float BodySize = 60;
    public const float SmallSize = 46;
}
