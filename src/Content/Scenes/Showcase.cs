using Content.Buildings;

namespace Content.Scenes;

/// <summary>A camera that draws one animal on a grassy stand into a picture for a page.</summary>
static class Showcase
{
    const float Pitch = 14, Distance = 30;

    /// <summary>The animal's yaw on the stand: nearly facing the camera, and turning toward it.</summary>
    const float Facing = 125;

    /// <param name="slot">Each showcase stands in a place of its own, far below the island.</param>
    public static Node Camera(string name, int slot)
    {
        var level = Space.Euler(-Pitch, 0, 0);
        var top = new Vector3(0, -3, Distance);
        var stand = ShowcaseStand.Build();
        (stand.Name, stand.LocalPosition, stand.LocalRotation) = ("Stand", top, level);
        return new Node(name)
        {
            Active = false,
            LocalPosition = new Vector3(200 * slot, -3000, 0),
            // Looks the way the sunlight falls, more or less, so that the near side is lit.
            LocalRotation = Space.Euler(Pitch, -60, 0),
            Components =
            [
                new Camera
                {
                    IsOrthographic = true,
                    OrthographicSize = 6.2f,
                    Far = 2 * Distance,
                    Background = Rgba.Clear,
                    TargetSize = new(768),
                },
                new ShowAnimelCamera(),
            ],
            Children = [stand, new Node("Plane") { LocalPosition = top, LocalRotation = level * Space.Yaw(Facing) }],
        };
    }
}
