namespace Zindle.Tests.Play;

/// <summary>What a <see cref="ScriptedPlayer"/> has been through.</summary>
public sealed class Diary
{
    /// <summary>The km of each death.</summary>
    public List<int> Falls { get; } = [];

    public HashSet<BuildingId.ID> Visits { get; } = [];

    public int Rests { get; set; }

    public int Warps { get; set; }

    public int Clips { get; set; }

    public int Purchases { get; set; }

    public int ChangesOfEquipment { get; set; }
}
