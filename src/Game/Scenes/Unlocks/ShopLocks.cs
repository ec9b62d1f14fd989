using TankIdle.Engine;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Scenes.Shop;
using TankIdle.Game.Shell.Unlocks;
using static TankIdle.Game.Scenes.Unlocks.Padlocks;
using Code = TankIdle.Game.Shell.Unlocks.LockedTapCode;
using Rules = TankIdle.Game.Shell.Unlocks.BadgeRules;

namespace TankIdle.Game.Scenes.Unlocks;

/// <summary>
/// The shop's padlocks and red dots: the page tabs, the free gift's watch button, the TB and skill
/// draw pages; the dots on the tabs and offers that lead to what can be claimed or drawn now. A
/// dot stands where its offer lives: the daily free pack is under the other goods' one-day page,
/// both level packs under the level-pack page, the cannon and skin tickets on both their pages.
/// </summary>
internal static class ShopLocks
{
    public static void Wire(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (LobbyLocks.Find<ShopTabBinder>(world)?.Pages is not { } pages) return;
        var gems = unlocks.RedIcon_3_0_Gemshop;
        var draws = unlocks.RedIcon_3_1_Summon;

        LobbyLocks.Row(unlocks, unlocks.TAP_3_Shops, null, pages.Shop.Tabs, [Code.None, Code.Draw, Code.OtherGoods, Code.MagicShop]);
        FaceSummary(unlocks, pages.Shop.Tabs, ShopTab.Gem, (gems, Rules.LevelPackOffer), (gems, Rules.FreeItemOffer), (gems, Rules.LevelPack2Offer));
        FaceSummary(unlocks, pages.Shop.Tabs, ShopTab.Draw, (unlocks.RedIcon_3_Shop, ShopTab.Draw));
        FaceSummary(unlocks, pages.Shop.Tabs, ShopTab.Etc, (gems, Rules.FreePackOffer));
        FaceSummary(unlocks, pages.Shop.Tabs, ShopTab.MagicShop, (unlocks.RedIcon_3_Shop, ShopTab.MagicShop));

        FaceSummary(unlocks, pages.Gem.Tabs, ShopTab.LevelPacks, (gems, Rules.LevelPackOffer), (gems, Rules.LevelPack2Offer));
        FaceSummary(unlocks, pages.Gem.Tabs, ShopTab.Free, (gems, Rules.FreeItemOffer));
        FaceSummary(unlocks, pages.Etc.Tabs, ShopTab.EtcOneDay, (gems, Rules.FreePackOffer));
        FaceSummary(unlocks, pages.Draw.Tabs, ShopTab.DrawCannon, (draws, Rules.EquipmentDrawPage));
        FaceSummary(unlocks, pages.Draw.Tabs, ShopTab.DrawSkin, (draws, Rules.EquipmentDrawPage));
        FaceSummary(unlocks, pages.Draw.Tabs, ShopTab.DrawTb, (draws, Rules.TbDrawPage));
        FaceSummary(unlocks, pages.Draw.Tabs, ShopTab.DrawPassiveSkill, (draws, Rules.SkillDrawPage));

        // Both draw pages wear a padlock of their own inside the draw sub-tab; the TB page names the
        // level of the TB, which opens with it.
        GateFace(unlocks, unlocks.TAP_3_1_2_TB, pages.Draw.Tabs, ShopTab.DrawTb, Code.Tb);
        GateFace(unlocks, unlocks.TAP_3_1_4_PSKILL, pages.Draw.Tabs, ShopTab.DrawPassiveSkill, Code.None);

        if (Shop_Script.In(world) is { } shop && Shop_Script.GiftSlot < shop.BTN_ADS_VIEW.Length
            && shop.BTN_ADS_VIEW[Shop_Script.GiftSlot]?.GetComponent<Button>() is { } gift)
            Gate(unlocks, unlocks.TAP_3_0_3_FREESHOP, 0, gift, nameof(unlocks.to_msg_locked_tap), Code.None);

        // The magic shop's badge is its first offer of the day.
        if (Shop_Draw.In(world)?.Invens_Ms_Daily is { Length: > 1 } offers && offers[1]?.Btn_Buy?.GetComponent<Button>() is { } first)
            Badge(unlocks.RedIcon_3_3_magicshop, 0, first.GameObject, first.Size);
    }

    private static void GateFace(Lobby_Unlock_UI_Script unlocks, LockGroup group, Sprite[] faces, int face, int code)
    {
        if (face < faces.Length && LobbyLocks.ButtonOf(faces[face]) is { } button)
            Gate(unlocks, group, 0, button, nameof(unlocks.to_msg_locked_tap), code);
    }
}
