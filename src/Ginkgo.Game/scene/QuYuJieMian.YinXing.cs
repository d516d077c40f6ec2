using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The village's screen, its people and shops, and the three class houses.</summary>
public static partial class QuYuJieMian
{
    private static void YinXing(Node band, KongZhiQiZu k)
    {
        var v = k.YinXingCun;
        v.DiTu = DiTuZiYuan.DuQu(band.Scene!.Content, "银杏村");
        v.YaoDianMingZi = "银杏村药店";
        v.WuQiDianMingZi = "精武馆";
        v.YiFuDianMingZi = "白家嫁衣店";
        v.ZaHuoPuMingZi = "陈家铺";
        v.CangKuMingZi = "银杏村仓库";

        var main = ZhuJieMian(band, "银杏村主界面");
        v.YinXingCunJieMian = main;

        var screen = PingMu(main, "银杏村界面", "银杏村");
        v.AnJianJieMian = screen;
        v.CunNeiAJ = ChuKou(screen, "银杏村");
        v.YeWaiAJ = ChuKou(screen, "村外");
        v.YinXingNongChangAJ = ChuKou(screen, "银杏农场");
        v.YinXingShanGuAJ = ChuKou(screen, "银杏山谷");
        v.GaoJiWuShiZhiJiaAJ = ChuKou(screen, "高级武士之家");
        v.GaoJiDaoShiZhiJiaAJ = ChuKou(screen, "高级道士之家");
        v.GaoJiMoFaShiZhiJiaAJ = ChuKou(screen, "高级魔法师之家");
        v.BiQiYeWaiAJ = ChuKou(screen, "比奇城外");
        v.GanLuZhongAJ = DaoJiShi(screen);
        v.jisha = BoosAnNiu(screen, v.jishaboosgongneng);

        v.YinXingCunNPC = ChengZhenMianBan(main, "村内人物", "银杏村", new (string, Action)[]
        {
            ("小敏", v.XiaoMinGN), ("屠夫", v.TuFuGN), (v.WuQiDianMingZi, v.JingWuGuanGN),
            (v.YiFuDianMingZi, v.BaiJiaJiaDianGN), (v.ZaHuoPuMingZi, v.ChenJiaPuGN), (v.YaoDianMingZi, v.YaoDianGN),
            (v.CangKuMingZi, v.CangKuGN),
        });
        v.GaoJiWuShiZhiJiaNPC = ChengZhenMianBan(main, "武士之家人物", "高级武士之家", new (string, Action)[] { ("高级武士", v.GaoJiWuShiGN) });
        v.GaoJiDaoShiZhiJiaNPC = ChengZhenMianBan(main, "道士之家人物", "高级道士之家", new (string, Action)[] { ("高级道士", v.GaoJiDaoShiGN) });
        BaiHu(v.GaoJiDaoShiZhiJiaNPC);
        v.GaoJMoFaShiZhiJiaNPC = ChengZhenMianBan(main, "魔法师之家人物", "高级魔法师之家", new (string, Action)[] { ("高级魔法师", v.GaoJiFaShiGN) });
        DaoWei(v.GaoJMoFaShiZhiJiaNPC);
    }

    /// <summary>Canvas places (centre x, feet y, size) of the two white tigers the taoist master keeps.</summary>
    public static readonly (float X, float Jiao, float Chi)[] BaiHuWeiZhi = { (1850, 1930, 480), (1330, 1850, 540) };

    // The taoist master's two white tigers stand on the rug of his house, facing the visitor. They
    // belong to the house's people, so they come and go with them; the picture's paws rest a little
    // above its lower edge.
    private static void BaiHu(Node people) =>
        ZhanZaiTanShang(people, "白虎", BaiHuWeiZhi, 0.45f, (parent, name, at, chi) =>
        {
            var tiger = Ui.Picture(parent, name, "召唤/baihu/站立", at.X, at.Y, chi, chi);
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
            var guard = Ui.Node(parent, name, at.X, at.Y, kuan, gao);
            foreach (var ceng in DaoWeiTuCeng)
                Ui.Picture(guard, ceng.Split('/')[1], ceng, 0, 0, kuan, gao).HitTarget = false;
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
