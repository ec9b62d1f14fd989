namespace TankIdle.Game.Data.Equipment;

/// <summary>Which ticket material a draw of an equipment type takes, and how many per draw (<c>DrawTicketData</c>).</summary>
public sealed partial class Database_Eq_Manager
{
    public int[] Get_Box_Index_by_Eq_Type_Draw(int type) => type switch
    {
        17 => [105, 10],
        3 => [101, 1],
        1 => [102, 1],
        _ => [101, 1],
    };

    public int[] Get_Box_Index_by_Eq_Type_Draw_Normal(int type) => type == 17 ? [104, 100] : [101, 1];
}
