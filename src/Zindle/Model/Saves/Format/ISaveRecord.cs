namespace Zindle.Model;

/// <summary>A record that is stored as one file. Its class name and its fields' names and order are the file format.</summary>
public interface ISaveRecord
{
    /// <summary>Takes the values of a new record.</summary>
    void SetDefaults();

    /// <summary>Hands every stored field to the visitor, in the order of the file.</summary>
    void VisitMembers(IMemberVisitor members);

    /// <summary>Mends loaded values that the game could not work with. Valid values stay as they are.</summary>
    void BringIntoRange();
}
