using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The window of one producing building: what it makes now or has made, the products to choose from, its logistics
/// switch, and the way to its neighbours. Its robot works while a run goes on and sleeps while it waits.
/// </summary>
public sealed partial class FabricDetails : Window
{
    const double RobotWidth = 620;
    const double LineWidth = 210;
    const double StageHeight = 560;

    public readonly Header header;
    public readonly Products products;
    public readonly Producting producting;
    public readonly ProductEnd productEnd;
    public readonly FactoryRobot robot = new();

    /// <summary>What each kind of building can make, asked for once while one place is on show.</summary>
    public readonly Dictionary<BuildingTypes, ProductCount> temp2 = [];

    public FabricDetails()
    {
        header = new Header(this);
        products = new Products();
        producting = new Producting(this);
        productEnd = new ProductEnd(this);
        var views = Ui.Overlay(products.obj, producting.obj, productEnd.obj).Tall(StageHeight).Growing();
        var stage = Ui.Well(robot.Stretched(Space.M)).Sized(RobotWidth, StageHeight);
        SetContent("", Ui.Column(Space.L, header.obj, Ui.Row(Space.L, stage, views).Growing()));
        SetTabs(header.tabs);
    }

    /// <summary>The record on show.</summary>
    public _IndustryBuildDetails? message { get; private set; }

    public void Open(_IndustryBuildDetails msg)
    {
        var real = Utils.GetRealType(msg.b);
        Slot.lastFabric = header.current = msg.s;
        message = msg;
        temp2.Clear();
        products.Clear();

        header.txtHead.Text = UIManager.Instance.txtWinName.Text =
            Lang.Upper(Lang.Get(Words.Name(real)));
        header.headIcon.Sprite = SpriteManager.Building(msg.b);
        header.toggle.SetSilently(I.C.ConvertBoolean(msg.l));
        header.tabs.tabs[0].Visible = msg.o > 0;

        var idle = msg.r <= 0;
        if (idle)
            productEnd.Show(msg.o);
        else
            producting.Show(msg);
        robot.Show(msg.b, idle);
        header.tabs.Select(0);
        ButtonsEvent("tab0");
    }

    public void SetProducts(_IndustryGetProducts msg)
    {
        var choice = temp2[msg.b] = new ProductCount(msg.o, msg.c);
        ShowViews(choice: true);
        products.SetItems(choice, header.current);
    }

    /// <summary>What the buttons and tabs of the window do, by their names.</summary>
    public void ButtonsEvent(string type)
    {
        if (message is not { } msg)
            return;
        switch (type)
        {
            case "Left" or "Right":
                products.Clear();
                header.LeftRight(type == "Left");
                break;
            case "Cancel":
                Request.IndustryCancel(msg.s);
                Close();
                break;
            case "tab0" when msg.o <= 0:
                header.tabs.tabs[0].Visible = false;
                header.tabs.Select(1);
                ButtonsEvent("tab1");
                break;
            case "tab0":
                ShowViews(choice: false);
                break;
            case "tab1" when temp2.TryGetValue(msg.b, out var cached):
                ShowViews(choice: true);
                products.SetItems(cached, header.current);
                break;
            case "tab1":
                Request.IndustryGetProducts(msg.b);
                break;
            case "Toggle":
                Request.IndustrySetLogistic(msg.s, header.toggle.IsOn);
                break;
            case "Collect":
                Request.IndustryCollect(msg.s);

                // What was collected is gone; the page of the place shows what it can make next.
                Request.IndustryBuildDetails(msg.s);
                break;
        }
    }

    public void Collect()
    {
        if (message is { } msg)
            Request.IndustryCollect(msg.s);
        Close();
    }

    public void SpeedUp()
    {
        if (message is { } msg)
            Request.Accelerate(-1, completeType.industry, 1, isBuy: false, overtime: false, msg.s);
    }

    public void Instant()
    {
        if (message is { } msg)
            Request.CompleteQuee(completeType.industry, msg.s);
        Close();
    }

    /// <summary>Shows the price of finishing now, if it is for the time that was last asked about.</summary>
    public void UpdateDia(int time, int dia)
    {
        if (time == producting.timer.lastSendTime)
            producting.txtBtnDia.Text = Utils.NumberToString(dia);
    }

    public override void Close()
    {
        if (IsShown)
        {
            producting.timer.StopTimer();
            robot.Hide();
        }
        base.Close();
    }

    void ShowViews(bool choice)
    {
        products.obj.Visible = choice;
        var working = message is { r: > 0 };
        producting.obj.Visible = !choice && working;
        productEnd.obj.Visible = !choice && !working;
    }

    /// <summary>What a kind of building can make, and the stock of each.</summary>
    public sealed record ProductCount(int[] o, long[] c);

    /// <summary>The name, the logistics switch, the tabs and the arrows to the neighbours.</summary>
    public sealed class Header
    {
        public readonly Node obj;
        public readonly Image headIcon = Ui.Picture(null, 150);
        public readonly Label txtHead = Ui.Heading();
        public readonly MvToggle toggle = Ui.Checkbox(Words.Logistics);
        public readonly TabGroups tabs;

        readonly FabricDetails window;

