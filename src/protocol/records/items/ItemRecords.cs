namespace Protocols;

/// <summary>The inventory.</summary>
[Code(MessageCode.OnItemList)]
public sealed class _ItemList
{
    public NullPro.ob[] o = []; // the items
    public objType t; // category listed
    public Boolean s; // the list is for selling
}

/// <summary>Using an item would overfill a resource.</summary>
[Code(MessageCode.OnOverCapacity)]
public sealed class _OverCapacity
{
    public long d; // amount to show
    public Resource r; // the resource
}

/// <summary>There is no room for more of an item.</summary>
[Code(MessageCode.OnOverCapacityObj)]
public sealed class _OverCapacityObj
{
    public int o; // object id
}

/// <summary>The crates' timers. Index 0 is crate 540.</summary>
[Code(MessageCode.OnDrop)]
public sealed class _Drop
{
    public int[] t = []; // seconds until each drops
    public int[] m = []; // full interval of each
}

/// <summary>The drop zone.</summary>
[Code(MessageCode.OnDropzone)]
public sealed class _Dropzone
{
    public NullPro.ob[] o = []; // the crates
    public int d; // crates that may be opened per period
    public int u; // crates already opened
}

/// <summary>What a crate may hold.</summary>
[Code(MessageCode.OnDropContent)]
public sealed class _DropContent
{
    public int c; // crate id
    public NullPro.ob[] o = []; // possible contents
}

/// <summary>What opened crates gave.</summary>
[Code(MessageCode.OnDropOpen)]
public sealed class _DropOpen
{
    public NullPro.ob[] o = []; // the contents
    public int t; // crate id
    public long c; // number of crates opened
}
