/*
 * Checks the two wipes of DataManager and its debug buttons. The wipe and save-button tests begin
 * play in another scene, so that ending at "0_Logo" proves a restart. Their effects are read after
 * frames have run, from the store and from the manager that is then shared.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data;

public class DataManagerWipeTests
{
    [Fact]
    public void The_wipe_clears_every_setting_and_the_restart_begins_a_new_first_run()
    {
        var game = new DataManagerFixture().Start();
        var wiped = game.Data;
        game.Record.playerLevel = 40;
        game.Data.SaveData();
        game.Settings.SetInt(SettingKeys.SoundEffectsOff, 1);
        game.World.Scenes.LoadNow("Gameplay");

        wiped.DeleteAllData_Debug();
        // The record is dropped at once, while the new manager and its first-run record are looked
        // for only after two frames.
        Assert.Null(wiped.gameData);
        game.Host.RunFrames(2);

        Assert.Equal("0_Logo", game.World.Scenes.CurrentName);
        Assert.False(wiped.IsAlive);
        Assert.NotSame(wiped, game.Data);
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.SoundEffectsOff));
        Assert.Equal(0, game.StoredRecord().playerLevel);
        Assert.True(game.StoredRecord().Bool_Tank[1]);
    }

    [Fact]
    public void The_exit_wipe_quits()
    {
        var game = new DataManagerFixture().Start();
        game.Data.DeleteAllData_Exit();

        Assert.True(game.Device.QuitRequested);
        Assert.False(game.Settings.HasKey(Game.Data.Save.HashedKey.Of(SettingKeys.Record)));
    }

    [Fact]
    public void The_debug_buttons_show_only_in_test_mode_and_save_restarts_at_the_logo()
    {
        var game = new DataManagerFixture().Start();
        game.Host.RunFrames(1);
        Assert.Empty(game.World.Gui.Commands);

        game.Data.TestMode = true;
        game.Host.RunFrames(1);
        var buttons = game.World.Gui.Commands.Select(c => (c.Text, c.Rect)).ToArray();
        Assert.Equal([("Delete", new ScreenRect(360, 0, 100, 50)), ("Save", new ScreenRect(0, 0, 100, 100))], buttons);

        game.World.Scenes.LoadNow("Gameplay");
        game.Record.playerLevel = 6;
        // The point (50, 50) lies inside Save, which covers 0 to 100 both ways, and clear of
        // Delete, which begins at x 360. Press and release are queued with a frame between them,
        // so the button sees both.
        game.World.Input.QueuePointerDown(new Vector2(50, 50));
        game.Host.RunFrames(1);
        game.World.Input.QueuePointerUp(new Vector2(50, 50));
        game.Host.RunFrames(2);

        Assert.Equal(6, game.StoredRecord().playerLevel);
        Assert.Equal("0_Logo", game.World.Scenes.CurrentName);
    }
}
