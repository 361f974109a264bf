using System.Runtime.InteropServices;
using SDL;

namespace Zindle.Desktop;

/// <summary>
/// The quads of a frame in the order that they are drawn: what each is drawn with, where, its corners, and the clip that
/// it lies in. Quads that fill their bounds with opaque colour are marked, since they hide what lies under them.
/// </summary>
internal sealed class DisplayList
{
    private SDL_Vertex[] mCorners = new SDL_Vertex[1024 * 4];
    private Look[] mLooks = new Look[1024];
    private Rect[] mBounds = new Rect[1024];
    private bool[] mIsPlain = new bool[1024];
    private readonly List<int> mCovers = [];

    /// <summary>Each clip, with the first quad drawn within it.</summary>
    private readonly List<(Rect Clip, int First)> mClips = [];

    public int Count { get; private set; }

    /// <summary>The clip that the next quads are cut off outside, on whole pixels.</summary>
    public Rect Clip { get; private set; }

    /// <summary>The quads that fill their bounds with opaque colour, in order.</summary>
    public ReadOnlySpan<int> Covers => CollectionsMarshal.AsSpan(mCovers);

    public int Clips => mClips.Count;

    /// <summary>Starts afresh with no quads, within a clip.</summary>
    public void Clear(Rect clip)
    {
        Count = 0;
        mCovers.Clear();
        mClips.Clear();
        SetClip(clip);
    }

    public void SetClip(Rect clip)
    {
        SDL_Rect pixels = clip.ToSdl();
        Clip = new Rect(pixels.x, pixels.y, pixels.w, pixels.h);
        mClips.Add((Clip, Count));
    }

    /// <summary>A clip, with the quads from its first to the one after its last.</summary>
    public (Rect Clip, int First, int End) ClipAt(int clip) =>
        (mClips[clip].Clip, mClips[clip].First, clip + 1 < mClips.Count ? mClips[clip + 1].First : Count);

    public Look LookOf(int quad) => mLooks[quad];

    /// <summary>Where a quad lies within its clip.</summary>
    public Rect BoundsOf(int quad) => mBounds[quad];

    /// <summary>Whether a quad fills its bounds in one colour.</summary>
    public bool IsPlain(int quad) => mIsPlain[quad];

    public ReadOnlySpan<SDL_Vertex> CornersOf(int quad) => mCorners.AsSpan(quad * 4, 4);

    /// <summary>Adds four corners, clockwise from the top left, that lie within some bounds; false where the clip leaves none of them.</summary>
    /// <param name="isPlain">Whether the quad fills its bounds in one colour.</param>
    /// <param name="covers">Whether it fills its bounds with opaque colour.</param>
    public bool Add(Look look, Rect bounds, ReadOnlySpan<SDL_Vertex> corners, bool isPlain, bool covers)
    {
        if (!bounds.Overlaps(Clip))
        {
            return false;
        }

        if (Count == mLooks.Length)
        {
            int quads = Count * 2;
            Array.Resize(ref mCorners, quads * 4);
            Array.Resize(ref mLooks, quads);
            Array.Resize(ref mBounds, quads);
            Array.Resize(ref mIsPlain, quads);
        }

        mLooks[Count] = look;
        mBounds[Count] = bounds.Intersect(Clip);
        corners.CopyTo(mCorners.AsSpan(Count * 4));
        mIsPlain[Count] = isPlain;
        if (covers)
        {
            mCovers.Add(Count);
        }

        Count++;
        return true;
    }
}
