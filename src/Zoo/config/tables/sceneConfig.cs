namespace Config;

public sealed record sceneCell(string scenename, int openstar, string icon, string resourceid, int doublenum);

/// <summary>The zoo scenes. The game does not read this table.</summary>
public sealed class sceneConfig : Table<sceneConfig, sceneCell>
{
    protected override void InitData()
    {
        Add(1, new("海岛", 50, "UIAtlas/UIIcon/Tiger", "prefabs/Scene/dwy_9", 10));
    }
}
