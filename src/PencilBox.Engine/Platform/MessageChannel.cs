using System.Collections.Concurrent;
using System.Reflection;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Platform;

/// <summary>
/// Messages from the host to scene objects. The host may send from any thread; each message is delivered on
/// the main thread at the start of the next frame to every component of the named active object that has a
/// public method of that name taking one string. Messages sent during delivery wait for the frame after.
/// </summary>
public sealed class MessageChannel
{
    private readonly ConcurrentQueue<(string ObjectName, string Method, string Message)> pending = new();
    private readonly SceneManager scenes;

    public MessageChannel(SceneManager scenes)
    {
        this.scenes = scenes;
    }

    public int PendingCount => pending.Count;

    public void Send(string objectName, string method, string message)
    {
        ArgumentNullException.ThrowIfNull(objectName);
        ArgumentNullException.ThrowIfNull(method);
        pending.Enqueue((objectName, method, message ?? ""));
    }

    /// <summary>Delivers what was sent before this call; the scene manager runs it once per frame.</summary>
    public void DeliverPending()
    {
        for (var count = pending.Count; count > 0 && pending.TryDequeue(out var item); count--)
        {
            Deliver(item.ObjectName, item.Method, item.Message);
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
