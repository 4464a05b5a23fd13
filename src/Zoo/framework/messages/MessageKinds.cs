namespace Vantro.MessageCenter;

/// <summary>A message class that always carries the one id <see cref="ID"/>, so that it is subscribed by its type alone.</summary>
public interface IFixedIdMessage
{
    static abstract int ID { get; }
}

/// <summary>A message class whose id is chosen by the sender: the class serves a family of ids, each subscribed by name.</summary>
public interface IVariableIdMessage;
