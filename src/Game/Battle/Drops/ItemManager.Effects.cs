using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Drops;

public sealed partial class ItemManager
{
    private static readonly Vector2 MirroredFlat = new(-1, 1);

    /// <summary>A hit effect by <see cref="HitEtcIndex"/>, mirrored when asked.</summary>
    public void Make_Fx_Hit_Etc(Vector2 position, int index, bool mirrored)
    {
        var fx = Reused(FX_HIT_ETC, index, position);
        if (fx is not null && mirrored) fx.Transform.LocalScale = MirroredFlat;
    }

    /// <summary>The landing effect of a condition code.</summary>
    public void Make_Fx_Hit_Condition(Vector2 position, int code) => Make(FX_HIT_CONDITION, code, position);

    /// <summary>A glow hit, unless the stored option "fx_glow" turns glows off.</summary>
    public void Make_Fx_Hit_Glow(Vector2 position, int index)
    {
        if (World.Settings.GetInt(SettingKeys.GlowsOff) != 0) return;
        Make(FX_HIT_GLOW, index, position);
    }

    public void Make_Fx_POWERSHOT(Vector2 position, int index, bool player) => Mirrored(Make(OB_FX_POWERSHOT, index, position), player);

    public void Make_Fx_DUST_POWERSHOT(Vector2 position, bool player) => Mirrored(Make(OB_DUST_POWRESHOT, position), player);

    public void Make_Fx_GUNFIRE_CANNON(Vector2 position, int index, bool player) => Mirrored(Make(OB_GUNFIRE_CANNON, index, position), player);

    public void Make_FX_Ping_Charge(Vector2 position, int index) => Make(FX_PING_CHARGE, index, position);

    /// <summary>The tank's overheat dust: at most one lives at a time.</summary>
    public void Make_FX_Fire_Waiting(Vector2 position)
    {
        if (OB_INS_FX_FIRE_WAIT is { IsAlive: true }) return;
        OB_INS_FX_FIRE_WAIT = Make(FX_WAIT_FIRE_DUST, position);
    }

    /// <summary>A spent shell of a cannon and its dust.</summary>
    public void Make_FX_Cannon_Empty(Vector2 position, int cannon)
    {
        Make(OB_CANNON_EMPTY, cannon, position);
        Make(FX_SHELL_DUST, position);
    }

    public void Make_FX_Get(Vector2 position, int index) => Reused(FX_GET, index, position);

    /// <summary>The stage-clear flash at the spawner's own position.</summary>
    public void Make_White_to_Black() => Make(FX_White_Black_White, Transform.Position);

    /// <summary>The enemy side's effects face the other way.</summary>
    private static void Mirrored(GameObject? fx, bool player)
    {
        if (fx is not null && !player) fx.Transform.LocalScale = MirroredFlat;
    }
}
