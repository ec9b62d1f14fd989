using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Tables;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Skins;

/// <summary>The special of the selected bullet skin: its condition, its chance and its star, and the range a roll gives.</summary>
public sealed partial class UI_Lobby_Equipment_BulletSkin
{
    /// <summary>The language text of the chance's word in the special's line.</summary>
    public const int Chance_Text = 890;
    /// <summary>The highest rarity a stored special may carry.</summary>
    public const int Max_Special_Rarity = 7;

    public Sprite? Sprite_Icon_Sp, Sprite_Icon_Sp_Star;
    public Label? Label_Sp_Name, Label_Sp_Persent;
    /// <summary>The selection's special: its condition code (0 none) and its rarity.</summary>
    public int Bullet_Skin_Sp_Index, Bullet_Skin_Sp_Rare;
    /// <summary>The special's chance in percent.</summary>
    public float Bullet_Skin_Sp_Value;
    public GameObject? OB_ACTIVE_SP_INDEX, OB_DEACTIVE_SP_INDEX;
    public float Sp_Persent_Min, Sp_Persent_Max = 5;

    /// <summary>The last bad special reported, so that a redraw does not repeat the line.</summary>
    private (int Index, int Code, int Rarity) reported;

    private void SetUI_Special(int index)
    {
        var rules = Rules;
        var d = DataManager.In(World)?.gameData;
        int code = d is null || index >= d.Eq_6_Bullet_Skin_Sp_Index.Length ? 0 : d.Eq_6_Bullet_Skin_Sp_Index[index];
        int rarity = d is null || index >= d.Eq_6_Bullet_Skin_Sp_Rare.Length ? 0 : d.Eq_6_Bullet_Skin_Sp_Rare[index];
        if (code != 0 && !Special_Known(code, rarity))
        {
            Report_Bad_Special(index, code, rarity);
            code = 0;
            rarity = 0;
        }
        Bullet_Skin_Sp_Index = code;
        Bullet_Skin_Sp_Rare = rarity;
        Bullet_Skin_Sp_Value = rules.Get_Bullet_Skin_Sp_Use_Persent_by_Rare(code, rarity);

        bool has = code >= 1;
        Show(OB_ACTIVE_SP_INDEX, has);
        Show(OB_DEACTIVE_SP_INDEX, !has);
        if (has)
        {
            if (Sprite_Icon_Sp is not null) Sprite_Icon_Sp.SpriteName = rules.Get_Sprite_Name_Sp_Condition(code);
            string chance = DataTableManager.In(World)?.GetLanguageData(Chance_Text) ?? "";
            SetText(Label_Sp_Name, rules.Get_Name_Sp_Condition(code) + " (" + chance + " : [99ff00]"
                + Bullet_Skin_Sp_Value.ToString(CultureInfo.InvariantCulture) + "[-]%)");
        }
        if (Sprite_Icon_Sp_Star is not null) Sprite_Icon_Sp_Star.SpriteName = rules.Get_Sprite_Name_Star(rarity, has);

        Sp_Persent_Min = rules.Get_Bullet_Skin_Sp_Use_Persent_by_Rare(code, 1);
        Sp_Persent_Max = rules.Get_Bullet_Skin_Sp_Use_Persent_by_Rare(code, 5);
        SetText(Label_Sp_Persent, Sp_Persent_Min.ToString(CultureInfo.InvariantCulture) + "~"
            + Sp_Persent_Max.ToString(CultureInfo.InvariantCulture) + "%");
    }

    /// <summary>Whether a stored special names a condition the tables hold, with a rarity of 1 to 7.</summary>
    private bool Special_Known(int code, int rarity) =>
        code >= 1 && rarity is >= 1 and <= Max_Special_Rarity
        && DataTableManager.In(World) is { } tables && tables.refCondition.ContainsKey(code);

    private void Report_Bad_Special(int index, int code, int rarity)
    {
        if (reported == (index, code, rarity)) return;
        reported = (index, code, rarity);
        World.Log.Warn(string.Create(CultureInfo.InvariantCulture,
            $"bullet skin {index}: the stored special {code} of rarity {rarity} is no condition of the tables; it is shown as none until a roll replaces it"));
    }
}
