namespace Starvane.Game;

/// <summary>The lettering of ranks, each drawn about the origin.</summary>
static class Ranks
{
    const string Six = "M7-16C-2-19-11-15-11 2C-11 13-6 17 0 17C7 17 11 12 11 6C11 0 7-4.5 1-4.5C-5-4.5-11-1-11 6";
    const string Nine = "M-7 16C2 19 11 15 11-2C11-13 6-17 0-17C-7-17-11-12-11-6C-11 0-7 4.5-1 4.5C5 4.5 11 1 11-6";

    /// <summary>The line that the pen follows, and the serifs, from ace to king.</summary>
    static readonly (string Line, string Serifs)[] Strokes =
    [
        ("M-12 17L-1-17H1L12 17M-8 7H8", "M-16 17H-7M7 17H16"),
        ("M-10-8C-10-20 10-20 10-8C10 2-10 5-10 17H11", "M11 17V12"),
        ("M-9-17H10L-1-4C15-5 14 17 0 17C-5 17-9 15-11 11", "M-9-17V-13"),
        ("M6 17V-17H4L-13 7H13", "M0 17H12"),
        ("M10-17H-8V-2C0-7 11-4 11 6C11 18-3 19-10 14", ""),
        (Six, ""),
        ("M-11-17H11C3-6-2 5-2 17", "M-11-17V-12"),
        ("M0-2C-12-2-12-17 0-17S12-2 0-2C-15-2-14 17 0 17S15-2 0-2Z", ""),
        (Nine, ""),
        ("M-17-13L-12.5-17V17M8.5-17C15-17 17-11 17 0S15 17 8.5 17S0 11 0 0S2-17 8.5-17Z", "M-17 17H-8"),
        ("M6-17V6C6 21-10 20-10 8", "M-1-17H12"),
        ("M0-17C9-17 13-10 13-1S9 16 0 16S-13 8-13-1S-9-17 0-17ZM0 6C6 7 7 19 15 19", ""),
        ("M-10-17V17M11-17L-10 5M-1-3L12 17", "M-14-17H-5M-14 17H-5M6-17H15M6 17H16"),
    ];

    static readonly string[] Names = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>Serif letters from a broad pen, whose bars are thinner than its uprights.</summary>
    public static void Slab(SKCanvas canvas, int rank, SKColor colour, float weight = 7, float bars = 5.2f)
    {
        var (line, serifs) = Strokes[rank - 1];
        using var path = SKPath.ParseSvgPathData(line + serifs);
        using var stretched = new SKPath();
        path.Transform(SKMatrix.CreateScale(1, weight / bars), stretched);
        using var squash = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1, bars / weight);
        canvas.Shape(stretched, colour, weight);
    }

    /// <summary>Letters of one even line, without serifs.</summary>
    public static void Monoline(SKCanvas canvas, int rank, SKColor colour, float weight) =>
        canvas.Shape(Strokes[rank - 1].Line, colour, weight);

    /// <summary>The game's own bold type, with the ten set narrow to take the room of one letter.</summary>
    public static void Rounded(SKCanvas canvas, int rank, SKColor colour)
    {
        const float Size = 56;
        const float Baseline = 20;
        using var narrow = new SKAutoCanvasRestore(canvas);
        if (rank == 10)
        {
            canvas.Shape("M-17.5-11L-11.5-16V16.5M9-16C15-16 17-10 17 0S15 16.5 9 16.5S1 10 1 0S3-16 9-16Z", colour, 7.6f);
            return;
        }
        if (rank == 1) canvas.Scale(0.9f, 1);
        if (rank == 12) canvas.Scale(0.88f, 0.9f, 0, -Baseline);
        canvas.Letters(Names[rank - 1], 0, Baseline, Size, colour);
    }
}
