namespace Vantro.MessageCenter;

/// <summary>Queues messages and, when drained, hands each to the handlers of its id in the order of their registration.</summary>
public sealed class ActionMessageCenter
{
    readonly Queue<Message> messages = [];
    readonly Dictionary<int, List<ActionMessage>> executorDic = [];
    readonly List<ActionMessage> removeExecutors = [];

    /// <summary>Told the id of a message for which nobody has ever registered.</summary>
    public Action<int>? callbackNotFoundMessage;

    /// <summary>The registrations in force, over all ids.</summary>
    public int HandlerCount => executorDic.Values.Sum(entries => entries.Count(entry => entry.isVaild));

    /// <summary>A handler is listed once; one that was unregistered but not yet removed keeps its old place.</summary>
    public void Regist(int messageID, Action<Message> executor)
    {
        if (!executorDic.TryGetValue(messageID, out var entries))
            executorDic[messageID] = entries = [];

        if (Find(entries, executor) is not { } entry)
            entries.Add(entry = ActionMessage.pool.New());
        entry.Init(true, executor);
    }

    /// <summary>Only marks the entry, so it is safe during a dispatch; the next dispatch of the id removes it.</summary>
    public void UnRegist(int messageID, Action<Message> executor)
    {
        if (executorDic.TryGetValue(messageID, out var entries) && Find(entries, executor) is { } entry)
            entry.isVaild = false;
    }

    public void Send(Message msg) => messages.Enqueue(msg);

    /// <summary>Drains the queue, including what the handlers send meanwhile. Not to be called from a handler.</summary>
    public void Tick()
    {
        while (messages.TryDequeue(out var message))
        {
            if (executorDic.TryGetValue(message.messageID, out var entries))
                Dispatch(message, entries);
            else
                callbackNotFoundMessage?.Invoke(message.messageID);
        }
    }

    /// <summary>
    /// Removes every unregistered entry now. One whose id is rarely sent would otherwise keep its listener alive, and with it
    /// the scene that the listener belonged to. Not to be called from a handler.
    /// </summary>
    public void RemoveUnregistered()
    {
        foreach (var entries in executorDic.Values)
        {
            for (int i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].isVaild)
                    continue;
                ActionMessage.pool.Delete(entries[i]);
                entries.RemoveAt(i);
            }
        }
    }

    void Dispatch(Message message, List<ActionMessage> entries)
    {
        removeExecutors.Clear();

        // By index: a handler registered on the way is called too.
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i] is { isVaild: true, executor: { } executor })
                executor(message);
            else
                removeExecutors.Add(entries[i]);
        }
        message.Release();

        foreach (var entry in removeExecutors)
        {
            // A later handler may have registered it again.
            if (entry.isVaild)
                continue;
            entries.Remove(entry);
            ActionMessage.pool.Delete(entry);
        }
    }

    static ActionMessage? Find(List<ActionMessage> entries, Action<Message> executor)
    {
        foreach (var entry in entries)
        {
            // Comparing receivers first spares nearly all of the slower delegate comparisons.
            if (entry.executor?.Target == executor.Target && entry.executor == executor)
                return entry;
        }
        return null;
    }
}
