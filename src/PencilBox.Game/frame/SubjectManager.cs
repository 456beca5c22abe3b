/*
 * The inherited Awake takes the hub and provides any mediator builder; Start then sends the
 * notification whose command uses it.
 */
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Frame;

/// <summary>The subject selection's widgets; when the scene starts it starts its screen.</summary>
public sealed class SubjectManager : ScreenManager
{
    public required Image background;
    public required Button closeButton;
    public required SceneObject subjectRoot;
    public required Text gameRes;

    /// <summary>
    /// Awake stores the builder under this name and StartupSubjectCommand looks it up, so both must
    /// match.
    /// </summary>
    protected override string RootMediatorName => RootMediatorNames.SubjectsMediator;

    protected override void Start()
    {
        Log.Info("SubjectManager is create");
        myFacade.SendNotification(StartupSubjectCommand.NAME);
    }
}
