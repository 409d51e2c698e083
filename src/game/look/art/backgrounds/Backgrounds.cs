using System.Collections.Frozen;

namespace Starvane.Game;

/// <summary>The pictures that the rows of the table background table name.</summary>
public static class Backgrounds
{
    const string Folder = "Skins/Backgrounds";
    const float ThumbnailSize = 640;

    static readonly SKColor Dusk = new(0xFF03060B);

    /// <summary>Darkens the edges of the table. It is stretched over tiles and whole pictures alike.</summary>
    public static readonly Picture Vignette = new(100, 100, canvas => Tracery.Softly(canvas, 100, PaintVignette));

    static readonly FrozenDictionary<string, Picture> Pictures = new Dictionary<string, Picture>
    {
        ["felt"] = Tile(320, tile => tile.Felt()),
        ["linen"] = Tile(320, tile => tile.Linen()),
        ["walnut"] = Tile(640, tile => tile.Walnut()),
        ["damask"] = Tile(320, tile => tile.Damask()),
        ["leather"] = Tile(320, tile => tile.Leather()),
        ["herringbone"] = Tile(320, tile => tile.Herringbone()),
        ["mosaic"] = Tile(320, tile => tile.Mosaic()),
        ["velvet"] = Tile(320, tile => tile.Velvet()),
        ["night"] = Whole(scene => scene.Night()),
        ["dunes"] = Whole(scene => scene.Dunes()),
        ["sea"] = Whole(scene => scene.Sea()),
        ["mountains"] = Whole(scene => scene.Mountains()),
        ["bamboo"] = Whole(scene => scene.Bamboo()),
        ["aurora"] = Whole(scene => scene.Aurora()),
        ["chart"] = Whole(scene => scene.Chart()),
        ["planet"] = Whole(scene => scene.Planet()),
    }.ToFrozenDictionary(entry => $"{Folder}/{entry.Key}", entry => entry.Value);

    static readonly FrozenDictionary<string, Picture> Thumbnails =
        Pictures.ToFrozenDictionary(entry => entry.Key, entry => Thumbnail(entry.Value));

    /// <summary>A seamless tile at its size on the canvas, or a whole square picture; null for an unknown path.</summary>
    public static Picture? Find(string path) => Pictures.GetValueOrDefault(path);

    /// <summary>The square thumbnail that a row names, or null for a name that the atlas does not hold.</summary>
    public static Picture? Sprite(string atlasPath, string name) => Thumbnails.GetValueOrDefault($"{atlasPath}/{name}");

    /// <summary>A background and its vignette as one opaque picture, to be stretched over a window: it fits itself to any shape.</summary>
    public static Picture Table(Picture background, bool tiled) => new(1, 1, canvas =>
    {
        var window = SKRect.Create(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY);
        canvas.Scale(1 / window.Width, 1 / window.Height);
        if (tiled) Repeat(canvas, background, window);
        else background.Paint(canvas, window.AspectFill(new(background.Width, background.Height)));
        Vignette.Paint(canvas, window);
    })
    { Opaque = true };

    // The tile is painted once, on whole pixels, so that no seam shows.
    static void Repeat(SKCanvas canvas, Picture tile, SKRect window)
    {
        var side = Math.Max(1, (int)(tile.Width * Math.Min(window.Width, window.Height) / UiCanvas.Portrait.X));
        using var baked = tile.Bake(side, side);
        using var pattern = baked.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var paint = new SKPaint { Shader = pattern };
        canvas.DrawPaint(paint);
    }

    static Picture Tile(float size, Action<TilePainter> paint) => Square(size, canvas => paint(new TilePainter(canvas, size)));

    static Picture Whole(Action<SceneryPainter> paint) => Square(SceneryPainter.Size, canvas => paint(new SceneryPainter(canvas)));

    static Picture Square(float size, Action<SKCanvas> paint) => new(size, size, canvas =>
    {
        canvas.ClipRect(SKRect.Create(size, size));
        paint(canvas);
    })
    { Opaque = true };

    static Picture Thumbnail(Picture picture) => Square(ThumbnailSize, canvas =>
    {
        if (picture.Width > ThumbnailSize)
        {
            // Of a whole picture, the middle: that is where its subject is.
            picture.Paint(canvas, SKRect.Inflate(SKRect.Create(ThumbnailSize, ThumbnailSize), ThumbnailSize / 4, ThumbnailSize / 4));
            return;
        }
        for (var y = 0f; y < ThumbnailSize; y += picture.Height)
        {
            for (var x = 0f; x < ThumbnailSize; x += picture.Width)
                picture.Paint(canvas, SKRect.Create(x, y, picture.Width, picture.Height));
        }
    });

    static void PaintVignette(SKCanvas canvas)
    {
        var shades = Enumerable.Range(0, 13).Select(step => Dusk.Faded(0.46f * MathF.Pow(step / 12f, 2.6f)));
        using var paint = Ink.Radial(50, 46, 74, [.. shades]).ToPaint();
        paint.IsDither = false;
        canvas.DrawRect(0, 0, 100, 100, paint);
    }
}
