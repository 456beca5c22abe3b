using System.Globalization;

namespace PencilBox.Game.Persistence;

/// <summary>Where a file that cannot be read is kept: beside it, named for the moment it was found damaged.</summary>
public static class DamagedFile
{
    /// <summary>"LevelData.json.damaged-20260105T101500123Z", with "-2", "-3" … when <paramref name="exists"/> says that name is taken.</summary>
    public static string AsideName(string fullPath, DateTime utcNow, Func<string, bool> exists)
    {
        var stamp = utcNow.ToUniversalTime().ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var aside = $"{fullPath}.damaged-{stamp}";
        for (var n = 2; exists(aside); n++)
        {
            aside = $"{fullPath}.damaged-{stamp}-{n}";
        }

        return aside;
    }
}
