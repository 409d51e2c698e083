namespace Starvane.Engine;

/// <summary>How a picture meets a box of another shape. A tile keeps its own size, in units, and repeats.</summary>
public enum Fit { Contain, Cover, Stretch, Tile }

/// <summary>One rendering of a picture. Corner and tile scale are in pixels and pixels to a unit.</summary>
internal readonly record struct BakeKey(Picture Picture, int Width, int Height, SKColor Tint, Fit Fit = Fit.Stretch, int Corner = 0, float TileScale = 0);

/// <summary>Pictures rendered at the sizes in use. When they outgrow two screens' worth, the longest unused go.</summary>
internal sealed class BakedPictures : IDisposable
{
    // Nothing drawn, or waiting under a cover, is ever dropped: what the budget trims is what closed screens left behind. A
    // screen opened again shows its large pictures a bake later, under their fade-in. Keeping a third screen's worth to
    // spare that would hold some eight megabytes more at a full-HD window's busiest moments.
    const int ScreensKept = 2;
    const long LeastBudget = 16 << 20;

    /// <summary>
    /// Bytes of pictures baked in the background that one step takes in. Handing a large one to the graphics card takes a
    /// while, so when several arrive together the rest wait for the next steps; the first always goes in.
    /// </summary>
    const long ArrivingPerStep = 4 << 20;

    readonly Dictionary<BakeKey, Entry> entries = [];
    readonly Dictionary<BakeKey, Order> waiting = [];

    // Half the cores, so that the frames themselves are not kept waiting, and four at most: each baker holds the working
    // memory of the picture in hand, and more of them, on a large machine, would add to that more than they save in time.
    const int MostBakers = 4;

