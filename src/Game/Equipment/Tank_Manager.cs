using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Equipment.Frames;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment;

/// <summary>
/// The tank information panel: what the player has equipped (tank, bullet, drone, five cannons,
/// five passive skills, best adventurer), the combat figures, the lifetime totals and the ultimate
/// and tank-skill bonuses. It keeps nothing of its own: every redraw reads the save record and the
/// rules, when the panel first shows and after every save of the record.
/// </summary>
public sealed partial class Tank_Manager : Published<Tank_Manager>
{
    /// <summary>The language text of the power caption.</summary>
    public const int Power_Caption_Text = 714;

    public int Equiped_Tank = 1, Equiped_Bullet, Equiped_Drone;
    public int[] Equiped_Cannon = new int[5], Equiped_Skill = new int[5];
    public int Equiped_Adv;
    public int Total_Damage_, Total_Default_Damage_, Total_Perup_Damage_;

    public Frame_Cannon?[] Infor_Frame_Cannon = [], Frame_Cannon_Bot = [];
    public Frame_Skill?[] Frame_Skill_Bot = [];
    public Sprite? Sprite_Equiped_Tank, Sprite_Icon_Tank, Sprite_Icon_Bullet, Sprite_Icon_Drones;
    public Sprite?[] Sprite_Icon_Cannons = [];

    /// <summary>The figure block; <see cref="Figures2"/> is its second copy, with the same texts.</summary>
    public FigureLabels Figures = new(), Figures2 = new();

    public Label? Label_Infor_KillEnemy, Label_Infor_KillEnemy_Boss, Label_Infor_Stage_Clear, Label_Infor_Draw, Label_Infor_PlayTime;
    public Label? Label_Adv;
    public Label? Label_A_Skill_Coldtime, Label_A_Skill_Duration, Label_A_Skill_Damage_up, Label_A_Skill_Cri_Per_Up, Label_A_Skill_Cri_Dam_Up;
    public Label? Label_Tank_Skill_Damup_Plus, Label_Tank_Skill_Damup_Persent, Label_Tank_Skill_Cri_Damup_Persent, Label_Tank_Skill_ChargeSpeed_Up;

    /// <summary>Raised after each redraw, with the operation's name.</summary>
    public event Action<string>? Called;

    protected override void Start() => SetUI_Infor();

    /// <summary>Redraws the whole panel from the save record and the rules.</summary>
    public void SetUI_Infor()
    {
        if (DataBaseScript.In(World) is { } rules && Database_Eq_Manager.In(World) is { } registry && DataManager.Exists)
            Draw(DataManager.Instance.gameData, rules, registry);
        Called?.Invoke(nameof(Tank_Manager) + "." + nameof(SetUI_Infor));
    }

