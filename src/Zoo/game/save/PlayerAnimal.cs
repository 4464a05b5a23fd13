using System.Globalization;
using Config;

namespace Game;

public enum AnimalState { NoneOwn, StayOpen, AlreadyOpen }

public sealed class LittleAnimal
{
    public AnimalState animalState { get; set; }

    public int animalLevel { get; set; }

    /// <summary>The actor that is this animal in the zoo as loaded now.</summary>
    public int animalEntityID { get; set; }
}

/// <summary>Which animals the player owns: two parallel lists with an entry for every row of the animal table.</summary>
public sealed class PlayerAnimal
{
    public PlayerAnimal() => InitPlayerAnimalDic();

    public List<string> animalID { get; set; } = [];

    public List<LittleAnimal> littleAnimalList { get; set; } = [];

    public int playerAnimalsNumber { get; set; }

    /// <summary>The sum of every animal's level.</summary>
    public int playerAllAnimalsLevel { get; set; }

    public LittleAnimal getPlayerAnimalCell(string id) => littleAnimalList[animalID.IndexOf(id)];

    public LittleAnimal getPlayerAnimalCell(int id) => getPlayerAnimalCell(id.ToString(CultureInfo.InvariantCulture));

    public int GetAnimalEntityID(int animalID) => getPlayerAnimalCell(animalID).animalEntityID;

    public void SetPlayerAnimalDataStayOpen(int id) => getPlayerAnimalCell(id).animalState = AnimalState.StayOpen;

    /// <summary>Notes the actor that the animal has been given, as at every load, and counts the animal if it is new.</summary>
    public void SetPlayerAnimalDataAlreadyOpen(int id, int entityID)
    {
        var animal = getPlayerAnimalCell(id);
        animal.animalEntityID = entityID;
        if (animal.animalLevel > 0)
            return;
        animal.animalState = AnimalState.AlreadyOpen;
        playerAnimalsNumber++;
        SetPlayerAnimalLevelData(id);
    }

    /// <summary>Raises the animal by one level.</summary>
    public void SetPlayerAnimalLevelData(int id)
    {
        getPlayerAnimalCell(id).animalLevel++;
        playerAllAnimalsLevel++;
    }

    void InitPlayerAnimalDic()
    {
        foreach (string key in animalupConfig.getInstace().AllData.Keys)
        {
            animalID.Add(key);
            littleAnimalList.Add(new LittleAnimal());
        }
    }
}
