using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;

namespace TankIdle.Game.Battle.Tank;

/// <summary>
/// The tank skill: a charged shell of the tank's own, tried after every volley in which no cannon
/// was chosen, sometimes followed by a second one.
/// </summary>
public sealed partial class Player_Hero_Lobby
{
    /// <summary>Seconds between the first and the second shell of a doubled skill.</summary>
    public const float Tank_Skill_Double_Gap = 0.2f;

    public int Tank_Skill_Index, SendData_Tank_Skill_Static_Damage, Tank_Skill_Sp;
    public float Tank_Skill_Dam_Float = 1, Tank_Skill_Persent = 10, Tank_Skill_Coldtime = 2, Tank_Skill_Coldtime_Stream;
    public float Tank_Skill_Buff_Value, Tank_Skill_Double_Persent;
    public float SendData_Tank_Skill_Plus_Persent_Damage = 1, SendData_Tank_Skill_Plus_Persent_Cri_Damage = 1, SendData_Tank_Skill_Plus_Coldtime_Up = 1;
    public bool Tank_Skill_Buff, Bool_Unlocked_Tank_Skill, Tank_Skill_On;
    public float Random_Numb_Tank_Skill, Random_Numb_Tank_Skill_Double;
    public System.Numerics.Vector2 Pos_Tankskill;

    /// <summary>The skill's turn after a volley: once unlocked and charged it fires when it wins its roll; a lost roll keeps the charge.</summary>
    public void touse_Tank_Skill()
    {
        if (!Bool_Unlocked_Tank_Skill || Tank_Skill_Index <= 0 || Tank_Skill_Coldtime_Stream < Tank_Skill_Coldtime) return;
        Random_Numb_Tank_Skill = Random.Range(0f, 100f);
        if (Random_Numb_Tank_Skill > Tank_Skill_Persent) return;
        Tank_Skill_Coldtime_Stream = 0;
        Player_Animator?.SetTrigger("attack");
        StartRoutine(Wait_Tank_Skill_Shot());
        Check_Double_TankSkill();
    }

    /// <summary>The double roll: a win sends a second shell shortly after the first.</summary>
    public void Check_Double_TankSkill()
    {
        Random_Numb_Tank_Skill_Double = Random.Range(0f, 100f);
        if (Random_Numb_Tank_Skill_Double <= Tank_Skill_Double_Persent) StartRoutine(Wait_Tank_Skill_Double_Shot());
    }

    private IEnumerator Wait_Tank_Skill_Double_Shot()
    {
        yield return new WaitSeconds(Tank_Skill_Double_Gap);
        Player_Animator?.SetTrigger("attack");
        StartRoutine(Wait_Tank_Skill_Shot());
    }

    private IEnumerator Wait_Tank_Skill_Shot()
    {
        ItemManager.In(World)?.Make_FX_Ping_Charge(Transform.Position, 1);
        yield return new WaitSeconds(Cannon_Warning_Seconds);

        if (Tank_Skill_Buff) Pos_Cannon_Shot = Transform.Position;
        else
        {
            Pos_Cannon_Shot = CannonPoint;
            Player_Move?.SetTrigger("skill");
            PlayPowerShotEffects();
            Rand_numb_Cri_Cannon = Random.Range(0f, 100f);
            Critical_Cannon_Bool = Rand_numb_Cri_Cannon <= CRI_PERSENT;
        }
        Pos_Tankskill = Pos_Cannon_Shot;
        SetBim_Datas();
        var shell = SpawnShell(Bim_TankSkill);

        if (!Tank_Skill_Buff)
        {
            if (shell is not null)
            {
                if (Tank_Skill_Sp > 0) shell.Set_Sp(Tank_Skill_Sp);
                if (SendData_Tank_Skill_Static_Damage > 0) shell.SET_STATIC_DAMAGE(SendData_Tank_Skill_Static_Damage);
                shell.SET_DAMAGE(Critical_Cannon_Bool ? SendData_Tank_Skill_Critical : SendData_Tank_Skill);
            }
            Shake_Cam();
        }
        else if (Tank_Skill_Sp > 0 && shell is not null)
        {
            Send_Sp_Buff[ConditionData.Code] = Tank_Skill_Sp;
            Send_Sp_Buff[ConditionData.Seconds] = Tank_Skill_Buff_Value;
            shell.Set_Sp_Values(Send_Sp_Buff);
        }
    }
}
