using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The best line after a win: the victory window's best-line button has the board put back to the start and the
/// shortest line played at a tip's pace, the step counter following; then the victory window shows again as it
/// was. While it plays a clear veil keeps every touch and key from the screen: any of them ends it early.
/// </summary>
public sealed class BestLineMediator : Mediator
{
    public const string NAME = "BestLineMediator";

    public readonly GameManager gameManager;
    private SceneObject? veil;

    public BestLineMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        gameManager = canvas.GetComponent<GameManager>()!;
    }

    /// <summary>True from the button press until the victory window is back: the win it replays pays nothing.</summary>
    public bool IsPlaying { get; private set; }

    private ChessesMediator Board => (ChessesMediator)Facade.RetrieveMediator(ChessesMediator.NAME)!;

    private VictoryWindowMediator Window => (VictoryWindowMediator)Facade.RetrieveMediator(VictoryWindowMediator.NAME)!;

    public override IReadOnlyList<string> ListInterests() => [ShowBestLineCommand.BESTLINEFOUND];

    public override void OnRegister()
    {
        Log.Info("BestLineMediator is register");
        Window.onReplayBestClicked += Start;
        Board.replay.onEnded += _ => Finish();
    }

    public override void HandleNotification(Notification notification)
    {
        Board.replay.Start((List<Node>)notification.Body!);
        if (!Board.replay.IsRunning)
        {
            Finish();
        }
    }

    public override void OnRemove() => veil?.Destroy();

    public void Start()
    {
        IsPlaying = true;
        veil = Widgets.ModalVeil(gameManager.Owner, "bestLineVeil", alpha: 0f);
        veil.AddComponent(new EndOnAnyInput { onInput = () => Board.replay.Cancel() });
        var banner = Widgets.Box(veil, "bestLineBanner", 360, 215, 640, 96);
        banner.AddPicture(gameManager.Owner.Scene!.Resources, "Textures/UI/message_panel", Color.FromBytes(30, 26, 46, 200), sliced: true);
        Widgets.Box(banner, "text", 360, 215, 600, 80).AddKeyedLabel(TextKeys.Victory.BestLinePlaying, 30, Color.White);
        SendNotification(ShowBestLineCommand.NAME);
    }

    private void Finish()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        veil?.Destroy();
        veil = null;
        Window.ShowWindow();
    }

    /// <summary>On the veil: a press anywhere or any key ends the best line.</summary>
    private sealed class EndOnAnyInput : Component
    {
        public required Action onInput;

        protected override bool OnPointerDown(PointerEvent e)
        {
            onInput();
            return true;
        }

        protected override bool OnKeyDown(KeyEvent e)
        {
            onInput();
            return true;
        }
    }
}
