namespace Config;

/// <summary>The row of a building whose main level has milestones; the three arrays are parallel.</summary>
public interface IMilestones
{
    /// <summary>The levels, ascending.</summary>
    int[] lvshage { get; }

    /// <summary>What each gives: 1 an item, 2 an animal.</summary>
    int[] lvrewardtype { get; }

    /// <summary>The id of that item or animal.</summary>
    int[] lvreward { get; }
}
