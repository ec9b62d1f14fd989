// borrowed: the owner's version replaces this file at merge
namespace TankIdle.Game.Data;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// Builds the display name of a mode in the current language texts; a mode not listed is called
    /// "Dungeon".
    /// </summary>
    public string Get_String_Mode_Name(int mode, int stage, bool withStage)
    {
        var t = DataTableManager.Instance!;
        string suffix = withStage ? " - " + stage : "";
        // Modes 2, 5 and 6 leave out the stage even when withStage is true. Mode 2 is empty if
        // text 1066 is missing.
        return mode switch
        {
            0 => t.GetLanguageData(497) + suffix,
            1 => t.GetLanguageData(235) + suffix,
            2 => t.refLanguage.ContainsKey(1066) ? t.GetLanguageData(1066) : "",
            4 => t.GetLanguageData(345) + suffix,
            5 => t.GetLanguageData(1067) + " (Black)",
            6 => t.GetLanguageData(1067) + " (Blue)",
            7 => t.GetLanguageData(1177) + suffix,
            8 => t.GetLanguageData(1175) + suffix,
            3 => t.GetLanguageData(1019) + suffix,
            _ => "Dungeon",
        };
    }
}
