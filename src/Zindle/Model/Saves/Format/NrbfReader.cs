using System.Formats.Nrbf;

namespace Zindle.Model;

/// <summary>Decodes an MS-NRBF stream into a record. The stream is outside input, so no type that it names is ever created.</summary>
public sealed class NrbfReader : IMemberVisitor
{
    /// <summary>Far above any real file: the largest, the pet collection, is under 2 KB.</summary>
    private const int MAX_STREAM_BYTES = 64 * 1024;

    private readonly ClassRecord mRoot;
    private int mFoundNum;
    private int mMissingNum;

    private NrbfReader(ClassRecord root) => mRoot = root;

    /// <summary>
    /// Overwrites the fields of the record that the stream holds and leaves the others. Throws when the stream is not
    /// a whole record of that class; the record is then half filled and must be dropped.
    /// </summary>
    public static void Decode(Stream stream, ISaveRecord record)
    {
        if (stream.Length > MAX_STREAM_BYTES)
        {
            throw new InvalidDataException($"{stream.Length} bytes are too many for a save file.");
        }

        ClassRecord root = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);
        if (root.TypeName.FullName != record.GetType().Name)
        {
            throw new InvalidDataException($"Expected a {record.GetType().Name} but found a {root.TypeName.FullName}.");
        }

        var reader = new NrbfReader(root);
        record.VisitMembers(reader);

        // An older file lacks members and a newer one has more. Both at once is a garbled name, whose value would be lost.
        if (reader.mMissingNum > 0 && root.MemberNames.Count() > reader.mFoundNum)
        {
            throw new InvalidDataException("A member's name is damaged.");
        }
    }

    void IMemberVisitor.Visit(ref int field, string name) => field = Has(name) ? Read<int>(name) : field;

    void IMemberVisitor.Visit(ref bool field, string name) => field = Has(name) ? Read<bool>(name) : field;

    void IMemberVisitor.Visit(ref string field, string name) => field = HasObject(name) ? Read<string>(name) : field;

    // Copied, because two members of a stream may refer to one array.
    void IMemberVisitor.Visit(ref int[]? field, string name) =>
        field = HasObject(name) ? [.. Read<SZArrayRecord<int>>(name).GetArray()] : field;

    private bool Has(string name)
    {
        if (mRoot.HasMember(name))
        {
            mFoundNum++;
            return true;
        }

        mMissingNum++;
        return false;
    }

    private bool HasObject(string name) => Has(name) && mRoot.GetRawValue(name) is not null;

    private T Read<T>(string name) =>
        mRoot.GetRawValue(name) is T value ? value : throw new InvalidDataException($"The member {name} has the wrong type.");
}
