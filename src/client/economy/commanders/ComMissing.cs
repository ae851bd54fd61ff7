using System.Globalization;
using Protocols;

namespace Tarvold.Client;

/// <summary>What a commander lacks for an upgrade: experience from items, and cards from generic ones.</summary>
public sealed partial class ComMissing : Window
{
    const int XpTab = 0;
    const int CardTab = 1;
    const int SearchEntry = 3;

    static readonly string[] cardInfos = [Words.CommonCardInfo, Words.EpicCardInfo, Words.LegendaryCardInfo];

    public int commId { get; private set; }

    /// <summary>The generic cards to convert.</summary>
    public long current { get; private set; }

    /// <summary>The generic cards that the player has.</summary>
    public long gCard { get; private set; }

    int need;

    public void Open(_CommanderMissing msg)
    {
        (need, commId) = (msg.i, msg.r);
        var isXpDone = msg.x >= msg.p;
        tabs.tabs[XpTab].Visible = !isXpDone;
        if (!isXpDone)
        {
            txtXP.Text = $"{Utils.NumberToString(msg.x)}/{Utils.NumberToString(msg.p)}";
            slXP.Set(msg.x, msg.p);
        }

        var missing = Math.Max(0, msg.i - msg.m);
        tabs.tabs[CardTab].Visible = missing > 0;
        ShowCards(msg.m);

        var known = City.me.st.allComm.GetValueOrDefault(msg.r);
        imgBox.Visible = known is not null;
        if (known is not null && (int)known.r is >= 0 and < 3 and var rarity)
        {
            txtCommInfo.Text = Lang.Get(cardInfos[rarity]);
            imgBox.Sprite = SpriteManager.Find($"NoItems/{540 + rarity}/{540 + rarity}");
        }

        tabs.SelectWithEvent(isXpDone ? CardTab : XpTab);
        (current, gCard) = (Math.Min(missing, msg.g.c), msg.g.c);
        input.SetSilently($"{current}");
        from.Set(msg.g);
        to.Set(new NullPro.ob { o = msg.r, r = known?.r ?? Rarity.common });
        imgCard.Sprite = SpriteManager.Item(msg.r);
        txtName.Text = Lang.Get2(Words.Name(msg.r));

        notFound.Visible = msg.o.Length == 0;
        lines.Visible = !notFound.Visible;
        SpeedUpLine.ForgetLast();
        lines.Refill(msg.o, [], (line, ob, _) =>
            line.Set(ob, have: ob.c != 0, mineNeed: msg.p - msg.x, commander: msg.r));
        InputEnd();
    }

    /// <summary>Takes the count that was typed, within what the player has; never less than one.</summary>
    public void InputEnd()
    {
        if (!long.TryParse(input.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var typed))
            return;
        current = ConvertCount(typed, gCard);
        input.SetSilently($"{current}");
        txtPlus.Text = $"+{Utils.NumberToShort(current)}";
    }

    /// <summary>The count to convert: what was asked, within the cards held, and one at least.</summary>
    /// <remarks>With no cards one is asked for all the same, and the server tells what is missing.</remarks>
    public static long ConvertCount(long typed, long held) => held < typed ? Math.Max(held, 1) : Math.Max(typed, 1);

    public void Minus() => Step(-1);

    public void Plus() => Step(1);

    public void Accept() => Request.ConvertCard(commId, (int)Math.Min(current, int.MaxValue));

    public void OpenMap() => Utils.OpenSearchPanel(SearchEntry);

    public void GoToDropZone() => Utils.GoToBuild(BuildingTypes.dropzone);

    public void UpdateItem(int obj, long count)
    {
        if (obj == commId)
        {
            ShowCards(count);
        }
        else if (obj == from.obj.o)
        {
            gCard = count;
            var tile = Utils.DeepCopy(from.obj);
            tile.c = count;
            from.Set(tile);
            InputEnd();
        }
    }

    void ShowCards(long count)
    {
        slCard.Set(count, need);
        txtCard.Text = $"{Utils.NumberToString(count)}/{Utils.NumberToString(need)}";
        txtComm.Text = Utils.NumberToString(count);
    }

    void Step(int by)
    {
        current += by;
        input.SetSilently($"{current}");
        InputEnd();
    }

    void SelectTab(int index) => (xpPage.Visible, cardPage.Visible) = (index == XpTab, index == CardTab);
}
