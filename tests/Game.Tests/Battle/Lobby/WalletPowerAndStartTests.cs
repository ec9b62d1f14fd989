/*
 * Checks how the wallet keeps the stored power in step with the tank, and what the lobby start
 * does with the level it finds. The power tests compare the record with the total that the rules
 * compute and count the banners shown. The start test works through the first frame, which the
 * world's constructor runs, so its record and its handler must be in place before that.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Tests.Battle.Lobby;

public class WalletPowerAndStartTests
{
    [Theory]
    [InlineData(0.7, 0, false)]
    [InlineData(5.5, 5, true)]
    [InlineData(-3.0, -3, true)]
    public void A_power_changing_save_reports_only_a_whole_number_change(double rise, int reported, bool shown)
    {
        using var lobby = new LobbyWorld();
        var banners = new List<string>();
        UIEF_W_Script.In(lobby.World)!.Called += banners.Add;
        double power = DataBaseScript.In(lobby.World)!.Get_Total_Power_End();
        // Lowering the recorded power makes the save see a rise of that size. The fraction is
        // dropped towards zero: 5.5 is reported as 5, and 0.7 as 0 without a banner.
        lobby.Record.Power = power - rise;

        lobby.Wallet.PlayerData_Save_With_Tank_Power_Change();

        Assert.Equal(reported, lobby.Wallet.up_power);
        // The exact power is stored even when the change is too small to report.
        Assert.Equal(power, lobby.StoredRecord().Power);
        Assert.Equal(shown, banners.Count == 1);
    }

    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(0, 100, true, false)]
    [InlineData(4, 0, false, false)]
    public void The_lobby_start_levels_up_once_or_else_shows_the_first_tutorial_at_level_0(int level, int exp, bool levelsUp, bool tutorial)
    {
        var popups = new List<string>();
        // The handler is attached before the first frame, because the pop-ups of the start would
        // otherwise be missed.
        using var lobby = new LobbyWorld(prepare: d => { d.playerLevel = level; d.playerExp = exp; },
            beforeFirstFrame: w => EffectManager.In(w)!.Called += popups.Add);

        Assert.Equal(levelsUp ? level + 1 : level, lobby.Wallet.Level);
        if (levelsUp) Assert.Equal(level + 1, lobby.StoredRecord().playerLevel);
        Assert.Equal(levelsUp, popups.Contains("EffectManager.POPUP_LVUP"));
        Assert.Equal(tutorial, popups.Contains("EffectManager.POPUP_Tutorial"));
    }
}

/// <summary>
/// Covers grants made without a pop-up and followed by a plain save: the save must notice by itself
/// that the damage has changed.
/// </summary>
public class WalletPowerAfterGrantTests
{
    [Theory]
    [InlineData(EquipmentType.Cannon, 7, false, true)]
    [InlineData(EquipmentType.Cannon, 7, true, false)]
    [InlineData(EquipmentType.Tank, 9, false, true)]
    [InlineData(EquipmentType.Charm, 2, false, false)]
    public void A_plain_save_after_a_grant_that_adds_to_the_damage_stores_the_new_power_and_rebuilds_the_tank(
        int type, int index, bool ownedBefore, bool powerChanges)
    {
        using var lobby = new LobbyWorld(prepare: d =>
        {
            // Set straight in the record, so the grant below finds the cannon owned and adds only
            // a spare copy, which leaves power and damage as they were.
            if (ownedBefore) d.Bool_Cannon[7] = true;
        });
        var banners = new List<string>();
        UIEF_W_Script.In(lobby.World)!.Called += banners.Add;
        var rules = DataBaseScript.In(lobby.World)!;
        double before = lobby.Record.Power;
        int damageBefore = lobby.Wallet.Player_Tank!.DAMAGE;

        lobby.Wallet.toGet_Equipments(type, index, false);
        lobby.Wallet.PlayerData_Save();

        Assert.Equal(rules.Get_Total_Power_End(), lobby.StoredRecord().Power);
        Assert.Equal(powerChanges, lobby.StoredRecord().Power != before);
        Assert.Equal(powerChanges, lobby.Wallet.Player_Tank!.DAMAGE != damageBefore);
        Assert.Equal(powerChanges, banners.Count == 1);
        // After the save no recalculation is pending, whether or not the grant changed the power.
        Assert.False(lobby.Wallet.Power_Stale);
    }
}
