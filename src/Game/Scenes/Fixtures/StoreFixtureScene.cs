using TankIdle.Engine;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Services.Store;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>A look at the offline store's confirmation dialog: the shop's gem page with the dialog open on the 2,600-gem pack.</summary>
public static class StoreFixtureScene
{
    public const string Name = "Test_Store";
    /// <summary>The product the dialog shows.</summary>
    public const int Product = 2;

    public static void Build(World world)
    {
        ShopFixtureScene.Build(world);
        if (Iap_Manager.In(world) is not { } store || store.Billing is null) return;
        if (GameScript_UI.In(world) is { } lobby)
        {
            lobby.GAME_STATE_3_0_Gem = ShopTab.GemPacks;
            lobby.SetUI();
        }
        store.Billing.Purchase(store.String_Inapp_Id[Product]);
    }
}
