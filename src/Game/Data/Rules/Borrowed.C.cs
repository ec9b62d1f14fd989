// borrowed: the owner's version replaces this file at merge
namespace TankIdle.Game.Data;

public sealed partial class DataBaseScript
{
    public double Now_Item(int type, int index)
    {
        var d = DataManager.Instance.gameData;
        return type switch
        {
            0 => d.material_have[index],
            1 => d.gold,
            2 => d.gem,
            3 => d.ruby,
            4 => d.bcoin,
            5 => d.bone,
            _ => 0,
        };
    }
}
