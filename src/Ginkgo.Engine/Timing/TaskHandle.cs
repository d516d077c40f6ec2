namespace Ginkgo.Engine;

public enum TaskState
{
    Waiting,
    Running,
    Finished,
    Cancelled,
}

/// <summary>A started timed task. Cancelling it while its step runs lets that step finish first.</summary>
public sealed class TaskHandle
{
    internal readonly IEnumerator<float> Body;
    internal long Due;

    internal TaskHandle(IEnumerator<float> body) => Body = body;

    /// <summary>A task that was refused before its first step: it is released at once and never runs.</summary>
    internal static TaskHandle NotStarted(IEnumerator<float> body)
    {
        body.Dispose();
        return new TaskHandle(body) { State = TaskState.Cancelled };
    }

    public TaskState State { get; internal set; } = TaskState.Waiting;

    public bool IsRunning => State is TaskState.Waiting or TaskState.Running;

    public void Cancel()
    {
        if (State is TaskState.Finished or TaskState.Cancelled) return;
        State = TaskState.Cancelled;
        if (Body is IDisposable d && !_stepping) d.Dispose();
    }

    internal bool _stepping;
}
