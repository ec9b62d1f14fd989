namespace TankIdle.Game.Data.Rules;

/// <summary>The words the rules append to their texts; the language texts replace them.</summary>
public sealed partial class DataBaseScript
{
    public string String_Sec = "Sec";
    public string String_Boss = "Boss";
    public string String_Stage = "Stage";

    /// <summary>Takes the three words from the language texts in the player's language now.</summary>
    public void Set_Language_Text()
    {
        var tables = Tables;
        String_Sec = tables.GetLanguageData(250);
        String_Boss = tables.GetLanguageData(227);
        String_Stage = tables.GetLanguageData(573);
    }
}
