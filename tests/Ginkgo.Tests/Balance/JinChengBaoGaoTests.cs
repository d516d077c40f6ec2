using Ginkgo.Balance;
using Xunit;
using Xunit.Abstractions;

namespace Ginkgo.Tests.Balance;

/// <summary>
/// The long play-through behind the balance figures of content/怪物/README.md (the report tool,
/// tools/Ginkgo.Balance, plays the same player for hours and all classes at once): a new character of each
/// class from level 1 to about 15, several seeds. It takes a minute or two, so it runs only on request:
/// GINKGO_JINCHENG=1 dotnet test --filter JinChengBaoGao (GINKGO_JINCHENG_MIAO sets the game seconds).
/// </summary>
public class JinChengBaoGaoTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData("战士")]
    [InlineData("法师")]
    [InlineData("道士")]
    public void JinChengBaoGao(string zhiYe)
    {
        Skip.IfNot(Environment.GetEnvironmentVariable("GINKGO_JINCHENG") == "1", "the long play-through runs on request");
        double miao = double.TryParse(Environment.GetEnvironmentVariable("GINKGO_JINCHENG_MIAO"), out var m) ? m : 5400;
        foreach (ulong seed in new ulong[] { 3, 17, 101 })
        {
            using var p = new XinShou(zhiYe, seed);
            p.Wan(miao, dengJi: 16);
            var s = p.S;
            double fen = p.ZhanDouMiao / 60;
            output.WriteLine($"== {zhiYe} seed {seed}: 等级 {s.DengJi}, {fen:0} 分钟, 死亡 {p.SiWang} ({p.SiWang / fen * 10:0.00}/10分), " +
                             $"金币 {s.JinBi} (买 {p.MaiRu}, 卖 {p.MaiChu}), 空闲 {p.KongXianMiao / p.ZhanDouMiao:P0}");
            output.WriteLine("   每级分钟 " + p.FenZhongMeiJi());
            output.WriteLine("   死亡(等级:次) " + string.Join(" ", p.SiWangDengJi.Select(kv => $"{kv.Key}:{kv.Value}")));
            output.WriteLine("   装备 " + p.ZhuangBei() + " | 技能 " + string.Join(",", s.JiNengXueXi.Keys));
            foreach (var line in p.JiLu.Where(l => l.Contains('买') || l.Contains("学会"))) output.WriteLine("   " + line);
        }
    }
}
