using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>Hands the shop tab's pages and tab faces to the lobby's tab controller when the scene starts, then redraws it.</summary>
public sealed class ShopTabBinder : Behaviour
{
    public ShopPages Pages = null!;

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        lobby.UI_INVEN_3_Shop = Pages.Shop.Pages;
        lobby.Sprite_Tap_3_Shop = Pages.Shop.Tabs;
        lobby.UI_INVEN_3_0_Gem = Pages.Gem.Pages;
        lobby.Sprite_Tap_3_0_Gem = Pages.Gem.Tabs;
        lobby.UI_INVEN_3_1_Draw = Pages.Draw.Pages;
        lobby.Sprite_Tap_3_1_Draw = Pages.Draw.Tabs;
        lobby.UI_INVEN_3_2_Etc = Pages.Etc.Pages;
        lobby.Sprite_Tap_3_2_Etc = Pages.Etc.Tabs;
        lobby.UI_INVEN_3_3_MS = Pages.MagicShop.Pages;
        lobby.Sprite_Tap_3_3_MS = Pages.MagicShop.Tabs;
        lobby.SetUI();
    }
}
