using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Equipment.Upgrade;

/// <summary>The three bullet actions and the unlock pop-up of the next bullet.</summary>
public sealed partial class Upgrade_Manager_0
{
    /// <summary>One level for gold, below the cap and when the gold covers the price.</summary>
    public void toupgrade_bullet(int bullet_index)
    {
        if (Rules is not { } rules || Wallet is not { } wallet) return;
        int price = rules.GetData_Bullet_Upgrade_Price(bullet_index);
        Now_Lv_Bullet = Record.Plus_Bullet[bullet_index];
        Max_Lv_Bullet = rules.Maxlv_Bullet_Upgrade(bullet_index);
        double gold = wallet.Now_Gold();
        if (Now_Lv_Bullet >= Max_Lv_Bullet || gold < price) return;

        wallet.Minus_Gold(price);
        Record.Plus_Bullet[bullet_index] += 1;
        TrackingManager.In(World)?.TRK_UPGRADE_BULLET();
        wallet.PlayerData_Save_With_Tank_Power_Change();
        EffectManager.In(World)?.AudioPlay_Success(0);
        UIEF_W_Script.In(World)?.TOEFFECT_BULLET_UPGRADE(bullet_index, true);
        OnOff_Invens();
        Check_Bullet_Next_Unlock(bullet_index);
    }

    /// <summary>Shows the unlock pop-up of the next bullet at the one upgrade that brings this bullet to its unlock level.</summary>
    public void Check_Bullet_Next_Unlock(int now_index)
    {
        Next_Index = now_index + 1;
        var d = Record;
        if (Registry is not { } registry || Rules is not { } rules) return;
        if (Next_Index > registry.Get_Max_Index_Equipment(EquipmentType.Bullet)) return;
        if (Next_Index >= d.Bool_Bullet.Length || now_index < 0 || now_index >= d.Plus_Bullet.Length) return;
        if (d.Bool_Bullet[Next_Index]) return;
        if (d.Plus_Bullet[now_index] == rules.GetData_Bullet_Unlock_Data(Next_Index)[BulletUnlockData.Level])
            UIEF_W_Script.In(World)?.LOBBY_BULLET_UNLOCK_POPUP(Next_Index);
    }

    /// <summary>Buys a bullet with its material and equips it at once.</summary>
    public void tobuy_bullet(int bullet_index)
    {
        if (Rules is not { } rules || Wallet is not { } wallet) return;
        int material = rules.GetData_Bullet_Buy_Material_Index(bullet_index);
        int need = rules.GetData_Bullet_Buy_Material_Price(bullet_index);
        if (wallet.Now_Material(material) < need) return;

        wallet.Minus_Material(material, need);
        Record.Bool_Bullet[bullet_index] = true;
        Record.Equiped_Bullet = bullet_index;
        TrackingManager.In(World)?.TRK_CRAFT_BULLET();
        wallet.PlayerData_Save_With_Tank_Power_Change();
        EffectManager.In(World)?.AudioPlay_Success(0);
        UIEF_W_Script.In(World)?.TOEFFECT_BULLET_UPGRADE(bullet_index, true);
        OnOff_Invens();
        EffectManager.In(World)?.POPUP_GET_BULLET(bullet_index, true);
    }

    /// <summary>Makes a bullet the one the tank fires.</summary>
    public void toequip_bullet(int bullet_index)
    {
        Record.Equiped_Bullet = bullet_index;
        Wallet?.PlayerData_Save_With_Tank_Power_Change();
        EffectManager.In(World)?.AudioPlay_Click(0);
        UIEF_W_Script.In(World)?.Play_Animation_UI_Bullet_Up(bullet_index);
        OnOff_Invens();
    }
}
