namespace TankIdle.Game.Equipment.Upgrade;

/// <summary>Holding the upgrade button: one more level every <see cref="Upgrade_MaxTime"/> seconds of game time.</summary>
public sealed partial class Btn_0_Bullet
{
    /// <summary>The press of the upgrade button; the time left over from an earlier hold counts.</summary>
    public void toupgrade_press() => Bool_Upgrading = true;

    /// <summary>The release of the upgrade button.</summary>
    public void toupgrade_over() => Bool_Upgrading = false;

    protected override void Update()
    {
        if (!Bool_Upgrading) return;
        Upgrade_StreamTime += Time.DeltaTime;
        if (Upgrade_StreamTime < Upgrade_MaxTime) return;
        Upgrade_StreamTime = 0;
        toupgrade();
    }
}
