/*
 * Holds the fixed data of the animals, one cell to an animal. InitData gives for a row only what
 * can't be worked out, and the private Add derives the rest from the id: quality, enclosure, model
 * and walking path. It then passes the finished cell to the two-argument Add inherited from Table.
 * An id therefore carries data, and renumbering an animal also moves it to another enclosure,
 * model or path. Values shared by all the animals sit in the record as get-only properties.
 */
using Engine.Drawing;

namespace Config;

/// <summary>An animal. Its id is 1GGVV: GG the kind, VV the variant.</summary>
/// <param name="animallvbase">How many levels into the game's price curves this animal's upgrades start.</param>
/// <param name="Dvalue">How many levels of those curves one animal level is worth.</param>
public sealed record animalupCell(
    [property: Text] string nametranslate, string nameremarks, int quality, int animalbuild, string open, float moveradius,
    [property: Resource(typeof(Sprite))] string icon, [property: Model] int resourceload, [property: Walk] string walkingpath, int animallvbase,
    float Dvalue)
{
    /// <summary>
    /// Built once from the constructor argument, so "Tiger_1" gives "Tiger_1_desc". A "with" copy
    /// that changes nametranslate would keep the old text, because initialisers don't run again for
    /// a copy.
    /// </summary>
    public string desctranslate { get; } = nametranslate + "_desc";
    /// <summary>
    /// This value and those below are the same for all rows: they are get-only and have no
    /// constructor parameter. To let one animal differ, turn the property into a parameter and pass
    /// it in the private Add.
    /// </summary>
    public int lvmax { get; } = 100;
    public int number { get; } = 1;
    public int sikllid { get; } = 5;
    /// <summary>
    /// Each cell creates its own array, and get-only protects the reference but not the elements.
    /// Record equality compares arrays by reference, so two cells built from the same arguments are
    /// not equal.
    /// </summary>
    public string[] outputbase { get; } = ["1", "2", "4", "8", "16"];
    public int[] upformula { get; } = [1, 2, 3, 4, 5];
    public float movespeed { get; } = 5;
    public float animalwanderspeed { get; } = 3;
    public int carrybuff { get; } = -1;
    [Model]
    public int levelupeffect { get; } = 9201;
}

