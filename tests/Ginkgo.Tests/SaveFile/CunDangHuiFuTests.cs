/*
 * Checks how the save store reads and writes slot folders when the main file, its backup or a
 * leftover is missing, empty or damaged. Each test lays raw bytes into a slot, calls the store,
 * then compares both the reported result and the files left on disk. The store and its temporary
 * folder are shared by the helpers within one test, and xUnit builds a new instance for each case,
 * so no case sees another's files. Writes must be waited for before their files are inspected
 * directly.
 */
using System.Text;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.SaveFile;

public sealed class CunDangHuiFuTests : IDisposable
{
    /// <summary>
    /// The store takes its clock as a delegate, so this fixed time makes the set-aside names
    /// predictable: 5:06:07 on 4 March 2025 becomes 20250304-050607.
    /// </summary>
    private static readonly DateTime GuDingShiJian = new(2025, 3, 4, 5, 6, 7);
    private const string SunHuaiMing = "PlayerData.save.damaged-20250304-050607";
    private const string BeiFenSunHuaiMing = "PlayerData.save.bak.damaged-20250304-050607";

    private readonly LinShiShuJuMuLu muLu = new();
    private readonly CunDangCangKu cangKu;

    public CunDangHuiFuTests() => cangKu = new CunDangCangKu(muLu.LuJing, () => GuDingShiJian);

    public void Dispose()
    {
        // The store works inside the folder, so it is disposed before the folder's owner.
        cangKu.Dispose();
        muLu.Dispose();
    }

    private static byte[] JiLu(int dengJi) => CunDangWenJian.XieChu(CeShiJiLu.CunDang(CeShiJiLu.ManJiLu(dengJi)));

    /// <summary>
    /// The two records differ in level, so the level read back tells which file it came from: 11
    /// for the main file, 10 for the backup.
    /// </summary>
    private static readonly byte[] ZhuJiLu = JiLu(11);
    private static readonly byte[] BeiFenJiLu = JiLu(10);

    /// <summary>
    /// Null means no file is laid at all, while an empty array gives a file of zero length. A torn
    /// file keeps the first two thirds, rounded down: 100 bytes become 66.
    /// </summary>
    private static byte[]? WenJian(string zhuangTai, byte[] youXiao) => zhuangTai switch
    {
        "missing" => null,
        "empty" => [],
        "valid" => youXiao,
        "torn" => youXiao[..(youXiao.Length * 2 / 3)],
        "garbage" => Encoding.UTF8.GetBytes("这不是存档"),
        _ => throw new ArgumentException(zhuangTai),
    };

    private string SlotFile(string ming) => Path.Combine(cangKu.CunDangMuLu(0), ming);

    /// <summary>
    /// The folder is created even when there is no file to lay, so a "missing" case means an
    /// existing slot folder without that file. That is reported as WenJianQueShi, unlike a slot
    /// with no folder, which gives MeiYouCunDang.
    /// </summary>
    private void FangZhi(string ming, byte[]? wenJian)
    {
        Directory.CreateDirectory(cangKu.CunDangMuLu(0));
        if (wenJian != null)
            File.WriteAllBytes(SlotFile(ming), wenJian);
    }

    /// <summary>
    /// Ordinal order fixes the sequence the expected strings rely on: the main name, then .bak,
    /// then .bak.damaged-, then .damaged-.
    /// </summary>
    private string[] MuLuNeiRong() =>
        Directory.GetFiles(cangKu.CunDangMuLu(0)).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    [Theory]
    // main file, backup   -> what reading reports, the level read (0: none), files left in the folder
    [InlineData("valid", "valid", CunDangDuQuQingKuang.ZhengChang, 11, "PlayerData.save PlayerData.save.bak")]
    [InlineData("valid", "garbage", CunDangDuQuQingKuang.ZhengChang, 11, "PlayerData.save PlayerData.save.bak")]
    [InlineData("valid", "missing", CunDangDuQuQingKuang.ZhengChang, 11, "PlayerData.save")]
    [InlineData("missing", "valid", CunDangDuQuQingKuang.CongBeiFenHuiFu, 10, "PlayerData.save PlayerData.save.bak")]
    [InlineData("empty", "valid", CunDangDuQuQingKuang.CongBeiFenHuiFu, 10, "PlayerData.save PlayerData.save.bak")]
    [InlineData("torn", "valid", CunDangDuQuQingKuang.CongBeiFenHuiFu, 10, "PlayerData.save PlayerData.save.bak " + SunHuaiMing)]
    [InlineData("garbage", "valid", CunDangDuQuQingKuang.CongBeiFenHuiFu, 10, "PlayerData.save PlayerData.save.bak " + SunHuaiMing)]
    [InlineData("missing", "missing", CunDangDuQuQingKuang.WenJianQueShi, 0, "")]
    [InlineData("empty", "empty", CunDangDuQuQingKuang.WenJianQueShi, 0, "")]
    [InlineData("torn", "missing", CunDangDuQuQingKuang.SunHuaiYiGeLi, 0, SunHuaiMing)]
    [InlineData("empty", "torn", CunDangDuQuQingKuang.SunHuaiYiGeLi, 0, BeiFenSunHuaiMing)]
    [InlineData("garbage", "torn", CunDangDuQuQingKuang.SunHuaiYiGeLi, 0, BeiFenSunHuaiMing + " " + SunHuaiMing)]
    public void Damaged_slot_recovers_from_backup_or_is_set_aside(
        string zhu, string beiFen, CunDangDuQuQingKuang qingKuang, int dengJi, string shengXia)
    {
        byte[]? zhuWenJian = WenJian(zhu, ZhuJiLu);
        byte[]? beiFenWenJian = WenJian(beiFen, BeiFenJiLu);
        FangZhi("PlayerData.save", zhuWenJian);
        FangZhi("PlayerData.save.bak", beiFenWenJian);

        var jieGuo = cangKu.DuQu(0);

        Assert.Equal(qingKuang, jieGuo.QingKuang);
        // Level 0 in a row stands for no record, so it also decides whether the result must be
        // empty.
        Assert.Equal(dengJi == 0, jieGuo.KongCunDang);
        if (dengJi != 0)
            Assert.Equal(dengJi, jieGuo.JiLu!.DengJi);
        Assert.Equal(shengXia, string.Join(" ", MuLuNeiRong()));

        // What was set aside is kept byte for byte, and reported.
        var geLi = jieGuo.GeLiWenJian.Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(MuLuNeiRong().Where(m => m!.Contains(".damaged-")), geLi);
        if (geLi.Contains(SunHuaiMing))
            Assert.Equal(zhuWenJian, File.ReadAllBytes(SlotFile(SunHuaiMing)));
        if (geLi.Contains(BeiFenSunHuaiMing))
            Assert.Equal(beiFenWenJian, File.ReadAllBytes(SlotFile(BeiFenSunHuaiMing)));

        // A restored slot file is the backup itself, and reads normally from now on.
        if (qingKuang == CunDangDuQuQingKuang.CongBeiFenHuiFu)
        {
            Assert.Equal(BeiFenJiLu, File.ReadAllBytes(SlotFile("PlayerData.save")));
            Assert.Equal(CunDangDuQuQingKuang.ZhengChang, cangKu.DuQu(0).QingKuang);
        }
    }

