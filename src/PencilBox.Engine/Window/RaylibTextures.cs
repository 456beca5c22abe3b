using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>The textures of picture files, each created once on first use; only while a window exists.</summary>
internal sealed class RaylibTextures : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);

    public Texture2D Get(string imageFile)
    {
        if (!textures.TryGetValue(imageFile, out var texture))
        {
            texture = Raylib.LoadTexture(imageFile);
            if (texture.Id == 0)
            {
                Logging.Log.Error($"cannot load the picture {imageFile}");
            }
            else
            {
                // Art is made larger than it shows; mipmaps keep it smooth when drawn small.
                Raylib.GenTextureMipmaps(ref texture);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            }

            textures[imageFile] = texture;
        }

        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values.Where(t => t.Id != 0))
        {
            Raylib.UnloadTexture(texture);
        }

        textures.Clear();
    }
}
