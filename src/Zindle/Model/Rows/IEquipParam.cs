namespace Zindle.Model;

/// <summary>
/// What every row that the hero can wear has in common, whichever of the five parts it belongs to. A monster's row
/// answers with what it gives as a pet.
/// </summary>
public interface IEquipParam
{
    EquipPartId.ID Part { get; }

    /// <summary>The row's number in its part's own id enum; 0 is the empty slot.</summary>
    int Id { get; }

    string SheetPath { get; }

    int PicNo { get; }

    /// <summary>The side of the picture, in pixels.</summary>
    float ImageSize { get; }

    string GetName(bool eng);

    /// <summary>A pet weighs nothing.</summary>
    int GetWeight();

    ElementalId.ID GetElementalIdByRank(int rank);

    int GetElementalValueByRank(int rank);

    int GetElementalValue(ElementalId.ID id);

    SkillId.ID GetSkillId(int index);
}
