using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// Hands quads to SDL in few batches and, where the renderer keeps its picture from frame to frame, only where the frame
/// differs from the last one. A quad joins an earlier batch of its texture unless something that it overlaps is drawn later
/// than that batch, so the picture is the same as if each quad had been drawn in its turn; what later opaque fills hide is
/// left out.
/// </summary>
internal sealed unsafe class QuadBatcher
{
    private const int MAX_BATCHES = byte.MaxValue;
    private const int COLUMNS = 80, ROWS = 120;

    /// <summary>The most corners handed to SDL at once; a batch with more goes in several draws, in order.</summary>
    private const int DRAWN_CORNERS = 1024 * 4;

    /// <summary>
    /// What a draw costs a rasteriser on the processor, in pixels filled: setting one up takes about as long as filling
    /// some 6,500 of them.
    /// </summary>
    private const float DRAW_COST = 6500f;

    private readonly SDL_Renderer* mRenderer;
    private readonly ChangedCells mChanges = new();
    private readonly List<Rect> mChangedAreas = [];

    /// <summary>Where this frame has drawn so far.</summary>
    private readonly List<Rect> mDrawnAreas = [];
    private readonly List<(nint Texture, Shading Shading)> mBatches = new(MAX_BATCHES);

    /// <summary>Each clip, with the first quad drawn within it.</summary>
    private readonly List<(Rect Clip, int First)> mClips = [];

    private SDL_Vertex[] mVertices = new SDL_Vertex[1024 * 4];
    private (nint Texture, Shading Shading)[] mKinds = new (nint, Shading)[1024];
    private Rect[] mBounds = new Rect[1024];
    private byte[] mBatchOfQuad = new byte[1024];

    /// <summary>The quads that fill their bounds with opaque colour, which hides whatever was drawn within them before.</summary>
    private readonly List<int> mCovers = [];

    /// <summary>For each quad, whether a cover drawn later hides all of it.</summary>
    private bool[] mIsHidden = new bool[1024];
    private bool[] mIsPlain = new bool[1024];

    /// <summary>
    /// For each cover, the pieces of it that later covers leave showing, as quads among the corners after the queued ones;
    /// none where it is drawn whole.
    /// </summary>
    private (int First, int Count)[] mPieces = new (int, int)[1024];
    private readonly List<Rect> mShowing = [], mCut = [];

    /// <summary>What drawing each of the changed areas would cost, in pixels.</summary>
    private readonly List<float> mAreaCosts = [];

    /// <summary>The kinds of quad found so far within an area whose draws are being counted.</summary>
    private readonly List<(nint Texture, Shading Shading)> mKindsWithin = [];

    private int mCorners;
    /// <summary>Two triangles for each quad of a draw. Each draw starts at its first corner, so they are the same for all.</summary>
    private static readonly int[] INDICES = TwoTrianglesEach(DRAWN_CORNERS / 4);

    /// <summary>The corners of the batch being drawn.</summary>
    private readonly SDL_Vertex[] mBatchCorners = new SDL_Vertex[DRAWN_CORNERS];

    /// <summary>A grid over the area being drawn: in each cell, the last batch that draws there.</summary>
    private readonly byte[] mTopBatch = new byte[COLUMNS * ROWS];
    private int mQuads;
    private SDL_FColor mFill;

    /// <summary>Whether part of this frame is in the picture already, and the rest goes over it.</summary>
    private bool mIsPartDrawn;

    public QuadBatcher(SDL_Renderer* renderer) => mRenderer = renderer;

    /// <summary>The areas of the picture that this frame has drawn in so far.</summary>
    public IReadOnlyList<Rect> DrawnAreas => mDrawnAreas;

    /// <summary>The whole of the picture.</summary>
    private Rect Whole => new(0f, 0f, mChanges.Size.X, mChanges.Size.Y);

