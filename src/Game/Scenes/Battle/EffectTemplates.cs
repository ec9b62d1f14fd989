/*
 * Registers timed particle templates under generated names, then fills the item manager's banks
 * with the same names in the same order, so that a bank index selects the matching look. Effect
 * builds a particle at hit depth, and Reused turns such an object into one that a pool timer ends.
 * Register also has DeathTemplates add the bone death effect.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The battle's hit effects as named, timed particle effects: the word hits by
/// <see cref="HitEtcIndex"/>, the condition landings by code, the big-hit dust, the shields'
/// looks and their breaks by kind, and the pick-up burst.
/// </summary>
public static class EffectTemplates
{
    /// <summary>
    /// A row's position is both the number in its template name and its index in FX_HIT_ETC, so
    /// reordering rows changes which hit shows which look. A new row is registered and banked
    /// without further edits.
    /// </summary>
    private static readonly (string Effect, Color Tint, float Size)[] HitEtc =
    [
        ("smoke", new Color(200, 210, 225), 0.9f),
        ("spark", new Color(130, 190, 255), 1.1f),
        ("spark", new Color(190, 140, 255), 1.1f),
        ("explosion", new Color(255, 150, 60), 1.6f),
        ("spark", new Color(255, 230, 110), 1.2f),
        ("spark", new Color(255, 120, 70), 1.3f),
    ];

    /// <summary>
    /// Indexed by shield kind. The length sets how many breaks are registered, while the shield
    /// pictures come from EnemyPictures.Shields, so the two lists must keep the same length and
    /// order.
    /// </summary>
    private static readonly Color[] ShieldColours =
        [new(92, 200, 255), new(108, 240, 140), new(255, 200, 60), new(255, 74, 90)];

    public static string HitEtcName(int index) => "fx_hit_etc_" + index;
    public static string ConditionName(int code) => "fx_condition_" + code;
    public static string ShieldBreakName(int kind) => "fx_shield_break_" + kind;
    public const string DustBack = "fx_hit_dust_back";
    public const string Get = "fx_get";

    public static void Register(World world, ItemManager banks)
    {
        for (int i = 0; i < HitEtc.Length; i++)
        {
            var (effect, tint, size) = HitEtc[i];
            world.Templates.Register(HitEtcName(i), (w, p) => Reused(Effect(w, p, effect, tint, size, 0.45f)));
        }
        for (int code = 0; code < ConditionCode.Count; code++)
        {
            // Declared inside the loop, so each template's lambda captures its own tint rather
            // than sharing the last one.
            var tint = ConditionCode.IsBuff(code) ? new Color(110, 240, 230) : new Color(190, 120, 255);
            world.Templates.Register(ConditionName(code), (w, p) => Effect(w, p, "coin_burst", tint, 1.4f, 0.6f));
        }
        for (int kind = 0; kind < ShieldColours.Length; kind++)
        {
            var tint = ShieldColours[kind];
            world.Templates.Register(ShieldBreakName(kind), (w, p) => Effect(w, p, "explosion", tint, 2.2f, 0.5f));
        }
        DeathTemplates.Register(world);
        world.Templates.Register(DustBack, (w, p) => Effect(w, p, "smoke", Color.White, 1.6f, 0.6f));
        world.Templates.Register(Get, (w, p) => Reused(Effect(w, p, "coin_burst", new Color(255, 220, 90), 1f, 0.4f)));

        // The banks are built with the same name functions as the registrations: index 3 gives
        // "fx_hit_etc_3", the orange explosion.
        banks.FX_HIT_ETC = Enumerable.Range(0, HitEtc.Length).Select(HitEtcName).ToArray();
        banks.FX_HIT_CONDITION = Enumerable.Range(0, ConditionCode.Count).Select(ConditionName).ToArray();
        banks.FX_DESTORY_SHIELD = Enumerable.Range(0, ShieldColours.Length).Select(ShieldBreakName).ToArray();
        banks.Sprite_Zom_Shield = EnemyPictures.Shields;
        banks.FX_HIT_DUST_BACK = DustBack;
        banks.FX_GET = [Get];
    }

    /// <summary>An effect that goes back to the battle pool when its time is up instead of ending.</summary>
    private static GameObject Reused(GameObject go)
    {
        // The lookup relies on the object coming from Effect, which has already added the particle
        // component.
        var effect = go.GetComponent<ParticleEffect>()!;
        effect.DestroyWhenDone = false;
        // The pool timer copies the particle's own duration, so both run equally long: 0.45 s for
        // word hits, 0.4 s for the pick-up burst.
        go.AddComponent<PooledEffect>(p => p.Duration = effect.Duration);
        return go;
    }

    private static GameObject Effect(World world, Transform? parent, string name, Color tint, float size, float seconds)
    {
        var go = Particle(world, parent, name, tint, size, seconds);
        go.SortingOrder = FieldDepth.Hits;
        return go;
    }

    /// <summary>An object named <paramref name="name"/> with the timed effect of that name.</summary>
    internal static GameObject Particle(World world, Transform? parent, string name, Color tint, float size, float seconds)
    {
        var go = world.Create(name, parent);
        go.AddComponent<ParticleEffect>(e =>
        {
            e.EffectName = name;
            e.Tint = tint;
            e.Size = size;
            e.Duration = seconds;
        });
        return go;
    }
}
