/*
 * Derives a whole character from the slot and the save number alone, with no clock or random
 * source, then turns it into a save record and that into file content, so equal arguments describe
 * equal characters.
 */
using Ginkgo.Game;

namespace Ginkgo.SaveCrash;

/// <summary>The record of save number <c>n</c>: every number gives different bytes, of a realistic size.</summary>
public static class BengKuiJiLu
{
    public static byte[] WenJian(int cunDang, int n)
    {
        var s = new ShuXing($"第{n}号·槽{cunDang}", "法师", "女", 3) { DengJi = n, JinBi = n * 7 };
        // Cells 40 to 79 stay empty, so the record has gaps as well as items.
        for (int i = 0; i < ShuXing.BeiBaoGeShu; i++)
            if (i < 40 || i >= 80)
                s.WanJiaBeiBao[i] = new WanJiaBeiBaoWuPin(1 + (n + i) % 9, new WanJiaWuPin(bianHao: 100 + i, qiangHua: n % 5, zuiDaGongJi: n, xingYun: i));
        for (int i = 0; i < ShuXing.CangKuGeShu; i++)
            s.CangKuWuPin[i] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 300 + i, minJie: n));
        for (int id = 20101; id <= 20113; id++)
        {
            s.JiNengXueXi[id] = n % 4;
            s.JiNengJingYan[id] = n;
        }
        var c = new CunDangShuXing();
        c.ShuJuZhuanHuan(s);
        return CunDangWenJian.XieChu(c);
    }
}
