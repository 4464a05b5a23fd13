using Content.Kit;

namespace Content.Animals;

/// <summary>One look of a kind of animal. A kind is a subclass, and its properties are what sets its species apart.</summary>
abstract record Species(Rgba Coat, Rgba Pale)
{
    /// <summary>Relative to the others of its kind.</summary>
    public double Size { get; init; } = 1;

    /// <summary>Degrees round from its front and from above at which a picture shows best what it is.</summary>
    public virtual (float Yaw, float Pitch) BestSide => (34, 14);

    /// <summary>World units to a unit of <see cref="Shape"/>: every kind is drawn at much the same handy size.</summary>
    protected abstract double Scale { get; }

    /// <summary>Where the body tips when it rears or sits.</summary>
    protected abstract Vec3 Hips { get; }

    protected abstract Act[] Acts { get; }

    public Node Build(string name)
    {
        var m = new Puppet();
        using (m.Scaled(Scale * Size))
        using (m.Bend(Joint.Body, Hips))
            Shape(m);
        return m.Finish(name, (float)(Scale * Size), Acts);
    }

    protected abstract void Shape(Puppet m);
}
