using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>The stage's own drops for a kill, the overkill material, and the bonus drones.</summary>
public partial class GameScript_KDV
{
    public int Now_Stage_Drop_Material_Index = 1;
    public float Now_Stage_Drop_Material_Persent;
    public int Now_Stage_Drop_Eq_Type = 1, Now_Stage_Drop_Eq_Index = 1;
    public float Now_Stage_Drop_Eq_Persent;
    /// <summary>The stage's equipment is owned or has dropped in this attempt: no further roll.</summary>
    public bool Bool_Now_Stage_Drop_Eq_Owned;

    public float Randnumb_Drop_Material, Randnumb_Drop_Eq, Plus_Persent_Drop_Material_Lobby, Plus_Persent_Drop_Eq_Lobby;
    public float Randnumb_Overkill_Drop, Overkill_Drop_Persent;
    public int Overkill_Drop_Material_Index = 104;

    public float Time_Delay_Drone_Breakable = 180f, Time_Delay_Drone_Breakable_Stream;
    public bool Bool_Can_Drone_Breakable;

    /// <summary>The stage's material roll and, once per stage start, its equipment roll.</summary>
    public virtual void Drop_Item_Lobby_Monster(bool boss, Vector2 position)
    {
        var rules = Rules;
        var items = ItemManager.In(World);
        Randnumb_Drop_Material = Random.Range(0f, 100f);
        Plus_Persent_Drop_Material_Lobby = rules?.Get_Plus_Drop_Persent_End(Now_Stage_Drop_Material_Persent) ?? 0;
        if (Randnumb_Drop_Material < Now_Stage_Drop_Material_Persent + Plus_Persent_Drop_Material_Lobby)
            items?.Make_Material_Drop(Now_Stage_Drop_Material_Index, 1, position);

        int charmLevel = Unlock_Lv_Manager.In(World)?.Lv_Tap_1_3_0_Charm ?? 0;
        if (Record.playerLevel < charmLevel || Bool_Now_Stage_Drop_Eq_Owned) return;
        Randnumb_Drop_Eq = Random.Range(0f, 100f);
        Plus_Persent_Drop_Eq_Lobby = rules?.Get_Plus_Drop_Persent_End(Now_Stage_Drop_Eq_Persent) ?? 0;
        if (Randnumb_Drop_Eq >= Now_Stage_Drop_Eq_Persent + Plus_Persent_Drop_Eq_Lobby) return;
        items?.Make_Eq_Drop(Now_Stage_Drop_Eq_Type, Now_Stage_Drop_Eq_Index, position);
        Bool_Now_Stage_Drop_Eq_Owned = true;
    }

    /// <summary>An overkill's material: 104 for a monster, 105 for a boss, on a roll at or under the chance.</summary>
    public virtual void to_OverKill(bool boss, int monsterIndex, Vector2 position)
    {
        Randnumb_Overkill_Drop = Random.Range(0f, 100f);
        Overkill_Drop_Persent = Rules?.Get_Drop_Persent_Material_Overkill(boss, Now_Stage) ?? 0;
        if (Randnumb_Overkill_Drop > Overkill_Drop_Persent) return;
        Overkill_Drop_Material_Index = boss ? 105 : 104;
        ItemManager.In(World)?.Make_Material_Drop(Overkill_Drop_Material_Index, 1, position);
    }

    /// <summary>Every frame: the breakable drone's cool-down.</summary>
    private void UpdateDroneBreakable()
    {
        if (Bool_Can_Drone_Breakable) return;
        Time_Delay_Drone_Breakable_Stream += Time.DeltaTime;
        if (Time_Delay_Drone_Breakable_Stream < Time_Delay_Drone_Breakable) return;
        Time_Delay_Drone_Breakable_Stream = 0;
        Bool_Can_Drone_Breakable = true;
    }

    /// <summary>On every kill or removal, once the cool-down allows: one chance in ten of a breakable drone.</summary>
    public void Check_Drone_Breakable_Make()
    {
        if (!Bool_Can_Drone_Breakable || Random.Range(0f, 100f) > 10f) return;
        int material = Math.Max(1, Now_Stage_Drop_Material_Index);
        int count = Random.Range(3, 9);
        ItemManager.In(World)?.Make_Lobby_Drone_Breakable(true, material, count);
        Bool_Can_Drone_Breakable = false;
    }

    /// <summary>The bonus drone of a reached level, two seconds later.</summary>
    public void Drop_Lobby_Drone(int level) => StartRoutine(DropLobbyDroneLater(level));

    private IEnumerator DropLobbyDroneLater(int level)
    {
        yield return new WaitSeconds(2f);
        if (Rules is not { } rules) yield break;
        var reward = rules.Get_Event_Reach_Level_Item(level);
        int first = Unlock_Lv_Manager.In(World)?.LV_First_Drone_Drop ?? 0;
        if (level < first || reward[1] < 1) yield break;
        ItemManager.In(World)?.Make_Lobby_Drone(reward[0] < 1, reward[1], reward[2]);
    }
}