/// <summary>Five variants of each of twenty kinds. The saved game relies on the order of the rows.</summary>
public sealed class animalupConfig : Table<animalupConfig, animalupCell>
{
    /// <summary>
    /// The order of the calls is data too: a row inserted between two others shifts the position of
    /// those after it.
    /// </summary>
    protected override void InitData()
    {
        // After the picture come the start level 1, the Dvalue 20 and the wander radius 12. All
        // three are bare numbers, so swapping the last two would still compile.
        Add(10101, "Tiger_1", "老虎1", "animal_001b", 1, 20, 12, open: "3");
        Add(10102, "Tiger_2", "老虎2", "animal_001c", 10, 20, 12);
        Add(10103, "Tiger_3", "老虎3", "animal_001d", 50, 20, 12);
        Add(10104, "Tiger_4", "老虎4", "animal_001e", 100, 19.5f, 12);
        Add(10105, "Tiger_5", "老虎5", "animal_001a", 300, 19, 12);

        // The steps within this kind match the tiger's: from the first start level, 41, the others
        // lie 9, 49, 99 and 299 higher, at 50, 90, 140 and 340. The Dvalue drops by 0.5 at variant
        // 4 and again at variant 5, so the later variants climb the curves a little more slowly.
        Add(10201, "Wolf_1", "狼1", "animal_008e", 41, 19.5f, 12, open: "3");
        Add(10202, "Wolf_2", "狼2", "animal_008b", 50, 19.5f, 12);
        Add(10203, "Wolf_3", "狼3", "animal_008d", 90, 19.5f, 12);
        Add(10204, "Wolf_4", "狼4", "animal_008c", 140, 19, 12);
        Add(10205, "Wolf_5", "狼5", "animal_008a", 340, 18.5f, 12);

        Add(10301, "Lion_1", "狮子1", "animal_003b", 81, 19, 12, open: "3");
        Add(10302, "Lion_2", "狮子2", "animal_003d", 90, 19, 12);
        Add(10303, "Lion_3", "狮子3", "animal_003a", 130, 19, 12);
        Add(10304, "Lion_4", "狮子4", "animal_003c", 180, 18.5f, 12);
        Add(10305, "Lion_5", "狮子5", "animal_003e", 380, 18, 12);

        Add(10401, "Bear_1", "熊1", "animal_004a", 181, 18.5f, 12, open: "3");
        Add(10402, "Bear_2", "熊2", "animal_004b", 190, 18.5f, 12);
        Add(10403, "Bear_3", "熊3", "animal_004c", 230, 18.5f, 12);
        Add(10404, "Bear_4", "熊4", "animal_004e", 280, 18, 12);
        Add(10405, "Bear_5", "熊5", "animal_004d", 480, 17.5f, 12);

        Add(10501, "Crocodile_1", "鳄鱼1", "animal_012a", 261, 18, 12, open: "3");
        Add(10502, "Crocodile_2", "鳄鱼2", "animal_012b", 270, 18, 12);
        Add(10503, "Crocodile_3", "鳄鱼3", "animal_012d", 310, 18, 12);
        Add(10504, "Crocodile_4", "鳄鱼4", "animal_012e", 360, 17.5f, 12);
        Add(10505, "Crocodile_5", "鳄鱼5", "animal_012c", 560, 17, 12);

        // Kinds 6 to 10 have a radius of 25, where the other kinds have 12.
        Add(10601, "Dinosaur_1", "兽脚龙1", "animal_016a", 451, 17, 25, open: "3");
        Add(10602, "Dinosaur_2", "兽脚龙2", "animal_016a", 460, 17, 25);
        Add(10603, "Dinosaur_3", "兽脚龙3", "animal_016a", 500, 17, 25);
        Add(10604, "Dinosaur_4", "兽脚龙4", "animal_016a", 550, 17, 25);
        Add(10605, "Dinosaur_5", "兽脚龙5", "animal_016a", 750, 17, 25);

        // The number in the name runs on through the five dinosaur kinds, so it is not the
        // variant: Dinosaur_6 is variant 1 of kind 7. Quality must come from the id, not from the
        // name.
        Add(10701, "Dinosaur_6", "蜥脚龙1", "animal_015b", 831, 12.5f, 25, open: "3");
        Add(10702, "Dinosaur_7", "蜥脚龙2", "animal_015e", 840, 12.5f, 25);
        Add(10703, "Dinosaur_8", "蜥脚龙3", "animal_015a", 880, 12.5f, 25);
        Add(10704, "Dinosaur_9", "蜥脚龙4", "animal_015c", 930, 12, 25);
        Add(10705, "Dinosaur_10", "蜥脚龙5", "animal_015d", 1130, 11.5f, 25);

        Add(10801, "Dinosaur_11", "角龙1", "animal_017b", 891, 12, 25);
        Add(10802, "Dinosaur_12", "角龙2", "animal_017e", 900, 12, 25);
        Add(10803, "Dinosaur_13", "角龙3", "animal_017a", 940, 12, 25);
        Add(10804, "Dinosaur_14", "角龙4", "animal_017d", 990, 11.5f, 25);
        Add(10805, "Dinosaur_15", "角龙5", "animal_017c", 1190, 11, 25);

        Add(10901, "Dinosaur_16", "剑龙1", "animal_018b", 971, 11.5f, 25, open: "3");
        Add(10902, "Dinosaur_17", "剑龙2", "animal_018c", 980, 11.5f, 25);
        Add(10903, "Dinosaur_18", "剑龙3", "animal_018d", 1020, 11.5f, 25);
        Add(10904, "Dinosaur_19", "剑龙4", "animal_018e", 1070, 11, 25);
        Add(10905, "Dinosaur_20", "剑龙5", "animal_018a", 1270, 10.5f, 25);

        Add(11001, "Dinosaur_21", "甲龙1", "animal_021b", 1051, 11, 25);
        Add(11002, "Dinosaur_22", "甲龙2", "animal_021a", 1060, 11, 25);
        Add(11003, "Dinosaur_23", "甲龙3", "animal_021c", 1100, 11, 25);
        Add(11004, "Dinosaur_24", "甲龙4", "animal_021d", 1150, 10.5f, 25);
        Add(11005, "Dinosaur_25", "甲龙5", "animal_021e", 1350, 10, 25);

        Add(11101, "Kangaroo_1", "袋鼠1", "animal_007b", 1131, 17.5f, 12, open: "3");
        Add(11102, "Kangaroo_2", "袋鼠2", "animal_007c", 1140, 17.5f, 12);
        Add(11103, "Kangaroo_3", "袋鼠3", "animal_007a", 1180, 17.5f, 12);
        Add(11104, "Kangaroo_4", "袋鼠4", "animal_007d", 1230, 17, 12);
        Add(11105, "Kangaroo_5", "袋鼠5", "animal_007e", 1430, 16.5f, 12);

        Add(11201, "Monkey_1", "猴子1", "animal_013b", 1211, 17, 12);
        Add(11202, "Monkey_2", "猴子2", "animal_013a", 1220, 17, 12);
        Add(11203, "Monkey_3", "猴子3", "animal_013c", 1260, 17, 12);
        Add(11204, "Monkey_4", "猴子4", "animal_013e", 1310, 16.5f, 12);
        Add(11205, "Monkey_5", "猴子5", "animal_013d", 1510, 16, 12);

        Add(11301, "Deer_1", "鹿1", "animal_010c", 1291, 16.5f, 12);
        Add(11302, "Deer_2", "鹿2", "animal_010e", 1300, 16.5f, 12);
        Add(11303, "Deer_3", "鹿3", "animal_010b", 1340, 16.5f, 12);
        Add(11304, "Deer_4", "鹿4", "animal_010d", 1390, 16, 12);
        Add(11305, "Deer_5", "鹿5", "animal_010a", 1590, 15.5f, 12);

        Add(11401, "Rhinoceros_1", "犀牛1", "animal_006a", 1371, 16, 12);
        Add(11402, "Rhinoceros_2", "犀牛2", "animal_006c", 1380, 16, 12);
        Add(11403, "Rhinoceros_3", "犀牛3", "animal_006d", 1420, 16, 12);
        Add(11404, "Rhinoceros_4", "犀牛4", "animal_006b", 1470, 15.5f, 12);
        Add(11405, "Rhinoceros_5", "犀牛5", "animal_006e", 1670, 15, 12);

        Add(11501, "Elephant_1", "大象1", "animal_002b", 1451, 15.5f, 12);
        Add(11502, "Elephant_2", "大象2", "animal_002d", 1460, 15.5f, 12);
        Add(11503, "Elephant_3", "大象3", "animal_002c", 1500, 15.5f, 12);
        Add(11504, "Elephant_4", "大象4", "animal_002e", 1550, 15, 12);
        Add(11505, "Elephant_5", "大象5", "animal_002a", 1750, 14.5f, 12);

        Add(11601, "Peacock_1", "孔雀1", "animal_011e", 96, 15, 12);
        Add(11602, "Peacock_2", "孔雀2", "animal_011b", 97, 15, 12);
        Add(11603, "Peacock_3", "孔雀3", "animal_011a", 98, 15, 12);
        Add(11604, "Peacock_4", "孔雀4", "animal_011d", 99, 14.5f, 12);
        Add(11605, "Peacock_5", "孔雀5", "animal_011c", 100, 14, 12);

        Add(11701, "Stork_1", "鹳1", "animal_019b", 531, 14.5f, 12);
        Add(11702, "Stork_2", "鹳2", "animal_019c", 540, 14.5f, 12);
        Add(11703, "Stork_3", "鹳3", "animal_019d", 580, 14.5f, 12);
        Add(11704, "Stork_4", "鹳4", "animal_019e", 630, 14, 12);
        Add(11705, "Stork_5", "鹳5", "animal_019a", 830, 13.5f, 12);

        Add(11801, "Eagle_1", "鹰1", "animal_005d", 611, 14, 12);
        Add(11802, "Eagle_2", "鹰2", "animal_005b", 620, 14, 12);
        Add(11803, "Eagle_3", "鹰3", "animal_005c", 660, 14, 12);
        Add(11804, "Eagle_4", "鹰4", "animal_005e", 710, 13.5f, 12);
        Add(11805, "Eagle_5", "鹰5", "animal_005a", 910, 13, 12);

        Add(11901, "Ostrich_1", "鸵鸟1", "animal_014a", 691, 13.5f, 12);
        Add(11902, "Ostrich_2", "鸵鸟2", "animal_014e", 700, 13.5f, 12);
        Add(11903, "Ostrich_3", "鸵鸟3", "animal_014c", 740, 13.5f, 12);
        Add(11904, "Ostrich_4", "鸵鸟4", "animal_014d", 790, 13, 12);
        Add(11905, "Ostrich_5", "鸵鸟5", "animal_014b", 990, 12.5f, 12);

        Add(12001, "Swan_1", "天鹅1", "animal_020a", 751, 13, 12);
        Add(12002, "Swan_2", "天鹅2", "animal_020b", 760, 13, 12);
        Add(12003, "Swan_3", "天鹅3", "animal_020d", 800, 13, 12);
        Add(12004, "Swan_4", "天鹅4", "animal_020c", 850, 12.5f, 12);
        Add(12005, "Swan_5", "天鹅5", "animal_020e", 1050, 12, 12);
    }

