using Protocols;

namespace Tarvold.Client;

/// <summary>The popup of a group of droids: attack them, or look for weaker ones first.</summary>
public sealed class TerrorInfo : CellPopup
{
    /// <summary>The search takes this in place of a resource when it is to find droids.</summary>
    const Resource Droids = (Resource)Utils.SearchRebels;

    readonly Spoils spoils = new();
    readonly Label txtWarning = Ui.Small().Wrapping().Centered();
    readonly MvToggle afterBattle = Ui.Checkbox(Words.ReturnAfterBattle).Aligned(Align.Center);
    readonly Node btnBattle;
    readonly Node btnSearch;

    int needLevel;
    long myGid = SoldierGroup.None;

    public TerrorInfo() : base(935, 620)
    {
        afterBattle.Changed += isOn => Request.GidDetails(myGid, isOn);
        btnBattle = Order(
            Words.Attack, Symbol.SwordCross, () => SetUpMarch(BattleValue.GroupStatus.saldir, myGid), Tone.Danger);
        btnSearch = Order(Words.Search, Symbol.Magnify, Search);
        Arrange(offersBookmark: false, spoils, txtWarning, afterBattle, btnBattle, btnSearch);
    }

    public override void Open(popupData data)
    {
        var msg = data.Param<_gidDetails>();
        (myGid, needLevel) = (msg.g, msg.a);
        ShowGroup(SoldierGroup.allArmy.GetValueOrDefault(msg.g)?.armyMap, msg.l);
        spoils.Set(msg.o);

        var isTooStrong = needLevel < msg.l;
        txtWarning.Text = Utils.LevelWarning(Words.DroidTooStrong, needLevel);
        txtWarning.Visible = btnSearch.Visible = isTooStrong;
        afterBattle.Visible = btnBattle.Visible = !isTooStrong;
        afterBattle.SetSilently(C.ConvertBoolean(msg.s));
        StandBeside(msg.c, data.outside);
    }

    /// <param name="group">Null if it is not on the map.</param>
    void ShowGroup(NullPro.ArmyMap? group, int level)
    {
        SetHeading(shareStr = group is null ? Lang.Get(Words.Droids) : Lang.TryAll(group.n), level);
        SetPicture(group is { w: > 0 } ? SpriteManager.CommanderHead(group.w) : UnitArt.Droid);
    }

    void Search()
    {
        Request.SearchRebelorMine(needLevel, Droids);
        Dismiss();
    }
}
