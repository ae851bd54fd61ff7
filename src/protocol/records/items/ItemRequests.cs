namespace Protocols;

/// <summary>Buys a resource item and uses it.</summary>
[Code(MessageCode.ResourceBuy)]
public sealed class resourceBuy
{
    public int r; // object id
    public long[] e = []; // amount needed, by resource
    public Boolean t; // go ahead even over the capacity
}

/// <summary>Uses or buys an item.</summary>
[Code(MessageCode.ObjProcess)]
public sealed class ObjProcess
{
    public int c; // how many
    public int o; // object id
    public Boolean u; // use it
    public Boolean b; // buy it
}

/// <summary>Asks for the inventory.</summary>
[Code(MessageCode.ItemList)]
public sealed class ItemList
{
    public objType o; // category
    public Boolean s; // list it for selling
}

/// <summary>Uses a resource item.</summary>
[Code(MessageCode.ResourceUse)]
public sealed class resourceUse
{
    public int r; // object id
    public int c; // how many
    public long[] p = []; // amount needed, by resource
    public Boolean t; // go ahead even over the capacity
}

/// <summary>Asks for the items that make up a shortage.</summary>
[Code(MessageCode.MissingResource)]
public sealed class MissingResource
{
    public long[] r = []; // amount needed, by resource
    public Resource t; // resource to show
}

/// <summary>Asks for the drop zone.</summary>
[Code(MessageCode.Dropzone)]
public sealed class Dropzone;

/// <summary>Asks what a crate may hold.</summary>
[Code(MessageCode.DropContent)]
public sealed class DropContent
{
    public int o; // crate id
}
