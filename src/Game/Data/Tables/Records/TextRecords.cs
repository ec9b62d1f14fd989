namespace TankIdle.Game.Data.Tables.Records;

/// <summary>A text of the interface in the ten languages (table csv_Language).</summary>
public sealed class RefLanguage
{
    public string EN = "";
    public string KO = "";
    public string JP = "";
    public string CN = "";
    public string CHA2 = "";
    public string FRANCE = "";
    public string SPAIN = "";
    public string GER = "";
    public string POR = "";
    public string RUA = "";
}

/// <summary>A name of content (equipment, materials, collections) in the ten languages (table csv_Name).</summary>
public sealed class RefInforText
{
    public string EN = "";
    public string KO = "";
    public string JP = "";
    public string CN = "";
    public string CHA2 = "";
    public string FRANCE = "";
    public string SPAIN = "";
    public string GER = "";
    public string POR = "";
    public string RUA = "";
}

/// <summary>One condition (buff or debuff) by its condition code (table csv_Condition).</summary>
public sealed class RefCondition
{
    public string NAME = "";
    public int NAME_INT;
    public int INFOR_INT;
    public float Use_Persent;
    public float Duration_Time;
    public float ATK;
    public float DEF;
    public float SLOW_ATTACK;
    public float SLOW_SKILL;
    public float ADDED_DAM_HIT;
    public float ADDED_DAM_DOT;
    public float DOT_DAM_DELAY;
    public string String_Etc = "";
}
