using Ginkgo.Game;
using Ginkgo.SaveCrash;

// Usage: Ginkgo.SaveCrash <app data folder> [first save number]
// Saves both slots again and again through the store, and after each pair is on disk prints
// its number on a line of its own, so the parent knows the newest save it may expect.
string shuJuMuLu = args[0];
int n = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
var cangKu = new CunDangCangKu(shuJuMuLu);
var shuChu = Console.Out;
for (; ; n++)
{
    cangKu.XieRu(0, BengKuiJiLu.WenJian(0, n));
    cangKu.XieRu(1, BengKuiJiLu.WenJian(1, n));
    cangKu.DengDaiXieWan();
    shuChu.WriteLine(n);
    shuChu.Flush();
}
