/*
 * Follows pickups through time: the wait before they can be taken, the flight to the collector,
 * the fail-safe that pays when nobody takes them, and reuse from the pool. Coins are spawned
 * through BattlePool and given their amount before the world runs on. Most tests look just before
 * and just after a moment, so the run lengths add up and matter together. The second class covers
 * items that pay without a collector and a maker that works on a timer.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle;

namespace TankIdle.Game.Tests.Battle.Pickups;

public class PickupTests
{
    /// <summary>
    /// The amount is set after the spawn because the pool may hand back a used coin, which must
    /// take the new amount in place of its old one.
    /// </summary>
    private static Item_Gold Coin(TankBattleWorld w, int gold, Vector2 at = default)
    {
        var coin = BattlePool.Of(w.World).Spawn(TankBattleWorld.Gold, at, 0).GetComponent<Item_Gold>()!;
        coin.Set_Gold(gold);
        return coin;
    }

    [Fact]
    public void A_coin_waits_then_flies_to_the_collector_and_pays_once()
    {
        var w = TankBattleWorld.Create();
        w.Collector(new Vector2(-3, 2));
        var coin = Coin(w, 40);
        w.Run(1.4f);
        Assert.Empty(w.Host.Gold);
        Assert.False(coin.Bool_Can_Get);
        w.Run(1f);
        Assert.Equal([40], w.Host.Gold);
        // This run brings the total to 12.4 s, past the ten-second fail-safe, which must not pay a
        // coin that the collector has already taken.
        w.Run(10f);
        Assert.Equal([40], w.Host.Gold);
    }

    [Fact]
    public void A_coin_with_no_collector_is_paid_by_the_fail_safe_at_ten_seconds()
    {
        var w = TankBattleWorld.Create();
        Coin(w, 7);
        w.Run(9.9f);
        Assert.Empty(w.Host.Gold);
        w.Run(0.2f);
        Assert.Equal([7], w.Host.Gold);
        w.Run(1f);
        Assert.Single(w.Host.Gold);
    }

    /// <summary>The collector appears on the coin in the very frame its fail-safe runs out: both would credit it.</summary>
    [Fact]
    public void A_coin_touching_the_collector_as_the_fail_safe_fires_pays_once()
    {
        var w = TankBattleWorld.Create();
        w.World.Time.FixedDeltaTime = TankBattleWorld.Frame; // one physics step every frame
        // The loop below goes one frame at a time and stops with at most one and a half frames
        // left on the fail-safe, so the collector can be put on the coin just as the time runs
        // out.
        var coin = Coin(w, 3);
        while (coin.Fail_Safe_Left > TankBattleWorld.Frame * 1.5f) w.Run(TankBattleWorld.Frame);
        w.Collector(coin.Transform.Position);
        w.Run(TankBattleWorld.Frame);
        // A further direct attempt to collect, on top of the touch and the fail-safe; the host
        // must still see a single payment of 3.
        coin.Collect();
        w.Run(1f);
        Assert.Equal([3], w.Host.Gold);
    }

    [Fact]
    public void A_pooled_coin_pays_its_new_amount_and_only_that()
    {
        var w = TankBattleWorld.Create();
        var first = Coin(w, 5);
        w.Run(10.1f);
        var second = Coin(w, 9);
        // The coin that paid 5 has gone back to the pool and is the very object spawned again. Its
        // paid mark must be cleared and its fail-safe restarted, or the 9 would not be paid.
        Assert.Same(first, second);
        Assert.False(second.Bool_Got);
        w.Run(10.1f);
        Assert.Equal([5, 9], w.Host.Gold);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(9999, 2)]
    [InlineData(10000, 3)]
    [InlineData(100000, 4)]
    public void The_coin_look_follows_the_pile_size(int gold, int look) => Assert.Equal(look, Item_Gold.Look_Of(gold));

    [Fact]
    public void A_material_pickup_is_not_collected_in_its_first_two_seconds_even_on_the_collector()
    {
        var w = TankBattleWorld.Create();
        // Gravity and the starting push are off, so the pickup stays on the collector from the
        // start and the wait alone holds the payment back. No paying flag is set, and the pickup
        // still pays as a material.
        w.World.Templates.Register("t_mat", (world, parent) =>
        {
            var go = world.Create("material", parent);
            go.Layer = BattleLayers.Pickups;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
            go.AddComponent<Item_Material>(m => m.Bool_With_AddForce = false);
            return go;
        });
        w.Collector(Vector2.Zero);
        var material = BattlePool.Of(w.World).Spawn("t_mat", Vector2.Zero, 0).GetComponent<Item_Material>()!;
        material.Index_This = 4;
        material.Numb_This = 2;
        // Nothing may be paid at 1.9 s; by 3.1 s the payment must have come.
        w.Run(1.9f);
        Assert.Empty(w.Host.Materials);
        w.Run(1.2f);
        Assert.Equal([(4, 2)], w.Host.Materials);
    }
}

public class DebrisAndMoverTests
{
    [Fact]
    public void An_other_item_pickup_pays_after_its_short_wait_wherever_it_lies()
    {
        var w = TankBattleWorld.Create();
        var paid = new List<(int, int)>();
        // The component shares the test's list, so each credit it receives shows up in paid.
        var host = w.World.Create("etc host").AddComponent<CountingLobby>(h => h.Items = paid);
        var item = w.World.Create("item").AddComponent<Item_Etc>();
        item.Set_Item(3, 2);
        // No collector is made here. The item has paid nothing at 1.45 s and must have paid and
        // gone by 2.05 s.
        w.Run(1.45f);
        Assert.Empty(paid);
        w.Run(0.6f);
        Assert.Equal([(3, 2)], paid);
        Assert.False(item.IsAlive);
    }

    [Fact]
    public void A_timed_item_maker_makes_one_item_a_term_up_to_its_limit()
    {
        var w = TankBattleWorld.Create();
        w.World.Templates.Register("t_item", (world, parent) => world.Create("made item", parent));
        var maker = w.World.Create("maker").AddComponent<Make_Items>(m => { m.OB_ITEMS = ["t_item"]; m.Max_Make_Numb = 3; });
        maker.Active_This_Make();
        w.Run(5.1f);
        Assert.Equal(3, w.World.Objects.Count(o => o.Name == "made item"));
    }

    /// <summary>
    /// Keeps just the type and count of each credit; the index and popup arguments are dropped.
    /// </summary>
    private sealed class CountingLobby : GameScript_KDV
    {
        public List<(int, int)> Items = new();
        public override void Plus_Item(int type, int index, int count, bool popup) => Items.Add((type, count));
    }
}
