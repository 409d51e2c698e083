/*
 * Turns strings into glyphs measured in ems, which TextBlock then breaks into lines. Shape answers
 * from memory, or has ShapeRuns cut the text where the typeface changes and ShapeRun pass each
 * piece to HarfBuzz. Character goes a step further and keeps a finished blob. Glyphs refer to
 * fonts that the shaper owns, so no blob can be built from them after Dispose. The memories are
 * dictionaries without locks, so two threads must not use one shaper at once.
 */
using System.Text;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Starvane.Engine;

/// <summary>A glyph with its advance and offset in ems, and the first character that it stands for.</summary>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance, Vector2 Offset, char Character);

internal sealed class ShapedText(Glyph[] glyphs, Glyph ellipsis)
{
    /// <summary>
    /// The array itself, shared by all who ask for the same text, so it must not be altered.
    /// </summary>
    public Glyph[] Glyphs => glyphs;
    public Glyph Ellipsis => ellipsis;
}

/// <summary>Turns text into glyphs, run by run in whichever typeface has the characters, and remembers the results.</summary>
internal sealed class TextShaper : IDisposable
{
    /// <summary>The size at which all text is shaped; labels scale it.</summary>
    public const float Em = 64;

    const int MostRemembered = 2048;

    readonly Dictionary<(string, bool), ShapedText> shaped = [];
    readonly Dictionary<(int, bool), SKTypeface> typefaces = [];
    /// <summary>
    /// Keyed by typeface alone, as regular and bold text can fall back on the same system typeface.
    /// </summary>
    readonly Dictionary<SKTypeface, (SKFont Font, SKShaper Shaper)> fonts = [];
    readonly Dictionary<(char, bool), (SKTextBlob?, float)> characters = [];

    public ShapedText Shape(string text, bool bold)
    {
        if (shaped.TryGetValue((text, bold), out var known)) return known;
        // Texts already handed out stay usable, because their fonts are kept.
        if (shaped.Count >= MostRemembered) shaped.Clear();
        var glyphs = ShapeRuns(text.Replace("\r", "", StringComparison.Ordinal), bold);
        // The ellipsis serves as its own, which ends the recursion.
        return shaped[(text, bold)] = new(glyphs, text == "…" ? glyphs[0] : Shape("…", bold).Ellipsis);
    }

    /// <summary>One character ready for drawing, and its width in ems. The ten digits are made together, so that none comes later.</summary>
    public (SKTextBlob? Blob, float Advance) Character(char character, bool bold)
    {
        if (characters.TryGetValue((character, bold), out var known)) return known;
        foreach (var each in char.IsAsciiDigit(character) ? "0123456789" : $"{character}")
        {
            var (alone, block) = (Shape($"{each}", bold), new TextBlock());
            block.Break(alone, float.PositiveInfinity);
            // The advances are summed because the block's size leaves out blanks at the end, and a
            // space would get no width.
            characters[(each, bold)] = (block.Blob(Align.Start), alone.Glyphs.Sum(glyph => glyph.Advance));
        }
        return characters[(character, bold)];
    }

    public void Dispose()
    {
        foreach (var (font, shaper) in fonts.Values)
        {
            font.Dispose();
            shaper.Dispose();
        }
    }

    Glyph[] ShapeRuns(string text, bool bold)
    {
        List<Glyph> glyphs = [];
        SKTypeface? face = null;
        int start = 0, end = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // A combining mark keeps the typeface before it, so that it is shaped together with
            // its base character.
            var next = face != null && JoinsPrevious(rune) ? face : TypefaceFor(Rune.IsControl(rune) ? ' ' : rune.Value, bold);
            if (face != null && next != face)
            {
                ShapeRun(text[start..end], face, glyphs);
                start = end;
            }
            face = next;
            // Counted in UTF-16 units, two for a rune beyond U+FFFF, to match the slices of the
            // string.
            end += rune.Utf16SequenceLength;
        }
        if (face != null) ShapeRun(text[start..], face, glyphs);
        return [.. glyphs];
    }

    static bool JoinsPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;

    SKTypeface TypefaceFor(int character, bool bold) =>
        typefaces.TryGetValue((character, bold), out var face) ? face : typefaces[(character, bold)] = Fonts.For(character, bold);

    void ShapeRun(string run, SKTypeface face, List<Glyph> glyphs)
    {
        if (!fonts.TryGetValue(face, out var tools))
        {
            var font = new SKFont(face, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
            fonts[face] = tools = (font, new SKShaper(face));
        }
        using var buffer = new Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        var result = tools.Shaper.Shape(buffer, tools.Font);
        var positions = buffer.GlyphPositions;
        // Scales the buffer's units so that the advances add up to the run's width in ems: a width
        // of 128 is 2 ems. The 1 avoids dividing by zero when nothing advances.
        var toEms = result.Width / Em / Math.Max(1, positions.Sum(position => position.XAdvance));
        for (var i = 0; i < positions.Length; i++)
        {
            var character = run[(int)result.Clusters[i]];
            // HarfBuzz counts upwards and Skia downwards, hence the minus.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * toEms;
            // A newline stays as a glyph without width, because Break looks for it.
            glyphs.Add(new(tools.Font, (ushort)result.Codepoints[i], char.IsControl(character) ? 0 : positions[i].XAdvance * toEms, offset, character));
        }
    }
}
