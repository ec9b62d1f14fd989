namespace TankIdle.Game.Data;

/// <summary>The words the rules append to their texts; the language texts replace them.</summary>
public sealed partial class DataBaseScript
{
    public string String_Sec = "Sec";
    public string String_Boss = "Boss";
    public string String_Stage = "Stage";
}
