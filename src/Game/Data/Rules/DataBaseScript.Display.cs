namespace TankIdle.Game.Data.Rules;

/// <summary>Small display and timing rules.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>Seconds after a cloud load before the options offer the next one.</summary>
    public float Get_Delay_Time_Cloud() => 120f;

    /// <summary>A percent kept in hundredths of a percent, as a percent.</summary>
    public float Persent_10000_to_100(int percent) => percent * 0.01f;

    /// <summary>The size class of a dropped pile: below 100 → 0, below 1000 → 1, below 10000 → 2, below 100000 → 3, else 4.</summary>
    public int Get_Item_Object_Index_by_Item_Number(int amount) => amount switch
    {
        < 100 => 0,
        < 1000 => 1,
        < 10000 => 2,
        < 100000 => 3,
        _ => 4,
    };
}
