namespace Tarvold.Client;

/// <summary>The shape of the animation that draws the eye to a button.</summary>
public enum ButtonAnimType { Unknown = -1, Rectangle, Circle }

/// <summary>The game's button: it drops hasty clicks, sounds, and asks before it spends diamonds.</summary>
public class MvButton(Action? onClick = null) : Button(onClick)
{
    const double ClickGap = 0.35;

    static readonly ObjectPooling<Image>[] pool = [new(() => Pulse(Skin.Rim)), new(() => Pulse(Skin.Ring))];
    static double lastClickTime = double.NegativeInfinity;
    static MvButton? lastClicked;

    /// <summary>An accepted click of this button holds back the next one.</summary>
    public bool setTime = true;

    /// <summary>Never asks before spending diamonds.</summary>
    public bool isSK;

    public ButtonAnimType animType = ButtonAnimType.Unknown;
    public SoundNames soundFX = SoundNames.Click;

    /// <summary>The least time after a click of this same button.</summary>
    public double sameButton = ClickGap;

    /// <summary>The least time after a click of another button.</summary>
    public double diffButton = ClickGap;

    /// <summary>The label with the price; a button that has one spends diamonds.</summary>
    public Label? txtDia;

    /// <summary>What the attention animation frames, if not the button itself.</summary>
    public Node? animParent;

    Image? btnAnimObj;

    /// <summary>Raised after every click of any button that was not dropped.</summary>
    public static event Action? AnyAccepted;

    /// <summary>A look only: a grey button can still be clicked.</summary>
    public bool IsGray { get => LooksGrey; set => LooksGrey = value; }

    /// <summary>Works while the game link is down and while the gate for taps is shut.</summary>
    public bool IsAlwaysOn { get; set; }

    /// <summary>Whether a click would be dropped for coming too soon after the last one.</summary>
    public bool IsTooSoon => Clock.Seconds < lastClickTime + (lastClicked == this ? sameButton : diffButton);

    public override void OnClick(PointerEvent pointer)
    {
        if (IsTooSoon || !IsAlwaysOn && (ClientAsync.IsReconnecting(ServerNames.Game) || !TapGate.Lets(this)))
            return;
        if (setTime)
            lastClickTime = Clock.Seconds;
        lastClicked = this;

        SoundManager.Play(soundFX);
        if (Interactable && txtDia is not null && SettingsValues.AskDia && !isSK && !Guide.IsOn)
            PopupPrefab.Open(PopupNames.AcceptDia, new AcceptDiaPrm(txtDia.Text, Click));
        else
            Click();
        AnyAccepted?.Invoke();
    }

    /// <summary>Whether the animation that draws the eye to the button is on.</summary>
    public bool IsAnimated => btnAnimObj is not null;

    /// <summary>Shows or removes the animation that draws the eye to the button.</summary>
    public void ShowAnim(bool active)
    {
        if (animType == ButtonAnimType.Unknown)
            return;
        if (active)
        {
            btnAnimObj ??= pool[(int)animType].GetFromPool(animParent ?? this);
        }
        else if (btnAnimObj is not null)
        {
            pool[(int)animType].RemoveFromPool(btnAnimObj);
            btnAnimObj = null;
        }
    }

    static Image Pulse(Sprite rim) => new Image(rim) { Tint = Theme.Gold }.Stretched().Looping(1.1, (image, share) =>
    {
        image.Margin = -Space.M * share;
        image.Opacity = 1 - share * share;
    });
}
