using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Data.Rules;

/// <summary>Names, boss sprites, last stages and first-visit tutorials of the game modes.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>The last stage of a mode: 1 for the wave modes 2, 5 and 6, else the scene's <see cref="MAX_STAGE"/>.</summary>
    public int Get_Max_Stage(int mode) => mode is 2 or 5 or 6 ? 1 : MAX_STAGE[mode];

    public string Get_Sprite_Name_Boss(int mode, int stage)
    {
        if (mode is 2 or 5 or 6) return "BOSS_M_" + mode;
        int boss = Get_Data_Mode_Stage_Boss_Index(mode, stage);
        if (mode is 3 or 4)
        {
            return Registry.Get_Eq_Sprite_Name(2, boss);
        }
        return "z" + boss;
    }

    public string Get_String_Mode_Name(int mode, int stage, bool withStage)
    {
        var t = Tables;
        string suffix = withStage ? " - " + stage : "";
        if (mode == 3 && withStage) suffix = " (" + stage + "." + Get_String_Advanturer_Grade(stage) + ")";
        return mode switch
        {
            0 => t.GetLanguageData(497) + suffix,
            1 => t.GetLanguageData(235) + suffix,
            2 => t.refLanguage.ContainsKey(1066) ? t.GetLanguageData(1066) : "",
            3 => t.GetLanguageData(1019) + suffix,
            4 => t.GetLanguageData(345) + suffix,
            5 => t.GetLanguageData(1067) + " (Black)",
            6 => t.GetLanguageData(1067) + " (Blue)",
            7 => t.GetLanguageData(1177) + suffix,
            8 => t.GetLanguageData(1175) + suffix,
            _ => "Dungeon",
        };
    }

    /// <summary>For modes 1..6, the mode while it was never cleared (the battle shows its tutorial); else 0.</summary>
    public int Get_Data_Check_Tutorial_InGame(int mode, int stage) =>
        mode is >= 1 and <= 6 && Record.Max_Dungeon_Clear[mode] == 0 ? mode : 0;

    public int Get_Max_Unlocked_Dungeon_m1()
    {
        int best = Record.Max_Dungeon_Clear[1];
        Log.Info("최대 모드1:" + best);
        return best;
    }

    public int Check_Tutorial_Lock() => Record.Max_Dungeon_Clear[0] switch
    {
        >= 20 => 4,
        >= 15 => 3,
        >= 10 => 2,
        >= 5 => 1,
        _ => 0,
    };
}
