using System.Runtime.CompilerServices;

namespace Zindle.Model;

/// <summary>Reads or writes the fields of a record. A member of the file takes the name of the field passed in.</summary>
public interface IMemberVisitor
{
    void Visit(ref int field, [CallerArgumentExpression(nameof(field))] string name = "");

    void Visit(ref bool field, [CallerArgumentExpression(nameof(field))] string name = "");

    void Visit(ref string field, [CallerArgumentExpression(nameof(field))] string name = "");

    void Visit(ref int[]? field, [CallerArgumentExpression(nameof(field))] string name = "");
}
