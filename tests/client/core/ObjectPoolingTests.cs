/*
 * Checks in which order a pool hands its nodes out again, how its bound works, and which nodes
 * count as waiting. Take draws nodes under one shared parent; a returned node is hidden and waits
 * for the next draw.
 */
namespace Tarvold.Client.Tests;

public sealed class ObjectPoolingTests
{
    readonly Node parent = new();

    [Fact]
    public void Nodes_are_reused_in_the_order_of_their_return_unless_they_were_destroyed()
    {
        var pool = new ObjectPooling<Node>(() => new Node());
        var nodes = Take(pool, 3);
        // Returning node 2 twice must queue it only once. RemoveAll then adds 0 and 1, and the
        // destroyed 0 is passed over, which leaves 2 and 1.
        pool.RemoveFromPool(nodes[2]);
        pool.RemoveFromPool(nodes[2]);
        pool.RemoveAll();
        Assert.DoesNotContain(nodes, node => node.Visible);

        nodes[0].Destroy();
        Assert.Equal([nodes[2], nodes[1]], Take(pool, 2));
        Assert.Equal([nodes[2], nodes[1]], parent.Children);

        pool.RemoveFromPool(nodes[1]);
        pool.RemoveAll(destroyControl: true);
        Assert.Equal((0, 0), (pool.TotalCount, parent.Children.Count));
    }

    [Fact]
    public void A_bound_takes_back_the_oldest_and_a_lower_one_the_newest()
    {
        var pool = new ObjectPooling<Node>(() => new Node(), maxCount: 5);
        var nodes = Take(pool, 5);
        // The fifth draw already takes back the oldest node, so a bound of 5 leaves four in use.
        Assert.Equal(nodes[1..], pool.GetArray());

        // A bound of 0 changes nothing. The bound of 3 trims the nodes in use to three, yet later
        // draws reach four again, as under 5.
        pool.ChangeMax(0);
        pool.ChangeMax(3);
        Assert.Equal(nodes[1..4], pool.GetArray());
        Take(pool, 9);
        Assert.Equal(4, pool.GetActiveCount());
        pool.ChangeMax(10);
        Take(pool, 9);
        Assert.Equal(9, pool.GetActiveCount());
    }

    [Fact]
    public void The_nodes_that_wait_in_any_pool_are_known_and_those_out_are_not()
    {
        var pool = new ObjectPooling<Node>(() => new Node());
        var nodes = Take(pool, 3);
        pool.RemoveFromPool(nodes[1]);
        Assert.Contains(nodes[1], Pools.Waiting());
        Assert.DoesNotContain(nodes[0], Pools.Waiting());

        Take(pool, 1);
        Assert.DoesNotContain(nodes[1], Pools.Waiting());
    }

    List<Node> Take(ObjectPooling<Node> pool, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => pool.GetFromPool(parent))];
}
