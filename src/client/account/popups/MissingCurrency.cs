namespace Tarvold.Client;

/// <summary>A popup that says how much of a currency is missing, and leads to where there is more.</summary>
public abstract class MissingCurrency : Popup
{
    readonly Label txtAmount = Ui.Title().Colored(Theme.Shortage);

    protected MissingCurrency(Resource currency, string key, double y) : base(836, 545)
    {
        position = new(0, y);
        SetContent(
            Ui.CenteredColumn(Space.M,
                Ui.Spotlit(Ui.Picture(SpriteManager.ResourceIcon(currency), 160)),
                Ui.Message(key)).Growing(),
            Ui.Well(Ui.CenteredRow(Space.L, Ui.Caption(Words.Missing), txtAmount)),
            Ui.Button(Words.GetMore, () =>
            {
                AskForMore();
                Dismiss();
            }));
    }

    public override void Open(popupData data) =>
        txtAmount.Text = Utils.NumberToString(data.Param<Protocols._Missing>().d);

    protected abstract void AskForMore();
}

/// <summary>Too few diamonds.</summary>
public sealed class MissingDia() : MissingCurrency(Resource.dia, Words.TooFewDiamonds, y: -145)
{
    protected override void AskForMore() => Request.DIAStore();
}

/// <summary>Too few credits, which come with the shop's diamonds.</summary>
public sealed class MissingVelk() : MissingCurrency(Resource.velk, Words.TooFewCredits, y: -50)
{
    protected override void AskForMore()
    {
        // The shop takes the place of the VIP points' window, which must not then lead back to the VIP levels.
        MissingVIP.isVIP = false;
        Request.DIAStore();
    }
}

/// <summary>Too few action points.</summary>
public sealed class MissingStamina() : MissingCurrency(Resource.stamina, Words.TooFewActionPoints, y: -145)
{
    protected override void AskForMore() => Request.MissingResource([], Resource.stamina);
}
