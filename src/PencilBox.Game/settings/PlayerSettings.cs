using PencilBox.Engine.Audio;
using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Motion;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Settings;

/// <summary>
/// The settings of this run: loaded once from the data folder, applied to sound, motion and language, saved on every
/// change; a change the disk refuses holds for the run and is told like a failed save.
/// </summary>
public static class PlayerSettings
{
    private static string? folder;
    private static string? languageOfRun;

    /// <summary>Raised after every change.</summary>
    public static event Action? Changed;

    public static SettingsData Current { get; private set; } = SettingsData.Default;

    /// <summary>The language shown: the one asked for on the command line for this run, else the saved one.</summary>
    public static string Language => languageOfRun ?? Current.language;

    /// <summary>Reads the settings of <paramref name="dataFolder"/> and applies them; <paramref name="languageForThisRun"/> wins over the saved language without replacing it.</summary>
    public static void Load(string dataFolder, string? languageForThisRun = null)
    {
        folder = dataFolder;
        languageOfRun = languageForThisRun;
        Current = SettingsFile.Load(dataFolder);
        Apply();
    }

    /// <summary>Applies <paramref name="settings"/> and saves them; a language chosen here replaces the one of the command line.</summary>
    public static void Change(SettingsData settings)
    {
        if (settings == Current)
        {
            return;
        }

        if (settings.language != Current.language)
        {
            languageOfRun = null;
        }

        Current = settings;
        Apply();
        if (folder is not null)
        {
            try
            {
                SettingsFile.Save(folder, settings);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The change holds for this run; the next change tries the file again.
                Log.Warning($"{SettingsFile.FileName} could not be written: {e.Message}");
                MyFacade.GetInstance().SendNotification(ErrorMessage.SAVEFAILED, SaveMessages.SettingsFailed);
            }
        }

        Changed?.Invoke();
    }

    private static void Apply()
    {
        AudioMix.Volume = Current.volume;
        AudioMix.Muted = Current.muted;
        MotionPreferences.Reduced = Current.reducedMotion;
        Strings.Use(Language);
    }
}
