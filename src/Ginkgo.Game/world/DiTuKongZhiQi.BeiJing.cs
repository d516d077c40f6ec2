using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Putting a map picture on the standing or the walking backdrop.</summary>
public partial class DiTuKongZhiQi
{
    /// <summary>The painted layers the standing backdrop shows until it is given a picture.</summary>
    public const string HuiZhiMing = "装饰";

    /// <summary>A town or house picture on the standing backdrop; without one the painted backdrop stays.</summary>
    public void XianShiZhanLi(Picture? tuPian)
    {
        if (ZhanLiDiTu.Get<Image>() is not { } image || tuPian is not { Exists: true }) return;
        image.Picture = tuPian;
        image.Tint = Rgba.White;
        ZhanLiDiTu.Child(HuiZhiMing)?.Hide();
    }

    /// <summary>A fighting area's texture on the walking backdrop, which scrolls it while shown.</summary>
    public void XianShiZouDong(Picture? wenLi)
    {
        if (ZouDongDiTu.Get<PictureWidget>() is not { } widget || wenLi is not { Exists: true }) return;
        widget.Picture = wenLi;
        widget.Tint = Rgba.White;
    }

    /// <summary>The picture the standing backdrop shows now (null: still the painted one).</summary>
    public Picture? ZhanLiTuPian => ZhanLiDiTu.Get<Image>()?.Picture;

    /// <summary>The texture the walking backdrop scrolls now.</summary>
    public Picture? ZouDongTuPian => ZouDongDiTu.Get<PictureWidget>()?.Picture;
}
