namespace Pitch.Engine;

/// <summary>Text with an outline and a drop, centred on its node from top to bottom. Lines end at '\n'.</summary>
public sealed class Label : Visual
{
    private const float Drop = 0.07f;

    private readonly List<(char Character, Vector2 Pen)> letters = [];
    private bool isLaidOut;
    private float widthInEm;

    public string Text
    {
        get;
        set
        {
            isLaidOut &= field == value;
            field = value;
        }
    } = "";

    /// <summary>One em, in local units.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>Text that would be wider shrinks to fit.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public TextAlign Align
    {
        get;
        set => (field, isLaidOut) = (value, false);
    } = TextAlign.Centre;

    /// <summary>Of the outline and the drop; without it the text has neither.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>Of the widest line as drawn, in local units.</summary>
    public float Width
    {
        get
        {
            LayOut();
            return Math.Min(widthInEm * FontSize, MaxWidth);
        }
    }

    /// <summary>Of all its lines as drawn, in local units.</summary>
    public float Height => Width > 0 ? (Text.AsSpan().Count('\n') + 1) * Font.LineHeight * Width / widthInEm : 0;

    protected override void Paint(Painter painter)
    {
        if (Alpha <= 0 || Width <= 0)
            return;
        painter.Transform = Matrix3x2.CreateScale(Width / widthInEm) * painter.Transform;
        float screenSize = new Vector2(painter.Transform.M21, painter.Transform.M22).Length();
        if (OutlineColor is { } outline)
        {
            // The two layers of ink overlap, so they fade faster than the letters to look even.
            Color ink = outline.WithAlpha(outline.A * Alpha * Alpha);
            PaintLayer(painter, screenSize, isOutline: true, Drop, ink);
            PaintLayer(painter, screenSize, isOutline: true, 0, ink);
        }
        PaintLayer(painter, screenSize, isOutline: false, 0, Color);
    }

    private void PaintLayer(Painter painter, float screenSize, bool isOutline, float drop, Color color)
    {
        foreach (var (character, pen) in letters)
        {
            var glyph = Font.GlyphFor(character, screenSize);
            painter.Draw(isOutline ? glyph.Outline : glyph.Fill, Matrix3x2.CreateTranslation(pen.X, pen.Y - drop), color);
        }
    }

    private void LayOut()
    {
        if (isLaidOut)
            return;
        (isLaidOut, widthInEm) = (true, 0);
        letters.Clear();
        var text = Text.AsSpan();
        float baseline = (text.Count('\n') * Font.LineHeight - Font.CapHeight) / 2;
        foreach (var range in text.Split('\n'))
        {
            LayOutLine(text[range], baseline);
            baseline -= Font.LineHeight;
        }
    }

    private void LayOutLine(ReadOnlySpan<char> line, float baseline)
    {
        int first = letters.Count;
        float pen = 0;
        for (int i = 0; i < line.Length; i++)
        {
            // A surrogate pair is one character, and shows one replacement mark.
            if (i > 0 && char.IsSurrogatePair(line[i - 1], line[i]))
                continue;
            pen += i > 0 ? Font.Kerning(line[i - 1], line[i]) : 0;
            if (line[i] != ' ')
                letters.Add((line[i], new Vector2(pen, baseline)));
            pen += Font.GlyphFor(line[i], FontSize).Advance;
        }
        widthInEm = Math.Max(widthInEm, pen);
        var shift = new Vector2(pen * (int)Align / 2, 0);
        for (int i = first; i < letters.Count; i++)
            letters[i] = (letters[i].Character, letters[i].Pen - shift);
    }
}
