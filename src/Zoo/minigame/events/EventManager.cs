/*
 * Carries messages by name between the mini game's pages and its level, so that neither needs a
 * reference to the other. Add takes a delegate apart into method and target and files them in
 * FuncDict under a string key; Remove builds an equal entry to find them again. The Trigger
 * overloads pack their arguments into an array for TriggerFinal, which calls the handlers by
 * reflection before it returns. Whoever adds a handler has to remove it, as FuncDict keeps its
 * target reachable until then or until a reset.
 */
using System.Reflection;

namespace LittleGame;

/// <summary>One handler on the bus. Two are equal when they are the same method of the very same object.</summary>
public readonly record struct Events(MethodInfo info, object? Target, int ParamCount)
{
    public bool Equals(Events other) => info == other.info && ReferenceEquals(Target, other.Target) && ParamCount == other.ParamCount;

    /// <summary>
    /// Leaves the target out, so that its own GetHashCode, which may change with its contents,
    /// plays no part. The same method on two objects merely collides, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(info, ParamCount);

    /// <summary>
    /// A handler's exception reaches the code that triggered as itself, not inside a
    /// TargetInvocationException, and the handlers after it do not run.
    /// </summary>
    public void Trigger(object?[] objlist) => info.Invoke(Target, BindingFlags.DoNotWrapExceptions, binder: null, objlist, culture: null);
}

/// <summary>The mini game's own bus. A trigger at once runs, in order, the handlers of its name that take as many arguments.</summary>
public static class EventManager
{
    static EventManager() => Statics.OnReset(FuncDict.Clear);

    public static Dictionary<string, List<Events>> FuncDict { get; } = [];

    public static void Add(string key, Action handler) => Add(key, handler.Target, handler.Method, 0);

    public static void Add<T1>(string key, Action<T1> handler) => Add(key, handler.Target, handler.Method, 1);

    public static void Add<T1, T2>(string key, Action<T1, T2> handler) => Add(key, handler.Target, handler.Method, 2);

    public static void Add<T1, T2, T3>(string key, Action<T1, T2, T3> handler) => Add(key, handler.Target, handler.Method, 3);

    public static void Add<T1, T2, T3, T4>(string key, Action<T1, T2, T3, T4> handler) => Add(key, handler.Target, handler.Method, 4);

    public static void Add(string key, object? target, MethodInfo metod, int paramNum)
    {
        if (!FuncDict.TryGetValue(key, out var handlers))
            FuncDict[key] = handlers = [];
        // Duplicates are kept: a handler added twice runs twice a trigger, until a single Remove
        // takes both out.
        handlers.Add(new Events(metod, target, paramNum));
    }

    public static void Remove(string key, Action handler) => Remove(key, handler.Target, handler.Method, 0);

    public static void Remove<T1>(string key, Action<T1> handler) => Remove(key, handler.Target, handler.Method, 1);

    public static void Remove<T1, T2>(string key, Action<T1, T2> handler) => Remove(key, handler.Target, handler.Method, 2);

    public static void Remove<T1, T2, T3>(string key, Action<T1, T2, T3> handler) => Remove(key, handler.Target, handler.Method, 3);

    public static void Remove<T1, T2, T3, T4>(string key, Action<T1, T2, T3, T4> handler) => Remove(key, handler.Target, handler.Method, 4);

    /// <summary>Removes every registration of the handler under the name.</summary>
    public static void Remove(string key, object? target, MethodInfo method, int paramNum) =>
        FuncDict.GetValueOrDefault(key)?.RemoveAll(new Events(method, target, paramNum).Equals);

    public static void Trigger(string key) => TriggerFinal(key, []);

    public static void Trigger<T1>(string key, T1 t1) => TriggerFinal(key, [t1]);

    public static void Trigger<T1, T2>(string key, T1 t1, T2 t2) => TriggerFinal(key, [t1, t2]);

    public static void Trigger<T1, T2, T3>(string key, T1 t1, T2 t2, T3 t3) => TriggerFinal(key, [t1, t2, t3]);

    public static void Trigger<T1, T2, T3, T4>(string key, T1 t1, T2 t2, T3 t3, T4 t4) => TriggerFinal(key, [t1, t2, t3, t4]);

    public static void TriggerFinal(string key, object?[] objlist)
    {
        if (!FuncDict.TryGetValue(key, out var handlers))
            return;

        // By index: a handler may add and remove handlers.
        for (int i = 0; i < handlers.Count; i++)
        {
            // Only the number of arguments is matched: a trigger with one int passes over a
            // handler without parameters. Types are not compared here, so an argument that cannot
            // be converted makes the call throw.
            if (handlers[i].ParamCount == objlist.Length)
                handlers[i].Trigger(objlist);
        }
    }
}
