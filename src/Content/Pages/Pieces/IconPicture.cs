using Engine.Drawing;
using Engine.Widgets;

namespace Content.Pages;

/// <summary>A picture of the sprite at a resource path.</summary>
public sealed class IconPicture(string name, string path)
    : Picture(name, Resources.Load<Sprite>(path) ?? throw new KeyNotFoundException($"There is no sprite \"{path}\"."));
