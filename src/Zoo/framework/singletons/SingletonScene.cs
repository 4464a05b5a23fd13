namespace Vantro.Common;

/// <summary>A behaviour of which the scene has one. The instance is the last one created, and none before that or after its end.</summary>
public abstract class SingletonScene<T> : Behaviour where T : SingletonScene<T>
{
    static T? s_Instance;

    static SingletonScene() => Statics.OnReset(DestroyInstance);

    public static T? GetInstance() => s_Instance;

    public static void DestroyInstance() => s_Instance = null;

    protected override void OnCreate() => s_Instance = (T)this;

    protected override void OnDestroy() => DestroyInstance();
}
