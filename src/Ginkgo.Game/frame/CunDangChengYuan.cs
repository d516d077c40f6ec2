using System.Text.Json;

namespace Ginkgo.Game;

/// <summary>
/// One member of the save file, as <see cref="CunDangShuXing.ChengYuan"/> declares it: its name, its
/// kind in the file, where it lives in the save record, and how it comes from and goes into the live
/// record. The writer, the reader and both copies walk the declaration, so a member is named once.
/// </summary>
internal abstract class CunDangChengYuan(string mingZi)
{
    /// <summary>The member's name in the file.</summary>
    public string MingZi { get; } = mingZi;

    /// <summary>Writes the member of the save record.</summary>
    public abstract void Xie(SuoJinJsonXieQi x, CunDangShuXing j);

    /// <summary>Reads the member from the file into the save record; throws <see cref="CunDangGeShiYiChang"/> on a value of another kind.</summary>
    public abstract void Du(CunDangShuXing j, JsonElement z);

    /// <summary>Live record to save record; a member the live record does not keep is left as it is.</summary>
    public abstract void CongShuJu(CunDangShuXing j, ShuXing s);

    /// <summary>Save record to live record; a member the live record does not keep is not touched.</summary>
    public abstract void DaoShuJu(ShuXing s, CunDangShuXing j);
}

/// <summary>A kind of member in the file: how a value is written and read.</summary>
internal sealed record CunDangLeiXing<T>(Action<SuoJinJsonXieQi, string, T> Xie, Func<JsonElement, string, CunDangShuXing, T> Du);

internal sealed class CunDangChengYuan<T>(
    string mingZi,
    CunDangLeiXing<T> leiXing,
    Func<CunDangShuXing, T> qu,
    Action<CunDangShuXing, T> fang,
    Func<ShuXing, T>? cong,
    Action<ShuXing, T>? dao) : CunDangChengYuan(mingZi)
{
    public override void Xie(SuoJinJsonXieQi x, CunDangShuXing j) => leiXing.Xie(x, MingZi, qu(j));

    public override void Du(CunDangShuXing j, JsonElement z) => fang(j, leiXing.Du(z, MingZi, j));

    public override void CongShuJu(CunDangShuXing j, ShuXing s)
    {
        if (cong != null) fang(j, cong(s));
    }

    public override void DaoShuJu(ShuXing s, CunDangShuXing j) => dao?.Invoke(s, qu(j));
}
