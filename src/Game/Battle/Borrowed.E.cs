// borrowed: the owner's version replaces this file at merge
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

public sealed class Enemy_InGame : Behaviour
{
    public double HP, MAX_HP;
    public int Gold;
    public bool Bool_Boss, Bool_Egg;

    /// <summary>Coins for each newly reached crack stage of an egg.</summary>
    public void Break_Egg_Parts() => Drop_Gold_Parts();

    public void Drop_Gold_Parts()
    {
        int count = Random.Range(2, 5);
        if (Bool_Boss) count = Random.Range(6, 9);
        if (Bool_Egg) count = Random.Range(8, 9);
        for (int i = 0; i < count; i++) ItemManager.In(World)?.Make_Gold_Drop(Math.Max(1, Gold / 10), Transform.Position);
    }
}
