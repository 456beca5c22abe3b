using PencilBox.Engine.Logging;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>The game's hub. Every part of the game reaches it through <see cref="key"/>.</summary>
public sealed class MyFacade : Facade
{
    private MyFacade(string key)
        : base(key)
    {
        // Commands put texts into their notifications (a tip's "no way out"), also where no screen was built.
        GameLanguages.UseDefaultUnlessChosen();
    }

    /// <summary>The facade key of this run, from the game's settings.</summary>
    public static string key => GameSettings.Current.FacadeKey;

    /// <summary>The builders of the screens' root mediators on this hub.</summary>
    public RootMediators RootMediators { get; } = new();

    /// <summary>The game's hub, made with its global commands on the first call.</summary>
    public static MyFacade GetInstance() => GetInstance(key);

    /// <summary>The game's hub under another key (tests use their own, so that they do not share one).</summary>
    public static new MyFacade GetInstance(string key) => GetInstance(key, k => new MyFacade(k));

    protected override void InitializeController()
    {
        base.InitializeController();
        Log.Info("facade 注册");
        RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(DataDirectory.SaveFolder(GameSettings.Current.SaveKey)));
        RegisterCommand(SaveGameCommand.NAME, () => new SaveGameCommand());
        RegisterCommand(StartupGameCommand.NAME, () => new StartupGameCommand());
        RegisterCommand(StartupMenuCommand.NAME, () => new StartupMenuCommand());
        RegisterCommand(StartupSubjectCommand.NAME, () => new StartupSubjectCommand());
        RegisterCommand(StartupLevelCommand.NAME, () => new StartupLevelCommand());
        RegisterCommand(ClearGameCommand.NAME, () => new ClearGameCommand());
        RegisterCommand(ClearMenuCommand.NAME, () => new ClearMenuCommand());
        RegisterCommand(ClearSubjectCommand.NAME, () => new ClearSubjectCommand());
        RegisterCommand(ClearLevelCommand.NAME, () => new ClearLevelCommand());
        RegisterCommand(PlusGameResCommand.NAME, () => new PlusGameResCommand());
    }
}
