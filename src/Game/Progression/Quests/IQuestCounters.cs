namespace TankIdle.Game.Progression.Quests;

/// <summary>
/// The quest counters of the save record, by the record's own member names, and the player level
/// that gates them. The record implements these members explicitly over its fields.
/// </summary>
public interface IQuestCounters
{
    int playerLevel { get; }

    double Infor_Total_KillMonster { get; set; }
    double Infor_Total_Kill_Boss { get; set; }
    double Infor_Total_ClearNumber { get; set; }
    double Infor_Total_ViewVideo { get; set; }
    double Infor_Total_Upgradeo_Bullet { get; set; }
    double Infor_Total_Upgradeo_Eq { get; set; }
    double Infor_Total_Draw_Eq { get; set; }

    int Infor_KillMonster { get; set; }
    int Infor_Kill_Boss { get; set; }
    int Infor_ClearNumber { get; set; }
    int Infor_ViewVideo { get; set; }
    int Infor_Upgradeo_Bullet { get; set; }
    int Infor_Upgradeo_Eq { get; set; }
    int Infor_Draw_Eq { get; set; }
    double Infor_Craft_Eq { get; set; }

    /// <summary>Daily-quest counters by daily quest number (1..7 used).</summary>
    int[] Quest_Daily_Value { get; }
    /// <summary>Fast-quest counters by fast quest type (1..4 used).</summary>
    int[] Fast_Quest_Now_Value { get; }
}
