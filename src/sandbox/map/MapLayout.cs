using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Tells the client how a map is laid out. Until it knows, every cell stays hidden.</summary>
public sealed class MapLayout : Feature
{
    public void SendLayout(int map) =>
        Send(new _ProtocolsY { m = map, p = MapLayouts.Standard, g = MapGround.Standart });

    protected override void Register() => AtLogin(() => SendLayout(World.City.map), LoginStep.Map);
}
