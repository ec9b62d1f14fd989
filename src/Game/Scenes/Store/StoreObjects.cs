using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services.Store;

namespace TankIdle.Game.Scenes.Store;

/// <summary>
/// The lobby's store glue: <see cref="Iap_Manager"/> with the offline store as its billing client,
/// <see cref="Tarvend_Inapp"/> and the listener that turns the store's results into their messages;
/// and the template of the offline store's confirmation dialog.
/// </summary>
public static class StoreObjects
{
    public static void Create(World world, GameObject root, StoreCatalogue? catalogue = null)
    {
        catalogue ??= StoreCatalogue.Configured(GameConfiguration.Of(world).Store);
        StoreDialog.Register(world);
        var managerObject = world.Create(nameof(Iap_Manager), root.Transform);
        var store = managerObject.AddComponent<OfflineStore>(s => s.Catalogue = catalogue);
        managerObject.AddComponent<Iap_Manager>(m =>
        {
            m.SCENE_NAME_IAP = SceneNames.Lobby;
            m.String_Key = catalogue.Key;
            m.String_Inapp_Id = catalogue.ProductIds();
            m.Billing = store;
        });
        var tarvend = world.Create(nameof(Tarvend_Inapp), root.Transform);
        tarvend.AddComponent<Tarvend_Inapp>(t =>
        {
            t.SENDOB = managerObject;
            t.SCENE_NAME_IAP = SceneNames.Lobby;
        });
        store.Listener = world.Create(nameof(Iap_Listener), root.Transform).AddComponent<Iap_Listener>(l =>
        {
            l.SENDOB_IAP_MANAGER = managerObject;
            l.SENDOB_TARVEND = tarvend;
        });
    }
}
