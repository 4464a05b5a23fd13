/*
 * Forms a directed graph of the walks visitors can take between the entrance and the enclosures.
 * Each row is one direction only, and its cell derives the name of the walk from the two ends. The
 * links follow the groups in groupConfig: an enclosure leads to the others of its group and to
 * those of a following group. A separate block at the end leads from each enclosure back to the
 * entrance.
 */
namespace Config;

public sealed record pathCell(int startid, int endid)
{
    /// <summary>
    /// The order of the ends matters: 1001 to 1002 gives path_1001_1002, and the way back is
    /// path_1002_1001, a different walk. The name is set at construction, so a "with" copy with
    /// another end would keep the old one.
    /// </summary>
    public string path { get; } = $"path_{startid}_{endid}";
}

/// <summary>The walks between buildings. Node 1000 is the entrance, the others are enclosures.</summary>
public sealed class pathConfig : Table<pathConfig, pathCell>
{
    protected override void InitData()
    {
        // The entrance leads only to the three enclosures of the first group; the rest are reached
        // through them.
        Add(1, new(1000, 1001));
        Add(2, new(1000, 1002));
        Add(3, new(1000, 1003));
        Add(4, new(1001, 1002));
        Add(5, new(1001, 1003));
        // A step on to the next group has no row for the reverse: 1001 leads to 1004, but 1004
        // doesn't lead back to 1001.
        Add(6, new(1001, 1004));
        Add(7, new(1001, 1005));
        Add(8, new(1002, 1001));
        Add(9, new(1002, 1003));
        Add(10, new(1002, 1004));
        Add(11, new(1002, 1005));
        Add(12, new(1003, 1001));
        Add(13, new(1003, 1002));
        Add(14, new(1003, 1004));
        Add(15, new(1003, 1005));
        Add(16, new(1004, 1005));
        Add(17, new(1004, 1006));
        Add(18, new(1004, 1011));
        Add(19, new(1004, 1012));
        Add(20, new(1004, 1013));
        Add(21, new(1005, 1004));
        Add(22, new(1005, 1006));
        Add(23, new(1005, 1011));
        Add(24, new(1005, 1012));
        Add(25, new(1005, 1013));
        Add(26, new(1006, 1007));
        Add(27, new(1006, 1008));
        Add(28, new(1006, 1009));
        Add(29, new(1006, 1010));
        Add(30, new(1007, 1006));
        Add(31, new(1007, 1008));
        Add(32, new(1007, 1009));
        Add(33, new(1007, 1010));
        Add(34, new(1008, 1006));
        Add(35, new(1008, 1007));
        Add(36, new(1008, 1009));
        Add(37, new(1008, 1010));
        Add(38, new(1009, 1010));
        Add(39, new(1009, 1011));
        Add(40, new(1009, 1012));
        Add(41, new(1009, 1013));
        Add(42, new(1010, 1009));
        Add(43, new(1010, 1011));
        Add(44, new(1010, 1012));
        Add(45, new(1010, 1013));
        Add(46, new(1011, 1012));
        Add(47, new(1011, 1013));
        Add(48, new(1011, 1014));
        Add(49, new(1011, 1015));
        Add(50, new(1012, 1011));
        Add(51, new(1012, 1013));
        Add(52, new(1012, 1014));
        Add(53, new(1012, 1015));
        Add(54, new(1013, 1011));
        Add(55, new(1013, 1012));
        Add(56, new(1013, 1014));
        Add(57, new(1013, 1015));
        Add(58, new(1014, 1015));
        Add(59, new(1014, 1016));
        Add(60, new(1014, 1017));
        Add(61, new(1014, 1018));
        Add(62, new(1015, 1014));
        Add(63, new(1015, 1016));
        Add(64, new(1015, 1017));
        Add(65, new(1015, 1018));
        Add(66, new(1016, 1017));
        Add(67, new(1016, 1018));
        Add(68, new(1016, 1019));
        Add(69, new(1016, 1020));
        Add(70, new(1017, 1016));
        Add(71, new(1017, 1018));
        Add(72, new(1017, 1019));
        Add(73, new(1017, 1020));
        Add(74, new(1018, 1016));
        Add(75, new(1018, 1017));
        Add(76, new(1018, 1019));
        Add(77, new(1018, 1020));
        Add(78, new(1019, 1020));
        // Enclosure numbers don't give the order of the route: the group of 1019 and 1020 leads on
        // to 1007 and 1008.
        Add(79, new(1019, 1007));
        Add(80, new(1019, 1008));
        Add(81, new(1020, 1019));
        Add(82, new(1020, 1007));
        Add(83, new(1020, 1008));
        // The ways back run in order of enclosure, so the row is the enclosure's id less 917: 1001
        // has row 84 and 1020 has row 103.
        Add(84, new(1001, 1000));
        Add(85, new(1002, 1000));
        Add(86, new(1003, 1000));
        Add(87, new(1004, 1000));
        Add(88, new(1005, 1000));
        Add(89, new(1006, 1000));
        Add(90, new(1007, 1000));
        Add(91, new(1008, 1000));
        Add(92, new(1009, 1000));
        Add(93, new(1010, 1000));
        Add(94, new(1011, 1000));
        Add(95, new(1012, 1000));
        Add(96, new(1013, 1000));
        Add(97, new(1014, 1000));
        Add(98, new(1015, 1000));
        Add(99, new(1016, 1000));
        Add(100, new(1017, 1000));
        Add(101, new(1018, 1000));
        Add(102, new(1019, 1000));
        Add(103, new(1020, 1000));
    }
}
