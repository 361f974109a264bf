namespace Zindle.Tests.Model;

/// <summary>Writes MS-NRBF byte by byte as another program might: its own library name, and ids of its own choosing.</summary>
internal static class ForeignStream
{
    private const int ROOT_ID = 70;
    private const int LIBRARY_ID = 9;

    /// <summary>A member is an int, a bool, a long, a string, an int array, or null for a null string.</summary>
    public static byte[] Build(string className, params (string Name, object? Value)[] members)
    {
        var stream = new MemoryStream();
        var output = new BinaryWriter(stream);
        Write((byte)0x00, ROOT_ID, -1, 1, 0);
        Write((byte)0x0C, LIBRARY_ID, "Other-Library, Version=4.3.2.1, Culture=neutral, PublicKeyToken=null");
        Write([(byte)0x05, ROOT_ID, className, members.Length, .. members.Select(member => member.Name)]);
        Write([.. members.Select(member => (byte)(member.Value switch { int[] => 7, string or null => 1, _ => 0 }))]);
        Write([.. members.Select(member => member.Value).Where(value => value is not (string or null))
            .Select(value => (byte)(value switch { bool => 1, long => 9, _ => 8 }))]);
        Write(LIBRARY_ID);
        foreach ((int index, (_, object? value)) in members.Index())
        {
            Write(value switch
            {
                null => [(byte)0x0A],
                string => [(byte)0x06, IdOf(index), value],
                int[] => [(byte)0x09, IdOf(index)],
                _ => [value],
            });
        }

        foreach ((int index, (_, object? value)) in members.Index())
        {
            Write(value is int[] array ? [(byte)0x0F, IdOf(index), array.Length, (byte)8, .. array] : []);
        }

        Write((byte)0x0B);
        return stream.ToArray();

        static int IdOf(int index) => 500 - index;

        void Write(params object[] values)
        {
            foreach (dynamic value in values)
            {
                output.Write(value);
            }
        }
    }
}
