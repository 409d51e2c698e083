namespace Starvane.Engine;

/// <summary>
/// Draws a large part of a frame on several cores at once. What the painter would draw is noted instead, in order; then each
/// core takes strips of rows in turn and draws, into its own canvas over the same pixels, what falls in them. Skia on the
/// processor works out a turned picture pixel by pixel: 52 cards that turn as they fly cost a single core most of a frame.
/// Every strip keeps the order of the whole, so pictures and text come out as in one pass. Only a canvas over plain memory
/// can be shared this way; any other is drawn on as usual. The memory must stay where it is, as the window's frame does,
/// whose surface lies over pixels that it does not own: a surface that owns its pixels moves them elsewhere when it is drawn
/// on after a snapshot, and the other cores would go on drawing into the snapshot's.
/// </summary>
internal sealed class Strips : IDisposable
{
    /// <summary>Pixels below which one core is quicker than waking the others.</summary>
    const int LeastArea = 1 << 17;

    /// <summary>
    /// The most cores that a frame is shared among: on a machine with many, enough for 52 turning cards in flight well within
    /// a refresh at 1920 × 1080, and still some left for the baking threads and the sound.
    /// </summary>
    const int MostCores = 12;

    /// <summary>
    /// Strips for each core. Cards and panels are not spread evenly down a window: with more strips than cores, a core that
    /// drew an empty strip takes another while one with the busy middle of the window is still at work on its own.
    /// </summary>
    const int StripsPerCore = 3;

    /// <summary>Rows below which a strip is not worth its own set-up of every order that crosses it.</summary>
    const int LeastRows = 24;

    readonly int cores = Math.Min(Environment.ProcessorCount, MostCores);
    readonly SKPaint ink = new();
    Order[] orders = new Order[256];
    int count;
    Worker[] workers = [];
    SKCanvas? target;
    SKPixmap? memory;

    /// <summary>The frame in hand, which every worker reads and none changes while strips are left.</summary>
    SKRectI area;
    int height;
    int stripCount;
    int lastStrip;
    int next = Closed;
    int finished;

    /// <summary>Where the next strip to take stands between frames: so far past any count that a worker that wakes late takes none.</summary>
    const int Closed = int.MaxValue / 2;

    enum Kind : byte { Clear, Image, ImageAt, NinePatch, Rect, RoundRect, Text, Wash }

    /// <summary>One drawing operation, with what it needs of the paint and the canvas.</summary>
    struct Order
    {
        public Kind Kind;
        /// <summary>The pixels that it may touch, for strips to pass over what lies outside them.</summary>
        public SKRectI Area;
        public SKRectI? Clip;
        public SKMatrix Matrix;
        public SKImage? Image;
        public SKTextBlob? Text;
        public SKShader? Shader;
        public SKRect Box;
        public SKRectI Middle;
        public SKSamplingOptions Sampling;
        public SKFilterMode Filter;
        public SKColor Colour;
        public bool Antialias;
        public float Stroke;
        public float Radius;
    }

    /// <summary>Whether what is drawn now is being noted, to be drawn in strips at <see cref="Finish"/>.</summary>
    public bool Noting { get; private set; }

    /// <summary>Starts noting a part of a frame, or answers false when it is too small to share or the canvas cannot be shared.</summary>
    public bool Begin(SKCanvas canvas, SKRectI part)
    {
        if (cores < 2 || (long)part.Width * part.Height < LeastArea || !Share(canvas)) return false;
        (area, count, Noting) = (part, 0, true);
        return true;
    }

