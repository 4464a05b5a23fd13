using Game.MessageCenter;

namespace Game;

/// <summary>Tells the mini game which animals are unlocked: always the first variant of the first ten kinds.</summary>
public sealed class AnimalModule(int orderID) : ListeningModule(orderID)
{
    readonly List<Animal> unLockAnimals =
        [.. Enumerable.Range(0, 10).Select(kind => new Animal(animalID: 10101 + 100 * kind, animalLevel: 1, animalPartNum: 0))];

    protected override void Subscribe(Subscriptions messages) => messages.On(GameMessageDefine.GetUnlockAnimals, OnGetUnlockAnimals);

    void OnGetUnlockAnimals() => GetUnlockAnimalsReply.Send(unLockAnimals);
}
