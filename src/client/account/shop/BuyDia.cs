using Protocols;
using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>The diamond packages, with the store's titles and prices, and a free chest that fills again.</summary>
public sealed class BuyDia : Window
{
    /// <summary>Taken out of the store's titles, which name the game after each product.</summary>
    public const string TitleSuffix = " (Tarvold)";

    const int ChestCrate = CrateArt.FirstId + 1;
    const double ChestSide = 300;
    const double ChestWidth = 420;
    const double AskAgainSeconds = 0.5;
    const double CatalogueAgainSeconds = 3;

    public readonly Node loading = Waiting();
    public readonly Node gift;
    public readonly Node parent = Ui.Column(Space.S);
    public readonly Label txtDiaGift = Ui.Heading().Colored(Theme.Gold);
    public readonly Timer timer;
    public readonly Image boxIcon = Ui.Picture(SpriteManager.DiamondPack(2), ChestSide * 0.6);
    public readonly Image boxCover = Ui.Picture(CrateArt.Of(ChestCrate, CratePart.Top), ChestSide);
    public readonly ClipPlayer boxAnim;
    public readonly CollectParticle cp = new();

    readonly Sprite? spCover = CrateArt.Of(ChestCrate, CratePart.Top);
    readonly Sprite? spCoverOpen = CrateArt.Of(ChestCrate, CratePart.Open);
    readonly Node chest;
    ObjectPooling<BuyDiaP>? pool;
    Routine? cor;

