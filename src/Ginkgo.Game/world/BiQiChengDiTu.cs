namespace Ginkgo.Game;

/// <summary>The city "比奇城" and its surrounding areas.</summary>
/// <remarks>For the province-areas work: the area handlers, screens and populations go here.</remarks>
public partial class BiQiChengDiTu : Danli<BiQiChengDiTu>
{
}
