using Config;
using Vantro;
using Vantro.Common;
using Vantro.MiniGame;

namespace Game.MiniGame;

/// <summary>One pool of scene objects for each resource id in use. The pools and their hidden seeds last for one load of the zoo.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    readonly Dictionary<int, SceneObjectPool> sceneObjectPools = [];

    public SceneObjectPool GetSceneObjectPool(int entityResType)
    {
        if (IsBelongSceneObjectPool(entityResType) is { } pool)
            return pool;

        var row = resourceConfig.getInstace().getCell(entityResType) ?? throw new KeyNotFoundException($"资源表没有这个资源 {entityResType}");
        return (ResLoadType)row.loadtype switch
        {
            ResLoadType.OnlyTemplate => LoadOnlyTemplate(row, entityResType),
            ResLoadType.TemplateAndTexture => TemplateAndTexture(row, entityResType),
            _ => throw new NotSupportedException($"没有这种加载类型{row.loadtype}"),
        };
    }

    /// <summary>The pool of that resource id if there is one already.</summary>
    public SceneObjectPool? IsBelongSceneObjectPool(int entityResType) => sceneObjectPools.GetValueOrDefault(entityResType);

    /// <summary>Hides an object and gives it back to its pool.</summary>
    public void Recycle(int entityResType, Node sceneObject)
    {
        var pool = IsBelongSceneObjectPool(entityResType)
            ?? throw new KeyNotFoundException($"No pool to recycle resource {entityResType}.");
        sceneObject.Position = Const.Invisible_Postion;
        pool.Delete(sceneObject);
    }

    /// <summary>Destroys the free objects and the seeds, and forgets the pools.</summary>
    public void Release()
    {
        foreach (var pool in sceneObjectPools.Values)
            pool.RecoveryAll();
        sceneObjectPools.Clear();
    }

    SceneObjectPool LoadOnlyTemplate(resourceCell row, int entityResType) => AddSceneObjectPool(row.templatepath, entityResType);

    SceneObjectPool TemplateAndTexture(resourceCell row, int entityResType) => AddSceneObjectAndTexturePool(row, entityResType);

    SceneObjectPool AddSceneObjectPool(string path, int entityResType, Action<Node>? prepare = null)
    {
        var seed = ResourceManager.GetInstance().LoadSceneObject(path, prepare);
        seed.Position = Const.Invisible_Postion;
        var pool = sceneObjectPools[entityResType] = new SceneObjectPool();
        pool.SetSeed(seed);
        return pool;
    }

    // Models carry their colours in their vertices, so a model's texture is a repainted copy of its mesh.
    SceneObjectPool AddSceneObjectAndTexturePool(resourceCell row, int entityResType)
    {
        var texture = ResourceManager.GetInstance().LoadObject<Mesh>(row.texturepath)
            ?? throw new KeyNotFoundException($"There is no texture \"{row.texturepath}\".");
        return AddSceneObjectPool(row.templatepath, entityResType, seed =>
            seed.GetAllInChildren<MeshView>().First(view => view.Mesh.Rig is not null).Mesh = texture);
    }
}
