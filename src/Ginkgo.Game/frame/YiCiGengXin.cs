using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Consequences applied once. Rules change the record and mark here what has gone stale; one pass
/// after the player's action or the clock's step (the scene's <see cref="ActionEnd"/>) brings it up to
/// date in a fixed order: the bag cells, the record's sum of the worn items (with the attribute
/// recompute it brings) and the equipment view, the status labels, then one save of each slot asked for. So the file on
/// disk only ever holds finished actions: an item being put on is never saved while it is in neither
/// the bag nor its slot. Outside any action (a rule called directly) the pass runs at once.
/// </summary>
/// <remarks>
/// The record's weight recount stays immediate, because a rule's next steps read it;
/// so do the attribute recomputes of a level-up and of a learnt skill, which the same step reads.
/// </remarks>
public sealed class YiCiGengXin
{
    private readonly Func<ActionEnd?> _jieShu;
    private readonly Action _yingYong;
    private readonly Action<int> _xieRu;
    private bool _anPaiLe, _beiBao, _zhuangBei, _zhuangTai;
    private readonly List<int> _cunDang = new();

    /// <param name="jieShu">the end of the action under way, if any</param>
    /// <param name="xieRu">the slot writer, which nothing else is given</param>
    public YiCiGengXin(Func<ActionEnd?> jieShu, Action<int> xieRu)
    {
        _jieShu = jieShu;
        _xieRu = xieRu;
        _yingYong = YingYong;
    }

    /// <summary>The bag cells no longer show the bag (its weight was recounted at once).</summary>
    public void BeiBao()
    {
        _beiBao = true;
        AnPai();
    }

    /// <summary>The worn items changed: the equipment view and the attributes it brings are stale.</summary>
    public void ZhuangBei()
    {
        _zhuangBei = true;
        AnPai();
    }

    /// <summary>The status labels (level, gold, HP and MP, experience) need a redraw.</summary>
    public void ZhuangTai()
    {
        _zhuangTai = true;
        AnPai();
    }

    /// <summary>Slot <paramref name="xuHao"/> is to be saved once the action has finished.</summary>
    public void CunDang(int xuHao)
    {
        if (!_cunDang.Contains(xuHao)) _cunDang.Add(xuHao);
        AnPai();
    }

    private void AnPai()
    {
        if (_anPaiLe) return;
        if (_jieShu() is not { } jieShu)
        {
            YingYong();
            return;
        }
        _anPaiLe = true;
        jieShu.After(_yingYong);
    }

    private void YingYong()
    {
        _anPaiLe = false;
        if (_beiBao)
        {
            _beiBao = false;
            WuPinKongZhiQi.ShiLi.XianShiBeiBao();
        }
        if (_zhuangBei)
        {
            _zhuangBei = false;
            // The record sums the worn items and recomputes its attributes; the view then shows them
            // and asks for the status redraw below.
            ZongKongZhiQi.ShiLi.ShuJu.ZhuangBeiChongSuan();
            ZhuangBeiKongZhiQi.ShiLi.XianShiZhuangBei();
        }
        if (_zhuangTai)
        {
            _zhuangTai = false;
            UIKongZhiQi.ShiLi.GengXinUI();
        }
        if (_cunDang.Count == 0) return;
        // A slot asked for twice in one action is written once, with the record as the action left it.
        for (int i = 0; i < _cunDang.Count; i++) _xieRu(_cunDang[i]);
        _cunDang.Clear();
    }
}
