namespace TankIdle.Game.Data.Tables.Records;

/// <summary>A research ability of the upgrade tab (table csv_ability).</summary>
public sealed class RefAbility
{
    public string ITEM_NAME = "";
    public string ITEM_INFOR = "";
    public int ITEM_NAME_1;
    public int ITEM_NAME_2;
    public int ITEM_INFOR_1;
    public int ITEM_INFOR_2;
    public int ITEM_PERSENT_TXT_ON;
    public int ITME_DEFAULT_VAL;
    public float ITEM_UP_VAL;
    public int ITME_MAX_LV;
    public int ITME_UPGRADE_ITEM_TYPE;
    public int ITME_UPGRADE_ITEM_ETC;
    public int ITME_BUY_PRICE;
    public int ITME_UPGRADE_DEFAULT_PRICE;
    public int ITME_UPGRADE_PRICE;
}

/// <summary>A material (table csv_material).</summary>
public sealed class RefMaterial
{
    public string ITEM_NAME = "";
    public int ITEM_INT_NAME;
    public int ITEM_RARE;
    public int ITEM_TYPE;
    public int ITEM_NEED_MAT_INDEX;
    public int ITEM_NEED_MAT_NUMB;
    public int ITEM_NEED_GOLD;
}

/// <summary>The reward for reaching a player level (table csv_Lvup_Reward).</summary>
public sealed class RefLvupreward
{
    public string ITEM_NAME = "";
    public int ITEM_INT_NAME;
    public int ITEM_REWARD_TYPE;
    public int ITEM_REWARD_INDEX;
    public int ITEM_REWARD_NUMB;
    public string ITEM_ETC = "";
}

/// <summary>An offer of the daily magic shop (table csv_Airdrop).</summary>
public sealed class RefAirdrop
{
    public string ITEM_NAME = "";
    public int ITEM_INT_NAME;
    public int ITEM_REWARD_TYPE;
    public int ITEM_REWARD_INDEX;
    public int ITEM_REWARD_NUMB;
    public int ITEM_PRICE_TYPE;
    public int ITEM_PRICE_INDEX;
    public int ITEM_PRICE_NUMB;
    public string ITEM_ETC = "";
}

/// <summary>A step of the fast-quest chain (table csv_Fastquest).</summary>
public sealed class RefFastquest
{
    public string Q_NAME_STRING = "";
    public int Q_NAME;
    public int Q_QUEST_TYPE_1;
    public int Q_QUEST_TYPE_2;
    public int Q_QUEST_VALUE;
    public int Q_REWARD_TYPE_1;
    public int Q_REWARD_TYPE_2;
    public int Q_REWARD_VALUE;
    public string Q_ETC = "";
}
