using PencilBox.Engine.Imaging;

namespace PencilBox.Game.Tools;

/// <summary>Packs pictures into one square atlas, row by row from the top, in cells the size of the first.</summary>
public static class TextureGrid
{
    /// <summary>
    /// ⌊√n⌋ + 1 columns and as many rows of cells the size of the first picture; each picture is copied unchanged
    /// with its top-left corner at its cell's top-left corner. Cells without a picture stay transparent, and
    /// pixels of a larger picture that fall outside the atlas are left out.
    /// </summary>
    public static Texture CombineTexture2D(IReadOnlyList<Texture> textures)
    {
        if (textures.Count == 0)
        {
            throw new ArgumentException("an atlas needs at least one picture", nameof(textures));
        }

        var cellWidth = textures[0].Width;
        var cellHeight = textures[0].Height;
        var columns = (int)Math.Floor(Math.Sqrt(textures.Count)) + 1;
        var atlas = new Texture(columns * cellWidth, columns * cellHeight);
        var x = 0;
        var y = atlas.Height - 1;
        foreach (var texture in textures)
        {
            for (var j = 0; j < texture.Height; j++)
            {
                for (var i = 0; i < texture.Width; i++)
                {
                    if (atlas.Contains(x + i, y - j))
                    {
                        atlas.SetPixel(x + i, y - j, texture.GetPixel(i, texture.Height - 1 - j));
                    }
                }
            }

            x += texture.Width;
            if (x >= atlas.Width)
            {
                x = 0;
                y -= texture.Height;
            }
        }

        return atlas;
    }
}
