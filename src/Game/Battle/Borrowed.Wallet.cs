// borrowed: the owner's version replaces this file at merge
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>The tank of the current battle scene: what the wallet asks of it.</summary>
public class Player_Hero_Lobby : Behaviour
{
    public static Player_Hero_Lobby? instance;

    /// <summary>Volleys counted towards the ultimate.</summary>
    public float ULT_Stream;

    public static Player_Hero_Lobby? In(World world) =>
        instance is { IsAlive: true } p && p.World == world ? p : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Reloads every stat from the save record and the rules.</summary>
    public void Set_Tank(bool bool_first) { }
    public void Change_Cannon_Data() { }
    public void Change_Solider_Data() { }
}

/// <summary>The battle scenes' bank of templates: the level-up effect.</summary>
public class ItemManager : Behaviour
{
    public static ItemManager? instance;

    public string FX_LVUP = "";

    public static ItemManager? In(World world) =>
        instance is { IsAlive: true } m && m.World == world ? m : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

/// <summary>The dungeon battle's host: the pause on going to the background.</summary>
public class Battle_InGame : Behaviour
{
    public static Battle_InGame? instance;

    public static Battle_InGame? In(World world) =>
        instance is { IsAlive: true } b && b.World == world ? b : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void topause_ingame() { }
}
