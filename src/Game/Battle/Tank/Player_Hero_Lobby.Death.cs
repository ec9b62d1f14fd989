using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Dungeon.Battle;

namespace TankIdle.Game.Battle.Tank;

/// <summary>The tank's death: once, with its effect and empty bar; the dungeon's host is told at once.</summary>
public sealed partial class Player_Hero_Lobby
{
    /// <summary>From here the frame loop, every shot request and all damage stop for the rest of the scene.</summary>
    public void Death_This()
    {
        if (!Alive) return;
        Alive = false;
        if (ItemManager.In(World)?.FX_DEATH_TANK is { Length: > 0 } effect) World.Instantiate(effect, Transform.Position);
        HP = 0;
        SetBar();
        if (!IsLobby) Battle_InGame.In(World)?.Death_Player();
    }
}
