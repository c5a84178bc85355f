namespace Dulcivor.Desktop;

/// <summary>
/// Where pictures and sounds are made beside the game. Nothing runs until the window has shown its first frame,
/// and then on at most a quarter of the machine's cores, so that the game's thread and the display's find theirs free.
/// </summary>
public static class Background
{
    static readonly TaskScheduler FewCores =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4)).ConcurrentScheduler;

    static readonly TaskCompletionSource FirstFrameShown = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public static Task<T> Run<T>(Func<T> work) =>
        FirstFrameShown.Task.ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None, FewCores);

    public static Task Run(Action work) =>
        FirstFrameShown.Task.ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None, FewCores);

    /// <summary>Lets the work begin; the window calls it once its first frame is out.</summary>
    public static void Begin() => FirstFrameShown.TrySetResult();
}
