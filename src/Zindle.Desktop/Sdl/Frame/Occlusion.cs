using System.Numerics;
using SDL;

namespace Zindle.Desktop;

/// <summary>
/// Overdraw costs as much as any drawing, and boards lie over boards: a quad that later opaque fills hide is left out, and
/// a plain one that they hide in part is drawn only where it shows. A fill hides only what it paints.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>More pieces than this are not worth their draws.</summary>
    private const int MOST_PIECES = 32;

    private bool[] mIsHidden = [];

    /// <summary>For each quad, the pieces of it that show, among the corners of the pieces; none where it is drawn whole.</summary>
    private (int First, int Count)[] mPieces = [];
    private SDL_Vertex[] mPieceCorners = new SDL_Vertex[1024];
    private int mPieceCornerCount;
    private readonly List<Rect> mShowing = [], mCut = [];
    private DisplayList mList = new();

    /// <summary>Finds what the later covers of a list hide.</summary>
    public void Find(DisplayList list)
    {
        mList = list;
        if (mIsHidden.Length < list.Count)
        {
            Array.Resize(ref mIsHidden, list.Count * 2);
            Array.Resize(ref mPieces, list.Count * 2);
        }

        mPieceCornerCount = 0;
        ReadOnlySpan<int> covers = list.Covers;
        int next = covers.Length - 1;
        for (int quad = list.Count - 1; quad >= 0; quad--)
        {
            bool isCover = next >= 0 && covers[next] == quad;
            while (next >= 0 && covers[next] >= quad)
            {
                next--;
            }

            // Only the covers drawn after it, of which a cover itself is none.
            ReadOnlySpan<int> later = covers[(isCover ? next + 2 : next + 1)..];
            Rect reach = Rounding.Reach(list.BoundsOf(quad));
            mIsHidden[quad] = false;
            mPieces[quad] = default;
            for (int cover = 0; cover < later.Length && !mIsHidden[quad]; cover++)
            {
                mIsHidden[quad] = list.BoundsOf(later[cover]).Contains(reach);
            }

            if (!mIsHidden[quad] && list.IsPlain(quad))
            {
                CutUp(quad, later);
            }
        }
    }

    public bool IsHidden(int quad) => mIsHidden[quad];

    /// <summary>The corners that draw a quad: its own, or those of the pieces of it that show.</summary>
    public ReadOnlySpan<SDL_Vertex> CornersOf(int quad) =>
        mPieces[quad].Count > 0 ? mPieceCorners.AsSpan(mPieces[quad].First * 4, mPieces[quad].Count * 4) : mList.CornersOf(quad);

    /// <summary>Whether an opaque fill hides all of an area.</summary>
    public bool Hides(Rect area)
    {
        Rect reach = Rounding.Reach(area);
        foreach (int cover in mList.Covers)
        {
            if (mList.BoundsOf(cover).Contains(reach))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Cuts the parts that later covers hide out of a plain quad, unless that leaves too many pieces to be worth it.</summary>
    private void CutUp(int quad, ReadOnlySpan<int> later)
    {
        Rect bounds = mList.BoundsOf(quad);
        mShowing.Clear();
        mShowing.Add(bounds);
        for (int cover = 0; cover < later.Length && mShowing.Count <= MOST_PIECES; cover++)
        {
            // A fill too thin to paint anything surely is not counted on to hide anything.
            Rect hiding = Rounding.Sure(mList.BoundsOf(later[cover]));
            if (hiding.Width <= 0f || hiding.Height <= 0f || !hiding.Overlaps(bounds))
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

        if (mPieceCorners.Length < mPieceCornerCount + mShowing.Count * 4)
        {
            Array.Resize(ref mPieceCorners, (mPieceCornerCount + mShowing.Count * 4) * 2);
        }

        SDL_FColor color = mList.CornersOf(quad)[0].color;
        mPieces[quad] = (mPieceCornerCount / 4, mShowing.Count);
        foreach (Rect piece in mShowing)
        {
            ReadOnlySpan<Vector2> corners = [piece.Min, new(piece.Max.X, piece.Y), piece.Max, new(piece.X, piece.Max.Y)];
            foreach (Vector2 corner in corners)
            {
                mPieceCorners[mPieceCornerCount++] = new SDL_Vertex { position = new SDL_FPoint { x = corner.X, y = corner.Y }, color = color };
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
}
