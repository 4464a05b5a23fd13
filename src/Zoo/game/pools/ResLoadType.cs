namespace Game;

/// <summary>What the seed of a pool is made from: the resource table's <c>loadtype</c> column.</summary>
public enum ResLoadType { OnlyTemplate = 1, TemplateAndTexture }
