/*
 * Covers the ways out of the option dialogs, the player's full reset and the actions of the test
 * build. The dialog and reset tests watch the overlay, the settings store and the device's quit
 * flag. The test-build ones call Game_Option methods directly in a world made with testBuild set,
 * then read the wallet, the stored record or the current scene to see what was changed.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Tests.Shell.Options;

public class OptionDialogAndTestPanelTests
{
    [Theory]
    [InlineData(nameof(Game_Option.tox), LobbyOverlay.TabPanel)]
    [InlineData(nameof(Game_Option.tox_close), LobbyOverlay.TabPanel)]
    [InlineData(nameof(Game_Option.tox_end), LobbyOverlay.MainView)]
    public void A_dialog_button_goes_back_to_its_view(string button, int overlay)
    {
        using var tab = new OptionsTabWorld();
        tab.Tabs.Ui.GAME_STATE_ALL = LobbyOverlay.ExitConfirmation;
        // An attribute can carry only a name, so the method is called by reflection. It therefore
        // has to stay public, without parameters and without overloads, or the lookup or the call
        // fails.
        typeof(Game_Option).GetMethod(button)!.Invoke(tab.Options, null);
        Assert.Equal(overlay, tab.Tabs.Ui.GAME_STATE_ALL);
    }

    [Fact]
    public void The_reset_asks_first_then_empties_the_settings_store_and_quits()
    {
        using var tab = new OptionsTabWorld(page: 1);
        // This value is the witness for both halves: it must survive the cancel and read as 0 once
        // the store has been emptied.
        tab.Settings.SetInt(SettingKeys.ShakeOff, 1);
        tab.Click("toreset");
        tab.Tabs.Frame();
        Assert.True(tab.Shown("Reset Confirmation"));
        tab.Click("Reset Cancel");
        tab.Tabs.Frame();
        Assert.False(tab.Shown("Reset Confirmation"));
        Assert.Equal(1, tab.Settings.GetInt(SettingKeys.ShakeOff));
        Assert.False(((FixedDevice)tab.World.Device).QuitRequested);

        tab.Click("toreset");
        tab.Tabs.Frame();
        tab.Click("Reset Confirm");
        // No frame runs after the confirm click, so emptying the store and asking to quit must
        // both happen within the click.
        Assert.Equal(0, tab.Settings.GetInt(SettingKeys.ShakeOff));
        Assert.Equal("", tab.Settings.GetString(SettingKeys.UserId));
        Assert.True(((FixedDevice)tab.World.Device).QuitRequested);
    }

    [Fact]
    public void The_test_reset_restarts_at_the_logo_without_quitting()
    {
        using var tab = new OptionsTabWorld(testBuild: true);
        tab.Options.totest_reset_all_data();
        tab.Tabs.Frame();
        Assert.Equal(SceneNames.Logo, tab.World.Scenes.CurrentName);
        // This is where it parts from the player's reset: the game goes on at the logo and the
        // device is not asked to quit.
        Assert.False(((FixedDevice)tab.World.Device).QuitRequested);
    }

    [Fact]
    public void The_test_grants_add_to_the_wallet_and_are_saved()
    {
        using var tab = new OptionsTabWorld(testBuild: true);
        var lobby = tab.Tabs.Lobby;
        // Taken before the grants, so the checks hold whatever amounts the record starts with.
        double gold = lobby.Record.gold, gem = lobby.Record.gem;
        tab.Options.totest_getgold();
        tab.Options.totest_material();
        var stored = lobby.StoredRecord();
        Assert.Equal(gold + 500000, stored.gold);
        Assert.Equal(gem + 500000, stored.gem);
        Assert.Equal(100, stored.material_have[199]);
        // Material 199 receives 100, while index 0 must stay out of the grant.
        Assert.Equal(0, stored.material_have[0]);
    }

    [Fact]
    public void The_unlock_all_test_owns_every_cannon_and_tank_below_the_limits()
    {
        using var tab = new OptionsTabWorld(testBuild: true);
        var rules = DataBaseScript.In(tab.World)!;
        tab.Options.totest_unlockall();
        var stored = tab.Tabs.Lobby.StoredRecord();
        // The limit itself is excluded: if it were 5, cannons 1 to 4 would be owned and 5 not.
        // Tanks are checked over the same kind of range.
        Assert.All(Enumerable.Range(1, rules.MAX_INDEX_1_CANNON - 1), c => Assert.True(stored.Bool_Cannon[c]));
        Assert.False(stored.Bool_Cannon[rules.MAX_INDEX_1_CANNON]);
        Assert.All(Enumerable.Range(1, rules.MAX_INDEX_2_TANK - 1), t => Assert.True(stored.Bool_Tank[t]));
        Assert.Equal(1000, stored.material_have[99]);
    }

    [Fact]
    public void The_experience_test_levels_up_once()
    {
        using var tab = new OptionsTabWorld(testBuild: true);
        var wallet = tab.Tabs.Lobby.Wallet;
        int level = wallet.Level;
        tab.Options.totest_exp();
        Assert.Equal(level + 1, wallet.Level);
    }
}
