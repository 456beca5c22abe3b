using PencilBox.Engine.Flow;
using PencilBox.Engine.Gestures;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The guided first play of level "1": a hand shows which pencil to swipe and where, only that swipe is
/// taken, and the buttons that would change or leave the level are disabled until the screen ends.
/// </summary>
public sealed class TutorialMediator : ChessesMediator
{
    /// <summary>
    /// The steps still to be done, in order: index 0 is the current one, and finished steps are
    /// removed from the front.
    /// </summary>
    public readonly List<StepInfo> steps = new();
    public readonly List<ChessComponent> chesses;
    public readonly GameManager gameManager;
    public SceneObject? hand;

    // One caption per step, in the order of the steps.
    private static readonly string[] Captions = [TextKeys.Tutorial.First, TextKeys.Tutorial.Second, TextKeys.Tutorial.Third];

    private Text? caption;

    public TutorialMediator(SceneObject canvas)
        : base(canvas)
    {
        Log.Info("TutorialMediator is create");
        gameManager = canvas.GetComponent<GameManager>()!;
        // A snapshot taken at construction; children without a ChessComponent are left out.
        chesses = Container.Children.Select(c => c.GetComponentInChildren<ChessComponent>()).OfType<ChessComponent>().ToList();
    }

    /// <summary>One step of the tutorial: the pencil to move and the way to swipe it.</summary>
    public sealed record StepInfo(string chessUniqueID, Dir dir);

    public override void HandleNotification(Notification notification)
    {
        base.HandleNotification(notification);
        if (notification.Name == GameProxy.VICTORY)
        {
            SendNotification(FinishTutorialCommand.NAME);
            caption?.Owner.Parent!.Destroy();
            caption = null;
            gameManager.heartBudget.Owner.SetActive(true);
        }
    }

    public override void OnRegister()
    {
        base.OnRegister();
        Log.Info("TutorialMediator is register");
        steps.Add(CreateStep("4", Dir.Left));
        steps.Add(CreateStep("6", Dir.Up));
        steps.Add(CreateStep("1", Dir.Right));
        caption = CreateCaption();
        PlayTutorial(GetCurrentStep()!);
        gameManager.resetButton.Interactable = false;
        gameManager.turnStepBackButton.Interactable = false;
        gameManager.redoButton.Interactable = false;
        gameManager.hintButton.Interactable = false;
        gameManager.selectLevelButton.Interactable = false;
        gameManager.tips.Interactable = false;
    }

    public StepInfo CreateStep(string chessUniqueID, Dir dir) => new(chessUniqueID, dir);

    public StepInfo? GetCurrentStep() => steps.Count > 0 ? steps[0] : null;

    public SceneObject CreateHand() =>
        AboveThePencils(gameManager.Owner.Scene!.Resources.Instantiate(HandTemplate.Name, gameManager.Owner));

    public void PlayTutorial(StepInfo step)
    {
        hand = CreateHand();
        var chess = GetChess(step.chessUniqueID)
            ?? throw new InvalidOperationException($"the tutorial's pencil \"{step.chessUniqueID}\" has no view");
        hand.Transform.WorldPosition = chess.Owner.Transform.WorldPosition;
        hand.GetComponent<Flowchart>()?.RunBlock(HandTemplate.BlockOf(step.dir));
        caption?.SetKey(Captions[Math.Clamp(Captions.Length - steps.Count, 0, Captions.Length - 1)]);
    }

    // The caption takes the place of the heart budget, which means nothing while the hand leads.
    private Text CreateCaption()
    {
        var budget = gameManager.heartBudget.Owner;
        budget.SetActive(false);
        var at = budget.Transform.WorldPosition;
        var panel = AboveThePencils(Widgets.Box(gameManager.Owner, "tutorialCaption", at.X, at.Y, 560, 58));
        panel.AddPicture(gameManager.Owner.Scene!.Resources, "Textures/UI/message_panel", Color.FromBytes(40, 40, 40, 220), sliced: true).RaycastTarget = false;
        return Widgets.Box(panel, "captionText", at.X, at.Y, 530, 50).AddLabel("", 30, Color.White);
    }

    // Right above the pencils, so that the help and settings windows, built before, still cover it.
    private SceneObject AboveThePencils(SceneObject obj)
    {
        var canvas = gameManager.Owner;
        canvas.InsertChild(canvas.Children.ToList().IndexOf(Container) + 1, obj);
        return obj;
    }

    public static bool IsSameDir(SwipeDirection direction, StepInfo step) => SwipeMoves.DirOf(direction) == step.dir;

    /// <summary>Only the step the hand shows, by swipe or by key.</summary>
    protected override bool AcceptsMove(ChessComponent chess, SwipeDirection direction)
    {
        if (GetCurrentStep() is { } step && chess.uniqueID == step.chessUniqueID && IsSameDir(direction, step))
        {
            Log.Info("SwipEnd in tutorial");
            return true;
        }

        return false;
    }

    public override void OnChessMoveEnd(ChessComponent chess)
    {
        base.OnChessMoveEnd(chess);
        if (GetCurrentStep() is not { } step)
        {
            return;
        }

        // After pencil "4" has moved, "6" and "1" remain and the hand goes to "6"; after "1" the
        // list is empty and no new hand is made.
        if (chess.uniqueID == step.chessUniqueID)
        {
            steps.RemoveAt(0);
            hand?.Destroy();
            hand = null;
        }

        // The null check keeps a single hand: if another pencil's move ends, the current hand
        // stays and none is added.
        if (GetCurrentStep() is { } next && hand is null)
        {
            PlayTutorial(next);
        }
    }
}
