using System.Collections;

namespace Engine.Drawing;

/// <summary>A drawing of figures, painted in order. It is rasterised when first shown, and must not change after that.</summary>
public sealed class VectorSprite(float width = 100, float height = 100) : Sprite(new Vector2(width, height)), IEnumerable<Figure>
{
    readonly List<Figure> figures = [];

    /// <summary>A border around the silhouette of the whole drawing, reaching its width outward, as on a sticker.</summary>
    public Stroke Border { get; init; }

    public void Add(Figure figure) => figures.Add(figure);

    public void Add(IEnumerable<Figure> more) => figures.AddRange(more);

    public void Add(Shape shape, Brush fill, Stroke stroke = default) => Add(new Figure(shape, fill, stroke));

    public void Add(Shape shape, Stroke stroke) => Add(new Figure(shape, Stroke: stroke));

    public IEnumerator<Figure> GetEnumerator() => figures.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
