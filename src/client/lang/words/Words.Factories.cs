/*
 * Names the text keys of the factories, from supply and demand to the parts a run needs, and those
 * for fuel, energy and the warehouse.
 */
namespace Tarvold.Client;

// Labels of the factories, their products and the power plants' fuel.
public static partial class Words
{
    public const string Producers = "h580";
    public const string Factories = "h581";
    public const string StorageAndTransport = "h582";
    public const string Price = "h583";
    public const string SupplyAndDemand = "h584";
    public const string UsedIn = "h585";
    public const string NeededForOneRun = "h586";
    public const string AtWork = "h587";
    public const string ReadyToCollect = "h588";
    public const string PartsMissingFor = "h589";
    public const string FillAndProduce = "h590";
    public const string Sell = "h591";
    public const string AddFuel = "h592";
    public const string FuelRunningOut = "h593";
    public const string InTheWarehouse = "h594";
    public const string BurnsFor = "h595";
    /// <summary>
    /// No method in Words.cs forms an error key from a number, so this message and the next are
    /// reached through their constants.
    /// </summary>
    public const string WarehouseIsFull = "error87";
    public const string NotEnoughEnergy = "error89";
    public const string WarehouseExplained = "LN183";
}
