namespace Ginkgo.Game;

/// <summary>
/// Stand-ins for operations of the record that the attribute, levelling and calendar work provides.
/// Each is the smallest form the master clock and the game entry can run on; delete a method here
/// when its real one lands.
/// </summary>
public partial class ShuXing
{
    /// <summary>Adds n to the current HP, capped at the maximum (death comes with levelling).</summary>
    public bool GaiBianDangQianHP(int dangQianHP)
    {
        int v = DangQianHP + dangQianHP;
        if (v >= 1) DangQianHP = Math.Min(v, HP);
        return true;
    }

    /// <summary>Adds n to the current MP, between 0 and the maximum.</summary>
    public bool GaiBianDangQianMP(int dangQianMP)
    {
        int v = DangQianMP + dangQianMP;
        DangQianMP = v <= 0 ? 0 : Math.Min(v, MP);
        return true;
    }

    /// <summary>One calendar tick (every 10 s); the day change and the online count come with the calendar.</summary>
    public void YouXiRiQiJiLu()
    {
        RiJiShi += 1;
    }

    /// <summary>One play-time step (every 65 s); the boss timers come with the calendar.</summary>
    public void YouXiShiJianJiLu()
    {
        YouXiShiJian += 1;
    }

    /// <summary>Prepares the record for play after a save was loaded into it.</summary>
    public void RenWuChuShiHua()
    {
        DangQianHP = HP;
        DangQianMP = MP;
    }
}
