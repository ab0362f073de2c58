/*
 * Replays a draw list as SDL render calls. Draw walks the passes in order, points the renderer at
 * each pass's target, clears it and sends each batch as indexed triangles, with its texture
 * fetched from the TextureCache. Present ends on the window, while Capture gives Draw a temporary
 * texture as the screen and reads it back into a bitmap. The texture cache and the index array are
 * kept from frame to frame.
 */
using SkiaSharp;

namespace Cinderdeep.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with one call for each batch.</summary>
sealed unsafe class BatchRenderer : IDisposable
{
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly SDL_Renderer* renderer;
    readonly TextureCache textures;
    int[] indices = [];

    public BatchRenderer(SDL_Window* window)
    {
        // SDL's own software renderer gets premultiplied alpha wrong. OpenGL has a software driver that does not.
        renderer = SDL_CreateRenderer(window, (Utf8String)null);
        // Name asks the renderer that was just made, so the null test has to come first.
        if (renderer is null || Name == "software")
            throw LaunchException.Missing("There is no graphics driver. Install one (Debian: libgl1 libegl1 libgl1-mesa-dri).");
        textures = new TextureCache(renderer);
        const SDL_TextureAddressMode clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, clamp, clamp);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_SetRenderVSync(renderer, 1);
    }

    public string? Name => SDL_GetRendererName(renderer);

    /// <summary>Shows the list in the window.</summary>
    public void Present(DrawList list)
    {
        Draw(list, screen: null);
        SDL_RenderPresent(renderer);
    }

    /// <summary>What a window of this size would show.</summary>
    public SKBitmap Capture(DrawList list, int width, int height)
    {
        var screen = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        if (screen is null) throw new InvalidOperationException($"Cannot draw {width} x {height} pixels: {SDL_GetError()}");
        Draw(list, screen);
        SDL_SetRenderTarget(renderer, screen);
        // SDL reads from the current target and returns a surface of its own, so the texture can
        // go before the pixels are converted.
        var surface = SDL_RenderReadPixels(renderer, null);
        SDL_DestroyTexture(screen);
        if (surface is null) throw new InvalidOperationException($"Cannot read the picture back: {SDL_GetError()}");

        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The surface may have another format and row length than the bitmap, so each side passes
        // its own.
        SDL_ConvertPixels(
            width, height, surface->format, surface->pixels, surface->pitch, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_DestroySurface(surface);
        return picture;
    }

    /// <summary>For when the graphics card has lost them; they go up again as they are drawn.</summary>
    public void ForgetTextures() => textures.Clear();

    /// <summary>
    /// SDL frees a renderer's textures along with it, so the cache is not emptied first.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(renderer);

    void Draw(DrawList list, SDL_Texture* screen)
    {
        foreach (var pass in list.Passes)
        {
            // A pass without a target draws to the screen argument, and a null screen is the
            // window itself.
            SDL_SetRenderTarget(renderer, pass.Target is null ? screen : textures.Get(pass.Target));
            var background = pass.Background.Premultiplied;
            SDL_SetRenderDrawColorFloat(renderer, background.X, background.Y, background.Z, background.W);
            // SDL clears the whole target, whatever clip the last batch left set.
            SDL_RenderClear(renderer);
            foreach (var batch in list.Batches.Slice(pass.FirstBatch, pass.BatchCount))
                if (SetClip(batch.Clip)) DrawQuads(textures.Get(batch.Texture), list.Vertices.Slice(batch.FirstVertex, batch.VertexCount));
        }
        // The last pass may have drawn to a texture, and SDL can present only while the window is
        // the target.
        SDL_SetRenderTarget(renderer, screen);
        textures.EndFrame();
    }

    /// <summary>False when no pixel is left to draw on.</summary>
    bool SetClip(Rect? clip)
    {
        if (clip is not { } area) return SDL_SetRenderClipRect(renderer, null);
        // Rounds the corners, not the size, so that areas sharing an edge still meet: 10.4 to 20.6
        // becomes 10 to 21, 11 pixels wide.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        var pixels = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        return pixels is { w: > 0, h: > 0 } && SDL_SetRenderClipRect(renderer, &pixels);
    }

    void DrawQuads(SDL_Texture* texture, ReadOnlySpan<Vertex> vertices)
    {
        // Each quad is four vertices and six indices, so 8 vertices need 12 indices.
        var count = vertices.Length / 4 * 6;
        if (indices.Length < count) GrowIndices(2 * count);

        // The engine's vertex has the layout of SDL's.
        fixed (Vertex* first = vertices)
        fixed (int* corners = indices)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)first, vertices.Length, corners, count);
    }

    void GrowIndices(int count)
    {
        // Nothing is copied over, because an index depends only on its place: i = 8 gives 8 / 6 *
        // 4 + QuadCorners[2] = 6. Any shorter run of quads can use the front of the same array.
        indices = new int[count];
        for (var i = 0; i < count; i++) indices[i] = i / 6 * 4 + QuadCorners[i % 6];
    }
}
