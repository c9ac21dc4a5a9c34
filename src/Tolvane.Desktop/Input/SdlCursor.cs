/*
 * Turns a cursor image into an SDL colour cursor and shows it. Setting Image does all the work: it
 * builds the new cursor, puts it on screen and frees the previous one.
 */
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Hands the game's cursor to the system, which moves it without waiting for a frame.</summary>
internal sealed unsafe class SdlCursor : IDisposable
{
    private SDL_Cursor* m_Cursor;

    public CursorImage? Image
    {
        get;
        set
        {
            if (Equals(field, value))
                return;

            // Stored before the cursor is made, so an image that fails is not tried again until a
            // different value is set.
            field = value;
            SDL_Cursor* previous = m_Cursor;
            m_Cursor = value is { } image ? Create(image) : null;
            // Switches before the old cursor is destroyed; no image, or a failed creation, shows
            // the system's default.
            SDL_SetCursor(m_Cursor != null ? m_Cursor : SDL_GetDefaultCursor());
            if (previous != null)
                SDL_DestroyCursor(previous);
        }
    }

    /// <summary>
    /// The setter frees the cursor, and a second call finds null already set.
    /// </summary>
    public void Dispose() => Image = null;

    // SDL wants colours that are not multiplied by their opacity.
    private static SDL_Cursor* Create(CursorImage cursor)
    {
        Int2 size = cursor.Image.Size;
        SDL_Surface* surface = SDL_CreateSurface(size.X, size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (surface == null)
            return null;

        for (int y = 0; y < size.Y; y++)
        {
            for (int x = 0; x < size.X; x++)
            {
                Color color = cursor.Image[x, y];
                SDL_WriteSurfacePixelFloat(surface, x, y, color.R, color.G, color.B, color.A);
            }
        }

        SDL_Cursor* created = SDL_CreateColorCursor(surface, cursor.Hotspot.X, cursor.Hotspot.Y);
        SDL_DestroySurface(surface);
        return created;
    }
}
