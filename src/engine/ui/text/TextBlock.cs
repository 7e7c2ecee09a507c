namespace Engine.Ui;

/// <summary>A run of letters on one line, without the spaces at its end.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Text broken into lines. Lengths are shares of the font size.</summary>
internal sealed class TextBlock
{
    // A text must not wrap in a rectangle that was fitted to it, whatever the rounding.
    private const float Slack = 0.01f;

    private readonly List<float> _advances = [];
    private (string Text, bool Bold, bool ReadsTags, float Spacing) _source;
    private float _wrappedAt = float.NaN;

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>Of the longest line when nothing wraps.</summary>
    public float NaturalWidth { get; private set; }

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public float AdvanceAt(int index) => _advances[index];

    /// <summary>Takes a text, and says whether it differs from the last.</summary>
    public bool Set(string text, bool bold, bool readsTags, float spacing)
    {
        if (_source == (text, bold, readsTags, spacing))
            return false;

        _source = (text, bold, readsTags, spacing);
        RichText.Parse(text, bold, readsTags, Letters);
        _advances.Clear();
        for (var i = 0; i < Letters.Count; i++)
        {
            var next = i + 1 < Letters.Count ? Letters[i + 1].Character : '\n';
            _advances.Add(Typeface.Of(Letters[i].Bold).Advance(Letters[i].Character, next) + spacing);
        }

        _wrappedAt = float.NaN;
        Wrap(float.PositiveInfinity);
        NaturalWidth = Width;
        return true;
    }

    public void Wrap(float width)
    {
        if (width == _wrappedAt)
            return;

        (_wrappedAt, Width, SplitsWord) = (width, 0, false);
        Lines.Clear();
        for (var start = 0; start <= Letters.Count;)
            start = AddLine(start, width + Slack);
    }

    /// <summary>Adds the line that begins at a letter, and returns where the next one begins.</summary>
    private int AddLine(int start, float limit)
    {
        TextLine line = new(start, start, 0), wholeWords = line;
        var (pen, wordStart, i) = (0f, start, start);
        for (; i < Letters.Count && Letters[i].Character != '\n'; i++)
        {
            pen += _advances[i];
            if (Letters[i].Character == ' ')
            {
                (wholeWords, wordStart) = (line, i + 1);
            }
            else if (pen > limit && line.End > start)
            {
                var splits = wholeWords.End == start;
                SplitsWord |= splits;
                Add(splits ? line : wholeWords);
                return splits ? i : wordStart;
            }
            else
            {
                line = new TextLine(start, i + 1, pen);
            }
        }

        Add(line);
        return i + 1;
    }

    private void Add(TextLine line)
    {
        Lines.Add(line);
        Width = MathF.Max(Width, line.Width);
    }
}
