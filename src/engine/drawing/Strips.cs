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

    // What becomes of each strip. A worker can be late to wake, or wake late from the last picture: it takes only a waiting
    // strip, and what is left waiting when this thread is done with its own, this thread draws.
    const int Waiting = 0, Taken = 1, Done = 2;

    readonly int count = Math.Min(Environment.ProcessorCount, MostStrips);
    readonly SKRectI[] rows = new SKRectI[MostStrips];
    readonly int[] states = [.. Enumerable.Repeat(Done, MostStrips)];
    Worker[] workers = [];
    SKCanvas? target;
    SKPixmap? memory;

    /// <summary>The operation in hand, which every worker reads and none changes while a strip is waiting or taken.</summary>
    SKColor colour;
    SKBlendMode blend;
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

        (colour, blend) = (ink.Color, ink.BlendMode);
        for (var i = 0; i < count; i++) rows[i] = Strip(covered, i);
        // Setting the strips waiting publishes the operation to the workers.
        for (var i = 1; i < count; i++) Volatile.Write(ref states[i], Waiting);
        foreach (var worker in workers) worker.Wake();
        DrawHere(canvas, 0, ink);
        for (var i = 1; i < count; i++)
        {
            if (Interlocked.CompareExchange(ref states[i], Done, Waiting) == Waiting) DrawHere(canvas, i, ink);
        }
        // What is left is being drawn, so it is about to end.
        var spin = default(SpinWait);
        for (var i = 1; i < count; i++)
        {
            while (Volatile.Read(ref states[i]) != Done) spin.SpinOnce(sleep1Threshold: -1);
        }
        return true;
    }

    void DrawHere(SKCanvas canvas, int strip, SKPaint ink)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(rows[strip]);
        Paint(canvas, ink);
        canvas.Restore();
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
        [.. Enumerable.Range(1, count - 1).Select(first => new Worker(this, first, SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes)))];

    sealed class Worker : IDisposable
    {
        readonly Strips owner;
        readonly int first;
        readonly SKSurface surface;
        readonly SKPaint ink = new();
        readonly SemaphoreSlim go = new(0);
        readonly Thread thread;
        volatile bool stopping;

        public Worker(Strips owner, int first, SKSurface surface)
        {
            (this.owner, this.first, this.surface) = (owner, first, surface);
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

        void Run()
        {
            var others = owner.count - 1;
            while (true)
            {
                go.Wait();
                if (stopping) return;
                // Each worker begins with a strip of its own, then helps with any that still wait.
                for (var step = 0; step < others; step++)
                {
                    var strip = 1 + (first - 1 + step) % others;
                    if (Interlocked.CompareExchange(ref owner.states[strip], Taken, Waiting) == Waiting) Draw(strip);
                }
            }
        }

        void Draw(int strip)
        {
            (ink.Color, ink.BlendMode) = (owner.colour, owner.blend);
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ClipRect(owner.rows[strip]);
            try
            {
                owner.Paint(canvas, ink);
            }
            finally
            {
                canvas.Restore();
                Volatile.Write(ref owner.states[strip], Done);
            }
        }
    }
}
