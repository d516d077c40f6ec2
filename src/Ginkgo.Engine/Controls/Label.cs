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
    public string Text = "";
    public float FontSize = 60;
    public Rgba Colour = Rgba.Hex("#eae2d0");
    public TextAlign Align = TextAlign.Left;
    public bool VerticalCentre = true;
    public bool Bold;

    /// <summary>A dark outline so the text reads on any backdrop (floating numbers, names over battle).</summary>
    public bool Outline;

    /// <summary>Break lines to the node's width; off draws one line.</summary>
    public bool Wrap = true;

    /// <summary>When the text is taller than the node, show its end (a log shows its newest lines).</summary>
    public bool ShowEnd;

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
