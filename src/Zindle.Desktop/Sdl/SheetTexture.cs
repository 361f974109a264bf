using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>A sprite sheet as a texture in which each cell is ringed by a copy of its own edge, so that no neighbour bleeds in.</summary>
internal sealed unsafe class SheetTexture : IDisposable
{
    private const int GUTTER = 1;

    private readonly int mColumns;
    private readonly int mStepX;
    private readonly int mStepY;
    private readonly int[] mClearRows = [];

    public SheetTexture(SDL_Renderer* renderer, SpriteSheet sheet)
    {
        (mStepX, mStepY) = (sheet.CellWidth + 2 * GUTTER, sheet.CellHeight + 2 * GUTTER);
        SDL_Surface* loaded = SDL_LoadPNG(sheet.File);
        SDL_Surface* source = SDL_ConvertSurface(loaded, SDL_PIXELFORMAT_RGBA32);
        SDL_DestroySurface(loaded);
        mColumns = source is null ? 1 : Math.Max(1, source->w / sheet.CellWidth);
        if (source is null)
        {
            Runtime.Log($"{sheet.File} could not be read.");
            return;
        }

        mClearRows = new int[sheet.Count];
        for (int cell = 0; cell < sheet.Count; cell++)
        {
            mClearRows[cell] = CountClearRows(source, cell % mColumns * sheet.CellWidth, cell / mColumns * sheet.CellHeight, sheet);
        }

        Handle = Textures.Create(renderer, mColumns * mStepX, source->h / sheet.CellHeight * mStepY);
        Upload(source, sheet);
        SDL_DestroySurface(source);
    }

    /// <summary>Null when the file could not be read.</summary>
    public SDL_Texture* Handle { get; }

    /// <summary>Where a part of a cell lies in the texture, in pixels.</summary>
    public Rect Locate(int cell, Rect part) => part with { X = cell % mColumns * mStepX + GUTTER + part.X, Y = cell / mColumns * mStepY + GUTTER + part.Y };

    /// <summary>How many rows at the top of a cell show nothing.</summary>
    public int ClearRows(int cell) => mClearRows[cell];

    public void Dispose() => SDL_DestroyTexture(Handle);

    private static Span<uint> Row(SDL_Surface* surface, int y) => new((byte*)surface->pixels + y * surface->pitch, surface->w);

    private static int CountClearRows(SDL_Surface* surface, int left, int top, SpriteSheet sheet)
    {
        const uint FAINTEST = 1 << 24;
        int rows = 0;
        while (rows < sheet.CellHeight && top + rows < surface->h
            && !Row(surface, top + rows).Slice(left, sheet.CellWidth).ContainsAnyInRange(FAINTEST, uint.MaxValue))
        {
            rows++;
        }

        return rows;
    }

    /// <summary>One row of cells at a time, so that a large sheet is never in memory three times over.</summary>
    private void Upload(SDL_Surface* source, SpriteSheet sheet)
    {
        SDL_Surface* strip = SDL_CreateSurface(mColumns * mStepX, mStepY, SDL_PIXELFORMAT_RGBA32);
        for (int row = 0; row < source->h / sheet.CellHeight; row++)
        {
            for (int y = 0; y < mStepY; y++)
            {
                int sourceY = row * sheet.CellHeight + Math.Clamp(y - GUTTER, 0, sheet.CellHeight - 1);
                PadRow(Row(source, sourceY), Row(strip, y), sheet.CellWidth);
            }

            var place = new SDL_Rect { y = row * mStepY, w = strip->w, h = mStepY };
            SDL_UpdateTexture(Handle, &place, strip->pixels, strip->pitch);
        }

        SDL_DestroySurface(strip);
    }

    private void PadRow(Span<uint> from, Span<uint> to, int cellWidth)
    {
        for (int column = 0; column < mColumns; column++)
        {
            Span<uint> cell = from.Slice(column * cellWidth, cellWidth), place = to.Slice(column * mStepX, mStepX);
            cell.CopyTo(place[GUTTER..]);
            (place[0], place[^1]) = (cell[0], cell[^1]);
        }
    }
}
