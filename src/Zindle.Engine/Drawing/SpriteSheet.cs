using System.Buffers.Binary;

namespace Zindle.Engine;

/// <summary>A picture file cut into equal cells, numbered in rows from the top left.</summary>
public sealed class SpriteSheet
{
    private readonly Sprite[] mSprites;
    private readonly Dictionary<string, int> mNames;

    internal SpriteSheet(string file, int cellWidth, int cellHeight, int count, Dictionary<string, int> names)
    {
        File = file;
        CellWidth = cellWidth;
        CellHeight = cellHeight;
        mNames = names;
        mSprites = new Sprite[count];
        for (int i = 0; i < count; i++)
        {
            mSprites[i] = new Sprite(this, i);
        }
    }

    public string File { get; }

    public int CellWidth { get; }

    public int CellHeight { get; }

    public int Count => mSprites.Length;

    /// <summary>The picture of a number; one that the sheet lacks gives picture 0.</summary>
    public Sprite this[int index] => mSprites[(uint)index < mSprites.Length ? index : 0];

    /// <summary>The picture that its drawing's name stands for.</summary>
    public Sprite this[string name] => mSprites[mNames[name]];

    /// <summary>A whole PNG file as a sheet of one cell, or null if the file is not one.</summary>
    public static SpriteSheet? FromPng(string file)
    {
        try
        {
            using Stream stream = Runtime.Current.Files.OpenRead(file);
            Span<byte> head = stackalloc byte[24];
            stream.ReadExactly(head);
            return head[12..16].SequenceEqual("IHDR"u8)
                ? new SpriteSheet(file, BinaryPrimitives.ReadInt32BigEndian(head[16..]), BinaryPrimitives.ReadInt32BigEndian(head[20..]), 1, [])
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
