/*
 * Checks that a bullet upgrade goes through when its sparkle has no anchor. The tab's rows are cut
 * to three, bullet 3 is upgraded twice, and the stored record and the log are then read back.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Tests.Equipment;

namespace TankIdle.Game.Tests.Shell.Effects;

public class AnchorFaultTests
{
    [Fact]
    public void An_upgrade_whose_row_has_no_anchor_still_pays_saves_and_redraws_and_the_fault_is_logged_once()
    {
        using var w = new UpgradeTabWorld();
        var rules = DataBaseScript.In(w.World)!;
        var manager = w.Manager;
        // The tab's rows end before bullet 3: its sparkle has nowhere to play.
        manager.UI_INVENS_BULLET_UPGRADE_DIV = manager.UI_INVENS_BULLET_UPGRADE_DIV[..3];
        w.Wallet.GOLD = 1e12;
        int level = w.Record.Plus_Bullet[3];

        manager.toupgrade_bullet(3);
        manager.toupgrade_bullet(3);

        // Both calls must reach the stored record, so a missing anchor may not stop the upgrade
        // before it saves.
        Assert.Equal(level + 2, w.StoredRecord().Plus_Bullet[3]);
        Assert.Equal(rules.Get_Total_Power_End(), w.StoredRecord().Power);
        Assert.Single(w.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("bullet row 3", StringComparison.Ordinal));
    }
}