    /// <summary>
    /// Takes the radius last, whereas the record wants it before the icon, so the two argument
    /// lists can't be matched by position. The picture is passed in because it doesn't follow the
    /// id: Tiger_1 uses 001b and Wolf_1 uses 008e.
    /// </summary>
    void Add(int id, string name, string remarks, string picture, int animallvbase, float dvalue, float moveradius, string open = "2")
    {
        // Integer division drops the variant and the remainder drops the leading 1: 12005 / 100 is
        // 120, and 120 % 100 is 20. The leading digit is lost, so 20101 would give the same kind
        // as 10101.
        int kind = id / 100 % 100;
        int variant = id % 100;
        // Two arguments can only bind to the inherited Add, since the helper needs at least seven,
        // so this doesn't recurse. For id 12005 the cell gets quality 5, enclosure 1020, model
        // 4105 (2100 + 2000 + 5) and path_animal_12005. An enclosure, a model and a walk must
        // exist under those derived keys before a new animal is added. Kind 29 would reach models
        // 5001 to 5005, which overlap the scene parts numbered in groupConfig.
        Add(id, new animalupCell(
            name, remarks, quality: variant, animalbuild: 1000 + kind, open, moveradius, icon: $"UIAtlas/UIAnimalImage/{picture}",
            resourceload: 2100 + 100 * kind + variant, walkingpath: $"path_animal_{id}", animallvbase, dvalue));
    }
}
