namespace PencilBox.Game.Progression;

/// <summary>What each rung of the hint ladder costs in hint coins.</summary>
public sealed record HintPrices(int Distance, int Pencil, int Step)
{
    public int Of(HintRung rung) => rung switch
    {
        HintRung.Distance => Distance,
        HintRung.Pencil => Pencil,
        _ => Step,
    };
}
