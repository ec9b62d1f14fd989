using TankIdle.Engine;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Equipment.Frames;

namespace TankIdle.Game.Battle.Strip;

/// <summary>
/// The strip at the bottom of the dungeon battle: the five cannon slots with their charge, seconds
/// left and ready glow, the five passive-skill slots, and the player's level with the experience
/// before and after the run.
/// </summary>
public sealed partial class UI_Tank_Cannons_Battle : Published<UI_Tank_Cannons_Battle>
{
    public const int Slots = Player_Hero_Lobby.Cannon_Slots;

    public Player_Hero_Lobby? Player_Tank;

    // ---- per cannon slot (scene arrays of five) ----
    public Sprite?[] Sprite_Cannon_Alpha_Bar = new Sprite?[Slots];
    public GameObject?[] OB_ON_Cannon_Coldtime = new GameObject?[Slots];
    public Label?[] Label_Cannon_Coldtime = new Label?[Slots];
    public GameObject?[] EF_GLOW_Cannon_On = new GameObject?[Slots];
    public Frame_Cannon?[] Frame_Cannon_Bot = new Frame_Cannon?[Slots];

    // ---- the passive skills ----
    public Frame_Skill?[] Frame_Skill_Bot = new Frame_Skill?[Slots];
    public GameObject? OB_ACTIVE_PSKILL;

    public int[] Equiped_Cannon = new int[Slots];
    public int[] Equiped_Skill = new int[Slots];

    private readonly int?[] shownColdtime = new int?[Slots];

    protected override void Start()
    {
        Start_UI_Cannon();
        Start_UI_Level();
    }

    protected override void Update() => UI_Stream_Cannon();

    /// <summary>The equipped cannons and passive skills in their frames; the skill row from its unlock level.</summary>
    public void Start_UI_Cannon()
    {
        var d = Record;
        for (int i = 0; i < Slots; i++)
        {
            Equiped_Cannon[i] = d?.Equiped_Cannon[i] ?? 0;
            At(Frame_Cannon_Bot, i)?.SetUI_Cannon(Equiped_Cannon[i]);
            Equiped_Skill[i] = d?.Equiped_Skill[i] ?? 0;
            At(Frame_Skill_Bot, i)?.SetUI_Skill(Equiped_Skill[i]);
        }
        OB_ACTIVE_PSKILL?.SetActive(false);
        if (d is not null && Unlock_Lv_Manager.In(World) is { } unlocks && d.playerLevel >= unlocks.Lv_Tap_0_2_2_PSKILL)
            OB_ACTIVE_PSKILL?.SetActive(true);
    }

    /// <summary>Every frame: each slot's cover, glow and seconds left from the tank's slots.</summary>
    public void UI_Stream_Cannon()
    {
        if (Player_Tank is not { IsAlive: true } tank) return;
        CannonSlotView.Draw(tank, Slots, Sprite_Cannon_Alpha_Bar, EF_GLOW_Cannon_On, OB_ON_Cannon_Coldtime, Label_Cannon_Coldtime, shownColdtime);
    }

    private GameData? Record => DataManager.In(World)?.gameData;

    private static T? At<T>(T?[] slots, int i) where T : class => i < slots.Length ? slots[i] : null;
}
