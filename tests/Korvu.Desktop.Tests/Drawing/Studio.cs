/*
 * Lets tests on any thread draw through one photographer. Photograph queues a job and waits, the
 * worker thread runs it and writes a picture file, and the caller reads that file back. The file
 * name is reused, so calls must not overlap; sharing one xUnit collection keeps the tests from
 * running in parallel.
 */
using System.Collections.Concurrent;
using Korvu.Desktop.Drawing;
using Korvu.Desktop.Pictures;
using Korvu.Engine.Scenes;
using Korvu.Harness;

namespace Korvu.Desktop.Tests.Drawing;

/// <summary>Keeps the process's one photographer on a thread of its own, since OpenGL is bound to a thread.</summary>
public sealed class Studio : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly BlockingCollection<Task> jobs = [];
    private readonly Lazy<Photographer> photographer;

    public Studio()
    {
        // Lazy, so that the first job creates the photographer on the worker thread and not on the
        // constructor's.
        photographer = new(() => new Photographer(new PictureLibrary(Assets.Folder, Errors)));
        new Thread(RunJobs) { IsBackground = true }.Start();
    }

    /// <summary>What the renderer has complained of.</summary>
    public StringWriter Errors { get; } = new();

    public Snapshot Photograph(Stage stage, int width = 1280, int height = 720)
    {
        var job = new Task(() => photographer.Value.Save(stage, folder.PathOf("photograph.png"), width, height));
        jobs.Add(job);
        // Rethrows a failure of the job in the calling test, unwrapped.
        job.GetAwaiter().GetResult();
        return Snapshot.OfPng(folder.PathOf("photograph.png"));
    }

    public void Dispose()
    {
        jobs.CompleteAdding();
        folder.Dispose();
    }

    private void RunJobs()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            // An exception is kept in the task, so the loop goes on to the next job.
            job.RunSynchronously();
        }
    }

    [CollectionDefinition(nameof(Studio))]
    public sealed class Users : ICollectionFixture<Studio>;
}
