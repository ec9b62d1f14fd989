using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Progression.Draws;
using TankIdle.Game.Progression.Shop;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>
/// The shop's draw pages and daily shops built into their page roots (each 720 x 616 around its
/// origin), wired to the lobby's <see cref="Shop_Draw"/> and <see cref="Draw_Tb_Manager"/>, then drawn once.
/// </summary>
public static class ShopDrawPages
{
    /// <summary>The draw pages in the order of their tabs; the TB draw is page 2 and the passive skills page 4.</summary>
    public static readonly string[] DrawPageNames = ["Cannons", "Skins", "TB", "Soldiers", "Skills", "Materials", "Blueprints"];
    public const int TbPage = 2, PassiveSkillPage = 4;

    /// <summary>
    /// <paramref name="draw"/>: the seven draw page roots; <paramref name="oneDay"/>, <paramref name="tickets"/>
    /// and <paramref name="magic"/>: the roots of the one-day, ticket and magic shops.
    /// </summary>
    public static void Build(World world, IReadOnlyList<Transform> draw, Transform oneDay, Transform tickets, Transform magic)
    {
        if (Shop_Draw.In(world) is not { } shop) return;
        DrawPage.Equipment(world, draw[0], shop, EquipmentType.Cannon, "Cannons", 102);
        DrawPage.Equipment(world, draw[1], shop, EquipmentType.Skin, "Skins", 101);
        if (Draw_Tb_Manager.In(world) is { } tb) TbDrawPage.Build(world, draw[TbPage], tb);
        DrawPage.Equipment(world, draw[3], shop, EquipmentType.Solider, "Soldiers", 0);
        DrawPagesMore.PassiveSkills(world, draw[PassiveSkillPage], shop);
        DrawPagesMore.Materials(world, draw[5], shop);
        DrawPagesMore.Blueprints(world, draw[6], shop);
        DailyShopPages.OneDay(world, oneDay, shop);
        DailyShopPages.Tickets(world, tickets, shop);
        DailyShopPages.MagicShop(world, magic, shop);
        shop.Start_Price_Setting();
        shop.SETUI_Shop_Draw();
        Draw_Tb_Manager.In(world)?.SetUI_TB_Draw();
    }
}
