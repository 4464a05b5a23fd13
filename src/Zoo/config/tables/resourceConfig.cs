/*
 * Maps resource ids to prefab paths, with a texture path, scale and height offset where a row
 * needs them. InitData fills the table in id blocks: cars from 1, visitors from 101, enclosures
 * from 201, animals from 2201, then scene parts and effects from 5001. Enclosures and animals go
 * through AddEnclosure and AddAnimal, which build full paths from short model names, while the
 * other rows spell their prefab path out. The restype is written beside each id or fixed in the
 * helper, so a row added to a block must carry the restype of its neighbours.
 */
using System.Globalization;

namespace Config;

/// <param name="restype">A <c>Game.ResType</c>.</param>
/// <param name="zoomratio">The scale of an animal on the showcase; -1 for everything else.</param>
public sealed record resourceCell(
    string remarks, int restype, [property: Resource(typeof(Node))] string templatepath, string texturepath = "", float zoomratio = -1, float Yoffset = 0)
{
    /// <summary>A <c>Game.ResLoadType</c>.</summary>
    public int loadtype { get; } = 1;
    /// <summary>
    /// Has neither a setter nor an initializer, so it is 0 in each row; Yoffset is the one offset
    /// that a row can choose.
    /// </summary>
    public float Xoffset { get; }
    public float Zoffset { get; }
}

