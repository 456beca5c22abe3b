using System.Globalization;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The hint window: offers each rung that the coins pay for while the board is still, shows the distance once
/// bought, and closes itself by its close button. A rung is not offered while a slide or a replay runs.
/// </summary>
public sealed class HintWindowComponent : Component
{
    public required HintRungView[] rungs;
    public required Text answer;
    public required Button closeButton;

    /// <summary>Whether the board is moving now; asked every frame while the window is open.</summary>
    public Func<bool> isBoardBusy = () => false;

    private HintPrices prices = new(0, 0, 0);
    private int amount;
    private bool boardBusy;

    /// <summary>A rung's button was pressed.</summary>
    public event Action<HintRung>? onRungClicked;

    /// <summary>Shows the prices and offers what <paramref name="held"/> coins pay for.</summary>
    public void Offer(HintPrices hintPrices, int held)
    {
        prices = hintPrices;
        amount = held;
        boardBusy = isBoardBusy();
        foreach (var row in rungs)
        {
            var price = prices.Of(row.Rung);
            row.Price.Content = price.ToString(CultureInfo.InvariantCulture);
            row.Note.Owner.SetActive(held < price);
            row.Button.Interactable = held >= price && !boardBusy;
        }
    }

    public void ShowDistance(int steps) => answer.SetKey(TextKeys.Hint.DistanceAnswer, steps);

    public void Close() => Owner.Destroy();

    protected override void Awake()
    {
        closeButton.OnClick.AddListener(Close);
        foreach (var row in rungs)
        {
            row.Button.OnClick.AddListener(() => onRungClicked?.Invoke(row.Rung));
        }
    }

    /// <summary>1, 2 and 3 press the rungs' buttons, from the top; a rung not offered stays deaf to its key too.</summary>
    protected override bool OnKeyDown(KeyEvent e)
    {
        for (var i = 0; i < rungs.Length; i++)
        {
            if (e.Is(Key.D1 + i))
            {
                rungs[i].Button.Click();
                return true;
            }
        }

        return false;
    }

    protected override void Update(FrameTime time)
    {
        if (isBoardBusy() != boardBusy)
        {
            Offer(prices, amount);
        }
    }
}
