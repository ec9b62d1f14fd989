using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Drops;

/// <summary>
/// The battle scenes' bank of object templates and the one maker of pickups, damage numbers,
/// floating words and most hit and gun effects. Every bank is scene content: template names
/// (empty for none), indexed as their comments say. It publishes itself in <see cref="instance"/>
/// when it wakes, so it must be created before the tank and the enemies. Its makers keep no
/// state apart from the one live fire-wait dust; the numbers, words and commonest effects they
/// show are woken from the battle pool.
/// </summary>
public sealed partial class ItemManager : Published<ItemManager>
{

    // Pickups (their own behaviour is the pickups')
    public string Item_Gold = "", Item_Etc = "", Item_Material = "", Item_Monster_Soul = "", Item_Eq = "";
    public string Item_Lobby_Drone = "", Item_Lobby_Drone_Breakable = "";
    /// <summary>Sprite names by material index: a material pickup's icon.</summary>
    public string[] Sprite_Materials = [];
    /// <summary>Element 6: the mark made where a material pickup is collected.</summary>
    public string[] Sprite_Number = [];

    // Numbers and words, by HitKind, by ConditionCode, by HitEtcIndex and by ItemType
    public string[] Sprite_Damage = [], Sprite_Damage_K = [], Sprite_Damage_M = [];
    public string[] Sprite_Condition = [], Sprite_Condition_k = [], Sprite_Condition_M = [];
    public string[] Sprite_ETCS = [];
    public string[] Sprite_Txt_Item_Etc = [];

    // Effects by index
    public string[] FX_HIT_ETC = [], FX_HIT_CONDITION = [], FX_HIT_GLOW = [], FX_GET = [], FX_PING_CHARGE = [];
    public string[] OB_FX_POWERSHOT = [], OB_GUNFIRE_CANNON = [], OB_CANNON_EMPTY = [];
    public string OB_DUST_POWRESHOT = "", FX_SHELL_DUST = "", FX_WAIT_FIRE_DUST = "", FX_White_Black_White = "";
    public string FX_HIT_DUST_BACK = "", FX_PING_PASSIVE = "", FX_OB_TRAP = "", OB_CONDITION = "";
    public string[] OB_ENEMY_BUFF_SKILL = [];

    // Shields by kind: sprite names and break effects
    public string[] Sprite_Zom_Shield = [], FX_DESTORY_SHIELD = [];

    // The tank's side and the dungeon's bosses
    public string FX_PING_CANNON = "", FX_BUFF_ULT = "", FX_DEATH_TANK = "";
    /// <summary>By bullet index, bullet-skin index, muzzle-flash index, soldier id and cannon index.</summary>
    public string[] OB_BIM = [], OB_BIM_SKIN = [], OB_GUNFIRE = [], OB_BIM_SOLIDER = [], OB_CANNON = [];
    public string[] OB_ZOMBIE_BOSS_ALL = [], OB_ENEMY_TANK_ALL = [], OB_EGG_BOSS = [], OB_ORB_DEFENSE_BOSS = [], OB_ORB_MISS_BOSS = [];
    public string FX_BOSS_WARNING = "", FX_BOSS_GROUND_HIT = "", FX_LVUP = "";

    /// <summary>The fire-wait dust alive now, if any.</summary>
    public GameObject? OB_INS_FX_FIRE_WAIT;

    /// <summary>The template's object at a point with the spawner's rotation; null when the bank has no entry.</summary>
    private GameObject? Make(string template, Vector2 position)
    {
        if (string.IsNullOrEmpty(template)) return null;
        var go = World.Instantiate(template, position);
        go.Transform.Rotation = Transform.Rotation;
        return go;
    }

    private GameObject? Make(string[] bank, int index, Vector2 position) => Make(Entry(bank, index), position);

    /// <summary>
    /// Like <see cref="Make"/>, but woken from the battle pool when one has finished: the numbers and
    /// words, and the effects of every miss, block, shrugged-off hit and collected pickup. A template
    /// that hands itself back when done is reused; any other is made once per call.
    /// </summary>
    private GameObject? Reused(string template, Vector2 position) =>
        template.Length == 0 ? null : BattlePool.Of(World).Spawn(template, position, Transform.Rotation);

    private GameObject? Reused(string[] bank, int index, Vector2 position) => Reused(Entry(bank, index), position);

    private static string Entry(string[] bank, int index) =>
        (uint)index < (uint)bank.Length ? bank[index] ?? "" : "";

    /// <summary>Stored options are 0 by default: "texton1" not 0 turns damage numbers and words off.</summary>
    private bool TextsOff => World.Settings.GetInt(SettingKeys.DamageTextsOff) != 0;
}
