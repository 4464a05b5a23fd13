namespace Game.Path.StraightLine;

/// <summary>The paths that are drawn point by point, as (x, z). They replace any planned path of the same name.</summary>
static class DrawnPaths
{
    // The three eight-point "upline" paths are not walked: point g is the anchor of ground parking group g.
    public static IReadOnlyDictionary<string, Vector2[]> ByName { get; } = new Dictionary<string, Vector2[]>
    {
        ["path_touristcar_into"] =
        [
            new(304.5f, 68.5f), new(236.4f, 68.5f), new(236.8f, 54.3f), new(179.1f, 53.7f), new(179.52f, -53.5f), new(193.88f, -53.5f),
        ],
        ["path_touristcar_out"] = [new(207.1f, -53.4f), new(235.8f, -53.6f), new(236.2f, -64.4f), new(313.2f, -64.6f)],
        ["path_touristwalk_out"] =
        [
            new(134.1f, -74.8f), new(133.9f, -74.34f), new(168, -74.61f), new(167.9f, -60.7f), new(198.24f, -61.02f), new(198.24f, -55.75f),
        ],
        ["path_touristwalk_into"] = [new(198, -54.4f), new(198, -60.38f), new(168.4f, -60.4f), new(168.2f, -30.56f)],
        ["path_touristwalk_into0"] = [new(198.17f, -53.5f), new(197.5f, -61.02f), new(168.5f, -60.85f), new(168.7f, -36.92f)],
        ["path_ship_into"] = [new(305.2f, 113.6f), new(195.4f, 112)],
        ["path_ship_out"] = [new(195.4f, 112), new(192.6f, 113.94f), new(190.54f, 117.98f), new(173.5f, 260.6f)],
        ["path_shiptouristwalk_into"] = [new(194.7f, 89.8f), new(194.7f, 62.2f), new(170.32f, 61.7f), new(170.32f, 7.6f)],
        ["path_shiptouristwalk_out"] =
        [
            new(169.7f, 49.38f), new(170.38f, 60.7f), new(224.74f, 61.34f), new(224.64f, 76.7f), new(267.78f, 76.7f),
        ],
        ["path_advertlevisitorleave"] =
        [
            new(134.6f, -74.3f), new(167.4f, -74.2f), new(168.2f, -60.6f), new(226.3f, -60.6f), new(226.8f, -74.7f), new(315.4f, -74),
        ],
        ["path_shuttlegoto1"] = [new(-269.8f, 72.6f), new(-269.6f, 88.8f), new(-279.67f, 88.8f), new(-279.28f, -76.04f)],
        ["path_shuttlegoback1"] = [new(182.84f, -66.52f), new(182.84f, -66.41f)],
        ["path_shuttlegoto2"] = [new(189.48f, -76.5f), new(189.48f, -66.42f), new(182.84f, -66.42f)],
        ["path_shuttlegoback2"] = [new(-269.9f, -65.27f), new(-269.9f, -29.9f)],
        ["path_shuttlevisitorleave"] = [new(191.04f, -106.55f), new(191.04f, -89.3f), new(198.1f, -89.4f), new(198.1f, -67.47f)],
        ["path_shuttlepath1"] = [new(-269.9f, -42.4f), new(-269.9f, -65.27f), new(-203, -65.27f)],
        ["path_shuttlepath2"] = [new(182.84f, -66.42f), new(189.48f, -66.42f), new(189.48f, -76.5f)],
        ["path_shuttlepath3"] =
        [
            new(-203.2f, -76.04f), new(-279.28f, -76.04f), new(-279.67f, 88.8f), new(-269.6f, 88.8f), new(-269.8f, 72.6f),
        ],
        ["path_touristcar_intoup1"] = [new(303, 67.95f), new(236.87f, 68.06f), new(236.82f, 54.32f), new(176.3f, 53.25f)],
        ["path_touristcar_intoupline"] =
        [
            new(176.83f, 12.4f), new(177.02f, -11.94f), new(176.93f, 12.53f), new(176.93f, -12.05f), new(176.93f, -37.13f),
            new(176.93f, 36.34f), new(176.93f, 36.8f), new(176.93f, -36.9f),
        ],
        ["path_tourist_intoupline"] =
        [
            new(167.8f, 12.4f), new(167.8f, -11.94f), new(167.8f, 12.53f), new(167.8f, -12.05f), new(167.8f, -37.13f), new(167.8f, 36.34f),
            new(167.8f, 36.5f), new(167.8f, -37.13f),
        ],
        ["path_touristcar_outupline"] =
        [
            new(218.7f, 12.4f), new(218.89f, -11.94f), new(218.8f, 12.53f), new(218.8f, -12.05f), new(218.8f, -37.13f), new(218.8f, 36.34f),
            new(218.8f, 36.4f), new(218.8f, -37.13f),
        ],
        ["path_touristcar_outline"] = [new(218.76f, -53.69f), new(235.73f, -53.69f), new(235.73f, -64.68f), new(314.8f, -64.68f)],
        ["path_touristwalk_ground"] = [new(134.1f, -74.8f), new(133.9f, -74.34f), new(167.9f, -74.61f)],
        ["path_1000_1001"] = [new(126.24f, -6.48f), new(115.16f, -11.06f), new(99.97f, -9.45f), new(85, -4.37f), new(72, -14)],
        ["path_1001_1000"] = [new(72, -14), new(82.2f, -29.8f), new(83.4f, -73.7f), new(133.4f, -74.4f)],
        ["path_1008_1000"] =
        [
            new(-238.5f, 69.6f), new(-235.4f, 82.3f), new(-32.3f, 82.3f), new(-26.5f, 68.4f), new(32.99f, 91.31f), new(78, 87.22f),
            new(83.4f, -74.4f), new(134.1f, -74.8f),
        ],
        ["path_1019_1007"] = [new(-184.9f, -5), new(-192.3f, 5.2f), new(-238.8f, 2.7f)],
        ["path_1001_out"] = [new(83.8f, -74.6f), new(83.3f, -73.83f)],
        ["path_1007_out"] = [new(-24.7f, -74.1f), new(-24.7f, -74.1f)],
        ["path_1000_out"] = [new(126.36f, -5.96f), new(134, -74.7f), new(133.9f, -74.6f)],
        ["path_animal_10101"] =
        [
            new(59.41f, -56), new(69.47f, -56), new(73.16f, -51.57f), new(68.31f, -47.9f), new(64.95f, -44.51f), new(61.02f, -38.18f),
        ],
        ["path_animal_12005"] =
        [
            new(-212.2f, 32.92f), new(-208.41f, 18.63f), new(-219.59f, 30.84f), new(-222.08f, 40.31f), new(-210.26f, 40.39f),
            new(-200.93f, 30.5f),
        ],
    };
}
