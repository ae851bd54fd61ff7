/*
 * Draws the blocks about a player, a mine's yield and a player's troops. ModuleP calls Set on a
 * pooled view, which parses the fields with ModuleP.Number and ModuleP.Cell, fills the labels and
 * returns the height. Player and mine keep their cell in coord for the map button, which is hidden
 * when the block names no cell. These two have fixed heights; the troops block measures its rows
 * after adding them.
 */
namespace Tarvold.Client;

/// <summary>A player named in a report: avatar, tag and name, and the cell where the player stood.</summary>
public sealed class MUser : Image, IMailBlock
{
    public const double BlockHeight = 160;

    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtCoord = Ui.Small();
    public readonly Avatar HeadIco = new(120, isRound: true);
    readonly Node btnCoord;

    public long uid;
    public long aid;

    /// <summary>The cell that the map button opens, when the block names one.</summary>
    public Point coord;

    public MUser() : base(Skin.Card)
    {
        btnCoord = Ui.IconButton(Symbol.MapMarker, GoCoord, Tone.Neutral, 72).Named("btnCoord");
        this.Padded(new(Space.M, Space.S)).Holding(Ui.Row(Space.L,
            HeadIco, Ui.Column(0, txtName, txtCoord.Colored(Theme.Sky)).Growing(), btnCoord));
    }

    public double? Set(MailBlock block)
    {
        var tag = block.Field(4);
        // Tag "ABC" and name "Ann" give "[ABC] Ann"; without a tag the name stands alone.
        txtName.Text = tag.Length > 0 ? $"[{tag}] {block.Field(1)}" : block.Field(1);
        // Ids that are missing or no number become 0.
        uid = ModuleP.Number(block.Field(2)) ?? 0;
        aid = ModuleP.Number(block.Field(3)) ?? 0;
        HeadIco.Show((int)(ModuleP.Number(block.Field(0)) ?? 0), uid);
        var cell = block.Fields.Length > 5 ? ModuleP.Cell(block.Field(5)) : null;
        coord = cell ?? default;
        txtCoord.Text = cell is { } shown ? $"x:{shown.X} y:{shown.Y}" : "";
        btnCoord.Visible = cell is not null;
        return BlockHeight;
    }

    public void GoCoord()
    {
        // A local copy, so that the callback opens the cell that was tapped even if the view is
        // refilled in the meantime.
        var cell = coord;
        Window.Open<Map>(map => map.Open(cell, 0.5, false));
    }
}

/// <summary>What a mine gave: the amounts, the resource and the mine's cell.</summary>
public sealed class MMining : Image, IMailBlock
{
    public const double BlockHeight = 280;

    public readonly Image resourceIco = Ui.Picture(null, 150);
    public readonly Label txtHead = Ui.Heading();
    public readonly Label txtCurrent = Ui.Strong();
    public readonly Label txtAdded = Ui.Strong().Colored(Theme.Gain);
    public readonly Label txtCoord = Ui.Small().Colored(Theme.Sky);
    readonly Node btnCoord;

    public Point coord;

    public MMining() : base(Skin.Card)
    {
        btnCoord = Ui.IconButton(Symbol.MapMarker, GoToCoord, Tone.Neutral, 72).Named("btnCoord");
        this.Padded(Space.M).Holding(Ui.Row(Space.L,
            resourceIco,
            Ui.Column(Space.S, txtHead, Ui.Row(Ui.Icon(Symbol.Warehouse, 40, Theme.CaptionText), txtCurrent),
                Ui.Row(Ui.Icon(Symbol.PlusCircle, 40, Theme.Gain), txtAdded), txtCoord).Growing(),
            btnCoord));
    }

    public double? Set(MailBlock block)
    {
        // The mine is one field of four parts in the order cell, current amount, resource, added
        // amount; the added amount comes last, after the resource.
        var parts = block.Parts(0);
        string Part(int index) => index < parts.Length ? parts[index] : "";
        var cell = ModuleP.Cell(Part(0));
        coord = cell ?? default;
        txtCoord.Text = cell is null ? "" : $"x: {coord.X} y: {coord.Y}";
        btnCoord.Visible = cell is not null;
        txtCurrent.Text = Part(1);
        txtAdded.Text = Part(3);
        // -1 stands for "no resource", as 0 is a valid type. The heading is then emptied and the
        // sprite override cleared, so nothing remains from an earlier mail.
        var resource = int.TryParse(Part(2), out var type) ? type : -1;
        txtHead.Text = resource >= 0 ? Lang.Get(Words.Name(resource)) : "";
        resourceIco.OverrideSprite = resource >= 0 ? SpriteManager.ResourceIcon((Resource)resource) : null;
        return BlockHeight;
    }

    public void GoToCoord() => Utils.GoToCoord(coord);
}

/// <summary>A player's troops in a report: how many of each type there were and, with a second list, how many fell.</summary>
public sealed class SoldierBlock : Node, IMailBlock
{
    /// <summary>The room under the rows, for the totals.</summary>
    const double BelowRows = 115;

    public readonly MSoldiers soldiers = new();
    public readonly Label txtCount = Ui.Strong().RightAligned();

    public SoldierBlock()
    {
        Layout = new ColumnLayout(Space.S);
        Add(soldiers, txtCount);
    }

    public double? Set(MailBlock block)
    {
        var uid = ModuleP.Number(block.Field(2)) ?? 0;
        soldiers.Set(uid, (int)(ModuleP.Number(block.Field(0)) ?? 0), block.Field(1), hasSoldier: true);
        // The second list is optional; without it the losses stay blank and left stays 0.
        var after = block.Fields.Length >= 5 ? block.Entries(4) : null;
        var (before, left) = (0L, 0L);
        var entries = block.Entries(3);
        for (var i = 0; i < entries.Length; i++)
        {
            // An entry that is empty or unreadable is passed over, but i still advances, which
            // keeps the two lists in step.
            var parts = entries[i].Split(ModuleP.PartSeparator);
            if (entries[i].Length == 0 || parts.Length < 2 || !int.TryParse(parts[0], out var type)
                || !long.TryParse(parts[1], out var count))
                continue;
            var loss = "";
            // The lists are paired by position, and the type in the second one is not compared.
            // Both must therefore name the units in the same order.
            if (after is not null && i < after.Length && after[i].Split(ModuleP.PartSeparator) is [_, var rest, ..]
                && long.TryParse(rest, out var remaining))
            {
                // "3;100#5;40" against "3;80#5;40" gives losses of 20 and 0, and sums of 140
                // before and 120 left.
                loss = Utils.NumberToString(Math.Abs(count - remaining));
                left += remaining;
            }
            soldiers.GetFromPool().Set((SoldierTypes)type, Utils.NumberToString(count), loss, "", "");
            before += count;
        }
        // The second sum appears only when it isn't 0, so a block without a second list shows just
        // the first.
        txtCount.Text = left != 0
            ? $"{Utils.NumberToString(before)} / {Utils.NumberToString(left)}"
            : Utils.NumberToString(before);
        // Has to come after the loop, since each row added makes the list taller.
        return soldiers.Measure(block.Container.Width).Y + BelowRows;
    }
}
