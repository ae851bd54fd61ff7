namespace Tarvold.Client;

/// <summary>Says that there is no free place to build on.</summary>
public sealed class NoSlot : SystemPopup
{
    readonly Label txtInfo = Ui.Message();

    public NoSlot() : base(836, 592) => SetContent(
        Headline(Words.Warning),
        Statement(Ui.Emblem(Symbol.HomeRemove, Tone.Amber, EmblemSide), txtInfo),
        Ui.Button(Words.Ok, CloseTop));

    public override void Open(popupData data) => txtInfo.Text = Lang.Get(data.Param<string>());
}
