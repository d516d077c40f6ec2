using System.Globalization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Fills the named children of an item node: "名字", "图标", and "数量" or "价格".</summary>
public static class WuPinGeZi
{
    public static void TianXie(Node n, ContentStore neiRong, WuPin d, int? shuLiang = null, int? jiaGe = null)
    {
        if (n.Child("名字")?.Get<Label>() is { } mingZi) mingZi.Text = d.MingZi;
        if (n.Child("图标")?.Get<Image>() is { } tuBiao) tuBiao.Picture = WuPinTuPian.Tu(neiRong, d.TuBiao);
        if (shuLiang is { } sl && n.Child("数量")?.Get<Label>() is { } shu)
        {
            shu.Text = sl.ToString(CultureInfo.InvariantCulture);
            // A single item needs no badge: only a stack shows its count.
            shu.Node.SetActive(sl > 1);
        }
        if (jiaGe is { } jg && n.Child("价格")?.Get<Label>() is { } jia)
            jia.Text = jg.ToString(CultureInfo.InvariantCulture);
    }
}
