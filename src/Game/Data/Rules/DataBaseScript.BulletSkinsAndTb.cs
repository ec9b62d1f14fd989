namespace TankIdle.Game.Data.Rules;

/// <summary>The special ability rolled for a bullet skin (<c>BulletSkinSpecial</c>), and the TB draw, levels and prices.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>The condition codes a bullet skin's special may carry.</summary>
    private static readonly int[] BulletSkinSpecialCodes = [1, 2, 3, 4, 5, 7, 8, 9, 10, 12, 14, 15, 16, 17];

    /// <summary>{condition code, rarity}: a code picked uniformly and the rarity of a normal draw.</summary>
    public int[] Get_Bullet_Skin_Sp_Draw()
    {
        int code = Random_Get_Select_One(BulletSkinSpecialCodes);
        return [code, Get_Draw_Eq_Rare(6, false)];
    }

    /// <summary>The chance in percent that the special triggers on a shot: its rarity.</summary>
    public float Get_Bullet_Skin_Sp_Use_Persent_by_Rare(int code, int rarity) => rarity;

    /// <summary>{material 102, 25}.</summary>
    public int[] Get_Price_Unlock_Bullet_Skin_Sp() => [102, 25];

    /// <summary>The highest TB draw level; a draw at it gains no experience.</summary>
    public const int MaxTbDrawLevel = 8;

    public int Max_Draw_Lv_Tb() => MaxTbDrawLevel;

    public int Need_Exp_DRAW_TB(int level) => (level + 1) * (level + 1) * 50;

    /// <summary>The TB index drawn: the record's draw level (held to 0..8) plus a step of 1..6 rolled from r in [0, 100].</summary>
    public int Get_Draw_TB_Index()
    {
        float r = RollPercent();
        int step = r switch
        {
            < 3f => 6,
            < 9f => 5,
            < 18f => 4,
            < 33f => 3,
            < 60f => 2,
            _ => 1,
        };
        return Math.Clamp(Record.TB_DRAW_LV, 0, MaxTbDrawLevel) + step;
    }

    /// <summary>The percent shown for a step: 40, 27, 15, 9, 6, 3 for 1..6 (outside 2..6: 40).</summary>
    public float Get_Draw_Tb_Persent(int step) => step switch
    {
        2 => 27f,
        3 => 15f,
        4 => 9f,
        5 => 6f,
        6 => 3f,
        _ => 40f,
    };

    public int Get_TB_INDEX_By_Rare(int step, int drawLevel) => step + drawLevel;

    public int Get_Max_Lv_TB(int rarity) => rarity is >= 1 and <= 6 ? 100 : 50;

    /// <summary>level × rarity³ × 5000 in 32-bit integers, plus 1000.</summary>
    public double Get_Price_Upgrade_TB(int level, int rarity) => level * rarity * rarity * rarity * 5000 + 1000;

    public int Get_Data_TB_Merge_numb() => 5;
}
