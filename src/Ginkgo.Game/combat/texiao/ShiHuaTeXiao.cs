using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Greys a figure out, or brings its colour back: the colour layer's fill runs down from 1 or up to 1
/// in steps of 1/30 every 1/60 s. When the colour is back, the widget leaves its effect behind and goes.
/// </summary>
public sealed class ShiHuaTeXiao : Behaviour
{
    public const float BuChang = 0.0334f;
    public const float JianGe = 0.0166f;

    /// <summary>The colour layer, shown by its fill amount.</summary>
    public Image? jindutiao;
    /// <summary>Cloned under the parent when the colour is back.</summary>
    public Node? texiao;
    public bool huifu;
    public bool shihua;
    public float shuzhi;

    private TaskHandle? _renWu;

    /// <summary>Grey out: the colour drains away.</summary>
    public void ShiHuaKaiShi()
    {
        shuzhi = 1;
        shihua = true;
        huifu = false;
        KaiShi(ShiHua());
    }

    /// <summary>Bring the colour back, then leave the effect and remove this node.</summary>
    public void HuiFuShiHua()
    {
        shuzhi = 0;
        huifu = true;
        shihua = false;
        KaiShi(HuiFu());
    }

    private void KaiShi(IEnumerator<float> renWu)
    {
        _renWu?.Cancel();
        _renWu = Node.ActiveInHierarchy ? StartTask(renWu) : null;
    }

    private IEnumerator<float> ShiHua()
    {
        while (shuzhi >= 0 && shihua)
        {
            if (jindutiao != null) jindutiao.FillAmount = shuzhi;
            shuzhi -= BuChang;
            yield return JianGe;
        }
        if (jindutiao != null && shihua) jindutiao.FillAmount = 0;
    }

    private IEnumerator<float> HuiFu()
    {
        while (shuzhi < 1 && huifu)
        {
            shuzhi = Math.Min(1, shuzhi + BuChang);
            if (jindutiao != null) jindutiao.FillAmount = shuzhi;
            yield return JianGe;
        }
        if (!huifu) yield break;
        if (texiao != null && Node.Parent != null) texiao.CloneUnder(Node.Parent);
        Node.Destroy();
    }
}
