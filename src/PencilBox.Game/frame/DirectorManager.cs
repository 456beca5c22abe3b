using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Screens.Menus;

namespace PencilBox.Game.Frame;

/// <summary>
/// The loading scene's manager: makes the hub when it wakes and loads the progress when it starts; the loading
/// screen then shows the chosen subject's background.
/// </summary>
public sealed class DirectorManager : Component
{
    public MyFacade myFacade = null!;

    /// <summary>The loading screen's background; may be absent.</summary>
    public Image? background;

    protected override void Awake() => myFacade = MyFacade.GetInstance();

    protected override void Start()
    {
        Log.Info("DirectorManager is create");
        myFacade.SendNotification(LoadGameCommand.NAME);
        if (background is not null && myFacade.RetrieveProxy<SubjectProxy>(SubjectProxy.NAME) is { } subjects)
        {
            SubjectArt.Show(background, Scene!.Resources, SubjectArt.Background(SubjectArt.Current(subjects.Subjects)));
        }
    }
}
