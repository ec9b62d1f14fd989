namespace TankIdle.Game.Data.Rules;

/// <summary>
/// What a killed enemy is worth: hit points and gold by level, the chance and count of its
/// material drops (<c>DropChanceData</c>: {chance %, count}), and the bonus that raises drop chances.
/// The battle rolls the dice; these rules give the numbers.
/// </summary>
public sealed partial class DataBaseScript
{
    public const int MonsterGoldCap = 250000;
    public const int EggGoldCap = 500000;

    /// <summary>base × 0.1 × level × level + base, in single precision, then widened.</summary>
    public double Get_Hp_By_Level(int baseHp, int level)
    {
        float hp = baseHp * 0.1f * level * level + baseHp;
        return hp;
    }

    public int Drop_Gold_By_Hp(int level) => DropGoldWithBonus(level + 1, MonsterGoldCap);

    public int Drop_Gold_Egg_By_lv(int level) => DropGoldWithBonus(level * 25 + 10000, EggGoldCap);

    /// <summary>The base, its gold-bonus share truncated toward zero, and the base again during the double-gold event.</summary>
    private int DropGoldWithBonus(int gold, int cap)
    {
        float bonusPercent = DropBonusPercent(9);
        int sum = gold + (int)(bonusPercent * gold * 0.01f);
        if (Event_Main.In(World) is { ON_Event_Gold2x: true }) sum += gold;
        if (sum < 0) sum = 100;
        return Math.Min(sum, cap);
    }

    /// <summary>The bonus percent of a <c>SpecialBonus</c> from the equipped alien powers and passive skills.</summary>
    private float DropBonusPercent(int n) => GetData_equiped_alien_power_by_sp(n) + GetData_equiped_p_skill_by_sp(n);

    public float[] Get_Drop_Material_Normal(bool boss, int monsterLevel) =>
        boss ? [50f, Random.Range(2, 6)] : [10f, Random.Range(1, 2)];

    public float[] Get_Drop_Material_Rare(bool boss, int monsterLevel) =>
        boss ? [15f, Random.Range(1, 4)] : [3f, Random.Range(1, 2)];

    public float[] Get_Drop_Material_Legend(bool boss, int monsterLevel) =>
        boss ? [2f, Random.Range(1, 2)] : [1f, 1f];

    /// <summary>Chance % of an extra material on an overkill: (2 for a boss, 10 otherwise) + stage × 0.01, at most 20.</summary>
    public float Get_Drop_Persent_Material_Overkill(bool boss, int stage) =>
        Math.Min((boss ? 2f : 10f) + stage * 0.01f, 20f);

    /// <summary>The extra chance added to a stage drop chance p: the item-drop bonus percent, plus 100 during the double-drop event, of p.</summary>
    public float Get_Plus_Drop_Persent_End(float p)
    {
        float percent = DropBonusPercent(10);
        if (Event_Main.In(World) is { ON_Event_Drop2x: true }) percent += 100f;
        return percent * p * 0.01f;
    }

    /// <summary>The amount of a currency or material in the save record (not the lobby's live wallet).</summary>
    public double Now_Item(int itemType, int index)
    {
        var d = Record;
        return itemType switch
        {
            0 => d.material_have[index],
            1 => d.gold,
            2 => d.gem,
            3 => d.ruby,
            4 => d.bcoin,
            5 => d.bone,
            _ => 0,
        };
    }

    public int Get_Monster_Type_by_Index(int monster) => 0;
    public int Get_Need_Soul_by_MonsterIndex(int monster) => 20;
    public int[] Get_Drop_Item_Normal(int hp) => [1, 1000];
    public int[] Get_Drop_Item_Elemental(int hp, int element) => [element + 2, 1000];
    public int[] Get_Drop_Item_Normal_Boss(int hp) => [7, 1000];
    public int[] Get_Drop_Item_Elemental_Boss(int hp, int element) => [element + 8, 1000];

    /// <summary>How many of n crack stages a remaining share <paramref name="value"/> shows.</summary>
    public int Check_Number_Crack_Numb_by_Value(float value, int n)
    {
        for (int i = 0; i < n; i++)
        {
            // One step is 1 / n, taken i + 1 times, in floats: at a stage's edge the order of the
            // operations decides the stage.
            if (value >= 1f - 1f / n * (i + 1)) return i;
        }
        return n - 1;
    }
}
