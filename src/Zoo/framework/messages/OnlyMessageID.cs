namespace Vantro.MessageCenter;

/// <summary>A message that carries nothing but its id.</summary>
public sealed class OnlyMessageID : PooledMessage<OnlyMessageID>;
