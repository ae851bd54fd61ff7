namespace Tarvold.Client;

/// <summary>Says when the factory district opens.</summary>
public sealed partial class BillBoard : Window;
