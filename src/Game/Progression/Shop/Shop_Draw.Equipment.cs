using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Progression.Quests;

namespace TankIdle.Game.Progression.Shop;

/// <summary>Equipment draws: the nine buttons (gems, premium tickets, normal tickets x 1, 11, 55) and the advert slots' free draw.</summary>
public sealed partial class Shop_Draw
{
    /// <summary>What a draw is paid with.</summary>
    public enum DrawPayment { Gems, PremiumTickets, NormalTickets }

    public void todraw_eq_gem(int type) => DrawEquipment(type, 1, DrawPayment.Gems, upload: true);
    public void todraw_eq_gem_11x(int type) => DrawEquipment(type, 11, DrawPayment.Gems, upload: true);
    public void todraw_eq_gem_55x(int type) => DrawEquipment(type, 55, DrawPayment.Gems, upload: true);
    public void todraw_eq_box(int type) => DrawEquipment(type, 1, DrawPayment.PremiumTickets, upload: false);
    public void todraw_eq_box_11x(int type) => DrawEquipment(type, 11, DrawPayment.PremiumTickets, upload: true);
    public void todraw_eq_box_55x(int type) => DrawEquipment(type, 55, DrawPayment.PremiumTickets, upload: true);
    public void todraw_eq_box_normal(int type) => DrawEquipment(type, 1, DrawPayment.NormalTickets, upload: false);
    public void todraw_eq_box_normal_11x(int type) => DrawEquipment(type, 11, DrawPayment.NormalTickets, upload: true);
    public void todraw_eq_box_normal_55x(int type) => DrawEquipment(type, 55, DrawPayment.NormalTickets, upload: true);

    /// <summary>
    /// The price of a draw of <paramref name="count"/> items: {material, amount} for tickets (10 and
    /// 50 times the per-draw tickets for 11 and 55), {-1, gems} for gems.
    /// </summary>
    public (int Material, int Amount) DrawPrice(int type, int count, DrawPayment payment)
    {
        int times = count switch { 11 => 10, 55 => 50, _ => 1 };
        if (payment == DrawPayment.Gems)
            return (-1, count switch { 11 => Price_Draw_Gem_11x[type], 55 => Price_Draw_Gem_55x[type], _ => Price_Draw_Gem[type] });
        var registry = Database_Eq_Manager.In(World);
        int[] ticket = payment == DrawPayment.PremiumTickets
            ? registry?.Get_Box_Index_by_Eq_Type_Draw(type) ?? [101, 1]
            : registry?.Get_Box_Index_by_Eq_Type_Draw_Normal(type) ?? [101, 1];
        return (ticket[0], ticket[1] * times);
    }

    private static bool KnownDrawType(int type) => type is >= 0 and < DrawTypes;

    private void DrawEquipment(int type, int count, DrawPayment payment, bool upload)
    {
        if (!InputOpen) return;
        if (!KnownDrawType(type))
        {
            World.Log.Warn($"Draw: equipment type {type} is outside 0..{DrawTypes - 1}; nothing drawn");
            return;
        }
        if (GameScript_KDV.In(World) is not { } wallet) return;
        var (material, amount) = DrawPrice(type, count, payment);
        bool gems = material < 0;
        if ((gems ? wallet.Now_Gem() : wallet.Now_Material(material)) < amount) return;
        if (gems) wallet.Minus_Gem(amount);
        else wallet.Minus_Material(material, amount);
        GrantEquipment(type, RollEquipment(type, count, payment != DrawPayment.NormalTickets), withPopup: true);
        TrackingManager.In(World)?.TRK_DRAW_EQUIPMENT(type, count);
        SaveData_Draw(upload);
    }

    /// <summary>One item, or 11 when <paramref name="eleven"/>, granted with the given odds; no payment, counting or save.</summary>
    public void Draw_Eq_Random(int type, bool premium, bool eleven, bool with_popup)
    {
        if (!KnownDrawType(type))
        {
            World.Log.Warn($"Draw: equipment type {type} is outside 0..{DrawTypes - 1}; nothing drawn");
            return;
        }
        GrantEquipment(type, RollEquipment(type, eleven ? 11 : 1, premium), with_popup);
    }

    /// <summary>Every result is rolled before any is granted: rarity by the draw's odds, then an item of that rarity.</summary>
    private int[] RollEquipment(int type, int count, bool premium)
    {
        var rules = DataBaseScript.In(World) ?? throw new InvalidOperationException("no DataBaseScript is running");
        var indexes = new int[count];
        for (int i = 0; i < count; i++) indexes[i] = rules.Get_Eq_Index_By_Rare(type, rules.Get_Draw_Eq_Rare(type, premium));
        return indexes;
    }

    /// <summary>Grants in order, so an item drawn twice is new in its first cell and a spare copy in its second.</summary>
    private void GrantEquipment(int type, int[] indexes, bool withPopup)
    {
        if (GameScript_KDV.In(World) is not { } wallet) return;
        if (indexes.Length == 1)
        {
            wallet.toGet_Equipments(type, indexes[0], withPopup);
            return;
        }
        var types = Enumerable.Repeat(type, indexes.Length).ToArray();
        if (indexes.Length == 11) wallet.toGet_Equipments_11x(types, indexes, withPopup);
        else wallet.toGet_Equipments_55x(types, indexes, withPopup);
    }
}
