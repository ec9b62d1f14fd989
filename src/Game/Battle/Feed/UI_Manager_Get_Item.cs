using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Widgets.Timed;

namespace TankIdle.Game.Battle.Feed;

/// <summary>
/// The pickup feed of both battles: the last three items picked up, newest on line 0, each its icon
/// in its rarity's glow and "+n"; it empties <see cref="Time_Stream"/> seconds after the last pickup.
/// And the flash of a cannon's skill shot on its slot of the battle's cannon strip.
/// </summary>
public sealed class UI_Manager_Get_Item : SceneService<UI_Manager_Get_Item>
{
    public const int Lines = 3;

    public int[] Index_Get_Item = new int[Lines], Num_Get_Item = new int[Lines], Type_Get_Item = new int[Lines], Rare_Get_Item = new int[Lines];
    public GameObject?[] OB_GET_ITEMS_UI = new GameObject?[Lines];
    public Sprite?[] Sprite_Get_Item = new Sprite?[Lines], Sprite_Get_Item_Equipmnet = new Sprite?[Lines], Sprite_Get_Item_Glow = new Sprite?[Lines];
    public Label?[] Label_Get_Item = new Label?[Lines];
    public Sprite?[] Sprite_Alpha = new Sprite?[Lines];
    public Tween?[] Tween_Alpha = new Tween?[Lines];
    public float Time_Stream = 5f, Time_Stream_Down = 5f;
    public bool Bool_Streaming;
    /// <summary>The battle's cannon slots, 0 to 4.</summary>
    public UI_MOVE?[] UI_MOVE_CANNONS = [];
    /// <summary>Effect templates; 0 is the flash of a skill shot.</summary>
    public string[] FX_UI_2D_UPGRADE = [];

    private readonly RangeGuard guard = new(nameof(UI_Manager_Get_Item));
    /// <summary>"+n" texts made once each, so a steady battle's pickups write no new strings.</summary>
    private readonly Dictionary<int, string> countTexts = new();

    protected override void Start() => Reset_Data();

    protected override void Update()
    {
        if (!Bool_Streaming) return;
        if (Time_Stream_Down > 0)
        {
            Time_Stream_Down -= Time.DeltaTime;
            return;
        }
        Bool_Streaming = false;
        Reset_Data();
    }

    /// <summary>Every line empty and hidden.</summary>
    public void Reset_Data()
    {
        for (int i = 0; i < Lines; i++)
        {
            Index_Get_Item[i] = 0;
            Num_Get_Item[i] = 0;
            Type_Get_Item[i] = 0;
            Rare_Get_Item[i] = 1;
            OB_GET_ITEMS_UI[i]?.SetActive(false);
        }
    }

    /// <summary>A pickup of <paramref name="n"/> of item (<paramref name="type"/>, <paramref name="index"/>) goes on line 0; the others move down.</summary>
    public void Get_Item(int type, int index, int n)
    {
        Report();
        for (int i = Lines - 1; i > 0; i--)
        {
            Index_Get_Item[i] = Index_Get_Item[i - 1];
            Num_Get_Item[i] = Num_Get_Item[i - 1];
            Type_Get_Item[i] = Type_Get_Item[i - 1];
            Rare_Get_Item[i] = Rare_Get_Item[i - 1];
        }
        var rules = DataBaseScript.In(World);
        Index_Get_Item[0] = index;
        Num_Get_Item[0] = n;
        Type_Get_Item[0] = type;
        Rare_Get_Item[0] = rules is null ? 1 : Material_Rarity(rules, index);
        for (int i = 0; i < Lines; i++) Draw_Line(i, rules);
        Bool_Streaming = true;
        Time_Stream_Down = Time_Stream;
    }

    /// <summary>The rarity of a material; an index without a row counts as the lowest.</summary>
    private int Material_Rarity(DataBaseScript rules, int index)
    {
        if (index <= 0) return 1;
        if (DataTableManager.In(World)?.refMaterial.ContainsKey(index) == true) return rules.Get_Rare_Material(index);
        guard.Note(World.Log, "material", index, "has no row");
        return 1;
    }

    private void Draw_Line(int i, DataBaseScript? rules)
    {
        var line = OB_GET_ITEMS_UI[i];
        line?.SetActive(false);
        if (Index_Get_Item[i] == 0) return;
        line?.SetActive(true);
        int type = Type_Get_Item[i];
        string sprite = Sprite_Of(type, Index_Get_Item[i]);
        if (Sprite_Get_Item[i] is { } material)
        {
            material.SpriteName = sprite;
            material.Enabled = type == 0;
        }
        if (Sprite_Get_Item_Equipmnet[i] is { } equipment)
        {
            equipment.SpriteName = sprite;
            equipment.Enabled = type != 0;
        }
        if (Sprite_Get_Item_Glow[i] is { } glow && rules is not null) glow.Color = rules.Get_Color_By_Star(Rare_Get_Item[i]);
        if (Label_Get_Item[i] is { } label) label.Text = Count_Text(Num_Get_Item[i]);
        if (Sprite_Alpha[i] is { } fade) fade.Alpha = 1;
        if (Tween_Alpha[i] is { } tween)
        {
            tween.Enabled = true;
            tween.Restart();
        }
    }

    private string Count_Text(int n)
    {
        if (countTexts.TryGetValue(n, out var text)) return text;
        text = "+" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (countTexts.Count < 4096) countTexts[n] = text;
        return text;
    }

    /// <summary>The picture names, made once each.</summary>
    private readonly Dictionary<(int, int), string> spriteNames = new();

    private string Sprite_Of(int type, int index)
    {
        if (spriteNames.TryGetValue((type, index), out var name)) return name;
        name = get_string_index_item(type, index);
        if (spriteNames.Count < 4096) spriteNames[(type, index)] = name;
        return name;
    }

    /// <summary>A material's picture for type 0, an equipment's for any other type.</summary>
    public string get_string_index_item(int type, int index)
    {
        if (type == 0) return DataBaseScript.In(World)?.Get_Item_Sprite_Name(0, index) ?? "";
        return Database_Eq_Manager.In(World)?.Get_Eq_Sprite_Name(type, index) ?? "";
    }

    /// <summary>A cannon's skill shot: its strip slot pops (when asked) and flashes.</summary>
    public void TOEFFECT_CANNON_SKILL(int slot, bool pop)
    {
        Report();
        if (!guard.Holds(World.Log, "cannon slot", slot, UI_MOVE_CANNONS.Length) || UI_MOVE_CANNONS[slot] is not { IsAlive: true } anchor) return;
        if (pop) anchor.StarAnimation();
        MAKE_UI_EF_CANNON(slot, 0);
    }

    public void MAKE_UI_EF_CANNON(int slot, int effect)
    {
        if (!guard.Holds(World.Log, "cannon slot", slot, UI_MOVE_CANNONS.Length) || UI_MOVE_CANNONS[slot] is not { IsAlive: true } anchor) return;
        if (!guard.Holds(World.Log, "effect", effect, FX_UI_2D_UPGRADE.Length) || FX_UI_2D_UPGRADE[effect] is not { Length: > 0 } template) return;
        EffectSpawn.Under(anchor.Transform, template);
    }
}
