using Engine.Drawing;

namespace Config;

/// <param name="itemtype">A <c>Game.ItemType</c>.</param>
/// <param name="itemval">The amount, as decimal text.</param>
/// <param name="use">1 if the item is used when it is received, 2 if it is kept.</param>
public sealed record itemCell(
    int itemtype, string nametranslate, string nameremarks, [property: Resource(typeof(Sprite))] string icon, int quality, string desctranslate, string itemval, int use)
{
    public string model { get; } = "";
}

/// <summary>What milestones and rewards hand out.</summary>
public sealed class itemConfig : Table<itemConfig, itemCell>
{
    protected override void InitData()
    {
        Add(1, new(1, "Diamonds", "钻石", "UIAtlas/UIItemIcon/Star", 5, "Diamonds_desc", "1", 1));
        Add(2, new(1, "Diamonds", "10钻石", "UIAtlas/UIItemIcon/Star", 5, "Diamonds_desc", "10", 1));
        Add(3, new(2, "Gold", "现金", "UIAtlas/UIItemIcon/Star", 4, "Gold_desc", "1", 1));
        Add(4, new(4, "Star", "星星", "UIAtlas/UIItemIcon/Star", 4, "Gold_desc", "1", 1));
        Add(500, new(3, "Double_1", "2倍收益", "UIAtlas/UIItemIcon/Star", 1, "Double_1_desc", "1", 2));
        Add(501, new(3, "Double_2", "4倍收益", "UIAtlas/UIItemIcon/Star", 1, "Double_2_desc", "1", 2));
        Add(502, new(3, "Double_3", "10倍收益", "UIAtlas/UIItemIcon/Star", 2, "Double_3_desc", "1", 2));
        Add(503, new(3, "Double_4", "20倍收益", "UIAtlas/UIItemIcon/Star", 2, "Double_4_desc", "1", 2));
        Add(504, new(3, "Double_5", "50倍收益", "UIAtlas/UIItemIcon/Star", 3, "Double_5_desc", "1", 2));
        Add(505, new(3, "Double_6", "100倍收益", "UIAtlas/UIItemIcon/Star", 3, "Double_6_desc", "1", 2));
        Add(506, new(3, "Double_7", "500倍收益", "UIAtlas/UIItemIcon/Star", 4, "Double_7_desc", "1", 2));
        Add(507, new(3, "Double_8", "1000倍收益", "UIAtlas/UIItemIcon/Star", 5, "Double_8_desc", "1", 2));

        // The coin packs: one for each power of ten.
        for (int zeros = 0; zeros < 100; zeros++)
            Add(3001 + zeros, new(2, "Gold", "现金", "UIAtlas/Main/Gold", 4, "Gold_desc", "1" + new string('0', zeros), 1));
    }
}