    public BuyDia()
    {
        barType = BarTypes.Items;
        minHeight = Tallest;
        var countdown = Ui.Strong();
        var clock = Ui.Row(Space.S, Ui.Icon(Symbol.TimerSand, 40), countdown);
        timer = clock.Attach(new Timer { txtTime = countdown, withStr = true });

        // The countdown hides itself, and the chest reads whether it is ready from that.
        timer.parent = clock;
        gift = Ui.Well(Ui.CenteredRow(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), 56), txtDiaGift))
            .Having(new TipCloser());
        gift.Visible = false;

        var box = Ui.Overlay(
            Ui.Picture(CrateArt.Of(ChestCrate, CratePart.Bottom), ChestSide),
            boxIcon,
            boxCover).Sized(ChestSide);
        boxAnim = boxCover.Attach(new ClipPlayer(new Clip(1.2) { Loops = true }
            .Track(share => boxCover.Rotation = 6 * Math.Sin(share * 2 * Math.PI))));
        chest = Ui.Tappable(box, Collect).Named("btnChest");
        gift.Get<TipCloser>()!.keep = chest;

        SetContent(Words.DiamondPacks, Ui.Split(
            Ui.Card(Ui.CenteredColumn(Space.M, Ui.Heading(Words.FreeEveryday), chest, clock, gift)).Wide(ChestWidth),
            Ui.Overlay(Ui.Scroll(parent).Growing(), loading).Growing()));
        Device.Platform.Store.Changed += () => Loom.Run(AskAgain);
    }

    /// <summary>The last record that filled the shop.</summary>
    public _DIAStore? lastMsg { get; private set; }

    /// <summary>Whether the chest may be opened: the countdown has hidden itself.</summary>
    public bool IsChestReady => !timer.Node.Visible;

    public IReadOnlyList<BuyDiaP> Lines => pool?.GetArray() ?? [];

    public void Open(_DIAStore msg)
    {
        pool ??= new(() => new BuyDiaP());
        pool.RemoveAll();
        lastMsg = msg;
        timer.StartTimer(msg.r);
        txtDiaGift.Text = Utils.NumberToString(msg.g);
        gift.Visible = false;

        cor?.Stop();
        cor = MonoInstance.Instance.Run(Fill(msg));

        if (msg.r >= 1)
            OpenChest();
        else
        {
            boxCover.Sprite = spCover;
            boxIcon.Visible = false;
            boxAnim.Play();
        }

        ItemsData = [new((int)Resource.velk, UIManager.Instance.resources[Resource.velk])];
    }

    /// <summary>A tap on the chest: opens it when it is ready, and in any case shows or hides what it holds.</summary>
    public void Collect()
    {
        if (IsChestReady)
            Request.DIAStoreCollect();
        gift.Visible = !gift.Visible;
        if (gift.Visible)
            GameManager.SelectSceneObject(gift);
    }

    /// <summary>The chest opens and its diamonds fly to the counter, which ends on the new total.</summary>
    public void CollectAnim(long dia)
    {
        OpenChest();
        boxIcon.Visible = true;
        cp.Collect((int)Resource.dia, 15, dia, chest.ScreenPosition);
    }

    public void OpenChest()
    {
        boxCover.Sprite = spCoverOpen;
        boxAnim.Stop();
        boxCover.Rotation = 0;
    }

    public override void Close()
    {
        if (!IsShown || PrevWin != WinNames.DiaMenu)
        {
            base.Close();
            return;
        }

        // The hub's credit goes on the bar before the hub shows it again, or what was spent here would come back.
        var hub = GetWin<DiaMenu>();
        hub.SetVelk(-1);
        Back();
        hub.OnBack();
    }

    /// <summary>The store has more to show: the record is asked for again while the shop shows.</summary>
    /// <remarks>A request held back for coming too soon after the last is tried again, or the shop stays empty.</remarks>
    static void AskAgain()
    {
        if (IsActive<BuyDia>() && !Request.DIAStore())
            MonoInstance.Instance.After(AskAgainSeconds, AskAgain);
    }

    /// <summary>
    /// Waits for the store's catalogue, then lists the packages. One that the store does not know is left out, and
    /// asked for; the others show.
    /// </summary>
    IEnumerator<Wait> Fill(_DIAStore msg)
    {
        var store = Device.Platform.Store;
        var ids = string.Join(';', msg.p);
        loading.Visible = !store.IsReady;
        if (!store.IsReady)
            store.SetUp(ids);
        var askedAt = Clock.Seconds;
        while (!store.IsReady)
        {
            // A catalogue that did not come is asked for again while the shop is on the screen.
            if (IsShown && Clock.Seconds - askedAt >= CatalogueAgainSeconds)
            {
                store.SetUp(ids);
                askedAt = Clock.Seconds;
            }
            yield return Wait.Frame;
        }

        List<string> missing = [];
        for (var n = 0; n < msg.p.Length; n++)
        {
            if (msg.p[n] is not { } id)
                continue;
            if (store.Find(id) is not { } product)
            {
                missing.Add(id);
                continue;
            }
            var line = pool!.GetFromPool(parent);
            line.storeId = id;
            line.adv1.Visible = id == msg.t;
            line.adv2.Visible = id == msg.a;
            line.txtTitle.Text = Title(product);
            line.txtPrice.Text = product.Price;
            line.txtDia.Text = Utils.NumberToString(msg.d.ElementAtOrDefault(n));
            line.txtSK.Text = Utils.NumberToString(msg.k.ElementAtOrDefault(n));
            line.icon.Sprite = SpriteManager.DiamondPack(msg.i.ElementAtOrDefault(n));
        }

        if (missing.Count > 0)
            store.Fetch(missing);

        loading.Visible = false;
    }

    /// <summary>
    /// A product's title without the game's name. A store may name a package by a key of the game's texts, which is
    /// then shown in the player's language; any other title shows as the store wrote it.
    /// </summary>
    static string Title(StoreProduct product) =>
        Lang.Get2(product.Title.Replace(TitleSuffix, "", StringComparison.Ordinal));

    /// <summary>A diamond inside a ring of gems that turns a step at a time, while the store gets its catalogue ready.</summary>
    static Node Waiting()
    {
        const int Steps = 10;
        const double Side = 260;
        var ring = Ui.Picture(ShopArt.Loading, Side)
            .Looping(1.2, (ring, share) => ring.Rotation = 360.0 * Math.Floor(share * Steps) / Steps);
        return Ui.Overlay(ring, Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), Side * 0.45)).Sized(Side);
    }

    /// <summary>Hides the tip when the selection moves anywhere but to the chest, whose tap toggles it.</summary>
    sealed class TipCloser : Component, ISelectHandler
    {
        public Node? keep;

        public void OnDeselect(Node? hit)
        {
            if (keep is null || hit?.IsWithin(keep) != true)
                Node.Visible = false;
        }
    }
}
