namespace TankIdle.Game.Data.Tables.Records;

/// <summary>An entry of one of the six equipment collections (bullets to soldiers).</summary>
public sealed class RefEqCollect
{
    public string S_SCO_NAME_STRING = "";
    public int S_SCO_NAME_INT;
    public int S_SCO_RARE;
    public int S_SCO_EQ1_INDEX;
    public int S_SCO_EQ2_INDEX;
    public int S_SCO_EQ3_INDEX;
    public int S_SCO_EQ4_INDEX;
    public int S_SCO_EQ5_INDEX;
    public int S_SCO_NEED_LV;
    public int S_SCO_SP_INDEX;
    public int S_SCO_SP_VALUE;
    public string S_SCO_ETC = "";
}

/// <summary>An entry of the monster collection (table csv_Mon_Collect).</summary>
public sealed class RefMonCollect
{
    public string S_SCO_NAME_STRING = "";
    public int S_SCO_NAME_INT;
    public int S_SCO_RARE;
    public int S_SCO_MON_INDEX;
    public int S_SCO_MON_NUM;
    public int S_SCO_MAT_INDEX;
    public int S_SCO_MAT_NUM;
    public int S_SCO_SP_INDEX;
    public int S_SCO_SP_VALUE;
    public string S_SCO_ETC = "";
}

/// <summary>An entry of the material collection (table csv_Material_Collect).</summary>
public sealed class RefMatCollect
{
    public string S_SCO_NAME_STRING = "";
    public int S_SCO_NAME_INT;
    public int S_SCO_RARE;
    public int S_SCO_M1_INDEX;
    public int S_SCO_M2_INDEX;
    public int S_SCO_M3_INDEX;
    public int S_SCO_M4_INDEX;
    public int S_SCO_M5_INDEX;
    public int S_SCO_M1_NUM;
    public int S_SCO_M2_NUM;
    public int S_SCO_M3_NUM;
    public int S_SCO_M4_NUM;
    public int S_SCO_M5_NUM;
    public int S_SCO_SP_INDEX;
    public int S_SCO_SP_VALUE;
    public string S_SCO_ETC = "";
}

/// <summary>An entry of the hero book, collected by spare skin copies (table csv_Hero_Collect).</summary>
public sealed class RefHeroCollect
{
    public string S_SCO_NAME_STRING = "";
    public int S_SCO_NAME_INT;
    public int S_SCO_RARE;
    public int S_SCO_MON_INDEX;
    public int S_SCO_MON_NUM;
    public int S_SCO_MAT_INDEX;
    public int S_SCO_MAT_NUM;
    public int S_SCO_SP_INDEX;
    public int S_SCO_SP_VALUE;
    public string S_SCO_ETC = "";
}

/// <summary>An entry of the cannon book, collected by spare cannon copies (table csv_Cannon_Collect).</summary>
public sealed class RefCannonBKCollect
{
    public string S_SCO_NAME_STRING = "";
    public int S_SCO_NAME_INT;
    public int S_SCO_RARE;
    public int S_SCO_MON_INDEX;
    public int S_SCO_MON_NUM;
    public int S_SCO_MAT_INDEX;
    public int S_SCO_MAT_NUM;
    public int S_SCO_SP_INDEX;
    public int S_SCO_SP_VALUE;
    public string S_SCO_ETC = "";
}
