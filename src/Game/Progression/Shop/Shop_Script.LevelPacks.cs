namespace TankIdle.Game.Progression.Shop;

/// <summary>The level packs: passes 7 and 10 open ten claims each, one every five levels from 5 to 50.</summary>
public sealed partial class Shop_Script
{
    /// <summary>The entries of level pack 1 (pass 7) and level pack 2 (pass 10).</summary>
    public Btn_Shop_Lvpack?[] Lvpack_Invens = [];
    public Btn_Shop_Lvpack?[] Lvpack2_Invens = [];

    /// <summary>Claims entry <paramref name="numb"/> of level pack 1.</summary>
    public void get_reward_goalpack(int numb) => ClaimLevelPack(numb, 7, Record.GOALPACK_END, pack2: false);

    /// <summary>Claims entry <paramref name="numb"/> of level pack 2.</summary>
    public void get_reward_goalpack2(int numb) => ClaimLevelPack(numb, 10, Record.GOALPACK_2_END, pack2: true);

    /// <summary>Redraws every level-pack entry on screen; the others redraw when they are shown (so a save with the shop closed costs nothing here).</summary>
    public void Check_GoalPack_UI()
    {
        foreach (var entry in Lvpack_Invens) Redraw(entry);
        foreach (var entry in Lvpack2_Invens) Redraw(entry);
    }

    private static void Redraw(Btn_Shop_Lvpack? entry)
    {
        if (entry is { StartBool: true } && entry.GameObject.ActiveInHierarchy) entry.SetUI();
    }

    /// <summary>
    /// Pays an entry once: only with its pass bought, the entry's level reached and the entry not yet
    /// claimed, all read from the live record (its button is hidden otherwise, and a call is refused the same).
    /// </summary>
    private void ClaimLevelPack(int numb, int pass, bool[] claimed, bool pack2)
    {
        Report(pack2 ? nameof(get_reward_goalpack2) : nameof(get_reward_goalpack));
        if (Wallet is not { } wallet || Rules is not { } rules) return;
        var d = Record;
        if (d.INAPP[pass] <= 0 || numb < 0 || numb > rules.Get_Lvpack_Max_Numb() || numb >= claimed.Length) return;
        if (claimed[numb] || d.playerLevel < rules.Get_Lvpack_Need_Lv_Data(numb)) return;
        var data = pack2 ? rules.Get_Lvpack2_Data_by_Numb(numb) : rules.Get_Lvpack_Data_by_Numb(numb);
        claimed[numb] = true;
        wallet.Plus_Gem(data[0]);
        wallet.Plus_Gold(data[1]);
        wallet.Plus_Item(data[2], data[3], data[4], false);
        wallet.PlayerData_Save();
        Check_GoalPack_UI();
        Effects?.Make_Popup_Get_Item_3_Gem_Gold_Item(data[0], data[1], data[2], data[3], data[4]);
    }
}
