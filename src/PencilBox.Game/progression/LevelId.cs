using System.Globalization;

namespace PencilBox.Game.Progression;

/// <summary>Level and subject ids are decimal integers; neighbours are found by arithmetic on them.</summary>
public static class LevelId
{
    /// <summary>The id <paramref name="offset"/> steps from <paramref name="id"/>, or null when the id is no decimal integer.</summary>
    public static string? Step(string id, int offset)
    {
        if (!long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return null;
        }

        return (number + offset).ToString(CultureInfo.InvariantCulture);
    }
}
