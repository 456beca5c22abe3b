/*
 * Fills a scene manager with what the screens draw on: Register sets the default language, has
 * RegisterTemplates add the window, item and transition templates, installs the mute key and save
 * notice, then ties each scene name to its Build method. The Build methods are handed over as
 * delegates, not called here.
 */
using PencilBox.Engine.Platform;
using PencilBox.Engine.Scenes;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Editor;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Screens.Menus;
using PencilBox.Game.Screens.Settings;

namespace PencilBox.Game.Frame;

/// <summary>
/// The one place where the game's scenes and templates are registered, for the program and for the
/// test harnesses alike. Scene names are looked up without regard to case.
/// </summary>
public static class GameScenes
{
    public const string Loading = "Loading";
    public const string Levels = "Levels";
    public const string Menu = "Menu";
    public const string Subjects = "Subjects";
    public const string Game = "Game";
    public const string Editor = "Editor";

    public static void Register(SceneManager scenes)
    {
        GameLanguages.UseDefaultUnlessChosen();
        RegisterTemplates(scenes);
        MuteKey.Install(scenes.Overlay.Root);
        SaveNoticeMediator.Install(scenes);
        scenes.Register(Loading, LoadingScene.Build);
        scenes.Register(Levels, LevelsScene.Build);
        scenes.Register(Menu, MenuScene.Build);
        scenes.Register(Subjects, SubjectsScene.Build);
        scenes.Register(Game, GameScene.Build);
        scenes.Register(Editor, EditorScene.Build);
    }

    private static void RegisterTemplates(SceneManager scenes)
    {
        var resources = scenes.Resources;
        var templates = resources.Templates;
        // Registers "Transitions/Fade", the name FadeAndSwitchScene asks for unless its
        // transitionName is changed; both sides build it from the same constants.
        FadeTransitionTemplate.Register(templates);
        // The platform is passed as a lambda, so it is read when the template calls it, not during
        // registration.
        AlertWindowTemplate.Register(resources, () => scenes.Host.Platform == RuntimePlatform.Android);
        MessageWindowTemplate.Register(resources);
        HintWindowTemplate.Register(resources);
        FadeInOutTextTemplate.Register(resources);
        HandTemplate.Register(resources);
        LevelItemTemplate.Register(resources);
        ChapterTemplate.Register(resources);
        SubjectTileTemplate.Register(resources);
        // The settings window receives its confirmation question as a delegate, which opens the
        // AlertWindow template through AlertComponent.Ask.
        SettingsWindowTemplate.Register(resources, (parent, question, onConfirm) => AlertComponent.Ask(AlertWindowTemplate.AlertWindow, parent, question, onConfirm));
        PencilTemplates.Register(resources, ShippedCatalogues.Chesses());
    }
}
