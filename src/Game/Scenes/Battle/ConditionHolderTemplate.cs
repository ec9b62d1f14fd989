/*
 * Registers a single template and puts its name in the item manager's bank. Register only stores
 * the recipe; Build makes the holder with a hidden, looping particle child for each condition
 * code, taking the effect, tint and size from Look. A child's place in the array given to
 * Object_In_Use is its condition code, so the creation order must stay as it is.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Looks;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The condition holder every fighter makes as its child: 50 looping effects, one per condition
/// code, all hidden until a slot goes on. Locks sparkle yellow, damage over time smokes, other
/// debuffs sparkle violet and buffs ring cyan.
/// </summary>
public static class ConditionHolderTemplate
{
    public const string Name = "ob_condition";

    private static readonly int[] Locks = [1, 2, 13];
    private static readonly int[] OverTime = [3, 7, 8, 9];

    public static void Register(World world, ItemManager banks)
    {
        world.Templates.Register(Name, Build);
        banks.OB_CONDITION = Name;
    }

    private static GameObject Build(World world, Transform? parent)
    {
        var holder = world.Create("Conditions", parent);
        var effects = new GameObject[ConditionCode.Count];
        for (int code = 0; code < effects.Length; code++)
        {
            var (name, tint, size) = Look(code);
            var fx = world.Create("Condition" + code, holder.Transform);
            fx.SortingOrder = FieldDepth.Effects;
            fx.AddComponent<ParticleEffect>(e =>
            {
                e.EffectName = name;
                e.Tint = tint;
                e.Size = size;
                e.Duration = 1.2f;
                e.Loop = true;
                // Looping with destruction off keeps each child available to be shown again, as
                // the holder keeps references to all of them.
                e.DestroyWhenDone = false;
            });
            fx.SetActive(false);
            effects[code] = fx;
        }
        holder.AddComponent<Object_In_Use>(o => o.OB_THIS = effects);
        return holder;
    }

    private static (string Effect, Color Tint, float Size) Look(int code)
    {
        // The lists are tested before IsBuff, so a listed code keeps its look whatever IsBuff
        // says: 13 sparks yellow, 3 smokes green and 7 smokes orange.
        if (Array.IndexOf(Locks, code) >= 0) return ("spark", new Color(255, 235, 90), 2.0f);
        if (Array.IndexOf(OverTime, code) >= 0) return ("smoke", code == 3 ? new Color(120, 230, 90) : new Color(255, 140, 60), 2.2f);
        if (ConditionCode.IsBuff(code)) return ("coin_burst", new Color(110, 240, 230), 2.6f);
        return ("spark", new Color(190, 120, 255), 2.0f);
    }
}
