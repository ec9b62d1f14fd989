/*
 * Ends the enemy's life and hands out what it leaves. Death_This drops coins and items, spawns the
 * death effect, reports the kill to tracking and then to the lobby or the dungeon, and destroys
 * the object last. The damage methods set Alive to false before calling it; Death_This does not
 * check that itself, so a second call would pay again. Death_This_None is the way out without
 * rewards.
 */
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Progression.Quests;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>Death with its coins, items, effect, counters and reports; leaving without rewards.</summary>
public sealed partial class Enemy_InGame
{
    /// <summary>Death; the death type is the kind of a killing full hit, 0 otherwise.</summary>
    public void Death_This(int deathType)
    {
        Drop_Gold();
        Drop_Item();
        MakeDeathEffect(deathType);

        var tracking = TrackingManager.In(World);
        if (Bool_Boss) tracking?.TRK_KILL_ENEMY_BOSS(1);
        else tracking?.TRK_KILL_ENEMY(1);

        var position = Position;
        if (InLobby)
        {
            var lobby = GameScript_KDV.In(World);
            if (lobby is not null)
            {
                // Materials from the lobby come on top of those Drop_Item has already made.
                lobby.Drop_Item_Lobby_Monster(Bool_Boss, position);
                if (Bool_Boss)
                {
                    lobby.Death_Monster_by_Index(Monster_Index);
                    lobby.Get_Exp(Drop_Exp);
                }
                else
                {
                    lobby.Get_Exp_Normal(Drop_Exp);
                }
                lobby.Death_Monster(Bool_Boss);
            }
        }
        else if (Battle_InGame.In(World) is { } dungeon)
        {
            // Outside the lobby every death is reported through Death_Boss, whether or not
            // Bool_Boss is set.
            dungeon.Plus_Exp(Drop_Exp);
            dungeon.Death_Boss(position);
        }
        Destroy(GameObject);
    }

    private void MakeDeathEffect(int deathType)
    {
        // The death effect comes from the battle pool and goes back to it when its time is up.
        if (string.IsNullOrEmpty(FX_DIE)) return;
        var effect = BattlePool.Of(World).Spawn(FX_DIE, Position, Transform.Rotation);
        // Without this flag the effect gets no break message, and neither overkill nor its lobby
        // report can happen.
        if (!Bool_Death_With_Power) return;
        // Overkill needs a killing full hit of a kind other than normal and HP at or below the
        // limit. With MAX_HP 1000, a hit of 300 at 50 HP leaves -250, which passes -200; a hit of
        // 200 leaves -150 and does not.
        if (deathType != HitKind.Normal && HP <= HP_OVERKILL)
        {
            // A receiver is required, so an effect used with Bool_Death_With_Power must handle
            // both break messages.
            effect.SendMessage("Set_Break_Big", null, requireReceiver: true);
            Items?.Make_Etc_Text(Pos_Text_, HitEtcIndex.WordOverkill);
            if (InLobby) GameScript_KDV.In(World)?.to_OverKill(Bool_Boss, Monster_Index, Position);
        }
        else
        {
            effect.SendMessage("Set_Break_Normal", null, requireReceiver: true);
        }
    }

    /// <summary>Leaves without coins, items, counters or experience.</summary>
    public void Death_This_None()
    {
        if (InLobby) GameScript_KDV.In(World)?.Death_Monster_Fx();
        Make(FX_BYE, Position, Transform.Rotation);
        Destroy(GameObject);
    }

    public void Drop_Gold()
    {
        int count = Bool_Boss || Bool_Egg ? Random.Range(15, 19) : Random.Range(4, 9);
        var items = Items;
        // Each coin carries the whole Gold value, not a share of it: Gold 20 with five coins makes
        // five drops of 20. The minimum of 1 covers an enemy whose Gold is 0.
        int worth = Math.Max(1, Gold);
        for (int i = 0; i < count; i++) items?.Make_Gold_Drop(worth, Position);
    }

    public void Drop_Item()
    {
        var rules = DataBaseScript.In(World);
        var items = Items;
        if (rules is not null)
        {
            // The groups cover kinds 1 to 5, 6 to 10 and 11 to 15, so the first kind of each group
            // must stay five apart.
            DropMaterialGroup(rules.Get_Drop_Material_Normal(Bool_Boss, LV), 1, items);
            DropMaterialGroup(rules.Get_Drop_Material_Rare(Bool_Boss, LV), 6, items);
            DropMaterialGroup(rules.Get_Drop_Material_Legend(Bool_Boss, LV), 11, items);
        }
        // About one death in a hundred drops a soul; monster index 0 has none.
        if (Monster_Index > 0 && Random.Range(0f, 100f) <= 1f) items?.Make_Monster_Soul_Drop(Monster_Index, 1, Position);
        if (Bool_Egg && !InLobby) Battle_InGame.In(World)?.Drop_Egg_Monster(Egg_Rare, Position);
    }

    /// <summary>Five kinds from <paramref name="firstKind"/>, each rolled against the group's chance.</summary>
    private void DropMaterialGroup(float[] chanceAndCap, int firstKind, ItemManager? items)
    {
        // The rules must return at least two entries: the chance in percent and the upper bound
        // for the count.
        float chance = chanceAndCap[0];
        int cap = (int)chanceAndCap[1];
        for (int kind = firstKind; kind < firstKind + 5; kind++)
        {
            // The chance is rolled anew for each kind, so one death can drop several kinds of a
            // group or none. A chance of 0 drops nothing.
            if (Random.Range(0f, 100f) >= chance) continue;
            int count = Random.Range(1, cap);
            items?.Make_Material_Drop(kind, count, Position);
        }
    }

    /// <summary>Coins for a newly reached crack stage of an egg.</summary>
    public void Break_Egg_Parts() => Drop_Gold_Parts();

    public void Drop_Gold_Parts()
    {
        int count = Bool_Egg ? Random.Range(8, 9) : Bool_Boss ? Random.Range(6, 9) : Random.Range(2, 5);
        var items = Items;
        // A part coin is worth a tenth of a death coin, rounded down but at least 1: Gold 250
        // gives 25, Gold 7 gives 1.
        int worth = Math.Max(1, Gold / 10);
        for (int i = 0; i < count; i++) items?.Make_Gold_Drop(worth, Position);
    }
}
