namespace Tarvold.Client;

/// <summary>The marker of an alliance's bookmark on the map.</summary>
public sealed partial class FavoriteMap : Node
{
    /// <summary>Stands the marker above what its cell shows at a zoom level.</summary>
    public void SetTransLev(int trans, StatusHexa status) => Unbuilt.Note();
}
