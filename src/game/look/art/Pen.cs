namespace Starvane.Game;

/// <summary>What the painters of pictures draw with. A colour converts to a flat ink.</summary>
public readonly struct Ink
{
    readonly SKColor colour;
    readonly Func<SKShader>? shader;

    Ink(SKColor colour, Func<SKShader>? shader) => (this.colour, this.shader) = (colour, shader);

    public static implicit operator Ink(SKColor colour) => new(colour, null);

    /// <summary>Colours spread evenly from one point to another.</summary>
    public static Ink Linear(float x0, float y0, float x1, float y1, params SKColor[] colours) =>
        new(SKColors.Black, () => SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), colours, SKShaderTileMode.Clamp));

    /// <summary>Colours spread evenly from a centre outwards.</summary>
    public static Ink Radial(float x, float y, float radius, params SKColor[] colours) =>
        new(SKColors.Black, () => SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp));

    /// <summary>A paint that fills, or strokes with round ends when given a width. The caller owns it.</summary>
    public SKPaint ToPaint(float stroke = 0, float blur = 0)
    {
        using var gradient = shader?.Invoke();
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = gradient != null,
            Color = colour,
            Shader = gradient,
            MaskFilter = softness,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}

/// <summary>One-line shapes for painters. Each is filled, or outlined when given a stroke width.</summary>
public static class Pen
{
    public static void Shape(this SKCanvas canvas, string svgPath, Ink ink, float stroke = 0, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        canvas.Shape(path, ink, stroke, blur);
    }

    public static void Shape(this SKCanvas canvas, SKPath path, Ink ink, float stroke = 0, float blur = 0)
    {
        using var paint = ink.ToPaint(stroke, blur);
        canvas.DrawPath(path, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Ink ink, float stroke = 0, float blur = 0)
    {
        using var paint = ink.ToPaint(stroke, blur);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Slab(this SKCanvas canvas, SKRect rect, float corner, Ink ink, float stroke = 0, float blur = 0)
    {
        using var paint = ink.ToPaint(stroke, blur);
        canvas.DrawRoundRect(rect, corner, corner, paint);
    }

    public static void Line(this SKCanvas canvas, float x0, float y0, float x1, float y1, Ink ink, float stroke)
    {
        using var paint = ink.ToPaint(stroke);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>Bold Latin lettering that is part of a drawing, centred on x and standing on the baseline y.</summary>
    public static void Letters(this SKCanvas canvas, string text, float x, float y, float size, Ink ink, float stroke = 0)
    {
        using var font = new SKFont(Fonts.Bold, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        using var paint = ink.ToPaint(stroke);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }

    /// <summary>Draws with the origin moved, then turned clockwise, then scaled.</summary>
    public static void At(this SKCanvas canvas, float x, float y, Action draw, float scale = 1, float degrees = 0)
    {
        var depth = canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.RestoreToCount(depth);
    }

    /// <summary>A star about the origin with its first point up. The caller owns the path.</summary>
    public static SKPath Star(int points, float outer, float inner)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            if (i == 0) builder.MoveTo(0, -radius);
            else builder.LineTo(sin * radius, -cos * radius);
        }
        builder.Close();
        return builder.Detach();
    }
}
