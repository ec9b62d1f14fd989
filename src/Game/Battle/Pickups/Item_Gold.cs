using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Dungeon.Battle;

namespace TankIdle.Game.Battle.Pickups;

/// <summary>A gold pickup: its look follows the pile's size; it pays <see cref="GETGOLD"/>.</summary>
public sealed class Item_Gold : Magnet_Pickup
{
    public GameObject[] OB_ITEMS = [];
    public int GETGOLD = 1;

    protected override (int MinX, int MaxX, int MinY, int MaxY) Push => (-300, -201, 50, 249);
    protected override (float Min, float Max) Wait => (1.5f, 2f);

    /// <summary>The pile size class of an amount: below 100, 1000, 10000, 100000, else the largest.</summary>
    public static int Look_Of(int gold) => gold < 100 ? 0 : gold < 1000 ? 1 : gold < 10000 ? 2 : gold < 100000 ? 3 : 4;

    public void Set_Gold(int gold)
    {
        GETGOLD = gold;
        int look = Look_Of(gold);
        for (int i = 0; i < OB_ITEMS.Length; i++) OB_ITEMS[i].SetActive(i == look);
    }

    protected override void Pay(bool lobby)
    {
        ItemManager.In(World)?.Make_Get_Item_Etc_Text(1, GETGOLD, Transform.Position);
        if (lobby) GameScript_KDV.In(World)?.Plus_Gold_Drop_Gold(GETGOLD);
        else Battle_InGame.In(World)?.Plus_Item_Drop(1, GETGOLD);
    }
}
