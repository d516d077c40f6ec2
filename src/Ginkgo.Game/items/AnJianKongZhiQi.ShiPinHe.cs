namespace Ginkgo.Game;

/// <summary>The accessory box of the equipment panel and the closing of the NPC dialogue box.</summary>
public partial class AnJianKongZhiQi
{
    /// <summary>Opens or closes the accessory box: each of the six special cells (12 to 17) flips.</summary>
    public void ShouShiHeAnDong()
    {
        var geZi = ZhuangBeiKongZhiQi.ShiLi.ZhuangBeiGeZi;
        for (int i = 12; i < 18 && i < geZi.Length; i++)
            geZi[i]?.SetActive(!geZi[i]!.ActiveSelf);
    }

    /// <summary>The close button of the NPC dialogue box.</summary>
    public void GuanBiNPCDuiHuaKuang() => NPCDuiHuaKuangJieMian?.Hide();
}
