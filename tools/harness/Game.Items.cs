using I;

namespace Tarvold.Harness;

// Moves with items and resources.
public sealed partial class Game
{
    /// <summary>What the sandbox holds for the player of an item or a resource.</summary>
    public long Stock(int id) => Sandbox.With(world => world.Stock[id]);

    public long Stock(Resource resource) => Stock((int)resource);

    /// <summary>Sets an amount in the sandbox, and tells the client.</summary>
    public void SetStock(Resource resource, long amount)
    {
        Sandbox.With(world => world.Stock[(int)resource] = amount);
        Push(new NullPro._ItemMultipleUpdate { o = [(int)resource], c = [amount] });
    }

    /// <summary>The line of an item in the list on show, scrolled into view.</summary>
    public T LineOf<T>(int item) where T : ItemLine
    {
        var line = Shown<T>(line => line.ItemId == item, $"a line for item {item}");
        ScrollTo(line);
        return line;
    }

    public SpeedUpLine LineOf(int item) => LineOf<SpeedUpLine>(item);

    /// <summary>Opens the player's menu by their avatar.</summary>
    public Menu OpenMenu()
    {
        if (!Window.IsActive<Menu>())
            Tap(Named("btnMenu"));
        var menu = Shown<Menu>();
        Wait(GlideSeconds);
        return menu;
    }

    /// <summary>Opens the speed-up window from the ring of a busy building.</summary>
    public SpeedUp OpenSpeedUp(BuildingTypes type)
    {
        // While the alliance can be asked for help, a tap does that instead.
        if (Building(type).allyAnim.Visible)
            TapBuilding(type);
        TapBuilding(type);
        Tap("Speed Up");
        return Shown<SpeedUp>();
    }
}
