/*
 * Checks the item art against the protocol's own enums and item facts, so an id added there
 * without an icon fails here.
 */
using I;
using Tarvold.Protocol;

namespace Tarvold.Art.Tests;

public class ItemArtTests
{
    [Fact]
    public void Every_resource_job_bonus_item_and_army_status_of_the_protocol_has_an_icon()
    {
        // Negative bonus values and palace designs are left out, so neither needs a picture under
        // Items/.
        int[] ids =
        [
            .. Enum.GetValues<Resource>().Cast<int>(),
            .. Enum.GetValues<completeType>().Cast<int>(),
            .. Enum.GetValues<BonusType>().Cast<int>().Where(id => id >= 0),
            .. ItemFacts.All.Where(fact => fact.Kind != ItemKind.PalaceDesign).Select(fact => fact.Id),
        ];

        Assert.All(ids, id => Assert.NotNull(ArtCatalogue.Find($"Items/{id}")));
        Assert.All(Enum.GetValues<BattleValue.GroupStatus>(), status => Assert.NotNull(ArmyStatusArt.Of((int)status)));
    }

    [Fact]
    public void No_two_items_of_the_shop_look_alike()
    {
        // Joining the pixels into a string lets GroupBy compare them by value, where arrays would
        // compare by reference and never match.
        static string Look(int id) => string.Join(',', Assert.IsType<ModelSprite>(ItemArt.Of(id)).Bake(24, 24).Pixels);
        var items = ItemFacts.All.Where(fact => fact.Kind != ItemKind.PalaceDesign).Select(fact => fact.Id);

        Assert.Empty(items.GroupBy(Look).Where(alike => alike.Count() > 1).SelectMany(alike => alike));
    }
}
