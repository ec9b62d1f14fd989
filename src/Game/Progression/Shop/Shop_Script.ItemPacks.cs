using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Progression.Shop;

/// <summary>The item packs a product or the one-day shop grants.</summary>
public sealed partial class Shop_Script
{
    /// <summary>{gold, gems, material 102, white blueprint material, its count} of pack <paramref name="n"/>.</summary>
    public static int[] Item_Pack(int n) => n switch
    {
        1 => [10000, 100, 5, 106, 10],
        2 => [500000, 1000, 100, 107, 550],
        3 => [1000000, 2000, 200, 108, 110],
        _ => [10, 1, 11, 106, 10],
    };

    /// <summary>
    /// Grants pack <paramref name="n"/> without saving: the pop-up shows the gems, gold and material
    /// 102; the white blueprints come with it unshown.
    /// </summary>
    public void toget_Item_Pack(int n)
    {
        if (GameScript_KDV.In(World) is not { } wallet) return;
        var pack = Item_Pack(n);
        wallet.Plus_Gold(pack[0]);
        wallet.Plus_Gem(pack[1]);
        wallet.Plus_Material(102, pack[2]);
        wallet.Plus_Material(pack[3], pack[4]);
        EffectManager.In(World)?.Make_Popup_Get_Item_3_Gem_Gold_Item(pack[1], pack[0], ItemType.Material, 102, pack[2]);
    }
}
