/*
 * Encodes in two passes: the record's VisitMembers fills mMembers through the Visit overloads,
 * then Encode writes the stream from that list. The list is needed because the class record states
 * the count, names and types of its members before the first value. Values follow in the same
 * order, and int arrays come after them, tied to their members by object id.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Zindle.Model;

/// <summary>Encodes a record as an MS-NRBF stream: one class of ints, bools, strings and int arrays.</summary>
public sealed class NrbfWriter : IMemberVisitor
{
    private const string LIBRARY_NAME = "Zindle, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int NO_HEADER_ID = -1;
    private const int ROOT_ID = 1;
    private const int LIBRARY_ID = 2;
    private const int MAJOR_VERSION = 1;
    private const int MINOR_VERSION = 0;

    private readonly List<Member> mMembers = [];

    private NrbfWriter()
    {
    }

    /// <summary>
    /// These numbers go into the stream as they are, so they belong to the format and must not be
    /// renumbered.
    /// </summary>
    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        PrimitiveArray = 7,
    }

    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
    }

    public static byte[] Encode(ISaveRecord record)
    {
        var writer = new NrbfWriter();
        record.VisitMembers(writer);

        var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        WriteHeaderAndLibrary(output);
        writer.WriteClass(output, record.GetType().Name);
        writer.WriteValues(output);
        writer.WriteArrays(output);
        Begin(output, SerializationRecordType.MessageEnd);
        // BinaryWriter passes each write straight to the MemoryStream, so the bytes are complete
        // here although output is not yet disposed.
        return stream.ToArray();
    }

    void IMemberVisitor.Visit(ref int field, string name) => Add(name, BinaryType.Primitive, PrimitiveType.Int32, field);

    void IMemberVisitor.Visit(ref bool field, string name) => Add(name, BinaryType.Primitive, PrimitiveType.Boolean, field);

    void IMemberVisitor.Visit(ref string field, string name) => Add(name, BinaryType.String, null, field);

    void IMemberVisitor.Visit(ref int[]? field, string name) => Add(name, BinaryType.PrimitiveArray, PrimitiveType.Int32, field);

    private static void Begin(BinaryWriter output, SerializationRecordType type) => output.Write((byte)type);

    private static void Begin(BinaryWriter output, SerializationRecordType type, int id)
    {
        Begin(output, type);
        output.Write(id);
    }

    private static void WriteHeaderAndLibrary(BinaryWriter output)
    {
        Begin(output, SerializationRecordType.SerializedStreamHeader, ROOT_ID);
        output.Write(NO_HEADER_ID);
        output.Write(MAJOR_VERSION);
        output.Write(MINOR_VERSION);
        Begin(output, SerializationRecordType.BinaryLibrary, LIBRARY_ID);
        output.Write(LIBRARY_NAME);
    }

    private void Add(string name, BinaryType type, PrimitiveType? primitive, object? value)
    {
        // Ids 1 and 2 belong to the class and the library, so objects count from 3. For an int, a
        // string and an int array, the string gets 3 and the array 4; the int is handed 3 too, but
        // it is never written. A null is not counted, so the next object takes its number.
        int objectsBefore = mMembers.Count(member => member.Value is string or int[]);
        mMembers.Add(new Member(name, type, primitive, value, LIBRARY_ID + 1 + objectsBefore));
    }

    private void WriteClass(BinaryWriter output, string className)
    {
        Begin(output, SerializationRecordType.ClassWithMembersAndTypes, ROOT_ID);
        output.Write(className);
        output.Write(mMembers.Count);
        mMembers.ForEach(member => output.Write(member.Name));
        mMembers.ForEach(member => output.Write((byte)member.Type));
        // Only primitives and primitive arrays have this extra byte. An int, a string and an int
        // array give the types 0, 1, 7 and then just 8, 8; a byte for the string would shift all
        // that follows.
        foreach (Member member in mMembers)
        {
            if (member.Primitive is { } primitive)
            {
                output.Write((byte)primitive);
            }
        }

        output.Write(LIBRARY_ID);
    }

    private void WriteValues(BinaryWriter output)
    {
        // Values carry no names, so they must keep the order of the names in WriteClass.
        foreach (Member member in mMembers)
        {
            switch (member.Value)
            {
                case int number:
                    output.Write(number);
                    break;
                case bool flag:
                    output.Write(flag);
                    break;
                case string text:
                    Begin(output, SerializationRecordType.BinaryObjectString, member.ObjectId);
                    output.Write(text);
                    break;
                case int[]:
                    Begin(output, SerializationRecordType.MemberReference, member.ObjectId);
                    break;
                // A null string or array still needs a record to fill its place. On loading,
                // NrbfReader keeps the field's default for it.
                default:
                    Begin(output, SerializationRecordType.ObjectNull);
                    break;
            }
        }
    }

    private void WriteArrays(BinaryWriter output)
    {
        foreach (Member member in mMembers)
        {
            // An empty array is written with length 0 and so stays distinct from null, which has
            // no record here.
            if (member.Value is int[] array)
            {
                Begin(output, SerializationRecordType.ArraySinglePrimitive, member.ObjectId);
                output.Write(array.Length);
                output.Write((byte)PrimitiveType.Int32);
                Array.ForEach(array, output.Write);
            }
        }
    }

    /// <param name="ObjectId">Only strings and arrays have one.</param>
    private readonly record struct Member(string Name, BinaryType Type, PrimitiveType? Primitive, object? Value, int ObjectId);
}
