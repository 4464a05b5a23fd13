using System.Collections;
using System.Reflection;

namespace Vantro.MessageCenter;

/// <summary>A message lives from its sending to the end of its dispatch and is then reused: handlers copy what they need.</summary>
public abstract class Message : IObjectPoolable
{
    public int messageID;

    public virtual void OnRecovery() { }

    public virtual void OnDeathToPool() { }

    /// <summary>Returns the message to the pool of its class.</summary>
    public abstract void Release();

    /// <summary>The class name and the payload as name=value pairs, for logs.</summary>
    public override string ToString()
    {
        var payload = GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => field.Name != nameof(messageID))
            .Select(field => FormattableString.Invariant($" {field.Name}={Describe(field.GetValue(this))}"));
        return GetType().Name + string.Join(',', payload);
    }

    static object? Describe(object? value) => value is IList list ? $"[{string.Join("; ", list.Cast<object>())}]" : value;
}
