namespace Ginkgo.Game;

/// <summary>The village "银杏村" and its surrounding areas.</summary>
/// <remarks>For the village-areas work: the area handlers, shop lists, screens and populations go here.</remarks>
public partial class YinXingCunDiTu : Danli<YinXingCunDiTu>
{
}
