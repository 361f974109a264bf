using System.Numerics;
using SDL;

namespace Zindle.Desktop;

/// <summary>
/// Draws a frame's quads: it queues them in a display list, leaves out what opaque fills hide, and where the picture that
/// the frame starts on holds an earlier frame, draws only where this one differs from that; the batch drawer hands them to
/// SDL.
/// </summary>
internal sealed unsafe class FrameDrawer(SDL_Renderer* renderer)
{
    private readonly DisplayList mList = new();
    private readonly Occlusion mOcclusion = new();
    private readonly Damage mDamage = new();
    private readonly BatchDrawer mBatches = new(renderer);
    private readonly List<Rect> mChanged = [], mDrawn = [];
    private SDL_FColor mFill;

    /// <summary>Whether part of this frame is in the picture already, and the rest goes over it.</summary>
    private bool mIsPartDrawn;

    /// <summary>The areas of the picture that this frame has drawn in so far.</summary>
    public IReadOnlyList<Rect> DrawnAreas => mDrawn;

    /// <summary>
    /// Whether this frame, once flushed, was drawn only where it differs from the one that the picture holds; false where it
    /// was drawn whole.
    /// </summary>
    public bool DrewOnlyChanges => mDamage.DrewOnlyChanges;

    public Rect Clip
    {
        get => mList.Clip;
        set => mList.SetClip(value);
    }

    /// <summary>The whole of the picture.</summary>
    private Rect Whole => new(0f, 0f, mDamage.Size.X, mDamage.Size.Y);

    /// <summary>Starts a frame on a picture of some size, which is filled with a colour first.</summary>
    /// <param name="age">How many frames ago the frame that the picture holds was drawn; 0 where nobody knows.</param>
    public void Begin(Vector2 size, SDL_FColor fill, int age)
    {
        mIsPartDrawn = false;
        mDrawn.Clear();
        mFill = fill;
        mDamage.Begin(size, fill, age);
        mList.Clear(Whole);
    }

    /// <summary>Draws the whole of the next frame, as when a texture that the last one showed has changed.</summary>
    public void DrawWholeNextFrame() => mDamage.DrawWholeNextFrame();

    /// <summary>Queues four corners, clockwise from the top left, that lie within some bounds.</summary>
    /// <param name="isPlain">Whether the quad fills its bounds in one colour.</param>
    /// <param name="covers">Whether it fills its bounds with opaque colour.</param>
    public void Add(Look look, Rect bounds, ReadOnlySpan<SDL_Vertex> corners, bool isPlain = false, bool covers = false)
    {
        if (mList.Add(look, bounds, corners, isPlain, covers))
        {
            mDamage.Add(look, bounds, mList.Clip, corners, isPlain, covers);
        }
    }

    /// <summary>
    /// Draws what has been queued. The first time in a frame that is only where the frame differs from the one that the
    /// picture holds; whatever comes after goes over the whole picture, and the next frame is drawn whole. A later flush
    /// with nothing queued leaves the picture as it was, and the frame's account of it with it.
    /// </summary>
    public void Flush()
    {
        if (mIsPartDrawn && mList.Count == 0)
        {
            return;
        }

        mOcclusion.Find(mList);
        if (mIsPartDrawn)
        {
            DrawWholeNextFrame();
            mBatches.Draw(mList, mOcclusion, Whole);
            mDrawn.Clear();
            mDrawn.Add(Whole);
        }
        else
        {
            mDamage.End(mList, mOcclusion, mChanged);
            foreach (Rect area in mChanged)
            {
                if (!mOcclusion.Hides(area))
                {
                    mBatches.Fill(area, mFill, isWhole: area == Whole);
                }

                mBatches.Draw(mList, mOcclusion, area);
            }

            mDrawn.AddRange(mChanged);
        }

        mIsPartDrawn = true;
        mList.Clear(Clip);
    }
}
