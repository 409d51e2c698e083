namespace Starvane.Engine;

/// <summary>
/// Draws one large turned or scaled picture on several cores at once, each into its own strip of the same pixels. Skia on the
/// processor works out a turned picture pixel by pixel, some twenty times the cost of copying it; the sunburst behind a
/// reward covers most of the window while it turns. Each pixel is worked out as it would be in one pass, so the result is the
/// same. Only a canvas over plain memory can be shared this way; any other is drawn on as usual.
/// </summary>
internal sealed class Strips : IDisposable
{
    /// <summary>Pixels below which one core is quicker than waking the others.</summary>
    const int LeastArea = 1 << 18;

    const int MostStrips = 8;

    readonly int count = Math.Min(Environment.ProcessorCount, MostStrips);
    Worker[] workers = [];
    SKCanvas? target;
    SKPixmap? memory;
    int unfinished;

    /// <summary>The operation in hand, which every worker reads and none changes.</summary>
    SKImage image = null!;
    SKRect box;
    SKRectI middle;
    SKMatrix matrix;
    SKSamplingOptions sampling;
    SKFilterMode filter;
    bool isNinePatch;

    public void Dispose()
    {
        foreach (var worker in workers) worker.Dispose();
        workers = [];
        memory?.Dispose();
    }

    /// <summary>Draws an image into a box, or answers false when it is too small to be worth sharing or the canvas cannot be shared.</summary>
    public bool Image(SKCanvas canvas, SKImage picture, SKRect into, in SKMatrix placement, SKSamplingOptions how, SKPaint ink)
    {
        (image, box, matrix, sampling, isNinePatch) = (picture, into, placement, how, false);
        return Draw(canvas, ink);
    }

    /// <summary>As <see cref="Image"/>, for a picture whose corners keep their size.</summary>
    public bool NinePatch(SKCanvas canvas, SKImage picture, SKRectI centre, SKRect into, in SKMatrix placement, SKFilterMode how, SKPaint ink)
    {
        // A turned panel's edges are sharp and cut across rows, so a strip would cut them differently.
        if (placement.SkewX != 0 || placement.SkewY != 0) return false;
        (image, middle, box, matrix, filter, isNinePatch) = (picture, centre, into, placement, how, true);
        return Draw(canvas, ink);
    }

    bool Draw(SKCanvas canvas, SKPaint ink)
    {
        // Smoothed edges are worked out over whole rows, so a strip would cut them differently. The game clips only to
        // rectangles, so the clip's bounds are the clip.
        if (count < 2 || ink.IsAntialias || !Share(canvas)) return false;
        var covered = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Round(matrix.MapRect(box)), 1, 1), canvas.DeviceClipBounds);
        if ((long)covered.Width * covered.Height < LeastArea) return false;

        unfinished = count - 1;
        for (var i = 1; i < count; i++) workers[i - 1].Start(Strip(covered, i), ink);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(Strip(covered, 0));
        Paint(canvas, ink);
        canvas.Restore();
        // The other strips are as long as this one, so they are about to end: waiting for them to wake this thread would take longer.
        while (Volatile.Read(ref unfinished) > 0) Thread.Yield();
        return true;
    }

    // The rows of the covered part, split evenly.
    SKRectI Strip(SKRectI covered, int index) =>
        covered with { Top = covered.Top + covered.Height * index / count, Bottom = covered.Top + covered.Height * (index + 1) / count };

    void Paint(SKCanvas canvas, SKPaint ink)
    {
        canvas.SetMatrix(matrix);
        if (isNinePatch) canvas.DrawImageNinePatch(image, middle, box, filter, ink);
        else canvas.DrawImage(image, box, sampling, ink);
    }

    // Workers draw through canvases of their own over the target's pixels, made when the target changes.
    bool Share(SKCanvas canvas)
    {
        if (ReferenceEquals(canvas, target)) return memory is not null;
        target = canvas;
        foreach (var worker in workers) worker.Dispose();
        (workers, memory) = ([], null);
        if (canvas.Context != null || canvas.Surface?.PeekPixels() is not { } pixels) return false;
        (memory, workers) = (pixels, Hire(pixels));
        return true;
    }

    Worker[] Hire(SKPixmap pixels) =>
        [.. Enumerable.Range(1, count - 1).Select(_ => new Worker(this, SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes)))];

    sealed class Worker : IDisposable
    {
        readonly Strips owner;
        readonly SKSurface surface;
        readonly SKPaint ink = new();
        readonly SemaphoreSlim go = new(0);
        readonly Thread thread;
        SKRectI strip;
        bool stopping;

        public Worker(Strips owner, SKSurface surface)
        {
            (this.owner, this.surface) = (owner, surface);
            thread = new Thread(Run) { IsBackground = true, Name = "Drawing strip" };
            thread.Start();
        }

        public void Start(SKRectI rows, SKPaint like)
        {
            strip = rows;
            (ink.Color, ink.BlendMode) = (like.Color, like.BlendMode);
            go.Release();
        }

        public void Dispose()
        {
            stopping = true;
            go.Release();
            thread.Join();
            surface.Dispose();
            ink.Dispose();
            go.Dispose();
        }

        void Run()
        {
            while (true)
            {
                go.Wait();
                if (stopping) return;
                var canvas = surface.Canvas;
                canvas.Save();
                canvas.ClipRect(strip);
                try
                {
                    owner.Paint(canvas, ink);
                }
                finally
                {
                    canvas.Restore();
                    Interlocked.Decrement(ref owner.unfinished);
                }
            }
        }
    }
}
