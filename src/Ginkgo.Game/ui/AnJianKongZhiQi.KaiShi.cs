using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The title-screen nodes of the button controller, per slot.</summary>
public partial class AnJianKongZhiQi
{
    /// <summary>
    /// Slot 0: [0] unselected button, [1] selected highlight, [2] actions of a selected slot,
    /// [3] delete confirmation, [4] character display, [5] figure holder.
    /// </summary>
    public Node[] CunDangAnJian1 = new Node[6];
    public Node[] CunDangAnJian2 = new Node[6];

    /// <summary>Slot 0: [0] title area, [1] creation panel, [2] create button, [3] preview holder.</summary>
    public Node[] ChuangJianAnJian1 = new Node[4];
    public Node[] ChuangJianAnJian2 = new Node[4];

    public InputField[] JueSeXingMing = new InputField[2];

    /// <summary>The name-and-level label of each slot.</summary>
    public Label[] JueSeMingZi = new Label[2];

    public Node[] ZhanShiJueSe = new Node[12];

    public Node[] CunDangAnJian(int n) => n == 0 ? CunDangAnJian1 : CunDangAnJian2;
    public Node[] ChuangJianAnJian(int n) => n == 0 ? ChuangJianAnJian1 : ChuangJianAnJian2;

    /// <summary>The create button of an empty slot.</summary>
    public Node ChuangJianAnNiu(int n) => ChuangJianAnJian(n)[2];

    /// <summary>The character display of an occupied slot.</summary>
    public Node JueSeXianShi(int n) => CunDangAnJian(n)[4];
}
