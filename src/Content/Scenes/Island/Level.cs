namespace Content.Scenes;

/// <summary>The heights of the flat layers of the ground, far enough apart not to flicker.</summary>
static class Level
{
    public const float Sea = -1;
    public const float Lawn = -0.15f;
    public const float Kerb = -0.12f;
    public const float Paving = -0.09f;

    /// <summary>Asphalt, and the odd stones in the paving.</summary>
    public const float Road = -0.06f;

    public const float Marking = -0.03f;
}
