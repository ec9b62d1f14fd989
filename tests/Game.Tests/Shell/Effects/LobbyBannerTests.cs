/*
 * Checks the effect bank inside a lobby world: the combat power and bullet unlock banners, the
 * speed bonus text, and the hold marker and tap ring on the fire button. Banner tests call the
 * bank directly and then run time to follow the count or the hiding. Input tests queue pointer
 * events, which are played as RunSeconds advances, so positions and states are read only after
 * that call.
 */
using System.Numerics;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.Effects;

public class LobbyBannerTests
{
    private const double Frame = 1 / 60.0;

    /// <summary>
    /// The rows fit a speed of twice the change with a floor of 5: 3 gives 6 and 40 gives 80, while
    /// 1 would give 2 and so gets 5.
    /// </summary>
    [Theory]
    [InlineData(3, 6f)]
    [InlineData(1, 5f)]
    [InlineData(40, 80f)]
    public void A_power_gain_counts_up_from_the_old_power_at_its_speed_and_never_passes_the_new(int change, float speed)
    {
        using var lobby = new LobbyWorld();
        var bank = UIEF_W_Script.In(lobby.World)!;
        var rules = DataBaseScript.In(lobby.World)!;

        bank.LOBBY_POWER_CHANGE_POPUP(1000, change);
        Assert.Equal(speed, bank.Speed_Power_Change);
        var seen = new List<double>();
        // Ninety frames are 1.5 seconds. The longest count here takes half a second (40 at 80 a
        // second), so the last sample must have settled on the new power.
        for (int i = 0; i < 90; i++)
        {
            lobby.RunSeconds(Frame);
            seen.Add(bank.min_power);
        }

        // The first sample is exactly one frame into the count. For a change of 40 that is 960 +
        // 80 / 60, about 961.333.
        Assert.Equal(1000 - change + speed * Frame, seen[0], 3);
        Assert.All(seen, p => Assert.InRange(p, 1000 - change, 1000));
        Assert.Equal(1000, seen[^1]);
        Assert.Equal("Combat Power : " + rules.Get_String_Number_Gold(1000) + " [99FF66](+" + rules.Get_String_Number_Gold(change) + ")[-]",
            bank.Label_Popup_Power!.Text);
    }

    [Fact]
    public void A_power_drop_shows_the_new_power_at_once_with_a_red_tail_and_the_banner_goes_after_its_time()
    {
        using var lobby = new LobbyWorld();
        var bank = UIEF_W_Script.In(lobby.World)!;
        var rules = DataBaseScript.In(lobby.World)!;

        bank.LOBBY_POWER_CHANGE_POPUP(1000, -50);
        lobby.RunSeconds(Frame);

        // The formatted negative number brings its own minus, so the tail adds no sign, unlike the
        // plus written for a gain.
        Assert.Equal("Combat Power : " + rules.Get_String_Number_Gold(1000) + " [FF0000](" + rules.Get_String_Number_Gold(-50) + ")[-]",
            bank.Label_Popup_Power!.Text);
        Assert.True(bank.OB_ON_POPUP_POWER!.ActiveSelf);
        // By now the banner's time has run out, and the flag must drop together with the object.
        lobby.RunSeconds(2.6);
        Assert.False(bank.OB_ON_POPUP_POWER.ActiveSelf);
        Assert.False(bank.Bool_On_Power_Popup);
    }

    [Fact]
    public void An_unlocked_bullet_is_named_in_its_banner()
    {
        using var lobby = new LobbyWorld();
        var bank = UIEF_W_Script.In(lobby.World)!;
        string name = TankIdle.Game.Data.Equipment.Database_Eq_Manager.In(lobby.World)!.Get_String_Name_Equipment(0, 2);

        bank.LOBBY_BULLET_UNLOCK_POPUP(2);

        string unlocked = TankIdle.Game.Data.Tables.DataTableManager.In(lobby.World)!.GetLanguageData(542);
        Assert.Equal(unlocked + ": [99FF66]" + name + "[-]", bank.Label_Popup_Unlock_Bullet!.Text);
        Assert.True(bank.OB_ON_POPUP_UNLOCK_BULLET!.ActiveSelf);
        lobby.RunSeconds(2.6);
        Assert.False(bank.OB_ON_POPUP_UNLOCK_BULLET.ActiveSelf);
    }

    /// <summary>
    /// The rows fit a base of 10 frames plus one for each full ten percent. 37.9 is cut to 37 and
    /// gives 10 + 3 = 13, and 100 gives 20. Zero or less gives no text and stays at 10.
    /// </summary>
    [Theory]
    [InlineData(37.9f, "+37%", 13)]
    [InlineData(100f, "+100%", 20)]
    [InlineData(0f, "", 10)]
    [InlineData(-4f, "", 10)]
    public void The_speed_bonus_reads_in_whole_percent_and_sets_the_markers_pace(float bonus, string text, int frames)
    {
        Assert.Equal((text, frames), UIEF_W_Script.Speed_Bonus(bonus));
    }

    [Fact]
    public void The_hold_marker_shows_only_once_fire_is_held_past_a_quarter_second()
    {
        using var lobby = new LobbyWorld();
        var bank = UIEF_W_Script.In(lobby.World)!;
        var fire = lobby.World.Find("Fire")!;
        var at = lobby.World.Widgets.CameraFor(fire)!.WorldToScreen(fire.Transform.Position);

        // This press ends after 0.2 seconds, below the limit. The half second that follows shows
        // that no timer runs on after the release.
        lobby.World.Input.QueuePointerDown(at);
        lobby.RunSeconds(0.2);
        lobby.World.Input.QueuePointerUp(at);
        lobby.RunSeconds(0.5);
        Assert.False(bank.OB_TOUCHING!.ActiveSelf);

        // The second press must start from zero: had the first 0.2 seconds been kept, the marker
        // would already show at the next check. It has to appear between 0.2 and 0.3 seconds.
        lobby.World.Input.QueuePointerDown(at);
        lobby.RunSeconds(0.2);
        Assert.False(bank.OB_TOUCHING.ActiveSelf);
        lobby.RunSeconds(0.1);
        Assert.True(bank.OB_TOUCHING.ActiveSelf);
        Assert.Equal(bank.UI_Camera!.ScreenToWorld(at), bank.POS_EFFECT_TOUCHING!.Position);
    }

    [Fact]
    public void A_tap_on_fire_leaves_one_ring_where_it_touched()
    {
        using var lobby = new LobbyWorld();
        var bank = UIEF_W_Script.In(lobby.World)!;
        var fire = lobby.World.Find("Fire")!;
        // The offset moves the touch away from the button's centre, so a ring placed on the button
        // instead of the touch would fail.
        var at = lobby.World.Widgets.CameraFor(fire)!.WorldToScreen(fire.Transform.Position) + new Vector2(30, 10);

        lobby.World.Input.QueueTap(at);
        lobby.RunSeconds(Frame);
        var first = bank.ob_ui_effect;
        // The second tap must destroy the first ring before leaving its own, so rings do not pile
        // up.
        lobby.World.Input.QueueTap(at);
        lobby.RunSeconds(Frame);

        Assert.NotNull(first);
        Assert.False(first!.IsAlive);
        Assert.Equal(bank.UI_Camera!.ScreenToWorld(at), bank.ob_ui_effect!.Transform.Position);
    }
}
