/*
 * Maps tutorial steps to the text key of their dialogue, one row to a step.
 */
namespace Config;

public sealed record guideCell([property: Text] string guidetext)
{
    public float time { get; } = 100;
}

/// <summary>The dialogue of each tutorial step that has one.</summary>
public sealed class guideConfig : Table<guideConfig, guideCell>
{
    protected override void InitData()
    {
        Add(0, new("Guide_Text_1"));
        Add(1, new("Guide_Text_2"));
        Add(2, new("Guide_Text_3"));
        // The key is the step, not a running number: step 3 has no row, so step 4 takes
        // Guide_Text_4 and step 7 takes Guide_Text_5.
        Add(4, new("Guide_Text_4"));
        Add(7, new("Guide_Text_5"));
        Add(9, new("Guide_Text_6"));
        Add(11, new("Guide_Text_7"));
        Add(14, new("Guide_Text_8"));
        Add(16, new("Guide_Text_9"));
        Add(18, new("Guide_Text_10"));
        Add(19, new("Guide_Text_11"));
        Add(23, new("Guide_Text_12"));
        Add(24, new("Guide_Text_13"));
        Add(25, new("Guide_Text_14"));
    }
}
