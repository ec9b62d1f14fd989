/*
 * Maps the columns of the ability, material, reward, airdrop and quest tables to properties of
 * their records. Each chain adds columns in table order, and the chosen method fixes how a cell is
 * read: Text stores it as it stands, while Int and Float parse it with the invariant culture and
 * report failure through TryAssign. The schemas hold no row data; they only carry the names and
 * setters that are applied to a record for each row.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Data.Tables.Schemas;

/// <summary>The column order of each row record: column 1 onwards, as the tables hold them.</summary>
public static partial class RecordSchemas
{
    /// <summary>
    /// Two texts come first, then numbers from column 3 to 15. ITEM_UP_VAL, column 9, is the only
    /// Float: 0.5 is accepted there, but in a neighbouring Int column such as ITME_DEFAULT_VAL it
    /// makes TryAssign return false. The ITME spelling is part of the header names and must match
    /// the table.
    /// </summary>
    public static readonly TableSchema<RefAbility> Ability = new TableSchema<RefAbility>("RefAbility")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Text("ITEM_INFOR", (r, v) => r.ITEM_INFOR = v)
        .Int("ITEM_NAME_1", (r, v) => r.ITEM_NAME_1 = v)
        .Int("ITEM_NAME_2", (r, v) => r.ITEM_NAME_2 = v)
        .Int("ITEM_INFOR_1", (r, v) => r.ITEM_INFOR_1 = v)
        .Int("ITEM_INFOR_2", (r, v) => r.ITEM_INFOR_2 = v)
        .Int("ITEM_PERSENT_TXT_ON", (r, v) => r.ITEM_PERSENT_TXT_ON = v)
        .Int("ITME_DEFAULT_VAL", (r, v) => r.ITME_DEFAULT_VAL = v)
        .Float("ITEM_UP_VAL", (r, v) => r.ITEM_UP_VAL = v)
        .Int("ITME_MAX_LV", (r, v) => r.ITME_MAX_LV = v)
        .Int("ITME_UPGRADE_ITEM_TYPE", (r, v) => r.ITME_UPGRADE_ITEM_TYPE = v)
        .Int("ITME_UPGRADE_ITEM_ETC", (r, v) => r.ITME_UPGRADE_ITEM_ETC = v)
        .Int("ITME_BUY_PRICE", (r, v) => r.ITME_BUY_PRICE = v)
        .Int("ITME_UPGRADE_DEFAULT_PRICE", (r, v) => r.ITME_UPGRADE_DEFAULT_PRICE = v)
        .Int("ITME_UPGRADE_PRICE", (r, v) => r.ITME_UPGRADE_PRICE = v);

    /// <summary>
    /// Seven value columns, ending in the number ITEM_NEED_GOLD with no closing text column, so an
    /// empty last cell fails to parse here, where a text column would simply store it.
    /// </summary>
    public static readonly TableSchema<RefMaterial> Material = new TableSchema<RefMaterial>("RefMaterial")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_INT_NAME", (r, v) => r.ITEM_INT_NAME = v)
        .Int("ITEM_RARE", (r, v) => r.ITEM_RARE = v)
        .Int("ITEM_TYPE", (r, v) => r.ITEM_TYPE = v)
        .Int("ITEM_NEED_MAT_INDEX", (r, v) => r.ITEM_NEED_MAT_INDEX = v)
        .Int("ITEM_NEED_MAT_NUMB", (r, v) => r.ITEM_NEED_MAT_NUMB = v)
        .Int("ITEM_NEED_GOLD", (r, v) => r.ITEM_NEED_GOLD = v);

    /// <summary>
    /// Six value columns; the reward is spread over type, index and number in columns 3 to 5.
    /// </summary>
    public static readonly TableSchema<RefLvupreward> Lvupreward = new TableSchema<RefLvupreward>("RefLvupreward")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_INT_NAME", (r, v) => r.ITEM_INT_NAME = v)
        .Int("ITEM_REWARD_TYPE", (r, v) => r.ITEM_REWARD_TYPE = v)
        .Int("ITEM_REWARD_INDEX", (r, v) => r.ITEM_REWARD_INDEX = v)
        .Int("ITEM_REWARD_NUMB", (r, v) => r.ITEM_REWARD_NUMB = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);

    /// <summary>
    /// Starts with the same five columns as Lvupreward, then puts a price of the same shape (type,
    /// index, number) in columns 6 to 8. That moves ITEM_ETC from column 6 to column 9, so the two
    /// layouts are not interchangeable.
    /// </summary>
    public static readonly TableSchema<RefAirdrop> Airdrop = new TableSchema<RefAirdrop>("RefAirdrop")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_INT_NAME", (r, v) => r.ITEM_INT_NAME = v)
        .Int("ITEM_REWARD_TYPE", (r, v) => r.ITEM_REWARD_TYPE = v)
        .Int("ITEM_REWARD_INDEX", (r, v) => r.ITEM_REWARD_INDEX = v)
        .Int("ITEM_REWARD_NUMB", (r, v) => r.ITEM_REWARD_NUMB = v)
        .Int("ITEM_PRICE_TYPE", (r, v) => r.ITEM_PRICE_TYPE = v)
        .Int("ITEM_PRICE_INDEX", (r, v) => r.ITEM_PRICE_INDEX = v)
        .Int("ITEM_PRICE_NUMB", (r, v) => r.ITEM_PRICE_NUMB = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);

    /// <summary>
    /// Here the text name is Q_NAME_STRING and Q_NAME is the Int beside it. Columns 3 to 5 hold the
    /// quest's two types and value, and columns 6 to 8 repeat that shape for the reward.
    /// </summary>
    public static readonly TableSchema<RefFastquest> Fastquest = new TableSchema<RefFastquest>("RefFastquest")
        .Text("Q_NAME_STRING", (r, v) => r.Q_NAME_STRING = v)
        .Int("Q_NAME", (r, v) => r.Q_NAME = v)
        .Int("Q_QUEST_TYPE_1", (r, v) => r.Q_QUEST_TYPE_1 = v)
        .Int("Q_QUEST_TYPE_2", (r, v) => r.Q_QUEST_TYPE_2 = v)
        .Int("Q_QUEST_VALUE", (r, v) => r.Q_QUEST_VALUE = v)
        .Int("Q_REWARD_TYPE_1", (r, v) => r.Q_REWARD_TYPE_1 = v)
        .Int("Q_REWARD_TYPE_2", (r, v) => r.Q_REWARD_TYPE_2 = v)
        .Int("Q_REWARD_VALUE", (r, v) => r.Q_REWARD_VALUE = v)
        .Text("Q_ETC", (r, v) => r.Q_ETC = v);
}