    [Fact]
    public void Each_write_keeps_the_previous_file_as_backup()
    {
        foreach (int dengJi in new[] { 1, 2, 3 })
        {
            cangKu.XieRu(0, CeShiJiLu.CunDang(CeShiJiLu.ManJiLu(dengJi)));
            // Waiting inside the loop finishes each write before the next is handed over. After
            // levels 1, 2 and 3 the main file holds 3, the backup 2, and level 1 is gone.
            cangKu.DengDaiXieWan();
        }
        Assert.Equal(JiLu(3), File.ReadAllBytes(cangKu.CunDangLuJing(0)));
        Assert.Equal(JiLu(2), File.ReadAllBytes(cangKu.BeiFenLuJing(0)));
        Assert.Equal("PlayerData.save PlayerData.save.bak", string.Join(" ", MuLuNeiRong()));
    }

    [Fact]
    public void Writing_over_a_damaged_file_keeps_the_good_backup_and_sets_the_damage_aside()
    {
        FangZhi("PlayerData.save", WenJian("garbage", ZhuJiLu));
        FangZhi("PlayerData.save.bak", BeiFenJiLu);

        // The garbage main file must not take the usual step into the backup's place, or the only
        // good record would be overwritten.
        cangKu.XieRu(0, JiLu(12));
        cangKu.DengDaiXieWan();

        Assert.Null(cangKu.ZuiHouCuoWu);
        Assert.Equal(JiLu(12), File.ReadAllBytes(cangKu.CunDangLuJing(0)));
        Assert.Equal(BeiFenJiLu, File.ReadAllBytes(cangKu.BeiFenLuJing(0)));
        Assert.Equal(WenJian("garbage", ZhuJiLu), File.ReadAllBytes(SlotFile(SunHuaiMing)));
    }

    [Fact]
    public void Set_aside_names_never_collide()
    {
        // The plain name and the one ending in -2 are both taken, so the torn file must get -3.
        FangZhi(SunHuaiMing, [1]);
        FangZhi(SunHuaiMing + "-2", [2]);
        FangZhi("PlayerData.save", WenJian("torn", ZhuJiLu));

        var jieGuo = cangKu.DuQu(0);

        Assert.Equal(SunHuaiMing + "-3", Path.GetFileName(Assert.Single(jieGuo.GeLiWenJian)));
        Assert.Equal([1], File.ReadAllBytes(SlotFile(SunHuaiMing)));
    }

    [Fact]
    public void Reading_a_missing_slot_creates_nothing()
    {
        // Slot 1 has never been given a folder, and even the store's root must still be absent
        // after the read.
        Assert.Equal(CunDangDuQuQingKuang.MeiYouCunDang, cangKu.DuQu(1).QingKuang);
        Assert.False(Directory.Exists(cangKu.LuJing));
    }

    [Fact]
    public void A_leftover_temporary_file_is_harmless()
    {
        FangZhi("PlayerData.save", ZhuJiLu);
        FangZhi("PlayerData.save.tmp", WenJian("torn", BeiFenJiLu));

        Assert.Equal(11, cangKu.DuQu(0).JiLu!.DengJi);
        // This write must succeed despite the leftover. The backup then holds level 11, and the
        // exact folder listing below proves that the temporary file is gone.
        cangKu.XieRu(0, JiLu(13));
        cangKu.DengDaiXieWan();
        Assert.Equal(13, cangKu.DuQu(0).JiLu!.DengJi);
        Assert.Equal(ZhuJiLu, File.ReadAllBytes(cangKu.BeiFenLuJing(0)));
        Assert.Equal("PlayerData.save PlayerData.save.bak", string.Join(" ", MuLuNeiRong()));
    }

    [Fact]
    public void Reading_waits_for_the_write_handed_over_before()
    {
        // No wait is called here on purpose: the read alone must return level 21, although the
        // slot had no file before.
        cangKu.XieRu(0, JiLu(21));
        Assert.Equal(21, cangKu.DuQu(0).JiLu!.DengJi);
    }
}
