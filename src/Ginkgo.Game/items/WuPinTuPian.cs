using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Pictures named by item definitions.</summary>
public static class WuPinTuPian
{
    /// <summary>
    /// The picture of this name; when it is not there, the fallback's (a display picture falls back to
    /// the icon), and null when neither is named.
    /// </summary>
    public static Picture? Tu(ContentStore neiRong, string? mingZi, string? tiDai = null)
    {
        if (!string.IsNullOrEmpty(mingZi))
        {
            var p = neiRong.Picture(mingZi);
            if (p.Exists || string.IsNullOrEmpty(tiDai)) return p;
        }
        return string.IsNullOrEmpty(tiDai) ? null : neiRong.Picture(tiDai);
    }
}
