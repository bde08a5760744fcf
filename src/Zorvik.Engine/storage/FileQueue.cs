namespace Zorvik.Engine;

/// <summary>Runs file jobs one after another on a worker thread, and answers reads from the changes still waiting.</summary>
internal sealed class FileQueue : IDisposable
{
    private readonly IFileStore store = Runtime.Current.Get<IFileStore>();
    private readonly Queue<Action> jobs = new();
    private readonly Dictionary<string, PendingChange> pending = [];
    private readonly Lock state = new();
    private readonly Lock disk = new();
    private bool hasWorker;

    public bool Exists(string path) => FindPending(path) is { } change ? change.Content is not null : store.Exists(path);

    public byte[]? Read(string path) => FindPending(path) is { } change ? change.Content : store.Read(path);

    public IReadOnlyList<string> List(string folder)
    {
        lock (state)
        {
            var waiting = pending.Keys.Where(path => path == $"{folder}/{Path.GetFileName(path)}");
            return [.. store.List(folder).Union(waiting).Where(Exists)];
        }
    }

    /// <summary>Replaces a file, or deletes it when the content is null.</summary>
    public Task Change(string path, byte[]? content)
    {
        var change = new PendingChange(path, content);
        lock (state)
            pending[path] = change;
        return Run(_ => Apply(change));
    }

    public Task Run(Action<IFileStore> job) => Run(files =>
    {
        job(files);
        return true;
    });

    public Task<T> Run<T>(Func<IFileStore, T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                done.SetResult(job(store));
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }

    /// <summary>Runs a job on the calling thread, after all the jobs that are waiting.</summary>
    public T RunNow<T>(Func<IFileStore, T> job)
    {
        lock (disk)
        {
            Flush();
            return job(store);
        }
    }

    public void Flush()
    {
        lock (disk)
        {
            while (NextJob() is { } job)
                job();
        }
    }

    public void Dispose() => Flush();

    private void Enqueue(Action job)
    {
        lock (state)
        {
            jobs.Enqueue(job);
            if (hasWorker)
                return;
            hasWorker = true;
        }

        _ = Background.Run(Flush);
    }

    private Action? NextJob()
    {
        lock (state)
        {
            if (jobs.TryDequeue(out var job))
                return job;
            hasWorker = false;
            return null;
        }
    }

    private void Apply(PendingChange change)
    {
        try
        {
            if (change.Content is null)
                store.Delete(change.Path);
            else
                store.Write(change.Path, change.Content);
        }
        finally
        {
            lock (state)
            {
                if (FindPending(change.Path) == change)
                    pending.Remove(change.Path);
            }
        }
    }

    private PendingChange? FindPending(string path)
    {
        lock (state)
            return pending.GetValueOrDefault(path);
    }

    private sealed class PendingChange(string path, byte[]? content)
    {
        public string Path => path;

        public byte[]? Content => content;
    }
}
