using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>Monster souls and the soul book's entries.</summary>
public partial class GameScript_KDV
{
    /// <summary>Adds souls; the first soul of a monster opens its soul-book entry, announced once the book is unlocked.</summary>
    public void Plus_Monster_Soul(int monster_index_, int numb_)
    {
        KILL_MONSTER_HAVE[monster_index_] += numb_;
        SetUI_Material();
        if (monster_index_ < 1) return;
        var met = Record.Eq_91_Zombie_Bool;
        if (monster_index_ >= met.Length || met[monster_index_]) return;
        met[monster_index_] = true;
        var unlocks = Unlock_Lv_Manager.In(World);
        if (unlocks is not null && Record.playerLevel >= unlocks.LV_Btn_9_Book)
            Effects?.Make_POPUP_GET_ZOMBIE(monster_index_);
    }

    public void Minus_Monster_Soul(int monster_index_, int numb_)
    {
        KILL_MONSTER_HAVE[monster_index_] -= numb_;
        SetUI_Material();
    }

    public double Now_Monster_Soul(int monster_index_) => KILL_MONSTER_HAVE[monster_index_];

    /// <summary>Souls picked up in the battle: the pop-up, then the gain.</summary>
    public virtual void Plus_Monster_Soul_Drop(int mon_index, int numb_)
    {
        Effects?.POPUP_GET_MONSTERSOUL(numb_, 0);
        Plus_Monster_Soul(mon_index, numb_);
    }
}
