/*
 * Builds benchmark screens out of engine objects. Grid lays out rows of ten objects and calls Box
 * for each panel and cell, so both share one way of placing and sizing. Nothing is returned from
 * Grid; the objects hang under the parent that the caller passes in.
 */
using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;

namespace PencilBox.Bench;

/// <summary>The scenes the engine benchmarks and the idle measurement use: screens of widgets, like the game's.</summary>
internal static class BenchScenes
{
    /// <summary>Builds <paramref name="rows"/> rows of ten objects under <paramref name="parent"/>: a panel and nine widgets on it.</summary>
    public static void Grid(SceneObject parent, int rows, Sprite? sprite)
    {
        for (var row = 0; row < rows; row++)
        {
            var panel = Box("Row" + row, parent, 360, 40 + (row * 40), 700, 36);
            panel.AddComponent(new Image { Sprite = sprite, Color = Color.FromBytes(230, 230, 240) });
            for (var i = 0; i < 9; i++)
            {
                // Box takes world positions, so a cell repeats its panel's row offset instead of
                // counting from the panel: row 2 puts both at y = 120.
                var cell = Box("Cell" + i, panel, 40 + (i * 75), 40 + (row * 40), 70, 30);
                // Nine cells give three of each kind: pictures at 0, 3, 6, texts at 1, 4, 7,
                // buttons at 2, 5, 8.
                switch (i % 3)
                {
                    case 0:
                        cell.AddComponent(new Image { Sprite = sprite });
                        break;
                    case 1:
                        cell.AddComponent(new Text { Content = "关卡 " + ((row * 9) + i), FontSize = 24, Color = Color.Black });
                        break;
                    default:
                        cell.AddComponent(new Image { Color = Color.FromBytes(40, 120, 220) });
                        cell.AddComponent<Button>();
                        break;
                }
            }
        }
    }

    public static SceneObject Box(string name, SceneObject parent, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.WorldPosition = new Vector2(x, y);
        obj.Transform.Size = new Vector2(width, height);
        return obj;
    }
}
