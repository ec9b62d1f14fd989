using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Equipment.Inventories;

/// <summary>
/// The TB actions. Each reads the live wallet and record at the tap and does nothing when its
/// condition fails: an upgrade needs an owned TB below its cap and the gold in the wallet now, a
/// merge an owned TB below the last index with five spare copies, a break a spare copy.
/// </summary>
public sealed partial class INVEN_UI_EQ_TB
{
    /// <summary>The equip button of the TB page.</summary>
    public void toequip_18() => toequip_eq();

    /// <summary>One level for gold.</summary>
    public void toupgrade_18()
    {
        if (!Input_Open) return;
        int t = Selected_This;
        if (!Owned(t)) return;
        var d = Record;
        var rules = Rules;
        var wallet = Wallet;
        int level = d.Eq_18_Tb_Plus[t];
        int rarity = Tables.refTB[t].ITEM_RARE;
        double price = rules.Get_Price_Upgrade_TB(level, rarity);
        if (level < 0 || level >= rules.Get_Max_Lv_TB(rarity) || wallet.Now_Gold() < price) return;

        wallet.Minus_Gold(price);
        d.Eq_18_Tb_Plus[t] += 1;
        wallet.PlayerData_Save_With_Tank_Power_Change();
        UiEffects?.TOEFFECT_EQUIPMENT_UPGRADE(EquipmentType.TB, true);
        Effects?.AudioPlay_Upgrade(0);
        SetUI_This();
    }

    /// <summary>Every five spare copies become one of the next TB: the first makes it owned, the others spare copies.</summary>
    public void tomerge_18()
    {
        if (!Input_Open) return;
        int t = Selected_This;
        if (!Owned(t) || t >= Registry.Get_Max_Index_Equipment(EquipmentType.TB) || !Has_Row(t + 1)) return;
        var d = Record;
        int need = Rules.Get_Data_TB_Merge_numb();
        int copies = d.Eq_18_Tb_Have[t];
        if (need <= 0 || copies < need) return;
        var wallet = Wallet;

        int batches = copies / need;
        for (int k = 0; k < batches; k++)
        {
            d.Eq_18_Tb_Have[t] -= need;
            if (d.Eq_18_Tb_Bool[t + 1]) d.Eq_18_Tb_Have[t + 1] += 1;
            else d.Eq_18_Tb_Bool[t + 1] = true;
        }
        wallet.PlayerData_Save_With_Tank_Power_Change();
        SetUI_This();
        UiEffects?.TOEFFECT_EQUIPMENT_UPGRADE(EquipmentType.TB, true);
        Effects?.AudioPlay_Upgrade(0);
    }

    /// <summary>One spare copy broken into as many units of a random material (1 to 99) as the TB's rarity; no pop-up names it.</summary>
    public void tobreak_18()
    {
        if (!Input_Open) return;
        int t = Selected_This;
        if (!Has_Row(t)) return;
        var d = Record;
        if (d.Eq_18_Tb_Have[t] <= 0) return;
        var wallet = Wallet;
        int units = Tables.refTB[t].ITEM_RARE;
        int material = Random.Range(1, Highest_Break_Material);

        d.Eq_18_Tb_Have[t] -= 1;
        wallet.Plus_Material(material, units);
        wallet.PlayerData_Save();
        SetUI_This();
        UiEffects?.TOEFFECT_EQUIPMENT_BREAK(EquipmentType.TB, true);
        Effects?.AudioPlay_Break(0);
    }

    /// <summary>A break grants one of the materials 1 to this.</summary>
    public const int Highest_Break_Material = 99;

    /// <summary>The shop's draw page at the TB draw.</summary>
    public void to_item_shop_Tb()
    {
        if (!Input_Open) return;
        GameScript_UI.In(World)?.Btn_To_Tb_Shop();
    }

    /// <summary>The inventory button of the TB page: this is the inventory already.</summary>
    public void to_item_inven_Tb() { }
}
