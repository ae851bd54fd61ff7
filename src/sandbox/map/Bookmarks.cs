/*
 * Answers the client's requests to list, add and remove map bookmarks, held as one personal list
 * and one list per alliance. Adding and removing both start from Others, which leaves out the cell
 * in question, and end in Store, which replaces the saved list. A change to the shared list sends
 * the markers again, as showing the map does; a personal change sends nothing.
 */
using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Keeps the player's bookmarks and the alliance's, each at most one a cell.</summary>
public sealed class Bookmarks : Feature<Bookmarks.Saved>
{
    public sealed class Saved
    {
        public List<fv> Personal = [];

        /// <summary>By alliance id, so that they stay behind when the player leaves.</summary>
        public Dictionary<int, List<fv>> Shared = [];
    }

    public const int PersonalLimit = 30;
    public const int AllianceLimit = 10;

    const string NotPossible = "error1";
    const string NoRoom = "h329";

    /// <summary>
    /// With no entry for the alliance this is a fresh list that is not part of the state, so
    /// changes must go through Store.
    /// </summary>
    List<fv> Shared => State.Shared.GetValueOrDefault(Player.AllianceId, []);

    public void SendMarkers() => Send(new _FavAlliance { a = [.. Shared] });

    protected internal override void Seed(StartingCity start)
    {
        // Filed under the local alliance at every start, so a player outside it does not see
        // these.
        State.Shared[Banner.Local.Id] =
        [
            Mark(Homeland.Near(4, 3), "Strike at dawn", FavTypes.Battle),
            Mark(MapLayouts.BlockCentre(Homeland.Centre), "Hold this base", FavTypes.Ally),
        ];
        if (start == StartingCity.Developed)
        {
            State.Personal =
            [
                Mark(Homeland.Near(0, -3), "Gold close to home", FavTypes.Favorite),
                Mark(Homeland.Near(-4, -3), "Rook77", FavTypes.Friend),
                Mark(Homeland.Near(-3, 1), "Marlowe", FavTypes.Enemy),
            ];
        }

        static fv Mark(Point cell, string text, FavTypes type) => new() { c = cell.Packed, d = text, t = (int)type };
    }

    protected override void Register()
    {
        When<MapView.Shown>(_ => SendMarkers());
        On<FavList>(_ =>
            Send(new _FavList { c = PersonalLimit, l = AllianceLimit, u = [.. State.Personal], a = [.. Shared] }));
        On<FavAdd>(request => Add(request.f, isShared: ConvertBoolean(request.a)));
        On<FavRemove>(request =>
        {
            var isShared = ConvertBoolean(request.a);
            Store(Others(request.c, isShared), isShared);
        });
    }

    void Add(fv bookmark, bool isShared)
    {
        // The cell's own bookmark is not counted, so a full list still lets it be replaced: of 30
        // personal ones 29 others remain, which is below the limit.
        var others = Others(bookmark.c, isShared);
        // An alliance is required for shared bookmarks only, an existing map for both kinds.
        if (isShared && Player.AllianceId <= 0 || Continent.Find(new Point(bookmark.c).map) is null)
            Refuse(NotPossible);
        else if (others.Count >= (isShared ? AllianceLimit : PersonalLimit))
            Refuse(NoRoom);
        else
            Store([.. others, bookmark], isShared);
    }

    List<fv> Others(ulong cell, bool isShared) => (isShared ? Shared : State.Personal).FindAll(it => it.c != cell);

    void Store(List<fv> bookmarks, bool isShared)
    {
        if (!isShared)
        {
            State.Personal = bookmarks;
            return;
        }
        State.Shared[Player.AllianceId] = bookmarks;
        SendMarkers();
    }
}
