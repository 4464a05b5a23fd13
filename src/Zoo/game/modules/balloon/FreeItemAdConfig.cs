namespace Game;

/// <summary>The resource from which the balloon module takes its balloon.</summary>
public sealed record FreeItemAdConfig(Node balloonTmpl);
