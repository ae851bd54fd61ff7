/*
 * Builds the tree of filter choices and turns each choice into a request for offers. FillTree
 * makes the four groups, and a choice or its removal calls Ask, which sends the changed group
 * together with the current state of the others. The products are not known in advance: a click on
 * their group requests them, and FilterProducts fills the group from the answer. ClearFilter
 * resets the fields and the tree together, so that what is shown agrees with what the next request
 * sends.
 */
using Protocols;

namespace Tarvold.Client;

// The market's filter: by kind of product, by building, by products chosen one by one, and by seller.
public sealed partial class ProductSale
{
    /// <summary>Forgets every choice of the filter, and tells the server nothing.</summary>
    public void ClearFilter()
    {
        selectedProducts.Clear();
        (bType, seller, pType) = (BuildingTypes.Undefined, Seller.All, ProductType.Undefined);
        // The listed products belonged to the old building and kind, and are requested again when
        // their group is clicked. Before FillTree has run there is no node to empty.
        productNode?.DisposeChildren();
        if (productNode?.Value is { } products)
            products.value = "";
        filter.GoBack();
        foreach (var group in filter.tree?.Children ?? [])
            ClearGroup(group);
        filter.ResetSelections();
    }

    /// <summary>Fills the products' group with those of the building and kind that are chosen.</summary>
    public void FilterProducts(_IndustryFilterProducts msg)
    {
        // Without a tree there is no group to fill, so the answer is dropped.
        if (productNode is null)
            return;
        // The answer replaces the list and does not add to it. Products chosen earlier are marked
        // again from selectedProducts.
        productNode.DisposeChildren();
        foreach (var id in msg.o)
        {
            productNode.AddChild(new FilterData
            {
                header = Words.Name(id),
                param = id,
                isSelected = selectedProducts.Contains(id),
                onClick = _ => ToggleProduct(id),
            });
        }
        if (!filter.IsOpen)
            filter.Open();
        filter.ShowByNode(productNode);
    }

    void FillTree()
    {
        var root = new TreeNode<FilterData> { Value = new FilterData() };
        var kinds = Group(root, Words.ProductType, () => Ask(pType: ProductType.Undefined, products: []));
        // A kind is sent along with the products already chosen, while removing the kind sends an
        // empty product list.
        foreach (var kind in (ProductType[])[ProductType.RawMaterials, ProductType.Semi, ProductType.Products])
            Choice(kinds, Words.ProductKind((int)kind), () => Ask(pType: kind));

        var buildings = Group(root, Words.Building, () => Ask(bType: BuildingTypes.Undefined, products: []));
        foreach (var building in (BuildingTypes[])[.. C.production, .. C.factory])
            Choice(buildings, Words.Name(building), () => Ask(bType: building));

        // Kept in a field because its children arrive later, in FilterProducts.
        productNode = Group(root, Words.Products, () =>
        {
            // The set is emptied here as well as in the request, or the next Ask without a product
            // list would send the old choice again.
            selectedProducts.Clear();
            Ask(products: []);
        });
        productNode.Value!.hasSearchBar = productNode.Value.multipleSelection = true;
        // Opening the group asks for the products that fit the current building and kind.
        productNode.Value.onClick = _ =>
        {
            Request.IndustryFilterProducts(bType, pType);
            return false;
        };

        var sellers = Group(root, Words.Seller, () => Ask(seller: Seller.All, products: []));
        foreach (var (key, who) in SellerChoices)
            Choice(sellers, key, () => Ask(seller: who));
        filter.tree = root;
    }

    static readonly (string Key, Seller Who)[] SellerChoices =
    [
        (Words.All, Seller.All), (Words.Player, Seller.Player), (Words.Alliance, Seller.Allies),
        (Words.System, Seller.System),
    ];

    /// <summary>
    /// Remove returns false for an id that was not chosen, which is then added: a first click on
    /// product 7 puts it in, a second takes it out. Unlike the other groups, the set changes before
    /// the request, as Ask reads it.
    /// </summary>
    bool ToggleProduct(int id)
    {
        if (!selectedProducts.Remove(id))
            selectedProducts.Add(id);
        Ask();
        return true;
    }

    /// <summary>
    /// Asks for the offers under the filter with one group changed. The filter's own fields are set by the answer's
    /// echo, not here.
    /// </summary>
    void Ask(
        BuildingTypes? bType = null, ProductType? pType = null, Seller? seller = null, int[]? products = null) =>
        Request.IndustryFilterProductsForSale(
            bType ?? this.bType, pType ?? this.pType, seller ?? this.seller, isSell: lastTab == SellTab,
            products ?? [.. selectedProducts]);

    static TreeNode<FilterData> Group(TreeNode<FilterData> root, string key, Action onRemove) =>
        root.AddChild(new FilterData { header = key, onRemove = onRemove });

    static void Choice(TreeNode<FilterData> group, string key, Action onChosen) =>
        group.AddChild(new FilterData
        {
            header = key,
            onClick = _ =>
            {
                onChosen();
                return true;
            },
        });

    /// <summary>
    /// Clears the group's shown value and the marks of its choices without calling onRemove, so
    /// that no request goes out.
    /// </summary>
    static void ClearGroup(TreeNode<FilterData> group)
    {
        group.Value?.value = "";
        foreach (var choice in group.Children)
            choice.Value?.isSelected = false;
    }
}
