/*
 * Lays shaped glyphs out in lines and turns them into a blob for drawing. Fit tries sizes from
 * full downwards, breaking the text anew for each, and cuts it short with an ellipsis when even
 * the smallest is too large. Balance can then even out the lines, and Blob builds the drawing from
 * the result. These steps share the text and lines left by the latest Break, so Fit or Break has
 * to come first. A line is a range of glyph indexes whose end is excluded.
 */
using System.Runtime.InteropServices;

namespace Starvane.Engine;

/// <summary>Shaped text broken into lines. All lengths are in ems.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.28f;

    // Puts capitals and figures in the middle of the line.
    const float Baseline = 0.99f;
    const float Tolerance = 0.01f;
    const float ShrinkStep = 0.05f;
    const string NeverFirst = "、。，．！？：；）」』ー・…ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.)";
    const string NeverLast = "（「『(";

    readonly List<(int Start, int End, float Width)> lines = [];
    /// <summary>
    /// A copy of the lines that the blob was built from, since the lines themselves are changed in
    /// place.
    /// </summary>
    readonly List<(int Start, int End, float Width)> blobLines = [];
    ShapedText? text;
    /// <summary>
    /// Owned here: Blob disposes it when the layout changes, so a caller asks again rather than
    /// keeping it.
    /// </summary>
    SKTextBlob? blob;
    (ShapedText?, Align, bool) blobIsFor;

    public Vector2 Size { get; private set; }

    public bool CutShort { get; private set; }

    /// <summary>Breaks the text at the largest share of its size at which it fits the room, and answers that share.</summary>
    public float Fit(ShapedText shaped, Vector2 room, int mostLines, float smallest)
    {
        CutShort = false;
        var share = 1f;
        if (mostLines == 1)
        {
            Break(shaped, float.PositiveInfinity);
            // The room gets the line's spare 0.28 ems as a gift, so one line fits unshrunk in a
            // height of 1: (1 + 1.28 - 1) / 1.28 = 1.
            share = Math.Min(1, Math.Min((room.X + Tolerance) / Size.X, (room.Y + LineHeight - 1) / Size.Y));
            if (share >= smallest) return share;
        }
        else
        {
            // A split word is accepted only at the smallest share. With a smallest of 0.7 the
            // shares run 1, 0.95 and so on to 0.7, and the tolerance keeps rounding from losing
            // the last.
            for (; share > smallest - Tolerance; share -= ShrinkStep)
            {
                // Text is measured unscaled, so the room grows instead: 10 ems at a share of 0.8
                // hold 12.5 ems of text.
                var wordsWhole = Break(shaped, room.X / share);
                var fits = Size.Y * share <= room.Y + Tolerance && (mostLines == 0 || lines.Count <= mostLines);
                if (fits && (wordsWhole || share < smallest + Tolerance)) return share;
            }
        }
        Cut(room / smallest, mostLines > 1 ? mostLines : int.MaxValue);
        return smallest;
    }

    /// <summary>Narrows wrapped text as far as it keeps its number of lines, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        var count = lines.Count;
        if (count < 2 || CutShort) return;
        var (narrow, wide) = (Size.X / 2, Size.X);
        // From a width of 8 the gap goes 4, 2, 1, 0.5, 0.25, so four tries are enough.
        while (wide - narrow > 0.25f)
        {
            var width = (narrow + wide) / 2;
            if (Break(text!, width) && lines.Count == count) wide = width;
            else narrow = width;
        }
        // The last try may have failed and left its own lines, so the narrowest width that worked
        // is broken again.
        Break(text!, wide);
    }

    /// <summary>Breaks the text into lines of at most a width. Answers false when a word had to be split.</summary>
    public bool Break(ShapedText shaped, float width)
    {
        text = shaped;
        lines.Clear();
        var glyphs = shaped.Glyphs;
        var wordsWhole = true;
        int start = 0, lastBreak = 0;
        var used = 0f;
        // With advances of 1 and a width of 3, "ab cd" overflows at the c (4 > 3.01), goes back to
        // the break after the blank and gives "ab" and "cd".
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (i > start && CanBreak(glyphs[i - 1].Character, glyphs[i].Character)) lastBreak = i;
            used += glyphs[i].Advance;
            var newLine = glyphs[i].Character == '\n';
            // A blank may overhang, as Measure drops it. The first glyph of a line is taken
            // however wide it is, or the loop would never move on.
            if (!newLine && (used <= width + Tolerance || i == start || glyphs[i].Character == ' ')) continue;

            wordsWhole &= newLine || lastBreak > start;
            var end = newLine ? i + 1 : lastBreak > start ? lastBreak : i;
            lines.Add(Measure(start, end));
            (start, used, i) = (end, 0, end - 1);
        }
        // Empty text still gets one empty line, without which the clamp in Cut would throw.
        if (start < glyphs.Length || lines.Count == 0) lines.Add(Measure(start, glyphs.Length));
        UpdateSize();
        return wordsWhole;
    }

    /// <summary>The lines ready for drawing at <see cref="TextShaper.Em"/>, or null when there is nothing to draw.</summary>
    public SKTextBlob? Blob(Align align)
    {
        if (blobIsFor == (text, align, CutShort) && CollectionsMarshal.AsSpan(lines).SequenceEqual(CollectionsMarshal.AsSpan(blobLines))) return blob;
        blobIsFor = (text, align, CutShort);
        blobLines.Clear();
        blobLines.AddRange(lines);
        blob?.Dispose();
        return blob = Build(align);
    }

    /// <summary>
    /// The two lists overrule the other rules, so "Go !" is not broken before its mark. A hyphen
    /// allows a break in "re-do" but not in "3-5".
    /// </summary>
    static bool CanBreak(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after, StringComparison.Ordinal) && !NeverLast.Contains(before, StringComparison.Ordinal)
        && (before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after));

    // Japanese breaks between any two characters; Korean, like Latin, at blanks.
    static bool IsIdeographic(char character) => character is (>= '\u3000' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');

    (int Start, int End, float Width) Measure(int start, int end)
    {
        while (end > start && text!.Glyphs[end - 1].Character is ' ' or '\n') end--;
        var width = 0f;
        for (var i = start; i < end; i++) width += text!.Glyphs[i].Advance;
        return (start, end, width);
    }

    void UpdateSize()
    {
        var width = 0f;
        foreach (var line in lines) width = Math.Max(width, line.Width);
        Size = new(width, lines.Count * LineHeight);
    }

    void Cut(Vector2 room, int mostLines)
    {
        CutShort = true;
        // A height of 3 ems gives 3 / 1.28 = 2.3, so two lines; one is kept however low the room
        // is.
        var kept = (int)Math.Clamp(room.Y / LineHeight, 1, Math.Min(lines.Count, mostLines));
        lines.RemoveRange(kept, lines.Count - kept);
        for (var i = 0; i < kept; i++)
        {
            var (start, end, width) = lines[i];
            // The ellipsis is counted before glyphs are dropped, so that both fit; Build appends
            // the glyph itself.
            if (i == kept - 1) width += text!.Ellipsis.Advance;
            while (end > start && width > room.X) width -= text!.Glyphs[--end].Advance;
            lines[i] = (start, end, width);
        }
        UpdateSize();
    }

    SKTextBlob? Build(Align align)
    {
        List<(Glyph Glyph, SKPoint At)> placed = [];
        for (var row = 0; row < lines.Count; row++)
        {
            var (start, end, width) = lines[row];
            var pen = new Vector2((Size.X - width) * align switch { Align.Start => 0, Align.End => 1, _ => 0.5f }, row * LineHeight + Baseline);
            var glyphs = text!.Glyphs[start..end];
            foreach (var glyph in CutShort && row == lines.Count - 1 ? [.. glyphs, text.Ellipsis] : glyphs)
            {
                if (!char.IsControl(glyph.Character)) placed.Add((glyph, (pen + glyph.Offset) * TextShaper.Em));
                pen.X += glyph.Advance;
            }
        }
        using var builder = new SKTextBlobBuilder();
        // A run has a single font. Each glyph carries its own position, so grouping them out of
        // reading order moves nothing.
        foreach (var run in placed.GroupBy(item => item.Glyph.Font))
            builder.AddPositionedRun([.. run.Select(item => item.Glyph.Id)], run.Key, [.. run.Select(item => item.At)]);
        return builder.Build();
    }
}
