using System.Drawing;
using Quelbrin.Platform.Graphics.Rendering;
using SDL;
using static SDL.SDL3;

namespace Quelbrin.Desktop;

/// <summary>Shows draw lists through an SDL renderer, which it owns.</summary>
public sealed unsafe class SdlGraphics(SDL_Renderer* renderer) : IGraphicsDevice, IDisposable
{
    /// <summary>The layout of <see cref="Pixels"/>.</summary>
    internal const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>The page that copies are drawn onto, until anything else is done with the renderer.</summary>
    private SDL_Texture* copyTarget;

    /// <summary>Whether a texture has been destroyed since the driver last drew; see <see cref="ReleaseDestroyed"/>.</summary>
    private bool destroyedSinceDrawing;

    /// <summary>One clear pixel, drawn to make the driver let go of destroyed textures.</summary>
    private SDL_Texture* speck;

    public string DriverName => SDL_GetRendererName(renderer) ?? "unknown";

    // A target, so that the atlas can copy pictures from page to page.
    public nint CreateTexture(int width, int height)
    {
        ReleaseDestroyed();
        return (nint)Create(width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
    }

    public void Upload(nint texture, int x, int y, Pixels pixels)
    {
        EndCopies();
        var area = new SDL_Rect { x = x, y = y, w = pixels.Width, h = pixels.Height };
        fixed (byte* bytes = pixels.Bytes)
            SDL_UpdateTexture((SDL_Texture*)texture, &area, (nint)bytes, pixels.Width * 4);
    }

    public void Copy(nint source, Rectangle area, nint target, Point at)
    {
        var (from, to) = (new SDL_FRect { x = area.X, y = area.Y, w = area.Width, h = area.Height },
            new SDL_FRect { x = at.X, y = at.Y, w = area.Width, h = area.Height });

        // A change of target sends all that is queued to the driver, so an overflow's hundreds of copies onto one page share one.
        if (copyTarget != (SDL_Texture*)target)
        {
            EndCopies();
            SDL_SetRenderTarget(renderer, (SDL_Texture*)target);
            SDL_SetRenderClipRect(renderer, null);
            copyTarget = (SDL_Texture*)target;
        }

        // Pixels are copied, not blended over what the page held before.
        SDL_SetTextureBlendMode((SDL_Texture*)source, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_RenderTexture(renderer, (SDL_Texture*)source, &from, &to);
        SDL_SetTextureBlendMode((SDL_Texture*)source, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public void DestroyTexture(nint texture)
    {
        EndCopies();
        SDL_DestroyTexture((SDL_Texture*)texture);
        destroyedSinceDrawing = true;
    }

    /// <summary>Asks for <see cref="Show"/> to wait for the display. A driver may refuse, or agree and not do it.</summary>
    public bool TrySynchronise() => SDL_SetRenderVSync(renderer, 1);

    /// <summary>Puts a frame in the window.</summary>
    public void Show(DrawList list)
    {
        EndCopies();
        Draw(list);
        SDL_RenderPresent(renderer);
    }

    /// <summary>Draws a frame off the screen and reads it back. The caller disposes the pixels.</summary>
    public Pixels Capture(DrawList list, Size size)
    {
        EndCopies();
        var target = Create(size.Width, size.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        SDL_SetRenderTarget(renderer, target);
        Draw(list);

        var pixels = new Pixels(size.Width, size.Height);
        var surface = SDL_RenderReadPixels(renderer, null);
        fixed (byte* bytes = pixels.Bytes)
            SDL_ConvertPixels(surface->w, surface->h, surface->format, surface->pixels, surface->pitch, Format, (nint)bytes, size.Width * 4);
        SDL_DestroySurface(surface);
        SDL_SetRenderTarget(renderer, null);
        SDL_DestroyTexture(target);
        return pixels;
    }

    public void Dispose()
    {
        if (speck is not null)
            SDL_DestroyTexture(speck);
        SDL_DestroyRenderer(renderer);
    }

    /// <summary>
    /// Mesa's software drivers keep the memory of destroyed textures until they next draw. A new screen makes its big pictures before
    /// its first frame, and would hold the last screen's pictures all that time as well as its own; one triangle, drawn as frames are
    /// and adding nothing to what it covers, lets them go first.
    /// </summary>
    private void ReleaseDestroyed()
    {
        if (!destroyedSinceDrawing)
            return;
        EndCopies();
        if (speck is null)
            speck = Create(1, 1, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);

        // A colour of zero leaves nothing of the texture, and premultiplied blending adds that nothing to the pixel underneath. The
        // clip of the last batch drawn might leave the triangle out, and then nothing would be drawn.
        SDL_SetRenderClipRect(renderer, null);
        var corners = stackalloc SDL_Vertex[3];
        corners[1].position.x = 1;
        corners[2].position.y = 1;
        SDL_RenderGeometry(renderer, speck, corners, 3, null, 0);
        SDL_FlushRenderer(renderer);
        destroyedSinceDrawing = false;
    }

    private void EndCopies()
    {
        if (copyTarget is null)
            return;
        SDL_SetRenderTarget(renderer, null);
        copyTarget = null;
    }

    private SDL_Texture* Create(int width, int height, SDL_TextureAccess access)
    {
        var texture = SDL_CreateTexture(renderer, Format, access, width, height);
        if (texture is null)
            throw new InvalidOperationException($"No {width}×{height} texture could be made: {SDL_GetError()}");
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return texture;
    }

    private void Draw(DrawList list)
    {
        destroyedSinceDrawing = false;
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        fixed (ScreenVertex* vertices = list.Vertices)
        {
            foreach (var batch in list.Batches)
            {
                var clip = new SDL_Rect { x = batch.Clip.X, y = batch.Clip.Y, w = batch.Clip.Width, h = batch.Clip.Height };
                SDL_SetRenderClipRect(renderer, &clip);

                // A ScreenVertex is laid out as SDL's own, so the list is handed over as it stands.
                SDL_RenderGeometry(renderer, (SDL_Texture*)batch.Texture, (SDL_Vertex*)(vertices + batch.First), batch.Count, null, 0);
            }
        }
    }
}