    /// <summary>Whether what was drawn in the last frame is still there when the next one starts. Set it before a frame.</summary>
    public bool KeepsPicture
    {
        get;
        set
        {
            // A frame drawn whole has left no account of its cells.
            if (value != field)
            {
                Forget();
            }

            field = value;
        }
    }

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
        mCovers.Clear();
        mIsPartDrawn = false;
        mDrawnAreas.Clear();
        mFill = fill;
        Clip = new Rect(0f, 0f, size.X, size.Y);
        mChanges.Begin(size, ChangedCells.Fingerprint(0, new ReadOnlySpan<SDL_FColor>(in fill)));
        if (!KeepsPicture)
        {
            mChanges.Forget();
        }
    }

    /// <summary>Draws the whole of the next frame, as when a texture that the last one showed has changed.</summary>
    public void Forget() => mChanges.Forget();

    /// <summary>Queues four corners, clockwise from the top left, that lie within some bounds.</summary>
    /// <param name="isPlain">Whether the quad fills its bounds in one colour.</param>
    /// <param name="covers">Whether it fills its bounds with opaque colour.</param>
    public void Add(SDL_Texture* texture, Shading shading, Rect bounds, ReadOnlySpan<SDL_Vertex> corners, bool isPlain = false, bool covers = false)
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
        mIsPlain[mQuads] = isPlain;
        if (covers)
        {
            mCovers.Add(mQuads);
        }

        if (!KeepsPicture)
        {
            mQuads++;
            return;
        }

        Rect clip = Clip;
        ulong kind = ChangedCells.Fingerprint(ChangedCells.Fingerprint((ulong)texture, [shading]), new ReadOnlySpan<Rect>(in clip));
        ulong? filling = isPlain ? ChangedCells.Fingerprint(kind, new ReadOnlySpan<SDL_FColor>(in corners[0].color)) : null;
        mChanges.Add(bounds, clip, ChangedCells.Fingerprint(kind, corners), filling, covers);
        mQuads++;
    }

    /// <summary>
    /// Draws what has been queued. The first time in a frame that is only where the frame differs from the last; whatever
    /// comes after goes over the whole picture, and the next frame is drawn whole.
    /// </summary>
    public void Flush()
    {
        FindHidden();
        if (mIsPartDrawn)
        {
            Forget();
            Draw(Whole, fill: false);
            mDrawnAreas.Clear();
            mDrawnAreas.Add(Whole);
        }
        else
        {
            mChanges.End(mChangedAreas);
            JoinWhereCheaper();
            foreach (Rect area in mChangedAreas)
            {
                Draw(area, fill: true);
            }

            mDrawnAreas.AddRange(mChangedAreas);
        }

        mIsPartDrawn = true;
        mCovers.Clear();
        (Rect clip, mQuads) = (Clip, 0);
        mClips.Clear();
        mClips.Add((clip, 0));
    }

    /// <summary>
    /// Each area draws again, in draws of its own, whatever lies in it. Around something that has not changed, as around
    /// a board over a flash, the box that holds the areas can cost less than they do apart: two areas are joined, with all
    /// that their box holds, again and again while that saves the most.
    /// </summary>
    private void JoinWhereCheaper()
    {
        mAreaCosts.Clear();
        if (mChangedAreas.Count < 2)
        {
            return;
        }

        foreach (Rect area in mChangedAreas)
        {
            mAreaCosts.Add(CostOf(area));
        }

        while (mChangedAreas.Count > 1)
        {
            (float Saving, Rect Box, float Cost) best = (0f, default, 0f);
            for (int first = 0; first < mChangedAreas.Count; first++)
            {
                for (int second = first + 1; second < mChangedAreas.Count; second++)
                {
                    Rect box = mChangedAreas[first].Union(mChangedAreas[second]);
                    float apart = 0f;
                    for (int area = 0; area < mChangedAreas.Count; area++)
                    {
                        apart += box.Contains(mChangedAreas[area]) ? mAreaCosts[area] : 0f;
                    }

                    // Counting the box's draws goes over every quad, and a box costs at least its pixels.
                    if (box.Width * box.Height - apart < -best.Saving)
                    {
                        float joined = CostOf(box);
                        best = apart - joined > best.Saving ? (apart - joined, box, joined) : best;
                    }
                }
            }

            if (best.Saving <= 0f)
            {
                return;
            }

            for (int area = mChangedAreas.Count - 1; area >= 0; area--)
            {
                if (best.Box.Contains(mChangedAreas[area]))
                {
                    mChangedAreas.RemoveAt(area);
                    mAreaCosts.RemoveAt(area);
                }
            }

            mChangedAreas.Add(best.Box);
            mAreaCosts.Add(best.Cost);
        }
    }

    /// <summary>What drawing an area would cost: its pixels, and a draw for each kind of quad within each clip over it.</summary>
    private float CostOf(Rect area)
    {
        int draws = 0;
        for (int i = 0; i < mClips.Count; i++)
        {
            int end = EndOfClip(i);
            Rect within = mClips[i].Clip.Intersect(area);
            if (end == mClips[i].First || within.Width <= 0f || within.Height <= 0f)
            {
                continue;
            }

            mKindsWithin.Clear();
            for (int quad = mClips[i].First; quad < end; quad++)
            {
                if (!mIsHidden[quad] && mBounds[quad].Overlaps(within) && !mKindsWithin.Contains(mKinds[quad]))
                {
                    mKindsWithin.Add(mKinds[quad]);
                }
            }

            draws += mKindsWithin.Count;
        }

        return area.Width * area.Height + DRAW_COST * draws;
    }

    private void Grow()
    {
        int quads = mKinds.Length * 2;
        Array.Resize(ref mVertices, Math.Max(mVertices.Length, quads * 4));
        Array.Resize(ref mKinds, quads);
        Array.Resize(ref mBounds, quads);
        Array.Resize(ref mBatchOfQuad, quads);
        Array.Resize(ref mIsHidden, quads);
        Array.Resize(ref mIsPlain, quads);
        Array.Resize(ref mPieces, quads);
    }

    /// <summary>
    /// Overdraw costs as much as any drawing, and boards lie over boards: a quad that later covers hide is left out, and a
    /// plain one that they hide in part is drawn only where it shows.
    /// </summary>
    private void FindHidden()
    {
        mCorners = mQuads * 4;
        int next = mCovers.Count - 1;
        for (int quad = mQuads - 1; quad >= 0; quad--)
        {
            bool isCover = next >= 0 && mCovers[next] == quad;
            while (next >= 0 && mCovers[next] >= quad)
            {
                next--;
            }

            // A pixel more on each side leaves room for rounding, as where cells are compared.
            Rect reach = Rect.Between(mBounds[quad].Min - Vector2.One, mBounds[quad].Max + Vector2.One);
            mIsHidden[quad] = false;
            mPieces[quad] = default;
            for (int cover = next + 1; cover < mCovers.Count && !mIsHidden[quad]; cover++)
            {
                mIsHidden[quad] = mBounds[mCovers[cover]].Contains(reach);
            }

            if (!mIsHidden[quad] && mIsPlain[quad])
            {
                CutUp(quad, isCover ? next + 2 : next + 1);
            }
        }
    }

    /// <summary>Cuts the parts that later covers hide out of a plain quad, unless that leaves too many pieces to be worth it.</summary>
    private void CutUp(int quad, int firstLater)
    {
        const int MOST_PIECES = 32;
        mShowing.Clear();
        mShowing.Add(mBounds[quad]);
        for (int cover = firstLater; cover < mCovers.Count && mShowing.Count <= MOST_PIECES; cover++)
        {
            Rect later = mBounds[mCovers[cover]];
            // A pixel less on each side leaves room for rounding; a fill too thin for that is not counted on to hide anything.
            var hiding = new Rect(later.X + 1f, later.Y + 1f, later.Width - 2f, later.Height - 2f);
            if (hiding.Width <= 0f || hiding.Height <= 0f || !hiding.Overlaps(mBounds[quad]))
            {
                continue;
            }

            mCut.Clear();
            foreach (Rect piece in mShowing)
            {
                Subtract(piece, hiding, mCut);
            }

            mShowing.Clear();
            mShowing.AddRange(mCut);
        }

        if (mShowing.Count > MOST_PIECES)
        {
            return;
        }

        if (mVertices.Length < mCorners + mShowing.Count * 4)
        {
            Array.Resize(ref mVertices, (mCorners + mShowing.Count * 4) * 2);
        }

        SDL_FColor color = mVertices[quad * 4].color;
        mPieces[quad] = (mCorners / 4, mShowing.Count);
        foreach (Rect piece in mShowing)
        {
            ReadOnlySpan<Vector2> corners = [piece.Min, new(piece.Max.X, piece.Y), piece.Max, new(piece.X, piece.Max.Y)];
            foreach (Vector2 corner in corners)
            {
                mVertices[mCorners++] = new SDL_Vertex { position = new SDL_FPoint { x = corner.X, y = corner.Y }, color = color };
            }
        }
    }

    /// <summary>What is left of a rectangle with another taken out of it: up to four bands.</summary>
    private static void Subtract(Rect from, Rect taken, List<Rect> left)
    {
        if (!from.Overlaps(taken))
        {
            left.Add(from);
            return;
        }

        float top = MathF.Max(from.Y, taken.Y), bottom = MathF.Min(from.Max.Y, taken.Max.Y);
        ReadOnlySpan<Rect> bands =
        [
            new(from.X, from.Y, from.Width, top - from.Y),
            new(from.X, bottom, from.Width, from.Max.Y - bottom),
            new(from.X, top, taken.X - from.X, bottom - top),
            new(taken.Max.X, top, from.Max.X - taken.Max.X, bottom - top),
        ];
        foreach (Rect band in bands)
        {
            if (band.Width > 0f && band.Height > 0f)
            {
                left.Add(band);
            }
        }
    }

    private bool IsCovered(Rect area)
    {
        Rect reach = Rect.Between(area.Min - Vector2.One, area.Max + Vector2.One);
        foreach (int cover in mCovers)
        {
            if (mBounds[cover].Contains(reach))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Draws the queued quads within an area, clip by clip.</summary>
    private void Draw(Rect area, bool fill)
    {
        if (fill && !IsCovered(area))
        {
            // Clearing the whole picture is quicker than filling it, and a rasteriser on the processor has it ready at once.
            SDL_SetRenderDrawBlendMode(mRenderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetRenderDrawColorFloat(mRenderer, mFill.r, mFill.g, mFill.b, 1f);
            bool isWhole = area == Whole;
            SetClip(area);
            _ = isWhole ? SDL_RenderClear(mRenderer) : SDL_RenderFillRect(mRenderer, null);
        }

        for (int i = 0; i < mClips.Count; i++)
        {
            int end = EndOfClip(i);
            Rect within = mClips[i].Clip.Intersect(area);
            if (end > mClips[i].First && within.Width > 0f && within.Height > 0f)
            {
                DrawWithin(within, mClips[i].First, end);
            }
        }
    }

    /// <summary>The quad after the last one drawn within a clip.</summary>
    private int EndOfClip(int clip) => clip + 1 < mClips.Count ? mClips[clip + 1].First : mQuads;

    private void DrawWithin(Rect area, int first, int end)
    {
        SetClip(area);
        int start = first;
        for (int quad = first; quad < end; quad++)
        {
            if (mIsHidden[quad] || !mBounds[quad].Overlaps(area))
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

            var (firstPiece, pieces) = mPieces[quad].Count > 0 ? mPieces[quad] : (quad, 1);
            for (int piece = firstPiece; piece < firstPiece + pieces; piece++)
            {
                if (corners == DRAWN_CORNERS)
                {
                    DrawCorners(texture, corners);
                    corners = 0;
                }

                mVertices.AsSpan(piece * 4, 4).CopyTo(mBatchCorners.AsSpan(corners));
                corners += 4;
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
            SDL_RenderGeometry(mRenderer, texture, vertices, corners, order, corners / 4 * 6);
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
        Shading.Opaque => SDL_SetRenderDrawBlendMode(mRenderer, SDL_BlendMode.SDL_BLENDMODE_NONE),
        Shading.Translucent => SDL_SetRenderDrawBlendMode(mRenderer, SDL_BlendMode.SDL_BLENDMODE_BLEND),
        Shading.Nearest => SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST),
        Shading.PixelArt => SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_PIXELART),
        _ => SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR),
    };
}
