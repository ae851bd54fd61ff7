namespace Tarvold.Engine;

/// <summary>A behaviour that does work in every logic step while it is live.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>The life cycle that nodes and their components share.</summary>
public abstract class Behaviour
{
    bool hasStarted;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>This behaviour's place in the stage's list of updates.</summary>
    internal int UpdateSlot { get; set; } = -1;

    private protected abstract bool ShouldBeLive { get; }

    /// <summary>Runs once, just before the first <see cref="OnEnable"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Catches up with the tree. A handler may have changed it again, so this looks at the present.</summary>
    internal void SyncLife()
    {
        try
        {
            if (ShouldBeLive && !hasStarted)
            {
                hasStarted = true;
                OnStart();
            }
            if (IsLive != ShouldBeLive)
                SetLive(!IsLive);
        }
        catch (Exception failure)
        {
            Stage.Current.Report($"Showing or hiding {this} failed:", failure);
        }
    }

    void SetLive(bool live)
    {
        IsLive = live;
        if (this is IUpdate)
            Stage.Current.SetUpdating(this, live);
        if (live)
            OnEnable();
        else
            OnDisable();
    }
}
