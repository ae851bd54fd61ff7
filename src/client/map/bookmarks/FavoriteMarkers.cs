using Protocols;

namespace Tarvold.Client;

/// <summary>The markers of the alliance's bookmarks. Each is shown exactly while its cell is in view.</summary>
public sealed class FavoriteMarkers : Node
{
    readonly ObjectPooling<FavoriteMap> pool = new(() => new FavoriteMap());
    readonly Map map;

    public FavoriteMarkers(Map map)
    {
        this.map = map;
        Map.Moved += FollowView;
        Map.Refreshed += FollowView;
        Map.Reset += () => pool.RemoveAll();
    }

    /// <summary>Of several bookmarks on one cell, the last is marked.</summary>
    public void Replace(IEnumerable<fv> bookmarks)
    {
        Map.coordToFV.Clear();
        pool.Refill(this, bookmarks.Reverse().DistinctBy(bookmark => bookmark.c), (marker, bookmark) =>
        {
            marker.SetData(bookmark);
            Map.coordToFV[bookmark.c] = marker;
        });
        FollowView();
        map.KeepLabelsClearOfControls();
    }

    void FollowView()
    {
        foreach (var (coord, marker) in Map.coordToFV)
        {
            marker.Visible = !map.IsOutScreen(marker.Cell);
            var status = Map.coordToHexa.GetValueOrDefault(coord) is { Visible: true } hexa
                ? hexa.status
                : StatusHexa.empty;
            marker.SetTransLev(MapHandler.currentTrans, status);
        }
    }
}
