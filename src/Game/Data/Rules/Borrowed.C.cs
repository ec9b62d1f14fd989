// borrowed: the owner's version replaces this file at merge
namespace TankIdle.Game.Data;

public sealed partial class DataBaseScript
{
    public int Get_Rare_Material(int index) => index <= 0 ? 1 : DataTableManager.Instance!.refMaterial[index].ITEM_RARE;
}