        public Header(FabricDetails window)
        {
            this.window = window;
            tabs = new TabGroups(index => window.ButtonsEvent($"tab{index}"),
                new Tab(Words.AtWork, Symbol.Cogs), new Tab(Words.Products, Symbol.PackageVariant));
            tabs.isCloseText = false;
            foreach (var (index, tab) in tabs.tabs.Index())
                tab.Name = $"tab{index}";
            toggle.Name = "Toggle";
            toggle.Changed += _ => window.ButtonsEvent("Toggle");
            obj = Ui.Row(Space.L,
                Ui.IconButton(Symbol.ChevronLeft, Left, Tone.Neutral).Named("Left"),
                headIcon, txtHead.Growing(), toggle,
                Ui.IconButton(Symbol.ChevronRight, Right, Tone.Neutral).Named("Right"));
        }

        /// <summary>The place on show.</summary>
        public int current { get; set; }

        /// <summary>The number of places in the district.</summary>
        public int count => Slot.FabricPlaces;

        public void Left() => window.ButtonsEvent("Left");

        public void Right() => window.ButtonsEvent("Right");

        /// <summary>
        /// Steps to the next place whose building produces, round the district at most once, and asks for its page.
        /// Power plants, the warehouse and the logistics centre are passed over.
        /// </summary>
        public void LeftRight(bool isLeft)
        {
            for (var steps = 0; steps < count; steps++)
            {
                current += isLeft ? 1 : -1;
                if (current >= count)
                    current = 0;
                else if (current < 0)
                    current = count - 1;
                if (current == Slot.lastFabric || IsProducer(current))
                    break;
            }
            Slot.lastFabric = current;
            Request.IndustryBuildDetails(current);
        }

        static bool IsProducer(int place) => Slot.fabricToBuild.TryGetValue(place, out var slot)
            && !I.C.powerPlant.Contains(slot.type) && !I.C.otherIndustryBuildings.Contains(slot.type);
    }

    /// <summary>The products to choose from.</summary>
    public sealed class Products
    {
        public readonly Node obj;
        public readonly Node list = new() { Layout = new GridLayout(4, Space.M) };
        public readonly ObjectPooling<FabricItemP> pool = new(() => new FabricItemP(LineWidth));

        public Products() => obj = Ui.Scroll(list).Stretched();

        public void Clear() => pool.RemoveAll();

        public void SetItems(ProductCount pr, int currentSlot)
        {
            pool.RemoveAll();
            foreach (var (objId, count) in Room.Take(pr.o.Zip(pr.c), Room.MostRows, "A product's parts"))
                pool.GetFromPool(list).Set(objId, currentSlot, $"{count}");
        }
    }

    /// <summary>The run that goes on: its product, its countdown and what ends it sooner.</summary>
    public sealed class Producting
    {
        public readonly Node obj;
        public readonly Label txtName = Ui.Heading().Centered();
        public readonly Label txtBtnDia;
        public readonly Timer timer;
        public readonly Image imgIcon = new() { Fit = ImageFit.Contain };

        public Producting(FabricDetails window)
        {
            var countdown = new TimeLeftBar(Symbol.TimerSand, Theme.Gold);
            timer = countdown.timer;
            timer.DiaControl = true;
            var instant = Ui.DiamondButton(Words.FinishNow, out txtBtnDia, window.Instant);
            obj = Ui.Column(Space.L,
                Ui.Well(Ui.CenteredColumn(Space.S, imgIcon.Sized(200), txtName)).Growing(),
                countdown,
                Ui.EvenRow(
                    Ui.Button(Words.Cancel, () => window.ButtonsEvent("Cancel"), Tone.Danger).Named("Cancel"),
                    Ui.Button(Words.SpeedUp, window.SpeedUp, Tone.Neutral),
                    instant)).Stretched();
        }

        public void Show(_IndustryBuildDetails msg)
        {
            txtName.Text = ProductPicture.Name(msg.o);
            ProductPicture.Show(imgIcon, null, msg.o);
            timer.StartTimer(msg.r, msg.t, Finish: () => Request.IndustryBuildDetails(msg.s));
        }
    }

    /// <summary>The goods that a run has made and that wait to be collected.</summary>
    public sealed class ProductEnd
    {
        public readonly Node obj;
        public readonly Image imgIcon = new() { Fit = ImageFit.Contain };
        public readonly Label txtName = Ui.Heading().Centered();
        public readonly Label txtCount = Ui.Strong().Colored(Theme.Gain).Centered();

        public ProductEnd(FabricDetails window) => obj = Ui.Column(Space.L,
            Ui.Well(Ui.CenteredColumn(Space.S, Ui.Caption(Words.ReadyToCollect), imgIcon.Sized(200), txtName, txtCount))
                .Growing(),
            Ui.EvenRow(Ui.Button(Words.Collect, () => window.ButtonsEvent("Collect")).Named("Collect"))).Stretched();

        public void Show(int objId)
        {
            imgIcon.Visible = false;
            txtName.Text = txtCount.Text = "";
            if (objId == -1)
                return;
            txtName.Text = ProductPicture.Name(objId);
            ProductPicture.Show(imgIcon, null, objId);
        }
    }
}
