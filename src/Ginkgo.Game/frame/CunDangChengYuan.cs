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
    public readonly string MingZi = mingZi;

    /// <summary>Writes the member of the save record.</summary>
    public abstract void Xie(SuoJinJsonXieQi x, CunDangShuXing j);

    /// <summary>Reads the member from the file into the save record; throws <see cref="CunDangGeShiYiChang"/> on a value of another kind.</summary>
    public abstract void Du(CunDangShuXing j, JsonElement z);

    /// <summary>Live record to save record; a member the live record does not keep is left as it is.</summary>
    public abstract void CongShuJu(CunDangShuXing j, ShuXing s);

    /// <summary>Save record to live record; a member the live record does not keep is not touched.</summary>
    public abstract void DaoShuJu(ShuXing s, CunDangShuXing j);
}

/// <summary>
/// A member of one kind in the file; each kind writes and reads its value itself, so that a save's
/// walk over the list costs a call or two per member.
/// </summary>
internal abstract class CunDangChengYuan<T>(
    string mingZi,
    Func<CunDangShuXing, T> qu,
    Action<CunDangShuXing, T> fang,
    Func<ShuXing, T>? cong,
    Action<ShuXing, T>? dao) : CunDangChengYuan(mingZi)
{
    protected abstract void XieZhi(SuoJinJsonXieQi x, T zhi);

    protected abstract T DuZhi(JsonElement z, CunDangShuXing j);

    public sealed override void Xie(SuoJinJsonXieQi x, CunDangShuXing j) => XieZhi(x, qu(j));

    public sealed override void Du(CunDangShuXing j, JsonElement z) => fang(j, DuZhi(z, j));

    public sealed override void CongShuJu(CunDangShuXing j, ShuXing s)
    {
        if (cong != null) fang(j, cong(s));
    }

    public sealed override void DaoShuJu(ShuXing s, CunDangShuXing j) => dao?.Invoke(s, qu(j));
}
