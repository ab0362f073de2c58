/*
 * Maps each engine texture to an SDL texture. Get uploads on first use, applies the patches added
 * since the last call and stamps the entry with the current frame. EndFrame, called once after
 * each drawn list, advances that frame count and drops entries whose stamp is too old.
 */
using System.Runtime.InteropServices;

namespace Cinderdeep.Desktop;

/// <summary>The engine's textures on the graphics card. Each goes up when first drawn and is dropped when long unused.</summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    /// <summary>
    /// Counted in drawn lists, not time: about a minute at 60 a second.
    /// </summary>
    const int UnusedFrames = 3600, BandBytes = 8 << 20;

    readonly Dictionary<Texture, Resident> residents = [];
    uint[] patchPixels = [];
    long frame;

    /// <summary>The texture with all its patches applied; null for none.</summary>
    public SDL_Texture* Get(Texture? texture)
    {
        if (texture is null) return null;
        if (!residents.TryGetValue(texture, out var resident)) residents[texture] = resident = new Resident { Native = Upload(texture) };
        // Patched counts from the texture's first patch, including those since dropped from the
        // list. With 5 patched, 3 dropped and 4 listed, it starts at index 2, applies two and
        // stores 7. A new entry starts at 0 and takes the whole list.
        for (var i = Math.Max(resident.Patched - texture.DroppedPatches, 0); i < texture.Patches.Count; i++)
            Apply(resident.Native, texture.Patches[i]);
        (resident.Patched, resident.LastDrawn) = (texture.DroppedPatches + texture.Patches.Count, frame);
        return resident.Native;
    }

    public void EndFrame() => DropDrawnBefore(++frame - UnusedFrames);

    /// <summary>
    /// The limit is above every stamp, so all entries go.
    /// </summary>
    public void Clear() => DropDrawnBefore(long.MaxValue);

    void DropDrawnBefore(long limit)
    {
        foreach (var (texture, resident) in residents)
        {
            if (resident.LastDrawn >= limit) continue;
            SDL_DestroyTexture(resident.Native);
            // Removing an entry does not upset a Dictionary's enumeration in modern .NET.
            residents.Remove(texture);
        }
    }

    SDL_Texture* Upload(Texture texture)
    {
        // A texture with no reader gets its picture from a pass that draws to it.
        var access = texture.Read is null ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var native = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, texture.Width, texture.Height);
        if (native is null) throw new InvalidOperationException($"Cannot make a texture of {texture.Size} pixels: {SDL_GetError()}");
        SDL_SetTextureBlendMode(native, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);

        // In bands, so that a page of up to 64 MB is never in memory twice; in native memory, so that the band is gone at once.
        var (pitch, bandRows) = (texture.Width * 4, Math.Min(texture.Height, BandBytes / (texture.Width * 4)));
        var pixels = NativeMemory.Alloc((nuint)(bandRows * pitch));
        try
        {
            // A page 4096 pixels square has rows of 16384 bytes, so it goes up in 8 bands of 512
            // rows; the last band may be shorter.
            for (var row = 0; row < texture.Height; row += bandRows)
            {
                var area = new SDL_Rect { y = row, w = texture.Width, h = Math.Min(bandRows, texture.Height - row) };
                var band = new Span<byte>(pixels, area.h * pitch);
                // The memory starts undefined and then holds the previous band. Clearing it leaves
                // whatever the reader skips transparent, and the whole texture where there is no
                // reader.
                band.Clear();
                texture.Read?.Invoke(band, row);
                SDL_UpdateTexture(native, &area, (nint)pixels, pitch);
            }
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
        return native;
    }

    void Apply(SDL_Texture* native, Texture.Patch patch)
    {
        if (patchPixels.Length < patch.Alpha.Length) patchPixels = new uint[2 * patch.Alpha.Length];
        // Repeats the alpha in all four channels, which is premultiplied white: 0x80 becomes
        // 0x80808080. Byte order makes no difference.
        for (var i = 0; i < patch.Alpha.Length; i++) patchPixels[i] = patch.Alpha[i] * 0x01010101u;
        var area = new SDL_Rect { x = patch.X, y = patch.Y, w = patch.Width, h = patch.Height };
        fixed (uint* pixels = patchPixels) SDL_UpdateTexture(native, &area, (nint)pixels, patch.Width * 4);
    }

    sealed class Resident
    {
        public SDL_Texture* Native;
        /// <summary>
        /// Total patches applied, on the same count as DroppedPatches plus the list.
        /// </summary>
        public int Patched;
        public long LastDrawn;
    }
}