    /// <summary>Draws all that was noted, and answers when it is on the canvas.</summary>
    public void Finish()
    {
        Noting = false;
        (height, stripCount) = (memory!.Height, Math.Clamp(memory.Height / LeastRows, 1, cores * StripsPerCore));
        var first = StripOf(area.Top);
        lastStrip = StripOf(area.Bottom - 1);
        finished = 0;
        // Setting the second strip free publishes the frame to the workers. The first is this thread's, drawn on the
        // target's own canvas, so that its surface knows that its pixels change: it forgets a snapshot taken before.
        Volatile.Write(ref next, first + 1);
        foreach (var worker in workers) worker.Wake();
        try
        {
            try
            {
                Draw(target!, ink, Strip(first));
            }
            finally
            {
                Interlocked.Increment(ref finished);
            }
            Take(target!, ink);
        }
        finally
        {
            // What is left is being drawn, so it is about to end; and the pictures may go once it has.
            var spin = default(SpinWait);
            while (Volatile.Read(ref finished) <= lastStrip - first) spin.SpinOnce(sleep1Threshold: -1);
            Volatile.Write(ref next, Closed);
            Array.Clear(orders, 0, count);
            count = 0;
        }
    }

    public void Clear(SKRectI part, SKColor colour) => Add(Kind.Clear, part, null, SKMatrix.Identity, null).Colour = colour;

    public void ImageAt(SKImage image, float x, float y, SKPaint paint, SKRectI part, SKRectI? clip)
    {
        ref var order = ref Add(Kind.ImageAt, part, clip, SKMatrix.Identity, paint);
        (order.Image, order.Box) = (image, new(x, y, x, y));
    }

    public void Image(SKImage image, SKRect box, in SKMatrix placement, SKSamplingOptions sampling, SKPaint paint, SKRectI part, SKRectI? clip)
    {
        ref var order = ref Add(Kind.Image, part, clip, placement, paint);
        (order.Image, order.Box, order.Sampling) = (image, box, sampling);
    }

    public void NinePatch(SKImage image, SKRectI middle, SKRect box, in SKMatrix placement, SKFilterMode filter, SKPaint paint, SKRectI part, SKRectI? clip)
    {
        ref var order = ref Add(Kind.NinePatch, part, clip, placement, paint);
        (order.Image, order.Middle, order.Box, order.Filter) = (image, middle, box, filter);
    }

    public void Rect(SKRect box, float radius, in SKMatrix placement, SKPaint paint, SKRectI part, SKRectI? clip)
    {
        ref var order = ref Add(radius > 0 ? Kind.RoundRect : Kind.Rect, part, clip, placement, paint);
        (order.Box, order.Radius) = (box, radius);
    }

    public void Wash(SKRect box, SKShader shader, in SKMatrix placement, SKPaint paint, SKRectI part, SKRectI? clip)
    {
        ref var order = ref Add(Kind.Wash, part, clip, placement, paint);
        (order.Box, order.Shader) = (box, shader);
    }

    public void Text(SKTextBlob text, float indent, in SKMatrix placement, SKPaint paint, SKRectI part, SKRectI? clip)
    {
        ref var order = ref Add(Kind.Text, part, clip, placement, paint);
        (order.Text, order.Box) = (text, new(indent, 0, indent, 0));
    }

    public void Dispose()
    {
        foreach (var worker in workers) worker.Dispose();
        workers = [];
        memory?.Dispose();
        ink.Dispose();
    }

    // The orders left from the last frame have been cleared: what an operation does not set is as new.
    ref Order Add(Kind kind, SKRectI part, SKRectI? clip, in SKMatrix placement, SKPaint? paint)
    {
        if (count == orders.Length) Array.Resize(ref orders, count * 2);
        ref var order = ref orders[count++];
        (order.Kind, order.Area, order.Clip, order.Matrix) = (kind, part, clip, placement);
        if (paint != null) (order.Colour, order.Antialias, order.Stroke) = (paint.Color, paint.IsAntialias, paint.IsStroke ? paint.StrokeWidth : 0);
        return ref order;
    }

    // Draws strips until none is left. Any core may draw any strip, each through a canvas of its own.
    void Take(SKCanvas canvas, SKPaint paint)
    {
        int strip;
        while ((strip = Interlocked.Increment(ref next) - 1) <= lastStrip)
        {
            try
            {
                Draw(canvas, paint, Strip(strip));
            }
            finally
            {
                Interlocked.Increment(ref finished);
            }
        }
    }

