using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The village's screen, its people and shops, and the three class houses.</summary>
public static partial class QuYuJieMian
{
    private static void YinXing(Node band, KongZhiQiZu k)
    {
        var v = k.YinXingCun;
        var content = band.Scene!.Content;
        var m = v.QuYuBiao;
        // The village's file was read with the title (see YouXiChangJing.DuChengShi).
        m.NeiRong = content;
        m.RenShu = x => v.yinxingcunrenshugengxin(x);
        m.LingYiZhuJieMian = () => k.BiQiCheng.JieMian[0];
        string MingZi(string leiXing) => m.ShuJu.DianPu.FirstOrDefault(d => d.LeiXing == leiXing)?.MingZi ?? "";
        v.YaoDianMingZi = MingZi("药店");
        v.WuQiDianMingZi = MingZi("武器店");
        v.YiFuDianMingZi = MingZi("服装店");
        v.ZaHuoPuMingZi = MingZi("杂货铺");
        v.CangKuMingZi = MingZi(DianPuShuJu.CangKu);

        var main = ZhuJieMian(band, "银杏村主界面");
        v.YinXingCunJieMian = main;
        m.ZhuJieMian = main;
        PingMuZu(main, m, JinRuQu(k), v.jishaboosgongneng);

        var p = m.PingMu.Values.First();
        v.AnJianJieMian = p.JieMian;
        v.GanLuZhongAJ = p.DaoJiShi;
        v.jisha = p.Boos;
        Node? ChuKou(string muDi) => p.ChuKou.GetValueOrDefault(muDi);
        v.CunNeiAJ = ChuKou("银杏村");
        v.YeWaiAJ = ChuKou("村外");
        v.YinXingNongChangAJ = ChuKou("银杏农场");
        v.YinXingShanGuAJ = ChuKou("银杏山谷");
        v.GaoJiWuShiZhiJiaAJ = ChuKou("高级武士之家");
        v.GaoJiDaoShiZhiJiaAJ = ChuKou("高级道士之家");
        v.GaoJiMoFaShiZhiJiaAJ = ChuKou("高级魔法师之家");
        v.BiQiYeWaiAJ = ChuKou("比奇城外");

        v.YinXingCunNPC = m.RenWu.GetValueOrDefault("银杏村");
        v.GaoJiWuShiZhiJiaNPC = m.RenWu.GetValueOrDefault("高级武士之家");
        v.GaoJiDaoShiZhiJiaNPC = m.RenWu.GetValueOrDefault("高级道士之家");
        v.GaoJMoFaShiZhiJiaNPC = m.RenWu.GetValueOrDefault("高级魔法师之家");
        if (v.GaoJiDaoShiZhiJiaNPC != null) BaiHu(v.GaoJiDaoShiZhiJiaNPC);
        if (v.GaoJMoFaShiZhiJiaNPC != null) DaoWei(v.GaoJMoFaShiZhiJiaNPC);
    }

    /// <summary>Canvas places (centre x, feet y, size) of the two white tigers the taoist master keeps.</summary>
    public static readonly (float X, float Jiao, float Chi)[] BaiHuWeiZhi = { (1850, 1930, 480), (1330, 1850, 540) };

    // The taoist master's two white tigers stand on the rug of his house, facing the visitor. They
    // belong to the house's people, so they come and go with them; the picture's paws rest a little
    // above its lower edge.
    private static void BaiHu(Node people) =>
        ZhanZaiTanShang(people, "白虎", BaiHuWeiZhi, 0.45f, (parent, name, at, chi) =>
        {
            var tiger = ZuJian.TuPian(parent, name, "召唤/baihu/站立", at.X, at.Y, chi, chi);
            tiger.HitTarget = false;
            return tiger.Node;
        });

    /// <summary>Canvas places (centre x, feet y, height) of the two blade guards the mage master lured.</summary>
    public static readonly (float X, float Jiao, float Gao)[] DaoWeiWeiZhi = { (1880, 1940, 600), (1420, 1850, 660) };

    /// <summary>The look of a blade guard, back to front: armour over the body, hair, the broadsword.</summary>
    public static readonly string[] DaoWeiTuCeng = { "外观/衣服/重甲男/站立", "外观/头发/战士男/站立", "外观/武器/大刀/站立" };

    // The mage master's two blade guards stand on the rug of his house, armoured and holding their
    // broadswords, facing the visitor. Like the taoist's tigers they belong to the house's people and
    // come and go with them; the figure pictures' feet rest a little above their lower edge.
    private static void DaoWei(Node people) =>
        ZhanZaiTanShang(people, "刀卫", DaoWeiWeiZhi, 0.46f, (parent, name, at, gao) =>
        {
            float kuan = gao * 2 / 3;
            var guard = ZuJian.JieDian(parent, name, at.X, at.Y, kuan, gao);
            foreach (var ceng in DaoWeiTuCeng)
                ZuJian.TuPian(guard, ceng.Split('/')[1], ceng, 0, 0, kuan, gao).HitTarget = false;
            return guard;
        });

    // A master's figures, one per place, turned to face the visitor. They are built in the order of
    // their places, so the nearer one, listed last, is drawn over the farther. The feet of a figure
    // stand at its place's feet line, jiaoBi of its height above its lower edge.
    private static void ZhanZaiTanShang(Node people, string name, (float X, float Jiao, float Gao)[] places, float jiaoBi,
        Func<Node, string, Vec2, float, Node> build)
    {
        for (int i = 0; i < places.Length; i++)
        {
            var (x, jiao, gao) = places[i];
            var at = JuBu(people, x, jiao + gao * jiaoBi);
            build(people, name + (i + 1), at, gao).Scale = new Vec2(-1, 1);
        }
    }
}
