using System.Collections.Concurrent;

namespace SlimeToy.Host;

/// <summary>
/// Rasterises drawings on other threads ahead of their first use, a few at a time, in the order they were asked for.
/// </summary>
internal sealed class RasterWorker
{
    // Some of what is asked for is never shown, so the oldest is given up.
    private const int MostJobs = 128;

    // A new scene's first frame asks for a hundred pictures or more, and the main thread draws any that no lane has
    // begun yet.
    private static readonly int Lanes = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private readonly List<Job> jobs = [];
    private readonly ConcurrentQueue<Job> waiting = new();
    private int running;
    private volatile bool isStopping;

    public void Start(Drawing drawing, int width, int height)
    {
        if (Find(drawing, width, height) is not null)
        {
            return;
        }

        if (jobs.Count == MostJobs)
        {
            jobs.RemoveAt(0);
        }

        var job = new Job(drawing, width, height);
        jobs.Add(job);
        waiting.Enqueue(job);
        if (TryTakeLane())
        {
            Task.Run(Work);
        }
    }

    /// <summary>As <see cref="Drawing.Rasterise"/>, but with the pixels made ahead, if they were asked for.</summary>
    public void Rasterise(Drawing drawing, Span<Color32> pixels, int width, int height, int stride)
    {
        if (!TryTake(drawing, pixels, width, height, stride))
        {
            drawing.Rasterise(pixels, width, height, stride);
        }
    }

    /// <summary>Copies the pixels made ahead, if they were asked for.</summary>
    public bool TryTake(Drawing drawing, Span<Color32> pixels, int width, int height, int stride)
    {
        if (Find(drawing, width, height) is not { } job)
        {
            return false;
        }

        jobs.Remove(job);
        for (var row = 0; row < height; row++)
        {
            job.Pixels.AsSpan(row * width, width).CopyTo(pixels[(row * stride)..]);
        }

        return true;
    }

    /// <summary>Waits for the drawings in hand, and skips the rest.</summary>
    public void Stop()
    {
        isStopping = true;
        SpinWait.SpinUntil(() => Volatile.Read(ref running) == 0);
    }

    private bool TryTakeLane()
    {
        if (Interlocked.Increment(ref running) <= Lanes)
        {
            return true;
        }

        Interlocked.Decrement(ref running);
        return false;
    }

    // A job that the main thread has begun is waited for here, and one that failed fails again where it is taken.
    private void Work()
    {
        do
        {
            while (!isStopping && waiting.TryDequeue(out var job))
            {
                try
                {
                    _ = job.Pixels;
                }
                catch (Exception)
                {
                    // The main thread meets the same failure when it takes the job, and reports it there.
                }
            }

            Interlocked.Decrement(ref running);
        }
        while (!waiting.IsEmpty && !isStopping && TryTakeLane());
    }

    private Job? Find(Drawing drawing, int width, int height)
    {
        foreach (var job in jobs)
        {
            if (job.Target == (drawing, width, height))
            {
                return job;
            }
        }

        return null;
    }

    private sealed class Job(Drawing drawing, int width, int height)
    {
        private readonly Lazy<Color32[]> pixels = new(() =>
        {
            var made = new Color32[width * height];
            drawing.Rasterise(made, width, height, width);
            return made;
        });

        public (Drawing, int, int) Target { get; } = (drawing, width, height);

        /// <summary>Made by whichever thread asks first. A drawing that fails throws for both.</summary>
        public Color32[] Pixels => pixels.Value;
    }
}
