using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>
/// Particles on a page: copies of a sprite that start anew whenever the widget becomes active. Their positions (from its middle,
/// y down) and sizes are in canvas units, and they turn by the z of their angles.
/// </summary>
public sealed class Sparkles : Widget
{
    readonly Sprite sprite;
    readonly ParticleMotion motion;
    double startedAt;
    int burst;

    public Sparkles(string name, Sprite sprite, ParticleMotion motion) : base(name)
    {
        (this.sprite, this.motion) = (sprite, motion);
        Add(new Starter());
    }

    public int Count { get; init; } = 1;

    /// <summary>Seconds that each particle lives.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>Seconds before the first particle is born.</summary>
    public float StartDelay { get; init; }

    /// <summary>Seconds over which the births are spread; equal to <see cref="Lifetime"/> for an even stream.</summary>
    public float Stagger { get; init; }

    public bool Loops { get; init; }

    public void Play() => (startedAt, burst) = (Time.RealNow + StartDelay, Time.FrameCount);

    protected override void Paint(IPainter painter)
    {
        for (int i = 0; i < Count; i++)
        {
            double lives = (Time.RealNow - startedAt - Stagger * i / Count) / Lifetime;
            if (lives < 0 || lives >= 1 && !Loops)
                continue;
            var particle = motion(new ParticleSeed(i, burst + (int)lives), (float)(lives % 1));
            var local = Matrix3x2.CreateScale(particle.Size / sprite.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Turn.Z));
            local.Translation = Area.Center + particle.Position.AsVector2();
            painter.Place(local * ToScreen, PaintedOpacity);
            painter.DrawSprite(sprite, Rect.Around(Vector2.Zero, sprite.Size), particle.Tint);
        }
    }

    sealed class Starter : Component
    {
        protected override void OnEnable() => ((Sparkles)Node).Play();
    }
}
