/*
 * Keeps a chosen index into a list of option texts and shows it through a caption label. A click
 * toggles a temporary node built under the scene's overlay, with one clickable row per option; a
 * row's click closes that node and then assigns the index through Value. Value raises Changed only
 * when the clamped index differs, while SetOptions and SetWithoutNotify update index and caption
 * silently. Hiding the control also closes the list.
 */
namespace Ginkgo.Engine;

/// <summary>
/// A drop-down list with an integer value (the index of the chosen option). A click opens the option
/// list over everything else; choosing an option sets the value and closes it.
/// </summary>
public sealed class Dropdown : Behaviour, IClickHandler
{
    private int _value;
    private Node? _list;

    public event Action<int>? Changed;

    public List<string> Options = new();

    /// <summary>The label that shows the chosen option.</summary>
    public Label? CaptionLabel;

    public float OptionHeight = 110;
    public float FontSize = 54;

    public int Value
    {
        get => _value;
        set
        {
            // Clamped before the comparison, so with three options and 2 chosen, assigning 7
            // becomes 2 and raises no Changed.
            value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (_value == value)
            {
                RefreshCaption();
                return;
            }
            _value = value;
            RefreshCaption();
            Changed?.Invoke(_value);
        }
    }

    /// <summary>
    /// A list node destroyed other than through Close counts as closed, even though the field still
    /// refers to it.
    /// </summary>
    public bool IsOpen => _list is { IsDestroyed: false };

    public void SetWithoutNotify(int value)
    {
        _value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        RefreshCaption();
    }

    public void SetOptions(IEnumerable<string> options)
    {
        Options = options.ToList();
        SetWithoutNotify(_value);
    }

    protected override void OnCreated() => RefreshCaption();

    protected override void OnHidden()
    {
        base.OnHidden();
        Close();
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // A clone starts closed; sharing the reference would let its Close destroy the original's
        // list.
        _list = null;
    }

    private void RefreshCaption()
    {
        // Options can be replaced or shortened directly without re-clamping the index, hence the
        // bounds check.
        if (CaptionLabel != null)
            CaptionLabel.Text = _value < Options.Count ? Options[_value] : "";
    }

    public void OnClick(PointerEvent e)
    {
        if (IsOpen) Close();
        else Open();
    }

    public void Open()
    {
        Close();
        var overlay = Scene.Overlay;
        var rect = Node.WorldRect;
        _list = overlay.AddChild(new Node("选项列表"));
        float h = OptionHeight * Options.Count;
        _list.Size = new Vec2(rect.W, h);
        // Below the control if it fits, above it otherwise.
        float y = rect.Y - h / 2;
        if (y - h / 2 < 0) y = rect.Top + h / 2;
        _list.WorldPosition = new Vec2(rect.Centre.X, y);
        _list.Add(new Image(Rgba.Hex("#2a2118")) { BorderColour = Rgba.Hex("#8a6a3a"), BorderWidth = 6 });
        for (int i = 0; i < Options.Count; i++)
        {
            // Rows are placed from the list's centre, first on top: three options of height 110
            // give h = 330 and offsets 110, 0 and -110.
            var row = _list.AddChild(new Node("选项" + i)
            {
                Position = new Vec2(0, h / 2 - OptionHeight * (i + 0.5f)),
                Size = new Vec2(rect.W - 12, OptionHeight - 6),
            });
            row.Add(new Image(i == _value ? Rgba.Hex("#4a3722") : Rgba.Hex("#2a2118")));
            var text = row.AddChild(new Node("文字") { Size = row.Size });
            text.Add(new Label(Options[i], FontSize) { Align = TextAlign.Centre, Wrap = false });
            // A copy per row, because the lambda would otherwise capture the shared loop variable
            // and see its final value.
            int index = i;
            row.Add(new OptionRow(() =>
            {
                // Closing first means Changed handlers run with the list gone, and one that
                // reopens it keeps its new list.
                Close();
                Value = index;
            }));
        }
    }

    public void Close()
    {
        _list?.Destroy();
        _list = null;
    }

    private sealed class OptionRow : Component, IClickHandler
    {
        private readonly Action _choose;
        public OptionRow(Action choose) => _choose = choose;
        public void OnClick(PointerEvent e) => _choose();
    }
}
