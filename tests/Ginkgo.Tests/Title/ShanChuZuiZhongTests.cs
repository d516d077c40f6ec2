using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Ginkgo.Tests.SaveFile;
using Xunit;

namespace Ginkgo.Tests.Title;

/// <summary>"删除后无法恢复": a deleted character never comes back, whatever happens to the slot file later.</summary>
public sealed class ShanChuZuiZhongTests : IDisposable
{
    private readonly LinShiShuJuMuLu muLu = new();

    public void Dispose() => muLu.Dispose();

    [Fact]
    public void A_deleted_slot_whose_file_is_later_damaged_stays_empty()
    {
        // A character played and saved twice, so that its backup holds it too.
        using (var g = new YouXi(dataDir: muLu.LuJing))
        {
            g.JinRu(0, "旧人");
            g.Host.Advance(125);
            g.Host.Quit();
        }
        Assert.Contains("PlayerData.save.bak", CunDangFanWei.WenJianMing(muLu.LuJing, 0));
        // A temporary file left by a crash, and a damaged copy set aside long ago.
        CunDangFanWei.FangRu(muLu.LuJing, 0, [1, 2, 3], "PlayerData.save.tmp");
        CunDangFanWei.FangRu(muLu.LuJing, 0, "{\"DengJi\": 5}"u8.ToArray(), "PlayerData.save.damaged-20250101-000000");

        using (var g = new YouXi(dataDir: muLu.LuJing))
        {
            g.Host.Advance(1);
            g.Host.Click(JieDianLuJing.XuanZeAnJian1);
            g.Host.Click(JieDianLuJing.ShanChuAnJian1);
            g.Host.Click(JieDianLuJing.ShanChuQueDing1);
            Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian1));
        }
        Assert.Equal(["PlayerData.save", "PlayerData.save.damaged-20250101-000000"], CunDangFanWei.WenJianMing(muLu.LuJing, 0));
        Assert.Equal(YouXi.KongBaiWenJian(), File.ReadAllBytes(Path.Combine(muLu.LuJing, "Saves", "0", "PlayerData.save")));

        // The slot file is damaged afterwards: nothing may be restored from anywhere.
        CunDangFanWei.FangRu(muLu.LuJing, 0, "{\"MingZi\": \"旧"u8.ToArray());
        using (var g = new YouXi(dataDir: muLu.LuJing))
        {
            Assert.False(CunDangFanWei.XianShiJueSe(g, 0));
            Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian1));
            Assert.Equal(0, g.CeShi.cundang[0].DengJi);
            Assert.DoesNotContain("旧人", g.Host.Text(JieDianLuJing.CunDangTiShiNeiRong));
            Assert.DoesNotContain("恢复", g.Host.Text(JieDianLuJing.CunDangTiShiNeiRong));
        }
    }
}
