using Game;

namespace Config;

// What a table or setting field names, so that the content check follows every field that names something.

/// <summary>Holds the path of a resource of this kind.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ResourceAttribute(Type kind) : Attribute
{
    public Type Kind { get; } = kind;
}

/// <summary>Holds the id or key of rows of the resource table.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ModelAttribute : Attribute
{
    /// <summary>Zero or less means none.</summary>
    public bool Optional { get; init; }
}

/// <summary>Holds the name of a clip that every model of this kind plays.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class ClipAttribute(ResType of) : Attribute
{
    public ResType Of { get; } = of;
}

/// <summary>Holds the name of a walk.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WalkAttribute : Attribute;

/// <summary>Holds a key of the translation table.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TextAttribute : Attribute;

/// <summary>Holds the path of a node of the zoo scene.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ScenePathAttribute : Attribute;
