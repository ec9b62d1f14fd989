using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Support;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Battle;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The five soldier slots in a row at the tank's feet. Each slot holds one model per soldier
/// kind (the table's soldiers take the kinds in turn), a ring in the soldier's rarity colour, a
/// charge bar and a ready mark; the whole look shows only while a soldier stands in the slot.
/// </summary>
public static class BattleSoldiers
{
    /// <summary>Soldier kinds with a picture of their own: rifleman, grenadier, sniper, gunner, medic, engineer, ranger, commando, marksman, vanguard.</summary>
    public const int Kinds = 10;
    private const float FirstX = -1.55f, Step = 0.68f, Y = -1.0f;

    public static Solider_Player_All Create(World world, Transform tank)
    {
        var root = world.Create("Soliders", tank);
        var slots = new Solider_Player[Solider_Player_All.Slot_Count];
        for (int i = 0; i < slots.Length; i++) slots[i] = Slot(world, root.Transform, i);
        return root.AddComponent<Solider_Player_All>(a => a.Soliders = slots);
    }

    private static Solider_Player Slot(World world, Transform parent, int index)
    {
        var slot = world.Create("Solider " + index, parent);
        // Every other soldier stands a little further back, so the row reads as a squad.
        slot.Transform.LocalPosition = new Vector2(FirstX + Step * index, Y + (index % 2 == 0 ? 0 : 0.12f));
        var entry = slot.AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true).AddClip("start", 1.0f + 0.08f * index).OnTrigger("start", "start"));
        var active = world.Create("Solider Look", slot.Transform);
        active.AddComponent<Support_Entry_Move>(m => { m.Move_Animator = entry; m.Look = active.Transform; m.From = new Vector2(-4.5f, 0); });
        var ring = world.Create("Rank Ring", active.Transform);
        ring.SortingOrder = FieldDepth.Soldiers + 1 - index % 2;
        ring.Transform.LocalPosition = new Vector2(0, -0.36f);
        var ringLook = ring.AddComponent<Sprite>(s => { s.SpriteName = "circle"; s.Size = new Vector2(0.6f, 0.16f); });
        var kinds = new Tank_In[Kinds];
        for (int k = 0; k < Kinds; k++) kinds[k] = Model(world, active.Transform, k + 1, FieldDepth.Soldiers + 2 - index % 2);
        var models = new Tank_In[BattleSupport.SoliderIds];
        models[0] = BattleSupport.Empty(world, active.Transform);
        for (int id = 1; id < models.Length; id++) models[id] = kinds[(id - 1) % Kinds];
        var (_, fill) = SupportBars.Bar(world, active.Transform, new Vector2(0, 0.5f), 0.5f, new Color(255, 200, 70));
        var ready = world.Create("Ready", active.Transform);
        ready.Layer = BattleLayers.Effects;
        ready.SortingOrder = FieldDepth.ReadyMarks + 1;
        ready.Transform.LocalPosition = new Vector2(0, 0.68f);
        ready.AddComponent<ParticleEffect>(e => { e.EffectName = "glint"; e.Size = 0.45f; e.Duration = 1f; e.Loop = true; e.Tint = new Color(255, 230, 120); });
        ready.SetActive(false);
        active.SetActive(false);
        var soldier = slot.AddComponent<Solider_Player>(s =>
        {
            s.MOVE_ANI = entry;
            s.Drones_In = models;
            s.OB_ACTIVE = active;
            s.FX_CHARGED = ready;
            s.ULT_Bar = fill;
            s.FX_GUNFIRE = TankFixtureTemplates.Flash;
        });
        slot.AddComponent<Solider_Rank_Ring>(r => { r.Solider = soldier; r.Ring = ringLook; });
        return soldier;
    }

    private static Tank_In Model(World world, Transform parent, int kind, int order)
    {
        var model = world.Create("Solider Kind " + kind, parent);
        model.SortingOrder = order;
        var sprite = model.AddComponent<Sprite>(s => { s.SpriteName = "unit_soldier_" + kind; s.Size = new Vector2(0.62f, 0.78f); });
        var gun = model.AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true).AddClip("attack", 0.1f).OnTrigger("attack", "attack"));
        var point = world.Create("Solider Gun", model.Transform);
        point.Transform.LocalPosition = new Vector2(0.34f, 0.02f);
        point.Transform.LocalRotation = 12;
        var holder = model.AddComponent<Tank_In>(t => { t.ANI_TANK_TOP = gun; t.Pos_Shot = [point.Transform]; t.Pos_Cannon = point.Transform; t.Sprite_Imgs = [sprite]; });
        model.SetActive(false);
        return holder;
    }
}

/// <summary>Colours a soldier slot's ring by the rarity of the soldier standing in it.</summary>
public sealed class Solider_Rank_Ring : Behaviour
{
    public Solider_Player? Solider;
    public Sprite? Ring;
    private int shown = -1;

    protected override void LateUpdate()
    {
        if (Solider is null || Ring is null || Solider.Equiped_Drone == shown) return;
        shown = Solider.Equiped_Drone;
        if (shown < 1 || DataTableManager.Instance?.ref5Solider.ContainsKey(shown) != true) return;
        if (Database_Eq_Manager.In(World) is not { } registry) return;
        var colour = registry.Get_Color_Eq_by_Rare_(EquipmentType.Solider, shown);
        Ring.Color = new Color(colour.R, colour.G, colour.B, 200);
    }
}
