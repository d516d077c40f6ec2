namespace Ginkgo.Game;

/// <summary>The accessory box, the bag making way for a shop, and the closing of the NPC dialogue box.</summary>
public partial class AnJianKongZhiQi
{
    /// <summary>Opens or closes the accessory box: each of the six special cells (12 to 17) flips.</summary>
    public void ShouShiHeAnDong()
    {
        var geZi = ZhuangBeiKongZhiQi.ShiLi.ZhuangBeiGeZi;
        for (int i = 12; i < 18 && i < geZi.Length; i++)
            geZi[i].SetActive(!geZi[i].ActiveSelf);
    }

    /// <summary>
    /// An open bag makes way for a shop or the warehouse opened over it: it moves down to the place it
    /// takes when opened beside them (unless it sits beside the equipment panel).
    /// </summary>
    public void BeiBaoRangWei()
    {
        if (BeiBaoJieMian is { ActiveSelf: true } && ZhuangBeiJieMian is not { ActiveSelf: true })
            BeiBaoJieMian.Position = BeiBaoShangDian;
    }

    /// <summary>The close button of the NPC dialogue box.</summary>
    public void GuanBiNPCDuiHuaKuang() => NPCDuiHuaKuangJieMian.Hide();
}
