// borrowed: the owner's version replaces this file at merge
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>The battle scenes' bank of templates and maker of pickups, numbers, words and effects.</summary>
public class ItemManager : Behaviour
{
    public static ItemManager? instance;

    public string? Item_Gold, Item_Material, Item_Monster_Soul;
    public string?[] Sprite_Damage = new string?[4];
    public string?[] Sprite_Condition = new string?[50];
    public string?[] Sprite_ETCS = new string?[5];
    public string?[] FX_HIT_ETC = new string?[6];
    public string?[] FX_HIT_CONDITION = new string?[50];
    public string?[] FX_PING_CHARGE = new string?[4];
    public string?[] OB_FX_POWERSHOT = new string?[4];
    public string?[] OB_GUNFIRE_CANNON = new string?[4];
    public string? OB_DUST_POWRESHOT, FX_HIT_DUST_BACK, FX_PING_PASSIVE, FX_OB_TRAP, OB_CONDITION;
    public string?[] OB_ENEMY_BUFF_SKILL = new string?[8];
    public string?[] Sprite_Zom_Shield = new string?[8];
    public string?[] FX_DESTORY_SHIELD = new string?[8];
    public string?[] OB_CANNON = new string?[200];

    public static ItemManager? In(World world) =>
        instance is { IsAlive: true } m && m.World == world ? m : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private GameObject? Make(string?[] bank, int index, Vector2 position) =>
        index >= 0 && index < bank.Length ? Make(bank[index], position) : null;

    private GameObject? Make(string? template, Vector2 position)
    {
        if (template is null) return null;
        var made = World.Instantiate(template, position);
        made.Transform.Rotation = Transform.Rotation;
        return made;
    }

    private bool TextsOff => World.Settings.GetInt("texton1") != 0;

    public void Make_Gold_Drop(int gold, Vector2 position) => Make(Item_Gold, position)?.SendMessage("Set_Gold", gold, false);
    public void Make_Material_Drop(int index, int count, Vector2 position) => Make(Item_Material, position)?.SendMessage("Set_Material", new[] { index, count }, false);
    public void Make_Monster_Soul_Drop(int monster, int count, Vector2 position) => Make(Item_Monster_Soul, position)?.SendMessage("Set_Soul", new[] { monster, count }, false);

    public void Make_Damage_Text(float damage, Vector2 position, int kind)
    {
        if (!TextsOff) Make(Sprite_Damage, kind, position)?.SendMessage("SetTextData", (int)damage, false);
    }

    public void Make_Damage_Text_Condition(float value, Vector2 position, int code)
    {
        if (!TextsOff) Make(Sprite_Condition, code, position)?.SendMessage("SetTextData", (int)value, false);
    }

    public void Make_Etc_Text(Vector2 position, int index)
    {
        if (!TextsOff) Make(Sprite_ETCS, index, position);
    }

    public void Make_Fx_Hit_Etc(Vector2 position, int index, bool mirrored)
    {
        var fx = Make(FX_HIT_ETC, index, position);
        if (fx is not null && mirrored) fx.Transform.LocalScale = new Vector2(-1, 1);
    }

    public void Make_Fx_Hit_Condition(Vector2 position, int code) => Make(FX_HIT_CONDITION, code, position);
    public void Make_FX_Ping_Charge(Vector2 position, int index) => Make(FX_PING_CHARGE, index, position);

    public void Make_Fx_POWERSHOT(Vector2 position, int index, bool player) => Mirror(Make(OB_FX_POWERSHOT, index, position), player);
    public void Make_Fx_DUST_POWERSHOT(Vector2 position, bool player) => Mirror(Make(OB_DUST_POWRESHOT, position), player);
    public void Make_Fx_GUNFIRE_CANNON(Vector2 position, int index, bool player) => Mirror(Make(OB_GUNFIRE_CANNON, index, position), player);

    private static void Mirror(GameObject? made, bool player)
    {
        if (made is not null && !player) made.Transform.LocalScale = new Vector2(-1, 1);
    }
}

/// <summary>Hit sounds.</summary>
public class EffectManager_Hit : Behaviour
{
    public static EffectManager_Hit? instance;
    protected override void Start() => instance = this;
    public void AudioPlay_HIT(int index) { }
    public void AudioPlay_HIT_BLOCK() { }
    public void AudioPlay_HIT_SHIELD() { }
    public void AudioPlay_HIT_MISS() { }
    public void AudioPlay_HIT_BREAK() { }
}

/// <summary>Floating texts over the battle.</summary>
public class EFUI_Manager : Behaviour
{
    public static EFUI_Manager? instance;
    protected override void Awake() => instance = this;
    public void Make_UI_TEXT_by_sp(int code, Vector2 position) { }
}

/// <summary>A level shown in sprite digits.</summary>
public class Img_Level : Behaviour
{
    public int Shown;
    public void SetTextData_Lv(int level) => Shown = level;
}

/// <summary>A tank model: shot points, cannon point, turret animator.</summary>
public class Tank_In : Behaviour
{
    public Transform[] Pos_Shot = [];
    public Transform? Pos_Cannon;
    public Animator? ANI_TANK_TOP;
    public void HIT() { }
}

/// <summary>The enemy's model holder: its picture or tank model, hit flash and turret animation.</summary>
public class Monster_In : Behaviour
{
    public int Monster_Type;
    public int Monster_Index = 1;
    public Sprite?[] Monster_Sprite = [];
    public Tank_In?[] Tank_Scripts = [];

    public void Set_Monster(int index)
    {
        Monster_Index = index;
        if (Monster_Type == 0)
            for (int i = 0; i < Monster_Sprite.Length; i++) Monster_Sprite[i]?.GameObject.SetActive(i == index);
        else if (Monster_Type == 1)
            for (int i = 0; i < Tank_Scripts.Length; i++) Tank_Scripts[i]?.GameObject.SetActive(i == index);
    }

    public Tank_In? ShownTank => Monster_Index >= 0 && Monster_Index < Tank_Scripts.Length ? Tank_Scripts[Monster_Index] : null;

    public void HIT() { }

    public void ATTACK()
    {
        if (Monster_Type == 1) ShownTank?.ANI_TANK_TOP?.SetTrigger("attack");
    }
}

/// <summary>An egg's crack display.</summary>
public class Crack_In : Behaviour
{
    public Enemy_InGame? Parents_Zombie;
    public void SETCRACK(float value, bool hit) { }
}
