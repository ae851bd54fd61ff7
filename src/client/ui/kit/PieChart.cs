/*
 * Draws values as a ring of coloured wedges with a legend below it. The constructor builds the
 * fixed nodes once; Draw then works out the shares and refills the wedges and the lines from their
 * pools. Both refills take colour and share by the same index, so a wedge and its line match.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>A ring of shares with its title and its legend.</summary>
public sealed class PieChart : Node
{
    const int FourDecimals = 10_000;
    const double HoleShare = 0.5;

    /// <summary>The slices' colours in turn; further slices begin with the first again.</summary>
    static readonly Color[] colors = [Theme.Allied, Theme.Other, Theme.Gold, Theme.Common, Theme.Epic, Theme.Orange];

    readonly Label txtTitle = Ui.Caption().Centered();
    readonly Node ChartParent = new Node().Stretched();
    readonly Node lineParent = Ui.Column(0);
    readonly ObjectPooling<Image> wedges = new(() => new Image(Skin.Dot) { FillFrom = FillFrom.Clockwise }.Stretched());
    readonly ObjectPooling<PieChartLine> lines = new(() => new PieChartLine());

    public PieChart(double side = 190)
    {
        // The wedges are sectors of a full disc; the smaller disc over them, 95 wide for a side of
        // 190, leaves a ring.
        var ring = new Image(Skin.Dot) { Tint = Theme.PanelTop }.Sized(side).Aligned(Align.Center)
            .Holding(ChartParent, new Image(Skin.Dot) { Tint = Theme.Well }.Sized(side * HoleShare));
        Layout = new ColumnLayout(Space.M);
        Add(txtTitle, ring, lineParent);
    }

    /// <summary>Each value's share of their sum; all 0 if there is nothing to share.</summary>
    static float[] Shares(double[] values)
    {
        var sum = values.Sum(value => (float)value);
        // Values 1, 1 and 2 give 0.25, 0.25 and 0.5; dividing by 1 when the sum is 0 avoids NaN.
        return [.. values.Select(value => Utils.RoundXDigits((float)value / (sum == 0 ? 1 : sum), FourDecimals))];
    }

    public void Draw(pieChart data)
    {
        if (data.d.Length > 0)
            txtTitle.Text = Lang.Get2(data.d);
        // Shares are taken of all values before the cut, so wedges left out do not swell the
        // others.
        var shares = Shares(data.v);
        var wedgesShown = Room.For(shares.Length, Room.MostRows, "A chart's wedges");
        wedges.Refill(ChartParent, Enumerable.Range(0, wedgesShown), (wedge, i) =>
        {
            (wedge.Tint, wedge.FillAmount) = (colors[i % colors.Length], shares[i]);
            // A wedge starts where those before it end: shares 0.5, 0.25 and 0.25 give 180, 0 and
            // -90 before AngleCorrect.
            wedge.Rotation = Utils.AngleCorrect(180 - 360 * shares.Take(i).Sum());
        });
        // A value without a title keeps its wedge but gets no line.
        var linesShown = Room.For(Math.Min(shares.Length, data.t.Length), Room.MostRows, "A chart's lines");
        lines.Refill(lineParent, Enumerable.Range(0, linesShown), (line, i) =>
        {
            (line.imgColor.Tint, line.txtHead.Text) = (colors[i % colors.Length], Lang.Get2(data.t[i]));
            var share = shares[i] * 100;
            line.txtValue.Text = data.e == "%" ? Utils.Percent(share) : data.e + share.ToString("0.##", Lang.Numbers);
        });
    }
}
