using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

internal static unsafe class Textures
{
    /// <summary>
    /// SDL's software renderer packs a static texture by run lengths, now and then loses its pixels, and then crashes.
    /// It leaves a streaming texture alone; on a GPU that kind would cost a second copy.
    /// </summary>
    public static SDL_Texture* Create(SDL_Renderer* renderer, int width, int height)
    {
        SDL_TextureAccess access = SDL_GetRendererName(renderer) == "software"
            ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING
            : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        return SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, width, height);
    }
}
