using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Progression.Collections;

/// <summary>Equipment sets: enabled for free once every member is owned at the set's plus level.</summary>
public sealed partial class Lobby_Collection
{
    /// <summary>The last equipment test: the set's record, its member indices, owned flags, plus levels and the needed level.</summary>
    public int[] getdata_csv = [];
    public int[] eq_indexs = new int[5];
    public bool[] eq_bool = new bool[5];
    public int[] eq_now_lv = new int[5];
    public int eq_need_lv;

    public void toenable_eq_collection(int type, int index)
    {
        if (!CollectionType.IsEquipment(type))
        {
            World.Log.Warn($"collection: kind {type} is no equipment set; nothing done");
            return;
        }
        if (!Ready(type, index, out var rules, out var wallet) || rules.Get_Eq_Collection_Unlocked(type, index)) return;
        if (Database_Eq_Manager.In(World) is not { } registry) return;
        getdata_csv = rules.Get_Eq_Collection_Data_by_Csv(type, index);
        Array.Copy(getdata_csv, 2, eq_indexs, 0, 5);
        eq_need_lv = getdata_csv[7];
        bool all = true;
        for (int k = 0; k < 5; k++)
        {
            int member = eq_indexs[k];
            eq_bool[k] = member > 0 && registry.Get_Has_Item_Row(type, member) && registry.Get_Eq_Unlocked(type, member);
            eq_now_lv[k] = eq_bool[k] ? registry.Get_Eq_Plus_by_type(type, member) : 0;
            if (member > 0 && (!eq_bool[k] || eq_now_lv[k] < eq_need_lv)) all = false;
        }
        if (!all) return;
        rules.toEnable_Eq_Collection(type, index);
        Succeeded(wallet, type, index, upgrade: false);
    }
}
