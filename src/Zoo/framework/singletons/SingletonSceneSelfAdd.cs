/*
 * Gives callers one live T: GetInstance returns it whatever name is passed, and uses the name only
 * to build and record a new host. Destroying the behaviour takes the host and its record along,
 * which frees the name.
 */
namespace Vantro.Common;

/// <summary>A behaviour that makes its own host node on first use. The host survives scene changes.</summary>
public abstract class SingletonSceneSelfAdd<T> : Behaviour where T : SingletonSceneSelfAdd<T>, new()
{
    static readonly Dictionary<string, Node> s_Objs = [];
    static T? s_Instance;

    static SingletonSceneSelfAdd() => Statics.OnReset(() =>
    {
        s_Objs.Clear();
        DestroyInstance();
    });

    public static T GetInstance(string objName)
    {
        if (s_Instance is { IsDestroyed: false })
            return s_Instance;
        if (s_Objs.ContainsKey(objName))
            throw new InvalidOperationException("用做单件组件的场景节点重名，请换一个节点名称");

        var host = s_Objs[objName] = Scene.Add(new Node(objName));
        Scene.Keep(host);
        return s_Instance = host.GetOrAdd<T>();
    }

    public static void DestroyInstance() => s_Instance = null;

    protected override void OnDestroy()
    {
        DestroyInstance();
        // Looked up by the node's current name, so a host must keep the name it was created with.
        if (s_Objs.Remove(Node.Name, out var host))
            host.Destroy();
    }
}
