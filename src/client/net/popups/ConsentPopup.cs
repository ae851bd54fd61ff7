namespace Tarvold.Client;

/// <summary>A question whose answer goes to the server exactly once; closing it without one is a no.</summary>
public abstract class ConsentPopup(double width, double height) : SystemPopup(width, height)
{
    bool isAnswered;

    public override void Open(popupData data) => isAnswered = false;

    protected abstract void Send(bool yes);

    protected void FeedBack(bool yes)
    {
        Answer(yes);
        Dismiss();
    }

    protected override void OnDisable() => Answer(yes: false);

    void Answer(bool yes)
    {
        if (!isAnswered)
            Send(yes);
        isAnswered = true;
    }
}
