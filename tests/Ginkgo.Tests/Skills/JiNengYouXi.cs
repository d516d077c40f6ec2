using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;

namespace Ginkgo.Tests.Skills;

/// <summary>A game entered with a character of a class, for the skill tests.</summary>
internal sealed class JiNengYouXi : IDisposable
{
    public JiNengYouXi(string zhiYe, Action<CunDangShuXing>? saved = null)
    {
        YouXi = new YouXi();
        YouXi.ChuangJian(0, "银杏客", zhiYe);
        saved?.Invoke(YouXi.CeShi.cundang[0]);
        Ginkgo.Tests.Frame.YouXi.XuanZeJinRu(YouXi.Host, 0);
    }

    public YouXi YouXi { get; }
    public HeadlessHost Host => YouXi.Host;
    public Scene Scene => YouXi.Scene;
    public ShuXing ShuJu => YouXi.ShuJu;
    public JiNengKongZhiQi JiNeng => JiNengKongZhiQi.ShiLi;
    public AnJianKongZhiQi AnJian => AnJianKongZhiQi.ShiLi;

    /// <summary>The message log as it stands.</summary>
    public string Log => XiaoXiKongZhiQi.ShiLi.DangQianText;

    /// <summary>The log lines written from now on, without their time stamps.</summary>
    public Func<string[]> NewLines()
    {
        int from = Log.Length;
        return () => Log[from..].Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l[(l.IndexOf(']') + 1)..]).ToArray();
    }

    /// <summary>The slot file as it is on disk once the pending saves are written.</summary>
    public CunDangShuXing SavedRecord() => YouXi.DuWenJian(0);

    /// <summary>The frames a companion figure cycles, whichever animation widget it carries.</summary>
    public static Picture[] Frames(Node figure) =>
        figure.Get<RenWuZhenDongHuaUI>()?.SpriteArray ?? figure.Require<TeXiaoZhenDongHua>().SpriteArray;

    public void Dispose() => YouXi.Dispose();
}
