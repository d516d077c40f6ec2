using Ginkgo.Game;
using Ginkgo.SaveCrash;

// Usage: Ginkgo.SaveCrash <app data folder> [first save number]
//    or: Ginkgo.SaveCrash away <app data folder> <wall clock at the start, ISO 8601> <game seconds to stop at> (see LiXianZiJinCheng)
// Saves both slots again and again through the store, and after each pair is on disk prints
// its number on a line of its own, so the parent knows the newest save it may expect.
if (args[0] == "away") return LiXianZiJinCheng.Run(args[1], args[2], double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture));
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
