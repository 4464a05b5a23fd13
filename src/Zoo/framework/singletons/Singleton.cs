namespace Vantro.Common;

/// <summary>A plain object of which the process has one, created on first use.</summary>
public abstract class Singleton<T> : ISingleton where T : class, ISingleton, new()
{
    static T? s_Instance;

    static Singleton() => Statics.OnReset(DestroyInstance);

    public static T GetInstance()
    {
        if (s_Instance is null)
        {
            // Stored first, so that whatever Init calls finds this instance instead of making a second.
            s_Instance = new T();
            s_Instance.Init();
        }
        return s_Instance;
    }

    public static void DestroyInstance() => s_Instance = null;

    public virtual void Init() { }
}
