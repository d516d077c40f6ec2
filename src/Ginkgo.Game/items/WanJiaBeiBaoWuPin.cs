namespace Ginkgo.Game;

/// <summary>What one bag, equipment or warehouse slot holds: a count and the owned item.</summary>
public sealed class WanJiaBeiBaoWuPin
{
    /// <summary>Units in the slot, at least 1.</summary>
    public int ShuLiang;
    public WanJiaWuPin WuPin;

    public WanJiaBeiBaoWuPin(int shuLiang, WanJiaWuPin wuPin)
    {
        ShuLiang = shuLiang;
        WuPin = wuPin;
    }
}
