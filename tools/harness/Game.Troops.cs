using I;

namespace Tarvold.Harness;

// Moves in the buildings that train and restore units.
public sealed partial class Game
{
    /// <summary>Opens a building's window by a button of its ring, and waits for the first price.</summary>
    public T Visit<T>(BuildingTypes building, string button) where T : Window
    {
        TapBuilding(building);
        if (!Window.IsActive<T>())
            Tap(button);
        WaitUntil(Window.IsActive<T>);
        Wait(seconds: 1);
        return Window.GetWin<T>();
    }

    /// <summary>Orders the amount on show, and lets the batch fly into its line.</summary>
    public void OrderBatch(string button = "Train")
    {
        var reads = ReadsAs(button);
        Tap(Shown<FaceButton>(face => reads(face.Label.Text)));
        Wait(seconds: 2);
    }

    /// <summary>Clears the hospital and the repair yard, which show no ring while units wait in them.</summary>
    public void EmptyWards()
    {
        var groups = Sandbox.With<Care, long[]>(care => [.. care.State.Groups.Values.Select(group => group.Id)]);
        Sandbox.With<Care>(care => care.State.Groups.Clear());
        Push(new Protocols._ArmyDisappearMap { g = groups });
        Wait(GlideSeconds);
    }

    public long Troops(SoldierTypes type) => Sandbox.With(world => world.Troops[type]);
}
