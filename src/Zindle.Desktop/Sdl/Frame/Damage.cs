using System.Numerics;
using SDL;

namespace Zindle.Desktop;

/// <summary>
/// Where a frame must be drawn over the picture that it starts on, when that picture holds an earlier frame: the cells in
/// which the two differ, in areas, joined where that costs less. Drawing an area costs its pixels and a draw for each look
/// of the quads within each clip over it, and on the processor a draw costs about as much as some 6,500 pixels.
/// </summary>
internal sealed class Damage
{
    private const float DRAW_COST = 6500f;

    /// <summary>
    /// Joining goes over every pair of areas again and again, so many areas take long: past this many, the box around them
    /// all is drawn. Played screens make up to about 30.
    /// </summary>
    private const int MOST_AREAS = 32;

    private readonly ChangedCells mCells = new();

    /// <summary>What drawing each of the areas costs, in pixels, and how many draws of it that takes.</summary>
    private readonly List<(float Cost, int Draws)> mAreaCosts = [];

    /// <summary>The looks of the quads found so far within an area whose draws are being counted.</summary>
    private readonly List<Look> mLooksWithin = [];
    private int mAge;

    /// <summary>Whether the picture that the frame starts on is said to hold an earlier frame, so that its cells are kept.</summary>
    public bool IsTracking => mAge > 0;

    /// <summary>Whether the frame, once it has ended, was drawn only where it changed; false where it was drawn whole.</summary>
    public bool DrewOnlyChanges { get; private set; }

    public Vector2 Size => mCells.Size;

    /// <summary>Starts a frame on a picture that holds the one drawn some frames ago, or on one that holds nothing known.</summary>
    /// <param name="age">How many frames ago the frame that the picture holds was drawn; 0 where nobody knows.</param>
    public void Begin(Vector2 size, SDL_FColor fill, int age)
    {
        mAge = Math.Max(age, 0);
        DrewOnlyChanges = false;
        mCells.Begin(size, ChangedCells.Fingerprint(0, new ReadOnlySpan<SDL_FColor>(in fill)));
    }

    /// <summary>Forgets the frames before, so that the next one is drawn whole, as when a texture that they showed has changed.</summary>
    public void DrawWholeNextFrame() => mCells.DrawWholeNextFrame();

    /// <summary>Adds a quad drawn within some bounds, cut off outside a clip.</summary>
    public void Add(Look look, Rect bounds, Rect clip, ReadOnlySpan<SDL_Vertex> corners, bool isPlain, bool covers)
    {
        if (!IsTracking)
        {
            return;
        }

        ulong drawnWith = ChangedCells.Fingerprint(ChangedCells.Fingerprint((ulong)look.Texture, [look.Shading]), new ReadOnlySpan<Rect>(in clip));
        ulong? filling = isPlain ? ChangedCells.Fingerprint(drawnWith, new ReadOnlySpan<SDL_FColor>(in corners[0].color)) : null;
        mCells.Add(bounds, clip, ChangedCells.Fingerprint(drawnWith, corners), filling, covers);
    }

    /// <summary>Ends the frame with the areas to draw: the whole picture unless the frame that it holds is known.</summary>
    public void End(DisplayList list, Occlusion occlusion, List<Rect> areas)
    {
        DrewOnlyChanges = mCells.Knows(mAge);
        mCells.End(mAge, areas);
        if (!IsTracking)
        {
            // A frame whose quads were not added leaves no account of its cells, and one after it cannot go over it.
            mCells.DrawWholeNextFrame();
        }

        JoinWhereCheaper(list, occlusion, areas);
    }

    /// <summary>
    /// Each area draws again, in draws of its own, whatever lies in it. Where areas lie near each other, or around
    /// something that has not changed, as around a board over a flash, the box that holds them can cost less than they do
    /// apart: two areas are joined, with all that their box holds, again and again while that saves the most.
    /// </summary>
    private void JoinWhereCheaper(DisplayList list, Occlusion occlusion, List<Rect> areas)
    {
        mAreaCosts.Clear();
        if (areas.Count < 2)
        {
            return;
        }

        if (areas.Count > MOST_AREAS)
        {
            Rect box = areas[0];
            foreach (Rect area in areas)
            {
                box = box.Union(area);
            }

            areas.Clear();
            areas.Add(box);
            return;
        }

        foreach (Rect area in areas)
        {
            mAreaCosts.Add(CostOf(list, occlusion, area));
        }

        while (areas.Count > 1)
        {
            (float Saving, Rect Box, (float, int) Cost) best = (0f, default, default);
            for (int first = 0; first < areas.Count; first++)
            {
                for (int second = first + 1; second < areas.Count; second++)
                {
                    Rect box = areas[first].Union(areas[second]);
                    float apart = 0f;
                    int fewestDraws = 0;
                    for (int area = 0; area < areas.Count; area++)
                    {
                        if (box.Contains(areas[area]))
                        {
                            apart += mAreaCosts[area].Cost;
                            fewestDraws = Math.Max(fewestDraws, mAreaCosts[area].Draws);
                        }
                    }

                    // Counting the box's draws goes over every quad, and the box takes at least the draws of each area in it.
                    if (apart - (box.Width * box.Height + DRAW_COST * fewestDraws) > best.Saving)
                    {
                        var joined = CostOf(list, occlusion, box);
                        best = apart - joined.Cost > best.Saving ? (apart - joined.Cost, box, joined) : best;
                    }
                }
            }

            if (best.Saving <= 0f)
            {
                return;
            }

            for (int area = areas.Count - 1; area >= 0; area--)
            {
                if (best.Box.Contains(areas[area]))
                {
                    areas.RemoveAt(area);
                    mAreaCosts.RemoveAt(area);
                }
            }

            areas.Add(best.Box);
            mAreaCosts.Add(best.Cost);
        }
    }

    /// <summary>What drawing an area costs, and the draws that it takes: one for each look of the quads within each clip over it.</summary>
    private (float Cost, int Draws) CostOf(DisplayList list, Occlusion occlusion, Rect area)
    {
        int draws = 0;
        for (int i = 0; i < list.Clips; i++)
        {
            var (clip, first, end) = list.ClipAt(i);
            Rect within = clip.Intersect(area);
            if (end == first || within.Width <= 0f || within.Height <= 0f)
            {
                continue;
            }

            mLooksWithin.Clear();
            for (int quad = first; quad < end; quad++)
            {
                if (!occlusion.IsHidden(quad) && list.BoundsOf(quad).Overlaps(within) && !mLooksWithin.Contains(list.LookOf(quad)))
                {
                    mLooksWithin.Add(list.LookOf(quad));
                }
            }

            draws += mLooksWithin.Count;
        }

        return (area.Width * area.Height + DRAW_COST * draws, draws);
    }
}
