using Protocols;

namespace Tarvold.Client;

/// <summary>
/// One player, the signed-in one or another: their headquarters and pet beside a page of points and alliance, or of
/// statistics. The own profile leads to the bonuses and the office, another player's to a letter.
/// </summary>
public sealed partial class Profile : Window
{
    /// <summary>The room before the first tab: the own profile has one tab more.</summary>
    public const double OwnTabsStart = 45;

    public const double OtherTabsStart = 208;

    public const int ParrotPet = 0;
    public const int GoldfishPet = 3;

    public long uid { get; private set; }

    /// <summary>Whether the profile on show is the signed-in player's.</summary>
    public bool IsOwn => uid == (User.me.uf?.u ?? 0);

    public void SetProfile(_Profile msg)
    {
        SetLeft(msg.n, msg.r, msg.u, msg.q, msg.w);
        Activate(p: true, s: false);
        uid = msg.u;
        tabs.startX = IsOwn ? OwnTabsStart : OtherTabsStart;
        allBonus.Visible = btnOffice.Visible = IsOwn;
        btnMessage.Visible = !btnOffice.Visible;
        tabs.Select(0);
        profil.Set(msg);
    }

    public void SetStats(_ProfileStats msg)
    {
        SetLeft(msg.n, msg.r, msg.u, msg.q, msg.w);
        tabs.Select(1);
        Activate(p: false, s: true);
        uid = msg.u;
        statistic.Set(msg);
    }

    /// <summary>Switches the page at once; what it holds is replaced when the answer comes.</summary>
    public void ChangeTabs(int index)
    {
        switch (index)
        {
            case 0:
                Request.Profile(uid);
                Activate(p: true, s: false);
                break;
            case 1:
                Request.ProfileStats(uid);
                Activate(p: false, s: true);
                break;
            case 2:
                Request.UserBonus(ResearchTypes.economy);
                break;
        }
    }

    /// <summary>Writes to the player under the name on show.</summary>
    public void Message()
    {
        var (to, name) = (uid, txtName.Text);
        CloseAll();
        PopupPrefab.Open(PopupNames.WriteMessages, new WriteMessages.WMParam([to], [name], isAlly: false));
    }

    public void Office()
    {
        CloseAll();
        Request.SetChar(pet: -1, vice: -1);
    }

    public void Ally()
    {
        CloseAll();
        Request.AllyFunc(allFuncs.getpage, profil.aid);
    }

    public void VIP()
    {
        CloseAll();
        Request.DIAVip(profil.vip);
    }

    void SetLeft(string nick, int avId, long id, int hqLev, int pet)
    {
        txtName.Text = nick;
        avIco.Show(avId, id);
        txtLevel.Text = Lang.GetWithParam(Words.LevelNumber, $"{hqLev}");
        town.Subject.Sprite = TownArt.Of(SpriteManager.TownStage(hqLev));
        companion.ShowPet(pet);
        (bird.Visible, fish.Visible) = (pet == ParrotPet, pet == GoldfishPet);
        if (PetPlaces.TryGetValue(pet, out var place))
            companion.Stretched(place.From, place.To);
    }

    void Activate(bool p, bool s) => (profil.win.Visible, statistic.win.Visible) = (p, s);
}
