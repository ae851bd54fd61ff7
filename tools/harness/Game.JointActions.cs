namespace Tarvold.Harness;

// Rallies, the orders of a cell's popup, and battle reports.
public sealed partial class Game
{
    /// <summary>Opens the list of rallies by the badge on the alliance's button.</summary>
    public void OpenRallies()
    {
        Tap(Shown<RallyBadge>());
        WaitUntil(Window.IsActive<RallyWin>);
        Wait(seconds: 1);
    }

    /// <summary>Taps a cell and then one of its popup's orders, and lets the answer arrive.</summary>
    public void Order(Point cell, string order)
    {
        Inspect(cell);
        var reads = ReadsAs(order);
        Tap(Shown<FaceButton>(button => reads(button.Label.Text)));
        Wait(seconds: 1);
    }

    public Point CityOf(string player) => Nearest(SiteKind.City, site => site.Lord?.Name == player);

    /// <summary>The report of a battle between the users 1 and 2, of whom the first led a rally.</summary>
    public static MBattle SampleReport()
    {
        var report = new MBattle();
        Fill(report.left, 1, "Rook77", 817, Theme.Own);
        Fill(report.right, 2, "Cinder", 808, Theme.Other);
        report.left.rallyDetail.AddRange(
        [
            "0;1;7;4;Rook77#100;2400;120;310;1970#102;600;45;80;475#108;120;3;11;106",
            "",
            "0;3;7;9;Viper#100;800;36;102;662#108;45",
            "0;4",
            "0;5;7;12;Halvard",
        ]);
        return report;

        static void Fill(UserBattle side, long uid, string name, int commander, Color color) =>
            (side.uid, side.txtName.Text, side.commId, side.commLev, side.top.Tint) =
            (uid, name, commander, LevelPlate.Text(18), color);
    }
}
