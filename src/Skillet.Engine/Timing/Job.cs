namespace Skillet.Engine.Timing;

/// <summary>Work that is ticked until it is done, disposed, or its owner is destroyed.</summary>
public abstract class Job(IDestroyable? owner) : IDisposable
{
    private bool isStopped;

    public bool IsDone => isStopped || owner is { IsDestroyed: true };

    internal IDestroyable? Owner => owner;

    /// <summary>Jobs wait for the frame after this one, so that none is ticked twice in its first frame.</summary>
    internal long FirstFrame { get; set; }

    public void Stop() => isStopped = true;

    void IDisposable.Dispose() => Stop();

    internal void Run()
    {
        try
        {
            Tick();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Failure(owner, exception);
        }
    }

    private protected abstract void Tick();
}

/// <summary>Jobs that are ticked in the order they were added.</summary>
internal sealed class JobList
{
    private readonly List<Job> jobs = [];

    public IReadOnlyList<Job> Jobs => jobs;

    public T Add<T>(T job, bool mayRunThisFrame = false)
        where T : Job
    {
        job.FirstFrame = Clock.FrameCount + (mayRunThisFrame ? 0 : 1);
        jobs.Add(job);
        return job;
    }

    public void Run()
    {
        var frame = Clock.FrameCount;
        for (int i = 0, count = jobs.Count; i < count; i++)
            if (!jobs[i].IsDone && jobs[i].FirstFrame <= frame)
                jobs[i].Run();
        jobs.RemoveAll(static job => job.IsDone);
    }
}
