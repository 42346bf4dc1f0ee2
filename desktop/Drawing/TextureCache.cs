using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>
/// One texture per sprite instance, made on first draw with nearest-neighbour filtering so pixel
/// art stays crisp at any size. Textures a scene stopped drawing are let go when another scene loads.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    // Textures unused this many frames when a scene loads belong to scenes that are gone.
    private const long StaleFrames = 120;

    private sealed class Entry(Texture2D texture)
    {
        public readonly Texture2D Texture = texture;
        public long LastUsed;
    }

    private readonly Dictionary<Sprite, Entry> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sprite> _stale = new();
    private long _frame;

    public void NextFrame() => _frame++;

    public Texture2D Get(Sprite sprite)
    {
        if (!_textures.TryGetValue(sprite, out Entry? entry))
        {
            entry = new Entry(Upload(sprite));
            _textures.Add(sprite, entry);
        }
        entry.LastUsed = _frame;
        return entry.Texture;
    }

    public void ForgetStale()
    {
        _stale.Clear();
        foreach (var (sprite, entry) in _textures)
            if (_frame - entry.LastUsed > StaleFrames) _stale.Add(sprite);
        foreach (Sprite sprite in _stale)
        {
            Raylib.UnloadTexture(_textures[sprite].Texture);
            _textures.Remove(sprite);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (Entry entry in _textures.Values) Raylib.UnloadTexture(entry.Texture);
        _textures.Clear();
    }

    private static Texture2D Upload(Sprite sprite)
    {
        Texture2D texture;
        fixed (byte* pixels = sprite.Rgba)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = sprite.Width,
                Height = sprite.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        if (texture.Id == 0) throw new InvalidOperationException($"could not make a texture of {sprite}");
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
