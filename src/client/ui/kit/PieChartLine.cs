namespace Tarvold.Client;

/// <summary>One line of a pie chart's legend: the slice's colour, its title and its value.</summary>
public sealed class PieChartLine : Node
{
    public readonly Image imgColor = new Image(Skin.Dot).Sized(32);
    public readonly Label txtHead = Ui.Body().Growing();
    public readonly Label txtValue = Ui.Strong();

    public PieChartLine()
    {
        Layout = new RowLayout(Space.M);
        Add(imgColor, txtHead, txtValue);
    }
}
