using PencilBox.Engine.Content;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;

namespace PencilBox;

/// <summary>Reads the build's settings and catalogues once before any screen, so a fault in them is one clear message instead of a stuck loading bar.</summary>
internal static class StartupCheck
{
    /// <summary>The first string table that cannot be read (table, line, key, problem), or null; every language is read.</summary>
    public static string? FindTableFault()
    {
        try
        {
            foreach (var language in GameLanguages.All)
            {
                Strings.Load(language);
            }

            return null;
        }
        catch (StringTableException error)
        {
            return error.Message;
        }
        catch (ResourceException error)
        {
            return error.Message;
        }
    }

    /// <summary>The first fault found (file, member, problem; never a key's value), or null.</summary>
    public static string? FindFault()
    {
        try
        {
            _ = GameSettings.Current;
            ShippedCatalogues.Levels();
            ShippedCatalogues.Chesses();
            ShippedCatalogues.Subjects();
            return null;
        }
        catch (SettingsException error)
        {
            return error.Message;
        }
        catch (CatalogueException error)
        {
            return error.Message;
        }
    }
}
