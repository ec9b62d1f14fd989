// borrowed: the owner's version replaces this file at merge
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>The battle scenes' bank of templates and maker of effects and texts (the parts the tank and pickups call).</summary>
public sealed class ItemManager : Behaviour
{
    /// <summary>
    /// Set by whichever manager awoke last; In checks that it is alive and belongs to the asking
    /// world before handing it out.
    /// </summary>
    public static ItemManager? instance;

    public string[] Sprite_Materials = [];
    public string[] Sprite_Number = [];
    public string[] Sprite_Txt_Item_Etc = [];
    public string[] FX_GET = [];
    public string OB_DUST_POWRESHOT = "", FX_WAIT_FIRE_DUST = "";
    public string[] OB_BIM = [], OB_BIM_SKIN = [], OB_GUNFIRE = [], OB_CANNON = [];
    /// <summary>
    /// The last waiting effect made; while it lives, Make_FX_Fire_Waiting makes no second one.
    /// </summary>
    public GameObject? OB_INS_FX_FIRE_WAIT;

    public static ItemManager? In(World world) =>
        instance is { IsAlive: true } m && m.World == world ? m : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // If a newer manager has already taken the place, destroying this one must not clear it.
        if (instance == this) instance = null;
    }

    private GameObject? Make(string template, Vector2 position)
    {
        // An empty name means no effect: nothing is made and the caller gets null.
        if (string.IsNullOrEmpty(template)) return null;
        var go = World.Instantiate(template, position);
        go.Transform.Rotation = Transform.Rotation;
        return go;
    }

    /// <summary>
    /// The cast turns a negative index into a huge one (-1 becomes 4294967295), so one comparison
    /// rejects both ends. A bad index or null entry gives "", which Make skips.
    /// </summary>
    private static string Entry(string[] bank, int index) => (uint)index < (uint)bank.Length ? bank[index] ?? "" : "";

    public void Make_Fx_DUST_POWERSHOT(Vector2 position, bool player)
    {
        var made = Make(OB_DUST_POWRESHOT, position);
        // Mirrors the dust along x for a shooter other than the player; this replaces the
        // template's own local scale.
        if (made is not null && !player) made.Transform.LocalScale = new Vector2(-1, 1);
    }

    public void Make_FX_Fire_Waiting(Vector2 position)
    {
        if (OB_INS_FX_FIRE_WAIT is { IsAlive: true }) return;
        OB_INS_FX_FIRE_WAIT = Make(FX_WAIT_FIRE_DUST, position);
    }

    public void Make_FX_Get(Vector2 position, int index) => Make(Entry(FX_GET, index), position);

    /// <summary>
    /// The count reaches the text by method name, so renaming SetTextData on the receiver breaks
    /// this without a compile error.
    /// </summary>
    public void Make_Get_Item_Etc_Text(int itemType, int count, Vector2 position) =>
        Make(Entry(Sprite_Txt_Item_Etc, itemType), position)?.SendMessage("SetTextData", count);
}

/// <summary>The pick-up sounds by item type.</summary>
public sealed class EffectManager_Get : Behaviour
{
    public static EffectManager_Get? instance;

    public string[] SFX_GET_ITEM = [];

    /// <summary>
    /// Set in Start, not Awake, so In can return null until this has started.
    /// </summary>
    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void AudioPlay_GET_ITEM(int itemType)
    {
        // A type outside the bank, negative ones included, or an empty name plays nothing.
        if ((uint)itemType < (uint)SFX_GET_ITEM.Length && SFX_GET_ITEM[itemType].Length > 0) World.Audio.PlayOneShot(SFX_GET_ITEM[itemType]);
    }

    public static EffectManager_Get? In(World world) =>
        instance is { IsAlive: true } m && m.World == world ? m : null;
}

/// <summary>A level plate drawn with sprite digits.</summary>
public sealed class Img_Level : Behaviour
{
    public int Shown;

    public void SetTextData_Lv(int number) => Shown = number;
}
