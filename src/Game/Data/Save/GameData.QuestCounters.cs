/*
 * Lets quest code reach the record's counters through IQuestCounters instead of the whole
 * GameData. The members forward to the public fields of the same names, so there is no second copy
 * and a count made through the interface is in the record at once. The counters can be read and
 * set, while the level and the two arrays have getters only.
 */
using TankIdle.Game.Progression.Quests;

namespace TankIdle.Game.Data.Save;

/// <summary>The record is where the quest counters count.</summary>
public sealed partial class GameData : IQuestCounters
{
    int IQuestCounters.playerLevel => playerLevel;
    /// <summary>
    /// A field cannot implement an interface property, hence the explicit forwarding. Inside the
    /// accessors the bare name means the field, so the property does not call itself.
    /// </summary>
    double IQuestCounters.Infor_Total_KillMonster { get => Infor_Total_KillMonster; set => Infor_Total_KillMonster = value; }
    double IQuestCounters.Infor_Total_Kill_Boss { get => Infor_Total_Kill_Boss; set => Infor_Total_Kill_Boss = value; }
    double IQuestCounters.Infor_Total_ClearNumber { get => Infor_Total_ClearNumber; set => Infor_Total_ClearNumber = value; }
    double IQuestCounters.Infor_Total_ViewVideo { get => Infor_Total_ViewVideo; set => Infor_Total_ViewVideo = value; }
    double IQuestCounters.Infor_Total_Upgradeo_Bullet { get => Infor_Total_Upgradeo_Bullet; set => Infor_Total_Upgradeo_Bullet = value; }
    double IQuestCounters.Infor_Total_Upgradeo_Eq { get => Infor_Total_Upgradeo_Eq; set => Infor_Total_Upgradeo_Eq = value; }
    double IQuestCounters.Infor_Total_Draw_Eq { get => Infor_Total_Draw_Eq; set => Infor_Total_Draw_Eq = value; }
    int IQuestCounters.Infor_KillMonster { get => Infor_KillMonster; set => Infor_KillMonster = value; }
    int IQuestCounters.Infor_Kill_Boss { get => Infor_Kill_Boss; set => Infor_Kill_Boss = value; }
    int IQuestCounters.Infor_ClearNumber { get => Infor_ClearNumber; set => Infor_ClearNumber = value; }
    int IQuestCounters.Infor_ViewVideo { get => Infor_ViewVideo; set => Infor_ViewVideo = value; }
    int IQuestCounters.Infor_Upgradeo_Bullet { get => Infor_Upgradeo_Bullet; set => Infor_Upgradeo_Bullet = value; }
    int IQuestCounters.Infor_Upgradeo_Eq { get => Infor_Upgradeo_Eq; set => Infor_Upgradeo_Eq = value; }
    int IQuestCounters.Infor_Draw_Eq { get => Infor_Draw_Eq; set => Infor_Draw_Eq = value; }
    double IQuestCounters.Infor_Craft_Eq { get => Infor_Craft_Eq; set => Infor_Craft_Eq = value; }
    /// <summary>
    /// Returns the live array, so element writes land in the record. Loading or normalising can put
    /// another array in the field, so fetch it again rather than keep a reference.
    /// </summary>
    int[] IQuestCounters.Quest_Daily_Value => Quest_Daily_Value;
    int[] IQuestCounters.Fast_Quest_Now_Value => Fast_Quest_Now_Value;
}
