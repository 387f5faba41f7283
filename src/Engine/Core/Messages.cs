using System.Collections.Concurrent;

namespace Puddlejumper.Engine;

/// <summary>A component that services can reach through the name of its object.</summary>
public interface IMessageReceiver
{
    /// <returns>Whether the method is one that this component knows.</returns>
    bool Receive(string method, string text);
}

/// <summary>Messages from services to named objects.</summary>
public static class Messages
{
    private static readonly ConcurrentQueue<(string Target, string Method, string Text)> Posted = new();

    /// <summary>Delivers at the start of the next frame. Any thread may post.</summary>
    public static void Post(string objectName, string method, string text) => Posted.Enqueue((objectName, method, text));

    /// <summary>Delivers at once, on the main thread.</summary>
    public static void Send(string objectName, string method, string text)
    {
        try
        {
            bool received = false;
            foreach (var receiver in World.Find(objectName)?.GetAll<IMessageReceiver>() ?? [])
                received |= receiver.Receive(method, text);
            if (!received)
                Log.Warning($"Nothing on '{objectName}' received the message '{method}'.");
        }
        catch (Exception e) when (Log.IsSurvivable(e))
        {
            Log.Exception(e);
        }
    }

    internal static void DeliverPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var message); left--)
            Send(message.Target, message.Method, message.Text);
    }

    internal static void Reset() => Posted.Clear();
}