    private void Draw(GameData d, DataBaseScript rules, Database_Eq_Manager registry)
    {
        Equiped_Tank = d.Equiped_Tank < 2 ? 1 : d.Equiped_Tank;
        Equiped_Bullet = d.Equiped_Bullet;
        Equiped_Drone = d.Equiped_Drone;
        Equiped_Adv = rules.Check_Best_Adv_Index();
        for (int i = 0; i < Equiped_Cannon.Length; i++)
        {
            Equiped_Cannon[i] = i < d.Equiped_Cannon.Length ? d.Equiped_Cannon[i] : 0;
            Equiped_Skill[i] = i < d.Equiped_Skill.Length ? d.Equiped_Skill[i] : 0;
            if (i < Infor_Frame_Cannon.Length) Infor_Frame_Cannon[i]?.SetUI_Cannon(Equiped_Cannon[i]);
            if (i < Frame_Cannon_Bot.Length) Frame_Cannon_Bot[i]?.SetUI_Cannon(Equiped_Cannon[i]);
            if (i < Frame_Skill_Bot.Length) Frame_Skill_Bot[i]?.SetUI_Skill(Equiped_Skill[i]);
        }
        SetSprite(Sprite_Equiped_Tank, registry.Get_Eq_Sprite_Name(EquipmentType.Tank, Equiped_Tank));

        Total_Damage_ = rules.Get_Total_Damage_End();
        Total_Default_Damage_ = rules.Get_Total_Damage_Default();
        Total_Perup_Damage_ = (int)rules.Get_Total_Damage_Per_Up();
        string power = (DataTableManager.In(World)?.GetLanguageData(Power_Caption_Text) ?? "") + " : "
            + rules.Get_String_Number_Gold(rules.Get_Total_Power_End());
        string damage = Damage_Text(rules.Get_String_Number_Gold(Total_Damage_), rules.Get_String_Number_Gold(Total_Default_Damage_),
            Total_Perup_Damage_);
        Figures.Set(rules, power, damage);
        Figures2.Set(rules, power, damage);

        SetText(Label_Infor_KillEnemy, rules.Get_String_Number_Gold(d.Infor_Total_KillMonster));
        SetText(Label_Infor_KillEnemy_Boss, rules.Get_String_Number_Gold(d.Infor_Total_Kill_Boss));
        SetText(Label_Infor_Stage_Clear, rules.Get_String_Number_Gold(d.Infor_Total_ClearNumber));
        SetText(Label_Infor_Draw, rules.Get_String_Number_Gold(d.Infor_Total_Draw_Eq));
        SetText(Label_Infor_PlayTime, rules.SecondToTime_3(Seconds(d.Infor_Total_PlayTime)));

        SetSprite(Sprite_Icon_Tank, registry.Get_Eq_Sprite_Name(EquipmentType.Tank, Equiped_Tank));
        SetSprite(Sprite_Icon_Bullet, registry.Get_Eq_Sprite_Name(EquipmentType.Bullet, Equiped_Bullet));
        SetSprite(Sprite_Icon_Drones, registry.Get_Eq_Sprite_Name(EquipmentType.Drone, Equiped_Drone));
        for (int i = 0; i < Sprite_Icon_Cannons.Length && i < Equiped_Cannon.Length; i++)
            SetSprite(Sprite_Icon_Cannons[i], registry.Get_Eq_Sprite_Name(EquipmentType.Cannon, Equiped_Cannon[i]));

        SetText(Label_Adv, rules.Get_String_Advanturer_Grade(Equiped_Adv));
        // The grade's colour, lifted where it would not read on the panel.
        if (Label_Adv is not null) Label_Adv.Color = ReadableTint.Lifted(rules.Get_Color_Advanturer_Grade(Equiped_Adv), ReadableTint.OnPanel);

        var u = rules.Get_Total_Ult_Data_End();
        SetText(Label_A_Skill_Coldtime, F(u[0]));
        SetText(Label_A_Skill_Duration, F(u[1]) + rules.String_Sec);
        SetText(Label_A_Skill_Damage_up, "+" + F(u[2] * 10) + "%");
        SetText(Label_A_Skill_Cri_Per_Up, "+" + F(u[3]) + "%");
        SetText(Label_A_Skill_Cri_Dam_Up, "+" + F(u[4] * 10) + "%");

        SetText(Label_Tank_Skill_Damup_Plus, "+" + F(rules.Get_Total_Tank_Skill_Static_Dam()));
        SetText(Label_Tank_Skill_Damup_Persent, "+" + F(rules.Get_Total_Tank_Skill_Dam_Per_up()) + "%");
        SetText(Label_Tank_Skill_Cri_Damup_Persent, "+" + F(rules.Get_Total_Tank_Skill_Cri_Dam_up()) + "%");
        SetText(Label_Tank_Skill_ChargeSpeed_Up, "+" + F(rules.Get_Total_Tank_Skill_Charge_Speed()) + "%");
    }

    /// <summary>The damage line: the total in green, then the base damage and the damage percent it is raised by.</summary>
    public static string Damage_Text(string total, string @base, int percent) =>
        "[99ff00]" + total + "[-] (" + @base + "+" + percent.ToString(CultureInfo.CurrentCulture) + "%)";

    /// <summary>A fractional number in general form, with no trailing zeros (12.5, 1200).</summary>
    public static string F(float value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>The stored play time as whole seconds, held inside the range of a whole number.</summary>
    private static int Seconds(double stored) => stored >= int.MaxValue ? int.MaxValue : stored <= 0 || double.IsNaN(stored) ? 0 : (int)stored;

    private static void SetSprite(Sprite? sprite, string name)
    {
        if (sprite is not null && sprite.SpriteName != name) sprite.SpriteName = name;
    }
}