    // Strips lie at the same rows of the window in every frame, whatever part of it is drawn. A smoothed edge that a strip's
    // border cuts can come out a few levels apart from one drawn in one pass, as the edge is worked out over the rows that
    // the clip leaves: so a part drawn again meets what is around it as it would in a whole frame.
    SKRectI Strip(int index) => area with { Top = Math.Max(area.Top, Row(index)), Bottom = Math.Min(area.Bottom, Row(index + 1)) };

    int Row(int strip) => (int)((long)height * strip / stripCount);

    int StripOf(int row)
    {
        var strip = (int)((long)row * stripCount / height);
        while (strip + 1 < stripCount && Row(strip + 1) <= row) strip++;
        while (strip > 0 && Row(strip) > row) strip--;
        return strip;
    }

    void Draw(SKCanvas canvas, SKPaint paint, SKRectI strip)
    {
        for (var i = 0; i < count; i++)
        {
            ref readonly var order = ref orders[i];
            if (!order.Area.IntersectsWith(strip)) continue;
            canvas.Save();
            canvas.ClipRect(strip);
            if (order.Clip is { } clip) canvas.ClipRect(clip);
            canvas.SetMatrix(order.Matrix);
            (paint.Color, paint.IsAntialias, paint.IsStroke, paint.StrokeWidth) = (order.Colour, order.Antialias, order.Stroke > 0, order.Stroke);
            Paint(canvas, paint, order);
            canvas.Restore();
        }
    }

    static void Paint(SKCanvas canvas, SKPaint paint, in Order order)
    {
        switch (order.Kind)
        {
            case Kind.Clear: canvas.Clear(order.Colour); break;
            case Kind.ImageAt: canvas.DrawImage(order.Image, order.Box.Left, order.Box.Top, SKSamplingOptions.Default, paint); break;
            case Kind.Image: canvas.DrawImage(order.Image, order.Box, order.Sampling, paint); break;
            case Kind.NinePatch: canvas.DrawImageNinePatch(order.Image, order.Middle, order.Box, order.Filter, paint); break;
            case Kind.Rect: canvas.DrawRect(order.Box, paint); break;
            case Kind.RoundRect: canvas.DrawRoundRect(order.Box, order.Radius, order.Radius, paint); break;
            case Kind.Text: canvas.DrawText(order.Text, order.Box.Left, 0, paint); break;
            case Kind.Wash: Painter.Wash(canvas, order.Box, order.Shader!, paint); break;
        }
    }

    // Workers draw through canvases of their own over the target's pixels, made when the target changes.
    bool Share(SKCanvas canvas)
    {
        if (ReferenceEquals(canvas, target)) return memory is not null;
        target = canvas;
        foreach (var worker in workers) worker.Dispose();
        memory?.Dispose();
        (workers, memory) = ([], null);
        if (canvas.Context != null || canvas.Surface?.PeekPixels() is not { } pixels) return false;
        (memory, workers) = (pixels, Hire(pixels));
        return true;
    }

    // Apart from the check above, whose every call would otherwise make room for what this captures.
    Worker[] Hire(SKPixmap pixels) =>
        [.. Enumerable.Range(1, cores - 1).Select(_ => new Worker(this, SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes)))];

    sealed class Worker : IDisposable
    {
        readonly Strips owner;
        readonly SKSurface surface;
        readonly SKPaint ink = new();
        readonly SemaphoreSlim go = new(0);
        readonly Thread thread;
        volatile bool stopping;

        public Worker(Strips owner, SKSurface surface)
        {
            (this.owner, this.surface) = (owner, surface);
            thread = new Thread(Run) { IsBackground = true, Name = "Drawing strip" };
            thread.Start();
        }

        public void Wake() => go.Release();

        public void Dispose()
        {
            stopping = true;
            go.Release();
            thread.Join();
            surface.Dispose();
            ink.Dispose();
            go.Dispose();
        }

        // A worker can wake late, even after the frame it was woken for: then it finds no strip left, or those of the next.
        void Run()
        {
            while (true)
            {
                go.Wait();
                if (stopping) return;
                owner.Take(surface.Canvas, ink);
            }
        }
    }
}
