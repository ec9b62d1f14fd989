using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Words;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Battle.Tank;

/// <summary>
/// Casting the ultimate with a tap on the tank: the boosts start, the support ship flies in, the
/// banner shows over a black backdrop and the game slows down for a moment.
/// </summary>
public sealed partial class Player_Hero_Lobby
{
    /// <summary>The charge ping of the ultimate, in the drop spawner's bank of pings.</summary>
    public const int Ult_Ping_Index = 2;
    /// <summary>The slow motion's time scale: its 0.2 s of scaled time last 0.8 s of real time.</summary>
    public const float Ult_Slow_TimeScale = 0.25f;
    /// <summary>The conditions whose names float up at the cast: damage up and critical chance up.</summary>
    public const int Ult_Word_Power_Up = 29, Ult_Word_Critical_Up = 31;

    private static readonly WaitSeconds UltBannerWait = new(0.2f), UltSlowWait = new(0.2f), UltEndWait = new(0.1f);
    private static readonly Vector2 UltPowerWordAt = new(0, 0.1f), UltCriticalWordAt = new(0, 0.2f);

    /// <summary>The tap on the tank: the ultimate runs when it is unlocked and fully charged.</summary>
    public void toskill_ult()
    {
        if (!ULT_UNLOCKED || ULT_Stream < ULT_MAX_COLDTIME) return;
        Ult_On = false;
        Ult_Using = true;
        ULT_Duration_Stream = ULT_Duration_Max_Time;
        Player_Animator?.SetTrigger("attack");
        ULT_Stream = 0;
        toFX_Ult_Use();
        UShip_Selected?.Start_UShip_Attack();
        StartRoutine(Wait_Use_Ult());
    }

    /// <summary>The cast's looks at the tank: the charge ping, the aura and the names of the boosts.</summary>
    public void toFX_Ult_Use()
    {
        var at = Transform.Position;
        var bank = ItemManager.In(World);
        bank?.Make_FX_Ping_Charge(at, Ult_Ping_Index);
        if (bank?.FX_BUFF_ULT is { Length: > 0 } aura) World.Instantiate(aura, at).Transform.Rotation = Transform.Rotation;
        var words = EFUI_Manager.In(World);
        words?.Make_UI_TEXT_by_sp(Ult_Word_Power_Up, at + UltPowerWordAt);
        words?.Make_UI_TEXT_by_sp(Ult_Word_Critical_Up, at + UltCriticalWordAt);
    }

    /// <summary>The banner over a black backdrop, then the slow motion, then the backdrop back.</summary>
    private IEnumerator Wait_Use_Ult()
    {
        EffectManager.In(World)?.SYSMSG_SKILL_POPUP_ULT();
        Bg_Manager.In(World)?.BG_IMG_OFF();
        yield return UltBannerWait;
        Time.TimeScale = Ult_Slow_TimeScale;
        yield return UltSlowWait;
        Time.TimeScale = Rules.Set_Spd_TimeScale();
        Bg_Manager.In(World)?.BG_IMG_ON();
        yield return UltEndWait;
    }
}
