namespace PencilBox.Game.Progression;

/// <summary>The hint currency the player holds; never below 0.</summary>
public sealed class GameRes
{
    /// <summary>Raised after every increase, with the amount added.</summary>
    public event Action<int>? onGameResPlus;

    /// <summary>Raised after every decrease, with the amount requested.</summary>
    public event Action<int>? onGameResMinus;

    public int amount;

    /// <summary>An empty record for the save reader, which fills in the stored amount.</summary>
    public GameRes()
    {
    }

    public GameRes(int amount) => this.amount = amount;

    /// <summary>Adds <paramref name="plusAmount"/> and announces it; the sum stops at the largest amount instead of wrapping round.</summary>
    public void Plus(int plusAmount)
    {
        amount = (int)Math.Clamp((long)amount + plusAmount, 0, int.MaxValue);
        onGameResPlus?.Invoke(plusAmount);
    }

    /// <summary>Takes <paramref name="minusAmount"/>, never going below 0, and announces the amount requested.</summary>
    public void Minus(int minusAmount)
    {
        amount = (int)Math.Clamp((long)amount - minusAmount, 0, int.MaxValue);
        onGameResMinus?.Invoke(minusAmount);
    }
}