/// <summary>The template of every model, scene part and effect.</summary>
public sealed class resourceConfig : Table<resourceConfig, resourceCell>
{
    /// <summary>
    /// The ids are literals and the blocks leave gaps between them (24 to 101, 110 to 201), so a
    /// block can grow without renumbering the next.
    /// </summary>
    protected override void InitData()
    {
        // Cars, restype 1. These rows leave out the texture path and the zoomratio, so they get
        // the defaults of the record, -1 for the scale.
        Add(1, new("汽车", 1, "prefabs/Probe/Car_bus_001"));
        Add(2, new("汽车", 1, "prefabs/Probe/Car_bus_002"));
        Add(3, new("汽车", 1, "prefabs/Probe/Car_bus_003"));
        Add(4, new("汽车", 1, "prefabs/Probe/Car_bus_004"));
        Add(5, new("汽车", 1, "prefabs/Probe/Car_Coupe_01"));
        Add(6, new("汽车", 1, "prefabs/Probe/Car_Coupe_02"));
        Add(7, new("汽车", 1, "prefabs/Probe/Car_Coupe_03"));
        Add(8, new("汽车", 1, "prefabs/Probe/Car_Coupe_04"));
        Add(9, new("汽车", 1, "prefabs/Probe/Car_Large_01"));
        Add(10, new("汽车", 1, "prefabs/Probe/Car_Large_02"));
        Add(11, new("汽车", 1, "prefabs/Probe/Car_Large_03"));
        Add(12, new("汽车", 1, "prefabs/Probe/Car_Large_04"));
        Add(13, new("汽车", 1, "prefabs/Probe/Car_Truck_01"));
        Add(14, new("汽车", 1, "prefabs/Probe/Car_Truck_02"));
        Add(15, new("汽车", 1, "prefabs/Probe/Car_Truck_03"));
        Add(16, new("汽车", 1, "prefabs/Probe/Car_Truck_04"));
        Add(17, new("汽车", 1, "prefabs/Probe/che_01"));
        Add(18, new("汽车", 1, "prefabs/Probe/che_02"));
        Add(19, new("汽车", 1, "prefabs/Probe/che_03"));
        Add(20, new("汽车", 1, "prefabs/Probe/che_04"));
        Add(21, new("汽车", 1, "prefabs/Probe/che_05"));
        Add(22, new("汽车", 1, "prefabs/Probe/che_06"));
        Add(23, new("汽车", 1, "prefabs/Probe/che_07"));
        Add(24, new("汽车", 1, "prefabs/Probe/che_08"));

        // Visitors, restype 2. The prefab number is the id less 100: 101 is npc_01 and 110 is
        // npc_10.
        Add(101, new("游客", 2, "prefabs/people/npc_01"));
        Add(102, new("游客", 2, "prefabs/people/npc_02"));
        Add(103, new("游客", 2, "prefabs/people/npc_03"));
        Add(104, new("游客", 2, "prefabs/people/npc_04"));
        Add(105, new("游客", 2, "prefabs/people/npc_05"));
        Add(106, new("游客", 2, "prefabs/people/npc_06"));
        Add(107, new("游客", 2, "prefabs/people/npc_07"));
        Add(108, new("游客", 2, "prefabs/people/npc_08"));
        Add(109, new("游客", 2, "prefabs/people/npc_09"));
        Add(110, new("游客", 2, "prefabs/people/npc_10"));

        // Each call fills six consecutive ids, and the first ids lie 100 apart, so the blocks
        // can't collide. Here 201 is xweilan_1001_0, and 202 to 206 are xweilan_1001_1 to
        // xweilan_1001_5.
        AddEnclosure(201, "xweilan_1001_0", "xweilan_1001_{0}");
        AddEnclosure(301, "xweilan_1002_0", "xweilan_1002_{0}");
        AddEnclosure(401, "xweilan_1003_0", "xweilan_1003_{0}");
        AddEnclosure(501, "xweilan_1004_0", "xweilan_1004_{0}");
        AddEnclosure(601, "xweilan_1005_0", "xweilan_1005_{0}");
        // From here on the closed site has a model name of its own, unrelated to the stage names,
        // which is why the two are separate arguments. Row 701 is weilan_close03, 702 is
        // weilan_lv1_01A and 706 is weilan_lv5_01A.
        AddEnclosure(701, "weilan_close03", "weilan_lv{0}_01A");
        AddEnclosure(801, "weilan_close03", "weilan_1006_{0}");
        AddEnclosure(901, "weilan_close03", "weilan_1007_{0}");
        // Gives rows 1001 to 1006 the same six templates as 901 to 906. Several later calls share
        // templates in this way too, so changing a prefab can alter more than one enclosure.
        AddEnclosure(1001, "weilan_close03", "weilan_1007_{0}");
        AddEnclosure(1101, "weilan_close03", "weilan_1006_{0}");
        AddEnclosure(1201, "weilan_close01", "weilan_lv{0}_01A");
        AddEnclosure(1301, "weilan_close01", "weilan_lv{0}_01A");
        AddEnclosure(1401, "weilan_close01", "weilan_lv{0}_01A");
        AddEnclosure(1501, "weilan_close02", "weilan_lv{0}_01B");
        AddEnclosure(1601, "weilan_close02", "weilan_lv{0}_01B");
        AddEnclosure(1701, "weilan_close01", "weilan_lv{0}_01A");
        AddEnclosure(1801, "weilan_close01", "weilan_lv{0}_01A");
        AddEnclosure(1901, "weilan_close01", "weilan_lv{0}_01A");
        AddEnclosure(2001, "weilan_close02", "weilan_lv{0}_01B");
        AddEnclosure(2101, "weilan_close02", "weilan_lv{0}_01B");

        // Animals come in blocks of five ids that share a model number and differ in its letter.
        // The letters don't follow the ids: 2201 is animal_001b and 2205 is animal_001a, so a
        // letter can't be worked out from an id.
        AddAnimal(2201, "animal_001b", 0.6f);
        AddAnimal(2202, "animal_001c", 0.6f);
        AddAnimal(2203, "animal_001d", 0.6f);
        AddAnimal(2204, "animal_001e", 0.6f);
        AddAnimal(2205, "animal_001a", 0.6f);

        AddAnimal(2301, "animal_008e", 0.8f);
        // The scale is given for each row, not for each block, because variants of one model can
        // differ: 0.7 here against 0.8 for 2301.
        AddAnimal(2302, "animal_008b", 0.7f);
        AddAnimal(2303, "animal_008d", 0.8f);
        AddAnimal(2304, "animal_008c", 0.8f);
        AddAnimal(2305, "animal_008a", 0.7f);

        // Added ahead of 2401. Each call names its own id, so the pairing of id and model doesn't
        // depend on the order of the lines.
        AddAnimal(2402, "animal_003b", 0.6f);
        AddAnimal(2401, "animal_003d", 0.5f);
        AddAnimal(2403, "animal_003a", 0.5f);
        AddAnimal(2404, "animal_003c", 0.6f);
        AddAnimal(2405, "animal_003e", 0.5f);

        AddAnimal(2501, "animal_004a", 0.5f);
        AddAnimal(2502, "animal_004b", 0.5f);
        AddAnimal(2503, "animal_004c", 0.5f);
        AddAnimal(2504, "animal_004e", 0.5f);
        AddAnimal(2505, "animal_004d", 0.5f);

        // The five rows of this block are the only ones with a height offset, 3; other animals
        // take the default of 0.
        AddAnimal(2601, "animal_012a", 0.5f, yOffset: 3);
        AddAnimal(2602, "animal_012b", 0.5f, yOffset: 3);
        AddAnimal(2603, "animal_012d", 0.5f, yOffset: 3);
        AddAnimal(2604, "animal_012e", 0.5f, yOffset: 3);
        AddAnimal(2605, "animal_012c", 0.5f, yOffset: 3);

        // All five ids of this block point to the same model and texture, so they look alike
        // although they are separate rows.
        AddAnimal(2701, "animal_016a", 1);
        AddAnimal(2702, "animal_016a", 1);
        AddAnimal(2703, "animal_016a", 1);
        AddAnimal(2704, "animal_016a", 1);
        AddAnimal(2705, "animal_016a", 1);

        AddAnimal(2801, "animal_015b", 0.1f);
        AddAnimal(2802, "animal_015e", 0.1f);
        AddAnimal(2803, "animal_015a", 0.1f);
        AddAnimal(2804, "animal_015c", 0.1f);
        AddAnimal(2805, "animal_015d", 0.1f);

        AddAnimal(2901, "animal_017b", 0.3f);
        AddAnimal(2902, "animal_017e", 0.3f);
        AddAnimal(2903, "animal_017a", 0.3f);
        AddAnimal(2904, "animal_017d", 0.3f);
        AddAnimal(2905, "animal_017c", 0.3f);

        AddAnimal(3001, "animal_018b", 0.3f);
        AddAnimal(3002, "animal_018c", 0.3f);
        AddAnimal(3003, "animal_018d", 0.3f);
        AddAnimal(3004, "animal_018e", 0.3f);
        AddAnimal(3005, "animal_018a", 0.3f);

        AddAnimal(3101, "animal_021b", 0.25f);
        AddAnimal(3102, "animal_021a", 0.25f);
        AddAnimal(3103, "animal_021c", 0.25f);
        AddAnimal(3104, "animal_021d", 0.25f);
        AddAnimal(3105, "animal_021e", 0.25f);

        AddAnimal(3201, "animal_007b", 0.65f);
        AddAnimal(3202, "animal_007c", 0.65f);
        AddAnimal(3203, "animal_007a", 0.65f);
        AddAnimal(3204, "animal_007e", 0.65f);
        AddAnimal(3205, "animal_007d", 0.65f);

        AddAnimal(3301, "animal_013b", 0.85f);
        AddAnimal(3302, "animal_013a", 0.85f);
        AddAnimal(3303, "animal_013c", 0.85f);
        AddAnimal(3304, "animal_013e", 0.85f);
        AddAnimal(3305, "animal_013d", 0.85f);

        AddAnimal(3401, "animal_010d", 0.6f);
        AddAnimal(3402, "animal_010e", 0.6f);
        AddAnimal(3403, "animal_010b", 0.6f);
        AddAnimal(3404, "animal_010c", 0.6f);
        AddAnimal(3405, "animal_010a", 0.6f);

        AddAnimal(3501, "animal_006a", 0.6f);
        AddAnimal(3502, "animal_006c", 0.8f);
        AddAnimal(3503, "animal_006d", 0.8f);
        AddAnimal(3504, "animal_006b", 0.6f);
        AddAnimal(3505, "animal_006e", 0.8f);

        AddAnimal(3601, "animal_002b", 0.4f);
        AddAnimal(3602, "animal_002d", 0.4f);
        AddAnimal(3603, "animal_002c", 0.4f);
        AddAnimal(3604, "animal_002e", 0.4f);
        AddAnimal(3605, "animal_002a", 0.4f);

        AddAnimal(3701, "animal_011e", 1);
        AddAnimal(3702, "animal_011b", 1);
        AddAnimal(3703, "animal_011a", 1);
        AddAnimal(3704, "animal_011d", 1);
        AddAnimal(3705, "animal_011c", 1);

        AddAnimal(3801, "animal_019b", 0.6f);
        AddAnimal(3802, "animal_019c", 0.6f);
        AddAnimal(3803, "animal_019d", 0.6f);
        AddAnimal(3804, "animal_019e", 0.6f);
        AddAnimal(3805, "animal_019a", 0.6f);

        AddAnimal(3901, "animal_005d", 1);
        AddAnimal(3902, "animal_005b", 1);
        AddAnimal(3903, "animal_005c", 1);
        AddAnimal(3904, "animal_005e", 1);
        AddAnimal(3905, "animal_005a", 1);

        AddAnimal(4001, "animal_014a", 0.6f);
        AddAnimal(4002, "animal_014e", 0.6f);
        AddAnimal(4003, "animal_014c", 0.6f);
        AddAnimal(4004, "animal_014d", 0.6f);
        AddAnimal(4005, "animal_014b", 0.6f);

        AddAnimal(4101, "animal_020a", 1);
        AddAnimal(4102, "animal_020b", 1);
        AddAnimal(4103, "animal_020d", 1);
        AddAnimal(4104, "animal_020c", 1);
        AddAnimal(4105, "animal_020e", 1);

        // From here on a block can be a single row. The exit shares restype 5 with the expansion
        // plots below, so restype alone doesn't tell them apart; the id does.
        Add(5001, new("出口", 5, "prefabs/Probe/end"));
        Add(5002, new("扩展地块", 5, "prefabs/Probe/kuozhan_03"));
        Add(5003, new("扩展地块", 5, "prefabs/Probe/kuozhan_04"));
        // The number in the prefab name is not the order of the ids: 5002 to 5005 use 03, 04, 01
        // and 02, and from 5006 on the numbers run 05, 06, 07.
        Add(5004, new("扩展地块", 5, "prefabs/Probe/kuozhan_01"));
        Add(5005, new("扩展地块", 5, "prefabs/Probe/kuozhan_02"));
        Add(5006, new("扩展地块", 5, "prefabs/Probe/kuozhan_05"));
        Add(5007, new("扩展地块", 5, "prefabs/Probe/kuozhan_06"));
        Add(5008, new("扩展地块", 5, "prefabs/Probe/kuozhan_07"));
        // Uses the same prefab as row 1 but under restype 6, so a change to that prefab shows in
        // both rows.
        Add(6001, new("摆渡车", 6, "prefabs/Probe/Car_bus_001"));
        Add(7001, new("动物展台", 7, "prefabs/Probe/Animal_1"));
        Add(8001, new("游轮", 8, "prefabs/Probe/boat"));
        // The last digit of the id is the level in the prefab name: 9001 is parking_lvl_1 and 9008
        // is parking_lvl_8.
        Add(9001, new("地面停车场", 9, "prefabs/Probe/parking_lvl_1"));
        Add(9002, new("地面停车场", 9, "prefabs/Probe/parking_lvl_2"));
        Add(9003, new("地面停车场", 9, "prefabs/Probe/parking_lvl_3"));
        Add(9004, new("地面停车场", 9, "prefabs/Probe/parking_lvl_4"));
        Add(9005, new("地面停车场", 9, "prefabs/Probe/parking_lvl_5"));
        Add(9006, new("地面停车场", 9, "prefabs/Probe/parking_lvl_6"));
        Add(9007, new("地面停车场", 9, "prefabs/Probe/parking_lvl_7"));
        Add(9008, new("地面停车场", 9, "prefabs/Probe/parking_lvl_8"));
        // Each effect from here on has a restype of its own, even where the ids are neighbours:
        // 9100 has 10 and 9101 has 11.
        Add(9100, new("拍照特效", 10, "prefabs/Effect/Fx_Camera"));
        Add(9101, new("挥手特效", 11, "prefabs/Effect/Fx_Love"));
        Add(9201, new("动物升级特效", 12, "prefabs/Effect/Fx_AnimalUp"));
        Add(9301, new("生气表情", 13, "prefabs/Expression/AngerExpression"));
    }

    /// <summary>Adds the closed site and the five stages that follow it.</summary>
    void AddEnclosure(int firstId, string closed, string stageFormat)
    {
        // The closed site takes firstId itself, so the row of a stage is firstId plus its number,
        // with the closed site as stage 0.
        Add(firstId, new("动物栏", 3, $"prefabs/Probe/{closed}"));
        // Puts the stage number in place of {0} in the format. A format without {0} would give all
        // five stages the same path. The invariant culture keeps the result independent of the
        // regional settings of the device.
        for (int stage = 1; stage <= 5; stage++)
            Add(firstId + stage, new("动物栏", 3, "prefabs/Probe/" + string.Format(CultureInfo.InvariantCulture, stageFormat, stage)));
    }

    /// <summary>
    /// Uses one model name for both paths, so prefab and texture must bear the same name:
    /// animal_001b gives prefabs/Animal/animal_001b and textures/animal_001b. It is the only place
    /// that passes a texture path or a scale.
    /// </summary>
    void AddAnimal(int id, string model, float zoomratio, float yOffset = 0) =>
        Add(id, new("动物", 4, $"prefabs/Animal/{model}", $"textures/{model}", zoomratio, yOffset));
}
