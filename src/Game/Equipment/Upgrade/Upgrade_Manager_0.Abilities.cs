using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Equipment.Upgrade;

/// <summary>Levelling a research ability and what some abilities change beyond the rules.</summary>
public sealed partial class Upgrade_Manager_0
{
    /// <summary>The abilities the dungeon ticket caps are computed from.</summary>
    private static readonly int[] TicketCapAbilities = [81, 82, 83];

    /// <summary>Pays the next level of ability <paramref name="ab_numb"/> in its item kind and raises it.</summary>
    public void toupgrade_ability(int ab_numb)
    {
        if (Rules is not { } rules || Wallet is not { } wallet) return;
        int price = rules.GetData_Ability_UpgradePrice(ab_numb);
        int kind = rules.Get_Type_Ability_Need_Index(ab_numb);
        int material = rules.Get_Type_Ability_Need_Index_Etc(ab_numb);
        if (wallet.Now_Item(kind, material) < price) return;

        wallet.Minus_Item(kind, material, price);
        Record.Ability_Lv[ab_numb] += 1;
        wallet.PlayerData_Save_With_Tank_Power_Change();
        // The cached ticket caps follow the abilities they are made of, so a raised cap refills at once.
        if (ab_numb == AbilityNumber.TankHp || Array.IndexOf(TicketCapAbilities, ab_numb) >= 0) Changed_Ticket_Max();
        EffectManager.In(World)?.AudioPlay_Success(0);
        UIEF_W_Script.In(World)?.TOEFFECT_ABILITY_UPGRADE(ab_numb, true);
        OnOff_Invens();
        if (ab_numb == AbilityNumber.AutoCannon) Game_Option.In(World)?.Set_Auto_Cannon_On();
        if (ab_numb == AbilityNumber.AutoAttack) UIEF_W_Script.In(World)?.SetUI_Autos();
    }
}
