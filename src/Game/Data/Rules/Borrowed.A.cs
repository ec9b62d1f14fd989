// borrowed: the owner's version replaces this file at merge
using TankIdle.Engine;

namespace TankIdle.Game.Data;

public sealed partial class Database_Eq_Manager : Behaviour
{
    public static Database_Eq_Manager? instance;

    protected override void Awake() => instance = this;

    public int Get_Elemental_Equipment(int type, int index)
    {
        if (index <= 0) return 0;
        var tables = DataTableManager.Instance!;
        return type switch
        {
            0 => DataManager.Instance.gameData.Elemental_Bullet[index],
            2 => tables.ref2Tank[index].ITEM_ELEMENTAL,
            _ => 0,
        };
    }

    public string GetData_Bullet_Names(int index) =>
        DataTableManager.Instance!.Get_Name_Data(DataTableManager.Instance!.refBullet[index].ITEM_NAME_INT);
}
