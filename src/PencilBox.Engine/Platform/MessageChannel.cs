using System.Collections.Concurrent;
using System.Reflection;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Platform;

/// <summary>
/// Messages to the main thread, delivered at the start of a frame. The host may send from any thread; each of its
/// messages reaches, at the start of the next frame, every component of the named active object that has a
/// public method of that name taking one string. Work too long for a frame (a search) runs on a worker thread
/// with <see cref="Run{T}"/>, and its answer comes back the same way. Whatever is sent or started during
/// delivery waits for the frame after.
/// </summary>
public sealed class MessageChannel
{
    private readonly ConcurrentQueue<(string ObjectName, string Method, string Message)> pending = new();
    private readonly List<RunningWork> running = new();
    private readonly SceneManager scenes;

    public MessageChannel(SceneManager scenes)
    {
        this.scenes = scenes;
    }

    /// <summary>Host messages waiting and background work not yet answered; while any is, frames go on.</summary>
    public int PendingCount => pending.Count + running.Count;

    /// <summary>How many pieces of background work have been started so far.</summary>
    public long WorkStarted { get; private set; }

    /// <summary>
    /// When true, each frame first waits for the work started before it, so every answer arrives exactly one frame
    /// after its start, the same in every run (headless and fixed-step hosts); otherwise an answer arrives at the
    /// first frame that starts after the work ended.
    /// </summary>
    public bool WaitForWork { get; set; }

    /// <summary>
    /// Runs <paramref name="work"/> on a worker thread and hands its result to <paramref name="answer"/> on the main
    /// thread at the start of a later frame, unless the work was cancelled first. The work must not touch scene
    /// objects or anything else the main thread uses; a failure is reported like any other and has no answer.
    /// Call from the main thread.
    /// </summary>
    public BackgroundWork Run<T>(string name, Func<CancellationToken, T> work, Action<T> answer)
    {
        ArgumentNullException.ThrowIfNull(work);
        ArgumentNullException.ThrowIfNull(answer);
        var handle = new BackgroundWork(name);
        var token = handle.Token;
        var task = Task.Run(() => work(token), token);
        running.Add(new RunningWork(handle, task, () => answer(task.Result)));
        WorkStarted++;
        return handle;
    }

    public void Send(string objectName, string method, string message)
    {
        ArgumentNullException.ThrowIfNull(objectName);
        ArgumentNullException.ThrowIfNull(method);
        pending.Enqueue((objectName, method, message ?? ""));
    }

    /// <summary>Delivers what was sent before this call, then the answers of finished work; the scene manager runs it once per frame.</summary>
    public void DeliverPending()
    {
        for (var count = pending.Count; count > 0 && pending.TryDequeue(out var item); count--)
        {
            Deliver(item.ObjectName, item.Method, item.Message);
        }

        foreach (var work in running.ToArray())
        {
            if (!work.Handle.IsCancelled && !work.Task.IsCompleted && !WaitForWork)
            {
                continue;
            }

            running.Remove(work);
            Answer(work);
        }
    }

    private void Answer(RunningWork work)
    {
        var where = $"background work \"{work.Handle.Name}\"";
        try
        {
            if (!work.Handle.IsCancelled)
            {
                // Waiting on the handle, not the task: a task not yet begun would otherwise run here, on the main thread.
                ((IAsyncResult)work.Task).AsyncWaitHandle.WaitOne();
                work.Task.Wait();
            }
        }
        catch (AggregateException error) when (error.InnerException is not OperationCanceledException)
        {
            work.Handle.IsFinished = true;
            scenes.ReportError(error.InnerException!, where);
            return;
        }
        catch (AggregateException)
        {
            // Cancelled from inside: nothing to answer.
        }

        work.Handle.IsFinished = true;
        if (work.Handle.IsCancelled || !work.Task.IsCompletedSuccessfully)
        {
            return;
        }

        try
        {
            work.Deliver();
        }
        catch (Exception error)
        {
            scenes.ReportError(error, "the answer of " + where);
        }
    }

    private void Deliver(string objectName, string method, string message)
    {
        var target = scenes.DrawRoots()
            .SelectMany(root => root.SelfAndDescendants().Skip(1))
            .FirstOrDefault(o => o.Name == objectName && o.ActiveInHierarchy);
        if (target is null)
        {
            Log.Warning($"host message {method}: no active scene object \"{objectName}\"; the message is dropped");
            return;
        }

        var delivered = false;
        foreach (var component in target.Components.ToArray())
        {
            if (Receiver(component, method) is { } receiver)
            {
                delivered = true;
                Invoke(receiver, component, message, $"host message {method} to \"{objectName}\"");
            }
        }

        if (!delivered)
        {
            Log.Warning($"host message {method}: no component of \"{objectName}\" has a method {method}(string); the message is dropped");
        }
    }

    private sealed record RunningWork(BackgroundWork Handle, Task Task, Action Deliver);

    private static MethodInfo? Receiver(Component component, string method) =>
        component.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, [typeof(string)]);

    private void Invoke(MethodInfo receiver, Component component, string message, string where)
    {
        try
        {
            receiver.Invoke(component, [message]);
        }
        catch (TargetInvocationException error) when (error.InnerException is not null)
        {
            scenes.ReportError(error.InnerException, where);
        }
    }
}