    readonly TaskScheduler oven = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, MostBakers)).ConcurrentScheduler;

    // Orders that wait for the frame that made them to be on the screen.
    List<Task>? keptBack;
    long bytes;
    long frame;
    long arrivedIn = -1;
    long arrived;
    bool disposed;

    public Func<SKImage, SKImage> Adopt { get; set; } = image => image;

    /// <summary>On the baking thread, makes a picture ready for <see cref="Adopt"/>, so that adopting it takes the frame no time.</summary>
    public Func<SKImage, SKImage> Ready { get; set; } = image => image;

    /// <summary>
    /// On the baking thread, bakes a picture at a size in pixels straight into the form that <see cref="Adopt"/> takes, if
    /// that spares holding it whole twice over. Null where it does not.
    /// </summary>
    public Func<Picture, int, int, SKImage?> BakeStraight { get; set; } = (_, _, _) => null;

    public long Bytes => bytes;

    public SKImage Get(in BakeKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) entry = Keep(key, waiting.Remove(key, out var order) ? order.Take() : Bake(key));
        entry.LastUsed = frame;
        return entry.Image;
    }

    public bool Has(in BakeKey key) => entries.ContainsKey(key);

    /// <summary>Counts a picture as used in this frame, though it lies outside the part that is drawn.</summary>
    public void Hold(in BakeKey key)
    {
        if (entries.TryGetValue(key, out var entry)) entry.LastUsed = frame;
    }

    /// <summary>Bakes on another thread, and calls back in the first step after the picture is there.</summary>
    public void BakeInBackground(BakeKey key, Action done)
    {
        if (waiting.TryGetValue(key, out var ordered))
        {
            ordered.Done += done;
            return;
        }

        var order = waiting[key] = new(key, () => BakeStraight(Rendering(key), key.Width, key.Height) ?? Ready(Bake(key)), done);
        App.Current.Track(order.Baking, _ => Arrive(key, order));
        if (keptBack != null) keptBack.Add(order.Baking);
        else order.Baking.Start(oven);
    }

    /// <summary>Bakes nothing ordered from now on until <see cref="StartKeptBack"/>.</summary>
    public void KeepBack() => keptBack ??= [];

    public void StartKeptBack()
    {
        if (keptBack is not { } orders) return;
        keptBack = null;
        foreach (var order in orders) order.Start(oven);
    }

    public void Trim(SKRectI screen)
    {
        var budget = Math.Max(LeastBudget, 4L * screen.Width * screen.Height * ScreensKept);
        while (bytes > budget && Oldest() is { } key && entries.Remove(key, out var entry))
        {
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
        frame++;
    }

    public void Dispose()
    {
        disposed = true;
        foreach (var entry in entries.Values) entry.Image.Dispose();
        entries.Clear();
    }

    void Arrive(BakeKey key, Order order)
    {
        // A frame that could not wait has taken the picture over already.
        if (order.Taken)
        {
            order.Done();
            return;
        }
        var image = order.Baking.Result!;
        var step = App.Current.Clock.Frame;
        if (arrivedIn != step) (arrivedIn, arrived) = (step, 0);
        var size = 4L * image.Width * image.Height;
        if (!disposed && arrived > 0 && arrived + size > ArrivingPerStep)
        {
            App.Current.Post(() => Arrive(key, order));
            return;
        }
        arrived += size;
        waiting.Remove(key);
        if (disposed) image.Dispose();
        else if (Has(key)) Adopt(image).Dispose();
        else Keep(key, image);
        order.Done();
    }

    Entry Keep(in BakeKey key, SKImage image)
    {
        var entry = entries[key] = new(Adopt(image)) { LastUsed = frame };
        bytes += entry.Bytes;
        return entry;
    }

    BakeKey? Oldest()
    {
        BakeKey? oldest = null;
        var when = frame;
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < when) (oldest, when) = (key, entry.LastUsed);
        }
        return oldest;
    }

    static SKImage Bake(BakeKey key) => Rendering(key).Bake(key.Width, key.Height);

    /// <summary>The picture as it is to be baked for a key, in pixels.</summary>
    static Picture Rendering(BakeKey key)
    {
        var box = new SKRect(0, 0, key.Width, key.Height);
        return new Picture(key.Width, key.Height, canvas =>
        {
            if (key.Fit == Fit.Tile) Tile(canvas, key);
            else key.Picture.Paint(canvas, key.Fit == Fit.Cover ? box.AspectFill(new(key.Picture.Width, key.Picture.Height)) : box);
            if (key.Tint != SKColors.White) canvas.DrawColor(key.Tint, SKBlendMode.Modulate);
            if (key.Corner == 0) return;
            using var rounded = new SKRoundRect(box, key.Corner);
            canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
            canvas.Clear(SKColors.Transparent);
        })
        { Opaque = key.Picture.Opaque && key.Corner == 0 };
    }

    static void Tile(SKCanvas canvas, BakeKey key)
    {
        using var tile = key.Picture.Bake(Pixels(key.Picture.Width), Pixels(key.Picture.Height));
        for (var y = 0; y < key.Height; y += tile.Height)
        {
            for (var x = 0; x < key.Width; x += tile.Width) canvas.DrawImage(tile, x, y, SKSamplingOptions.Default);
        }

        int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * key.TileScale));
    }

    /// <summary>
    /// A picture ordered in the background. A frame that needs it before it arrives takes it over: it bakes it there and then
    /// if no baker has begun, and otherwise waits for the baker, so that it is never baked twice.
    /// </summary>
    sealed class Order
    {
        readonly BakeKey key;
        int claimed;

        public Order(BakeKey key, Func<SKImage> bake, Action done)
        {
            (this.key, Done) = (key, done);
            Baking = new(() => Claim() ? bake() : null);
        }

        public Task<SKImage?> Baking { get; }
        public Action Done { get; set; }

        /// <summary>A frame has taken the picture, and it arrives no more.</summary>
        public bool Taken { get; private set; }

        public SKImage Take()
        {
            Taken = true;
            return Claim() ? Bake(key) : Baking.Result!;
        }

        bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long Bytes { get; } = 4L * image.Width * image.Height;
        public long LastUsed { get; set; }
    }
}
