namespace Tarvold.Engine;

/// <summary>The behaviours to update, in the order in which they came alive. It may change while it runs.</summary>
sealed class UpdateList
{
    readonly List<Behaviour?> slots = [];

    public void Set(Behaviour behaviour, bool isMember)
    {
        if (isMember)
        {
            behaviour.UpdateSlot = slots.Count;
            slots.Add(behaviour);
        }
        else
        {
            slots[behaviour.UpdateSlot] = null;
        }
    }

    /// <summary>Updates every member once; one that joins meanwhile waits for the next step.</summary>
    public void Run(Stage stage)
    {
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            if (slots[i] is IUpdate member)
                stage.Guard(static it => it.Update(), member);
        }
        CloseGaps();
    }

    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } member)
                continue;
            member.UpdateSlot = kept;
            slots[kept++] = member;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }
}
