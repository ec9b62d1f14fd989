using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>Experience from kills and the level-up, one level per check.</summary>
public partial class GameScript_KDV
{
    /// <summary>Experience of a kill, scaled by the player's level band.</summary>
    public virtual void Get_Exp(int get_numb_)
    {
        int gain = Rules?.Get_Exp_by_PlayerLv(get_numb_, 1) ?? get_numb_;
        GainExp(gain);
    }

    /// <summary>Experience as given.</summary>
    public virtual void Get_Exp_Normal(int get_numb_) => GainExp(get_numb_);

    public void Get_Exp_Normal_Test(int get_numb_)
    {
        Now_Exp += get_numb_;
        Check_Lvup();
        SetUI_Level();
    }

    /// <summary>While a panel is open the experience grows without a level-up; the next gain in the main view levels up.</summary>
    private void GainExp(int gain)
    {
        Get_Exp_Ins = gain;
        Now_Exp += gain;
        if ((GameScript_UI.In(World)?.GAME_STATE_ALL ?? 0) == 0)
        {
            Check_Lvup();
            SetUI_Level();
        }
        toTween_ExpBar();
    }

    /// <summary>One level-up step when the experience reaches the level's need; experience above the need is lost.</summary>
    public bool Check_Lvup()
    {
        int maxLevel = Rules?.MAX_LEVEL ?? int.MaxValue;
        if (Level >= maxLevel || Now_Exp < Need_Exp) return false;
        Now_Exp = 0;
        Level += 1;
        GameScript_UI.In(World)?.Get_Item_Lvup(Level);
        PlayerData_Save();
        Changed_Tank_Datas();
        SetUI_Level();
        Effects?.POPUP_LVUP(Level);
        StartRoutine(PlayLevelUpEffect());
        Game_Option.In(World)?.Check_Reach_Lv(Level);
        return true;
    }

    /// <summary>The level check of the lobby start: the first tutorial at level 0, then the store review from its level.</summary>
    public void Check_Lvup_Start()
    {
        if (Check_Lvup()) return;
        if (Level == 0) Effects?.POPUP_Tutorial(0);
        if (Unlock_Lv_Manager.In(World) is { } unlocks && Level >= unlocks.LV_REVIEW)
            GameScript_UI.In(World)?.toopen_review();
    }

    private IEnumerator PlayLevelUpEffect()
    {
        yield return new WaitSeconds(1f);
        var template = ItemManager.In(World)?.FX_LVUP;
        if (string.IsNullOrEmpty(template) || !World.Templates.Exists(template)) yield break;
        var at = Player_Tank is { IsAlive: true } tank ? tank.Transform.Position : Transform.Position;
        var effect = World.Instantiate(template, at);
        effect.Transform.Rotation = Transform.Rotation;
    }
}
