using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>A drop box's whole time in seconds, and the moment on <see cref="Clock.Seconds"/> when it opens.</summary>
public readonly record struct DropTime(int maxTime, double endTime);

/// <summary>The signed-in player.</summary>
public sealed partial class User
{
    public static readonly User me = new();

    /// <summary>Who the player is; null until the game server has said so.</summary>
    public Protocols._User? uf
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, MainThread.Guarded(value, "User.uf"));
    }

    /// <summary>The id of the game server that the player is on.</summary>
    public int sid { get; set { MainThread.Guard("User.sid"); field = value; } } = -1;

    /// <summary>The group id of the army that stands in the city.</summary>
    public long myGroupId { get; set { MainThread.Guard("User.myGroupId"); field = value; } } = -1;

    /// <summary>The kinds of job for which the alliance has been asked for help.</summary>
    public List<completeType> helpAlly { get; set { MainThread.Guard("User.helpAlly"); field = value; } } = [];

    /// <summary>By the drop box's item id.</summary>
    public readonly GuardedDictionary<int, DropTime> dropTimes = new("User.dropTimes");

    /// <summary>Every army that the server reports, whoever owns it, by group id.</summary>
    public readonly GuardedDictionary<long, ArmyData> armyDatas = new("User.armyDatas");

    /// <summary>The commander who defends the city.</summary>
    public int defender { get; set { MainThread.Guard("User.defender"); field = value; } }

    /// <summary>Raised on the main thread when the views that show the player or their flag must be redrawn.</summary>
    public event Action? Reloaded;

    /// <summary>The flag of the player's alliance, as of the last <see cref="reloadUser"/>.</summary>
    public FlagInfo flagInfo { get; private set { MainThread.Guard("User.flagInfo"); field = value; } }

    public bool HasAlliance => uf is { a: > 0 };

    public bool damage { get; private set { MainThread.Guard("User.damage"); field = value; } }

    public bool veteran { get; private set { MainThread.Guard("User.veteran"); field = value; } }

    /// <summary>There are more damaged vehicles than the repair shop holds.</summary>
    public bool emDamage { get; private set { MainThread.Guard("User.emDamage"); field = value; } }

    /// <summary>There are more wounded than the hospital holds.</summary>
    public bool emVeteran { get; private set { MainThread.Guard("User.emVeteran"); field = value; } }

    public bool healing { get; private set { MainThread.Guard("User.healing"); field = value; } }

    public bool repair { get; private set { MainThread.Guard("User.repair"); field = value; } }

    public void Reset() => damage = veteran = emDamage = emVeteran = healing = repair = false;

    /// <summary>Forgets the armies of the last login. The record, queues and timers stay until replaced.</summary>
    public void ResetOnReconnect()
    {
        Reset();
        armyDatas.Clear();
    }

    /// <summary>Notes that an own army is, or is no longer, in care. False for any other status.</summary>
    public bool SetStatus(GroupStatus status, bool active, long gid)
    {
        switch (status)
        {
            case GroupStatus.gazi: veteran = active; break;
            case GroupStatus.iylesiyor: healing = active; break;
            case GroupStatus.overloadbarrack: emVeteran = active; break;
            case GroupStatus.repair: repair = active; break;
            case GroupStatus.overloadarmored: emDamage = active; break;
            case GroupStatus.hasarli: damage = active; break;
            default: return false;
        }

        Loom.Run(() => RefreshCare(leavingGroup: active ? null : gid));
        return true;
    }

    /// <summary>Redraws, on the main thread, whatever depends on the player's record.</summary>
    public void reloadUser() => Loom.Run(() =>
    {
        if (uf is not { } player)
            return;
        if (player.p != Slot.lastPalace && Slot.Of(BuildingTypes.palace) is { } palace)
            palace.RefreshPalace();
        if (Window.IsActive<OvalOffice>(out var office))
            office.UpdateWin(player.r);

        flagInfo = Utils.GetFlagInfo(player.f);
        if (!flagInfo.init)
            Map.ForgetAllianceMarkers();
        Reloaded?.Invoke();
    });

    void RefreshCare(long? leavingGroup)
    {
        RefreshCare(BuildingTypes.repair, completeType.repair, (damage, emDamage, repair), leavingGroup);
        RefreshCare(BuildingTypes.hospital, completeType.iylesiyor, (veteran, emVeteran, healing), leavingGroup);
        if (Window.IsActive<Hospital>(out var hospital))
            hospital.UpdateWindow();
    }

    static void RefreshCare(
        BuildingTypes building, completeType job, (bool Waits, bool Overflows, bool Works) care, long? leavingGroup)
    {
        if (Slot.Of(building) is not { } slot)
            return;
        if (slot.timeData.lastGid == leavingGroup)
            slot.timeData.Hide(job);

        if (care.Works)
        {
            slot.SetAllyNotif(job, allSet: true, allCahnge: false);
        }
        else if (care.Waits || care.Overflows)
        {
            slot.SetCareIcon(job, isEmergency: care.Overflows);
            slot.SetPAnim(true);
        }
        else if (slot.allyHelp == job)
        {
            slot.SetAllyNotif(null, allSet: true, allCahnge: false);
        }
        else
        {
            slot.SetPAnim(false);
        }
    }
}
