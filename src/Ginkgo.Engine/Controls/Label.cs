namespace Ginkgo.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Text with colour mark-up, laid out in the node's rectangle.</summary>
public sealed class Label : Graphic
{
    public string Text
    {
        get => _text;
        set => SetAndNote(ref _text, value);
    }

    private string _text = "";
    public float FontSize
    {
        get => _fontSize;
        set => SetAndNote(ref _fontSize, value);
    }

    private float _fontSize = 60;
    public Rgba Colour
    {
        get => _colour;
        set => SetAndNote(ref _colour, value);
    }

    private Rgba _colour = Rgba.Hex("#eae2d0");
    public TextAlign Align
    {
        get => _align;
        set => SetAndNote(ref _align, value);
    }

    private TextAlign _align = TextAlign.Left;
    public bool VerticalCentre
    {
        get => _verticalCentre;
        set => SetAndNote(ref _verticalCentre, value);
    }

    private bool _verticalCentre = true;
    public bool Bold
    {
        get => _bold;
        set => SetAndNote(ref _bold, value);
    }

    private bool _bold;

    /// <summary>A dark outline so the text reads on any backdrop (floating numbers, names over battle).</summary>
    public bool Outline
    {
        get => _outline;
        set => SetAndNote(ref _outline, value);
    }

    private bool _outline;

    /// <summary>Break lines to the node's width; off draws one line.</summary>
    public bool Wrap
    {
        get => _wrap;
        set => SetAndNote(ref _wrap, value);
    }

    private bool _wrap = true;

    /// <summary>When the text is taller than the node, show its end (a log shows its newest lines).</summary>
    public bool ShowEnd
    {
        get => _showEnd;
        set => SetAndNote(ref _showEnd, value);
    }

    private bool _showEnd;

    public Label()
    {
        HitTarget = false;
    }

    public Label(string text, float fontSize = 60) : this()
    {
        Text = text;
        FontSize = fontSize;
    }

    public string PlainText => Markup.Plain(Text);
}
