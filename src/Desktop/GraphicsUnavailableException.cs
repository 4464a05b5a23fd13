namespace Desktop;

/// <summary>This machine can't show the game; the message says why in one line.</summary>
public sealed class GraphicsUnavailableException(string reason) : Exception(reason.ReplaceLineEndings(" "));
