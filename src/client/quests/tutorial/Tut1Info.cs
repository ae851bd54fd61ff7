/*
 * Builds the office once with its stands hidden, then dresses it for the current player whenever
 * Set runs. The pet's number picks the stand and the pet's height, so petObjs and the switch in
 * Set must agree.
 */
namespace Tarvold.Client;

/// <summary>The room of the first step: the office, the player's pet on its stand, and the player's avatar.</summary>
public sealed class Tut1Info : Node
{
    const double PetX = 1170;
    const double PetFloor = 120;
    const double PetSide = 300;
    const double AvatarSide = 170;

    public readonly Image back = new Image(OfficeArt.Room).Named(nameof(back));

    public readonly Avatar avIco = new(AvatarSide);

    /// <summary>The stand of each pet, by pet.</summary>
    public readonly IReadOnlyList<Node> petObjs;

    readonly Companion pet = new Companion().Named("pet").Sized(PetSide, PetSide);

    public Tut1Info()
    {
        this.Stretched();
        var perch = Stand(OfficeArt.Perch, PetX + 40, PetFloor - 20);
        var shade = Stand(OfficeArt.Shadow, PetX - 30, PetFloor - 40);
        var bowl = Stand(OfficeArt.Bowl, PetX, PetFloor - 20);
        // The index is the pet's number; 1 and 2 share one shadow node.
        petObjs = [perch, shade, shade, bowl];
        back.Add(perch, shade, bowl, pet.Pinned(Anchor.BottomLeft, PetX, PetFloor));
        Add(back, Ui.Plate(avIco).Pinned(Anchor.TopLeft, Space.L, -Space.L));
    }

    protected override void OnResized() => OvalOffice.SetBack(back);

    public void Set()
    {
        // Clears the stand that an earlier call may have left on show.
        foreach (var other in petObjs)
            other.Visible = false;
        OvalOffice.SetBack(back);
        var player = User.me.uf;
        // Without a player, -1 matches no stand, keeps the pet at floor height and leaves the
        // avatar untouched.
        var petId = player?.e ?? -1;
        if (petObjs.ElementAtOrDefault(petId) is { } stand)
            stand.Visible = true;
        // Computed afresh from PetFloor, so repeated calls don't add up.
        pet.Y = PetFloor + petId switch { 0 => OvalOffice.PerchTop, 3 => OvalOffice.TableTop, _ => 0 };
        pet.ShowPet(petId);
        if (player is not null)
            avIco.Show(player.r, player.u);
    }

    static Image Stand(Sprite sprite, double x, double y) =>
        new Image(sprite).Sized(sprite.Size.X, sprite.Size.Y).Pinned(Anchor.BottomLeft, x, y).Hidden();
}
