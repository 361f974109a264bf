using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// Hands quads to SDL in few batches. A quad joins an earlier batch of its texture unless something that it overlaps
/// is drawn later than that batch, so the picture is the same as if each quad had been drawn in its turn.
/// </summary>
internal sealed unsafe class QuadBatcher
{
    private const int MAX_QUADS = 1024, MAX_BATCHES = byte.MaxValue;
    private const int COLUMNS = 80, ROWS = 120;

    private readonly SDL_Renderer* mRenderer;
    private readonly List<(nint Texture, Shading Shading)> mBatches = new(MAX_BATCHES);
    private readonly SDL_Vertex[] mVertices = new SDL_Vertex[MAX_QUADS * 4];
    private readonly byte[] mBatchOfQuad = new byte[MAX_QUADS];
    private readonly int[] mIndices = new int[MAX_QUADS * 6];

    /// <summary>A grid over the clip: in each cell, the last batch that draws there.</summary>
    private readonly byte[] mTopBatch = new byte[COLUMNS * ROWS];
    private int mQuads;

    public QuadBatcher(SDL_Renderer* renderer) => mRenderer = renderer;

    public Rect Clip
    {
        get;
        set
        {
            Flush();
            field = value;
            SDL_Rect clip = value.ToSdl();
            SDL_SetRenderClipRect(mRenderer, &clip);
        }
    }

    /// <summary>Queues four corners, clockwise from the top left, that lie within some bounds.</summary>
    public void Add(SDL_Texture* texture, Shading shading, Rect bounds, ReadOnlySpan<SDL_Vertex> corners)
    {
        if (!bounds.Overlaps(Clip))
        {
            return;
        }

        if (mQuads == MAX_QUADS || mBatches.Count == MAX_BATCHES)
        {
            Flush();
        }

        mBatchOfQuad[mQuads] = Place(((nint)texture, shading), bounds);
        corners.CopyTo(mVertices.AsSpan(mQuads++ * 4));
    }

    public void Flush()
    {
        for (int batch = 0; batch < mBatches.Count; batch++)
        {
            Draw(batch);
        }

        mQuads = 0;
        mBatches.Clear();
        Array.Clear(mTopBatch);
    }

    /// <summary>Finds or starts the first batch of a kind that lies over everything within some bounds.</summary>
    private byte Place((nint, Shading) kind, Rect bounds)
    {
        var grid = new Vector2(COLUMNS, ROWS);
        Vector2 first = Vector2.Clamp((bounds.Min - Clip.Min) * grid / Clip.Size, Vector2.Zero, grid);
        Vector2 last = Vector2.Clamp((bounds.Max - Clip.Min) * grid / Clip.Size, Vector2.Zero, grid);
        int left = (int)first.X, width = (int)MathF.Ceiling(last.X) - left;
        int earliest = 0;
        for (int row = (int)first.Y; row < last.Y; row++)
        {
            foreach (byte under in mTopBatch.AsSpan(row * COLUMNS + left, width))
            {
                earliest = Math.Max(earliest, under);
            }
        }

        int batch = earliest;
        while (batch < mBatches.Count && mBatches[batch] != kind)
        {
            batch++;
        }

        if (batch == mBatches.Count)
        {
            mBatches.Add(kind);
        }

        for (int row = (int)first.Y; row < last.Y; row++)
        {
            mTopBatch.AsSpan(row * COLUMNS + left, width).Fill((byte)batch);
        }

        return (byte)batch;
    }

    private void Draw(int batch)
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        int count = 0;
        for (int quad = 0; quad < mQuads; quad++)
        {
            if (mBatchOfQuad[quad] == batch)
            {
                foreach (int corner in twoTriangles)
                {
                    mIndices[count++] = quad * 4 + corner;
                }
            }
        }

        var texture = (SDL_Texture*)mBatches[batch].Texture;
        Apply(mBatches[batch].Shading, texture);
        fixed (SDL_Vertex* vertices = mVertices)
        fixed (int* indices = mIndices)
        {
            SDL_RenderGeometry(mRenderer, texture, vertices, mQuads * 4, indices, count);
        }
    }

    private void Apply(Shading shading, SDL_Texture* texture) => _ = shading switch
    {
        Shading.Opaque => SDL_SetRenderDrawBlendMode(mRenderer, SDL_BlendMode.SDL_BLENDMODE_NONE),
        Shading.Translucent => SDL_SetRenderDrawBlendMode(mRenderer, SDL_BlendMode.SDL_BLENDMODE_BLEND),
        Shading.Nearest => SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST),
        Shading.PixelArt => SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_PIXELART),
        _ => SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR),
    };
}
