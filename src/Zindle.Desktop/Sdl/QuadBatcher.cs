using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// Hands quads to SDL in few batches and, where the renderer keeps its picture from frame to frame, only where the frame
/// differs from the last one. A quad joins an earlier batch of its texture unless something that it overlaps is drawn later
/// than that batch, so the picture is the same as if each quad had been drawn in its turn.
/// </summary>
internal sealed unsafe class QuadBatcher
{
    private const int MAX_BATCHES = byte.MaxValue;
    private const int COLUMNS = 80, ROWS = 120;

    private readonly SDL_Renderer* mRenderer;
    private readonly ChangedCells mChanges = new();
    private readonly List<Rect> mChangedAreas = [];
    private readonly List<(nint Texture, Shading Shading)> mBatches = new(MAX_BATCHES);

    /// <summary>Each clip, with the first quad drawn within it.</summary>
    private readonly List<(Rect Clip, int First)> mClips = [];

    private SDL_Vertex[] mVertices = new SDL_Vertex[1024 * 4];
    private (nint Texture, Shading Shading)[] mKinds = new (nint, Shading)[1024];
    private Rect[] mBounds = new Rect[1024];
    private byte[] mBatchOfQuad = new byte[1024];
    private int[] mIndices = new int[1024 * 6];

    /// <summary>A grid over the area being drawn: in each cell, the last batch that draws there.</summary>
    private readonly byte[] mTopBatch = new byte[COLUMNS * ROWS];
    private int mQuads;
    private SDL_FColor mFill;

    /// <summary>Whether part of this frame is in the picture already, and the rest goes over it.</summary>
    private bool mIsPartDrawn;

    public QuadBatcher(SDL_Renderer* renderer) => mRenderer = renderer;

    /// <summary>Whether what was drawn in the last frame is still there when the next one starts.</summary>
    public bool KeepsPicture { get; init; }

    public Rect Clip
    {
        get;
        set
        {
            SDL_Rect clip = value.ToSdl();
            field = new Rect(clip.x, clip.y, clip.w, clip.h);
            mClips.Add((field, mQuads));
        }
    }

    /// <summary>Starts a frame on a picture of some size, which is filled with a colour first.</summary>
    public void Begin(Vector2 size, SDL_FColor fill)
    {
        mQuads = 0;
        mClips.Clear();
        mIsPartDrawn = false;
        mFill = fill;
        Clip = new Rect(0f, 0f, size.X, size.Y);
        mChanges.Begin(size, ChangedCells.Fingerprint(0, MemoryMarshal.Cast<SDL_FColor, ulong>(new ReadOnlySpan<SDL_FColor>(in fill))));
        if (!KeepsPicture)
        {
            mChanges.Forget();
        }
    }

    /// <summary>Draws the whole of the next frame, as when a texture that the last one showed has changed.</summary>
    public void Forget() => mChanges.Forget();

    /// <summary>Queues four corners, clockwise from the top left, that lie within some bounds.</summary>
    public void Add(SDL_Texture* texture, Shading shading, Rect bounds, ReadOnlySpan<SDL_Vertex> corners)
    {
        if (!bounds.Overlaps(Clip))
        {
            return;
        }

        if (mQuads == mKinds.Length)
        {
            Grow();
        }

        mKinds[mQuads] = ((nint)texture, shading);
        mBounds[mQuads] = bounds.Intersect(Clip);
        corners.CopyTo(mVertices.AsSpan(mQuads * 4));
        if (!KeepsPicture)
        {
            mQuads++;
            return;
        }

        Rect clip = Clip;
        ulong kind = ChangedCells.Fingerprint((ulong)texture + (ulong)shading, MemoryMarshal.Cast<Rect, ulong>(new ReadOnlySpan<Rect>(in clip)));
        mChanges.Add(mBounds[mQuads], ChangedCells.Fingerprint(kind, MemoryMarshal.Cast<SDL_Vertex, ulong>(corners)));
        mQuads++;
    }

    /// <summary>
    /// Draws what has been queued. The first time in a frame that is only where the frame differs from the last; whatever
    /// comes after goes over the whole picture, and the next frame is drawn whole.
    /// </summary>
    public void Flush()
    {
        if (mIsPartDrawn)
        {
            mChanges.Forget();
            Draw(new Rect(0f, 0f, mChanges.Size.X, mChanges.Size.Y), fill: false);
        }
        else
        {
            mChanges.End(mChangedAreas);
            foreach (Rect area in mChangedAreas)
            {
                Draw(area, fill: true);
            }
        }

        mIsPartDrawn = true;
        (Rect clip, mQuads) = (Clip, 0);
        mClips.Clear();
        mClips.Add((clip, 0));
    }

    private void Grow()
    {
        int quads = mKinds.Length * 2;
        Array.Resize(ref mVertices, quads * 4);
        Array.Resize(ref mKinds, quads);
        Array.Resize(ref mBounds, quads);
        Array.Resize(ref mBatchOfQuad, quads);
        Array.Resize(ref mIndices, quads * 6);
    }

    /// <summary>Draws the queued quads within an area, clip by clip.</summary>
    private void Draw(Rect area, bool fill)
    {
        if (fill)
        {
            SetClip(area);
            SDL_SetRenderDrawBlendMode(mRenderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetRenderDrawColorFloat(mRenderer, mFill.r, mFill.g, mFill.b, 1f);
            SDL_RenderFillRect(mRenderer, null);
        }

        for (int i = 0; i < mClips.Count; i++)
        {
            int end = i + 1 < mClips.Count ? mClips[i + 1].First : mQuads;
            Rect within = mClips[i].Clip.Intersect(area);
            if (end > mClips[i].First && within.Width > 0f && within.Height > 0f)
            {
                DrawWithin(within, mClips[i].First, end);
            }
        }
    }

    private void DrawWithin(Rect area, int first, int end)
    {
        SetClip(area);
        int start = first;
        for (int quad = first; quad < end; quad++)
        {
            if (!mBounds[quad].Overlaps(area))
            {
                mBatchOfQuad[quad] = MAX_BATCHES;
                continue;
            }

            if (mBatches.Count == MAX_BATCHES - 1)
            {
                DrawBatches(start, quad);
                start = quad;
            }

            mBatchOfQuad[quad] = Place(mKinds[quad], mBounds[quad], area);
        }

        DrawBatches(start, end);
    }

    private void SetClip(Rect area)
    {
        SDL_Rect clip = area.ToSdl();
        SDL_SetRenderClipRect(mRenderer, &clip);
    }

    /// <summary>Finds or starts the first batch of a kind that lies over everything within some bounds.</summary>
    private byte Place((nint, Shading) kind, Rect bounds, Rect area)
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

    private void DrawBatches(int first, int end)
    {
        for (int batch = 0; batch < mBatches.Count; batch++)
        {
            DrawBatch(batch, first, end);
        }

        mBatches.Clear();
        Array.Clear(mTopBatch);
    }

    private void DrawBatch(int batch, int first, int end)
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        int count = 0;
        for (int quad = first; quad < end; quad++)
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
            SDL_RenderGeometry(mRenderer, texture, vertices, end * 4, indices, count);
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
