namespace Tarvold.Client;

/// <summary>A popup's picture of the player's pet or adviser under the sky; a symbol while there is none.</summary>
public sealed class CompanionStage : Node
{
    readonly Companion companion = new();
    readonly Node standIn;

    public CompanionStage(double width, Symbol symbol)
    {
        Width = width;
        standIn = Ui.Emblem(symbol, Tone.Neutral);
        Add(new Showcase().Stretched().Holding(companion, standIn));
    }

    public void ShowPet()
    {
        companion.Stretched(new(0.04, 0.12), new(0.96, 0.85)).ShowPet(User.me.uf?.e ?? -1);
        standIn.Visible = companion.IsEmpty;
    }

    public void ShowAdviser()
    {
        companion.Stretched(new(-0.3, 0), new(1.3, 0.96)).ShowAdviser(User.me.uf?.c ?? -1);
        standIn.Visible = companion.IsEmpty;
    }
}
