namespace Tarvold.Client;

/// <summary>The alliance's territory and what it yields.</summary>
public sealed partial class AreaAlly : Window
{
    public void CollectAnim(long[] counts) => Unbuilt.Note();
}
