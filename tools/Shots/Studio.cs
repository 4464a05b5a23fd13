using Desktop.Painting;
using Desktop.Rendering;
using Desktop.Windowing;
using Engine.Drawing;
using SkiaSharp;

namespace Tools.Shots;

/// <summary>A model on a sheet. To show a moment of a clip, give a clone whose player is on <see cref="ClipPlayer.Hold"/>.</summary>
public sealed record Exhibit(string Label, Node Model)
{
    /// <summary>The way the camera faces; by default it looks down a little at the model's front and right side.</summary>
    public Quaternion Angle { get; init; } = Space.Euler(22, 220, 0);

    /// <summary>Room around the model, as a share of its size.</summary>
    public float Margin { get; init; } = 0.08f;

    /// <summary>Lit as in the zoo; otherwise as on a page.</summary>
    public bool Outdoors { get; init; } = true;

    /// <summary>A copy of the template at <paramref name="path"/>.</summary>
    public static Exhibit Of(string path) => new(
        Path.GetFileName(path), Resources.Load<Node>(path)?.Clone() ?? throw new KeyNotFoundException($"There is no template \"{path}\"."));

    /// <summary>A copy of a template, held at one moment of a clip.</summary>
    public static Exhibit Of(string path, string clip, float phase)
    {
        var exhibit = Of(path);
        exhibit.Model.GetInChildren<ClipPlayer>()?.Hold(clip, phase);
        return exhibit with { Label = $"{exhibit.Label} {clip}" };
    }
}

/// <summary>Takes pictures through the real renderer and saves them as PNG files.</summary>
public sealed class Studio(GameWindow window, FrameRenderer renderer, string folder)
{
    public static readonly Vector2 Portrait = new(720, 1280), Wide = new(1600, 900);

    const int LabelHeight = 26;

    /// <summary>The languages that pages are shown in, each with its code; none for the usual few.</summary>
    public IReadOnlyList<(string Code, SystemLanguage Language)> Languages { get; init; } = [];

    static readonly Rgba backdrop = 0xCFE8C4;
    static readonly TextStyle labelStyle = new(16, Rgba.Black);

    /// <summary>The whole screen of the game that is running, at the size its host was given.</summary>
    public void Screenshot(string name)
    {
        using var picture = Take((int)Screen.Size.X, (int)Screen.Size.Y, target => renderer.Draw(target));
        Save(name, picture);
    }

    /// <summary>One tree of nodes from any point of view, with sun shadows.</summary>
    public void Picture(string name, Node model, View view, int height = 900)
    {
        using var picture = Take((int)(height * view.Aspect), height, target => renderer.Scene.Draw(model, view, target, backdrop, shadowed: true));
        Save(name, picture);
    }

    /// <summary>A labelled grid of models, each framed to fill its cell.</summary>
    public void Sheet(string name, IEnumerable<Exhibit> exhibits, int columns = 5, int cellWidth = 320, int cellHeight = 280)
    {
        var rows = exhibits.Chunk(columns).ToList();
        using var sheet = new SKBitmap(columns * cellWidth, rows.Count * (cellHeight + LabelHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (row, line) in rows.Index())
        {
            foreach (var (column, exhibit) in line.Index())
            {
                var view = View.Framing(exhibit.Model, exhibit.Angle, (float)cellWidth / cellHeight, exhibit.Margin);
                using var cell = Take(cellWidth, cellHeight, target => renderer.Scene.Draw(exhibit.Model, view, target, backdrop, exhibit.Outdoors));
                using var image = SKImage.FromBitmap(cell);
                var (x, y) = (column * cellWidth, row * (cellHeight + LabelHeight));
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
                string caption = $"{exhibit.Label} ({renderer.Scene.Triangles})";
                canvas.Translate(x, y + cellHeight);
                Artwork.DrawText(canvas, new TextBlock(caption, new Vector2(cellWidth, LabelHeight), labelStyle), labelStyle);
                canvas.ResetMatrix();
            }
        }
        Save(name, sheet);
    }

    SKBitmap Take(int width, int height, Action<Surface> draw)
    {
        using var target = new RenderTarget(window.Gl, width, height);
        draw(target.Surface);
        byte[] pixels = target.ReadPixels();
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var upright = picture.GetPixelSpan();
        for (int row = 0; row < height; row++)
            pixels.AsSpan(row * picture.RowBytes, picture.RowBytes).CopyTo(upright[((height - 1 - row) * picture.RowBytes)..]);
        return picture;
    }

    void Save(string name, SKBitmap picture)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(path);
    }
}
