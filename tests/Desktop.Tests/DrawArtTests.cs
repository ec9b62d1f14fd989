/*
 * Starts a fixture scene without a window so that the game's item registries exist in the world,
 * then collects the sprite names they give and looks them up among the drawings of the
 * ArtCatalogue. Walking the registries index by index also covers items that a random draw would
 * rarely bring up.
 */
using TankIdle.Desktop.Art;
using TankIdle.Engine;
using TankIdle.Game;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Progression.CheckIn;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Progression.Shop.DailyShops;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Scenes.Shop;

namespace TankIdle.Desktop.Tests;

/// <summary>Every item a draw, a daily shop or the check-in can grant, and every ticket the ticket shop sells, has its picture.</summary>
public class DrawArtTests
{
    /// <summary>
    /// Ordinal comparison means that a name differing only in case counts as missing.
    /// </summary>
    private static readonly HashSet<string> Known = ArtCatalogue.All.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);

    [Fact]
    public void Every_item_a_draw_a_daily_shop_or_the_check_in_grants_has_a_drawing()
    {
        var world = new World(new WorldServices { Random = new GameRandom(3) });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(DrawFixtureScene.Name);
        host.RunFrames(2);
        var registry = Database_Eq_Manager.In(world)!;
        var rules = DataBaseScript.In(world)!;

        var names = new List<string>();
        // Equipment indices start at 1 and include the maximum, hence the <= in these loops.
        foreach (int type in new[] { EquipmentType.Cannon, EquipmentType.Skin, EquipmentType.Solider, EquipmentType.PassiveSkill, EquipmentType.TB })
            for (int i = 1; i <= registry.Get_Max_Index_Equipment(type); i++) names.Add(registry.Get_Eq_Sprite_Name(type, i));
        // The number of blueprints is taken from the tanks: each tank index must have a blueprint
        // sprite too.
        for (int i = 1; i <= registry.Get_Max_Index_Equipment(EquipmentType.Tank); i++)
            names.Add(registry.Get_Eq_Sprite_Name(EquipmentType.TankBlueprint, i));
        // Materials of all kinds share one index range, so each kind walks the whole range and
        // keeps the indices of its own type.
        foreach (var (kind, _) in DrawPagesMore.MaterialKinds)
            for (int i = 1; i <= rules.MAX_INDEX_MATERIAL; i++)
                if (rules.Get_Type_Material(i) == kind) names.Add(rules.Get_Sprite_Name_Material(i));
        // An offer that comes back null is skipped. Otherwise its array holds two pairs of type
        // and index, at positions 0 and 1 and at 3 and 4, and both items need a picture.
        foreach (int offer in DailyShopPages.MagicShopOffers)
            if (Shop_Draw.MagicShopOffer(world, offer) is { } o)
                names.AddRange([rules.Get_Item_Sprite_Name(o[0], o[1]), rules.Get_Item_Sprite_Name(o[3], o[4])]);
        var pack = Shop_Script.Item_Pack(1);
        names.AddRange([rules.Get_Sprite_Name_Material(102), rules.Get_Sprite_Name_Material(pack[3])]);
        foreach (var (type, index, _) in Check_7.Rewards) names.Add(rules.Get_Item_Sprite_Name(type, index));
        names.AddRange(DailyShopPages.TicketModes.Select(Btn_Shop_Ticket.IconName));

        // Empty names are checked on their own, so an item without a name is told apart from a
        // name without a drawing. Distinct below lists each missing name once.
        Assert.DoesNotContain("", names);
        Assert.Empty(names.Where(n => !Known.Contains(n)).Distinct());
        host.Stop();
    }
}
