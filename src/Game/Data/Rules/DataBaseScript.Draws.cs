using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Equipment draws: the rarity rolled, the odds shown for it (always the odds rolled), the pick
/// of an item of that rarity, ticket prices and uniform picks from lists.
/// </summary>
public sealed partial class DataBaseScript
{
    public const int PassiveSkillType = 17;

    /// <summary>How many random indexes the rejection samplers try before they give up.</summary>
    public const int RejectionTries = 10000;

    /// <summary>The rarity of one equipment draw from r in [0, 100] against the cumulative thresholds of the draw.</summary>
    public int Get_Draw_Eq_Rare(int type, bool premium)
    {
        float r = RollPercent();
        if (type == PassiveSkillType)
        {
            if (premium)
            {
                if (r < 1f) return 5;
                if (r < 10f) return 4;
                return 3;
            }
            return r < 1f ? 4 : 3;
        }
        if (premium)
        {
            if (r < 1f) return 4;
            if (r < 6f) return 3;
            if (r < 40f) return 2;
            return 1;
        }
        if (r < 0.1f) return 4;
        if (r < 1.1f) return 3;
        if (r < 11.1f) return 2;
        return 1;
    }

    /// <summary>The percent shown for a rarity of a draw; each equals the share <see cref="Get_Draw_Eq_Rare"/> rolls.</summary>
    public float Get_Persent_Draw_by_Rare(int type, bool premium, int rarity)
    {
        if (type == PassiveSkillType)
        {
            // The premium passive-skill draw gives rarity 3 from r = 10 up: 90 %.
            float[] shown = premium ? [0f, 0f, 90f, 9f, 1f] : [0f, 0f, 99f, 1f, 0f];
            return rarity is >= 1 and <= 5 ? shown[rarity - 1] : 0f;
        }
        float[] odds = premium ? [60f, 34f, 5f, 1f] : [88.9f, 10f, 1f, 0.1f];
        return rarity is >= 1 and <= 4 ? odds[rarity - 1] : 0f;
    }

    /// <summary>
    /// A random item of the type with the rarity: up to 10000 tries over 1..highest, never past the
    /// last entry of the type's owned flags (the item is granted next); "Unlimit Bug" and 1 when none matches.
    /// </summary>
    public int Get_Eq_Index_By_Rare(int type, int rarity)
    {
        var registry = Registry;
        int highest = LastEquipmentIndexWithinOwned(type);
        for (int attempt = 0; attempt < RejectionTries; attempt++)
        {
            int index = Random.Range(1, highest);
            if (registry.Get_Rare_Equipment(type, index) == rarity) return index;
        }
        Log.Info("Unlimit Bug");
        return 1;
    }

    /// <summary>Tickets per draw: 10 of material 105, 100 of material 104, 1 of any other; ten times that for the 11-item draw.</summary>
    public int Get_Draw_Price_with_Material(int ticketMaterial, bool eleven)
    {
        int perDraw = ticketMaterial switch
        {
            105 => 10,
            104 => 100,
            _ => 1,
        };
        return eleven ? perDraw * 10 : perDraw;
    }

    /// <summary>The highest index of the type, stopped at the last entry of its owned flags where it keeps them.</summary>
    private int LastEquipmentIndexWithinOwned(int type)
    {
        int highest = Registry.Get_Max_Index_Equipment(type);
        return EquipmentArrays.Owned(Record, type) is { } owned ? LastIndexWithin(highest, owned.Length) : highest;
    }

    public int Random_Get_Select_One(int[] values) => values[Random.Range(0, values.Length - 1)];

    /// <summary>{indexes[k], counts[k]} for one position k picked uniformly in <paramref name="indexes"/>.</summary>
    public int[] Random_Get_Select(int[] indexes, int[] counts)
    {
        int k = Random.Range(0, indexes.Length - 1);
        return [indexes[k], counts[k]];
    }
}
