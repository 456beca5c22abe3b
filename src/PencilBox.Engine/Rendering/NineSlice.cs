using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Rendering;

/// <summary>Draws a bordered sprite as nine pieces: corners keep their size, edges and middle stretch.</summary>
public static class NineSlice
{
    /// <param name="unitsPerPixel">Canvas units one border pixel takes (0.5 for art made at twice the size).</param>
    public static void Draw(IRenderer renderer, Sprite sprite, PixelRect source, Rect dest, Color tint, float unitsPerPixel)
    {
        var border = sprite.Border;
        var left = border.Left * unitsPerPixel;
        var right = border.Right * unitsPerPixel;
        var bottom = border.Bottom * unitsPerPixel;
        var top = border.Top * unitsPerPixel;

        // A box smaller than its borders shrinks them in proportion rather than overlapping them.
        var shrinkX = left + right > dest.Width && left + right > 0 ? dest.Width / (left + right) : 1f;
        var shrinkY = bottom + top > dest.Height && bottom + top > 0 ? dest.Height / (bottom + top) : 1f;
        left *= shrinkX;
        right *= shrinkX;
        bottom *= shrinkY;
        top *= shrinkY;

        float[] destX = [dest.X, dest.X + left, dest.X + dest.Width - right, dest.X + dest.Width];
        float[] destY = [dest.Y, dest.Y + bottom, dest.Y + dest.Height - top, dest.Y + dest.Height];
        int[] srcX = [source.X, source.X + border.Left, source.X + source.Width - border.Right, source.X + source.Width];

        // Pixel rows count from the top, canvas rows from the bottom.
        int[] srcY = [source.Y + source.Height, source.Y + source.Height - border.Bottom, source.Y + border.Top, source.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = new PixelRect(srcX[column], srcY[row + 1], srcX[column + 1] - srcX[column], srcY[row] - srcY[row + 1]);

                // Borders that take the whole picture leave no middle: stretch the one row or column where they meet.
                if (piece.Width == 0 && column == 1)
                {
                    piece = piece with { X = Math.Min(srcX[1], source.X + source.Width - 1), Width = 1 };
                }

                if (piece.Height == 0 && row == 1)
                {
                    piece = piece with { Y = Math.Min(srcY[2], source.Y + source.Height - 1), Height = 1 };
                }

                var target = new Rect(destX[column], destY[row], destX[column + 1] - destX[column], destY[row + 1] - destY[row]);
                if (piece.Width > 0 && piece.Height > 0 && target.Width > 0 && target.Height > 0)
                {
                    renderer.DrawSprite(sprite, piece, target, tint);
                }
            }
        }
    }
}
