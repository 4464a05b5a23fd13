using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// Copies a tree field by field. References into the tree are pointed at the copies, arrays and lists are duplicated, and event
/// listeners are left behind. Any other object is shared, so a component makes its mutable helpers in OnCreate.
/// </summary>
public static class Cloner
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsToMend = [];

    /// <summary>An inert copy under the same name; <see cref="Scene.Spawn"/> makes a live one.</summary>
    public static T Clone<T>(this T original) where T : Node
    {
        Dictionary<SceneItem, SceneItem> copies = [];
        var root = CopyTree(original, copies);
        foreach (var copy in copies.Values)
        {
            foreach (var field in fieldsToMend.GetOrAdd(copy.GetType(), FindFieldsToMend))
                field.SetValue(copy, Mend(field.GetValue(copy), copies));
        }
        foreach (var copy in copies.Values)
            copy.OnCloned();
        return (T)root;
    }

    static Node CopyTree(Node original, Dictionary<SceneItem, SceneItem> copies)
    {
        var copy = (Node)(copies[original] = original.ShallowCopy());
        foreach (var component in original.Components.Where(component => !component.IsDestroyed))
            copy.Add((Component)(copies[component] = component.ShallowCopy()));
        foreach (var child in original.Where(child => !child.IsDestroyed))
            copy.Add(CopyTree(child, copies));
        return copy;
    }

    static object? Mend(object? value, Dictionary<SceneItem, SceneItem> copies)
    {
        switch (value)
        {
            case SceneItem item:
                return copies.GetValueOrDefault(item, item);
            case IList list:
                var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
                for (int i = 0; i < copy.Count; i++)
                    copy[i] = Mend(copy[i], copies);
                return copy;
            case Delegate:
                return null;
            default:
                return value;
        }
    }

    static FieldInfo[] FindFieldsToMend(Type type)
    {
        if (type == typeof(Node) || type == typeof(Component))
            return [];
        var own = type.GetFields(Declared).Where(field => HoldsTreeState(field.FieldType) || type.GetEvent(field.Name, Declared) is not null);
        return [.. own, .. FindFieldsToMend(type.BaseType!)];
    }

    static bool HoldsTreeState(Type type) =>
        type.IsAssignableTo(typeof(SceneItem)) || type.IsSZArray || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
