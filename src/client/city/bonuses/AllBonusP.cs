/*
 * Draws one bonus as a card whose heading holds the summed percentage and whose well lists the
 * sources behind it. Set does all the filling and can be called again on a pooled card, since it
 * replaces every text and rebuilds the rows. The static table of sources decides which rows can
 * appear and in what order.
 */
namespace Tarvold.Client;

/// <summary>One bonus with its total, and a row for each source that adds to it.</summary>
public sealed class AllBonusP : Image
{
    /// <summary>
    /// Set adds up the same six fields by hand, so a new source has to be entered both here and in
    /// that sum.
    /// </summary>
    static readonly (string Key, Symbol Symbol, Func<NullPro.BonusInfo, float> Share)[] sources =
    [
        (Words.Statistic((int)statType.research), Symbol.Flask, bonus => bonus.r),
        (Words.Vip, Symbol.Crown, bonus => bonus.v),
        (Words.BonusFromItems, Symbol.PackageVariantClosed, bonus => bonus.o),
        (Words.AllianceResearch, Symbol.Microscope, bonus => bonus.l),
        (Words.AllianceAbilities, Symbol.ShieldStar, bonus => bonus.a),
        (Words.Wonders, Symbol.Pillar, bonus => bonus.w),
    ];

    readonly Image icon = Ui.Picture(null, 80);
    readonly Label txtName = Ui.Strong().Growing();
    readonly Label txtPercent = Ui.Heading();
    readonly Image listP = Ui.Well().Padded(new(Space.L, Space.S));

    public AllBonusP() : base(Skin.Card)
    {
        Layout = new ColumnLayout(Space.S) { Padding = Space.M };
        Add(Ui.Row(icon, txtName, txtPercent).Padded(new(0, 0, Space.L, 0)), listP);
    }

    public void Set(NullPro.BonusInfo bonus)
    {
        var total = bonus.v + bonus.r + bonus.o + bonus.l + bonus.a + bonus.w;
        SpriteManager.ShowItem(icon, (int)bonus.b);
        txtName.Text = Lang.Get(Words.Name(bonus.b));
        (txtPercent.Text, txtPercent.Color) = (Percent(total), total > 0 ? Theme.Gain : Theme.CaptionText);

        listP.DestroyChildren();
        // With r at 0.1, v at 0.05 and the rest at 0, the total is 0.15 and two rows appear,
        // research before VIP.
        foreach (var (key, symbol, share) in sources.Where(source => source.Share(bonus) > 0))
        {
            // Added before the second and later rows, so no divider leads or ends the list.
            if (listP.Children.Count > 0)
                listP.Add(Ui.Divider());
            var percent = Ui.Strong().With(label => label.Text = Percent(share(bonus)));
            listP.Add(Ui.Row(Ui.Icon(symbol, 40, Theme.Sky), Ui.Body(key).Growing(), percent));
        }
        listP.Visible = listP.Children.Count > 0;
    }

    static string Percent(float value) => Utils.Percent(Utils.FloatToDouble(value), signed: true);
}
