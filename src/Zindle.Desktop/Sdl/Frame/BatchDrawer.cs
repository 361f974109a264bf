using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// Hands the quads of a display list to SDL in few batches. A quad joins an earlier batch of its texture unless something
/// that it overlaps is drawn later than that batch, so the picture is the same as if each quad had been drawn in its turn.
/// </summary>
internal sealed unsafe class BatchDrawer(SDL_Renderer* renderer)
{
    private const int MAX_BATCHES = byte.MaxValue;
    private const int COLUMNS = 80, ROWS = 120;

    /// <summary>The most corners handed to SDL at once; a batch with more goes in several draws, in order.</summary>
    private const int DRAWN_CORNERS = 1024 * 4;

    /// <summary>Two triangles for each quad of a draw. Each draw starts at its first corner, so they are the same for all.</summary>
    private static readonly int[] INDICES = TwoTrianglesEach(DRAWN_CORNERS / 4);

    private readonly List<Look> mBatches = new(MAX_BATCHES);
    private byte[] mBatchOfQuad = new byte[1024];

    /// <summary>A grid over the area being drawn: in each cell, the last batch that draws there.</summary>
    private readonly byte[] mTopBatch = new byte[COLUMNS * ROWS];

    /// <summary>The corners of the batch being drawn.</summary>
    private readonly SDL_Vertex[] mBatchCorners = new SDL_Vertex[DRAWN_CORNERS];

    /// <summary>Fills an area with a colour, as the picture is filled before anything is drawn on it.</summary>
    public void Fill(Rect area, SDL_FColor color, bool isWhole)
    {
        // Clearing the whole picture is quicker than filling it, and a rasteriser on the processor has it ready at once.
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColorFloat(renderer, color.r, color.g, color.b, 1f);
        SetClip(area);
        _ = isWhole ? SDL_RenderClear(renderer) : SDL_RenderFillRect(renderer, null);
    }

    /// <summary>Draws the quads of a list that lie within an area and are not hidden, clip by clip.</summary>
    public void Draw(DisplayList list, Occlusion occlusion, Rect area)
    {
        if (mBatchOfQuad.Length < list.Count)
        {
            Array.Resize(ref mBatchOfQuad, list.Count * 2);
        }

        for (int i = 0; i < list.Clips; i++)
        {
            var (clip, first, end) = list.ClipAt(i);
            Rect within = clip.Intersect(area);
            if (end > first && within.Width > 0f && within.Height > 0f)
            {
                DrawWithin(list, occlusion, within, first, end);
            }
        }
    }

    private void DrawWithin(DisplayList list, Occlusion occlusion, Rect area, int first, int end)
    {
        SetClip(area);
        int start = first;
        for (int quad = first; quad < end; quad++)
        {
            if (occlusion.IsHidden(quad) || !list.BoundsOf(quad).Overlaps(area))
            {
                mBatchOfQuad[quad] = MAX_BATCHES;
                continue;
            }

            if (mBatches.Count == MAX_BATCHES - 1)
            {
                DrawBatches(occlusion, start, quad);
                start = quad;
            }

            mBatchOfQuad[quad] = Place(list.LookOf(quad), list.BoundsOf(quad), area);
        }

        DrawBatches(occlusion, start, end);
    }

    private void SetClip(Rect area)
    {
        SDL_Rect clip = area.ToSdl();
        SDL_SetRenderClipRect(renderer, &clip);
    }

    /// <summary>Finds or starts the first batch of a look that lies over everything within some bounds.</summary>
    private byte Place(Look look, Rect bounds, Rect area)
    {
        var grid = new Vector2(COLUMNS, ROWS);
        Vector2 first = Vector2.Clamp((bounds.Min - area.Min) * grid / area.Size, Vector2.Zero, grid);
        Vector2 last = Vector2.Clamp((bounds.Max - area.Min) * grid / area.Size, Vector2.Zero, grid);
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
        while (batch < mBatches.Count && mBatches[batch] != look)
        {
            batch++;
        }

        if (batch == mBatches.Count)
        {
            mBatches.Add(look);
        }

        for (int row = (int)first.Y; row < last.Y; row++)
        {
            mTopBatch.AsSpan(row * COLUMNS + left, width).Fill((byte)batch);
        }

        return (byte)batch;
    }

    private void DrawBatches(Occlusion occlusion, int first, int end)
    {
        for (int batch = 0; batch < mBatches.Count; batch++)
        {
            DrawBatch(occlusion, batch, first, end);
        }

        mBatches.Clear();
        Array.Clear(mTopBatch);
    }

    private void DrawBatch(Occlusion occlusion, int batch, int first, int end)
    {
        // SDL goes over every corner that it is handed, so each batch gets only its own.
        var texture = (SDL_Texture*)mBatches[batch].Texture;
        Apply(mBatches[batch].Shading, texture);
        int corners = 0;
        for (int quad = first; quad < end; quad++)
        {
            if (mBatchOfQuad[quad] != batch)
            {
                continue;
            }

            for (ReadOnlySpan<SDL_Vertex> left = occlusion.CornersOf(quad); left.Length > 0;)
            {
                if (corners == DRAWN_CORNERS)
                {
                    DrawCorners(texture, corners);
                    corners = 0;
                }

                int taken = Math.Min(left.Length, DRAWN_CORNERS - corners);
                left[..taken].CopyTo(mBatchCorners.AsSpan(corners));
                corners += taken;
                left = left[taken..];
            }
        }

        if (corners > 0)
        {
            DrawCorners(texture, corners);
        }
    }

    /// <summary>Hands SDL the batch's corners gathered so far.</summary>
    private void DrawCorners(SDL_Texture* texture, int corners)
    {
        fixed (SDL_Vertex* vertices = mBatchCorners)
        fixed (int* order = INDICES)
        {
            SDL_RenderGeometry(renderer, texture, vertices, corners, order, corners / 4 * 6);
        }
    }

    private static int[] TwoTrianglesEach(int quads)
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * twoTriangles.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] = i / twoTriangles.Length * 4 + twoTriangles[i % twoTriangles.Length];
        }

        return indices;
    }

    private void Apply(Shading shading, SDL_Texture* texture) => _ = shading switch
    {
        Shading.Opaque => SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE),
        Shading.Translucent => SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND),
        Shading.Nearest => SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST),
        Shading.PixelArt => SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_PIXELART),
        _ => SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR),
    };
}
