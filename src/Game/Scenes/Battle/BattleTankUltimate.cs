using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The ultimate's looks on the battle tank: its gold charge bar under the HP bar with the ready
/// mark at its left end, the glow around the tank while it runs, and the cast's aura and ping in
/// the scene's drop spawner.
/// </summary>
public static class BattleTankUltimate
{
    public const string AuraFx = "fx_buff_ult", PingFx = "fx_ping_ult";
    public const string ReadySprite = "ult_ready";
    public static readonly Color BarColour = new(255, 196, 40), GlowColour = new(255, 170, 40, 110);
    private const float BarWidth = 1.9f, BarY = 1.04f;

    public static void Wire(World world, Player_Hero_Lobby tank)
    {
        var bars = world.Create("Ult Bars", tank.Transform);
        bars.Layer = BattleLayers.Effects;
        bars.Transform.LocalPosition = new Vector2(0, BarY);
        BattleTank.BarStrip(world, bars, "Ult Back", new Color(30, 30, 40, 220), new Vector2(BarWidth + 0.08f, 0.16f), FieldDepth.TankParts);
        var fill = BattleTank.BarStrip(world, bars, "Ult", BarColour, new Vector2(BarWidth, 0.1f), FieldDepth.TankParts + 1);

        var ready = world.Create("Ult Ready", bars.Transform);
        ready.Layer = BattleLayers.Effects;
        ready.SortingOrder = FieldDepth.ReadyMarks;
        ready.Transform.LocalPosition = new Vector2(-BarWidth * 0.5f - 0.22f, 0);
        ready.AddComponent<Sprite>(s => { s.SpriteName = ReadySprite; s.Size = new Vector2(0.46f, 0.46f); });
        ready.SetActive(false);

        var glow = world.Create("Ult Glow", tank.Transform);
        glow.Layer = BattleLayers.Effects;
        glow.SortingOrder = FieldDepth.TankGlow;
        glow.AddComponent<Sprite>(s => { s.SpriteName = "circle"; s.Size = new Vector2(3.2f, 2.3f); s.Color = GlowColour; });
        glow.SetActive(false);

        tank.OB_ACTIVE_ULT_BAR = bars;
        tank.ULT_Bar = fill;
        tank.ON_ULT_Charged = ready;
        tank.ON_ULT_Using = glow;
        CastEffects(world);
    }

    /// <summary>The aura and the charge ping of the cast, when the scene has a drop spawner.</summary>
    private static void CastEffects(World world)
    {
        if (ItemManager.In(world) is not { } bank) return;
        world.Templates.Register(AuraFx, (w, p) => Effect(w, p, "ult aura", "spark", BarColour, 3.6f, 0.8f));
        world.Templates.Register(PingFx, (w, p) => Effect(w, p, "ult ping", "glint", Color.White, 2.6f, 0.5f));
        bank.FX_BUFF_ULT = AuraFx;
        if (bank.FX_PING_CHARGE.Length <= Player_Hero_Lobby.Ult_Ping_Index)
            Array.Resize(ref bank.FX_PING_CHARGE, Player_Hero_Lobby.Ult_Ping_Index + 1);
        bank.FX_PING_CHARGE[Player_Hero_Lobby.Ult_Ping_Index] = PingFx;
    }

    private static GameObject Effect(World world, Transform? parent, string name, string effect, Color tint, float size, float seconds)
    {
        var go = world.Create(name, parent);
        go.Layer = BattleLayers.Effects;
        go.SortingOrder = FieldDepth.Blasts;
        go.AddComponent<ParticleEffect>(e => { e.EffectName = effect; e.Tint = tint; e.Size = size; e.Duration = seconds; });
        return go;
    }
}
