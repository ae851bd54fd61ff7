using QuorinUProtocols;
using Node = Tarvold.Engine.Node;

namespace Tarvold.Client;

/// <summary>The players who ask to be the player's friends.</summary>
public sealed class FriendRequest : ChatPage
{
    const double ListFoot = 60;

    public readonly Node reqParent = new() { Name = nameof(reqParent) };

    ObjectPooling<RequestLine>? rows;

    public FriendRequest() : base(Words.FriendRequests)
    {
        Body.Add(Ui.Scroll(reqParent).Stretched());
        reqParent.Tall(0);
    }

    public ObjectPooling<RequestLine> reqPool => rows ??= new(() => new RequestLine());

    /// <summary>The page's own rectangle, which the panel sets back when it closes.</summary>
    public Node rectTransform => this;

    public void Open(_ChatRequest msg)
    {
        reqPool.RemoveAll();
        var count = Math.Min(msg.u.Length, Math.Min(msg.n.Length, msg.r.Length));
        reqParent.Height = count == 0 ? 0 : PersonLine.RowHeight * count + ListFoot;
        for (var i = 0; i < count; i++)
            reqPool.GetFromPool(reqParent).Fill(msg.u[i], msg.n[i], msg.r[i], RequestLine.FirstY - PersonLine.RowHeight * i);
    }

    /// <summary>Goes back to the conversations.</summary>
    public void Close()
    {
        Panel.lastWindow = ChatPanel.PanelPage.Group;
        Panel.PlayAnimation(2, isReverse: true);
    }

    protected override void Back() => Close();
}
